namespace Script.Data;

/// <summary>The player's lifetime statistics, kept in the save record, with the decorations they are shown with.</summary>
public sealed class Stats_SO
{
    private static readonly int StatCount = Enum.GetValues<StatOffsets>().Length;

    private int[] _stats = Array.Empty<int>();
    private Dictionary<StatOffsets, string> _prefixes = new();
    private Dictionary<StatOffsets, string> _suffixes = new();

    /// <summary>The table and its decorations; the counters stay empty until <see cref="Create"/> or <see cref="Load"/>.</summary>
    public static Stats_SO CreateInstance() => new()
    {
        _prefixes = new() { [StatOffsets.TotalCost] = "$" },
        _suffixes = new()
        {
            [StatOffsets.DistanceDriven] = " m",
            [StatOffsets.DistanceFlown] = " m",
            [StatOffsets.HighestSpeed] = " mph",
        },
    };

    public int GetStat(StatOffsets stat) => _stats[(int)stat];
    public void SetStat(StatOffsets stat, int amount) => _stats[(int)stat] = amount;
    public void IncStat(StatOffsets stat, int amount) => _stats[(int)stat] += amount;

    public string GetPrefix(StatOffsets stat) => _prefixes.GetValueOrDefault(stat, "");
    public string GetSurfix(StatOffsets stat) => _suffixes.GetValueOrDefault(stat, "");

    /// <summary>A new player: every counter 0 and one vehicle owned.</summary>
    public void Create()
    {
        _stats = new int[StatCount];
        SetStat(StatOffsets.VehiclesOwned, 1);
    }

    /// <summary>
    /// The saved counters in order. A record from before a statistic existed is shorter than the
    /// list of statistics: the missing counters start at 0 instead of being out of reach.
    /// </summary>
    public void Load(RecordsSaveDataStruct save)
    {
        var saved = save.SaveArray ?? Array.Empty<RecordsDataStruct>();
        _stats = new int[Math.Max(saved.Length, StatCount)];
        for (int i = 0; i < saved.Length; i++) _stats[i] = saved[i].Record;
    }

    public RecordsSaveDataStruct Save() => new() { SaveArray = _stats.Select(value => new RecordsDataStruct { Record = value }).ToArray() };
}
