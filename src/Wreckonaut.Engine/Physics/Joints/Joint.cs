using System.Numerics;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Wreckonaut.Engine;

/// <summary>
/// Ties the <see cref="Body"/> on this node to <see cref="ConnectedBody"/> (or to a fixed point in the
/// world when that is null). It breaks when its reaction force or torque goes above the break values;
/// then it switches itself off and tells <see cref="IJointBreakListener"/>s on both bodies' nodes.
/// Switching it off and on at run time releases and rejoins the bodies.
/// </summary>
public abstract class Joint : Component
{
    private Body? _connectedBody;
    private Vector2 _anchor;
    private Vector2? _connectedAnchor;
    private bool _collideConnected;

    internal AJoint? Aether;
    internal JointRegistry? Registry;

    /// <summary>The body on this node.</summary>
    public Body? Body => GetComponent<Body>();

    public Body? ConnectedBody { get => _connectedBody; set { _connectedBody = value; Rejoin(); } }

    /// <summary>The joint point in this body's local frame.</summary>
    public Vector2 Anchor { get => _anchor; set { _anchor = value; Rejoin(); } }

    /// <summary>
    /// The joint point in the connected body's local frame (a world point without one). Until set it is
    /// taken, when the joint is first made, from where <see cref="Anchor"/> is at that moment.
    /// </summary>
    public Vector2 ConnectedAnchor { get => _connectedAnchor ?? Vector2.Zero; set { _connectedAnchor = value; Rejoin(); } }

    /// <summary>Newtons; infinite by default.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    /// <summary>N·m; infinite by default.</summary>
    public float BreakTorque { get; set; } = float.PositiveInfinity;

    /// <summary>Whether the two joined bodies still collide with each other (off by default).</summary>
    public bool CollideConnected { get => _collideConnected; set { _collideConnected = value; Rejoin(); } }

    public bool IsBroken { get; private set; }

    /// <summary>Whether the bodies are joined in the world right now.</summary>
    public bool IsJoined => Aether != null;

    /// <summary>N the joint applied in the last step.</summary>
    public Vector2 ReactionForce => Registry == null || Aether == null ? Vector2.Zero : Aether.GetReactionForce(Registry.InverseStep).ToNumerics();

    /// <summary>N·m the joint applied in the last step.</summary>
    public float ReactionTorque => Registry == null || Aether == null ? 0f : Aether.GetReactionTorque(Registry.InverseStep);

    internal bool Breakable => !float.IsPositiveInfinity(BreakForce) || !float.IsPositiveInfinity(BreakTorque);

    protected override void OnEnable()
    {
        IsBroken = false;
        Registry = Physics.World.Joints;
        Registry.Add(this);
    }

    protected override void OnDisable() => Registry?.Remove(this);

    /// <summary>Makes the Aether joint between the connected body (A) and this body (B), local anchors given.</summary>
    internal abstract AJoint Create(ABody connected, ABody own, AVec connectedAnchor, AVec anchor);

    /// <summary>The connected anchor, working it out from the bodies' current poses the first time.</summary>
    internal Vector2 ResolveConnectedAnchor(ABody connected, ABody own)
    {
        _connectedAnchor ??= connected.GetLocalPoint(own.GetWorldPoint(_anchor.ToAether())).ToNumerics();
        return _connectedAnchor.Value;
    }

    internal void Break()
    {
        IsBroken = true;
        Enabled = false;
        Listeners.Notify<IJointBreakListener>(Node, l => l.OnJointBreak(this));
        var other = _connectedBody?.Node;
        if (other != null && other != Node) Listeners.Notify<IJointBreakListener>(other, l => l.OnJointBreak(this));
    }

    /// <summary>Remakes the joint after a change to its anchors or bodies.</summary>
    protected void Rejoin() => Registry?.Rejoin(this);
}
