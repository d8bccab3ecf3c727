using System.Numerics;
using Script.GamePlay.Controller;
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
    public Picture? DoorSprite;
    public Picture? DoorDamagedSprite;

    private SpriteRenderer? _doorSpriteRenderer;
    private Node? _window;
    private bool _isDamaged;
    private Joint? _joint;
    private Body? _body;
    private float _spinForce;

    public bool IsDamaged => _isDamaged;

    protected override void Awake()
    {
        _window = Node.Find(WindowNodeName);
        _doorSpriteRenderer = GetComponent<SpriteRenderer>();
        _joint = GetComponent<Joint>();
        _body = GetComponent<Body>();
        _spinForce = RunRandom.Range(SpinImpulseMin, SpinImpulseMaxExclusive) * (RunRandom.Chance(SpinClockwiseChance) ? -1f : 1f);
    }

    public void ChangeToDamaged()
    {
        if (_isDamaged) return;
        _isDamaged = true;
        if (_doorSpriteRenderer != null && DoorDamagedSprite != null) _doorSpriteRenderer.Picture = DoorDamagedSprite;
        var controller = GameController.Instance;
        var window = WindowPosition;
        controller?.SFXHandler?.RequestGlass(window);
        controller?.PFXHandler?.RequestGlass(window);
    }

    /// <summary>Shows the door's normal picture (a car being built).</summary>
    public void ShowNormal()
    {
        if (_doorSpriteRenderer != null && DoorSprite != null) _doorSpriteRenderer.Picture = DoorSprite;
    }

    /// <summary>Lets the door go: it falls away without the spin of a door torn off.</summary>
    public void BreakJoint()
    {
        if (_joint != null) _joint.Enabled = false;
    }

    public void OnJointBreak(Joint joint)
    {
        if (joint != _joint) return;
        _body?.AddTorque(_spinForce, ForceMode.Impulse);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.RelativeSpeed > SparkSpeed && collision.OtherBody?.Node.Tag == VehicleDamage.MetalTag && collision.Points.Count > 0)
            GameController.Instance?.PFXHandler?.RequestSparks(collision.Points[0]);
    }

    private Vector2 WindowPosition => (_window ?? Node).Position;
}
