using Script.Data;

namespace Script.Services;

/// <summary>What a bought product hands over. A car pack grants its skins through the currency page instead.</summary>
public readonly record struct StoreGrant(int Coins, int Notes, int Nitro, int TNT)
{
    public static readonly StoreGrant Nothing = default;

    /// <summary>The combo packs by amount; any other amount grants nothing.</summary>
    public static StoreGrant Combo(int amount) => amount switch
    {
        1 => new(3000, 0, 5, 2),
        2 => new(4000, 50, 10, 5),
        3 => new(20000, 250, 20, 10),
        4 => new(100000, 500, 50, 20),
        _ => Nothing,
    };

    /// <summary>The grant of a coin, note or combo product; a car pack is not granted from here.</summary>
    public static StoreGrant Of(PurchaseDataStruct product) => product.PurchaseType switch
    {
        PurchaseType.Coins => new(product.Amount, 0, 0, 0),
        PurchaseType.Notes => new(0, product.Amount, 0, 0),
        PurchaseType.Combo => Combo(product.Amount),
        _ => Nothing,
    };
}
