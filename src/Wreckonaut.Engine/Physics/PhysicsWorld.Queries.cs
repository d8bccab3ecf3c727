using System.Numerics;
using nkast.Aether.Physics2D.Collision;

namespace Wreckonaut.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>The bodies in the world at or under a node, optionally only the sleeping ones.</summary>
    public List<Body> BodiesUnder(Node node, bool sleepingOnly = false)
    {
        var found = new List<Body>();
        foreach (var body in _bodies)
        {
            var component = body.Component;
            if (component == null || (sleepingOnly && !component.IsSleeping)) continue;
            if (body.Node == node || body.Node.IsDescendantOf(node)) found.Add(component);
        }
        return found;
    }

    /// <summary>Every collider containing a world point, in creation order.</summary>
    public List<Collider> OverlapPoint(Vector2 point, bool includeTriggers = true)
    {
        var found = new List<Collider>();
        var p = point.ToAether();
        var box = new AABB(p, p);
        _aether.QueryAABB(fixture =>
        {
            if (fixture.Tag is Collider c && (includeTriggers || !fixture.IsSensor) && fixture.TestPoint(ref p) && !found.Contains(c))
                found.Add(c);
            return true;
        }, ref box);
        found.Sort((a, b) => a.Id.CompareTo(b.Id));
        return found;
    }

    /// <summary>The nearest collider along a ray from origin in a direction, up to a distance.</summary>
    public RaycastHit? Raycast(Vector2 origin, Vector2 direction, float distance, bool includeTriggers = false)
    {
        if (distance <= 0f || direction == Vector2.Zero) return null;
        var end = origin + Vector2.Normalize(direction) * distance;
        RaycastHit? nearest = null;
        _aether.RayCast((fixture, point, normal, fraction) =>
        {
            if (fixture.Tag is not Collider c || (!includeTriggers && fixture.IsSensor)) return -1f;
            nearest = new RaycastHit(c, point.ToNumerics(), normal.ToNumerics(), fraction * distance);
            return fraction;
        }, origin.ToAether(), end.ToAether());
        return nearest;
    }
}
