namespace Script.Data;

/// <summary>The awarded stars needed by the row "level" + K, which gates level K + 1.</summary>
public struct UnlockStarData : IStoredRow<UnlockStarData>
{
    public string? NameID;
    public int Stars;

    public static RowFormat<UnlockStarData> Format { get; } = new RowFormat<UnlockStarData>("star unlock row")
        .Text("G2U_ID", (ref r) => ref r.NameID)
        .Int("Stars", (ref r) => ref r.Stars);
}
