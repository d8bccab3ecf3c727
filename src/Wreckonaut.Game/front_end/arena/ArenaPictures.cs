using System.Numerics;
using Script.Art;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>
/// The arena shop's own pictures: the announcer's microphone, and which band of the stadium (in
/// the run's own arena art) each kind of item dresses.
/// </summary>
internal static class ArenaPictures
{
    private static readonly ArtCache<int, Picture> Microphones = new("arena shop", _ => Microphone());

    public static Picture Announcer => Microphones.Get(0);

    /// <summary>The band an item of that kind dresses; announcers dress none.</summary>
    public static ArenaPiece? PieceOf(ProductType kind) => kind switch
    {
        ProductType.ArenaTop => ArenaPiece.StadiumRoof,
        ProductType.ArenaMiddle => ArenaPiece.UpperStand,
        ProductType.ArenaBottom => ArenaPiece.LowerStand,
        _ => null,
    };

    /// <summary>A stage microphone on a gold disc.</summary>
    private static Picture Microphone()
    {
        const int s = 240;
        var picture = new Picture(s, s) { Name = "Arena microphone" };
        var p = new PicturePainter(picture);
        var c = new Vector2(s / 2f);
        PaintShapes.GlossyDisc(p, c, s / 2f - 4f, RunUIColors.Nitro, RunUIColors.NitroDark);
        p.StrokePolyline([new(c.X - 46, c.Y + 6), new(c.X - 40, c.Y + 40), new(c.X, c.Y + 58), new(c.X + 40, c.Y + 40), new(c.X + 46, c.Y + 6)], 9, RunUIColors.SteelDark);
        p.FillRoundedRect(new RectF(c.X - 7, c.Y + 56, 14, 34), 4, RunUIColors.SteelDark);
        p.FillRoundedRect(new RectF(c.X - 34, c.Y + 86, 68, 12), 6, RunUIColors.SteelDark);
        var head = new RectF(c.X - 30, c.Y - 78, 60, 110);
        p.FillRoundedRect(head, 30, Tone.OutlineOf(RunUIColors.GoldDark));
        var face = new RectF(head.X + 5, head.Y + 5, head.Width - 10, head.Height - 10);
        p.FillRoundedRect(face, 25, Brush.Linear(new(face.X, 0), new(face.Right, 0), RunUIColors.Gold.Shade(0.3f), RunUIColors.GoldDark));
        for (float y = face.Y + 14; y < face.Bottom - 40; y += 12)
            p.StrokePolyline([new(face.X + 8, y), new(face.Right - 8, y)], 3, RunUIColors.GoldDark.WithAlpha(0.8f));
        p.FillRoundedRect(new RectF(head.X - 2, c.Y - 8, head.Width + 4, 12), 5, RunUIColors.Steel);
        return picture;
    }
}
