using System.Numerics;

namespace Wreckonaut.Engine.UI;

/// <summary>
/// The drawing pass: a node's graphics, then its children in order (later ones on top), with the
/// canvas groups' alpha multiplied down and masks clipping their children.
/// </summary>
internal static class UIDrawing
{
    public static void DrawNode(Node node, IGraphics g, Matrix3x2 canvasToScreen, float alpha)
    {
        foreach (var c in node.Components)
            if (c is CanvasGroup { Enabled: true, IsDestroyed: false } group)
                alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
        if (alpha <= 0f) return;

        RectMask? mask = null;
        foreach (var c in node.Components)
        {
            if (!c.Enabled || c.IsDestroyed) continue;
            if (c is Graphic graphic) graphic.Draw(new UIDrawContext(g, graphic.Rect.ToCanvas * canvasToScreen, alpha));
            else if (c is RectMask m) mask = m;
        }
        if (mask != null) g.PushClip(mask.ScreenClip);
        foreach (var child in node.Children)
            if (child.ActiveSelf && child.GetComponent<Canvas>() == null) DrawNode(child, g, canvasToScreen, alpha);
        if (mask != null) g.PopClip();

        if (UIEventSystem.FocusVisible && UIEventSystem.Selected is { } selected && selected.Node == node)
            selected.DrawFocus(g);
    }
}
