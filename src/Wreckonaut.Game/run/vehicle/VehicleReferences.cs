using System.Numerics;
using Script.Data;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle;

/// <summary>
/// The template component of a vehicle: its parts, damage thresholds, wheel anchors, suspension and
/// nitro strength. The factory fills the values from the vehicle's definition; the physics parts are
/// found when the vehicle comes to life.
/// </summary>
public sealed class VehicleReferences : Component
{
    public Vehicles VehicleType;
    public Node Chassis = null!;
    public Node FrontWheel = null!;
    public Node RealWheel = null!;
    public Door Door = null!;

    public float ImpactForceToBeDamaged = 20f;
    public float CumulativeImpactForceToBeDamaged = 50f;
    public float ImpactForceToLoseDoors = 70f;
    public float CumulativeImpactForceToLoseDoors = 120f;
    public float ImpactForceToExplode = 150f;
    public float CumulativeImpactForceToExplode = 250f;

    public float frontWheelAnchorY = -1.5f;
    public float rearWheelAnchorY = -1.5f;

    /// <summary>The four engine loops.</summary>
    public AudioSource? HighAccelClip;
    public AudioSource? LowAccelClip;
    public AudioSource? HighDecelClip;
    public AudioSource? LowDecelClip;

    public ParticleSystem? NitroFlames;
    public ParticleSystem? FrontWheelSpinParticles;
    public ParticleSystem? RearWheelSpinParticles;

    public float MaxNitroBoost = 10f;
    public float SuspensionDamping = 0.6f;
    public float SuspensionFrequency = 10f;
    public float RearSuspensionDamping = 0.6f;
    public float RearSuspensionFrequency = 10f;

    /// <summary>Where TNT goes off on this vehicle, in the chassis frame.</summary>
    public Vector2 TntPoint;

    public Body ChassisBody { get; private set; } = null!;
    public Body FrontWheelBody { get; private set; } = null!;
    public Body RearWheelBody { get; private set; } = null!;
    public WheelJoint FrontWheelJoint { get; private set; } = null!;
    public WheelJoint RearWheelJoint { get; private set; } = null!;
    public SpriteRenderer? ChassisSprite { get; private set; }
    public SpriteRenderer? DoorSprite { get; private set; }

    protected override void Awake()
    {
        ChassisBody = Chassis.GetComponent<Body>()!;
        FrontWheelBody = FrontWheel.GetComponent<Body>()!;
        RearWheelBody = RealWheel.GetComponent<Body>()!;
        FrontWheelJoint = FrontWheel.GetComponent<WheelJoint>()!;
        RearWheelJoint = RealWheel.GetComponent<WheelJoint>()!;
        ChassisSprite = Chassis.GetComponent<SpriteRenderer>();
        DoorSprite = Door.GetComponent<SpriteRenderer>();
    }
}
