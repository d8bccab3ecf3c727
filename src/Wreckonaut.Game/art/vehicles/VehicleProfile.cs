using System.Numerics;

namespace Script.Art;

/// <summary>A wheel in the side view: its centre on the chassis (metres, chassis origin) and radius.</summary>
public readonly record struct WheelSpot(Vector2 Centre, float Radius);

/// <summary>
/// A vehicle's side-view shape in metres, +y up, with the chassis origin at the centre of the body's
/// bounding box; the vehicle faces +x. Polygons run anticlockwise. This is the single source of the vehicle's shape: pictures are
/// painted from it and the physics takes its hull or parts, wheel spots and door from it.
/// </summary>
public sealed record VehicleProfile(
    VehicleKind Kind,
    IReadOnlyList<Vector2> Outline,
    IReadOnlyList<Vector2> Hull,
    IReadOnlyList<IReadOnlyList<Vector2>> ConvexParts,
    WheelSpot FrontWheel,
    WheelSpot RearWheel,
    MetreBox Door,
    MetreBox Body,
    float GroundY)
{
    /// <summary>The most corners a physics polygon may have.</summary>
    public const int MaxPolygonCorners = 8;

    public float Length => Body.Width;
    public float Height => Body.Height;

    /// <summary>Ground to roof, wheels standing on the ground.</summary>
    public float TotalHeight => Body.Top - GroundY;

    /// <summary>Extra wheels (a truck's middle axle), drawn into junker pictures.</summary>
    public IReadOnlyList<WheelSpot> ExtraWheels { get; init; } = [];
}
