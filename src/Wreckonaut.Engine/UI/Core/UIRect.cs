using System.Numerics;

namespace Wreckonaut.Engine.UI;

/// <summary>
/// Where a UI node sits inside its parent's rectangle, in canvas units (the 1920x1080 reference
/// space; x right, y down). Anchors are fractions of the parent's rectangle (0,0 top-left); with
/// equal anchors the rect has the size <see cref="SizeDelta"/>, with spread anchors it stretches and
/// SizeDelta is added to the spread. The pivot is the rect's own reference point: the anchored
/// position places it, and the node's scale and rotation (degrees anticlockwise on screen) turn
/// about it. The anchored position is the node's local position, so node tweens move UI too.
/// The canvas lays every rect out once per frame; <see cref="ForceRebuild"/> does it now.
/// </summary>
public sealed class UIRect : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f);
    public Vector2 SizeDelta { get; set; } = new(100f);

    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition;
        set => Node.LocalPosition = value;
    }

    /// <summary>The laid-out rectangle in the parent's space (before this node's scale and rotation).</summary>
    public RectF Rect { get; private set; }

    public Vector2 Size => Rect.Size;

    /// <summary>Maps this rect's space to canvas units; identity unless something above is scaled or rotated.</summary>
    public Matrix3x2 ToCanvas { get; private set; } = Matrix3x2.Identity;

    /// <summary>The canvas that last laid this rect out.</summary>
    public Canvas? Canvas { get; internal set; }

    internal RectF ParentRect { get; private set; }
    internal Matrix3x2 ParentToCanvas { get; private set; } = Matrix3x2.Identity;

    /// <summary>Anchors and pivot at one point of the parent, the pivot placed at an offset from it, and a fixed size.</summary>
    public UIRect Place(Alignment anchor, Vector2 position, Vector2 size)
    {
        var point = anchor.Fraction();
        AnchorMin = AnchorMax = Pivot = point;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    /// <summary>Fills the parent's rectangle, less the given insets.</summary>
    public UIRect Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f);
        AnchoredPosition = new Vector2((left - right) / 2f, (top - bottom) / 2f);
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
        return this;
    }

    /// <summary>Sets the size the rect will have, whatever its anchors spread over.</summary>
    public void SetSize(Vector2 size) => SizeDelta = size - AnchorSpan(ParentRect);

    public void SetWidth(float width) => SetSize(new Vector2(width, SizeFor(ParentRect).Y));
    public void SetHeight(float height) => SetSize(new Vector2(SizeFor(ParentRect).X, height));

    /// <summary>The size this rect takes inside a parent rectangle.</summary>
    public Vector2 SizeFor(RectF parent) => AnchorSpan(parent) + SizeDelta;

    private Vector2 AnchorSpan(RectF parent) => (AnchorMax - AnchorMin) * parent.Size;

    /// <summary>Lays out every rect of this rect's canvas now, so sizes read right after a change.</summary>
    public void ForceRebuild() => (Canvas ?? Node.GetComponentInParent<Canvas>())?.Root.UpdateLayout();

    internal void Arrange(RectF parent, Matrix3x2 parentToCanvas)
    {
        ParentRect = parent;
        ParentToCanvas = parentToCanvas;
        float minX = parent.X + parent.Width * AnchorMin.X, maxX = parent.X + parent.Width * AnchorMax.X;
        float minY = parent.Y + parent.Height * AnchorMin.Y, maxY = parent.Y + parent.Height * AnchorMax.Y;
        var size = new Vector2(maxX - minX, maxY - minY) + SizeDelta;
        var reference = new Vector2(minX + (maxX - minX) * Pivot.X, minY + (maxY - minY) * Pivot.Y);
        var pivot = reference + AnchoredPosition;
        Rect = new RectF(pivot.X - size.X * Pivot.X, pivot.Y - size.Y * Pivot.Y, size.X, size.Y);
        ToCanvas = LocalTransform(pivot) * parentToCanvas;
    }

    /// <summary>Places the rect as the root of a canvas: exactly the given rectangle.</summary>
    internal void ArrangeAsRoot(RectF area)
    {
        ParentRect = area;
        ParentToCanvas = Matrix3x2.Identity;
        Rect = area;
        ToCanvas = Matrix3x2.Identity;
    }

    private Matrix3x2 LocalTransform(Vector2 pivot)
    {
        var scale = Node.LocalScale;
        float rotation = Node.LocalRotation;
        if (scale == Vector2.One && rotation == 0f) return Matrix3x2.Identity;
        // Anticlockwise on a y-down screen is a negative angle.
        return Matrix3x2.CreateScale(scale, pivot) * Matrix3x2.CreateRotation(-rotation * MathF.PI / 180f, pivot);
    }

    // ---------------------------------------------------------------- queries

    /// <summary>A point in canvas units mapped into this rect's space.</summary>
    public Vector2 CanvasToLocal(Vector2 canvasPoint)
    {
        if (ToCanvas.IsIdentity) return canvasPoint;
        return Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : new Vector2(float.NaN);
    }

    /// <summary>A screen point (pixels) mapped into this rect's space.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => CanvasToLocal(screenPoint / (Canvas?.Scale ?? 1f));

    public bool ContainsScreenPoint(Vector2 screenPoint) => Rect.Contains(ScreenToLocal(screenPoint));

    /// <summary>Bounding box of the laid-out rect in canvas units.</summary>
    public RectF CanvasBounds => Bounds(Rect, ToCanvas);

    /// <summary>Bounding box of the laid-out rect in screen pixels.</summary>
    public RectF ScreenRect
    {
        get
        {
            var b = CanvasBounds;
            float s = Canvas?.Scale ?? 1f;
            return new RectF(b.X * s, b.Y * s, b.Width * s, b.Height * s);
        }
    }

    public Vector2 ScreenCenter => ScreenRect.Center;

    internal static RectF Bounds(RectF rect, Matrix3x2 m)
    {
        if (m.IsIdentity) return rect;
        Span<Vector2> corners = stackalloc Vector2[4];
        Corners(rect, m, corners);
        float minX = corners[0].X, maxX = minX, minY = corners[0].Y, maxY = minY;
        foreach (var c in corners)
        {
            minX = MathF.Min(minX, c.X); maxX = MathF.Max(maxX, c.X);
            minY = MathF.Min(minY, c.Y); maxY = MathF.Max(maxY, c.Y);
        }
        return new RectF(minX, minY, maxX - minX, maxY - minY);
    }

    /// <summary>The four corners of a rect under a transform, clockwise on screen from the top-left.</summary>
    internal static void Corners(RectF rect, Matrix3x2 m, Span<Vector2> corners)
    {
        corners[0] = Vector2.Transform(new Vector2(rect.X, rect.Y), m);
        corners[1] = Vector2.Transform(new Vector2(rect.Right, rect.Y), m);
        corners[2] = Vector2.Transform(new Vector2(rect.Right, rect.Bottom), m);
        corners[3] = Vector2.Transform(new Vector2(rect.X, rect.Bottom), m);
    }
}

public static class UIRectNodeExtensions
{
    /// <summary>The node's rect placement, added with its defaults when the node has none yet.</summary>
    public static UIRect Rect(this Node node) => node.GetComponent<UIRect>() ?? node.AddComponent<UIRect>();
}
