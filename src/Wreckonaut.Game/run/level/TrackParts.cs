using System.Numerics;
using Script.Art;
using Wreckonaut.Engine;

namespace Script.GamePlay.Level;

/// <summary>
/// The ground holder and what is fixed to it: the arena floor, tagged "Ground", and the wall at the
/// far end. The holder's kinematic body carries every collider under it that has no body of its own,
/// so the floor, truck and ramp scroll as one piece.
/// </summary>
internal static class TrackParts
{
    public static Node AddGroundHolder(Scene scene)
    {
        var holder = scene.Add("GroundHolder");
        holder.AddComponent(new Body { BodyType = BodyType.Kinematic });
        var floor = holder.AddChild(new Node("Ground") { Tag = "Ground" });
        floor.AddComponent(new BoxCollider
        {
            Size = new Vector2(LevelLayout.FloorRight - LevelLayout.FloorLeft, LevelLayout.FloorDepth),
            Offset = new Vector2((LevelLayout.FloorLeft + LevelLayout.FloorRight) / 2f, -LevelLayout.FloorDepth / 2f),
        });
        DressFloor(floor);
        return holder;
    }

    public static Node AddEndWall(Node groundHolder)
    {
        var wall = groundHolder.AddChild(new Node("EndWall") { LocalPosition = new Vector2(LevelLayout.EndWallX, 0f), Tag = "Metal" });
        wall.AddComponent(new BoxCollider
        {
            Size = new Vector2(LevelLayout.EndWallThickness, LevelLayout.EndWallHeight),
            Offset = new Vector2(LevelLayout.EndWallThickness / 2f, LevelLayout.EndWallHeight / 2f),
        });
        SpriteParts.Show(wall, TrackLooks.EndWall.Value, new Vector2(LevelLayout.EndWallThickness, LevelLayout.EndWallHeight), Vector2.Zero, LevelSorting.TrackLayer, LevelSorting.EndWall);
        return wall;
    }

    /// <summary>The floor's strip of art tile by tile, and plain ground below it.</summary>
    private static void DressFloor(Node floor)
    {
        var strip = ArenaArt.Get(TrackPiece.Ground);
        for (float x = LevelLayout.FloorLeft + strip.Size.X / 2f; x - strip.Size.X / 2f < LevelLayout.FloorRight; x += strip.Size.X)
            SpriteParts.Show(floor.AddChild(new Node("FloorLook") { LocalPosition = new Vector2(x, 0f) }), strip, LevelSorting.TrackLayer, LevelSorting.Floor);
        var below = floor.AddChild(new Node("Underfloor") { LocalPosition = new Vector2(LevelLayout.FloorLeft, -strip.Size.Y * strip.Pivot.Y) });
        SpriteParts.Show(below, TrackLooks.Underfloor.Value, new Vector2(LevelLayout.FloorRight - LevelLayout.FloorLeft, TrackLooks.UnderfloorDepth), new Vector2(0f, 1f), LevelSorting.TrackLayer, LevelSorting.Floor);
    }
}
