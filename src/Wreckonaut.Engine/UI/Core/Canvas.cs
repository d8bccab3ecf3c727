using System.Numerics;

namespace Wreckonaut.Engine.UI;

/// <summary>
/// The root of a piece of screen-space UI. Everything under it is laid out in canvas units: a
/// reference resolution (1920x1080) scaled to the window, blending between matching the width and
/// the height by <see cref="MatchWidthOrHeight"/>. Canvases draw in ascending <see cref="SortOrder"/>
/// and the highest one under the pointer gets it first. A canvas under another canvas is laid out
/// in its parent's rect but drawn, in its own sort order, by itself; switching a canvas off hides
/// everything under it, nested canvases included.
/// </summary>
public sealed class Canvas : Component, IScreenDrawable
{
    private static readonly List<Canvas> LiveCanvases = new();
    private static Canvas[] _sorted = [];
    private static bool _sortDirty;
    private static int _nextSerial;
    private int _serial;
    private int _sortOrder;

    public int SortOrder
    {
        get => _sortOrder;
        set { _sortOrder = value; _sortDirty = true; }
    }

    public Vector2 ReferenceResolution { get; set; } = new(1920f, 1080f);

    /// <summary>0 scales with the window's width, 1 with its height, in between a blend.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>Screen pixels per canvas unit, as of the last layout.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>The canvas's size in canvas units, as of the last layout.</summary>
    public Vector2 Size { get; private set; }

    public UIRect Rect => Node.Rect();

    public Canvas? ParentCanvas => Node.Parent?.GetComponentInParent<Canvas>();

    public Canvas Root => ParentCanvas?.Root ?? this;

    /// <summary>Whether this canvas is drawn: on, and every canvas above it on.</summary>
    public bool IsShown => IsActiveAndEnabled && (ParentCanvas?.IsShown ?? true);

    int IScreenDrawable.ScreenSortOrder => SortOrder;

    /// <summary>Live canvases in drawing order: ascending sort order, then the order they came on.</summary>
    public static IReadOnlyList<Canvas> Live
    {
        get
        {
            if (_sortDirty)
            {
                _sorted = LiveCanvases.OrderBy(c => c.SortOrder).ThenBy(c => c._serial).ToArray();
                _sortDirty = false;
            }
            return _sorted;
        }
    }

    protected override void Awake() => Node.Rect();

    protected override void OnEnable()
    {
        _serial = _nextSerial++;
        LiveCanvases.Add(this);
        _sortDirty = true;
        UIEventSystem.EnsureRunning();
    }

    protected override void OnDisable()
    {
        LiveCanvases.Remove(this);
        _sortDirty = true;
    }

    /// <summary>The scale for a window size: log-space blend of width and height ratios.</summary>
    public float ScaleFor(float width, float height)
    {
        float w = MathF.Log2(width / ReferenceResolution.X), h = MathF.Log2(height / ReferenceResolution.Y);
        return MathF.Pow(2f, w + (h - w) * MatchWidthOrHeight);
    }

    /// <summary>Lays out every rect under the root canvas for the current window size.</summary>
    public void UpdateLayout()
    {
        if (ParentCanvas is { } parent)
        {
            parent.Root.UpdateLayout();
            return;
        }
        // A minimised window reports no size; lay out as if it had one pixel.
        var screen = new Vector2(Math.Max(1, Screen.Width), Math.Max(1, Screen.Height));
        Scale = ScaleFor(screen.X, screen.Y);
        Size = screen / Scale;
        var rect = Rect;
        rect.Canvas = this;
        rect.ArrangeAsRoot(new RectF(0, 0, Size.X, Size.Y));
        UILayout.Rearrange(rect, this);
    }

    /// <summary>A nested canvas takes its root's scale when the root lays it out.</summary>
    internal void TakeScaleFrom(Canvas root)
    {
        Scale = root.Scale;
        Size = root.Size;
    }

    public void DrawScreen(IGraphics graphics)
    {
        if (!IsShown) return;
        UpdateLayout();
        float alpha = Node.Parent == null ? 1f : CanvasGroup.EffectiveAlpha(Node.Parent);
        UIDrawing.DrawNode(Node, graphics, Matrix3x2.CreateScale(Scale), alpha);
    }

    /// <summary>The node whose graphic is topmost at a screen point on this canvas, if any.</summary>
    public Node? Raycast(Vector2 screenPoint)
    {
        if (!IsShown || (Node.Parent != null && !CanvasGroup.AllowsInput(Node.Parent))) return null;
        return UIRaycast.Hit(Node, screenPoint / Scale);
    }

    internal static void ResetAll()
    {
        LiveCanvases.Clear();
        _sorted = [];
        _sortDirty = false;
    }
}
