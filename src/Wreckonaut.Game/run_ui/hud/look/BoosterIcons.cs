/*
 * Draws the two booster symbols around a centre point, mostly in proportion to one size value,
 * onto the painter the caller passes. Both drawing methods fit the icon argument of
 * RunUIPictures.BoosterButton and keep no state. Later fills cover earlier ones, so the
 * translucent shadow goes down before the white shape and the coloured detail comes after it.
 */
using System.Numerics;
using Script.Art;
using Wreckonaut.Engine;

namespace Script.GamePlay.HUD;

/// <summary>The white symbols on the booster buttons: a nitrous bottle and a bundle of dynamite.</summary>
internal static class BoosterIcons
{
    /// <summary>A tall bottle with a valve on top and a lightning band, leaning a little.</summary>
    public static void NitroBottle(PicturePainter p, Vector2 c, float size)
    {
        var ink = Color.White;
        // The body reaches from 0.62 of size above the centre to 1.0 below it. Its corner radius
        // is half its width, so both ends are fully round.
        var body = new RectF(c.X - size * 0.42f, c.Y - size * 0.62f, size * 0.84f, size * 1.62f);
        p.FillRoundedRect(Grow(body, 6), size * 0.42f + 6, Color.Black.WithAlpha(0.3f));
        p.FillRoundedRect(body, size * 0.42f, ink);
        p.FillRect(new RectF(c.X - size * 0.16f, body.Y - size * 0.36f, size * 0.32f, size * 0.4f), ink);
        p.FillRoundedRect(new RectF(c.X - size * 0.44f, body.Y - size * 0.5f, size * 0.88f, size * 0.2f), size * 0.08f, ink);
        Vector2[] bolt =
        [
            new(c.X + size * 0.1f, body.Y + size * 0.28f), new(c.X - size * 0.24f, c.Y + size * 0.26f), new(c.X - size * 0.02f, c.Y + size * 0.26f),
            new(c.X - size * 0.12f, body.Bottom - size * 0.24f), new(c.X + size * 0.26f, c.Y + size * 0.02f), new(c.X + size * 0.04f, c.Y + size * 0.02f),
        ];
        p.FillPolygon(bolt, RunUIColors.NitroDark.Shade(-0.1f));
    }

    /// <summary>Three sticks tied together with a lit fuse.</summary>
    public static void Dynamite(PicturePainter p, Vector2 c, float size)
    {
        var ink = Color.White;
        float w = size * 0.46f, h = size * 1.5f, top = c.Y - size * 0.5f;
        for (int i = -1; i <= 1; i++)
        {
            // Sticks are spaced 4 less than their width, so they overlap. Each shadow falls on the
            // stick painted before it and leaves a dark seam; with all shadows painted first, the
            // white sticks would merge.
            var stick = new RectF(c.X + i * (w - 4f) - w / 2f, top, w, h);
            p.FillRoundedRect(Grow(stick, 4), w / 2f + 4, Color.Black.WithAlpha(0.3f));
            p.FillRoundedRect(stick, w / 2f, ink);
        }
        var band = new RectF(c.X - w * 1.6f, top + h * 0.55f, w * 3.2f, size * 0.18f);
        p.FillRect(band, RunUIColors.TntDark.Shade(-0.1f));
        Vector2[] fuse = [new(c.X, top + 2f), new(c.X + size * 0.1f, top - size * 0.3f), new(c.X + size * 0.34f, top - size * 0.42f)];
        p.StrokePolyline(fuse, size * 0.09f, ink);
        var spark = new Vector2(c.X + size * 0.38f, top - size * 0.44f);
        p.FillPolygon(PaintShapes.Star(spark, size * 0.26f, size * 0.1f), RunUIColors.Gold.Shade(0.3f));
    }

    /// <summary>
    /// A negative inset pushes the edges outward: 6 adds 12 to both width and height.
    /// </summary>
    private static RectF Grow(RectF r, float by) => PaintShapes.Inset(r, -by);
}
