/*
 * Converts world-space shapes to pixels and forwards them to an IGraphics surface. Begin must run
 * before drawing and again whenever the camera, viewport or surface changes, because the draw
 * methods and IsVisible use the matrix, scale and view box it stores. Positions go through the
 * matrix, while lengths such as radius and thickness are multiplied by a single scale. Outlines
 * all reduce to Line calls.
 */
using System.Numerics;

namespace Wreckonaut.Engine;

/// <summary>
/// World-space drawing for one camera, turned into pixel-space calls on a drawing surface
/// through the camera's view matrix.
/// </summary>
public sealed class WorldCanvas : IWorldCanvas
{
    private const int MaxStackPoints = 256;
    private IGraphics _graphics = new NullGraphics();
    private Matrix3x2 _toPixels = Matrix3x2.Identity;
    private float _pixelsPerUnit = 1f;

    public float PixelSize => 1f / _pixelsPerUnit;
    public Vector2 ViewMin { get; private set; }
    public Vector2 ViewMax { get; private set; }

    /// <summary>Points this canvas at a surface with a world-to-pixels matrix and the viewport it fills.</summary>
    public void Begin(IGraphics graphics, Matrix3x2 worldToPixels, Vector2 viewport)
    {
        _graphics = graphics;
        _toPixels = worldToPixels;
        // Measured along the world X axis only, so lengths come out right only for a matrix that
        // scales both axes equally. At 50 pixels per unit, a 0.1 thickness becomes 5 pixels.
        _pixelsPerUnit = Vector2.TransformNormal(Vector2.UnitX, worldToPixels).Length();
        Matrix3x2.Invert(worldToPixels, out var toWorld);
        // Under a rotated camera this box is larger than the view itself, so IsVisible can accept
        // shapes just outside the screen.
        var corners = Quad.FromRect(new RectF(0, 0, viewport.X, viewport.Y)).Transform(toWorld).Bounds;
        ViewMin = corners.Position;
        ViewMax = corners.Position + corners.Size;
    }

    public bool IsVisible(Vector2 min, Vector2 max) =>
        max.X >= ViewMin.X && min.X <= ViewMax.X && max.Y >= ViewMin.Y && min.Y <= ViewMax.Y;

    private Vector2 P(Vector2 world) => Vector2.Transform(world, _toPixels);

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        // Larger polygons go to the heap to bound stack use.
        Span<Vector2> pixels = points.Length <= MaxStackPoints ? stackalloc Vector2[points.Length] : new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++) pixels[i] = P(points[i]);
        _graphics.FillPolygon(pixels, color);
    }

    public void StrokePolygon(ReadOnlySpan<Vector2> points, float thickness, Color color)
    {
        // Also keeps points[^1] from throwing on an empty span.
        if (points.Length < 2) return;
        Polyline(points, thickness, color);
        Line(points[^1], points[0], thickness, color);
    }

    public void Polyline(ReadOnlySpan<Vector2> points, float thickness, Color color)
    {
        for (int i = 1; i < points.Length; i++) Line(points[i - 1], points[i], thickness, color);
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) =>
        _graphics.Line(P(from), P(to), thickness * _pixelsPerUnit, color);

    public void FillCircle(Vector2 center, float radius, Color color) =>
        _graphics.FillCircle(P(center), radius * _pixelsPerUnit, color);

    public void StrokeCircle(Vector2 center, float radius, float thickness, Color color)
    {
        // One segment per two pixels of radius: 100 pixels gives 50, while 10 gives 5, raised to
        // 12.
        int segments = Math.Clamp((int)(radius * _pixelsPerUnit / 2f), 12, 96);
        Span<Vector2> ring = stackalloc Vector2[segments];
        for (int i = 0; i < segments; i++)
        {
            float a = i * MathF.Tau / segments;
            ring[i] = center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        StrokePolygon(ring, thickness, color);
    }

    /// <summary>
    /// The size is a diameter that zoom doesn't change.
    /// </summary>
    public void Point(Vector2 at, float sizeInPixels, Color color) =>
        _graphics.FillCircle(P(at), sizeInPixels / 2f, color);

    public void DrawPicture(Picture picture, RectF source, Quad corners, Color tint) =>
        _graphics.DrawPictureQuad(picture, source, corners.Transform(_toPixels), tint);

    public void DrawText(string text, Vector2 topLeft, float height, Color color) =>
        _graphics.DrawText(text, P(topLeft), height * _pixelsPerUnit, color);
}
