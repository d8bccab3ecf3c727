using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>
/// The body's paint with its light: brighter towards the roof (light comes from above), a bright
/// shoulder crease under the windows, darker sills, and any two-tone roof or lower body.
/// </summary>
internal static class BodyPaint
{
    public static void Paint(BodyCanvas c)
    {
        var b = c.Body;
        var paint = c.Paint;
        float gloss = 1f - c.Livery.Wear;
        c.Fill(c.BodyMask, Sheen(c, paint, gloss));
        if (c.Livery.RoofPaint is { } roof)
            c.Fill(c.BodyMask.Intersect(c.BoxMask(new MetreBox(b.Body.Left - 1, b.Belt - 0.02f, b.Body.Right + 1, b.Body.Top + 1))), Sheen(c, roof, gloss));
        if (c.Livery.LowerPaint is { } lower)
            c.Fill(c.Band(-0.1f, c.Livery.LowerLine), Sheen(c, lower, gloss));
    }

    /// <summary>Creases and shadows drawn after the livery, so stripes and panels get the same light.</summary>
    public static void Light(BodyCanvas c)
    {
        var b = c.Body;
        float gloss = 1f - c.Livery.Wear;
        float crease = b.Belt - MathF.Min(0.09f, b.Height * 0.08f);
        c.Within(c.Paintwork, () =>
        {
            c.Line([new(b.Body.Left, crease), new(b.Body.Right, crease)], 2.5f, Color.White.Alpha(0.28f * gloss));
            c.Line([new(b.Body.Left, crease - 0.03f), new(b.Body.Right, crease - 0.03f)], 1.5f, Color.Black.Alpha(0.16f));
            // Soft shade towards the sills, where the body turns under.
            c.Box(new MetreBox(b.Body.Left - 1, b.Body.Bottom - 1, b.Body.Right + 1, b.Y(0.2f)),
                c.Vertical(b.Y(0.2f), b.Body.Bottom, new Gradient(Color.Black.Alpha(0f), Color.Black.Alpha(0.32f))));
            // Light falls from the upper left: the front and rear ends turn away from it a little.
            c.Box(new MetreBox(b.Body.Right - 0.18f, b.Body.Bottom - 1, b.Body.Right + 1, b.Body.Top + 1),
                Wreckonaut.Engine.Brush.Linear(c.Frame.Px(b.Body.Right - 0.18f, 0), c.Frame.Px(b.Body.Right, 0), Color.Black.Alpha(0f), Color.Black.Alpha(0.18f)));
            c.Box(new MetreBox(b.Body.Left - 1, b.Body.Bottom - 1, b.Body.Left + 0.14f, b.Body.Top + 1),
                Wreckonaut.Engine.Brush.Linear(c.Frame.Px(b.Body.Left + 0.14f, 0), c.Frame.Px(b.Body.Left, 0), Color.White.Alpha(0f), Color.White.Alpha(0.1f * gloss)));
        });
    }

    private static Brush Sheen(BodyCanvas c, Color paint, float gloss)
    {
        var b = c.Body;
        float beltShare = (b.Belt - b.Body.Bottom) / b.Height;
        var g = new Gradient(
            (0f, paint.Shade(0.3f * gloss)),
            (1f - beltShare - 0.02f, paint.Shade(0.12f * gloss)),
            (1f - beltShare + 0.06f, paint.Shade(0.2f * gloss)),
            (1f - beltShare * 0.55f, paint),
            (0.88f, paint.Shade(-0.16f)),
            (1f, paint.Shade(-0.32f)));
        return c.Vertical(b.Body.Top, b.Body.Bottom, g);
    }
}
