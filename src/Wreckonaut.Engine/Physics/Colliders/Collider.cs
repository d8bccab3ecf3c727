using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace Wreckonaut.Engine;

/// <summary>
/// A shape on a node. It belongs to the nearest <see cref="Body"/> up the node tree (the colliders of a
/// body's subtree form one compound body); with no body above it, it is static where its node is.
/// Moving, turning or scaling the collider's node relative to its body rebuilds its fixtures in place.
/// Sizes are in the node's local units (metres before scale).
/// </summary>
public abstract class Collider : Component
{
    private static int _lastId;

    private SurfaceMaterial _material = SurfaceMaterial.Default;
    private bool _isTrigger;
    private float _density = 1f;
    private Vector2 _offset;
    private short _collisionGroup;

    /// <summary>Creation order; orders touching pairs so events come out the same way every run.</summary>
    internal readonly int Id = ++_lastId;
    internal readonly List<Fixture> Fixtures = new();
    internal readonly NodeChain Chain = new();
    internal PhysicsBody? Owner;
    internal PhysicsWorld? World;

    /// <summary>The body this collider is part of, or null when it is static on its own.</summary>
    public Body? AttachedBody => Owner?.Component;

    /// <summary>The node's tag ("Ground", say), read when a contact is reported.</summary>
    public string Tag => Node.Tag;

    public SurfaceMaterial Material
    {
        get => _material;
        set
        {
            _material = value ?? SurfaceMaterial.Default;
            foreach (var f in Fixtures) ApplyMaterial(f);
            RefreshTouchingContacts();
        }
    }

    /// <summary>A trigger reports overlaps and pushes nothing.</summary>
    public bool IsTrigger { get => _isTrigger; set { _isTrigger = value; ShapeChanged(); } }

    /// <summary>
    /// Colliders sharing a negative group never touch, a positive one always do (whatever their joints
    /// say); 0, the default, is no group. A car's parts share one so a door let go falls out of its frame.
    /// </summary>
    public short CollisionGroup { get => _collisionGroup; set { _collisionGroup = value; ShapeChanged(); } }

    /// <summary>kg per m²; the body's mass comes from its colliders unless set on the body.</summary>
    public float Density { get => _density; set { _density = value; ShapeChanged(); } }

    /// <summary>Shift of the shape in the node's local frame.</summary>
    public Vector2 Offset { get => _offset; set { _offset = value; ShapeChanged(); } }

    /// <summary>
    /// While set, moving the collider's node within its body leaves its fixtures as they are, until
    /// <see cref="TakeNodePose"/>. For a collider of a body (one without a body above it is a static
    /// body of its own, which moves with its node).
    /// </summary>
    public bool HoldsPose { get; set; }

    /// <summary>
    /// Reshapes the fixtures to where the node now is in its body, in place: the same fixtures keep
    /// their broadphase proxies and their order in the body, so what the world holds stays the same
    /// (a <see cref="PhysicsWorld.Mark"/> still applies) and moving there and back leaves no trace
    /// in who touches whom first. Nothing happens for a collider not in the world.
    /// </summary>
    public void TakeNodePose() => World?.Reshape(this);

    protected override void OnEnable() => Physics.World.Attach(this);

    protected override void OnDisable() => World?.Detach(this);

    /// <summary>Call from a shape property setter: rebuilds the fixtures of a collider in the world.</summary>
    protected void ShapeChanged() => World?.Rebuild(this);

    /// <summary>Adds this collider's shapes, in body coordinates, given the node-to-body matrix.</summary>
    internal abstract void AddShapes(Matrix3x2 toBody, List<Shape> shapes);

    internal void ConfigureFixture(Fixture fixture)
    {
        fixture.Tag = this;
        fixture.IsSensor = _isTrigger;
        fixture.CollisionGroup = _collisionGroup;
        ApplyMaterial(fixture);
    }

    private void ApplyMaterial(Fixture fixture)
    {
        fixture.Friction = _material.Friction;
        fixture.Restitution = _material.Bounce;
    }

    // Contacts mix friction and bounce when they are made; touching ones pick up a swapped material here.
    private void RefreshTouchingContacts()
    {
        if (Owner == null) return;
        for (var edge = Owner.Aether.ContactList; edge != null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (contact.FixtureA.Tag != this && contact.FixtureB.Tag != this) continue;
            contact.ResetFriction();
            contact.ResetRestitution();
        }
    }
}
