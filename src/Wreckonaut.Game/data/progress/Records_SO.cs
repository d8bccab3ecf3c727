using System.Globalization;

namespace Script.Data;

/// <summary>
/// The best completion percentage of every level, indexed by level number (slot 0 is never a level).
/// There is one slot per level 1 to MaxLevel, so the last level keeps its record too.
/// </summary>
public sealed class Records_SO
{
    private readonly int _slots;
    private int[] _records = Array.Empty<int>();

    private Records_SO(int maxLevel) => _slots = maxLevel + 1;

    public static Records_SO CreateInstance(int maxLevel) => new(maxLevel);

    public void Create() => _records = new int[_slots];

    /// <summary>The saved records, cut or padded with zeros to the number of slots.</summary>
    public void Load(RecordsSaveDataStruct save)
    {
        var saved = save.SaveArray ?? Array.Empty<RecordsDataStruct>();
        _records = new int[_slots];
        for (int i = 0; i < Math.Min(saved.Length, _slots); i++) _records[i] = saved[i].Record;
    }

    public RecordsSaveDataStruct Save() => new() { SaveArray = _records.Select(value => new RecordsDataStruct { Record = value }).ToArray() };

    public int GetRecord(int level) => HasSlot(level) ? _records[level] : 0;

    public string GetRecordAsString(int level) => GetRecord(level).ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>Stores the value as it is; callers compare with the old record first. A level without a slot keeps nothing.</summary>
    public void SetNewRecord(int level, int value)
    {
        if (HasSlot(level)) _records[level] = value;
    }

    private bool HasSlot(int level) => level >= 0 && level < _records.Length;
}
