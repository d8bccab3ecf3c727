using System.Numerics;

namespace Wreckonaut.Engine;

/// <summary>
/// One collider starting (or ending) a touch with another, seen from <see cref="Collider"/>'s side.
/// Velocities are those at the moment of impact, before the solver pushed the bodies apart.
/// </summary>
public sealed class Collision
{
    internal Collision(Collider collider, Collider other, Vector2 relativeVelocity, Vector2 normal, Vector2[] points)
    {
        Collider = collider;
        Other = other;
        RelativeVelocity = relativeVelocity;
        Normal = normal;
        Points = points;
    }

    /// <summary>The collider whose listeners receive this report.</summary>
    public Collider Collider { get; }

    public Collider Other { get; }

    public Node OtherNode => Other.Node;

    /// <summary>The other collider's node tag ("Ground", say).</summary>
    public string OtherTag => Other.Tag;

    /// <summary>The body the other collider belongs to, or null when it is static on its own.</summary>
    public Body? OtherBody => Other.AttachedBody;

    /// <summary>This side's velocity minus the other's at the first contact point, m/s (zero on exit).</summary>
    public Vector2 RelativeVelocity { get; }

    public float RelativeSpeed => RelativeVelocity.Length();

    /// <summary>Unit vector from this collider towards the other (zero on exit).</summary>
    public Vector2 Normal { get; }

    /// <summary>Contact points in world space, the first one first (none on exit).</summary>
    public IReadOnlyList<Vector2> Points { get; }
}
