using System.Numerics;
using Script.Art;
using Script.GamePlay.Ramp;
using Wreckonaut.Engine;

namespace Script.GamePlay.Level;

/// <summary>
/// The launch truck: a flatbed facing away from the ramp that the vehicle starts on, and a loading
/// plate from the end of its bed down to the floor. Its origin is the end of the bed at the bed's top.
/// </summary>
internal static class TruckParts
{
    public static Node Add(Node groundHolder)
    {
        var truck = groundHolder.AddChild(new Node("Truck") { LocalPosition = new Vector2(LevelLayout.TruckX, LevelLayout.DeckHeight), Tag = "Metal" });
        Solid(truck, "Deck", new MetreBox(-LevelLayout.DeckLength, -0.6f, 0f, 0f));
        Solid(truck, "Cab", new MetreBox(-LevelLayout.DeckLength - LevelLayout.CabLength, -LevelLayout.DeckHeight + 0.8f, -LevelLayout.DeckLength, LevelLayout.CabHeight));
        var slope = truck.AddChild(new Node("TailSlope") { Tag = "Metal" });
        slope.AddComponent(new PolygonCollider { Points = [Vector2.Zero, new(0f, -LevelLayout.DeckHeight), new(LevelLayout.TailSlopeLength, -LevelLayout.DeckHeight)] });

        var look = ArenaArt.Get(TrackPiece.LaunchTruck);
        var body = SpriteParts.Show(truck.AddChild("TruckLook"), look, LevelSorting.TrackLayer, LevelSorting.Truck);
        body.Size = look.Size * LevelLayout.TruckScale;
        var plateEnd = new Vector2(LevelLayout.TailSlopeLength, -LevelLayout.DeckHeight);
        RampPlates.Lay(slope.AddChild(new Node("Plate") { LocalRotation = MathF.Atan2(plateEnd.Y, plateEnd.X) * 180f / MathF.PI }), 0f, plateEnd.Length(), LevelSorting.Truck);
        return truck;
    }

    private static void Solid(Node truck, string name, MetreBox box) =>
        truck.AddChild(new Node(name) { Tag = "Metal" }).AddComponent(new BoxCollider
        {
            Size = box.Size,
            Offset = box.Center,
        });
}
