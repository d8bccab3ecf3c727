using System.Numerics;

namespace Wreckonaut.Engine.UI;

/// <summary>Space kept free inside a layout group's rect, in canvas units.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public static Padding All(float p) => new(p, p, p, p);
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}

/// <summary>
/// Places the active children of its node (those with a rect and not ignoring layout) every
/// layout pass, overriding their anchors, position and size. Its preferred size is what its
/// children need, so a <see cref="ContentSizeFitter"/> can size the node to them.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutController, ILayoutSource
{
    private readonly List<UIRect> _children = new();

    public Padding Padding { get; set; }

    /// <summary>Where the children sit when they take less room than there is.</summary>
    public Alignment ChildAlignment { get; set; } = Alignment.TopLeft;

    void ILayoutController.BeforeChildren(UIRect self) => Arrange(self.Rect.Size);

    public abstract float PreferredWidth();
    public abstract float PreferredHeight(float width);

    /// <summary>Sets the children's rects for the room inside the node's rect.</summary>
    protected abstract void Arrange(Vector2 size);

    protected List<UIRect> LaidOutChildren()
    {
        _children.Clear();
        foreach (var child in Node.Children)
        {
            if (!child.ActiveSelf || child.GetComponent<LayoutElement>() is { IgnoreLayout: true }) continue;
            var rect = child.GetComponent<UIRect>();
            if (rect != null) _children.Add(rect);
        }
        return _children;
    }

    /// <summary>Puts a child's top-left at a point of this node's rect (from its top-left), with a size.</summary>
    protected void Place(UIRect child, float x, float y, float width, float height)
    {
        child.AnchorMin = child.AnchorMax = Vector2.Zero;
        child.SizeDelta = new Vector2(width, height);
        child.AnchoredPosition = new Vector2(x + width * child.Pivot.X, y + height * child.Pivot.Y);
    }

    /// <summary>A child's own size when the group does not set it.</summary>
    protected static Vector2 OwnSize(UIRect child) => child.SizeDelta + (child.AnchorMax - child.AnchorMin) * child.ParentRect.Size;
}
