using System.Numerics;

namespace Wreckonaut.Engine;

/// <summary>Where a camera is, how it is rolled (degrees) and how much it shows (orthographic size).</summary>
public readonly record struct CameraPose(Vector2 Position, float Rotation, float OrthographicSize)
{
    public static CameraPose Lerp(CameraPose a, CameraPose b, float t) =>
        new(Vector2.Lerp(a.Position, b.Position, t), a.Rotation + (b.Rotation - a.Rotation) * t,
            a.OrthographicSize + (b.OrthographicSize - a.OrthographicSize) * t);
}
