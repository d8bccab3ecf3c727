using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle;

/// <summary>A vehicle's pictures per skin (0 to 3): body and door, normal and damaged.</summary>
public sealed class VehicleSpriteReferences : Component
{
    public Picture[] Chassis = [];
    public Picture[] Doors = [];
    public Picture[] DamagedChassis = [];
    public Picture[] DamagedDoors = [];

    public Picture GetChassis(int skin) => Chassis[skin];
    public Picture GetDoor(int skin) => Doors[skin];
    public Picture GetDamagedChassis(int skin) => DamagedChassis[skin];
    public Picture GetDamagedDoor(int skin) => DamagedDoors[skin];
}
