using Script.Art;
using Script.Data;

namespace Script.GamePlay.Stack.Definitions;

/// <summary>A junker's pictures per skin: its body and door, each fresh and damaged.</summary>
public sealed record JunkerLooks(PictureList Chassis, PictureList DamagedChassis, PictureList Doors, PictureList DamagedDoors)
{
    /// <summary>The worn skins of a junk car kind.</summary>
    public static JunkerLooks Of(JunkerKind kind)
    {
        int skins = JunkerArt.SkinCount(kind);
        PictureList Part(JunkerPart part) => new(skins, skin => JunkerArt.Get(kind, skin, part));
        return new JunkerLooks(Part(JunkerPart.Chassis), Part(JunkerPart.DamagedChassis), Part(JunkerPart.Door), Part(JunkerPart.DamagedDoor));
    }

    /// <summary>A star car has one look of its own: the vehicle in gold trim.</summary>
    public static JunkerLooks OfStarCar(Vehicles vehicle)
    {
        PictureList Part(JunkerPart part) => new(1, _ => StarCarArt.Get(vehicle, part));
        return new JunkerLooks(Part(JunkerPart.Chassis), Part(JunkerPart.DamagedChassis), Part(JunkerPart.Door), Part(JunkerPart.DamagedDoor));
    }
}
