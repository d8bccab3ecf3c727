using Script.Art;
using Script.Data;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>
/// One vehicle's garage pictures: the whole car and its outline, one of each per skin, fetched when
/// first asked for (from the disk cache, or painted by the vehicle art) and then kept, so the tabs and
/// the details card share them.
/// </summary>
public sealed class VehicleIconSprites(Vehicles vehicle, int skins, GarageArtCache disk)
{
    private readonly Dictionary<(int Skin, bool Outline), Picture> _kept = new();

    public Vehicles Vehicle { get; } = vehicle;
    public int SkinCount { get; } = skins;

    public Picture Image(int skin) => Kept(skin, false, () => VehicleArt.Showroom(Vehicle, skin).Picture);

    public Picture Outline(int skin) => Kept(skin, true, () => VehicleArt.Silhouette(Vehicle, skin).Picture);

    private Picture Kept(int skin, bool outline, Func<Picture> paint)
    {
        if (_kept.TryGetValue((skin, outline), out var picture)) return picture;
        picture = disk.Get($"{Vehicle}_{skin}_{(outline ? "outline" : "image")}", paint);
        _kept[(skin, outline)] = picture;
        return picture;
    }
}

/// <summary>
/// The vehicle pictures of the garage, per vehicle and skin. A vehicle has as many skins as its art
/// paints; nothing is fetched until a card or the details card shows it.
/// </summary>
public sealed class GarageSpriteReferences
{
    private readonly Dictionary<Vehicles, VehicleIconSprites> _lookUp;
    private readonly int _totalVariations;

    public GarageSpriteReferences(IEnumerable<Vehicles> vehicles, GarageArtCache disk)
    {
        _lookUp = vehicles.Distinct().ToDictionary(v => v, v => new VehicleIconSprites(v, VehicleArt.SkinCount(v), disk));
        _totalVariations = _lookUp.Values.Sum(e => e.SkinCount);
    }

    /// <summary>Every vehicle the game has art for.</summary>
    public static GarageSpriteReferences All(GarageArtCache disk) => new(Enum.GetValues<Vehicles>(), disk);

    public int GetNumberOfVehicleSkins(Vehicles vehicleType) => _lookUp.TryGetValue(vehicleType, out var entry) ? entry.SkinCount : 0;

    public Picture GetVehicleImage(Vehicles vehicleType, int skin) => _lookUp[vehicleType].Image(skin);

    public Picture GetOutline(Vehicles vehicleType, int skin) => _lookUp[vehicleType].Outline(skin);

    public int GetTotalNumberOfVehicles() => _totalVariations;
}
