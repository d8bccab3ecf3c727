using Script.Art;
using Script.Data;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle;

/// <summary>
/// A vehicle's pictures per skin: body and door, normal and damaged. They come from the vehicle's
/// art when first asked for, so building a car paints only the skin it is driven in.
/// </summary>
public sealed class VehicleSpriteReferences : Component
{
    public Vehicles Vehicle;

    public Picture GetChassis(int skin) => VehicleArt.Chassis(Vehicle, skin).Picture;
    public Picture GetDoor(int skin) => VehicleArt.Door(Vehicle, skin).Picture;
    public Picture GetDamagedChassis(int skin) => VehicleArt.DamagedChassis(Vehicle, skin).Picture;
    public Picture GetDamagedDoor(int skin) => VehicleArt.DamagedDoor(Vehicle, skin).Picture;
}
