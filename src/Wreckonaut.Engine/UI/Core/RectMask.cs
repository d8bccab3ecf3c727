using System.Numerics;

namespace Wreckonaut.Engine.UI;

/// <summary>Clips the node's children to its rect, for drawing and for the pointer (scroll view viewports).</summary>
public sealed class RectMask : Component
{
    public bool Contains(Vector2 canvasPoint)
    {
        var rect = Node.Rect();
        return rect.Rect.Contains(rect.CanvasToLocal(canvasPoint));
    }

    /// <summary>The clip in screen pixels.</summary>
    public RectF ScreenClip => Node.Rect().ScreenRect;
}
