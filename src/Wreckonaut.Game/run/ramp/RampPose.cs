using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Ramp;

/// <summary>The local positions and rotations of a set of nodes, taken once and put back on each of them.</summary>
internal readonly struct RampPose
{
    private readonly (Node Node, Vector2 Position, float Rotation)[] _poses;

    private RampPose((Node, Vector2, float)[] poses) => _poses = poses;

    public static RampPose Of(IEnumerable<Node?> nodes) =>
        new(nodes.OfType<Node>().Distinct().Select(n => (n, n.LocalPosition, n.LocalRotation)).ToArray());

    public void Restore()
    {
        foreach (var (node, position, rotation) in _poses ?? [])
        {
            node.LocalPosition = position;
            node.LocalRotation = rotation;
        }
    }
}
