using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Level;

/// <summary>
/// The launch truck: a cab facing away from the ramp and a low deck that the vehicle starts on,
/// ending in a tail slope down to the floor. Its origin is the rear end of the deck at floor level.
/// </summary>
internal static class TruckParts
{
    public static Node Add(Node groundHolder)
    {
        var truck = groundHolder.AddChild(new Node("Truck") { LocalPosition = new Vector2(LevelLayout.TruckX, 0f), Tag = "Metal" });
        var deck = truck.AddChild(new Node("Deck") { Tag = "Metal" });
        deck.AddComponent(new BoxCollider
        {
            Size = new Vector2(LevelLayout.DeckLength, 1f),
            Offset = new Vector2(LevelLayout.DeckLength / 2f, LevelLayout.DeckHeight - 0.5f),
        });
        var slope = truck.AddChild(new Node("TailSlope") { Tag = "Metal" });
        slope.AddComponent(new PolygonCollider
        {
            Points = [new(LevelLayout.DeckLength, LevelLayout.DeckHeight), new(LevelLayout.DeckLength, 0f), new(LevelLayout.DeckLength + LevelLayout.TailSlopeLength, 0f)],
        });
        var cab = truck.AddChild(new Node("Cab") { Tag = "Metal" });
        cab.AddComponent(new BoxCollider
        {
            Size = new Vector2(LevelLayout.CabLength, LevelLayout.CabHeight - 0.8f),
            Offset = new Vector2(-LevelLayout.CabLength / 2f, 0.8f + (LevelLayout.CabHeight - 0.8f) / 2f),
        });
        Dress(truck);
        return truck;
    }

    private static void Dress(Node truck)
    {
        SpriteParts.Show(truck.Find("Cab")!, TruckLooks.Cab.Value, TruckLooks.CabSize, new Vector2(1f, 0f), LevelSorting.TrackLayer, LevelSorting.Truck);
        var deckLook = truck.AddChild(new Node("DeckLook") { LocalPosition = new Vector2(0f, LevelLayout.DeckHeight) });
        SpriteParts.Show(deckLook, TruckLooks.Deck.Value, TruckLooks.DeckSize, new Vector2(0f, 1f), LevelSorting.TrackLayer, LevelSorting.Truck);
        SpriteParts.Show(truck.Find("TailSlope")!, TruckLooks.Slope.Value, TruckLooks.SlopeSize, new Vector2(-LevelLayout.DeckLength / TruckLooks.SlopeSize.X, 0f), LevelSorting.TrackLayer, LevelSorting.Truck);
        foreach (float x in new[] { -LevelLayout.CabLength + 1.4f, -1.4f, 3f, 13.5f, 15.2f })
        {
            var wheel = truck.AddChild(new Node("TruckWheel") { LocalPosition = new Vector2(x, TruckLooks.WheelRadius) });
            SpriteParts.Show(wheel, TruckLooks.Wheel.Value, new Vector2(2f * TruckLooks.WheelRadius), new Vector2(0.5f), LevelSorting.TrackLayer, LevelSorting.Truck + 1);
        }
    }
}
