/*
 * Scatters damage over a painted body, using the canvas's seeded random numbers for places and
 * sizes. Paint first puts dents, scratches and chips on the paintwork, then lays soot over the
 * whole body, so the soot also darkens the glass and the marks beneath it. Dent and Scratches draw
 * single marks and rely on Paint's clip to keep them on the metal.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>A wreck's marks over the paint: dents with their creases, bright scratches, soot and chipped paint.</summary>
internal static class DamagePaint
{
    public static void Paint(BodyCanvas c)
    {
        var b = c.Body;
        // Helpers draw from this same generator, so adding, removing or reordering a draw changes
        // the marks that follow for a given seed.
        var r = c.Random;
        c.Within(c.Paintwork, () =>
        {
            for (int i = 0; i < 5; i++)
            {
                var at = new Vector2(r.Range(b.Body.Left + 0.2f, b.Body.Right - 0.2f), r.Range(b.Y(0.2f), b.Belt - 0.05f));
                Dent(c, at, r.Range(0.14f, 0.26f));
            }
            // The nose took the first hit, and the door always shows a knock of its own.
            Dent(c, new Vector2(b.Body.Right - 0.3f, b.Y(0.45f)), 0.3f);
            Dent(c, new Vector2(b.Door.Center.X + r.Range(-0.2f, 0.2f), (b.Door.Bottom + b.Belt) / 2f), 0.24f);
            Scratches(c, new Vector2(b.Door.Left + 0.1f, b.Door.Bottom + 0.15f));
            for (int group = 0; group < 3; group++)
                Scratches(c, new Vector2(r.Range(b.Body.Left + 0.3f, b.Body.Right - 0.4f), r.Range(b.Y(0.25f), b.Belt - 0.08f)));
            for (int i = 0; i < 14; i++)
                c.Disc(new Vector2(r.Range(b.Body.Left, b.Body.Right), r.Range(b.Body.Bottom, b.Belt)), r.Range(0.015f, 0.035f), Tone.Hex("#8d8f8c").Alpha(0.8f));
        });
        c.Within(c.BodyMask, () =>
        {
            // Sits just under the top edge near the nose; the gradient fades to nothing at the
            // disc's radius, so no rim shows.
            var soot = new Vector2(b.Body.Right - 0.45f, b.TopAt(b.Body.Right - 0.45f) - 0.05f);
            c.Disc(soot, 0.75f, Brush.Radial(c.Frame.Px(soot), c.Frame.Len(0.75f), new Gradient((0f, Tone.Hex("#15110d").Alpha(0.75f)), (0.55f, Tone.Hex("#2a1e14").Alpha(0.4f)), (1f, Tone.Hex("#2a1e14").Alpha(0f)))));
            var rear = new Vector2(b.RearWheel.Centre.X + 0.1f, b.RearWheel.Centre.Y + 0.2f);
            c.Disc(rear, 0.45f, Brush.Radial(c.Frame.Px(rear), c.Frame.Len(0.45f), Tone.Hex("#1a140e").Alpha(0.45f), Tone.Hex("#1a140e").Alpha(0f)));
        });
    }

    /// <summary>A handful of bright lines where bare metal shows.</summary>
    private static void Scratches(BodyCanvas c, Vector2 at)
    {
        var r = c.Random;
        for (int i = 0; i < 5; i++)
        {
            // Each line starts 2.5 cm above the last, so a group of five climbs 10 cm.
            var from = at + new Vector2(r.Range(-0.05f, 0.05f), i * 0.025f);
            c.Line([from, from + new Vector2(r.Range(0.2f, 0.45f), r.Range(-0.06f, 0.06f))], 1f, Tone.Hex("#d9dde2").Alpha(0.75f));
        }
    }

    private static void Dent(BodyCanvas c, Vector2 at, float size)
    {
        var r = c.Random;
        c.Fill(RoundedPath.Ellipse(at, size, size * 0.6f, 24, r.Range(-0.4f, 0.4f)),
            Brush.Radial(c.Frame.Px(at), c.Frame.Len(size), Color.Black.Alpha(0.42f), Color.Black.Alpha(0f)));
        // A pale spot up and to the left of the dark hollow makes it read as pressed in.
        var light = at + new Vector2(-size * 0.35f, size * 0.25f);
        c.Fill(RoundedPath.Ellipse(light, size * 0.45f, size * 0.22f, 20, -0.3f),
            Brush.Radial(c.Frame.Px(light), c.Frame.Len(size * 0.45f), Color.White.Alpha(0.3f), Color.White.Alpha(0f)));
        var crease = new List<Vector2>();
        // Five points run from -0.8 to +0.8 of the size, each nudged up or down for a ragged fold.
        for (int i = 0; i <= 4; i++)
            crease.Add(at + new Vector2(-size * 0.8f + i * size * 0.4f, r.Range(-size * 0.18f, size * 0.18f)));
        c.Line(crease, 1.4f, Color.Black.Alpha(0.55f));
        // The pale copy 2 cm higher gives the fold a lit edge.
        c.Line(crease.Select(p => p + new Vector2(0, 0.02f)), 1f, Color.White.Alpha(0.35f));
    }
}
