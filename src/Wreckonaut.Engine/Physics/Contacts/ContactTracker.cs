using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Wreckonaut.Engine;

/// <summary>
/// Turns Aether's begin and end callbacks, which fire inside the step (and when contacts are dropped
/// between steps), into one enter and one exit per pair of colliders, handed out after the step.
/// A pair may have several Aether contacts (chain segments, compound pieces); it touches while any does.
/// A solid pair that separates waits <see cref="PhysicsWorld.RetouchWindow"/> before its exit, so a
/// slow retouch, or a contact Aether remakes itself, is not reported twice.
/// </summary>
internal sealed class ContactTracker
{
    private const double TimeEpsilon = 1e-6;

    private readonly record struct PairKey(int A, int B, bool Sensor);

    private sealed class Pair
    {
        public required PairKey Key;
        public required Collider A;   // the lower id
        public required Collider B;
        public int Touching;
        public bool Reported;         // listeners have been told the pair touches
        public bool EnterPending;
        public bool ExitFirst;        // a new hit while lingering: exit first, then enter again
        public bool Queued;
        public bool Lingering;
        public bool Structural;       // the separation came from Aether dropping contacts, not from motion
        public double SeparatedAt;
        public Vector2 RelativeVelocity;
        public Vector2 Normal;
        public Vector2[] Points = Array.Empty<Vector2>();
    }

    private readonly PhysicsWorld _world;
    private readonly Dictionary<PairKey, Pair> _pairs = new();
    private readonly List<Pair> _queue = new();
    private readonly List<Pair> _lingering = new();

    public ContactTracker(PhysicsWorld world) => _world = world;

    /// <summary>Set while Aether steps; callbacks outside it come from dropped contacts.</summary>
    public bool InStep { get; set; }

    public void Hook(ContactManager manager)
    {
        manager.BeginContact = OnBegin;
        manager.EndContact = OnEnd;
    }

    private bool OnBegin(Contact contact)
    {
        var pair = PairOf(contact, create: true);
        if (pair == null || ++pair.Touching > 1) return true;
        if (!pair.Reported)
        {
            if (!pair.EnterPending)
            {
                if (!pair.Key.Sensor) Capture(pair, contact);
                pair.EnterPending = true;
                Enqueue(pair);
            }
            return true;
        }
        // Touching again before the separation was reported: the same overlap, unless it is a real new hit.
        if (pair.Key.Sensor || pair.Structural) return true;
        var previous = (pair.RelativeVelocity, pair.Normal, pair.Points);
        Capture(pair, contact);
        if (Vector2.Dot(pair.RelativeVelocity, pair.Normal) < _world.RetouchSpeed)
        {
            (pair.RelativeVelocity, pair.Normal, pair.Points) = previous;
            return true;
        }
        pair.ExitFirst = true;
        pair.EnterPending = true;
        Enqueue(pair);
        return true;
    }

    private void OnEnd(Contact contact)
    {
        var pair = PairOf(contact, create: false);
        if (pair == null || --pair.Touching > 0) return;
        if (pair.Key.Sensor || !pair.Reported) Enqueue(pair);
        else StartLinger(pair, structural: !InStep);
    }

    /// <summary>Tells the listeners what changed since the last call; run after each step.</summary>
    public void Dispatch()
    {
        // Listeners may end contacts (by removing bodies or colliders); those join the queue and are told too.
        for (int i = 0; i < _queue.Count; i++)
        {
            var pair = _queue[i];
            pair.Queued = false;
            if (pair.ExitFirst)
            {
                pair.ExitFirst = false;
                pair.Reported = false;
                Tell(pair, enter: false);
            }
            if (pair.EnterPending)
            {
                pair.EnterPending = false;
                pair.Reported = true;
                Tell(pair, enter: true);
                if (pair.Touching == 0 && !pair.Key.Sensor) StartLinger(pair, structural: false);
            }
            if (pair.Key.Sensor && pair.Reported && pair.Touching == 0)
            {
                pair.Reported = false;
                Tell(pair, enter: false);
            }
            if (!pair.Reported && pair.Touching == 0) Forget(pair);
        }
        _queue.Clear();
        EndLingering();
    }

