using System.Numerics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Wreckonaut.Engine;

/// <summary>Carries collider outlines from node coordinates into body coordinates.</summary>
internal static class ShapeMath
{
    public static Vertices ToBody(IEnumerable<Vector2> points, Matrix3x2 toBody)
    {
        var vertices = new Vertices();
        foreach (var p in points) vertices.Add(Vector2.Transform(p, toBody).ToAether());
        // A mirroring scale turns the outline clockwise; Aether wants it anticlockwise.
        if (toBody.GetDeterminant() < 0) vertices.Reverse();
        return vertices;
    }

    /// <summary>The scale a circle takes under the matrix: the geometric mean of the axis scales.</summary>
    public static float UniformScale(Matrix3x2 m) => MathF.Sqrt(MathF.Abs(m.GetDeterminant()));
}
