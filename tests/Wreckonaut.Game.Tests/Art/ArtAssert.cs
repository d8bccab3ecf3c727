using Script.Art;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Art;

/// <summary>Measures of generated pictures the art tests compare.</summary>
internal static class ArtAssert
{
    /// <summary>The picture is as many pixels as its size in metres says, and not empty.</summary>
    public static void PaintedToSize(ArtSprite sprite)
    {
        Assert.Equal(sprite.Size.X * ArtScale.PixelsPerMetre, sprite.Picture.Width, 1.0);
        Assert.Equal(sprite.Size.Y * ArtScale.PixelsPerMetre, sprite.Picture.Height, 1.0);
        Assert.True(Coverage(sprite.Picture) > 0.05f, $"{sprite.Picture.Name} is nearly empty");
    }

    /// <summary>Share of the picture covered by paint.</summary>
    public static float Coverage(Picture p) => Mask.FromAlpha(p).Area() / (p.Width * p.Height);

    /// <summary>Mean colour distance over the pixels either picture paints, 0 for the same picture; both must be the same size.</summary>
    public static float Difference(Picture a, Picture b)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        double sum = 0;
        int painted = 0;
        for (int i = 0; i < a.Pixels.Length; i += 4)
        {
            if (a.Pixels[i + 3] == 0 && b.Pixels[i + 3] == 0) continue;
            painted++;
            for (int k = 0; k < 4; k++) sum += Math.Abs(a.Pixels[i + k] - b.Pixels[i + k]);
        }
        return (float)(sum / Math.Max(1, painted * 4) / 255.0);
    }

    public static void Differ(Picture a, Picture b, float atLeast, string what)
    {
        float d = Difference(a, b);
        Assert.True(d > atLeast, $"{what} look alike: difference {d}");
    }

    public static float MeanLight(Picture p)
    {
        double sum = 0, weight = 0;
        for (int y = 0; y < p.Height; y++)
            for (int x = 0; x < p.Width; x++)
            {
                var c = p.GetPixel(x, y);
                sum += c.Luma() * c.A;
                weight += c.A;
            }
        return (float)(sum / Math.Max(weight, 1));
    }
}
