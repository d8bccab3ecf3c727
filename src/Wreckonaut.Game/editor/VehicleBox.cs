using System.Numerics;
using Script.Art;
using Script.GamePlay.Stack;
using Script.GamePlay.Stack.Definitions;

namespace Script.LevelEditor;

/// <summary>The body box of a placed vehicle in the world, for picking it with the pointer and outlining it.</summary>
public readonly record struct VehicleBox(Vector2 Centre, Vector2 HalfSize, float Degrees)
{
    public static VehicleBox Of(Junker vehicle)
    {
        var profile = vehicle.IsStarCar ? VehicleProfiles.Get(vehicle.StarCarType) : JunkerDefinitions.For(vehicle.JunkerType).Profile();
        var node = vehicle.Node;
        return new VehicleBox(node.TransformPoint(profile.Body.Center), profile.Body.Size / 2f, node.Rotation);
    }

    public bool Contains(Vector2 world)
    {
        var local = Rotate(world - Centre, -Degrees);
        return MathF.Abs(local.X) <= HalfSize.X && MathF.Abs(local.Y) <= HalfSize.Y;
    }

    /// <summary>The four corners, anticlockwise from the bottom left.</summary>
    public Vector2[] Corners() =>
    [
        Centre + Rotate(new(-HalfSize.X, -HalfSize.Y), Degrees), Centre + Rotate(new(HalfSize.X, -HalfSize.Y), Degrees),
        Centre + Rotate(new(HalfSize.X, HalfSize.Y), Degrees), Centre + Rotate(new(-HalfSize.X, HalfSize.Y), Degrees),
    ];

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        float r = degrees * (MathF.PI / 180f), c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}
