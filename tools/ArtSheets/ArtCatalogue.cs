using System.Numerics;
using Script.Art;
using Script.Data;

namespace Wreckonaut.Tools.ArtSheets;

/// <summary>Which sheets exist and what goes on each.</summary>
internal static class ArtCatalogue
{
    public static IEnumerable<(string Name, Func<Sheet> Make)> Sheets()
    {
        yield return ("vehicles", Vehicles);
        yield return ("vehicles-damaged", DamagedVehicles);
        yield return ("vehicle-parts", Parts);
        yield return ("junkers", Junkers);
        yield return ("star-cars", StarCars);
    }

    private static Sheet Junkers()
    {
        var sheet = new Sheet("Junkers: each skin clean and wrecked with its door, then burnt", 300, 150, 5);
        foreach (var kind in Enum.GetValues<JunkerKind>())
        {
            var p = JunkerProfiles.Get(kind);
            for (int skin = 0; skin < JunkerArt.SkinCount(kind); skin++)
                sheet.Add($"{kind} {skin}", [JunkerArt.Get(kind, skin, JunkerPart.Chassis), JunkerArt.Get(kind, skin, JunkerPart.Door)], [Vector2.Zero, p.Door.Center]);
            for (int skin = 0; skin < JunkerArt.SkinCount(kind); skin++)
                sheet.Add($"{kind} {skin} wrecked", [JunkerArt.Get(kind, skin, JunkerPart.DamagedChassis), JunkerArt.Get(kind, skin, JunkerPart.DamagedDoor)], [Vector2.Zero, p.Door.Center]);
            sheet.Add($"{kind} burnt", [JunkerArt.Get(kind, 0, JunkerPart.Burnt)]);
            sheet.Add($"{kind} door alone", [JunkerArt.Get(kind, 1, JunkerPart.DamagedDoor)]);
        }
        return sheet;
    }

    private static Sheet StarCars()
    {
        var sheet = new Sheet("Star cars in the stack: own art, gold glow and star", 300, 150, 4);
        foreach (var v in new[] { Script.Data.Vehicles.Furore_84, Script.Data.Vehicles.WV_CampVan, Script.Data.Vehicles.Flat_500, Script.Data.Vehicles.Dumb_V })
        {
            var p = VehicleProfiles.Get(v);
            sheet.Add($"{v} star", [StarCarArt.Get(v, JunkerPart.Chassis), StarCarArt.Get(v, JunkerPart.Door)], [Vector2.Zero, p.Door.Center]);
            sheet.Add($"{v} star wrecked", [StarCarArt.Get(v, JunkerPart.DamagedChassis), StarCarArt.Get(v, JunkerPart.DamagedDoor)], [Vector2.Zero, p.Door.Center]);
            sheet.Add($"{v} star burnt", [StarCarArt.Get(v, JunkerPart.Burnt)]);
            sheet.Add($"{v} in the garage", [VehicleArt.Showroom(v, 0)]);
        }
        return sheet;
    }

    private static Sheet Vehicles()
    {
        var sheet = new Sheet("Vehicles: every skin, as the garage shows it, and the locked silhouette", 300, 150, 5);
        foreach (var v in Enum.GetValues<Vehicles>())
        {
            for (int skin = 0; skin < VehicleArt.SkinCount(v); skin++) sheet.Add($"{v} {skin}", [VehicleArt.Showroom(v, skin)]);
            sheet.Add($"{v} locked", [VehicleArt.Silhouette(v, 0)]);
        }
        return sheet;
    }

    private static Sheet DamagedVehicles()
    {
        var sheet = new Sheet("Vehicles wrecked: damaged chassis, damaged door and wheels in place", 300, 150, 5);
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

    private static Vector2[] AssembledOffsets(Vehicles v)
    {
        var p = VehicleProfiles.Get(v);
        return [Vector2.Zero, p.Door.Center, p.RearWheel.Centre, p.FrontWheel.Centre];
    }
}
