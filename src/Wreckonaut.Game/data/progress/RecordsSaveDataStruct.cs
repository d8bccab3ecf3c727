namespace Script.Data;

/// <summary>One stored number: a level's best percentage, or one lifetime statistic.</summary>
public struct RecordsDataStruct
{
    public int Record;
}

/// <summary>The saved form of the level records and of the lifetime statistics: {"SaveArray":[{"Record":n}, ...]}.</summary>
public struct RecordsSaveDataStruct
{
    public RecordsDataStruct[] SaveArray;
}
