using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>Cutting a piece out of a picture through a mask, and laying pictures over each other in register.</summary>
public static class PictureCut
{
    /// <summary>The pixels of <paramref name="source"/> inside the mask, on a picture of the mask's bounds.</summary>
    public static (Picture Picture, int X, int Y) Cut(Picture source, Mask mask, string name)
    {
        int x0 = mask.Width, y0 = mask.Height, x1 = -1, y1 = -1;
        for (int y = 0; y < mask.Height; y++)
            for (int x = 0; x < mask.Width; x++)
                if (mask.Values[y * mask.Width + x] > 0.002f) { x0 = Math.Min(x0, x); y0 = Math.Min(y0, y); x1 = Math.Max(x1, x); y1 = Math.Max(y1, y); }
        if (x1 < 0) return (new Picture(1, 1) { Name = name }, 0, 0);
        var piece = new Picture(x1 - x0 + 1, y1 - y0 + 1) { Name = name };
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                var c = source.GetPixel(x, y);
                piece.SetPixel(x - x0, y - y0, c.WithAlpha(c.A * mask[x, y]));
            }
        return (piece, x0, y0);
    }

    /// <summary>A copy of a picture.</summary>
    public static Picture Copy(Picture source, string name) => new(source.Width, source.Height, (byte[])source.Pixels.Clone()) { Name = name };

    /// <summary>A picture flipped left to right.</summary>
    public static Picture MirrorX(Picture source, string name)
    {
        var mirrored = new Picture(source.Width, source.Height) { Name = name };
        for (int y = 0; y < source.Height; y++)
            for (int x = 0; x < source.Width; x++)
                mirrored.SetPixel(source.Width - 1 - x, y, source.GetPixel(x, y));
        return mirrored;
    }

    /// <summary>Lays <paramref name="piece"/> over <paramref name="target"/> with its top-left at a pixel.</summary>
    public static void Lay(Picture target, Picture piece, Vector2 topLeft) =>
        new PicturePainter(target).DrawPicture(piece, new RectF(topLeft.X, topLeft.Y, piece.Width, piece.Height));
}
