/*
 * Builds one four-cornered polygon from size and offset; setting the size rebuilds it if the
 * collider is in a world.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Wreckonaut.Engine;

/// <summary>A rectangle centred on the node (plus <see cref="Collider.Offset"/>).</summary>
public sealed class BoxCollider : Collider
{
    private Vector2 _size = Vector2.One;

    public Vector2 Size { get => _size; set { _size = value; ShapeChanged(); } }

    internal override void AddShapes(Matrix3x2 toBody, List<Shape> shapes)
    {
        var half = _size / 2f;
        // Corners run anticlockwise: size (2, 1) starts at (-1, -0.5), then (1, -0.5); ToBody
        // reverses them under a mirroring scale.
        var corners = new[]
        {
            Offset + new Vector2(-half.X, -half.Y), Offset + new Vector2(half.X, -half.Y),
            Offset + new Vector2(half.X, half.Y), Offset + new Vector2(-half.X, half.Y),
        };
        shapes.Add(new PolygonShape(ShapeMath.ToBody(corners, toBody), Density));
    }
}
