namespace Wreckonaut.Engine;

/// <summary>
/// A picture in memory: RGBA pixels, row by row from the top. Pictures are generated in code
/// (the procedural picture kit) or loaded; the renderer uploads them to the GPU when first drawn
/// and again after <see cref="MarkChanged"/>. Headless runs never upload. A render texture's
/// picture has no pixels in memory: it shows what its cameras drew on the GPU.
/// </summary>
public sealed class Picture
{
    public Picture(int width, int height, byte[]? rgba = null)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "a picture needs a positive size");
        Width = width;
        Height = height;
        Pixels = rgba ?? new byte[width * height * 4];
        if (Pixels.Length != width * height * 4) throw new ArgumentException("pixel buffer does not match the size");
    }

    internal Picture(RenderTexture source)
    {
        Width = source.Width;
        Height = source.Height;
        Pixels = [];
        RenderTexture = source;
        Name = "RenderTexture";
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }
    public string Name { get; set; } = "";

    /// <summary>The render texture this picture shows, or null for a picture in memory.</summary>
    public RenderTexture? RenderTexture { get; }

    /// <summary>Increases when the pixels change, so the renderer re-uploads.</summary>
    public int Version { get; private set; }

    /// <summary>Set by the renderer: its GPU copy of this picture, if any.</summary>
    public object? GpuHandle { get; set; }

    public void MarkChanged() => Version++;

    public Color GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color c)
    {
        int i = (y * Width + x) * 4;
        var (r, g, b, a) = c.ToBytes();
        Pixels[i] = r; Pixels[i + 1] = g; Pixels[i + 2] = b; Pixels[i + 3] = a;
    }
}
