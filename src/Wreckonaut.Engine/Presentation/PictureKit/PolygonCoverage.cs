/*
 * Turns a polygon into per-pixel coverage, one pixel row at a time. Rasterize clips the bounding
 * box to the picture, finds where edges cross each sub-row and pairs the sorted crossings into
 * filled spans, which AddSpan adds to the row's buffer. The finished row then goes to the
 * callback.
 */
using System.Numerics;

namespace Wreckonaut.Engine;

/// <summary>
/// Scanline coverage of a polygon (non-zero winding): four sub-rows per pixel row, exact
/// horizontal overlap within each, so edges come out antialiased.
/// </summary>
internal static class PolygonCoverage
{
    private const int SubRows = 4;

    /// <summary>Calls <paramref name="row"/> with each pixel row's coverage, starting at column <c>x0</c>.</summary>
    public static void Rasterize(ReadOnlySpan<Vector2> points, int width, int height, RowAction row)
    {
        if (points.Length < 3) return;
        var min = points[0]; var max = points[0];
        foreach (var p in points) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
        int x0 = Math.Max(0, (int)MathF.Floor(min.X)), x1 = Math.Min(width, (int)MathF.Ceiling(max.X));
        int y0 = Math.Max(0, (int)MathF.Floor(min.Y)), y1 = Math.Min(height, (int)MathF.Ceiling(max.Y));
        if (x0 >= x1 || y0 >= y1) return;

        // One buffer serves all rows, so the callback must use or copy it before returning.
        var coverage = new float[x1 - x0];
        var crossings = new List<(float X, int Direction)>();
        for (int y = y0; y < y1; y++)
        {
            Array.Clear(coverage);
            for (int s = 0; s < SubRows; s++)
            {
                // Sub-rows are sampled at their centres: for y = 10, at 10.125, 10.375, 10.625 and
                // 10.875.
                float sy = y + (s + 0.5f) / SubRows;
                crossings.Clear();
                for (int i = 0; i < points.Length; i++)
                {
                    var a = points[i];
                    var b = points[(i + 1) % points.Length];
                    if (a.Y == b.Y) continue;
                    bool down = a.Y < b.Y;
                    var (top, bottom) = down ? (a, b) : (b, a);
                    // The top end counts and the bottom end does not, so a vertex joining two
                    // stacked edges gives one crossing, not two.
                    if (sy < top.Y || sy >= bottom.Y) continue;
                    float x = top.X + (sy - top.Y) / (bottom.Y - top.Y) * (bottom.X - top.X);
                    crossings.Add((x, down ? 1 : -1));
                }
                crossings.Sort(static (p, q) => p.X.CompareTo(q.X));
                int winding = 0;
                float start = 0;
                foreach (var (x, direction) in crossings)
                {
                    int before = winding;
                    winding += direction;
                    // Directions +1, +1, -1, -1 fill one span from first to last; +1, -1, +1, -1
                    // fill two with a gap.
                    if (before == 0 && winding != 0) start = x;
                    else if (before != 0 && winding == 0) AddSpan(coverage, x0, start, x, 1f / SubRows);
                }
            }
            row(y, x0, coverage);
        }
    }

    private static void AddSpan(float[] coverage, int x0, float from, float to, float weight)
    {
        from = MathF.Max(from, x0);
        to = MathF.Min(to, x0 + coverage.Length);
        if (to <= from) return;
        // A span reaching the buffer's right edge would otherwise floor to one column past its
        // end.
        int first = (int)MathF.Floor(from), last = Math.Min((int)MathF.Floor(to), x0 + coverage.Length - 1);
        for (int px = first; px <= last; px++)
        {
            // A span from 2.25 to 4.5 overlaps columns 2, 3 and 4 by 0.75, 1 and 0.5.
            float overlap = MathF.Min(to, px + 1) - MathF.Max(from, px);
            if (overlap > 0) coverage[px - x0] += overlap * weight;
        }
    }

    public delegate void RowAction(int y, int x0, float[] coverage);
}
