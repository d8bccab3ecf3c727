/*
 * Draws a bar at the nose and at the tail, placed where the body outline lies at those heights.
 * Paint picks the style for each end and handles a missing front bumper; Bar does the shading,
 * outline and bull bar frame. The front is the right-hand side of the picture.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>Front and rear bumpers in chrome, black plastic or paint, and a bull bar for off-roaders.</summary>
internal static class Bumpers
{
    public static void Paint(BodyCanvas c, bool frontMissing)
    {
        var style = c.Design.Bumper;
        if (style == BumperStyle.None) return;
        var b = c.Body;
        float h = MathF.Min(0.13f, b.Height * 0.11f);
        float frontY = b[Spot.Nose].Y, rearY = b[Spot.Tail].Y;
        if (!frontMissing) Bar(c, style, b.EdgeAt(frontY, true), frontY, h, front: true);
        // The bull bar belongs to the front, so such a car gets a plain black bar behind.
        Bar(c, style == BumperStyle.BullBar ? BumperStyle.Black : style, b.EdgeAt(rearY, false), rearY, h, front: false);
        // With the front bumper gone, a short dark stub marks its place.
        if (frontMissing)
            c.Box(new MetreBox(b.EdgeAt(frontY, true) - 0.12f, frontY - 0.03f, b.EdgeAt(frontY, true) + 0.02f, frontY + 0.03f), Tone.Hex("#3a3d42"), 0.01f);
    }

    private static void Bar(BodyCanvas c, BumperStyle style, float edge, float y, float h, bool front)
    {
        float reach = style == BumperStyle.Chrome ? 0.45f : 0.35f, stick = 0.05f;
        // The bar pokes 5 cm past the body and wraps inwards by reach; the rear box mirrors the
        // front one.
        var box = front ? new MetreBox(edge - reach, y - h / 2, edge + stick, y + h / 2) : new MetreBox(edge - stick, y - h / 2, edge + reach, y + h / 2);
        Brush fill = style switch
        {
            BumperStyle.Chrome => c.Vertical(box.Top, box.Bottom, new Gradient((0f, Color.White), (0.45f, Tone.Hex("#b9c0c8")), (0.55f, Tone.Hex("#6d757e")), (1f, Tone.Hex("#d7dce2")))),
            BumperStyle.Painted => c.Vertical(box.Top, box.Bottom, new Gradient(c.Paint.Shade(0.15f), c.Paint.Shade(-0.25f))),
            _ => c.Vertical(box.Top, box.Bottom, new Gradient(Tone.Hex("#4a4d52"), Tone.Hex("#1f2124"))),
        };
        c.Box(box, fill, h * 0.45f);
        c.Edge(box, 1.3f, c.Ink, h * 0.45f);
        if (style == BumperStyle.BullBar && front)
        {
            var ink = Tone.Hex("#1d1f22");
            Vector2[] frame = [new(edge - 0.05f, y - h), new(edge + 0.12f, y - h), new(edge + 0.14f, y + h * 3.2f), new(edge - 0.02f, y + h * 3.4f)];
            // The thinner, paler line on top leaves a dark border along the tube.
            c.Line(frame, c.Frame.Len(0.055f), ink);
            c.Line(frame, c.Frame.Len(0.03f), Tone.Hex("#55595f"));
        }
    }
}
