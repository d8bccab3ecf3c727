using Script.Data;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>
/// Every vehicle's pictures by skin and part, painted on first request and kept while they are among
/// the most recently asked for (a run's car and star car, level select's star-car silhouettes, a
/// pop-up's car): a player who drives every car in turn would otherwise keep every car's pictures.
/// All pictures of a vehicle except door and wheel share one frame: the chassis origin sits at their pivot.
/// </summary>
public static class VehicleArt
{
    // A skin's paint only serves to cut its pictures from; a few are kept for the parts still to come.
    private static readonly ArtCache<(Vehicles, int, bool), PaintedVehicle> Painted = new("vehicle paint", k => Paint(k.Item1, k.Item2, k.Item3), capacity: 12);
    private static readonly ArtCache<(Vehicles, int, VehiclePart), ArtSprite> Parts = new("vehicle part", k => Make(k.Item1, k.Item2, k.Item3), capacity: KeptParts);

    /// <summary>How many part pictures are kept: several runs' cars and star cars, and every star car's silhouette.</summary>
    public const int KeptParts = 64;

    public static int SkinCount(Vehicles vehicle) => VehicleProfiles.SkinCount(vehicle);

    public static ArtSprite Get(Vehicles vehicle, int skin, VehiclePart part)
    {
        if ((uint)skin >= (uint)SkinCount(vehicle))
            throw new ArgumentOutOfRangeException(nameof(skin), skin, $"{vehicle} has {SkinCount(vehicle)} skins");
        return Parts.Get((vehicle, skin, part));
    }

    public static ArtSprite Chassis(Vehicles vehicle, int skin) => Get(vehicle, skin, VehiclePart.Chassis);
    public static ArtSprite DamagedChassis(Vehicles vehicle, int skin) => Get(vehicle, skin, VehiclePart.DamagedChassis);
    public static ArtSprite Door(Vehicles vehicle, int skin) => Get(vehicle, skin, VehiclePart.Door);
    public static ArtSprite DamagedDoor(Vehicles vehicle, int skin) => Get(vehicle, skin, VehiclePart.DamagedDoor);
    public static ArtSprite Wheel(Vehicles vehicle, int skin) => Get(vehicle, skin, VehiclePart.Wheel);
    public static ArtSprite Showroom(Vehicles vehicle, int skin) => Get(vehicle, skin, VehiclePart.Showroom);
    public static ArtSprite Silhouette(Vehicles vehicle, int skin) => Get(vehicle, skin, VehiclePart.Silhouette);

    /// <summary>Paints the pictures a run shows of a skin now (clean and wrecked body and door, wheel), while the level loads.</summary>
    public static void Prepare(Vehicles vehicle, int skin)
    {
        foreach (var part in new[] { VehiclePart.Chassis, VehiclePart.DamagedChassis, VehiclePart.Door, VehiclePart.DamagedDoor, VehiclePart.Wheel })
            Get(vehicle, skin, part);
    }

    /// <summary>How many pictures are kept at the moment.</summary>
    public static int PaintedCount => Parts.Count;

    /// <summary>Lets go of every kept picture (after the garage closes, say); they are painted again when asked for.</summary>
    public static void Forget()
    {
        Parts.Clear();
        Painted.Clear();
    }

    private static PaintedVehicle Paint(Vehicles vehicle, int skin, bool damaged) =>
        VehiclePaintJob.Paint(VehicleDesigns.For(vehicle), skin, damaged, seed: (int)vehicle * 97 + skin * 13 + (damaged ? 7 : 0));

    private static PaintedVehicle Job(Vehicles vehicle, int skin, bool damaged) => Painted.Get((vehicle, skin, damaged));

    private static ArtSprite Make(Vehicles vehicle, int skin, VehiclePart part) => part switch
    {
        VehiclePart.Chassis => Job(vehicle, skin, false).Chassis,
        VehiclePart.DamagedChassis => Job(vehicle, skin, true).Chassis,
        VehiclePart.Door => Job(vehicle, skin, false).Door,
        VehiclePart.DamagedDoor => Job(vehicle, skin, true).Door,
        VehiclePart.Wheel => MakeWheel(vehicle, skin),
        VehiclePart.Showroom => Showrooms.Make(Job(vehicle, skin, false), Get(vehicle, skin, VehiclePart.Wheel)),
        VehiclePart.Silhouette => Silhouettes.Make(Get(vehicle, skin, VehiclePart.Showroom)),
        _ => throw new ArgumentOutOfRangeException(nameof(part), part, null),
    };

    private static ArtSprite MakeWheel(Vehicles vehicle, int skin)
    {
        var design = VehicleDesigns.For(vehicle);
        var livery = design.Liveries[skin];
        var rim = livery.Rim ?? (design.Rim is RimStyle.Steel or RimStyle.Offroad ? Tone.Hex("#d9dcdf") : Tone.Hex("#c9ced5"));
        var sprite = WheelPaint.Sprite(design.WheelRadius, design.Rim, rim, design.Has(Extras.Whitewalls));
        sprite.Picture.Name = "wheel";
        return sprite;
    }
}
