using System.Numerics;

namespace Wreckonaut.Engine;

/// <summary>What a painted shape is filled with: a colour at each pixel (pixel centres, y down).</summary>
public abstract class Brush
{
    public abstract Color At(Vector2 pixel);

    public static implicit operator Brush(Color color) => new SolidBrush(color);

    public static Brush Solid(Color color) => new SolidBrush(color);

    /// <summary>Colours along the line from one point to another; beyond the ends the end colours hold.</summary>
    public static Brush Linear(Vector2 from, Vector2 to, Gradient gradient) => new LinearBrush(from, to, gradient);

    public static Brush Linear(Vector2 from, Vector2 to, Color start, Color end) => Linear(from, to, new Gradient(start, end));

    /// <summary>Colours from a centre (0) out to a radius (1).</summary>
    public static Brush Radial(Vector2 center, float radius, Gradient gradient) => new RadialBrush(center, radius, gradient);

    public static Brush Radial(Vector2 center, float radius, Color inner, Color outer) => Radial(center, radius, new Gradient(inner, outer));
}

public sealed class SolidBrush(Color color) : Brush
{
    public Color Color { get; } = color;
    public override Color At(Vector2 pixel) => Color;
}

public sealed class LinearBrush : Brush
{
    private readonly Vector2 _from, _axis;
    private readonly Gradient _gradient;

    public LinearBrush(Vector2 from, Vector2 to, Gradient gradient)
    {
        _from = from;
        var d = to - from;
        float lengthSquared = d.LengthSquared();
        _axis = lengthSquared > 0 ? d / lengthSquared : Vector2.Zero;
        _gradient = gradient;
    }

    public override Color At(Vector2 pixel) => _gradient.Evaluate(Vector2.Dot(pixel - _from, _axis));
}

public sealed class RadialBrush(Vector2 center, float radius, Gradient gradient) : Brush
{
    public override Color At(Vector2 pixel) => gradient.Evaluate(Vector2.Distance(pixel, center) / MathF.Max(radius, 1e-6f));
}
