using System.Numerics;

namespace Script.GamePlay.Vehicle.Definitions;

/// <summary>
/// The build of one kind of vehicle: its side outline (x from the rear bumper at 0 to the front at 1,
/// y from the floor at 0 to the roof at 1), its size in metres, where its axles sit, how high it rides
/// and how its suspension feels. A van is tall and long, a jeep rides high on big wheels, a
/// supercar is long, low and stiff.
/// </summary>
public sealed record BodyStyle
{
    public required string Name { get; init; }

    /// <summary>Outline anticlockwise, in fractions of <see cref="Length"/> and <see cref="Height"/>.</summary>
    public required Vector2[] Outline { get; init; }

    public required float Length { get; init; }

    /// <summary>Floor to roof, metres.</summary>
    public required float Height { get; init; }

    public required float WheelRadius { get; init; }

    /// <summary>Ground to floor at rest, metres.</summary>
    public required float Clearance { get; init; }

    /// <summary>Axle positions as fractions of the length from the rear.</summary>
    public float RearAxle { get; init; } = 0.17f;
    public float FrontAxle { get; init; } = 0.82f;

    /// <summary>The door between the wheel arches: its rear and front edges as fractions of the length, its top as a fraction of the height.</summary>
    public float DoorRear { get; init; } = 0.36f;
    public float DoorFront { get; init; } = 0.6f;
    public float DoorTop { get; init; } = 0.9f;

    public float SuspensionFrequency { get; init; } = 10f;
    public float SuspensionDamping { get; init; } = 0.6f;
}
