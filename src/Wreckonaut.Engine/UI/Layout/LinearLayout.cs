using System.Numerics;

namespace Wreckonaut.Engine.UI;

/// <summary>
/// Children in a line, one after another with <see cref="Spacing"/> between. With a size
/// controlled, the group sets that side of every child: its preferred size, or with expand on,
/// along the line an equal share of the room left and across it the full room. Sides it does not
/// control keep the child's own size.
/// </summary>
public abstract class LinearLayout : LayoutGroup
{
    private readonly List<Vector2> _sizes = new();
    private readonly int _main;
    private int Cross => 1 - _main;

    protected LinearLayout(bool vertical) => _main = vertical ? 1 : 0;

    public float Spacing { get; set; }
    public bool ControlChildWidth { get; set; }
    public bool ControlChildHeight { get; set; }
    public bool ExpandChildWidth { get; set; }
    public bool ExpandChildHeight { get; set; }

    public override float PreferredWidth() => Preferred(float.PositiveInfinity).X;
    public override float PreferredHeight(float width) => Preferred(width).Y;

    private Vector2 Preferred(float width)
    {
        var children = LaidOutChildren();
        var inner = new Vector2(width - Padding.Horizontal, float.PositiveInfinity);
        float along = 0f, across = 0f;
        foreach (var child in children)
        {
            var size = ChildSize(child, inner);
            along += Axis(size, _main);
            across = MathF.Max(across, Axis(size, Cross));
        }
        along += Spacing * MathF.Max(0, children.Count - 1);
        var content = _main == 1 ? new Vector2(across, along) : new Vector2(along, across);
        return content + new Vector2(Padding.Horizontal, Padding.Vertical);
    }

    protected override void Arrange(Vector2 size)
    {
        var children = LaidOutChildren();
        var inner = new Vector2(size.X - Padding.Horizontal, size.Y - Padding.Vertical);
        _sizes.Clear();
        float total = Spacing * MathF.Max(0, children.Count - 1);
        foreach (var child in children)
        {
            var s = ChildSize(child, inner);
            _sizes.Add(s);
            total += Axis(s, _main);
        }
        float room = Axis(inner, _main) - total;
        bool share = Controls(_main) && Expands(_main) && room > 0f && children.Count > 0;
        float extra = share ? room / children.Count : 0f;
        var align = ChildAlignment.Fraction();
        float cursor = share ? 0f : MathF.Max(0f, room) * Axis(align, _main);
        for (int i = 0; i < children.Count; i++)
        {
            var s = _sizes[i];
            float length = Axis(s, _main) + extra, breadth = Axis(s, Cross);
            float offset = (Axis(inner, Cross) - breadth) * Axis(align, Cross);
            if (_main == 1) Place(children[i], Padding.Left + offset, Padding.Top + cursor, breadth, length);
            else Place(children[i], Padding.Left + cursor, Padding.Top + offset, length, breadth);
            cursor += length + Spacing;
        }
    }

    /// <summary>A child's size before any share of spare room: width first, as wrapped text needs it.</summary>
    private Vector2 ChildSize(UIRect child, Vector2 inner)
    {
        var own = OwnSize(child);
        float width = Side(child, 0, own.X, inner.X, width: null);
        return new Vector2(width, Side(child, 1, own.Y, inner.Y, width));
    }

    /// <summary>
    /// One side of a child: its own size if the group leaves that side alone; across the line with
    /// expand on, the full room; otherwise what it asks for, which along an expanding line is only
    /// an explicit preference (text, a group, a layout element), the rest of the room being shared.
    /// </summary>
    private float Side(UIRect child, int axis, float own, float room, float? width)
    {
        if (!Controls(axis)) return own;
        bool along = axis == _main;
        if (Expands(axis) && !along && float.IsFinite(room)) return room;
        var preferred = UILayout.PreferredSize(child, width, ownAsFallback: !(along && Expands(axis)));
        return Axis(preferred, axis);
    }

    private bool Controls(int axis) => axis == 0 ? ControlChildWidth : ControlChildHeight;
    private bool Expands(int axis) => axis == 0 ? ExpandChildWidth : ExpandChildHeight;
    private static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}

/// <summary>Children one under another, top first.</summary>
public sealed class VerticalLayout : LinearLayout
{
    public VerticalLayout() : base(vertical: true) { }
}

/// <summary>Children side by side, left first.</summary>
public sealed class HorizontalLayout : LinearLayout
{
    public HorizontalLayout() : base(vertical: false) { }
}
