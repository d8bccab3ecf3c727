using System.Numerics;

namespace Wreckonaut.Engine;

/// <summary>
/// Draws a picture on its node: placed by the node's world transform, <see cref="Size"/> world
/// units large, with the node's origin at <see cref="Pivot"/> (0,0 bottom-left, 1,1 top-right).
/// </summary>
public sealed class SpriteRenderer : Component, IWorldDrawable
{
    /// <summary>Picture pixels per world unit when no size is given.</summary>
    public const float DefaultPixelsPerUnit = 100f;

    private Vector2? _size;

    public Picture? Picture { get; set; }

    /// <summary>The part of the picture to show, in picture pixels; null for all of it.</summary>
    public RectF? Source { get; set; }

    /// <summary>Colour multiplied into the picture; its alpha fades the sprite.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Size in world units before the node's scale; defaults to the source's pixels at 100 per unit.</summary>
    public Vector2 Size
    {
        get => _size ?? SourceRect.Size / DefaultPixelsPerUnit;
        set => _size = value;
    }

    private RectF SourceRect => Source ?? (Picture != null ? new RectF(0, 0, Picture.Width, Picture.Height) : default);

    /// <summary>The four world corners of the sprite, as the source's corners land on them.</summary>
    public Quad WorldCorners
    {
        get
        {
            var size = Size;
            float left = -Pivot.X * size.X, bottom = -Pivot.Y * size.Y;
            float right = left + size.X, top = bottom + size.Y;
            if (FlipX) (left, right) = (right, left);
            if (FlipY) (top, bottom) = (bottom, top);
            var local = new Quad(new Vector2(left, top), new Vector2(right, top), new Vector2(right, bottom), new Vector2(left, bottom));
            return local.Transform(Node.WorldMatrix);
        }
    }

    public void DrawWorld(IWorldCanvas canvas)
    {
        if (Picture == null || Tint.A <= 0f) return;
        var corners = WorldCorners;
        var bounds = corners.Bounds;
        if (!canvas.IsVisible(bounds.Position, bounds.Position + bounds.Size)) return;
        canvas.DrawPicture(Picture, SourceRect, corners, Tint);
    }
}
