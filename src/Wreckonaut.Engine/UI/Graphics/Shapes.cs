using System.Numerics;

namespace Wreckonaut.Engine.UI;

/// <summary>Outlines of the shapes images draw, as points in a rect's space.</summary>
internal static class Shapes
{
    private const int ArcSegments = 6;

    /// <summary>A rounded rectangle's outline, clockwise on screen.</summary>
    public static void RoundedRect(RectF r, float radius, List<Vector2> points)
    {
        radius = MathF.Min(radius, MathF.Min(r.Width, r.Height) / 2f);
        Arc(new Vector2(r.X + radius, r.Y + radius), radius, 180f, points);
        Arc(new Vector2(r.Right - radius, r.Y + radius), radius, 270f, points);
        Arc(new Vector2(r.Right - radius, r.Bottom - radius), radius, 0f, points);
        Arc(new Vector2(r.X + radius, r.Bottom - radius), radius, 90f, points);
    }

    private static void Arc(Vector2 center, float radius, float startDegrees, List<Vector2> points)
    {
        for (int i = 0; i <= ArcSegments; i++)
        {
            float a = (startDegrees + 90f * i / ArcSegments) * MathF.PI / 180f;
            points.Add(center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius);
        }
    }

    /// <summary>
    /// The part of a rectangle swept by a hand from its centre, starting at an angle (degrees,
    /// clockwise on screen from +x) through a sweep (negative sweeps anticlockwise): the centre,
    /// then the points where the hand meets the edges, including any corners passed.
    /// </summary>
    public static void Pie(RectF r, float startDegrees, float sweepDegrees, List<Vector2> points)
    {
        var center = r.Center;
        float sweep = MathF.Abs(sweepDegrees), direction = MathF.Sign(sweepDegrees);
        float cornerAngle = MathF.Atan2(r.Height, r.Width) * 180f / MathF.PI;
        Span<float> passed = stackalloc float[4];
        int count = 0;
        foreach (var corner in (ReadOnlySpan<float>)[cornerAngle, 180f - cornerAngle, 180f + cornerAngle, 360f - cornerAngle])
        {
            float along = ((corner - startDegrees) * direction % 360f + 360f) % 360f;
            if (along <= 0f || along >= sweep) continue;
            int i = count++;
            for (; i > 0 && passed[i - 1] > along; i--) passed[i] = passed[i - 1];
            passed[i] = along;
        }
        points.Add(center);
        points.Add(EdgePoint(r, center, startDegrees));
        for (int i = 0; i < count; i++) points.Add(EdgePoint(r, center, startDegrees + passed[i] * direction));
        points.Add(EdgePoint(r, center, startDegrees + sweepDegrees));
    }

    /// <summary>A slice of the ellipse inside a rectangle, like <see cref="Pie"/> but with a round edge.</summary>
    public static void Sector(RectF r, float startDegrees, float sweepDegrees, List<Vector2> points)
    {
        var center = r.Center;
        var radii = r.Size / 2f;
        int steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(sweepDegrees) / 6f));
        points.Add(center);
        for (int i = 0; i <= steps; i++)
        {
            float a = (startDegrees + sweepDegrees * i / steps) * MathF.PI / 180f;
            points.Add(center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radii);
        }
    }

    private static Vector2 EdgePoint(RectF r, Vector2 center, float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
        float tx = MathF.Abs(dir.X) > 1e-6f ? r.Width / 2f / MathF.Abs(dir.X) : float.PositiveInfinity;
        float ty = MathF.Abs(dir.Y) > 1e-6f ? r.Height / 2f / MathF.Abs(dir.Y) : float.PositiveInfinity;
        return center + dir * MathF.Min(tx, ty);
    }
}
