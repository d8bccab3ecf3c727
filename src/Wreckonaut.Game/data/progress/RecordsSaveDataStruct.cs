namespace Script.Data;

/// <summary>One stored number: a level's best percentage, or one lifetime statistic.</summary>
public struct RecordsDataStruct : IStoredRow<RecordsDataStruct>
{
    public int Record;

    public static RowFormat<RecordsDataStruct> Format { get; } = new RowFormat<RecordsDataStruct>("record")
        .Int("Record", (ref r) => ref r.Record);
}

/// <summary>The saved form of the level records and of the lifetime statistics: {"SaveArray":[{"Record":n}, ...]}.</summary>
public struct RecordsSaveDataStruct : IStoredRow<RecordsSaveDataStruct>
{
    public RecordsDataStruct[] SaveArray;

    public static RowFormat<RecordsSaveDataStruct> Format { get; } = new RowFormat<RecordsSaveDataStruct>("saved records")
        .Rows("SaveArray", (ref r) => ref r.SaveArray!, RecordsDataStruct.Format);
}
