/*
 * Paints the start lights' bulbs and halos in code and hands them out through two caches. Bulbs
 * are keyed by colour and lit state, halos by colour alone, and a missing entry is made by Bulb or
 * Glow from nothing but its key.
 */
using System.Numerics;
using Script.Art;
using Wreckonaut.Engine;

namespace Script.GamePlay.HUD;

/// <summary>The start lights' bulbs, dark and lit, and the halo a lit bulb throws.</summary>
internal static class LightPictures
{
    public const int BulbSize = 64;
    public const int GlowSize = 150;

    private static readonly ArtCache<(Color Color, bool Lit), Picture> Bulbs = new("start light", key => Bulb(key.Color, key.Lit));
    private static readonly ArtCache<Color, Picture> Glows = new("start light glow", Glow);

    public static Picture LitBulb(Color color) => Bulbs.Get((color, true));
    public static Picture DarkBulb(Color color) => Bulbs.Get((color, false));
    public static Picture GlowOf(Color color) => Glows.Get(color);

    private static Picture Bulb(Color color, bool lit)
    {
        var picture = new Picture(BulbSize, BulbSize) { Name = lit ? "RunUI bulb lit" : "RunUI bulb dark" };
        var p = new PicturePainter(picture);
        var c = new Vector2(BulbSize / 2f);
        float r = BulbSize / 2f - 2f;
        // The near-black disc has radius 30 and the glass over it 26, which leaves a rim 4 wide.
        // The gradient's centre and the highlight both sit up and to the left, so the light seems
        // to come from there.
        p.FillCircle(c, r, Color.FromHex("#05070C"));
        var glass = lit
            ? Brush.Radial(c - new Vector2(r * 0.25f), r, color.Shade(0.75f), color)
            : Brush.Radial(c - new Vector2(r * 0.25f), r, color.Shade(-0.55f), color.Shade(-0.85f));
        p.FillCircle(c, r - 4f, glass);
        p.FillCircle(c - new Vector2(r * 0.3f, r * 0.35f), r * 0.22f, Color.White.WithAlpha(lit ? 0.7f : 0.18f));
        return picture;
    }

    private static Picture Glow(Color color)
    {
        var picture = new Picture(GlowSize, GlowSize) { Name = "RunUI glow" };
        var c = new Vector2(GlowSize / 2f);
        // The last stop keeps the bulb's colour but has no alpha, so the halo fades out exactly at
        // the picture's edge and shows no hard rim.
        var halo = new Gradient((0f, color.Shade(0.6f).WithAlpha(0.95f)), (0.3f, color.WithAlpha(0.55f)), (1f, color.WithAlpha(0f)));
        new PicturePainter(picture).FillCircle(c, GlowSize / 2f, Brush.Radial(c, GlowSize / 2f, halo));
        return picture;
    }
}
