namespace Script.Data;

/// <summary>The shop price rows, a plain list without lookup.</summary>
public sealed class Prices_SO : DataTable<PriceData>
{
    public const string ResourcePath = "Spreadsheets/Prices/Prices";
    public const string CachePath = "SpreadSheets/Prices/Prices";
    public const string DatabaseKey = "prices";

    public enum PriceType
    {
        None = 0,
        Notes = 1,
        Coins = 2,
        Boost = 3,
        Arena = 4,
    }

    public PriceData[] GetNotes() => InTableOrder(PriceType.Notes).ToArray();

    public PriceData[] GetCoins() => InTableOrder(PriceType.Coins).ToArray();

    /// <summary>The boost rows by Type, letter case ignored; rows of one Type keep their table order.</summary>
    public PriceData[] GetBoost() => ByType(PriceType.Boost).ToArray();

    /// <summary>The arena rows by Type, then the whole list reversed: roofs, upper and lower stands, announcers.</summary>
    public PriceData[] GetArena() => ByType(PriceType.Arena).Reverse().ToArray();

    /// <summary>
    /// The first boost row of a Type (letter case ignored) and Quantity, or none. The in-run booster
    /// offer finds its nitro and TNT packs with this instead of by place in the sorted boost list,
    /// which shifts whenever the shop sells other boost items.
    /// </summary>
    public PriceData? GetBoostPack(string type, int quantity)
    {
        foreach (var row in InTableOrder(PriceType.Boost))
            if (row.Quantity == quantity && string.Equals(row.Type, type, StringComparison.OrdinalIgnoreCase)) return row;
        return null;
    }

    private IEnumerable<PriceData> InTableOrder(PriceType category) => List.Where(row => row.Category == category);

    // OrderBy is a stable sort, so equal types keep the table order.
    private IEnumerable<PriceData> ByType(PriceType category) =>
        InTableOrder(category).OrderBy(row => row.Type ?? "", StringComparer.OrdinalIgnoreCase);
}
