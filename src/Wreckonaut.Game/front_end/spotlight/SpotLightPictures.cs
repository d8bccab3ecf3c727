using System.Numerics;
using Script.Art;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>The spotlight's own pictures, painted in code on first use and kept: the beam, the glows, the currencies and the flags.</summary>
internal enum SpotLightPicture
{
    Beam,
    Glow,
    WhiteGlow,
    GlowRing,
    Coin,
    Note,
    FlagUK,
    FlagUS,
    FlagDE,
    FlagIT,
    FlagFR,
    FlagJP,
}

internal static class SpotLightPictures
{
    private static readonly ArtCache<SpotLightPicture, Picture> Cache = new("spotlight", Paint);

    public static Picture Get(SpotLightPicture which) => Cache.Get(which);

    /// <summary>The flag of a country of origin, or none for a code without one.</summary>
    public static Picture? Flag(string? country) => country switch
    {
        "UK" => Get(SpotLightPicture.FlagUK),
        "US" => Get(SpotLightPicture.FlagUS),
        "DE" => Get(SpotLightPicture.FlagDE),
        "IT" => Get(SpotLightPicture.FlagIT),
        "FR" => Get(SpotLightPicture.FlagFR),
        "JP" => Get(SpotLightPicture.FlagJP),
        _ => null,
    };

    private static Picture Paint(SpotLightPicture which) => which switch
    {
        SpotLightPicture.Beam => Beam(),
        SpotLightPicture.Glow => Glow(RunUIColors.Gold.WithAlpha(0.85f)),
        SpotLightPicture.WhiteGlow => Glow(Color.White),
        SpotLightPicture.GlowRing => Ring(),
        SpotLightPicture.Coin => Coin(),
        SpotLightPicture.Note => Note(),
        SpotLightPicture.FlagUK => UK(),
        SpotLightPicture.FlagUS => US(),
        SpotLightPicture.FlagDE => Stripes(false, "#000000", "#DD0000", "#FFCE00"),
        SpotLightPicture.FlagIT => Stripes(true, "#009246", "#FFFFFF", "#CE2B37"),
        SpotLightPicture.FlagFR => Stripes(true, "#0055A4", "#FFFFFF", "#EF4135"),
        SpotLightPicture.FlagJP => JP(),
        _ => throw new ArgumentOutOfRangeException(nameof(which)),
    };

    private const int FlagW = 150, FlagH = 100;

    private static Picture New(int w, int h, string name) => new(w, h) { Name = "SpotLight " + name };

    /// <summary>A cone of light from a lamp above, brightest at the top.</summary>
    private static Picture Beam()
    {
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
        new PicturePainter(picture).FillCircle(new Vector2(s / 2f), s / 2f, Brush.Radial(new Vector2(s / 2f), s / 2f, inner, inner.WithAlpha(0f)));
        return picture;
    }

    private static Picture Ring()
    {
        const int s = 420;
        var picture = New(s, s, "ring");
        new PicturePainter(picture).StrokeCircle(new Vector2(s / 2f), s / 2f - 10, 10, RunUIColors.Gold);
        return picture;
    }

    private static Picture Coin()
    {
        const int s = 96;
        var picture = New(s, s, "coin");
        var p = new PicturePainter(picture);
        PaintShapes.GlossyDisc(p, new Vector2(s / 2f), s / 2f - 2f, RunUIColors.Gold, RunUIColors.GoldDark);
        p.StrokeCircle(new Vector2(s / 2f), s / 2f - 14f, 4f, RunUIColors.GoldDark);
        return picture;
    }

    /// <summary>A green banknote.</summary>
    private static Picture Note()
    {
        const int w = 120, h = 72;
        var picture = New(w, h, "note");
        var p = new PicturePainter(picture);
        var area = new RectF(2, 2, w - 4, h - 4);
        p.FillRoundedRect(area, 8, Brush.Linear(new(0, 0), new(0, h), RunUIColors.Go, RunUIColors.GoDark));
        p.StrokeRoundedRect(PaintShapes.Inset(area, 6), 6, 3, Color.White.WithAlpha(0.7f));
        p.FillCircle(new Vector2(w / 2f, h / 2f), 16, RunUIColors.GoDark);
        p.StrokeCircle(new Vector2(w / 2f, h / 2f), 16, 3, Color.White.WithAlpha(0.8f));
        return picture;
    }

    private static Picture Stripes(bool vertical, string a, string b, string c)
    {
        var picture = New(FlagW, FlagH, "flag");
        var p = new PicturePainter(picture);
        string[] colours = [a, b, c];
        for (int i = 0; i < 3; i++)
        {
            var band = vertical ? new RectF(i * FlagW / 3f, 0, FlagW / 3f + 1, FlagH) : new RectF(0, i * FlagH / 3f, FlagW, FlagH / 3f + 1);
            p.FillRect(band, Brush.Solid(Color.FromHex(colours[i])));
        }
        return picture;
    }

    private static Picture UK()
    {
        var picture = New(FlagW, FlagH, "flag");
        var p = new PicturePainter(picture);
        var red = Color.FromHex("#C8102E");
        p.FillRect(new RectF(0, 0, FlagW, FlagH), Brush.Solid(Color.FromHex("#012169")));
        p.StrokePolyline([new(0, 0), new(FlagW, FlagH)], 20, Color.White);
        p.StrokePolyline([new(FlagW, 0), new(0, FlagH)], 20, Color.White);
        p.StrokePolyline([new(0, 0), new(FlagW, FlagH)], 7, red);
        p.StrokePolyline([new(FlagW, 0), new(0, FlagH)], 7, red);
        p.FillRect(new RectF(FlagW / 2f - 17, 0, 34, FlagH), Brush.Solid(Color.White));
        p.FillRect(new RectF(0, FlagH / 2f - 17, FlagW, 34), Brush.Solid(Color.White));
        p.FillRect(new RectF(FlagW / 2f - 10, 0, 20, FlagH), Brush.Solid(red));
        p.FillRect(new RectF(0, FlagH / 2f - 10, FlagW, 20), Brush.Solid(red));
        return picture;
    }

    private static Picture US()
    {
        var picture = New(FlagW, FlagH, "flag");
        var p = new PicturePainter(picture);
        float stripe = FlagH / 13f;
        for (int i = 0; i < 13; i++)
            p.FillRect(new RectF(0, i * stripe, FlagW, stripe + 0.5f), Brush.Solid(Color.FromHex(i % 2 == 0 ? "#B22234" : "#FFFFFF")));
        p.FillRect(new RectF(0, 0, FlagW * 0.4f, stripe * 7), Brush.Solid(Color.FromHex("#3C3B6E")));
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < 5; col++)
                p.FillCircle(new Vector2(7 + col * 11.5f, 6 + row * 12f), 2.4f, Color.White);
        return picture;
    }

    private static Picture JP()
    {
        var picture = New(FlagW, FlagH, "flag");
        var p = new PicturePainter(picture);
        p.FillRect(new RectF(0, 0, FlagW, FlagH), Brush.Solid(Color.White));
        p.FillCircle(new Vector2(FlagW / 2f, FlagH / 2f), FlagH * 0.3f, Color.FromHex("#BC002D"));
        return picture;
    }
}
