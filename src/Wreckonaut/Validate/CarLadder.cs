using Script.Data;

namespace Wreckonaut.Validate;

/// <summary>
/// The cars a player can have by a level: the two a new player owns, every star car won on an
/// earlier level, and every vehicle whose cheapest coin skin the coins of the levels before it pay
/// for. The coins a cleared level brings are an estimate of a steady player's earnings.
/// </summary>
public sealed class CarLadder
{
    /// <summary>Coins a player is taken to bank per level cleared (a run's cash with its bonuses, less the boosts bought).</summary>
    public const int CoinsPerLevel = 800;

    public static readonly Vehicles Starter = Vehicles.Rodge_Larger;
    private static readonly Vehicles[] Owned = [Vehicles.Rodge_Larger, Vehicles.BWN_3M];

    private readonly IReadOnlyList<(Vehicles Vehicle, int TopSpeed, int Price)> _catalogue;
    private readonly IReadOnlyDictionary<int, Vehicles[]> _starCars;

    /// <param name="catalogue">Each vehicle with its top speed and its cheapest coin price (0 when it is never sold for coins).</param>
    /// <param name="starCars">The star cars of each level.</param>
    public CarLadder(IReadOnlyList<(Vehicles, int, int)> catalogue, IReadOnlyDictionary<int, Vehicles[]> starCars)
    {
        _catalogue = catalogue;
        _starCars = starCars;
    }

    public IEnumerable<Vehicles> OwnedBy(int level)
    {
        int coins = CoinsPerLevel * (level - 1);
        var won = _starCars.Where(kv => kv.Key < level).SelectMany(kv => kv.Value);
        var bought = _catalogue.Where(c => c.Price > 0 && c.Price <= coins).Select(c => c.Vehicle);
        return Owned.Concat(won).Concat(bought).Distinct();
    }

    /// <summary>The fastest car of the catalogue the player can have by the level.</summary>
    public Vehicles BestBy(int level)
    {
        var owned = OwnedBy(level).ToHashSet();
        return _catalogue.Where(c => owned.Contains(c.Vehicle)).MaxBy(c => c.TopSpeed).Vehicle;
    }
}
