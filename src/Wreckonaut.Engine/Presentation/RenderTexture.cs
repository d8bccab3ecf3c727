namespace Wreckonaut.Engine;

/// <summary>
/// An off-screen drawing target of a fixed size. A camera whose <see cref="Camera.Target"/> is set
/// draws into it instead of the screen; its <see cref="Picture"/> can then be shown anywhere a
/// picture can (a sprite, a UI image), which is how live picture-in-picture feeds work.
/// </summary>
public sealed class RenderTexture
{
    public RenderTexture(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "a render texture needs a positive size");
        Width = width;
        Height = height;
        Picture = new Picture(this);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The texture's contents as a picture (drawn from the GPU copy; no pixels in memory).</summary>
    public Picture Picture { get; }

    /// <summary>Set by the renderer: its GPU target for this texture, if any.</summary>
    public object? GpuHandle { get; set; }
}
