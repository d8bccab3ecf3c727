/*
 * Holds a box as its four edges and derives size, centre and changed copies from them, without
 * checking that the edges are in order.
 */
using System.Numerics;

namespace Script.Art;

/// <summary>An axis-aligned box in metres with +y up.</summary>
public readonly record struct MetreBox(float Left, float Bottom, float Right, float Top)
{
    public float Width => Right - Left;
    public float Height => Top - Bottom;
    public Vector2 Center => new((Left + Right) / 2f, (Bottom + Top) / 2f);
    public Vector2 Size => new(Width, Height);

    public static MetreBox Around(IEnumerable<Vector2> points)
    {
        // Starting inside out lets the first point set all four edges; with no points the box
        // stays inside out.
        float l = float.MaxValue, b = float.MaxValue, r = float.MinValue, t = float.MinValue;
        foreach (var p in points) { l = MathF.Min(l, p.X); b = MathF.Min(b, p.Y); r = MathF.Max(r, p.X); t = MathF.Max(t, p.Y); }
        return new MetreBox(l, b, r, t);
    }

    /// <summary>
    /// A negative amount shrinks the box, and more than half a side turns it inside out.
    /// </summary>
    public MetreBox Grow(float by) => new(Left - by, Bottom - by, Right + by, Top + by);

    public MetreBox Union(MetreBox o) => new(MathF.Min(Left, o.Left), MathF.Min(Bottom, o.Bottom), MathF.Max(Right, o.Right), MathF.Max(Top, o.Top));

    public MetreBox Offset(Vector2 by) => new(Left + by.X, Bottom + by.Y, Right + by.X, Top + by.Y);

    /// <summary>
    /// Points exactly on an edge count as inside.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= Left && p.X <= Right && p.Y >= Bottom && p.Y <= Top;

    /// <summary>
    /// Anticlockwise from the bottom left, with +y up.
    /// </summary>
    public Vector2[] Corners() => [new(Left, Bottom), new(Right, Bottom), new(Right, Top), new(Left, Top)];
}
