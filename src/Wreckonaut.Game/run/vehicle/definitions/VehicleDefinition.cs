using System.Numerics;
using Script.Art;
using Script.Data;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle.Definitions;

/// <summary>
/// Everything the physics of one vehicle is built from: its shape (the art's profile of the vehicle,
/// the one source of how it looks), its mass, suspension, motors and tyres. In the vehicle's own frame
/// the ground is at y = 0; the chassis frame is the profile's, centred on the body's box.
/// </summary>
public sealed record VehicleDefinition
{
    public required Vehicles Vehicle { get; init; }
    public required VehicleProfile Profile { get; init; }

    /// <summary>The whole vehicle, kg: chassis, both wheels and the door.</summary>
    public required float Mass { get; init; }
    public float WheelMassShare { get; init; } = 0.05f;
    public float DoorMassShare { get; init; } = 0.04f;

    /// <summary>Most torque each wheel motor may use, N·m.</summary>
    public float MotorTorque { get; init; } = 20f;

    public WheelSuspension Suspension { get; init; } = WheelSuspension.Default;

    public SurfaceMaterial Tyres { get; init; } = new(Friction: 0.3f);
    public SurfaceMaterial SlippyTyres { get; init; } = new(Friction: 0.02f);
    public SurfaceMaterial BouncingTyres { get; init; } = new(Friction: 0.6f, Bounce: 0.6f);

    /// <summary>The door's joint gives way above this force, N.</summary>
    public float DoorBreakForce { get; init; } = 1500f;

    /// <summary>
    /// Drive multiplier at the moment a nitro fires (it falls back by 5 a second, so it burns 0.5 s).
    /// Fired as the launch wheel spin ends it lifts the starter car's launch by about a twelfth, fired
    /// closer to the ramp by up to a quarter, so the player chooses how far it carries: at 5 it lifted
    /// every launch by 40 to 70 % and carried the car over any stack the lowest ramp could reach.
    /// </summary>
    public float MaxNitroBoost { get; init; } = 3.5f;

    public float Length => Profile.Length;
    public float Height => Profile.Height;

    public float WheelMass => Mass * WheelMassShare;
    public float DoorMass => Mass * DoorMassShare;
    public float ChassisMass => Mass - 2f * WheelMass - DoorMass;

    /// <summary>Where the chassis sits in the vehicle's frame, its wheels standing on the ground.</summary>
    public Vector2 ChassisPosition => new(0f, -Profile.GroundY);

    /// <summary>Cars carry their weight low; the middle of the body's box would tip them too easily.</summary>
    public Vector2 CenterOfMass => new(Profile.Body.Center.X, Profile.Body.Bottom + 0.35f * Height);

    /// <summary>Where TNT goes off: under the rear of the body, so the blast lifts the car and pitches it forward.</summary>
    public Vector2 TntPoint => new(Profile.Body.Left + 0.25f * Length, Profile.Body.Bottom + 0.1f * Height);

    /// <summary>
    /// The door's collider in the chassis frame: the profile's door box, trimmed above the wheel tops
    /// where it reaches over an arch, so door and wheels never push on each other.
    /// </summary>
    public Vector2[] DoorOutline
    {
        get
        {
            var door = Profile.Door;
            float bottom = door.Bottom;
            foreach (var wheel in new[] { Profile.FrontWheel, Profile.RearWheel })
                if (door.Left < wheel.Centre.X + wheel.Radius && door.Right > wheel.Centre.X - wheel.Radius)
                    bottom = MathF.Max(bottom, wheel.Centre.Y + wheel.Radius + 0.02f);
            return new MetreBox(door.Left, MathF.Min(bottom, door.Top - 0.1f), door.Right, door.Top).Corners();
        }
    }
}
