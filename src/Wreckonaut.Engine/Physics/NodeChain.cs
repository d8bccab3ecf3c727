using System.Numerics;

namespace Wreckonaut.Engine;

/// <summary>
/// The local transforms on the path from a collider's node up to its body's node, as they were when
/// the collider's fixtures were built. Comparing local values (not world matrices) means a moving body
/// never looks like a moved collider, so fixtures are rebuilt only when the path itself changes.
/// </summary>
internal sealed class NodeChain
{
    private readonly record struct Link(Vector2 Position, float Rotation, Vector2 Scale);

    private Link[] _links = Array.Empty<Link>();
    private Vector2 _ownerScale;

    /// <summary>Records the path and returns the collider-node-to-body matrix (scale included, body pose excluded).</summary>
    public Matrix3x2 Capture(Node collider, Node owner)
    {
        var links = new List<Link>();
        var matrix = Matrix3x2.Identity;
        for (var n = collider; n != owner && n != null; n = n.Parent)
        {
            links.Add(new Link(n.LocalPosition, n.LocalRotation, n.LocalScale));
            matrix *= Matrix3x2.CreateScale(n.LocalScale)
                      * Matrix3x2.CreateRotation(n.LocalRotation * AetherMath.DegToRad)
                      * Matrix3x2.CreateTranslation(n.LocalPosition);
        }
        _links = links.ToArray();
        _ownerScale = owner.LocalScale;
        return matrix * Matrix3x2.CreateScale(_ownerScale);
    }

    /// <summary>
    /// True while the path is unchanged: same local transforms, same owner scale, and no other live
    /// body has appeared between the collider and its owner.
    /// </summary>
    public bool Matches(Node collider, Node owner)
    {
        int i = 0;
        for (var n = collider; n != owner; n = n.Parent, i++)
        {
            if (n == null || i >= _links.Length) return false;
            if (n.BodyInWorld != null) return false;
            var link = _links[i];
            if (n.LocalPosition != link.Position || n.LocalRotation != link.Rotation || n.LocalScale != link.Scale) return false;
        }
        return i == _links.Length && owner.LocalScale == _ownerScale;
    }
}
