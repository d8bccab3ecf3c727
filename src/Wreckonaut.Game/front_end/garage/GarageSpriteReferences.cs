using Script.Art;
using Script.Data;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>One vehicle's garage pictures: the whole car and its outline, one of each per skin, painted when first asked for.</summary>
public sealed class VehicleIconSprites(Vehicles vehicle, int skins)
{
    public Vehicles Vehicle { get; } = vehicle;
    public int SkinCount { get; } = skins;
    public Picture Image(int skin) => VehicleArt.Showroom(Vehicle, skin).Picture;
    public Picture Outline(int skin) => VehicleArt.Silhouette(Vehicle, skin).Picture;
}

/// <summary>
/// The vehicle pictures of the menus, per vehicle and skin. A vehicle has as many skins as its art
/// paints; the pictures themselves come from the vehicle art's cache, so nothing is painted until a
/// screen shows it.
/// </summary>
public sealed class GarageSpriteReferences
{
    private readonly Dictionary<Vehicles, VehicleIconSprites> _lookUp;
    private readonly int _totalVariations;

    public GarageSpriteReferences(IEnumerable<Vehicles> vehicles)
    {
        _lookUp = vehicles.Distinct().ToDictionary(v => v, v => new VehicleIconSprites(v, VehicleArt.SkinCount(v)));
        _totalVariations = _lookUp.Values.Sum(e => e.SkinCount);
    }

    /// <summary>Every vehicle the game has art for.</summary>
    public static GarageSpriteReferences All() => new(Enum.GetValues<Vehicles>());

    public int GetNumberOfVehicleSkins(Vehicles vehicleType) => _lookUp.TryGetValue(vehicleType, out var entry) ? entry.SkinCount : 0;

    public Picture GetVehicleImage(Vehicles vehicleType, int skin) => _lookUp[vehicleType].Image(skin);

    public Picture GetOutline(Vehicles vehicleType, int skin) => _lookUp[vehicleType].Outline(skin);

    public int GetTotalNumberOfVehicles() => _totalVariations;
}
