using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.HUD;

/// <summary>The floating points in the world, drawn over the wreck.</summary>
internal static class PointsPlotterBuilder
{
    /// <summary>Above the junkers and the vehicle.</summary>
    public const int SortingLayer = 40;

    public static PointsPlotter Add(Scene scene) =>
        scene.Add(new Node(nameof(PointsPlotter))).AddComponent(new PointsPlotter { PointsRef = Instance });

    private static Node Instance()
    {
        var node = new Node("FloatingPoints");
        var text = node.AddChild("Text").AddComponent(new SpriteRenderer { SortingLayer = SortingLayer, Pivot = new Vector2(0.5f, 0.5f) });
        node.AddComponent(new FloatingPoints { Text = text });
        return node;
    }
}
