using System.Numerics;

namespace Wreckonaut.Engine;

/// <summary>An axis-aligned rectangle in pixels (screen space: x right, y down).</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);
    public bool Contains(Vector2 p) => p.X >= X && p.X < Right && p.Y >= Y && p.Y < Bottom;
    public RectF Intersect(RectF o)
    {
        float x = MathF.Max(X, o.X), y = MathF.Max(Y, o.Y);
        return new RectF(x, y, MathF.Max(0, MathF.Min(Right, o.Right) - x), MathF.Max(0, MathF.Min(Bottom, o.Bottom) - y));
    }
}

/// <summary>
/// Screen-space drawing primitives in pixels (x right, y down). The window's renderer implements
/// them with raylib; headless runs use a null implementation that draws nothing. The UI toolkit
/// and full-screen overlays draw through this; world-space drawing goes through cameras.
/// </summary>
public interface IGraphics
{
    void FillRect(RectF rect, Color color);
    void FillRoundedRect(RectF rect, float radius, Color color);
    void StrokeRect(RectF rect, float thickness, Color color);
    void FillCircle(Vector2 center, float radius, Color color);
    void Line(Vector2 from, Vector2 to, float thickness, Color color);

    /// <summary>A convex or star-shaped polygon, points in order.</summary>
    void FillPolygon(ReadOnlySpan<Vector2> points, Color color);

    /// <summary>Draws part of a picture into a rectangle, rotated by degrees (clockwise on screen) about origin (pixels from dest's top-left).</summary>
    void DrawPicture(Picture picture, RectF source, RectF dest, float rotation, Vector2 origin, Color tint);

    /// <summary>
    /// Draws part of a picture onto any four corners (sprites and particles in world space land
    /// here). Surfaces that cannot map a picture onto a quad fall back to its bounding rectangle.
    /// </summary>
    void DrawPictureQuad(Picture picture, RectF source, Quad corners, Color tint) =>
        DrawPicture(picture, source, corners.Bounds, 0f, Vector2.Zero, tint);

    /// <summary>Draws one line of text with its top-left at a point; size is the font's pixel height.</summary>
    void DrawText(string text, Vector2 topLeft, float size, Color color);

    /// <summary>The width and height one line of text takes at a size.</summary>
    Vector2 MeasureText(string text, float size);

    /// <summary>Restricts drawing to a rectangle (intersected with any clip already pushed).</summary>
    void PushClip(RectF rect);
    void PopClip();
}
