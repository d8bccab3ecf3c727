using System.Numerics;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Wreckonaut.Engine;

/// <summary>
/// A rigid body on a node; colliders on the node and its descendants (down to the next body) are its
/// shape. Who moves whom: after each step a simulated dynamic or kinematic body places its node; a node
/// moved from outside (by hand, or by a parent) teleports the body, so a body whose simulation is off,
/// or a kinematic body under a scrolling parent, rides along and resumes from where it is shown.
/// Units: metres, seconds, kilograms; angles in degrees anticlockwise.
/// </summary>
public sealed class Body : Component
{
    internal readonly ABody Aether = new() { BodyType = ABodyType.Dynamic };
    internal PhysicsBody? Core;

    private BodyType _type = BodyType.Dynamic;
    private float? _mass;
    private Vector2? _centerOfMass;
    private float _gravityScale = 1f;
    private Vector2? _movePosition;
    private float? _moveRotation;
    private nkast.Aether.Physics2D.Common.Vector2 _velocityBeforeMove;
    private float _angularVelocityBeforeMove;

    public BodyType BodyType
    {
        get => _type;
        set
        {
            if (_type == value) return;
            _type = value;
            Aether.BodyType = value switch
            {
                BodyType.Kinematic => ABodyType.Kinematic,
                BodyType.Static => ABodyType.Static,
                _ => ABodyType.Dynamic,
            };
            ApplyMassSettings();
            RefreshContacts();
        }
    }

    /// <summary>Off: the body neither moves nor collides and follows its node; on again: it resumes from there.</summary>
    public bool Simulated
    {
        get => Aether.Enabled;
        set
        {
            if (Aether.Enabled == value) return;
            Aether.Enabled = value;
            if (value) RefreshContacts();
        }
    }

    /// <summary>kg. Worked out from the colliders' density until set; setting it scales the inertia to match.</summary>
    public float Mass
    {
        get => Aether.Mass;
        set { _mass = value; ApplyMassSettings(); }
    }

    /// <summary>Centre of mass in the node's local frame. Worked out from the colliders until set.</summary>
    public Vector2 CenterOfMass
    {
        get => Aether.LocalCenter.ToNumerics();
        set { _centerOfMass = value; ApplyMassSettings(); }
    }

    public Vector2 WorldCenterOfMass => Aether.WorldCenter.ToNumerics();

    /// <summary>m/s of the centre of mass.</summary>
    public Vector2 Velocity
    {
        get => Aether.LinearVelocity.ToNumerics();
        set => Aether.LinearVelocity = value.ToAether();
    }

    /// <summary>Degrees per second, anticlockwise.</summary>
    public float AngularVelocity
    {
        get => Aether.AngularVelocity * AetherMath.RadToDeg;
        set => Aether.AngularVelocity = value * AetherMath.DegToRad;
    }

