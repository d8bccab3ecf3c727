namespace Wreckonaut.Engine;

/// <summary>
/// A component that draws in screen space (pixels, y down) after the world has been drawn:
/// UI canvases, overlays. The renderer calls every live one each frame, lowest sort order first.
/// </summary>
public interface IScreenDrawable
{
    int ScreenSortOrder { get; }
    void DrawScreen(IGraphics graphics);
}
