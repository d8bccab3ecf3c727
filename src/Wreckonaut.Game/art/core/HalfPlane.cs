/*
 * Clips a polygon against one horizontal line by walking its sides in order, keeping corners on
 * the wanted side and adding a point where a side crosses.
 */
using System.Numerics;

namespace Script.Art;

/// <summary>Cuts a polygon along a horizontal line, keeping the part below or above it.</summary>
public static class HalfPlane
{
    public static List<Vector2> Clip(IReadOnlyList<Vector2> polygon, float y, bool keepBelow)
    {
        bool Inside(Vector2 p) => keepBelow ? p.Y <= y : p.Y >= y;
        var result = new List<Vector2>();
        for (int i = 0; i < polygon.Count; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Count];
            if (Inside(a)) result.Add(a);
            if (Inside(a) != Inside(b))
            {
                // The ends lie on opposite sides, so the divisor is never zero; from y 0 to 4 cut
                // at 1, t is 0.25.
                float t = (y - a.Y) / (b.Y - a.Y);
                result.Add(new Vector2(a.X + (b.X - a.X) * t, y));
            }
        }
        return result;
    }
}
