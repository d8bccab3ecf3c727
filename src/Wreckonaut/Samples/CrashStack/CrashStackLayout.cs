using System.Numerics;

namespace Wreckonaut.Samples;

/// <summary>
/// A stack of boxes on flat ground and a two-wheeled car rolling into it: the physics scenario shared
/// by the tests, the benchmark and the sample scene. All positions follow from these numbers.
/// </summary>
public sealed record CrashStackLayout
{
    public int Columns { get; init; } = 6;
    public int Rows { get; init; } = 10;
    public Vector2 BoxSize { get; init; } = new(2f, 1.2f);
    public float BoxDensity { get; init; } = 1f;
    public float ColumnGap { get; init; } = 0.05f;
    /// <summary>x of the stack's left face.</summary>
    public float StackLeft { get; init; } = 30f;

    public Vector2 ChassisSize { get; init; } = new(4f, 1f);
    public float ChassisDensity { get; init; } = 20f;
    public float WheelRadius { get; init; } = 0.6f;
    public float WheelDensity { get; init; } = 5f;
    /// <summary>Wheel centres relative to the chassis centre (front, rear).</summary>
    public Vector2[] WheelOffsets { get; init; } = { new(1.5f, -1f), new(-1.5f, -1f) };
    public float CarSpeed { get; init; } = 30f;
    /// <summary>x of the chassis centre at the start.</summary>
    public float CarStartX { get; init; } = 18f;

    public Vector2 GroundSize { get; init; } = new(400f, 1f);

    /// <summary>The ground's top is at y = 0.</summary>
    public Vector2 GroundCenter => new(StackLeft, -GroundSize.Y / 2f);

    public Vector2 BoxCenter(int column, int row) => new(
        StackLeft + BoxSize.X / 2f + column * (BoxSize.X + ColumnGap),
        BoxSize.Y / 2f + row * BoxSize.Y);

    /// <summary>The chassis starts with its wheels resting on the ground.</summary>
    public Vector2 ChassisStart => new(CarStartX, WheelRadius - WheelOffsets[0].Y);
}
