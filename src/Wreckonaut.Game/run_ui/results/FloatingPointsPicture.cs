using System.Numerics;
using Script.Art;
using Wreckonaut.Engine;

namespace Script.GamePlay.HUD;

/// <summary>The picture of a floating score: gold digits with a dark rim, kept per text.</summary>
internal static class FloatingPointsPicture
{
    /// <summary>At the floating points' end scale of 0.1, a line of digits stands about a metre and a half tall.</summary>
    public const float PixelsPerUnit = 6f;

    private const int Size = 88, Rim = 5;

    private static readonly ArtCache<string, Picture> Cache = new("floating points", Paint, capacity: 128);

    public static Picture For(string text) => Cache.Get(text);

    private static Picture Paint(string text)
    {
        var width = (int)MathF.Ceiling(FontFace.Default.Measure(text, Size).Width) + 2 * Rim + 4;
        var picture = new Picture(width, Size + 2 * Rim + 8) { Name = "RunUI points " + text };
        var p = new PicturePainter(picture);
        var at = new Vector2(Rim + 2, Rim + 2);
        var rim = Color.FromHex("#1A0E00");
        for (int dx = -Rim; dx <= Rim; dx += Rim)
            for (int dy = -Rim; dy <= Rim; dy += Rim)
                if (dx != 0 || dy != 0) p.DrawText(text, at + new Vector2(dx, dy), Size, rim);
        p.DrawText(text, at, Size, Brush.Linear(new(0, at.Y), new(0, at.Y + Size), RunUIColors.Gold.Shade(0.4f), RunUIColors.GoldDark));
        return picture;
    }
}
