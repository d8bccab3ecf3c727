/*
 * Draws wheels, either on a picture of their own through Sprite or straight onto an existing one
 * through Paint. Paint converts centre and radius from metres to pixels once, and everything after
 * that, including Rim and Steel, works in pixels. Layers go from the tyre inwards, each covering
 * the last, with the outer outline at the end. Sizes given as shares of the radius grow with the
 * wheel; plain numbers are fixed pixel widths.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>
/// A wheel seen from the side: tyre with sidewall and tread, and a rim of the design's style. Drawn
/// round-symmetric where it can be, since the picture spins with the wheel.
/// </summary>
internal static class WheelPaint
{
    private static readonly Color Rubber = Tone.Hex("#1b1c1f");
    private static readonly Color Silver = Tone.Hex("#c9ced5");

    /// <summary>A wheel on its own picture, centred, for a wheel body.</summary>
    public static ArtSprite Sprite(float radius, RimStyle rim, Color rimColour, bool whitewall, bool bare = false)
    {
        // Whole pixels on each side, so the wheel's centre is the picture's centre.
        float half = MathF.Ceiling(ArtScale.Pixels(radius + 0.04f)) / ArtScale.PixelsPerMetre;
        // The area is symmetric about zero, which is why the wheel is painted at Vector2.Zero.
        var frame = new ArtFrame(new MetreBox(-half, -half, half, half));
        var picture = frame.NewPicture("wheel");
        Paint(new PicturePainter(picture), frame, Vector2.Zero, radius, rim, rimColour, whitewall, bare);
        return frame.Sprite(picture);
    }

    /// <summary>
    /// With bare set, the rim's style and colour give way to a plain brown steel wheel, though the
    /// style still decides the tyre's tread and the rim's size.
    /// </summary>
    public static void Paint(PicturePainter p, ArtFrame f, Vector2 centre, float radius, RimStyle rim, Color rimColour, bool whitewall, bool bare = false)
    {
        var o = f.Px(centre);
        float r = f.Len(radius);
        bool chunky = rim == RimStyle.Offroad;
        p.FillCircle(o, r, Brush.Radial(o, r, new Gradient((0f, Rubber.Shade(0.1f)), (0.8f, Rubber.Shade(0.08f)), (1f, Rubber.Shade(-0.3f)))));
        int treads = chunky ? 18 : 28;
        for (int i = 0; i < treads; i++)
        {
            // Even steps round the circle: 18 treads stand 20 degrees apart, 28 about 13.
            float a = i * MathF.Tau / treads;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            p.StrokePolyline([o + dir * (r - (chunky ? 5f : 3f)), o + dir * (r - 0.5f)], chunky ? 3.5f : 1.5f, Tone.Hex("#0d0d0e"));
        }
        p.StrokeCircle(o, r * 0.86f, 1.3f, Tone.Hex("#36383c"));
        // The band runs from 0.73 to 0.87 of the radius, clear of the largest rim at 0.66.
        if (whitewall) p.StrokeCircle(o, r * 0.8f, r * 0.14f, Tone.Hex("#f1efe8"));
        float rimR = r * (chunky ? 0.58f : rim == RimStyle.Hubcap ? 0.62f : 0.66f);
        // The bare wheel is 8 per cent smaller than the rim, leaving more tyre in view.
        if (bare) Steel(p, o, rimR * 0.92f, Tone.Hex("#6b5b4b"), holes: true);
        else Rim(p, o, rimR, rim, rimColour);
        p.StrokeCircle(o, r, ArtScale.Outline, Tone.Hex("#070708"));
    }

    private static void Rim(PicturePainter p, Vector2 o, float r, RimStyle style, Color colour)
    {
        // The highlight is off centre, up and to the left, so it turns with the wheel.
        var metal = Brush.Radial(o - new Vector2(r * 0.25f, r * 0.25f), r * 1.3f, colour.Shade(0.45f), colour.Shade(-0.35f));
        switch (style)
        {
            case RimStyle.Hubcap:
                p.FillCircle(o, r, metal);
                p.StrokeCircle(o, r * 0.72f, 1.2f, colour.Shade(-0.45f));
                p.FillCircle(o, r * 0.28f, colour.Shade(0.3f));
                break;
            case RimStyle.Chrome:
                p.FillCircle(o, r, Brush.Radial(o, r, new Gradient((0f, Color.White), (0.5f, Silver), (0.75f, Tone.Hex("#6f767e")), (1f, Color.White))));
                p.FillCircle(o, r * 0.3f, Tone.Hex("#e9ecef"));
                p.StrokeCircle(o, r * 0.3f, 1f, Tone.Hex("#6f767e"));
                break;
            // Three styles share one loop and differ in spoke count, width and sweep.
            case RimStyle.Alloy or RimStyle.Spokes or RimStyle.Turbine:
                p.FillCircle(o, r, Tone.Hex("#1f2226"));
                int spokes = style == RimStyle.Alloy ? 5 : style == RimStyle.Spokes ? 10 : 12;
                float width = style == RimStyle.Alloy ? r * 0.38f : r * 0.16f;
                for (int i = 0; i < spokes; i++)
                {
                    float a = i * MathF.Tau / spokes;
                    var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                    // The spoke's direction turned a quarter circle, used to give it width.
                    var side = new Vector2(-dir.Y, dir.X);
                    // A turbine blade's tip is pushed sideways by half its length, about 27
                    // degrees round, which puts it near 1.06 of the radius instead of 0.95.
                    var tip = style == RimStyle.Turbine ? o + (dir + side * 0.5f) * r * 0.95f : o + dir * r * 0.95f;
                    // Spokes widen outwards, from 0.6 of the width at the hub to all of it at the
                    // tip.
                    p.FillPolygon([o + side * width * 0.3f, tip + side * width / 2f, tip - side * width / 2f, o - side * width * 0.3f], metal);
                }
                // The ring covers the spokes' tips, from 0.94 to 1.06 of the radius, and the hub
                // then covers their roots, so both must follow the loop.
                p.StrokeCircle(o, r, r * 0.12f, metal);
                p.FillCircle(o, r * 0.22f, colour.Shade(0.2f));
                p.StrokeCircle(o, r * 0.22f, 1f, colour.Shade(-0.5f));
                break;
            case RimStyle.Wire:
                p.FillCircle(o, r, Tone.Hex("#2a2c30"));
                for (int i = 0; i < 24; i++)
                {
                    float a = i * MathF.Tau / 24;
                    // The outer end is half a radian, about 29 degrees, further round than the
                    // inner one, so the wires slant. They start at 0.2 of the radius, under the
                    // hub of 0.24 drawn later.
                    p.StrokePolyline([o + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.2f, o + new Vector2(MathF.Cos(a + 0.5f), MathF.Sin(a + 0.5f)) * r * 0.95f], 1f, Silver);
                }
                p.StrokeCircle(o, r, r * 0.1f, Silver);
                p.FillCircle(o, r * 0.24f, Silver);
                p.StrokePolyline([o - new Vector2(r * 0.34f, 0), o + new Vector2(r * 0.34f, 0)], 3f, Silver);
                break;
            case RimStyle.Dish:
                // The jump from dark to white between 0.62 and 0.66 makes the edge where the
                // sunken face meets the polished lip.
                p.FillCircle(o, r, Brush.Radial(o, r, new Gradient((0f, colour.Shade(-0.2f)), (0.62f, colour.Shade(-0.45f)), (0.66f, Color.White), (0.85f, Silver), (1f, Tone.Hex("#8a9199")))));
                for (int i = 0; i < 5; i++)
                {
                    float a = i * MathF.Tau / 5;
                    p.FillCircle(o + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.4f, r * 0.11f, Tone.Hex("#111111"));
                }
                p.FillCircle(o, r * 0.18f, Silver);
                break;
            case RimStyle.Offroad:
            case RimStyle.Steel:
                // Off-road rims are the steel wheel without holes, plus a ring of twelve bolts
                // near the edge.
                Steel(p, o, r, colour, holes: style == RimStyle.Steel);
                if (style == RimStyle.Offroad)
                    for (int i = 0; i < 12; i++)
                    {
                        float a = i * MathF.Tau / 12;
                        // The 1.2 pixel minimum takes over on rims under 24 pixels in radius,
                        // keeping the bolts visible.
                        p.FillCircle(o + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.86f, MathF.Max(1.2f, r * 0.05f), Silver);
                    }
                break;
        }
    }

    /// <summary>
    /// Also draws the bare wheel. The holes span 0.42 to 0.62 of the radius, between the hub at
    /// 0.26 and the groove at 0.7.
    /// </summary>
    private static void Steel(PicturePainter p, Vector2 o, float r, Color colour, bool holes)
    {
        p.FillCircle(o, r, Brush.Radial(o, r, colour.Shade(0.15f), colour.Shade(-0.3f)));
        p.StrokeCircle(o, r * 0.7f, 1.2f, colour.Shade(-0.5f));
        if (holes)
            for (int i = 0; i < 6; i++)
            {
                float a = i * MathF.Tau / 6;
                p.FillCircle(o + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.52f, r * 0.1f, Tone.Hex("#111214"));
            }
        p.FillCircle(o, r * 0.26f, colour.Shade(-0.15f));
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.Tau / 5;
            p.FillCircle(o + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.16f, MathF.Max(1f, r * 0.045f), Silver);
        }
    }
}
