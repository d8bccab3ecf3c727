/*
 * Checks ray and point queries against a fixed scene: a wide ground, a trigger zone, a crate and a
 * concave bracket, spread along x so that a query meets known colliders. BuildQueryScene builds it
 * and steps the world once, and has to run before a query is made.
 */
using System.Numerics;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests.Physics;

public class QueryTests : PhysicsTest
{
    private void BuildQueryScene()
    {
        Build(scene =>
        {
            Ground(scene);
            var zone = scene.Add(new Node("Zone") { LocalPosition = new Vector2(5f, 1f) });
            zone.AddComponent(new BoxCollider { Size = new Vector2(2f, 2f), IsTrigger = true });
            Box(scene, new Vector2(10f, 0.5f), name: "Crate");
            var bracket = scene.Add(new Node("Bracket") { LocalPosition = new Vector2(20f, 0f) });
            // An L: concave, so it is split into convex pieces; the notch at (1.5, 1.5) is empty.
            bracket.AddComponent(new PolygonCollider { Points = new Vector2[] { new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2) } });
        });
        Steps(1);
    }

    [Theory]
    [InlineData(0f, 1f, 1f, 0f, false, "Crate", 9.5f)]
    [InlineData(0f, 1f, 1f, 0f, true, "Zone", 4f)]
    [InlineData(10f, 5f, 0f, -1f, false, "Crate", 1f)]
    [InlineData(30f, 5f, 0f, -1f, false, "Ground", 0f)]
    [InlineData(0f, 5f, 1f, 0f, false, null, 0f)]
    public void A_ray_reports_the_nearest_collider_it_meets(float x, float y, float dx, float dy, bool includeTriggers, string? expected, float hitCoordinate)
    {
        BuildQueryScene();

        var hit = World.Raycast(new Vector2(x, y), new Vector2(dx, dy), 50f, includeTriggers);

        // A miss gives null on both sides, so a row expecting null passes only if nothing was hit.
        Assert.Equal(expected, hit?.Collider.Node.Name);
        // Compares the coordinate along the ray: the crate at x = 10 with width 1 is met at 9.5
        // from the left. The value is ignored on a miss.
        if (hit is { } h) Assert.Equal(hitCoordinate, dx != 0f ? h.Point.X : h.Point.Y, 0.05f);
    }

    [Theory]
    [InlineData(5f, 1f, true, "Zone")]
    [InlineData(5f, 1f, false, null)]
    [InlineData(20.5f, 1.5f, true, "Bracket")]
    [InlineData(21.5f, 0.5f, true, "Bracket")]
    [InlineData(21.5f, 1.5f, true, null)]
    public void A_point_query_finds_the_colliders_containing_the_point(float x, float y, bool includeTriggers, string? expected)
    {
        BuildQueryScene();

        var found = World.OverlapPoint(new Vector2(x, y), includeTriggers);

        // Throws if more than one collider is found, so a bracket reported once for each of its
        // convex pieces would fail when pieces overlap at the point. The point (21.5, 1.5) is the
        // bracket's notch.
        Assert.Equal(expected, found.SingleOrDefault()?.Node.Name);
    }
}
