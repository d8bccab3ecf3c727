using System.Numerics;

namespace Script.Art;

/// <summary>Convex hulls of outlines, thinned to the few corners a physics polygon may have.</summary>
public static class ConvexHull
{
    /// <summary>The hull, anticlockwise (+y up), without repeated or straight-through points.</summary>
    public static List<Vector2> Of(IEnumerable<Vector2> points)
    {
        var p = points.Distinct().OrderBy(v => v.X).ThenBy(v => v.Y).ToList();
        if (p.Count < 3) return p;
        var hull = new List<Vector2>();
        for (int pass = 0; pass < 2; pass++)
        {
            int start = hull.Count;
            foreach (var v in p)
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], v) <= 1e-7f) hull.RemoveAt(hull.Count - 1);
                hull.Add(v);
            }
            hull.RemoveAt(hull.Count - 1);
            p.Reverse();
        }
        return hull;
    }

    /// <summary>
    /// Drops corners one at a time, always the one whose loss removes the least area, until at most
    /// <paramref name="maxCorners"/> remain; the result stays convex and inside the hull.
    /// </summary>
    public static List<Vector2> Reduce(List<Vector2> hull, int maxCorners)
    {
        var h = new List<Vector2>(hull);
        while (h.Count > maxCorners)
        {
            int best = 0;
            float bestArea = float.MaxValue;
            for (int i = 0; i < h.Count; i++)
            {
                float area = MathF.Abs(Cross(h[(i - 1 + h.Count) % h.Count], h[i], h[(i + 1) % h.Count]));
                if (area < bestArea) { bestArea = area; best = i; }
            }
            h.RemoveAt(best);
        }
        return h;
    }

    public static float Area(IReadOnlyList<Vector2> polygon)
    {
        float sum = 0;
        for (int i = 0; i < polygon.Count; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Count];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum / 2f;
    }

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
}
