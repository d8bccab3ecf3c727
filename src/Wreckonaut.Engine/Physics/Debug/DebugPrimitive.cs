using System.Numerics;

namespace Wreckonaut.Engine;

public enum DebugShape
{
    /// <summary>A closed outline through <see cref="DebugPrimitive.Points"/>.</summary>
    Polygon,
    /// <summary>An open line through <see cref="DebugPrimitive.Points"/>.</summary>
    Polyline,
    /// <summary>Centre Points[0], <see cref="DebugPrimitive.Radius"/>; Points[1] on the rim shows the body's turn.</summary>
    Circle,
    /// <summary>A dot at Points[0].</summary>
    Point,
}

/// <summary>One thing for the physics debug view to draw, in world space (metres, +y up).</summary>
public readonly record struct DebugPrimitive(DebugShape Shape, Color Color, Vector2[] Points, float Radius = 0f);
