namespace Script.Data;

/// <summary>One item of the shops: boosts and ramps, arena upgrades, and coin or note rows.</summary>
public struct PriceData : IStoredRow<PriceData>
{
    public Prices_SO.PriceType Category;
    /// <summary>Item kind: "nitro", "TNT", "ramp", "Ring of Fire"; "announcer", "arenaTop", "arenaMiddle", "arenaBottom".</summary>
    public string? Type;
    public string? ProductID;
    public string? Description;
    public float HardCurrency;
    public int Coins;
    public int Notes;
    /// <summary>Units a boost pack grants, the ramp type of a ramp, or the section picture of an arena item.</summary>
    public int Quantity;
    public int LvltoUnlock;

    public static RowFormat<PriceData> Format { get; } = new RowFormat<PriceData>("price row")
        .Value("G2U_ID", (ref r) => ref r.Category, PriceTypeConverter.ReadCategory, PriceTypeConverter.WriteCategory, required: true)
        .Text("Type", (ref r) => ref r.Type)
        .Text("Product_ID", (ref r) => ref r.ProductID)
        .Text("Description", (ref r) => ref r.Description)
        .Float("HardCurrency", (ref r) => ref r.HardCurrency)
        .Int("Coins", (ref r) => ref r.Coins)
        .Int("Notes", (ref r) => ref r.Notes)
        .Int("Quantity", (ref r) => ref r.Quantity)
        .Int("UnlockLVL", (ref r) => ref r.LvltoUnlock);
}
