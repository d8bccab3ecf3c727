namespace Script.Data;

public enum DiscountType
{
    CashBoosts = 0,
    NotesBoosts = 1,
    CarDiscounts = 2,
    ShopDiscounts = 3,
}

/// <summary>Which vehicles a car discount covers, by country of origin; All covers every vehicle.</summary>
public enum CarDiscount
{
    All = 0,
    IT = 1,
    FR = 2,
    DE = 3,
    JP = 4,
    US = 5,
    UK = 6,
}

public enum ShopDiscount
{
    Boosts = 0,
    ArenaUpgrades = 1,
    CoinBundles = 2,
    NoteBundles = 3,
}

/// <summary>A discount that a banner can switch on: its kind, its fraction, and what it covers.</summary>
public struct DiscountDataStruct : IStoredRow<DiscountDataStruct>
{
    /// <summary>Matched by a banner's BannerID.</summary>
    public int NameID;
    public DiscountType EnumID;
    /// <summary>The fraction taken off (0.25 is a quarter).</summary>
    public float Value;
    public ShopDiscount ShopDiscount;
    public CarDiscount CarDiscount;
    public string? LocalizationKey;
    public string? BannerName;

    public static RowFormat<DiscountDataStruct> Format { get; } = new RowFormat<DiscountDataStruct>("discount row")
        .Int("Name_ID", (ref r) => ref r.NameID)
        .Enum("ENUM_ID", (ref r) => ref r.EnumID)
        .Float("Value", (ref r) => ref r.Value)
        .Enum("ShopDiscount", (ref r) => ref r.ShopDiscount)
        .Enum("CarDiscount", (ref r) => ref r.CarDiscount)
        .Text("LocalizationKey", (ref r) => ref r.LocalizationKey)
        .Text("BannerName", (ref r) => ref r.BannerName);
}
