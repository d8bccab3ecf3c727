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
        OverlapPoint(point, found, includeTriggers);
        return found;
    }

    /// <summary>Fills <paramref name="found"/> (cleared first) with every collider containing a world point, in creation order.</summary>
    public void OverlapPoint(Vector2 point, List<Collider> found, bool includeTriggers = true)
    {
        found.Clear();
        var p = point.ToAether();
        var box = new AABB(p, p);
        // One query object, not a closure per call: effects probe several points every step.
        _pointQuery.Begin(p, found, includeTriggers);
        _aether.QueryAABB(_pointQuery.Report, ref box);
        _pointQuery.End();
        if (found.Count > 1) found.Sort(ById);
    }

    private static readonly Comparison<Collider> ById = (a, b) => a.Id.CompareTo(b.Id);
    private readonly PointQuery _pointQuery = new();

    private sealed class PointQuery
    {
        private nkast.Aether.Physics2D.Common.Vector2 _point;
        private List<Collider> _found = null!;
        private bool _includeTriggers;
        public readonly nkast.Aether.Physics2D.Dynamics.QueryReportFixtureDelegate Report;

        public PointQuery() => Report = Visit;

        public void Begin(nkast.Aether.Physics2D.Common.Vector2 point, List<Collider> found, bool includeTriggers) =>
            (_point, _found, _includeTriggers) = (point, found, includeTriggers);

        public void End() => _found = null!;

        private bool Visit(nkast.Aether.Physics2D.Dynamics.Fixture fixture)
        {
            if (fixture.Tag is Collider c && (_includeTriggers || !fixture.IsSensor) && fixture.TestPoint(ref _point) && !_found.Contains(c))
                _found.Add(c);
            return true;
        }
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
