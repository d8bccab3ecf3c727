/*
 * Supplies the two currency pictures from different places: the coin is fetched from RunUIPictures
 * on each read, while the note is painted here on first use and then kept.
 */
using System.Numerics;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>The currency pictures of the profile bar, painted in code once: the run's coin and a banknote.</summary>
internal static class ProfileBarPictures
{
    private static readonly Lazy<Picture> _note = new(PaintNote);

    public static Picture Coin => RunUIPictures.Get(RunUIPicture.Coin);

    public static Picture Note => _note.Value;

    /// <summary>
    /// Paint order matters, as later shapes cover earlier ones: body, outer edge, inner frame, then
    /// the disc centred at (60, 36). The inset of 2 leaves a body of 116 by 68.
    /// </summary>
    private static Picture PaintNote()
    {
        const int w = 120, h = 72;
        var picture = new Picture(w, h) { Name = "ProfileBar note" };
        var p = new PicturePainter(picture);
        var green = Color.FromHex("#5cb85c");
        var dark = Color.FromHex("#2f6b2f");
        p.FillRoundedRect(new RectF(2, 2, w - 4, h - 4), 10, Brush.Linear(new Vector2(0, 2), new Vector2(0, h - 2), green, dark));
        p.StrokeRoundedRect(new RectF(2, 2, w - 4, h - 4), 10, 4, dark);
        p.StrokeRoundedRect(new RectF(12, 12, w - 24, h - 24), 6, 3, green.WithAlpha(0.7f));
        p.FillCircle(new Vector2(w / 2f, h / 2f), 16, green.WithAlpha(0.9f));
        p.StrokeCircle(new Vector2(w / 2f, h / 2f), 16, 3, dark);
        return picture;
    }
}