    private void EndLingering()
    {
        double now = _world.SimulatedTime;
        int kept = 0;
        for (int i = 0; i < _lingering.Count; i++)
        {
            var pair = _lingering[i];
            if (pair.Reported && pair.Touching == 0 && now - pair.SeparatedAt < _world.RetouchWindow - TimeEpsilon)
            {
                _lingering[kept++] = pair;
                continue;
            }
            pair.Lingering = false;
            if (!pair.Reported || pair.Touching > 0) continue;
            pair.Reported = false;
            Tell(pair, enter: false);
            if (pair.Touching == 0 && !pair.Reported) Forget(pair);
        }
        _lingering.RemoveRange(kept, _lingering.Count - kept);
    }

    private void StartLinger(Pair pair, bool structural)
    {
        pair.SeparatedAt = _world.SimulatedTime;
        pair.Structural = structural;
        if (pair.Lingering) return;
        pair.Lingering = true;
        _lingering.Add(pair);
    }

    private void Enqueue(Pair pair)
    {
        if (pair.Queued) return;
        pair.Queued = true;
        _queue.Add(pair);
    }

    private void Forget(Pair pair)
    {
        if (_pairs.TryGetValue(pair.Key, out var current) && current == pair) _pairs.Remove(pair.Key);
    }

    private Pair? PairOf(Contact contact, bool create)
    {
        if (contact.FixtureA.Tag is not Collider a || contact.FixtureB.Tag is not Collider b) return null;
        if (a.Id > b.Id) (a, b) = (b, a);
        var key = new PairKey(a.Id, b.Id, contact.FixtureA.IsSensor || contact.FixtureB.IsSensor);
        if (_pairs.TryGetValue(key, out var pair) || !create) return pair;
        pair = new Pair { Key = key, A = a, B = b };
        _pairs.Add(key, pair);
        return pair;
    }

    // Read at first touch, inside the step and before the solver changes the velocities.
    private static void Capture(Pair pair, Contact contact)
    {
        contact.GetWorldManifold(out var normal, out var points);
        int count = contact.Manifold.PointCount;
        var worldPoints = new Vector2[count];
        for (int i = 0; i < count; i++) worldPoints[i] = points[i].ToNumerics();
        var bodyA = contact.FixtureA.Body;
        var bodyB = contact.FixtureB.Body;
        var at = count > 0 ? points[0] : (bodyA.WorldCenter + bodyB.WorldCenter) * 0.5f;
        var relative = (bodyA.GetLinearVelocityFromWorldPoint(at) - bodyB.GetLinearVelocityFromWorldPoint(at)).ToNumerics();
        var towardsB = normal.ToNumerics();
        // Aether's normal points from its fixture A to B; the pair's A may be Aether's B.
        if (contact.FixtureA.Tag != pair.A)
        {
            relative = -relative;
            towardsB = -towardsB;
        }
        pair.RelativeVelocity = relative;
        pair.Normal = towardsB;
        pair.Points = worldPoints;
    }

    private static void Tell(Pair pair, bool enter)
    {
        if (pair.Key.Sensor)
        {
            Listeners.Notify<ITriggerListener>(pair.A, l => TellTrigger(l, enter, pair.A, pair.B));
            Listeners.Notify<ITriggerListener>(pair.B, l => TellTrigger(l, enter, pair.B, pair.A));
            return;
        }
        var velocity = enter ? pair.RelativeVelocity : Vector2.Zero;
        var normal = enter ? pair.Normal : Vector2.Zero;
        var points = enter ? pair.Points : Array.Empty<Vector2>();
        if (Listeners.Any<ICollisionListener>(pair.A))
        {
            var forA = new Collision(pair.A, pair.B, velocity, normal, points);
            Listeners.Notify<ICollisionListener>(pair.A, l => TellCollision(l, enter, forA));
        }
        if (Listeners.Any<ICollisionListener>(pair.B))
        {
            var forB = new Collision(pair.B, pair.A, -velocity, -normal, points);
            Listeners.Notify<ICollisionListener>(pair.B, l => TellCollision(l, enter, forB));
        }
    }

    private static void TellTrigger(ITriggerListener listener, bool enter, Collider self, Collider other)
    {
        if (enter) listener.OnTriggerEnter(self, other);
        else listener.OnTriggerExit(self, other);
    }

    private static void TellCollision(ICollisionListener listener, bool enter, Collision collision)
    {
        if (enter) listener.OnCollisionEnter(collision);
        else listener.OnCollisionExit(collision);
    }
}
