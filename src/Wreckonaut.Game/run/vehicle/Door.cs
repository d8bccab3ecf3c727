using System.Numerics;
using Script.GamePlay.Level;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle;

/// <summary>
/// A door held to its car by a joint: it turns to its damaged look once (its window shattering), can
/// be let go, and when its joint gives way under load it spins off. Used by the player's vehicle and
/// by the junkers.
/// </summary>
public sealed class Door : Component, IJointBreakListener, ICollisionListener
{
    public const string WindowNodeName = "Window";

    /// <summary>Contacts faster than this with metal throw sparks, m/s.</summary>
    private const float SparkSpeed = 5f;

    // A door torn off spins away one way or the other with an impulse of 10 to 29.
    private const int SpinImpulseMin = 10;
    private const int SpinImpulseMaxExclusive = 30;
    private const float SpinClockwiseChance = 0.5f;

    /// <summary>The door's normal and damaged pictures, given by the car it belongs to.</summary>
    /// <summary>The run the door's glass and sparks are shown in; set when the vehicle joins a run.</summary>
    public ILevelRun Run = null!;

    public Picture? DoorSprite;
    public Picture? DoorDamagedSprite;

    // A junker's door draws through a picture of its own (a child), so only a vehicle's has one here.
    private SpriteRenderer? _doorSpriteRenderer;
    private Node _window = null!;
    private bool _isDamaged;
    private Joint _joint = null!;
    private Body _body = null!;
    private float _spinForce;

    public bool IsDamaged => _isDamaged;

    protected override void Awake()
    {
        _window = Node.Find(WindowNodeName) ?? throw Missing(WindowNodeName);
        _doorSpriteRenderer = GetComponent<SpriteRenderer>();
        _joint = GetComponent<Joint>() ?? throw Missing(nameof(Joint));
        _body = GetComponent<Body>() ?? throw Missing(nameof(Body));
        _spinForce = RunRandom.Range(SpinImpulseMin, SpinImpulseMaxExclusive) * (RunRandom.Chance(SpinClockwiseChance) ? -1f : 1f);
    }

    public void ChangeToDamaged()
    {
        if (_isDamaged) return;
        _isDamaged = true;
        if (_doorSpriteRenderer != null && DoorDamagedSprite != null) _doorSpriteRenderer.Picture = DoorDamagedSprite;
        var window = _window.Position;
        Run.Sounds.RequestGlass(window);
        Run.Effects.RequestGlass(window);
    }

    /// <summary>Shows the door's normal picture (a car being built).</summary>
    public void ShowNormal()
    {
        if (_doorSpriteRenderer != null && DoorSprite != null) _doorSpriteRenderer.Picture = DoorSprite;
    }

    /// <summary>Lets the door go: it falls away without the spin of a door torn off.</summary>
    public void BreakJoint()
    {
        _joint.Enabled = false;
    }

    public void OnJointBreak(Joint joint)
    {
        if (joint != _joint) return;
        _body.AddTorque(_spinForce, ForceMode.Impulse);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.RelativeSpeed > SparkSpeed && collision.OtherBody?.Node.Tag == VehicleDamage.MetalTag && collision.Points.Count > 0)
            Run.Effects.RequestSparks(collision.Points[0]);
    }

    private InvalidOperationException Missing(string part) =>
        new($"The door {Node.Parent?.Name}/{Node.Name} has no {part} (in the scene {Node.Scene?.Name})");
}
