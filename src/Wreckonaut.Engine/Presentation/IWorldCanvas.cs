using System.Numerics;

namespace Wreckonaut.Engine;

/// <summary>
/// World-space drawing for one camera: positions in world units with +y up, thicknesses and radii
/// in world units. <see cref="PixelSize"/> converts: a two-pixel line is <c>2 * canvas.PixelSize</c> thick.
/// </summary>
public interface IWorldCanvas
{
    /// <summary>World units covered by one pixel of the camera's target.</summary>
    float PixelSize { get; }

    /// <summary>Lower-left and upper-right corners of the world area the camera sees.</summary>
    Vector2 ViewMin { get; }
    Vector2 ViewMax { get; }

    /// <summary>Whether an axis-aligned world box overlaps the view (for skipping what cannot be seen).</summary>
    bool IsVisible(Vector2 min, Vector2 max);

    /// <summary>A convex or star-shaped polygon, points in order.</summary>
    void FillPolygon(ReadOnlySpan<Vector2> points, Color color);

    /// <summary>The outline of a closed polygon.</summary>
    void StrokePolygon(ReadOnlySpan<Vector2> points, float thickness, Color color);

    /// <summary>Connected segments through the points, left open.</summary>
    void Polyline(ReadOnlySpan<Vector2> points, float thickness, Color color);

    void Line(Vector2 from, Vector2 to, float thickness, Color color);
    void FillCircle(Vector2 center, float radius, Color color);
    void StrokeCircle(Vector2 center, float radius, float thickness, Color color);

    /// <summary>A dot that stays the same size on screen, whatever the zoom.</summary>
    void Point(Vector2 at, float sizeInPixels, Color color);

    /// <summary>Part of a picture (source in picture pixels) mapped onto four world points.</summary>
    void DrawPicture(Picture picture, RectF source, Quad corners, Color tint);

    /// <summary>One line of text whose top-left is at a world point, its height in world units.</summary>
    void DrawText(string text, Vector2 topLeft, float height, Color color);
}
