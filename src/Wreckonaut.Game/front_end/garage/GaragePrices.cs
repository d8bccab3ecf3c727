using Script.Data;
using Script.Services;

namespace Script.UI;

/// <summary>What a skin costs: an amount and whether it is in coins (otherwise notes).</summary>
public readonly record struct SkinPrice(int Amount, bool IsCurrency1);

/// <summary>
/// The garage's price rules, shared by the vehicle buttons and the details card: a skin with a coin
/// price sells for coins, any other for notes; a running car discount takes off the whole part of
/// its share; once any skin of a vehicle is owned its other note skins cost one note.
/// </summary>
public static class GaragePrices
{
    public static SkinPrice Of(VehicleCostDataStruct costs, int skin, float? carDiscount, bool anyOwned)
    {
        int coins = costs.Cost1[skin], notes = costs.Cost2[skin];
        if (carDiscount is { } modifier)
        {
            coins = DiscountManager.ApplyDiscount(coins, modifier);
            notes = DiscountManager.ApplyDiscount(notes, modifier);
        }
        if (anyOwned) notes = 1;
        return costs.Cost1[skin] > 0 ? new SkinPrice(coins, true) : new SkinPrice(notes, false);
    }

    /// <summary>The rank a skin needs, when the price table gives it one.</summary>
    public static int? RankNeeded(VehicleCostDataStruct costs, int skin) =>
        costs.LvlToUnlock is { } ranks && skin < ranks.Length ? ranks[skin] : null;

    public static bool IsRankLocked(VehicleCostDataStruct costs, int skin, int rank) => RankNeeded(costs, skin) is { } needed && rank < needed;

    /// <summary>A vehicle's country of origin as a car discount; any other text is every vehicle's.</summary>
    public static CarDiscount CarDiscountOf(string? country) =>
        ExactEnum.TryParse(country, out CarDiscount origin) ? origin : CarDiscount.All;
}
