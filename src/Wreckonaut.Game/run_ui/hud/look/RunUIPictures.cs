/*
 * Paints the interface's fixed pictures and serves them by enum value. Get asks the cache, which
 * calls Paint for a picture it lacks; Paint picks the size, colours and helper for that value. The
 * helpers create a named picture, wrap it in a painter and build it up from back to front, mostly
 * with the shapes in PaintShapes. Nothing but the enum value affects the result.
 */
using System.Numerics;
using Script.Art;
using Wreckonaut.Engine;

namespace Script.GamePlay.HUD;

/// <summary>Every fixed picture of the in-run interface, painted in code on first use and kept.</summary>
internal enum RunUIPicture
{
    StartButton,
    NitroActive,
    NitroInactive,
    TntActive,
    TntInactive,
    Pedal,
    Star,
    StarSlot,
    Coin,
    WideButtonGo,
    WideButtonPlain,
    CountBadge,
}

internal static class RunUIPictures
{
    /// <summary>
    /// Side of the square booster pictures; the disc and icon inside are both worked out from it.
    /// </summary>
    public const int RoundButtonSize = 200;

    private static readonly ArtCache<RunUIPicture, Picture> Cache = new("run interface", Paint);

    public static Picture Get(RunUIPicture which) => Cache.Get(which);

    /// <summary>
    /// Each enum value needs an arm here, because one without an arm compiles but throws when it is
    /// first asked for. The inactive boosters differ from the active ones only in the disc's
    /// colours; their icons are the same.
    /// </summary>
    private static Picture Paint(RunUIPicture which) => which switch
    {
        RunUIPicture.StartButton => Pill(520, 170, RunUIColors.Go, RunUIColors.GoDark),
        RunUIPicture.WideButtonGo => Pill(440, 130, RunUIColors.Go, RunUIColors.GoDark),
        RunUIPicture.WideButtonPlain => Pill(440, 130, RunUIColors.Steel, RunUIColors.SteelDark),
        RunUIPicture.NitroActive => BoosterButton(RunUIColors.Nitro, RunUIColors.NitroDark, BoosterIcons.NitroBottle),
        RunUIPicture.NitroInactive => BoosterButton(RunUIColors.Spent, RunUIColors.SpentDark, BoosterIcons.NitroBottle),
        RunUIPicture.TntActive => BoosterButton(RunUIColors.Tnt, RunUIColors.TntDark, BoosterIcons.Dynamite),
        RunUIPicture.TntInactive => BoosterButton(RunUIColors.Spent, RunUIColors.SpentDark, BoosterIcons.Dynamite),
        RunUIPicture.Pedal => PedalPlate(),
        RunUIPicture.Star => StarPicture(RunUIColors.Gold, RunUIColors.GoldDark),
        RunUIPicture.StarSlot => StarPicture(RunUIColors.PanelRaised.Shade(0.12f), RunUIColors.Ink),
        RunUIPicture.Coin => CoinPicture(96),
        RunUIPicture.CountBadge => Badge(92),
        _ => throw new ArgumentOutOfRangeException(nameof(which)),
    };

    private static Picture New(int w, int h, string name) => new(w, h) { Name = "RunUI " + name };

    private static Picture Pill(int w, int h, Color top, Color bottom)
    {
        var picture = New(w, h, "pill");
        // The margin of 2 on each side keeps the outline off the picture's border: a 520 by 170
        // picture holds a pill of 516 by 166.
        PaintShapes.GlossyPill(new PicturePainter(picture), new RectF(2, 2, w - 4, h - 4), top, bottom);
        return picture;
    }

    private static Picture BoosterButton(Color top, Color bottom, Action<PicturePainter, Vector2, float> icon)
    {
        int s = RoundButtonSize;
        var picture = New(s, s, "booster");
        var p = new PicturePainter(picture);
        var centre = new Vector2(s / 2f);
        PaintShapes.GlossyDisc(p, centre, s / 2f - 2f, top, bottom);
        // With a button of 200 the icon size is 60. The bottle then reaches about 67 above the
        // centre and 60 below, well inside the disc's radius of 98.
        icon(p, centre, s * 0.3f);
        return picture;
    }

    /// <summary>The gas pedal: a steel plate with a rubber pad of ridges, hinged at the bottom.</summary>
    private static Picture PedalPlate()
    {
        const int w = 240, h = 330;
        var picture = New(w, h, "pedal");
        var p = new PicturePainter(picture);
        var plate = new RectF(4, 4, w - 8, h - 8);
        p.FillRoundedRect(plate, 36, Tone.OutlineOf(RunUIColors.SteelDark));
        var face = PaintShapes.Inset(plate, 7);
        // Only x differs between the two gradient points, so the steel darkens from left to right
        // and not downward.
        p.FillRoundedRect(face, 30, Brush.Linear(new(face.X, 0), new(face.Right, 0), RunUIColors.Steel, RunUIColors.SteelDark));
        var pad = PaintShapes.Inset(face, 22);
        p.FillRoundedRect(pad, 20, Color.FromHex("#1A1D24"));
        // The pad spans y 33 to 297, so ridges start at 57 and step by 30 while y is below 279.
        // That gives eight, the last at 267 to 279, leaving 18 free beneath it. The thinner,
        // lighter strip in the loop is painted second, as the lit top edge of each ridge.
        for (float y = pad.Y + 24; y < pad.Bottom - 18; y += 30)
        {
            p.FillRoundedRect(new RectF(pad.X + 16, y, pad.Width - 32, 12), 6, Color.FromHex("#3A3F4B"));
            p.FillRoundedRect(new RectF(pad.X + 16, y, pad.Width - 32, 4), 2, Color.FromHex("#5B6272"));
        }
        p.FillRoundedRect(new RectF(face.X + 30, face.Y + 6, face.Width - 60, 10), 5, Color.White.WithAlpha(0.35f));
        return picture;
    }

    private static Picture StarPicture(Color light, Color dark)
    {
        const int s = 220;
        var picture = New(s, s, "star");
        // A five-pointed star reaches further above its centre than below it, so the centre is
        // moved down by 8. With radius 104 that leaves 14 free at the top and about 18 at the
        // bottom, instead of 6 and 26.
        PaintShapes.GlossyStar(new PicturePainter(picture), new Vector2(s / 2f, s / 2f + 8f), s / 2f - 6f, light, dark);
        return picture;
    }

    private static Picture CoinPicture(int s)
    {
        var picture = New(s, s, "coin");
        var p = new PicturePainter(picture);
        var c = new Vector2(s / 2f);
        PaintShapes.GlossyDisc(p, c, s / 2f - 2f, RunUIColors.Gold.Shade(0.2f), RunUIColors.GoldDark);
        p.StrokeCircle(c, s * 0.3f, 4f, RunUIColors.GoldDark.WithAlpha(0.8f));
        p.FillPolygon(PaintShapes.Star(c, s * 0.2f, s * 0.09f), RunUIColors.GoldDark.Shade(-0.1f));
        return picture;
    }

    /// <summary>The round tag that carries a booster's count.</summary>
    private static Picture Badge(int s)
    {
        var picture = New(s, s, "badge");
        var p = new PicturePainter(picture);
        var c = new Vector2(s / 2f);
        // The three discs shrink from 45 to 40 to 36 for a badge of 92, and what stays uncovered
        // forms a dark rim of 5 and a white ring of 4.
        p.FillCircle(c, s / 2f - 1f, RunUIColors.Ink);
        p.FillCircle(c, s / 2f - 6f, Color.White);
        p.FillCircle(c, s / 2f - 10f, RunUIColors.Ink.Shade(0.1f));
        return picture;
    }
}
