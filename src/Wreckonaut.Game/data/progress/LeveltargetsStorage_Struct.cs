namespace Script.Data;

/// <summary>The level-targets file: entry i holds the one-, two- and three-star percentages of level i + 1.</summary>
public struct LeveltargetsStorage_Struct : IStoredRow<LeveltargetsStorage_Struct>
{
    public Leveltarget_Struct[] Storage;

    public static RowFormat<LeveltargetsStorage_Struct> Format { get; } = new RowFormat<LeveltargetsStorage_Struct>("level-targets file")
        .Rows("Storage", (ref r) => ref r.Storage!, Leveltarget_Struct.Format);
}

public struct Leveltarget_Struct : IStoredRow<Leveltarget_Struct>
{
    public int[] TargetStorage;

    public static RowFormat<Leveltarget_Struct> Format { get; } = new RowFormat<Leveltarget_Struct>("level targets")
        .Ints("TargetStorage", (ref r) => ref r.TargetStorage!);
}
