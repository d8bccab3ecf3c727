using Microsoft.Data.Sqlite;

namespace Wreckonaut.Engine;

/// <summary>The steps of the settings store that a test can make fail.</summary>
public enum StoreStep
{
    /// <summary>Opening the database the usual way.</summary>
    Open,
    /// <summary>Opening it again holding the file alone (the way that needs no shared-memory file).</summary>
    OpenAlone,
    /// <summary>Committing writes.</summary>
    Save,
    /// <summary>Committing writes finds the file damaged (once: a file written anew is sound).</summary>
    SaveFindsDamage,
    /// <summary>Writing the last good copy.</summary>
    Backup,
}

/// <summary>
/// Steps at which the settings store meets a full disk (or a damaged file) on purpose, for tests of what it does
/// then. Tests change <see cref="Failing"/> as they go; a child process takes them from the
/// WRECKONAUT_STORE_FAULTS environment variable (step names separated by commas). Normal runs
/// have none.
/// </summary>
public sealed class StoreFaults
{
    public const string EnvironmentVariable = "WRECKONAUT_STORE_FAULTS";

    public HashSet<StoreStep> Failing { get; } = new();

    public static StoreFaults FromEnvironment()
    {
        var faults = new StoreFaults();
        var names = Environment.GetEnvironmentVariable(EnvironmentVariable) ?? "";
        foreach (var name in names.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            faults.Failing.Add(Enum.Parse<StoreStep>(name, ignoreCase: true));
        return faults;
    }

    /// <summary>Throws what SQLite reports on a full disk (or on a damaged file) if the step is set to fail.</summary>
    internal void At(StoreStep step)
    {
        if (!Failing.Contains(step)) return;
        if (step != StoreStep.SaveFindsDamage) throw new SqliteException("SQLite Error 13: 'database or disk is full'.", SqliteFile.Full);
        Failing.Remove(step);
        throw new SqliteException("SQLite Error 11: 'database disk image is malformed'.", SqliteFile.Corrupt);
    }
}
