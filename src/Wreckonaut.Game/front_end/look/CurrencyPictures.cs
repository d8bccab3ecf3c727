/*
 * Supplies the coin and note pictures. The coin is fetched from the run's interface pictures on
 * each read, while the note is painted on first use and then shared, so every place that shows it
 * holds the same instance.
 */
using System.Numerics;
using Script.Art;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>The two currencies as the menus show them: the run's gold coin and a green banknote, painted once.</summary>
internal static class CurrencyPictures
{
    /// <summary>
    /// Lazy's default mode lets one thread paint while others wait for the same picture.
    /// </summary>
    private static readonly Lazy<Picture> _note = new(PaintNote);

    public static Picture Coin => RunUIPictures.Get(RunUIPicture.Coin);

    public static Picture Note => _note.Value;

    public static Picture Of(bool coins) => coins ? Coin : Note;

    /// <summary>A green banknote with a round seal.</summary>
    private static Picture PaintNote()
    {
        const int w = 120, h = 72;
        var picture = new Picture(w, h) { Name = "Banknote" };
        var p = new PicturePainter(picture);
        var area = new RectF(3, 3, w - 6, h - 6);
        var dark = Color.FromHex("#1F6B35");
        // Fills the whole note first; the face inset by 4 then covers all but a rim, which becomes
        // the outline.
        p.FillRoundedRect(area, 8, Tone.OutlineOf(dark));
        var face = PaintShapes.Inset(area, 4);
        p.FillRoundedRect(face, 6, Brush.Linear(new(0, face.Y), new(0, face.Bottom), Color.FromHex("#7EE08F"), Color.FromHex("#3DA856")));
        p.StrokeRoundedRect(PaintShapes.Inset(face, 6), 4, 3, dark.WithAlpha(0.6f));
        var centre = new Vector2(w / 2f, h / 2f);
        p.FillCircle(centre, 17, dark.WithAlpha(0.75f));
        p.FillCircle(centre, 11, Color.FromHex("#A8F0B4"));
        return picture;
    }
}
