using System.Collections.Concurrent;
using System.Numerics;
using Script.Art;

namespace Script.GamePlay.Stack.Definitions;

/// <summary>The outline of a junker's neighbour zone: the car with its wheels, grown by a margin all round.</summary>
public static class NeighbourZone
{
    private const int WheelSamples = 8;

    // Every junker of a stack asks for the outline of its profile: worked out once per profile and margin.
    private static readonly ConcurrentDictionary<(VehicleProfile, float), Vector2[]> Made = new();

    /// <summary>In the profile's frame; convex, anticlockwise, at most a physics polygon's corners. Shared: do not change it.</summary>
    public static IReadOnlyList<Vector2> Outline(VehicleProfile profile, float margin) => Made.GetOrAdd((profile, margin), key => Make(key.Item1, key.Item2));

    private static Vector2[] Make(VehicleProfile profile, float margin)
    {
        var points = new List<Vector2>(profile.Hull);
        foreach (var wheel in Wheels(profile))
            for (int i = 0; i < WheelSamples; i++)
            {
                float angle = MathF.Tau * i / WheelSamples;
                points.Add(wheel.Centre + wheel.Radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            }
        var hull = ConvexHull.Reduce(ConvexHull.Of(points), VehicleProfile.MaxPolygonCorners);
        return Grow(hull, margin);
    }

    public static IEnumerable<WheelSpot> Wheels(VehicleProfile profile) => [profile.FrontWheel, profile.RearWheel, .. profile.ExtraWheels];

    /// <summary>Moves every edge of a convex anticlockwise polygon outwards by <paramref name="margin"/>.</summary>
    public static Vector2[] Grow(IReadOnlyList<Vector2> polygon, float margin)
    {
        int n = polygon.Count;
        var grown = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            var before = OutwardNormal(polygon[(i + n - 1) % n], polygon[i]);
            var after = OutwardNormal(polygon[i], polygon[(i + 1) % n]);
            grown[i] = polygon[i] + margin * (before + after) / (1f + Vector2.Dot(before, after));
        }
        return grown;
    }

    private static Vector2 OutwardNormal(Vector2 from, Vector2 to)
    {
        var edge = Vector2.Normalize(to - from);
        return new Vector2(edge.Y, -edge.X);
    }
}
