/*
 * Composes sheets of the game's art, each a titled set of labelled pictures, so that sprites can
 * be looked over together. Sheets pairs each name with the method that builds the sheet, and
 * nothing is composed until that method is called. A picture is an array of sprites with an array
 * of offsets matched by position, so the two must keep the same order and length. StadiumTile goes
 * with StadiumOffsets in this way, and Assembled with AssembledOffsets.
 */
using System.Numerics;
using Script.Art;
using Script.Data;

namespace Wreckonaut.Tools.ArtSheets;

/// <summary>Which sheets exist and what goes on each.</summary>
internal static class ArtCatalogue
{
    /// <summary>
    /// Yields the methods themselves, not finished sheets, so a caller can go through the names
    /// without composing any art. A new sheet has to be added here to be found.
    /// </summary>
    public static IEnumerable<(string Name, Func<Sheet> Make)> Sheets()
    {
        yield return ("lineup", Lineup);
        yield return ("vehicles", Vehicles);
        yield return ("vehicles-damaged", DamagedVehicles);
        yield return ("vehicle-parts", Parts);
        yield return ("junkers", Junkers);
        yield return ("star-cars", StarCars);
        yield return ("arena", Arena);
        yield return ("track", Track);
    }

    /// <summary>Each look as a whole stadium tile (roof over upper stand over lower stand), then crowds and boards.</summary>
    private static Sheet Arena()
    {
        var sheet = new Sheet("Arena: the four looks, crowd densities on look 1, hoardings", 760, 420, 2);
        // The density rises with the look, so the four looks ask for densities 1 to 4. One more
        // look would ask Crowd for density 5.
        for (int look = 0; look < ArenaArt.Looks; look++)
            sheet.Add($"look {look}", StadiumTile(look, density: look + 1), StadiumOffsets());
        // Keeps to look 1 throughout, so the crowd is the only thing that differs between these
        // tiles.
        for (int density = 0; density < ArenaArt.CrowdDensities; density++)
            sheet.Add($"crowd {density}", StadiumTile(1, density), StadiumOffsets());
        for (int design = 0; design < ArenaArt.HoardingDesigns; design++) sheet.Add($"hoarding {design}", [ArenaArt.Hoarding(design)]);
        return sheet;
    }

    /// <summary>
    /// The order must match StadiumOffsets entry by entry. The remainder keeps the hoarding design
    /// in range when there are more looks than designs.
    /// </summary>
    private static ArtSprite[] StadiumTile(int look, int density) =>
    [
        ArenaArt.Get(ArenaPiece.LowerStand, look), ArenaArt.Crowd(density, upper: false),
        ArenaArt.Get(ArenaPiece.UpperStand, look), ArenaArt.Crowd(density, upper: true),
        ArenaArt.Get(ArenaPiece.StadiumRoof, look), ArenaArt.Hoarding(look % ArenaArt.HoardingDesigns),
    ];

    private static Vector2[] StadiumOffsets()
    {
        // The heights come from look 0 and serve all looks, so the stands of every look must be
        // equally high or the tiers would gap or overlap.
        float lower = ArenaArt.Get(ArenaPiece.LowerStand, 0).Size.Y, upper = ArenaArt.Get(ArenaPiece.UpperStand, 0).Size.Y;
        // Each crowd shares the offset of its stand. The upper tier starts at the height of the
        // lower one and the roof at the sum of both, while the hoarding sits 3 units to the left
        // at the base.
        return [Vector2.Zero, Vector2.Zero, new(0, lower), new(0, lower), new(0, lower + upper), new(-3, 0)];
    }

