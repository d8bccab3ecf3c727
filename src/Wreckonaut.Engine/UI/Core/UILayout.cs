using System.Numerics;

namespace Wreckonaut.Engine.UI;

/// <summary>
/// The layout pass: every active rect under a canvas is placed in its parent's rect, top down.
/// Size fitters size a node before it is placed, layout groups place its children, scroll views
/// settle their content afterwards. Nodes without a rect pass their parent's rect on.
/// </summary>
internal static class UILayout
{
    public static void ArrangeChildren(Node node, RectF rect, Matrix3x2 toCanvas, Canvas canvas)
    {
        // By index: an interface's enumerator is an allocation per node per frame.
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf) Arrange(children[i], rect, toCanvas, canvas);
    }

    public static void Arrange(Node node, RectF parentRect, Matrix3x2 parentToCanvas, Canvas canvas)
    {
        // One look at the node's components for all it takes: this runs for every rect every frame.
        UIRect? rect = null;
        Canvas? nested = null;
        ContentSizeFitter? fitter = null;
        bool controlled = false;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed) continue;
            if (c is UIRect r) rect ??= r;
            else if (c is Canvas k) nested ??= k;
            else if (c is ContentSizeFitter f) fitter ??= f;
            if (c is ILayoutController) controlled = true;
        }
        if (rect == null)
        {
            ArrangeChildren(node, parentRect, parentToCanvas, canvas);
            return;
        }
        if (nested != null)
        {
            nested.TakeScaleFrom(canvas);
            canvas = nested;
        }
        rect.Canvas = canvas;
        fitter?.Fit(rect, parentRect);
        rect.Arrange(parentRect, parentToCanvas);
        if (controlled) Rearrange(rect, canvas);
        else ArrangeChildren(node, rect.Rect, rect.ToCanvas, canvas);
    }

    /// <summary>Places a rect's children again inside its current rect (after a controller moved something).</summary>
    public static void Rearrange(UIRect rect, Canvas canvas)
    {
        var node = rect.Node;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ILayoutController lc && components[i].Enabled && !components[i].IsDestroyed) lc.BeforeChildren(rect);
        ArrangeChildren(node, rect.Rect, rect.ToCanvas, canvas);
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ILayoutController lc && components[i].Enabled && !components[i].IsDestroyed) lc.AfterChildren(rect);
    }

    /// <summary>Places one rect again in the parent rect it was last placed in, with its subtree.</summary>
    public static void Replace(UIRect rect)
    {
        if (rect.Canvas == null) return;
        rect.Arrange(rect.ParentRect, rect.ParentToCanvas);
        Rearrange(rect, rect.Canvas);
    }

    /// <summary>
    /// The size a node asks for: a layout element's preference, else what its text or layout group
    /// needs, else its own size (or nothing). With a width given, the height is asked for at that width.
    /// </summary>
    public static Vector2 PreferredSize(UIRect rect, float? width = null, bool ownAsFallback = true)
    {
        var element = rect.Node.GetComponent<LayoutElement>();
        ILayoutSource? source = null;
        foreach (var c in rect.Node.Components)
            if (c is ILayoutSource s && c.Enabled && !c.IsDestroyed) { source = s; break; }
        var own = ownAsFallback ? rect.SizeFor(rect.ParentRect) : Vector2.Zero;
        float w = width ?? (element is { PreferredWidth: >= 0 } ? element.PreferredWidth : source?.PreferredWidth() ?? own.X);
        float h = element is { PreferredHeight: >= 0 } ? element.PreferredHeight : source?.PreferredHeight(w) ?? own.Y;
        return new Vector2(w, h);
    }
}
