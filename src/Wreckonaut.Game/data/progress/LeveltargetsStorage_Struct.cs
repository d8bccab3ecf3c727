namespace Script.Data;

/// <summary>The level-targets file: entry i holds the one-, two- and three-star percentages of level i + 1.</summary>
public struct LeveltargetsStorage_Struct
{
    public Leveltarget_Struct[] Storage;
}

public struct Leveltarget_Struct
{
    public int[] TargetStorage;
}