    private static Sheet Track()
    {
        var sheet = new Sheet("Track: ground, far skyline, launch truck with a car on it, ramp parts", 760, 330, 2);
        // The same tile is placed twice, 16 units apart, so that the join between neighbours can
        // be seen.
        sheet.Add("ground (two tiles)", [ArenaArt.Get(TrackPiece.Ground), ArenaArt.Get(TrackPiece.Ground)], [Vector2.Zero, new(16, 0)]);
        sheet.Add("skyline", [ArenaArt.Get(TrackPiece.Skyline)]);
        // The enum is written out in full because this class has a method called Vehicles, which
        // the short name would mean in an expression. Where only a type can stand, as in a
        // parameter or a type argument, the short name still finds the enum.
        var car = VehicleArt.Showroom(Script.Data.Vehicles.Rodge_Larger, 0);
        var profile = VehicleProfiles.Get(Script.Data.Vehicles.Rodge_Larger);
        // Subtracting GroundY brings the car's ground line level with the truck's origin. If
        // GroundY were -0.5, the car would be raised by 0.5.
        sheet.Add("launch truck", [ArenaArt.Get(TrackPiece.LaunchTruck), car], [Vector2.Zero, new(-2.8f, -profile.GroundY)]);
        sheet.Add("ramp: plate, hinge, cylinder and rod",
            [ArenaArt.Get(TrackPiece.RampPlate), ArenaArt.Get(TrackPiece.RampHinge), ArenaArt.Get(TrackPiece.PistonBarrel), ArenaArt.Get(TrackPiece.PistonRod)],
            [new(0, 3.6f), new(4, 3.4f), new(-2, 0), new(-2, 2.9f)]);
        return sheet;
    }

    private static Sheet Junkers()
    {
        var sheet = new Sheet("Junkers: each skin clean and wrecked with its door, then burnt", 300, 150, 5);
        foreach (var kind in Enum.GetValues<JunkerKind>())
        {
            var p = JunkerProfiles.Get(kind);
            for (int skin = 0; skin < JunkerArt.SkinCount(kind); skin++)
                sheet.Add($"{kind} {skin}", [JunkerArt.Get(kind, skin, JunkerPart.Chassis), JunkerArt.Get(kind, skin, JunkerPart.Door)], [Vector2.Zero, p.Door.Center]);
            // A second pass over the skins puts the wrecked pictures after all the clean ones. The
            // door keeps the same centre in both states.
            for (int skin = 0; skin < JunkerArt.SkinCount(kind); skin++)
                sheet.Add($"{kind} {skin} wrecked", [JunkerArt.Get(kind, skin, JunkerPart.DamagedChassis), JunkerArt.Get(kind, skin, JunkerPart.DamagedDoor)], [Vector2.Zero, p.Door.Center]);
            // One burnt picture stands for the whole kind, taken from skin 0 and shown without a
            // door.
            sheet.Add($"{kind} burnt", [JunkerArt.Get(kind, 0, JunkerPart.Burnt)]);
            // Uses skin 1, so each kind must have at least two skins.
            sheet.Add($"{kind} door alone", [JunkerArt.Get(kind, 1, JunkerPart.DamagedDoor)]);
        }
        return sheet;
    }

    private static Sheet StarCars()
    {
        var sheet = new Sheet("Star cars in the stack: own art, gold glow and star", 300, 150, 4);
        // The list is kept by hand, so another car with star art appears on the sheet only once it
        // is added here.
        foreach (var v in new[] { Script.Data.Vehicles.Furore_84, Script.Data.Vehicles.WV_CampVan, Script.Data.Vehicles.Flat_500, Script.Data.Vehicles.Dumb_V })
        {
            // Star cars use the junkers' part names, but their door position comes from the
            // vehicle's profile and not from JunkerProfiles.
            var p = VehicleProfiles.Get(v);
            sheet.Add($"{v} star", [StarCarArt.Get(v, JunkerPart.Chassis), StarCarArt.Get(v, JunkerPart.Door)], [Vector2.Zero, p.Door.Center]);
            sheet.Add($"{v} star wrecked", [StarCarArt.Get(v, JunkerPart.DamagedChassis), StarCarArt.Get(v, JunkerPart.DamagedDoor)], [Vector2.Zero, p.Door.Center]);
            sheet.Add($"{v} star burnt", [StarCarArt.Get(v, JunkerPart.Burnt)]);
            // Puts the ordinary garage picture beside the star version, so the two can be
            // compared.
            sheet.Add($"{v} in the garage", [VehicleArt.Showroom(v, 0)]);
        }
        return sheet;
    }

