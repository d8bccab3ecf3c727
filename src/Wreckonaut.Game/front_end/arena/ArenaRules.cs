using Script.Base;
using Script.Data;
using Script.Services;

namespace Script.UI;

/// <summary>The four kinds of arena item; the values are fixed.</summary>
public enum ProductType
{
    Announcer = 0,
    ArenaTop = 1,
    ArenaMiddle = 2,
    ArenaBottom = 3,
}

/// <summary>What an arena item costs: an amount, in coins or (otherwise) notes.</summary>
public readonly record struct ArenaPrice(int Amount, bool UsingCoins);

/// <summary>
/// The arena shop's rules: an item's kind from its price row, its price (coins when the row has a
/// coin price, notes otherwise, less the whole part of a running arena discount), its rank lock,
/// and what choosing it changes in the profile.
/// </summary>
public static class ArenaRules
{
    /// <summary>The kind a row's Type names, or none for a Type the shop does not sell.</summary>
    public static ProductType? KindOf(string? type) => type switch
    {
        "announcer" => ProductType.Announcer,
        "arenaTop" => ProductType.ArenaTop,
        "arenaMiddle" => ProductType.ArenaMiddle,
        "arenaBottom" => ProductType.ArenaBottom,
        _ => null,
    };

    public static ArenaPrice PriceOf(PriceData row, float? arenaDiscount)
    {
        bool usingCoins = row.Coins != 0;
        int price = usingCoins ? row.Coins : row.Notes;
        return new ArenaPrice(arenaDiscount is { } f ? DiscountManager.ApplyDiscount(price, f) : price, usingCoins);
    }

    public static bool IsLocked(PriceData row, int rank) => rank < row.LvltoUnlock;

    /// <summary>
    /// Puts the item on: the announcer by its product identifier, a roof or stand by its place
    /// among the items of its kind counting from 1 (0 is the stadium's look before any purchase).
    /// </summary>
    public static void Choose(DataManager profile, ProductType kind, int id, string productId)
    {
        switch (kind)
        {
            case ProductType.Announcer: profile.AnnouncerName = productId; break;
            case ProductType.ArenaTop: profile.StadiumRoof = id; break;
            case ProductType.ArenaMiddle: profile.TierUpper = id; break;
            case ProductType.ArenaBottom: profile.TierLower = id; break;
        }
    }

    /// <summary>Whether the item is the one the profile has on for its kind.</summary>
    public static bool IsChosen(DataManager profile, ProductType kind, int id, string productId) => kind switch
    {
        ProductType.Announcer => profile.AnnouncerName == productId,
        ProductType.ArenaTop => profile.StadiumRoof == id,
        ProductType.ArenaMiddle => profile.TierUpper == id,
        _ => profile.TierLower == id,
    };
}
