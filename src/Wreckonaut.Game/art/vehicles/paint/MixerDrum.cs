/*
 * Covers the rear of the body with rails, drum and chute; the paint job runs it after the livery's
 * marks, which it can hide, and before the light, which then falls on the drum too.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>A concrete mixer's rear: the dark machinery on the rails and the big drum with its spiral bands.</summary>
internal static class MixerDrum
{
    public static void Paint(BodyCanvas c)
    {
        var b = c.Body;
        var rails = new MetreBox(b.Body.Left - 1, b.Body.Bottom - 1, b.X(0.64f), b.Y(0.62f));
        c.Within(c.BodyMask, () => c.Box(rails, c.Vertical(rails.Top, b.Body.Bottom, new Gradient(Tone.Hex("#3b3e43"), Tone.Hex("#1c1e21")))));
        var centre = new Vector2(b.X(0.3f), b.Y(0.62f));
        var drum = RoundedPath.Ellipse(centre, b.Length * 0.3f, b.Height * 0.3f, 48);
        var drumMask = c.Polygon(drum).Intersect(c.BodyMask);
        var paint = c.Livery.Paint;
        c.Fill(drumMask, c.Vertical(b.Y(0.95f), b.Y(0.3f), new Gradient((0f, paint.Shade(0.35f)), (0.4f, paint), (1f, paint.Shade(-0.4f)))));
        c.Within(drumMask, () =>
        {
            // Bands are 0.22 m wide with 0.33 m gaps and lean 1.08 m forward, so the first must
            // start well behind the body to reach the drum's upper rear.
            for (float x = b.Body.Left - 1.5f; x < b.X(0.7f); x += 0.55f)
                c.Fill([new(x, b.Y(0.2f)), new(x + 0.22f, b.Y(0.2f)), new(x + 1.3f, b.Body.Top + 0.2f), new(x + 1.08f, b.Body.Top + 0.2f)], Tone.Hex("#c8322b").Fade(c.Livery.Wear * 0.4f));
        });
        c.Line(drum, ArtScale.Outline, c.Ink, closed: true);
        c.Ring(centre + new Vector2(b.Length * 0.27f, b.Height * 0.03f), b.Height * 0.12f, 2f, c.Ink.Alpha(0.7f));
        // The chute at the back.
        c.Line([new(b.Body.Left + 0.3f, b.Y(0.42f)), new(b.Body.Left - 0.05f, b.Y(0.3f))], c.Frame.Len(0.1f), Tone.Hex("#2c2f33"));
    }
}
