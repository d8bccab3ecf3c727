using System.Numerics;

namespace Wreckonaut.Engine;

/// <summary>The screen-space drawing surface in use; a window swaps in its renderer, headless keeps the null one.</summary>
public static class Graphics
{
    public static IGraphics Current { get; set; } = new NullGraphics();
}

/// <summary>
/// Draws nothing; measures text with a fixed advance per character, so layout behaves the same
/// with or without a window.
/// </summary>
public sealed class NullGraphics : IGraphics
{
    public const float AdvancePerPixelOfSize = 0.55f;

    public void FillRect(RectF rect, Color color) { }
    public void FillRoundedRect(RectF rect, float radius, Color color) { }
    public void StrokeRect(RectF rect, float thickness, Color color) { }
    public void FillCircle(Vector2 center, float radius, Color color) { }
    public void Line(Vector2 from, Vector2 to, float thickness, Color color) { }
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) { }
    public void DrawPicture(Picture picture, RectF source, RectF dest, float rotation, Vector2 origin, Color tint) { }
    public void DrawText(string text, Vector2 topLeft, float size, Color color) { }
    public Vector2 MeasureText(string text, float size) => new(text.Length * size * AdvancePerPixelOfSize, size);
    public void PushClip(RectF rect) { }
    public void PopClip() { }
}
