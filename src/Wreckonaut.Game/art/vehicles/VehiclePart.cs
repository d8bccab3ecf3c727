namespace Script.Art;

/// <summary>The pictures of one vehicle skin.</summary>
public enum VehiclePart
{
    /// <summary>The body without its door: the cabin shows where the door goes.</summary>
    Chassis,
    DamagedChassis,

    /// <summary>The door, cut from the same paint; its origin is the centre of the profile's door box.</summary>
    Door,
    DamagedDoor,

    /// <summary>One wheel, centred, at the profile's wheel radius (front and rear share it).</summary>
    Wheel,

    /// <summary>The whole vehicle standing on its wheels, for menus.</summary>
    Showroom,

    /// <summary>A dark filled shape with a light outline, for vehicles still locked.</summary>
    Silhouette,
}
