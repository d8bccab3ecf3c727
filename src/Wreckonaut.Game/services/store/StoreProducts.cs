using System.Globalization;
using Script.Data;

namespace Script.Services;

/// <summary>A product the store is configured with: its identifier, title term, price shown without a store, kind and amount.</summary>
public readonly record struct StoreProduct(string NameID, string Title, string FallbackPrice, PurchaseType PurchaseType, int Amount)
{
    public PurchaseDataStruct Row => new() { NameID = NameID, PurchaseType = PurchaseType, Title = Title, Amount = Amount };
}

/// <summary>
/// The real-money products in the order the currency page lists them, and the identifiers its
/// buttons buy. An identifier is not the amount it grants: "notes10" is 50 notes.
/// </summary>
public static class StoreProducts
{
    public static readonly IReadOnlyList<StoreProduct> All =
    [
        new("combo_1", "Rookie Pack", "$1.99", PurchaseType.Combo, 1),
        new("combo_2", "Crooneroo", "$4.99", PurchaseType.Combo, 2),
        new("combo_3", "Jumpatron", "$9.99", PurchaseType.Combo, 3),
        new("combo_4", "Dirt of Hazard", "$19.99", PurchaseType.Combo, 4),
        new("car_pack_1", "Mega Mastodons", "$2.99", PurchaseType.Cars, 0),
        new("car_pack_2", "Tiny Trouble", "$4.99", PurchaseType.Cars, 1),
        new("car_pack_3", "Gentleman Racer", "$4.99", PurchaseType.Cars, 2),
        new("car_pack_4", "Murica Muscle", "$4.99", PurchaseType.Cars, 3),
        new("car_pack_5", "Hollywood - GO!", "$4.99", PurchaseType.Cars, 4),
        new("car_pack_6", "Euro Racer", "$4.99", PurchaseType.Cars, 5),
        new("car_pack_7", "National Icons", "$4.99", PurchaseType.Cars, 6),
        new("notes10", "50 Notes", "$1.99", PurchaseType.Notes, 50),
        new("notes25", "125 Notes", "$2.99", PurchaseType.Notes, 125),
        new("notes50", "250 Notes", "$4.99", PurchaseType.Notes, 250),
        new("notes100", "500 Notes", "$9.99", PurchaseType.Notes, 500),
        new("coins1000", "4,000 Coins", "$1.99", PurchaseType.Coins, 4000),
        new("coins2500", "10,000 Coins", "$2.99", PurchaseType.Coins, 10000),
        new("coins5000", "20,000 Coins", "$4.99", PurchaseType.Coins, 20000),
        new("coins10000", "100,000 Coins", "$9.99", PurchaseType.Coins, 100000),
    ];

    public const int CarPackCount = 7;

    private static readonly string[] CoinPacks = ["coins1000", "coins2500", "coins5000", "coins10000"];
    private static readonly string[] NotePacks = ["notes10", "notes25", "notes50", "notes100"];

    public static string CoinPack(int index) => CoinPacks[index];

    public static string NotePack(int index) => NotePacks[index];

    public static string ComboPack(int index) => "combo_" + (index + 1).ToString(CultureInfo.InvariantCulture);

    public static string CarPack(int index) => "car_pack_" + (index + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>The product of an identifier; when several share it, the last one.</summary>
    public static StoreProduct? Find(string productId)
    {
        StoreProduct? found = null;
        foreach (var product in All)
            if (product.NameID == productId) found = product;
        return found;
    }
}
