namespace Wreckonaut.Engine;

/// <summary>
/// Prepares a picture for an atlas page: a border of repeated edge pixels around it (so filtering
/// near its edge never reaches a neighbour), then smaller copies for each mipmap level, averaged
/// with alpha weighting so transparent pixels do not darken the edges.
/// </summary>
internal static class MipChain
{
    /// <summary>The picture with <paramref name="padding"/> pixels of extruded edge on every side, grown to a multiple of <paramref name="multiple"/>.</summary>
    public static (byte[] Pixels, int Width, int Height) Pad(byte[] rgba, int width, int height, int padding, int multiple)
    {
        int w = RoundUp(width + 2 * padding, multiple), h = RoundUp(height + 2 * padding, multiple);
        var padded = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            int sy = Math.Clamp(y - padding, 0, height - 1);
            for (int x = 0; x < w; x++)
            {
                int sx = Math.Clamp(x - padding, 0, width - 1);
                Buffer.BlockCopy(rgba, (sy * width + sx) * 4, padded, (y * w + x) * 4, 4);
            }
        }
        return (padded, w, h);
    }

    /// <summary>Half-size copy (width and height must be even).</summary>
    public static byte[] Halve(byte[] rgba, int width, int height)
    {
        int w = width / 2, h = height / 2;
        var half = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int r = 0, g = 0, b = 0, a = 0;
                for (int dy = 0; dy < 2; dy++)
                    for (int dx = 0; dx < 2; dx++)
                    {
                        int i = ((y * 2 + dy) * width + x * 2 + dx) * 4;
                        int alpha = rgba[i + 3];
                        r += rgba[i] * alpha; g += rgba[i + 1] * alpha; b += rgba[i + 2] * alpha; a += alpha;
                    }
                int o = (y * w + x) * 4;
                if (a > 0) { half[o] = (byte)(r / a); half[o + 1] = (byte)(g / a); half[o + 2] = (byte)(b / a); }
                half[o + 3] = (byte)((a + 2) / 4);
            }
        return half;
    }

    private static int RoundUp(int value, int multiple) => (value + multiple - 1) / multiple * multiple;
}
