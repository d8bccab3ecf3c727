using Wreckonaut.Engine;

namespace Wreckonaut.Gallery;

/// <summary>Pictures drawn in code for the gallery, so it needs no files.</summary>
internal static class GalleryPictures
{
    /// <summary>A disc shading from a light centre to the accent colour, with a soft edge.</summary>
    public static Picture Badge(int size, Color inner, Color outer)
    {
        var picture = new Picture(size, size) { Name = "Badge" };
        float r = size / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r)) / r;
                var c = Color.Lerp(inner, outer, MathF.Min(1f, d));
                picture.SetPixel(x, y, c.WithAlpha(Math.Clamp((1f - d) * r, 0f, 1f)));
            }
        return picture;
    }

    /// <summary>Diagonal stripes of two colours, to show a picture stretched, fitted and filled.</summary>
    public static Picture Stripes(int width, int height, Color a, Color b)
    {
        var picture = new Picture(width, height) { Name = "Stripes" };
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                picture.SetPixel(x, y, (x + y) / 12 % 2 == 0 ? a : b);
        return picture;
    }
}