    /// <summary>Kinds that must be told apart at a glance, side by side.</summary>
    private static Sheet Lineup()
    {
        var sheet = new Sheet("Line-up: one of each kind", 360, 190, 4);
        (Vehicles, int)[] picks =
        [
            (Script.Data.Vehicles.Bored_Transit, 0), (Script.Data.Vehicles.Suki_Jeep, 0), (Script.Data.Vehicles.London_Taxi, 0), (Script.Data.Vehicles.WV_CampVan, 0),
            (Script.Data.Vehicles.IceCream_Van, 0), (Script.Data.Vehicles.Mugatti_Veron, 0), (Script.Data.Vehicles.Checker_Cab, 0), (Script.Data.Vehicles.Rangey_Rover_Vague, 1),
            (Script.Data.Vehicles.Flat_500, 0), (Script.Data.Vehicles.Clever_Car, 0), (Script.Data.Vehicles.Del_ORyan, 0), (Script.Data.Vehicles.Hersaydes_Gullwing, 0),
            (Script.Data.Vehicles.Linkin_Future, 1), (Script.Data.Vehicles.Shelvy_Mustdang, 3), (Script.Data.Vehicles.Rodge_Monika, 1), (Script.Data.Vehicles.Caddylick_Meatier, 1),
        ];
        // The number in each pick is the skin, counted from 0, so it must stay below that
        // vehicle's SkinCount.
        foreach (var (v, skin) in picks) sheet.Add($"{v} {skin}", [VehicleArt.Showroom(v, skin)]);
        return sheet;
    }

    private static Sheet Vehicles()
    {
        var sheet = new Sheet("Vehicles: every skin, as the garage shows it, and the locked silhouette", 300, 150, 5);
        foreach (var v in Enum.GetValues<Vehicles>())
        {
            for (int skin = 0; skin < VehicleArt.SkinCount(v); skin++) sheet.Add($"{v} {skin}", [VehicleArt.Showroom(v, skin)]);
            // One silhouette per vehicle, made from skin 0, follows its skins.
            sheet.Add($"{v} locked", [VehicleArt.Silhouette(v, 0)]);
        }
        return sheet;
    }

    private static Sheet DamagedVehicles()
    {
        var sheet = new Sheet("Vehicles wrecked: damaged chassis, damaged door and wheels in place", 300, 150, 5);
        // The offsets depend on the vehicle alone, so all its skins must share one layout, and
        // damaged parts must fit where the whole ones do.
        foreach (var v in Enum.GetValues<Vehicles>())
            for (int skin = 0; skin < VehicleArt.SkinCount(v); skin++)
                sheet.Add($"{v} {skin}", Assembled(v, skin, damaged: true), AssembledOffsets(v));
        return sheet;
    }

    private static Sheet Parts()
    {
        var sheet = new Sheet("Parts: chassis, door, wheel, assembled", 300, 150, 4);
        foreach (var v in new[] { Script.Data.Vehicles.Rodge_Larger, Script.Data.Vehicles.IceCream_Van, Script.Data.Vehicles.Suki_Jeep, Script.Data.Vehicles.Mugatti_Veron })
        {
            sheet.Add($"{v} chassis", [VehicleArt.Chassis(v, 0)]);
            sheet.Add($"{v} door", [VehicleArt.Door(v, 0)]);
            sheet.Add($"{v} wheel", [VehicleArt.Wheel(v, 0)]);
            // Shows the same three parts put together, so a door or wheel that is out of place can
            // be traced to its sprite or to the profile.
            sheet.Add($"{v} assembled", Assembled(v, 0, damaged: false), AssembledOffsets(v));
        }
        return sheet;
    }

    /// <summary>Chassis, door and wheels as the game lays them out from the profile.</summary>
    private static ArtSprite[] Assembled(Vehicles v, int skin, bool damaged) =>
    [
        damaged ? VehicleArt.DamagedChassis(v, skin) : VehicleArt.Chassis(v, skin),
        damaged ? VehicleArt.DamagedDoor(v, skin) : VehicleArt.Door(v, skin),
        VehicleArt.Wheel(v, skin), VehicleArt.Wheel(v, skin),
    ];

    /// <summary>
    /// The order is that of Assembled: chassis, door, rear wheel, front wheel. Both wheels are the
    /// same sprite, so only these offsets tell them apart.
    /// </summary>
    private static Vector2[] AssembledOffsets(Vehicles v)
    {
        var p = VehicleProfiles.Get(v);
        return [Vector2.Zero, p.Door.Center, p.RearWheel.Centre, p.FrontWheel.Centre];
    }
}
