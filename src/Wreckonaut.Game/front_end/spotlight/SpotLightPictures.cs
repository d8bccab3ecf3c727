/*
 * Paints the spotlight's light effects: Get asks the cache, which runs Paint for a key, and that
 * picks the beam, a glow in one of two colours or a ring.
 */
using System.Numerics;
using Script.Art;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>The spotlight's own pictures, painted in code on first use and kept: the beam and the glows.</summary>
internal enum SpotLightPicture
{
    Beam,
    Glow,
    WhiteGlow,
    GlowRing,
}

internal static class SpotLightPictures
{
    private static readonly ArtCache<SpotLightPicture, Picture> Cache = new("spotlight", Paint);

    public static Picture Get(SpotLightPicture which) => Cache.Get(which);

    private static Picture Paint(SpotLightPicture which) => which switch
    {
        SpotLightPicture.Beam => Beam(),
        SpotLightPicture.Glow => Glow(RunUIColors.Gold.WithAlpha(0.85f)),
        SpotLightPicture.WhiteGlow => Glow(Color.White),
        SpotLightPicture.GlowRing => Ring(),
        _ => throw new ArgumentOutOfRangeException(nameof(which)),
    };

    private static Picture New(int w, int h, string name) => new(w, h) { Name = "SpotLight " + name };

    /// <summary>A cone of light from a lamp above, brightest at the top.</summary>
    private static Picture Beam()
    {
        // The cone is 80 wide at the top, from 220 to 300, and spreads to the full 520 at the
        // bottom, while its alpha falls from 0.55 to 0.06.
        const int w = 520, h = 760;
        var picture = New(w, h, "beam");
        new PicturePainter(picture).FillPolygon([new(w / 2f - 40, 0), new(w / 2f + 40, 0), new(w, h), new(0, h)],
            Brush.Linear(new(0, 0), new(0, h), Color.FromHex("#FFF3C4").WithAlpha(0.55f), Color.FromHex("#FFF3C4").WithAlpha(0.06f)));
        return picture;
    }

    private static Picture Glow(Color inner)
    {
        const int s = 420;
        var picture = New(s, s, "glow");
        // Fades to the same colour at zero alpha, so the disc ends without a visible rim or a
        // change of tint.
        new PicturePainter(picture).FillCircle(new Vector2(s / 2f), s / 2f, Brush.Radial(new Vector2(s / 2f), s / 2f, inner, inner.WithAlpha(0f)));
        return picture;
    }

    private static Picture Ring()
    {
        const int s = 420;
        var picture = New(s, s, "ring");
        // The radius is 200, 10 short of half the size, which leaves room for the 10-pixel stroke.
        new PicturePainter(picture).StrokeCircle(new Vector2(s / 2f), s / 2f - 10, 10, RunUIColors.Gold);
        return picture;
    }
}
