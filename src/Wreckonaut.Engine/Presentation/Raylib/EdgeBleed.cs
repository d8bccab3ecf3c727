namespace Wreckonaut.Engine;

/// <summary>
/// Gives fully transparent pixels the colour of their visible neighbours, so a picture filtered
/// on the GPU does not pick up a dark fringe from the black of its empty pixels.
/// </summary>
internal static class EdgeBleed
{
    public static byte[] Apply(byte[] rgba, int width, int height)
    {
        var result = (byte[])rgba.Clone();
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                int i = (y * width + x) * 4;
                if (rgba[i + 3] != 0) continue;
                int r = 0, g = 0, b = 0, n = 0;
                for (int dy = -1; dy <= 1; dy++)
                    for (int dx = -1; dx <= 1; dx++)
                    {
                        int nx = x + dx, ny = y + dy;
                        if ((uint)nx >= (uint)width || (uint)ny >= (uint)height) continue;
                        int j = (ny * width + nx) * 4;
                        if (rgba[j + 3] == 0) continue;
                        r += rgba[j]; g += rgba[j + 1]; b += rgba[j + 2]; n++;
                    }
                if (n == 0) continue;
                result[i] = (byte)(r / n); result[i + 1] = (byte)(g / n); result[i + 2] = (byte)(b / n);
            }
        return result;
    }
}
