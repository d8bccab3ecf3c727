using System.Text.Json.Serialization;

namespace Script.Data;

/// <summary>One item of the shops: boosts and ramps, arena upgrades, and coin or note rows.</summary>
public struct PriceData
{
    [JsonPropertyName("G2U_ID"), JsonRequired, JsonConverter(typeof(PriceTypeConverter))]
    public Prices_SO.PriceType Category;
    /// <summary>Item kind: "nitro", "TNT", "ramp", "Ring of Fire"; "announcer", "arenaTop", "arenaMiddle", "arenaBottom".</summary>
    public string? Type;
    [JsonPropertyName("Product_ID")] public string? ProductID;
    public string? Description;
    public float HardCurrency;
    public int Coins;
    public int Notes;
    /// <summary>Units a boost pack grants, the ramp type of a ramp, or the section picture of an arena item.</summary>
    public int Quantity;
    [JsonPropertyName("UnlockLVL")] public int LvltoUnlock;
}
