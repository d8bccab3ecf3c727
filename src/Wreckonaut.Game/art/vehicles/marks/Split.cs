/*
 * Fills the paintwork behind a curve with a second colour, then draws a chrome line along that
 * curve.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>Two-tone split front to back along a curve that bows forward at mid-height (a hypercar's signature).</summary>
internal sealed record Split(Color Rear, float At = 0.5f, float Bow = 0.45f) : ILiveryMark
{
    public void Paint(BodyCanvas c)
    {
        var b = c.Body;
        var region = new List<Vector2> { new(b.Body.Left - 1, b.Body.Top + 1) };
        for (int i = 0; i <= 20; i++)
        {
            float t = i / 20f;
            // The sine is 0 at top and bottom and 1 halfway, so the curve bulges forward by Bow
            // metres at mid-height.
            region.Add(new Vector2(b.X(At) + Bow * MathF.Sin(MathF.PI * t), b.Body.Top - t * b.Height));
        }
        region.Add(new Vector2(b.Body.Left - 1, b.Body.Bottom - 1));
        c.Fill(c.Paintwork.Intersect(c.Polygon(region)), c.Vertical(b.Body.Top, b.Body.Bottom, Rear.Shade(0.25f), Rear.Shade(-0.2f)));
        // Leaves out the two far rear corners, keeping the 21 curve points.
        var edge = region.Skip(1).Take(21).ToList();
        c.Within(c.Paintwork, () => c.Line(edge, 2f, Trim.Chrome));
    }
}
