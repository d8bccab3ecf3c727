using System.Numerics;

namespace Wreckonaut.Engine;

/// <summary>
/// Four corners a picture's source rectangle is mapped onto: where its top-left, top-right,
/// bottom-right and bottom-left land. Any affine placement (rotation, scale, flip) is a quad.
/// </summary>
public readonly record struct Quad(Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft)
{
    public static Quad FromRect(RectF r) =>
        new(r.Position, new Vector2(r.Right, r.Y), new Vector2(r.Right, r.Bottom), new Vector2(r.X, r.Bottom));

    public Quad Transform(Matrix3x2 m) =>
        new(Vector2.Transform(TopLeft, m), Vector2.Transform(TopRight, m), Vector2.Transform(BottomRight, m), Vector2.Transform(BottomLeft, m));

    /// <summary>The smallest axis-aligned rectangle holding all four corners.</summary>
    public RectF Bounds
    {
        get
        {
            var min = Vector2.Min(Vector2.Min(TopLeft, TopRight), Vector2.Min(BottomRight, BottomLeft));
            var max = Vector2.Max(Vector2.Max(TopLeft, TopRight), Vector2.Max(BottomRight, BottomLeft));
            return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }
}
