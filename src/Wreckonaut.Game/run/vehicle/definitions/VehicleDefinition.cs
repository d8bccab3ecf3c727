using System.Numerics;
using Script.Data;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle.Definitions;

/// <summary>
/// Everything the physics of one vehicle is built from: its build, its size tweaks, its mass and its
/// motors. The geometry below is worked out from these, in metres: the vehicle's own frame has the
/// ground at y = 0 under the middle of the car, and the chassis frame is centred on the body's box.
/// Pictures are sized from the same numbers, so art can replace them without touching the physics.
/// </summary>
public sealed record VehicleDefinition
{
    public required Vehicles Vehicle { get; init; }
    public required BodyStyle Style { get; init; }

    public float LengthScale { get; init; } = 1f;
    public float HeightScale { get; init; } = 1f;
    public float WheelScale { get; init; } = 1f;

    /// <summary>The whole vehicle, kg: chassis, both wheels and the door.</summary>
    public required float Mass { get; init; }
    public float WheelMassShare { get; init; } = 0.05f;
    public float DoorMassShare { get; init; } = 0.04f;

    /// <summary>Most torque each wheel motor may use, N·m.</summary>
    public float MotorTorque { get; init; } = 20f;

    public SurfaceMaterial Tyres { get; init; } = new(Friction: 0.3f);
    public SurfaceMaterial SlippyTyres { get; init; } = new(Friction: 0.02f);
    public SurfaceMaterial BouncingTyres { get; init; } = new(Friction: 0.6f, Bounce: 0.6f);

    /// <summary>The door's joint gives way above this force, N.</summary>
    public float DoorBreakForce { get; init; } = 1500f;

    /// <summary>Main body colour of the placeholder pictures, one per skin.</summary>
    public Color[] Paints { get; init; } = [Color.FromHex("#c8372d")];

    public float Length => Style.Length * LengthScale;
    public float Height => Style.Height * HeightScale;
    public float WheelRadius => Style.WheelRadius * WheelScale;
    public float Clearance => Style.Clearance * WheelScale;

    public float WheelMass => Mass * WheelMassShare;
    public float DoorMass => Mass * DoorMassShare;
    public float ChassisMass => Mass - 2 * WheelMass - DoorMass;

    /// <summary>Where the chassis sits in the vehicle's frame at rest.</summary>
    public Vector2 ChassisPosition => new(0f, Clearance + Height / 2f);

    public Vector2[] ChassisOutline => Style.Outline.Select(ToChassis).ToArray();

    /// <summary>Wheel centres in the chassis frame; their y is the wheel joints' anchor height.</summary>
    public Vector2 FrontAxle => new((Style.FrontAxle - 0.5f) * Length, WheelRadius - Clearance - Height / 2f);
    public Vector2 RearAxle => new((Style.RearAxle - 0.5f) * Length, WheelRadius - Clearance - Height / 2f);

    /// <summary>The door's outline in the chassis frame: between the wheel arches, from the sill to the window top.</summary>
    public Vector2[] DoorOutline =>
    [
        ToChassis(new Vector2(Style.DoorRear, DoorSill)), ToChassis(new Vector2(Style.DoorFront, DoorSill)),
        ToChassis(new Vector2(Style.DoorFront, Style.DoorTop)), ToChassis(new Vector2(Style.DoorRear, Style.DoorTop)),
    ];

    // The door starts a little above the floor, or above the wheel tops where it reaches over an arch.
    private float DoorSill => ReachesOverArch ? (2f * WheelRadius - Clearance) / Height + 0.04f : 0.14f;

    private bool ReachesOverArch
    {
        get
        {
            float r = WheelRadius / Length;
            return Style.DoorFront > Style.FrontAxle - r || Style.DoorRear < Style.RearAxle + r;
        }
    }

    private Vector2 ToChassis(Vector2 fraction) => new((fraction.X - 0.5f) * Length, (fraction.Y - 0.5f) * Height);
}
