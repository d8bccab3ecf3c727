/*
 * Builds one 160 by 90 noise picture on the first call and returns that same instance afterwards.
 */
using Wreckonaut.Engine;

namespace Script.GamePlay.PiP;

/// <summary>The monitors' static: grey snow with darker scan lines, painted once.</summary>
internal static class PiPPictures
{
    private static Picture? _static;

    public static Picture Static()
    {
        if (_static != null) return _static;
        const int w = 160, h = 90;
        var rgba = new byte[w * h * 4];
        // The fixed seed repeats the same grain instead of varying it by launch.
        var random = new Random(7);
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        {
            int i = (y * w + x) * 4;
            // Rows 0, 3, 6 and so on are dimmed: a draw of 200 becomes 120.
            byte v = (byte)(random.Next(40, 256) * (y % 3 == 0 ? 0.6f : 1f));
            rgba[i] = rgba[i + 1] = rgba[i + 2] = v;
            rgba[i + 3] = 255;
        }
        return _static = new Picture(w, h, rgba);
    }
}
