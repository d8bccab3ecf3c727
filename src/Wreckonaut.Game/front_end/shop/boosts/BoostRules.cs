using Script.Base;
using Script.Data;
using Script.Services;

namespace Script.UI;

/// <summary>The pictures of the boosts page, by item kind and pack size.</summary>
public enum BoostPicture
{
    Template,
    Nitro,
    Nitro3,
    Nitro5,
    Nitro10,
    Tnt,
    Tnt3,
    Tnt5,
    Tnt10,
    Ramp2,
    RingOfFire,
}

/// <summary>The rules of the boosts page: which rows it lists, what an item costs and shows, and what buying it hands over.</summary>
public static class BoostRules
{
    public const string Nitro = "nitro", Tnt = "TNT", Ramp = "ramp", RingOfFire = "Ring of Fire";
    public const string SkippedRamp = "Ramp 3";

    /// <summary>The profile's ring of fire once bought.</summary>
    public const int FireRingBought = 2;

    /// <summary>The boost rows in table order with the "Ramp 3" row left out: the row after it takes its place.</summary>
    public static IEnumerable<PriceData> ShownRows(IReadOnlyList<PriceData> rows)
    {
        for (int i = 0; i < rows.Count; i++)
        {
            if (rows[i].ProductID != SkippedRamp) yield return rows[i];
            else if (i + 1 < rows.Count) yield return rows[++i];
        }
    }

    public static bool UsingCoins(PriceData row) => row.Coins != 0;

    /// <summary>The price in the row's currency, less the whole part of a boosts discount's share.</summary>
    public static int Price(PriceData row, float? boostsDiscount)
    {
        int price = UsingCoins(row) ? row.Coins : row.Notes;
        return boostsDiscount is { } m ? DiscountManager.ApplyDiscount(price, m) : price;
    }

    public static BoostPicture PictureOf(PriceData row) => row.Type switch
    {
        Nitro => row.Quantity switch { 1 => BoostPicture.Nitro, 3 => BoostPicture.Nitro3, 5 => BoostPicture.Nitro5, 10 => BoostPicture.Nitro10, _ => BoostPicture.Template },
        Tnt => row.Quantity switch { 1 => BoostPicture.Tnt, 3 => BoostPicture.Tnt3, 5 => BoostPicture.Tnt5, 10 => BoostPicture.Tnt10, _ => BoostPicture.Template },
        Ramp => BoostPicture.Ramp2,
        RingOfFire => BoostPicture.RingOfFire,
        _ => BoostPicture.Template,
    };

    public static bool IsRamp(PriceData row) => row.Type == Ramp;

    public static bool IsRingOfFire(PriceData row) => row.Type == RingOfFire;

    public static bool OwnsRamp(DataManager profile, int ramp) => profile.OwnedRamp?.Contains(ramp) == true;

    /// <summary>
    /// Hands over a paid-for row: nitro and TNT packs add to the stock, the ring of fire is bought
    /// for good, a ramp is owned from now on and becomes the one in use.
    /// </summary>
    public static void Grant(PriceData row, DataManager profile)
    {
        if (row.Type == Nitro) profile.NumberOfNitros += row.Quantity;
        else switch (row.ProductID)
        {
            case "Ramp 2": profile.Ramp = 2; break;
            case "Ramp": profile.Ramp = 1; break;
            case "TNT": profile.NumberOfTNTs += row.Quantity; break;
            case RingOfFire: profile.FireRing = FireRingBought; break;
        }
        if (!IsRamp(row)) return;
        if (!OwnsRamp(profile, row.Quantity)) profile.OwnedRamp = [.. profile.OwnedRamp ?? [], row.Quantity];
        profile.Ramp = row.Quantity;
    }
}
