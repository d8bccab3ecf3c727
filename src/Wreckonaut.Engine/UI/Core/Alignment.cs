using System.Numerics;

namespace Wreckonaut.Engine.UI;

/// <summary>One of nine points of a rectangle: where a rect is anchored, how text or children align.</summary>
public enum Alignment
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

public static class AlignmentExtensions
{
    /// <summary>The point as fractions of a rectangle (0,0 top-left, 1,1 bottom-right).</summary>
    public static Vector2 Fraction(this Alignment a) => new((int)a % 3 * 0.5f, (int)a / 3 * 0.5f);
}
