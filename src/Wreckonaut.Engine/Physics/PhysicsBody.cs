using System.Numerics;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Wreckonaut.Engine;

/// <summary>
/// One Aether body in the world and the node it belongs to: a <see cref="Body"/> component's body, or
/// the hidden static body of a collider that has no body above it. Keeps node and body in step:
/// a node moved from outside teleports the body; a moving body drives its node after each step.
/// </summary>
internal sealed class PhysicsBody
{
    public readonly PhysicsWorld World;
    public readonly Node Node;
    public readonly ABody Aether;
    public readonly Body? Component;
    public readonly List<Collider> Colliders = new();
    public readonly int Depth;

    // The node's pose as last synchronised: its parent, the parent's world matrix and its local values.
    private Node? _syncedParent;
    private Matrix3x2 _syncedParentWorld;
    private Vector2 _syncedLocalPosition;
    private float _syncedLocalRotation;
    private nkast.Aether.Physics2D.Common.Vector2 _writtenPosition;
    private float _writtenAngle;

    public PhysicsBody(PhysicsWorld world, Node node, ABody aether, Body? component)
    {
        World = world;
        Node = node;
        Aether = aether;
        Component = component;
        for (var p = node.Parent; p != null; p = p.Parent) Depth++;
    }

    /// <summary>Puts a body that is not yet in a world at its node's pose.</summary>
    public void PlaceAtNode()
    {
        Aether.Position = Node.Position.ToAether();
        Aether.Rotation = Node.Rotation * AetherMath.DegToRad;
        RecordSync();
    }

    public bool NodeMovedSinceSync() =>
        Node.Parent != _syncedParent
        || Node.LocalPosition != _syncedLocalPosition
        || Node.LocalRotation != _syncedLocalRotation
        || (_syncedParent != null && _syncedParent.WorldMatrix != _syncedParentWorld);

    /// <summary>Teleports the body to its node, keeping velocity and the body's angle continuous.</summary>
    public void FollowNode()
    {
        float nodeAngle = (Node.Parent == null ? Node.LocalRotation : Node.Rotation) * AetherMath.DegToRad;
        Aether.SetTransform(Node.Position.ToAether(), AetherMath.Nearest(nodeAngle, Aether.Rotation));
        if (Aether.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic && Aether.Enabled) Aether.Awake = true;
        RecordSync();
    }

    /// <summary>Writes the body's pose to its node when the step moved it.</summary>
    public void DriveNode()
    {
        var position = Aether.Position;
        float angle = Aether.Rotation;
        if (position == _writtenPosition && angle == _writtenAngle) return;
        Node.Position = position.ToNumerics();
        Node.Rotation = angle * AetherMath.RadToDeg;
        RecordSync();
    }

    private void RecordSync()
    {
        _syncedParent = Node.Parent;
        _syncedParentWorld = _syncedParent?.WorldMatrix ?? Matrix3x2.Identity;
        _syncedLocalPosition = Node.LocalPosition;
        _syncedLocalRotation = Node.LocalRotation;
        _writtenPosition = Aether.Position;
        _writtenAngle = Aether.Rotation;
    }
}
