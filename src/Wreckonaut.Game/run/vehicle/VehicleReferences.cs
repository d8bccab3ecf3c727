using System.Numerics;
using Script.Data;
using Script.GamePlay.Level;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle;

/// <summary>
/// The template component of a vehicle: its parts, damage thresholds, wheel anchors, suspension,
/// sounds, effects and nitro strength. The factory fills the values from the vehicle's definition;
/// the physics parts are found when the vehicle comes to life, and a template lacking one of its
/// parts fails then, naming it.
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
    public AudioSource HighAccelClip = null!;
    public AudioSource LowAccelClip = null!;
    public AudioSource HighDecelClip = null!;
    public AudioSource LowDecelClip = null!;

    public ParticleSystem NitroFlames = null!;
    public ParticleSystem FrontWheelSpinParticles = null!;
    public ParticleSystem RearWheelSpinParticles = null!;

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
    public SpriteRenderer ChassisSprite { get; private set; } = null!;
    public SpriteRenderer DoorSprite { get; private set; } = null!;

    /// <summary>The pictures of the vehicle's skins, on the same node.</summary>
    public VehicleSpriteReferences Skins { get; private set; } = null!;

    public DamageThresholds DamageThresholds => new(
        ImpactForceToBeDamaged, CumulativeImpactForceToBeDamaged,
        ImpactForceToLoseDoors, CumulativeImpactForceToLoseDoors,
        ImpactForceToExplode, CumulativeImpactForceToExplode);

    /// <summary>The vehicle joins a run: its door and wheels show their glass, sparks and fire there.</summary>
    public void JoinRun(ILevelRun run)
    {
        Door.Run = run;
        foreach (var wheel in new[] { FrontWheel, RealWheel })
            (wheel.GetComponent<Wheel>() ?? throw new InvalidOperationException($"The vehicle {Node.Name} has no {nameof(Wheel)} on {wheel.Name}")).Run = run;
    }

    protected override void Awake()
    {
        Require(Chassis, nameof(Chassis));
        Require(FrontWheel, nameof(FrontWheel));
        Require(RealWheel, nameof(RealWheel));
        Require(Door, nameof(Door));
        Require(HighAccelClip, nameof(HighAccelClip));
        Require(LowAccelClip, nameof(LowAccelClip));
        Require(HighDecelClip, nameof(HighDecelClip));
        Require(LowDecelClip, nameof(LowDecelClip));
        Require(NitroFlames, nameof(NitroFlames));
        Require(FrontWheelSpinParticles, nameof(FrontWheelSpinParticles));
        Require(RearWheelSpinParticles, nameof(RearWheelSpinParticles));
        ChassisBody = Find<Body>(Chassis, nameof(ChassisBody));
        FrontWheelBody = Find<Body>(FrontWheel, nameof(FrontWheelBody));
        RearWheelBody = Find<Body>(RealWheel, nameof(RearWheelBody));
        FrontWheelJoint = Find<WheelJoint>(FrontWheel, nameof(FrontWheelJoint));
        RearWheelJoint = Find<WheelJoint>(RealWheel, nameof(RearWheelJoint));
        ChassisSprite = Find<SpriteRenderer>(Chassis, nameof(ChassisSprite));
        DoorSprite = Find<SpriteRenderer>(Door.Node, nameof(DoorSprite));
        Skins = Find<VehicleSpriteReferences>(Node, nameof(Skins));
    }

    private T Find<T>(Node on, string part) where T : Component =>
        on.GetComponent<T>() ?? throw Missing(part);

    private void Require(object? part, string name)
    {
        if (part == null) throw Missing(name);
    }

    private InvalidOperationException Missing(string part) =>
        new($"The vehicle template {VehicleType} has no {part} (in the scene {Node.Scene?.Name})");
}
