namespace Wreckonaut.Engine;

/// <summary>
/// What the renderer needs from a drawing device: targets to draw into, a pixel-space surface for
/// the current target, the full-screen filter passes and screenshots. The window provides a raylib
/// one; headless runs use <see cref="NullRenderBackend"/>.
/// </summary>
public interface IRenderBackend : IDisposable
{
    /// <summary>Draws into whichever target is current (the screen between targets).</summary>
    IGraphics Graphics { get; }

    /// <summary>
    /// Starts a frame. When <paramref name="filtered"/>, the screen cameras draw into an off-screen
    /// frame that <see cref="PresentFiltered"/> then draws through the filters onto the screen.
    /// </summary>
    void BeginFrame(bool filtered);

    /// <summary>Directs drawing into a render texture, or the frame when null; clears it when a colour is given.</summary>
    void BeginTarget(RenderTexture? target, Color? clear);

    void EndTarget();

    /// <summary>Prepares a filter's shader on first use; false when it cannot be drawn (it failed to compile).</summary>
    bool PrepareFilter(ScreenFilter filter);

    /// <summary>Draws the off-screen frame through the filters, in order, onto the screen.</summary>
    void PresentFiltered(IReadOnlyList<ScreenFilter> filters);

    /// <summary>Writes what has been drawn so far this frame to a PNG file; false when there is nothing to save.</summary>
    bool SaveScreenshot(string path);

    /// <summary>What has been drawn so far this frame, as a picture; null when there is no screen to read.</summary>
    Picture? ReadScreen() => null;
}
