namespace Wreckonaut.Fuzz;

/// <summary>What a fuzz run found: cases run per kind, exceptions that escaped and checks that failed.</summary>
public sealed class FuzzReport
{
    private const int KeptFindings = 20;

    private readonly List<string> _escaped = new();
    private readonly List<string> _faults = new();

    public int LevelCases { get; set; }
    public int StoredValueCases { get; set; }

    /// <summary>Level files the reader refused, and stored-value cases in which an error was logged.</summary>
    public int LevelsRefused { get; set; }
    public int StoredValuesRefused { get; set; }
    public int EscapedCount { get; private set; }
    public int FaultCount { get; private set; }

    /// <summary>The first escapes, each with its case and exception.</summary>
    public IReadOnlyList<string> Escaped => _escaped;

    /// <summary>The first failed checks (an error not logged, another value lost), each with its case.</summary>
    public IReadOnlyList<string> Faults => _faults;

    public void Escape(string what, Exception e)
    {
        if (EscapedCount++ < KeptFindings) _escaped.Add($"{what}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
    }

    public void Fault(string what)
    {
        if (FaultCount++ < KeptFindings) _faults.Add(what);
    }

    public string Summary(int seed) =>
        $"fuzz seed {seed}: {LevelCases} level-file cases ({LevelsRefused} refused), {StoredValueCases} stored-value cases ({StoredValuesRefused} with an error logged); " +
        $"{EscapedCount} escaped, {FaultCount} failed checks";
}
