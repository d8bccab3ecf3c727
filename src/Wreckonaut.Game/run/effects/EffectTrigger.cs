using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Effects;

/// <summary>
/// The touch zone of a burning effect: each physics step it probes a small disc around itself
/// (its centre and a ring of points) and tells its effect of every body that has come into it.
/// It is a query, not a collider, so it never pushes, wakes or slows anything and the crash plays
/// out exactly as it would without it. The body the effect rides on, and the parts that can never
/// touch it (sharing its negative collision group, as a car's parts do), are not counted. It burns
/// for <see cref="Seconds"/> after it comes on, counted in steps: the particles it shows age by the
/// frame, so their end would fall on a different step at another frame rate.
/// </summary>
public sealed class EffectTrigger : Component
{
    private const int RingPoints = 8;

    public float Radius = 0.6f;
    public float Seconds = float.PositiveInfinity;
    /// <summary>Told of each body as it comes into the zone; set by the effect.</summary>
    public Action<Body, Collider> Entered = null!;

    private HashSet<Body> _inside = new(), _found = new();
    private readonly Vector2[] _ring = new Vector2[RingPoints];
    private readonly List<Collider> _hits = new();
    // The negative collision groups of the ridden body's colliders, gathered once a step when first asked.
    private readonly HashSet<int> _riderGroups = new();
    private readonly List<Collider> _riderColliders = new();
    private bool _riderGroupsKnown;
    private int _steps;

    public IReadOnlyCollection<Body> Inside => _inside;

    protected override void Awake()
    {
        for (int i = 0; i < RingPoints; i++)
        {
            float a = i * MathF.Tau / RingPoints;
            _ring[i] = new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
    }

    protected override void OnEnable()
    {
        _inside.Clear();
        _steps = 0;
    }

    protected override void FixedUpdate()
    {
        if (++_steps * Time.FixedDeltaTime > Seconds)
        {
            _inside.Clear();
            return;
        }
        var rider = RiddenBody();
        var centre = Node.Position;
        _found.Clear();
        _riderGroupsKnown = false;
        Probe(centre, rider);
        foreach (var direction in _ring) Probe(centre + direction * Radius, rider);
        (_inside, _found) = (_found, _inside);
    }

    private void Probe(Vector2 point, Body? rider)
    {
        Physics.World.OverlapPoint(point, _hits, includeTriggers: false);
        foreach (var collider in _hits)
        {
            var body = collider.AttachedBody;
            if (body == null || body == rider || SharesNegativeGroup(collider, rider) || !_found.Add(body)) continue;
            if (!_inside.Contains(body)) Entered(body, collider);
        }
    }

    private Body? RiddenBody()
    {
        for (var node = Node.Parent; node != null; node = node.Parent)
            if (node.GetComponent<Body>() is { } body) return body;
        return null;
    }

    private bool SharesNegativeGroup(Collider collider, Body? rider)
    {
        if (rider == null || collider.CollisionGroup >= 0) return false;
        if (!_riderGroupsKnown)
        {
            _riderGroupsKnown = true;
            _riderGroups.Clear();
            _riderColliders.Clear();
            rider.Node.GetComponentsInChildren(_riderColliders);
            foreach (var c in _riderColliders) if (c.CollisionGroup < 0) _riderGroups.Add(c.CollisionGroup);
        }
        return _riderGroups.Contains(collider.CollisionGroup);
    }
}
