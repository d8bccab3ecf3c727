using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Effects;

/// <summary>
/// Spins a decoration about its upright axis at 100° a second, like a trophy on a turntable. The
/// node's turn is kept as three angles in degrees: the spin about y shows side-on as the picture
/// narrowing to its edge and widening again mirrored, a tilt about x as it shortening, and the turn
/// about z as the node's own rotation.
/// </summary>
public sealed class Rotate : Component
{
    public const float DegreesPerSecond = 100f;

    /// <summary>The node's angles about x, y and z, degrees.</summary>
    public Vector3 angle;

    private Vector2 _scale = Vector2.One;

    protected override void Start()
    {
        angle = angle with { Z = Node.LocalRotation };
        _scale = Node.LocalScale;
    }

    protected override void Update()
    {
        angle = angle with { Y = (angle.Y + DegreesPerSecond * Time.DeltaTime) % 360f };
        Node.LocalRotation = angle.Z;
        Node.LocalScale = new Vector2(_scale.X * Cos(angle.Y), _scale.Y * Cos(angle.X));
    }

    private static float Cos(float degrees) => MathF.Cos(degrees * MathF.PI / 180f);
}
