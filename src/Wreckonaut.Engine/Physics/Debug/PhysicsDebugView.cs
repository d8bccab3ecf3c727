/*
 * Flattens a physics world's bodies, joints and contacts into one list of primitives. Reading
 * Primitives drives it all: the frame and step numbers are compared with those of the last build,
 * and a difference makes Build clear and refill the list. Build adds fixtures first, then joints,
 * then contacts, so contact dots sit last in the list. Invalidate resets the stored pair, which is
 * how JointRegistry gets a joint made or removed between steps to show at the next read.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using Transform = nkast.Aether.Physics2D.Common.Transform;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace Wreckonaut.Engine;

/// <summary>
/// The physics as shapes to draw: every collider's outline coloured by its state, joint anchors and
/// the line between them, and touching contact points. Worked out when read, at most once per frame
/// or step, and only while <see cref="Enabled"/>.
/// </summary>
public sealed class PhysicsDebugView
{
    private readonly PhysicsWorld _world;
    private readonly List<DebugPrimitive> _primitives = new();
    private (int Frame, int Step) _builtFor = (-1, -1);

    internal PhysicsDebugView(PhysicsWorld world) => _world = world;

    public bool Enabled { get; set; }

    public IReadOnlyList<DebugPrimitive> Primitives
    {
        get
        {
            if (!Enabled) return Array.Empty<DebugPrimitive>();
            // Both numbers are needed: several steps can run in one frame, and a frame can pass
            // without a step.
            var now = (Time.FrameCount, _world.StepCount);
            if (now != _builtFor) Build();
            // Stamped only after Build returns, so a build that throws is tried again at the next
            // read.
            _builtFor = now;
            // This is the live list, not a copy; the next rebuild clears it, so callers that keep
            // results must copy them.
            return _primitives;
        }
    }

    /// <summary>Something changed between steps (a body or shape added, a joint made).</summary>
    internal void Invalidate() => _builtFor = (-1, -1);

    private void Build()
    {
        _primitives.Clear();
        foreach (var body in _world.Bodies)
        {
            var bodyColor = ColorOf(body.Aether);
            foreach (var collider in body.Colliders)
                foreach (var fixture in collider.Fixtures)
                    AddFixture(fixture, fixture.IsSensor ? DebugColors.Trigger : bodyColor);
        }
        foreach (var joint in _world.Joints.All)
        {
            // A joint still waiting for one of its bodies has no Aether joint, hence no anchors to
            // draw.
            if (joint.Aether == null) continue;
            var a = joint.Aether.WorldAnchorA.ToNumerics();
            var b = joint.Aether.WorldAnchorB.ToNumerics();
            _primitives.Add(new DebugPrimitive(DebugShape.Polyline, DebugColors.Joint, new[] { a, b }));
            _primitives.Add(new DebugPrimitive(DebugShape.Point, DebugColors.Joint, new[] { a }));
            _primitives.Add(new DebugPrimitive(DebugShape.Point, DebugColors.Joint, new[] { b }));
        }
        foreach (var contact in _world.Aether.ContactList)
        {
            // Aether keeps a contact while bounding boxes merely overlap, so untouching pairs must
            // be dropped here.
            if (!contact.IsTouching || !contact.Enabled || contact.FixtureA.IsSensor || contact.FixtureB.IsSensor) continue;
            contact.GetWorldManifold(out _, out var points);
            // The points array has a fixed size; only the first PointCount entries are valid.
            for (int i = 0; i < contact.Manifold.PointCount; i++)
                _primitives.Add(new DebugPrimitive(DebugShape.Point, DebugColors.Contact, new[] { points[i].ToNumerics() }));
        }
    }

    private static Color ColorOf(ABody body)
    {
        // Tested before the type, so a switched-off static body shows as unsimulated, not static.
        if (!body.Enabled) return DebugColors.Unsimulated;
        return body.BodyType switch
        {
            ABodyType.Static => DebugColors.Static,
            ABodyType.Kinematic => DebugColors.Kinematic,
            _ => body.Awake ? DebugColors.Awake : DebugColors.Sleeping,
        };
    }

    private void AddFixture(Fixture fixture, Color color)
    {
        var xf = fixture.Body.GetTransform();
        Vector2 World(AVec local) => Transform.Multiply(local, ref xf).ToNumerics();
        switch (fixture.Shape)
        {
            case PolygonShape polygon:
                _primitives.Add(new DebugPrimitive(DebugShape.Polygon, color, polygon.Vertices.Select(World).ToArray()));
                break;
            case CircleShape circle:
                var center = World(circle.Position);
                // The rim point turns with the body: radius 0.5 at a quarter turn puts it at the
                // centre plus (0, 0.5).
                var rim = center + AetherMath.Rotate(new Vector2(circle.Radius, 0f), fixture.Body.Rotation);
                _primitives.Add(new DebugPrimitive(DebugShape.Circle, color, new[] { center, rim }, circle.Radius));
                break;
            case EdgeShape edge:
                _primitives.Add(new DebugPrimitive(DebugShape.Polyline, color, new[] { World(edge.Vertex1), World(edge.Vertex2) }));
                break;
            case ChainShape chain:
                // A loop repeats its first point at the end, so an open line draws it closed.
                _primitives.Add(new DebugPrimitive(DebugShape.Polyline, color, chain.Vertices.Select(World).ToArray()));
                break;
        }
    }
}
