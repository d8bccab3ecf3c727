using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;
using nkast.Aether.Physics2D.Common.Decomposition;

namespace Wreckonaut.Engine;

/// <summary>
/// A closed outline in the node's local frame. Convex outlines of up to eight points become one shape;
/// others are split into convex pieces.
/// </summary>
public sealed class PolygonCollider : Collider
{
    private Vector2[] _points = Array.Empty<Vector2>();

    public IReadOnlyList<Vector2> Points { get => _points; set { _points = value.ToArray(); ShapeChanged(); } }

    internal override void AddShapes(Matrix3x2 toBody, List<Shape> shapes)
    {
        if (_points.Length < 3)
        {
            Log.Warning($"Polygon collider on '{Node.Path}' needs at least 3 points");
            return;
        }
        var outline = ShapeMath.ToBody(_points.Select(p => p + Offset), toBody);
        if (!outline.IsCounterClockWise()) outline.Reverse();
        var pieces = outline.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && outline.IsConvex()
            ? new List<Vertices> { outline }
            : Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit);
        foreach (var piece in pieces) shapes.Add(new PolygonShape(piece, Density));
    }
}
