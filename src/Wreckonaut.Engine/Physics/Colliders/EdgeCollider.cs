using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Wreckonaut.Engine;

/// <summary>
/// A line of connected segments in the node's local frame (ground, ramp surfaces), optionally closed
/// into a loop. Edges have no area, so they add no mass.
/// </summary>
public sealed class EdgeCollider : Collider
{
    private Vector2[] _points = Array.Empty<Vector2>();
    private bool _loop;

    public IReadOnlyList<Vector2> Points { get => _points; set { _points = value.ToArray(); ShapeChanged(); } }

    public bool Loop { get => _loop; set { _loop = value; ShapeChanged(); } }

    internal override void AddShapes(Matrix3x2 toBody, List<Shape> shapes)
    {
        if (_points.Length < (_loop ? 3 : 2))
        {
            Log.Warning($"Edge collider on '{Node.Path}' needs at least {(_loop ? 3 : 2)} points");
            return;
        }
        var vertices = ShapeMath.ToBody(_points.Select(p => p + Offset), toBody);
        shapes.Add(vertices.Count == 2 && !_loop
            ? new EdgeShape(vertices[0], vertices[1])
            : new ChainShape(vertices, _loop));
    }
}
