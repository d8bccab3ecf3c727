using System.Numerics;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;

namespace Script.GamePlay.Tutorials;

/// <summary>The tutorial's art, painted once per size: a glowing gold frame and a fat arrow pointing down.</summary>
internal static class TutorialPictures
{
    private static readonly Dictionary<(int, int), Picture> FramesBySize = new();
    private static Picture? _arrowDown, _arrowRight;

    public const int ArrowWidth = 120, ArrowHeight = 150;

    /// <summary>A rounded gold outline with a dark edge either side, empty inside.</summary>
    public static Picture Frame(int width, int height)
    {
        if (FramesBySize.TryGetValue((width, height), out var cached)) return cached;
        var picture = new Picture(width, height);
        var outer = new RectF(4, 4, width - 8, height - 8);
        new PicturePainter(picture)
            .StrokeRoundedRect(outer, 30, 16, Brush.Solid(RunUIColors.Ink))
            .StrokeRoundedRect(new RectF(7, 7, width - 14, height - 14), 27, 10, Brush.Linear(new(0, 0), new(0, height), RunUIColors.Gold, RunUIColors.GoldDark));
        FramesBySize[(width, height)] = picture;
        return picture;
    }

    /// <summary>An arrow pointing down, its tip at the bottom middle.</summary>
    public static Picture Arrow() => _arrowDown ??= PaintArrow(ArrowWidth, ArrowHeight, p => p);

    /// <summary>The same arrow pointing right, its tip at the right middle.</summary>
    public static Picture ArrowRight() => _arrowRight ??= PaintArrow(ArrowHeight, ArrowWidth, p => new Vector2(p.Y, p.X));

    /// <summary>Paints the downward arrow's outline through <paramref name="place"/>, which may turn it on its side.</summary>
    private static Picture PaintArrow(int width, int height, Func<Vector2, Vector2> place)
    {
        float w = ArrowWidth, h = ArrowHeight;
        Vector2[] shape =
        [
            new(w * 0.32f, 6), new(w * 0.68f, 6), new(w * 0.68f, h * 0.5f), new(w - 6, h * 0.5f),
            new(w / 2f, h - 6), new(6, h * 0.5f), new(w * 0.32f, h * 0.5f),
        ];
        shape = shape.Select(place).ToArray();
        var picture = new Picture(width, height);
        new PicturePainter(picture)
            .FillPolygon(shape, Brush.Linear(Vector2.Zero, place(new Vector2(0, h)), RunUIColors.Gold, RunUIColors.GoldDark))
            .StrokePolyline(shape, 6, Brush.Solid(RunUIColors.Ink), closed: true);
        return picture;
    }
}
