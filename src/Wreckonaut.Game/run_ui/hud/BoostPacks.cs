using Script.Data;
using Wreckonaut.Engine;

namespace Script.GamePlay.HUD;

/// <summary>
/// The in-run booster packs and their coin prices, found in the shop's boost rows by type and
/// quantity (the sorted boost list also holds ramps and other items, so places in it shift).
/// </summary>
public static class BoostPacks
{
    public const string Nitro = "nitro";
    public const string TNT = "TNT";

    /// <summary>Pack sizes, smallest first; the offer buttons follow this order.</summary>
    public static readonly int[] Quantities = [1, 3, 5, 10];

    /// <summary>A pack that is not in the table has no price and is never offered.</summary>
    public const int NoPrice = -1;

    /// <summary>The coin price of each pack of a type, in <see cref="Quantities"/> order.</summary>
    public static int[] Prices(Prices_SO? table, string type)
    {
        var prices = new int[Quantities.Length];
        for (int i = 0; i < prices.Length; i++)
        {
            var row = table?.GetBoostPack(type, Quantities[i]);
            if (row == null) Log.Warning($"PowerupPurchaseController: no {type} x{Quantities[i]} pack in the price table");
            prices[i] = row?.Coins ?? NoPrice;
        }
        return prices;
    }

    /// <summary>The largest pack the coins pay for, as an index into the prices; −1 when even the smallest is too dear.</summary>
    public static int LargestPayable(int coins, IReadOnlyList<int> prices)
    {
        if (prices[0] == NoPrice || coins < prices[0]) return -1;
        for (int i = prices.Count - 1; i >= 0; i--)
            if (prices[i] != NoPrice && coins >= prices[i]) return i;
        return -1;
    }
}
