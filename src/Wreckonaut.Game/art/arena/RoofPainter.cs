/*
 * Paints one 16 m roof tile for a stadium look from 0 to 4, taking fascia, trim, ribbon and light
 * count from StandLook. Paint works from back to front: the canopy above y 0.9, the truss over it,
 * the fascia below, then the lamps that Floodlight hangs from the fascia's lower edge. The canopy
 * lines and truss bays step by 1 m and 2 m, which divide the tile, so they carry on into the next
 * one.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>The stadium roof seen from below its front edge: a canopy on trusses with floodlights.</summary>
internal static class RoofPainter
{
    public static ArtSprite Paint(int look)
    {
        var l = StandLook.For(look);
        var c = new MetreCanvas(new ArtFrame(StandLayout.Tile(StandLayout.RoofHeight)), "stadium roof", 90 + look);
        var a = c.Area;
        var steel = look >= 2 ? Tone.Hex("#3a3e45") : Tone.Hex("#6c7178");
        // The canopy's underside fills the band, its front edge a bright fascia at the bottom.
        c.Box(new MetreBox(a.Left, 0.9f, a.Right, a.Top), c.Vertical(a.Top, 0.9f, steel.Shade(-0.55f), steel.Shade(-0.25f)));
        for (float x = a.Left; x < a.Right; x += 1f)
            c.Line([new(x, 0.9f), new(x + 0.5f, a.Top)], 1f, steel.Shade(-0.7f).Alpha(0.6f));
        for (float x = a.Left; x < a.Right; x += 2f)
        {
            c.Line([new(x, 0.9f), new(x + 1f, 1.9f), new(x + 2f, 0.9f)], 3f, steel);
            c.Line([new(x, 1.9f), new(x + 2f, 1.9f)], 3f, steel);
        }
        var fascia = new MetreBox(a.Left, 0.35f, a.Right, 0.9f);
        c.Box(fascia, c.Vertical(fascia.Top, fascia.Bottom, l.Fascia.Shade(0.2f), l.Fascia.Shade(-0.2f)));
        c.Box(new MetreBox(a.Left, 0.82f, a.Right, 0.9f), l.Trim);
        if (l.Ribbon) c.Box(new MetreBox(a.Left, 0.45f, a.Right, 0.6f), Tone.Hex("#4fd8ff"));
        // Look 0 has a light count of zero and still gets one floodlight; look 4 gets five.
        int lights = 1 + l.Lights;
        for (int i = 0; i < lights; i++)
        {
            // Each light hangs in the middle of an equal share of the tile: two lights land at x
            // -4 and 4, which is 8 m apart across tile joins too.
            float x = a.Left + (i + 0.5f) * a.Width / lights;
            Floodlight(c, new Vector2(x, 0.35f), look);
        }
        if (look == 0)
            for (float x = a.Left + 1.5f; x < a.Right; x += 5f)
                c.Box(new MetreBox(x, 0.9f, x + 1.2f, 1.6f), Tone.Hex("#7a5a3a").Alpha(0.35f));
        return c.Sprite();
    }

    private static void Floodlight(MetreCanvas c, Vector2 hang, int look)
    {
        int lamps = 2 + look;
        // A lamp takes 0.4 m of frame, so look 4 has six lamps in 2.4 m, within its 3.2 m share.
        var frame = new MetreBox(hang.X - lamps * 0.2f, hang.Y - 0.32f, hang.X + lamps * 0.2f, hang.Y);
        c.Box(frame, Tone.Hex("#2a2c30"), 0.04f);
        for (int i = 0; i < lamps; i++)
        {
            var centre = new Vector2(frame.Left + 0.2f + i * 0.4f, hang.Y - 0.16f);
            // Brushes take pixels, hence the conversions; the fading glow goes down before the
            // lamp so the lamp stays bright.
            c.Disc(centre, 0.3f, Brush.Radial(c.Frame.Px(centre), c.Frame.Len(0.3f), Tone.Hex("#fffbe0").Alpha(0.6f), Tone.Hex("#fffbe0").Alpha(0f)));
            c.Disc(centre, 0.12f, Tone.Hex("#fffdf0"));
        }
    }
}
