/*
 * Builds the windows in layers from back to front: cabin colour, seats, translucent tint,
 * reflections, optional cracks and finally the seal. The order matters, because each layer shows
 * through or over the one before it. Paint runs the sequence on the mask it is given, SeatPlaces
 * tells it where the seats go, and Cracks adds broken glass inside the same clip.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>
/// Side windows: the dark cabin behind (seat backs and headrests), tinted glass that is lighter at
/// the top where it mirrors the sky, two slanting reflections, and a rubber seal.
/// </summary>
internal static class GlassPaint
{
    public static readonly Color Cabin = Tone.Hex("#1b2027");

    public static void Paint(BodyCanvas c, Mask glass, bool cracked = false)
    {
        var b = c.Body;
        // A body with practically no window area gets no glass, seats or seal.
        if (glass.Area() < 1f) return;
        c.Fill(glass, Cabin);
        c.Within(glass, () =>
        {
            foreach (var seat in SeatPlaces(b))
            {
                c.Box(new MetreBox(seat - 0.11f, b.Belt - 0.2f, seat + 0.03f, b.Belt + 0.28f), Tone.Hex("#2b313a"), 0.06f);
                c.Box(new MetreBox(seat - 0.09f, b.Belt + 0.3f, seat + 0.02f, b.Belt + 0.44f), Tone.Hex("#2b313a"), 0.05f);
            }
        });
        var top = b.Body.Top;
        // The tint is partly transparent at all heights, so the seats still show through it.
        c.Fill(glass, c.Vertical(top, b.Belt, new Gradient((0f, Tone.Hex("#c9dcea").Alpha(0.85f)), (0.45f, Tone.Hex("#6f8ea6").Alpha(0.72f)), (1f, Tone.Hex("#2f4354").Alpha(0.8f)))));
        c.Within(glass, () =>
        {
            float h = top - b.Belt;
            for (float x = b.Body.Left + 0.3f; x < b.Body.Right; x += 1.3f)
            {
                // The top edge is moved forward by the window height h, which slants the streak:
                // with h at 0.5 m it leans 0.5 m over a rise of 0.7 m.
                c.Fill([new(x, b.Belt - 0.1f), new(x + 0.22f, b.Belt - 0.1f), new(x + 0.22f + h, top + 0.1f), new(x + h, top + 0.1f)], Color.White.Alpha(0.2f));
                c.Fill([new(x + 0.3f, b.Belt - 0.1f), new(x + 0.36f, b.Belt - 0.1f), new(x + 0.36f + h, top + 0.1f), new(x + 0.3f + h, top + 0.1f)], Color.White.Alpha(0.16f));
            }
            if (cracked) Cracks(c);
        });
        // Lies outside the glass and is cut to the body, so it does not cover the reflections.
        c.Fill(glass.OuterEdge(1.3f).Intersect(c.BodyMask), Tone.Hex("#111316"));
    }

    private static IEnumerable<float> SeatPlaces(BodyGeometry b)
    {
        yield return b.Door.Left + 0.25f;
        // Four doors or a body over 4.3 m adds a second seat 0.8 m behind the first.
        if (b.Design.Doors >= 4 || b.Length > 4.3f) yield return b.Door.Left - 0.55f;
    }

    /// <summary>Star cracks from a few hits: white lines radiating out, with a ring around each hit.</summary>
    private static void Cracks(BodyCanvas c)
    {
        var b = c.Body;
        for (int hit = 0; hit < 3; hit++)
        {
            // The first hit lands on the door's window.
            float left = hit == 0 ? b.Door.Left + 0.15f : b.Door.Left - 0.6f, right = hit == 0 ? b.Door.Right - 0.3f : b.Door.Right;
            // The inner maximum keeps the upper limit above the lower one even when the door's top
            // is close to the belt.
            var at = new Vector2(c.Random.Range(left, right), c.Random.Range(b.Belt + 0.08f, MathF.Max(b.Belt + 0.1f, b.Door.Top - 0.12f)));
            int rays = c.Random.Int(6, 10);
            for (int i = 0; i < rays; i++)
            {
                // Rays are spread evenly and then jittered by up to 0.3 radians: eight rays lie 45
                // degrees apart, give or take about 17 each.
                float angle = i * MathF.Tau / rays + c.Random.Range(-0.3f, 0.3f), length = c.Random.Range(0.18f, 0.45f);
                // Shifting the midpoint by up to 3 cm each way puts a kink in the ray.
                var mid = at + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length * 0.5f + new Vector2(c.Random.Range(-0.03f, 0.03f), c.Random.Range(-0.03f, 0.03f));
                var end = at + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length;
                c.Line([at, mid, end], 1.1f, Color.White.Alpha(0.8f));
            }
            c.Ring(at, 0.07f, 1.1f, Color.White.Alpha(0.7f));
            c.Disc(at, 0.03f, Color.White.Alpha(0.6f));
        }
    }
}
