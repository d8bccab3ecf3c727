using System.Numerics;
using Script.Art;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>
/// The discount banners, painted in code by the banner's name: a tall ticket in the colour of what
/// the discount is on (cars red, shop sections purple, coins gold, notes green) with a big tag.
/// </summary>
internal static class BannerPictures
{
    public const int Width = 230, Height = 330;

    private static readonly ArtCache<string, Picture> Cache = new("banners", Paint);

    public static Picture Get(string bannerName) => Cache.Get(bannerName);

    private static (Color Top, Color Bottom) Colours(string name) => name switch
    {
        _ when name.Contains("cars", StringComparison.Ordinal) => (RunUIColors.Tnt, RunUIColors.TntDark),
        _ when name.Contains("shop", StringComparison.Ordinal) => (Color.FromHex("#B15CFF"), Color.FromHex("#5A1E9E")),
        _ when name.Contains("cash", StringComparison.Ordinal) => (RunUIColors.Gold, RunUIColors.GoldDark),
        _ when name.Contains("notes", StringComparison.Ordinal) => (RunUIColors.Go, RunUIColors.GoDark),
        _ => (RunUIColors.Nitro, RunUIColors.NitroDark),
    };

    private static Picture Paint(string name)
    {
        var picture = new Picture(Width, Height) { Name = "Banner " + name };
        var p = new PicturePainter(picture);
        var (top, bottom) = Colours(name);
        var area = new RectF(3, 3, Width - 6, Height - 6);
        p.FillRoundedRect(area, 26, Tone.OutlineOf(bottom));
        var face = PaintShapes.Inset(area, 6);
        p.FillRoundedRect(face, 22, Brush.Linear(new(0, face.Y), new(0, face.Bottom), top, bottom));
        // Diagonal stripes across the top, like a sale ticket.
        for (int i = -2; i < 8; i++)
        {
            float x = face.X + i * 44;
            p.FillPolygon([new(x, face.Y + 90), new(x + 22, face.Y + 90), new(x + 62, face.Y + 10), new(x + 40, face.Y + 10)], Color.White.WithAlpha(0.12f));
        }
        var gloss = new RectF(face.X + 10, face.Y + 6, face.Width - 20, 60);
        p.FillRoundedRect(gloss, 18, Brush.Linear(new(0, gloss.Y), new(0, gloss.Bottom), Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0.02f)));
        // The tag: a gold disc with a percent sign, over the top edge.
        var c = new Vector2(Width / 2f, 78);
        PaintShapes.GlossyDisc(p, c, 52, RunUIColors.Gold, RunUIColors.GoldDark);
        p.StrokeCircle(c + new Vector2(-16, -14), 9, 6, RunUIColors.Ink);
        p.StrokeCircle(c + new Vector2(16, 14), 9, 6, RunUIColors.Ink);
        p.StrokePolyline([c + new Vector2(18, -24), c + new Vector2(-18, 24)], 7, RunUIColors.Ink);
        // The band the time left is written on.
        var band = new RectF(face.X + 12, face.Bottom - 70, face.Width - 24, 56);
        p.FillRoundedRect(band, 26, RunUIColors.Ink.WithAlpha(0.75f));
        return picture;
    }
}