    /// <summary>Multiplies gravity for this body (0: floats, 2: falls twice as hard).</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set { _gravityScale = value; Aether.IgnoreGravity = value != 1f; }
    }

    public float LinearDamping { get => Aether.LinearDamping; set => Aether.LinearDamping = value; }
    public float AngularDamping { get => Aether.AngularDamping; set => Aether.AngularDamping = value; }

    public bool FixedRotation
    {
        get => Aether.FixedRotation;
        set { Aether.FixedRotation = value; ApplyMassSettings(); }
    }

    /// <summary>Continuous collision against other moving bodies too (fast small objects).</summary>
    public bool IsBullet { get => Aether.IsBullet; set => Aether.IsBullet = value; }

    public bool SleepingAllowed { get => Aether.SleepingAllowed; set => Aether.SleepingAllowed = value; }

    /// <summary>Asleep after resting for half a second; a static body always counts as asleep.</summary>
    public bool IsSleeping => _type == BodyType.Static || !Aether.Awake;

    public void WakeUp() => Aether.Awake = true;

    public void Sleep() => Aether.Awake = false;

    /// <summary>The colliders that currently make up this body.</summary>
    public IReadOnlyList<Collider> Colliders => (IReadOnlyList<Collider>?)Core?.Colliders ?? Array.Empty<Collider>();

    /// <summary>A force (or impulse) through the centre of mass.</summary>
    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Impulse) Aether.ApplyLinearImpulse(force.ToAether());
        else Aether.ApplyForce(force.ToAether(), Aether.WorldCenter);
    }

    /// <summary>A force (or impulse) at a world point, which also turns the body.</summary>
    public void AddForceAtPosition(Vector2 force, Vector2 worldPoint, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Impulse) Aether.ApplyLinearImpulse(force.ToAether(), worldPoint.ToAether());
        else Aether.ApplyForce(force.ToAether(), worldPoint.ToAether());
    }

    /// <summary>N·m (or N·m·s for an impulse), anticlockwise positive.</summary>
    public void AddTorque(float torque, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Impulse) Aether.ApplyAngularImpulse(torque);
        else Aether.ApplyTorque(torque);
    }

    /// <summary>
    /// Moves the body to a world position over the next step by giving it the velocity for it, so what
    /// rests on it is carried along. Meant for kinematic bodies.
    /// </summary>
    public void MovePosition(Vector2 position) => _movePosition = position;

    /// <summary>Turns the body to a world angle in degrees over the next step, the short way round.</summary>
    public void MoveRotation(float degrees) => _moveRotation = degrees;

    /// <summary>m/s of the body's material at a world point.</summary>
    public Vector2 GetPointVelocity(Vector2 worldPoint) => Aether.GetLinearVelocityFromWorldPoint(worldPoint.ToAether()).ToNumerics();

    protected override void OnEnable() => Physics.World.Register(this);

    protected override void OnDisable() => Core?.World.Unregister(this);

    /// <summary>Turns pending moves into velocities and applies scaled gravity, just before a step.</summary>
    internal void BeforeStep(float dt, Vector2 gravity)
    {
        _velocityBeforeMove = Aether.LinearVelocity;
        _angularVelocityBeforeMove = Aether.AngularVelocity;
        if (_movePosition is { } target)
            Aether.LinearVelocity = ((target - Aether.Position.ToNumerics()) / dt).ToAether();
        if (_moveRotation is { } degrees)
        {
            float angle = Aether.Rotation;
            Aether.AngularVelocity = (AetherMath.Nearest(degrees * AetherMath.DegToRad, angle) - angle) / dt;
        }
        if (_gravityScale != 1f && _gravityScale != 0f && _type == BodyType.Dynamic && Aether.Awake && Aether.Enabled)
            Aether.ApplyForce((gravity * (Aether.Mass * _gravityScale)).ToAether(), Aether.WorldCenter);
    }

    /// <summary>A move lasts one step: the body goes back to the velocity it had before it.</summary>
    internal void AfterStep()
    {
        if (_movePosition != null) Aether.LinearVelocity = _velocityBeforeMove;
        if (_moveRotation != null) Aether.AngularVelocity = _angularVelocityBeforeMove;
        _movePosition = null;
        _moveRotation = null;
    }

    /// <summary>Re-applies a set mass or centre after Aether worked them out again from the colliders.</summary>
    internal void ApplyMassSettings()
    {
        if (_mass == null && _centerOfMass == null) return;
        Aether.ResetMassData();
        if (_type != BodyType.Dynamic) return;
        float autoMass = Aether.Mass;
        var center = Aether.LocalCenter;
        float inertiaAboutCenter = Aether.Inertia - autoMass * center.LengthSquared();
        if (_centerOfMass is { } c) { Aether.LocalCenter = c.ToAether(); center = c.ToAether(); }
        if (_mass is { } m)
        {
            Aether.Mass = m;
            inertiaAboutCenter *= m / autoMass;
        }
        if (inertiaAboutCenter > 0f && !Aether.FixedRotation)
            Aether.Inertia = inertiaAboutCenter + Aether.Mass * center.LengthSquared();
    }

    // Aether drops a body's contacts when its type changes or it comes back on; finding them again
    // now, rather than a step later, keeps a body that was just hit from sinking into what hit it.
    private void RefreshContacts()
    {
        if (Core != null) Aether.SetTransform(Aether.Position, Aether.Rotation);
    }
}
