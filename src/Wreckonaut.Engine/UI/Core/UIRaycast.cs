using System.Numerics;

namespace Wreckonaut.Engine.UI;

/// <summary>
/// Finds the topmost graphic under a point, in reverse drawing order: later children before
/// earlier ones, children before their parent. A group that lets input through hides its whole
/// subtree from the pointer; a mask hides its children outside its rect.
/// </summary>
internal static class UIRaycast
{
    public static Node? Hit(Node node, Vector2 canvasPoint)
    {
        RectMask? mask = null;
        foreach (var c in node.Components)
        {
            if (!c.Enabled || c.IsDestroyed) continue;
            if (c is CanvasGroup { BlocksInput: false }) return null;
            if (c is RectMask m) mask = m;
        }
        if (mask == null || mask.Contains(canvasPoint))
        {
            var children = node.Children;
            for (int i = children.Count - 1; i >= 0; i--)
            {
                var child = children[i];
                if (!child.ActiveSelf || child.GetComponent<Canvas>() != null) continue;
                var hit = Hit(child, canvasPoint);
                if (hit != null) return hit;
            }
        }
        var components = node.Components;
        for (int i = components.Count - 1; i >= 0; i--)
            if (components[i] is Graphic { Enabled: true, IsDestroyed: false, RaycastTarget: true } graphic
                && graphic.Hit(graphic.Rect.CanvasToLocal(canvasPoint)))
                return node;
        return null;
    }
}
