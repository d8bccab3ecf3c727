using System.Numerics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Wreckonaut.Engine;

/// <summary>
/// The one place where engine units meet Aether's: vectors, degrees to radians, and the
/// angle wrapping that keeps a body's angle continuous when its node is turned by hand.
/// </summary>
internal static class AetherMath
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    public static AVec ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToNumerics(this AVec v) => new(v.X, v.Y);

    /// <summary>Unit vector at an angle in degrees anticlockwise from +x.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * DegToRad);
        return new Vector2(cos, sin);
    }

    public static Vector2 Rotate(Vector2 v, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>The angle nearest to <paramref name="reference"/> that points the same way as <paramref name="radians"/>.</summary>
    public static float Nearest(float radians, float reference)
    {
        float delta = MathF.IEEERemainder(radians - reference, 2f * MathF.PI);
        return reference + delta;
    }
}
