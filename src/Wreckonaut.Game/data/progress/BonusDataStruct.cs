namespace Script.Data;

/// <summary>
/// A named bonus: what it pays, and how often (or how strongly) it was earned in the current run.
/// With a multiplier it pays Score and XP times Amount; without, once.
/// </summary>
public struct BonusDataStruct : IStoredRow<BonusDataStruct>
{
    public string? DisplayText;
    public int Score;
    public int XP;
    public float Amount;
    public bool HasMultiplier;

    public static RowFormat<BonusDataStruct> Format { get; } = new RowFormat<BonusDataStruct>("bonus row")
        .Text("DisplayText", (ref r) => ref r.DisplayText)
        .Int("Score", (ref r) => ref r.Score)
        .Int("XP", (ref r) => ref r.XP)
        .Float("Amount", (ref r) => ref r.Amount)
        .Bool("Multiplier", (ref r) => ref r.HasMultiplier);
}
