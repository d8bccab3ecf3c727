/*
 * Supplies one circle in body coordinates, remade through ShapeChanged when the radius is set.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Wreckonaut.Engine;

/// <summary>A circle centred on the node (plus <see cref="Collider.Offset"/>).</summary>
public sealed class CircleCollider : Collider
{
    private float _radius = 0.5f;

    public float Radius { get => _radius; set { _radius = value; ShapeChanged(); } }

    internal override void AddShapes(Matrix3x2 toBody, List<Shape> shapes)
    {
        // Axis scales 4 and 1 double the radius (square root of 4), keeping it round, while the
        // offset takes the full matrix.
        shapes.Add(new CircleShape(_radius * ShapeMath.UniformScale(toBody), Density)
        {
            Position = Vector2.Transform(Offset, toBody).ToAether(),
        });
    }
}
