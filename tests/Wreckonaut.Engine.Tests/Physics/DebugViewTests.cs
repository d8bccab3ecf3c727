/*
 * Checks what the physics debug view draws for colliders, contacts and joints. BuildScene lays out
 * a ground, a tilted box, a trigger zone, a hinged bob and a looped fence, then switches the view
 * on. The tests step the world and pick primitives out by colour and shape, so adding an object to
 * the scene can upset the single matches and counts.
 */
using System.Numerics;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests.Physics;

public class DebugViewTests : PhysicsTest
{
    /// <summary>
    /// Assigned while BuildScene runs, so both are null before it.
    /// </summary>
    private Body? _box, _pendulum;

    private PhysicsDebugView BuildScene()
    {
        Build(scene =>
        {
            Ground(scene, width: 20f);
            _box = Box(scene, new Vector2(0f, 3f));
            _box.Node.LocalRotation = 30f;
            var zone = scene.Add(new Node("Zone") { LocalPosition = new Vector2(5f, 1f) });
            zone.AddComponent(new BoxCollider { Size = new Vector2(2f, 2f), IsTrigger = true });
            var bob = scene.Add(new Node("Bob") { LocalPosition = new Vector2(-5f, 2f) });
            _pendulum = bob.AddComponent(new Body());
            bob.AddComponent(new CircleCollider { Radius = 0.25f });
            bob.AddComponent(new HingeJoint { Anchor = new Vector2(0f, 2f) });
            var fence = scene.Add(new Node("Fence") { LocalPosition = new Vector2(8f, 0f) });
            fence.AddComponent(new EdgeCollider { Points = new Vector2[] { new(0, 0), new(1, 0), new(0, 1) }, Loop = true });
        });
        var view = World.DebugView;
        view.Enabled = true;
        return view;
    }

    /// <summary>
    /// A one-way check: each expected point needs an actual one closer than 0.02, while extra
    /// actual points pass.
    /// </summary>
    private static void AssertSamePoints(IEnumerable<Vector2> expected, IEnumerable<Vector2> actual) =>
        Assert.All(expected, e => Assert.Contains(actual, a => Vector2.Distance(a, e) < 0.02f));

    [Fact]
    public void The_view_is_empty_until_switched_on()
    {
        // BuildScene leaves the view on, so it has to be switched off again before reading.
        BuildScene().Enabled = false;
        Assert.Empty(World.DebugView.Primitives);
    }

    [Fact]
    public void Colliders_are_drawn_where_they_are_coloured_by_state_with_joint_anchors()
    {
        var view = BuildScene();
        Steps(1);

        var primitives = view.Primitives;

        var ground = Assert.Single(primitives, p => p.Color == DebugColors.Static && p.Shape == DebugShape.Polygon);
        // A box of 20 by 1 centred on (0, -0.5) spans x from -10 to 10 and y from -1 to 0.
        AssertSamePoints(new Vector2[] { new(-10, -1), new(10, -1), new(10, 0), new(-10, 0) }, ground.Points);
        var fence = Assert.Single(primitives, p => p.Color == DebugColors.Static && p.Shape == DebugShape.Polyline);
        // The points are shifted by the fence's position (8, 0), and the loop ends on its first
        // point again, so three points become four.
        Assert.Equal(new Vector2[] { new(8, 0), new(9, 0), new(8, 1), new(8, 0) }, fence.Points);
        var box = Assert.Single(primitives, p => p.Shape == DebugShape.Polygon && p.Color == DebugColors.Awake);
        var corners = new Vector2[] { new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f) };
        // The corners go through the node's own transform, so they follow the 30 degree tilt and
        // whatever the box fell in the step.
        AssertSamePoints(corners.Select(_box!.Node.TransformPoint), box.Points);
        Assert.Equal(DebugShape.Polygon, Assert.Single(primitives, p => p.Color == DebugColors.Trigger).Shape);
        var bob = Assert.Single(primitives, p => p.Shape == DebugShape.Circle);
        Assert.Equal(0.25f, bob.Radius);
        AssertSamePoints(new[] { _pendulum!.Node.Position }, bob.Points.Take(1));
        var rope = Assert.Single(primitives, p => p.Shape == DebugShape.Polyline && p.Color == DebugColors.Joint);
        // The bob at (-5, 2) with its anchor at (0, 2) hangs from (-5, 4).
        AssertSamePoints(new[] { new Vector2(-5f, 4f) }, rope.Points);
        Assert.Equal(2, primitives.Count(p => p.Shape == DebugShape.Point && p.Color == DebugColors.Joint));
    }

    [Fact]
    public void A_box_that_came_to_rest_is_drawn_asleep_with_its_contact_points_on_the_ground()
    {
        var view = BuildScene();
        Steps(150);

        Assert.True(_box!.IsSleeping);
        Assert.Single(view.Primitives, p => p.Shape == DebugShape.Polygon && p.Color == DebugColors.Sleeping);
        var contacts = view.Primitives.Where(p => p.Color == DebugColors.Contact).ToList();
        // Lying flat, the box touches the ground at two points, near the ground's top at y = 0.
        Assert.Equal(2, contacts.Count);
        Assert.All(contacts, c => Assert.InRange(c.Points[0].Y, -0.05f, 0.05f));
    }
}
