using System.Numerics;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Wreckonaut.Engine;

/// <summary>
/// The physics of the live scenes: one Aether world, the bodies, colliders and joints of active
/// components, and the contact and joint-break reports. <see cref="Simulate"/> steps it; with
/// <see cref="AutoSimulation"/> on, the engine does so after the components' FixedUpdate.
/// Reports are handed out after the step returns, never from inside it, so listeners may create,
/// remove and retype bodies freely.
/// </summary>
public sealed partial class PhysicsWorld
{
    private AWorld _aether;
    private BroadphaseMark? _mark;
    private readonly List<PhysicsBody> _bodies = new();
    private readonly List<Collider> _homeless = new();
    private readonly List<Shape> _shapeBuffer = new();
    private readonly List<PhysicsBody> _bodyScratch = new();
    private ABody? _anchorBody;
    private bool _simulating;
    private bool _emptied;

    internal readonly ContactTracker Contacts;
    internal readonly JointRegistry Joints;

    internal PhysicsWorld()
    {
        _aether = new AWorld(new nkast.Aether.Physics2D.Common.Vector2(0f, -9.81f));
        Contacts = new ContactTracker(this);
        Contacts.Hook(_aether.ContactManager);
        Joints = new JointRegistry(this);
        DebugView = new PhysicsDebugView(this);
    }

    /// <summary>m/s²; (0, −9.81) by default.</summary>
    public Vector2 Gravity
    {
        get => _aether.Gravity.ToNumerics();
        set => _aether.Gravity = value.ToAether();
    }

    /// <summary>On: stepped by the engine each fixed step. Off (script stepping): only <see cref="Simulate"/> steps it.</summary>
    public bool AutoSimulation { get; set; } = true;

    public int StepCount { get; private set; }

    /// <summary>Seconds simulated so far.</summary>
    public double SimulatedTime { get; private set; }

    public PhysicsDebugView DebugView { get; }

    /// <summary>
    /// A touch that ends and starts again within <see cref="RetouchWindow"/> seconds, approaching slower
    /// than <see cref="RetouchSpeed"/> m/s, is the same contact: no exit, no second enter. Contacts that
    /// Aether drops and remakes itself (a body changing type, a collider rebuilt) always count as one.
    /// </summary>
    public float RetouchSpeed { get; set; } = 2f;

    public float RetouchWindow { get; set; } = 0.1f;

    internal AWorld Aether => _aether;

    internal IReadOnlyList<PhysicsBody> Bodies => _bodies;

    /// <summary>Advances the world by dt seconds, then moves the nodes and hands out the reports.</summary>
    public void Simulate(float dt)
    {
        if (_simulating)
        {
            Log.Error("Physics Simulate called again from inside a physics report; ignored");
            return;
        }
        if (dt <= 0f) return;
        _simulating = true;
        try
        {
            PrepareStep(dt);
            Contacts.InStep = true;
            try { _aether.Step(dt); }
            finally { Contacts.InStep = false; }
            StepCount++;
            SimulatedTime += dt;
            FinishStep();
            Joints.CheckBreaks(dt);
            Contacts.Dispatch();
        }
        finally
        {
            _simulating = false;
            if (_emptied) StartOver();
        }
    }

    /// <summary>
    /// Marks the broadphase as it stands, for <see cref="ReturnToMark"/>: taken when a scene is about
    /// to build what it will later build again, with only what stays for good in the world. The mark
    /// is dropped once every body has left the world (a scene unloaded).
    /// </summary>
    public void Mark() => _mark = BroadphaseMark.Of(_aether);

    /// <summary>
    /// Puts the broadphase back as it was marked, so what is built next gets the proxy ids, and the
    /// contacts the order, they got the first time; it simulates bit for bit the same. Only when
    /// the world holds just what it held at the mark (all built since has left); false otherwise,
    /// or when nothing was marked, and nothing changes.
    /// </summary>
    public bool ReturnToMark()
    {
        if (_simulating) throw new InvalidOperationException("The physics world cannot return to its mark from inside a physics report");
        return _mark != null && _mark.PutBack(_aether);
    }

    private void PrepareStep(float dt)
    {
        if (_homeless.Count > 0)
            foreach (var collider in _homeless.ToArray())
                if (collider.IsActiveAndEnabled) Attach(collider);
        Joints.BuildPending();
        var gravity = Gravity;
        _bodyScratch.Clear();
        _bodyScratch.AddRange(_bodies);
        foreach (var body in _bodyScratch)
        {
            if (body.Aether.World == null) continue;
            if (body.NodeMovedSinceSync()) body.FollowNode();
            // Backwards, so a collider that is rebuilt onto the same body is not visited twice.
            for (int i = body.Colliders.Count - 1; i >= 0; i--)
            {
                var collider = body.Colliders[i];
                if (!collider.HoldsPose && !collider.Chain.Matches(collider.Node, body.Node)) Rehome(collider);
            }
            body.Component?.BeforeStep(dt, gravity);
        }
    }

    // Parents come before children in the body list, so a child written after its parent ends up right.
    // Bodies that fell asleep in this step still moved in it, so sleep is no reason to skip them.
    private void FinishStep()
    {
        foreach (var body in _bodies)
        {
            var component = body.Component;
            if (component == null) continue;
            component.AfterStep();
            if (component.BodyType != BodyType.Static && body.Aether.Enabled) body.DriveNode();
        }
    }

    // ---------------------------------------------------------------- bodies

    internal void Register(Body component)
    {
        var body = new PhysicsBody(this, component.Node, component.Aether, component);
        component.Core = body;
        component.Node.BodyInWorld = body;
        Add(body);
        foreach (var collider in component.Node.GetComponentsInChildren<Collider>())
            if (collider.IsActiveAndEnabled && FindOwner(collider) == body) Rehome(collider);
        component.ApplyMassSettings();
    }

    internal void Unregister(Body component)
    {
        var body = component.Core;
        if (body == null) return;
        component.Core = null;
        if (component.Node.BodyInWorld == body) component.Node.BodyInWorld = null;
        foreach (var collider in body.Colliders.ToArray())
        {
            RemoveFixtures(collider);
            _homeless.Add(collider);
        }
        Joints.BodyLeaving(body.Aether);
        Remove(body);
    }

    private void Add(PhysicsBody body)
    {
        if (_emptied) StartOver();
        body.PlaceAtNode();
        _aether.Add(body.Aether);
        // Keep parents before children; equal depths stay in the order they came.
        int index = _bodies.Count;
        while (index > 0 && _bodies[index - 1].Depth > body.Depth) index--;
        _bodies.Insert(index, body);
        DebugView.Invalidate();
    }

    private void Remove(PhysicsBody body)
    {
        _aether.Remove(body.Aether);
        _bodies.Remove(body);
        // An emptied world can never return to a mark taken with bodies in it, and the mark's fixtures
        // would keep the scene it was taken in alive.
        if (_bodies.Count == 0) _mark = null;
        DebugView.Invalidate();
        if (_bodies.Count > 0) return;
        _emptied = true;
        if (!_simulating) StartOver();
    }

    // Once its last body has left (a scene unloaded), the world starts over as a new one: Aether's
    // broad-phase keeps the fixtures of removed bodies in its freed slots, and through them whole
    // unloaded scenes; and a fresh world gives the next scene the same physics however many came before.
    private void StartOver()
    {
        _emptied = false;
        _aether = new AWorld(_aether.Gravity);
        _anchorBody = null;
        Contacts.Hook(_aether.ContactManager);
    }

    /// <summary>A static body with no shape, for joints connected to the world rather than to a body.</summary>
    internal ABody AnchorBody => _anchorBody ??= _aether.CreateBody();

    // ---------------------------------------------------------------- colliders

    internal void Attach(Collider collider)
    {
        // A body coming back on claims its colliders before their own OnEnable runs.
        if (collider.Owner != null) return;
        _homeless.Remove(collider);
        collider.World = this;
        var owner = FindOwner(collider);
        if (owner == null)
        {
            owner = new PhysicsBody(this, collider.Node, new ABody(), null);
            Add(owner);
        }
        BuildFixtures(collider, owner);
        owner.Colliders.Add(collider);
        collider.Owner = owner;
        owner.Component?.ApplyMassSettings();
    }

    internal void Detach(Collider collider)
    {
        _homeless.Remove(collider);
        var owner = collider.Owner;
        if (owner == null) return;
        RemoveFixtures(collider);
        if (owner.Component == null) Remove(owner);
        else owner.Component.ApplyMassSettings();
    }

    internal void Rebuild(Collider collider)
    {
        var owner = collider.Owner;
        if (owner == null) return;
        DestroyFixtures(collider, owner);
        BuildFixtures(collider, owner);
        owner.Component?.ApplyMassSettings();
    }

    // The new shapes' vertices go into the fixtures' own shapes and their proxies move to the new
    // bounds; a collider whose shapes would change in number or kind is built anew instead.
    internal void Reshape(Collider collider)
    {
        var owner = collider.Owner;
        if (owner == null) return;
        var toBody = collider.Chain.Capture(collider.Node, owner.Node);
        _shapeBuffer.Clear();
        collider.AddShapes(toBody, _shapeBuffer);
        if (_shapeBuffer.Count != collider.Fixtures.Count
            || collider.Fixtures.Where((f, i) => f.Shape is not PolygonShape || _shapeBuffer[i] is not PolygonShape).Any())
        {
            Rebuild(collider);
            return;
        }
        var broadPhase = _aether.ContactManager.BroadPhase;
        owner.Aether.GetTransform(out var transform);
        for (int i = 0; i < collider.Fixtures.Count; i++)
        {
            var fixture = collider.Fixtures[i];
            ((PolygonShape)fixture.Shape).Vertices = ((PolygonShape)_shapeBuffer[i]).Vertices;
            for (int child = 0; child < fixture.ProxyCount; child++)
            {
                ref var proxy = ref fixture.Proxies[child];
                fixture.Shape.ComputeAABB(out proxy.AABB, ref transform, proxy.ChildIndex);
                broadPhase.MoveProxy(proxy.ProxyId, ref proxy.AABB, nkast.Aether.Physics2D.Common.Vector2.Zero);
            }
        }
        owner.Component?.ApplyMassSettings();
        DebugView.Invalidate();
    }

    private void Rehome(Collider collider)
    {
        Detach(collider);
        Attach(collider);
    }

    private void BuildFixtures(Collider collider, PhysicsBody owner)
    {
        var toBody = collider.Chain.Capture(collider.Node, owner.Node);
        _shapeBuffer.Clear();
        collider.AddShapes(toBody, _shapeBuffer);
        foreach (var shape in _shapeBuffer)
        {
            var fixture = owner.Aether.CreateFixture(shape);
            collider.ConfigureFixture(fixture);
            collider.Fixtures.Add(fixture);
            if (collider.IsTrigger && owner.Aether.Enabled) WakeOverlapping(fixture);
        }
        DebugView.Invalidate();
    }

    // Aether only looks at pairs with an awake body: a body asleep inside a trigger that was just
    // switched on would never be reported.
    private void WakeOverlapping(nkast.Aether.Physics2D.Dynamics.Fixture trigger)
    {
        for (int child = 0; child < trigger.Shape.ChildCount; child++)
        {
            trigger.GetAABB(out var box, child);
            _aether.QueryAABB(other =>
            {
                if (other.Body != trigger.Body && other.Body.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Static) other.Body.Awake = true;
                return true;
            }, ref box);
        }
    }

    private void RemoveFixtures(Collider collider)
    {
        var owner = collider.Owner;
        if (owner == null) return;
        DestroyFixtures(collider, owner);
        owner.Colliders.Remove(collider);
        collider.Owner = null;
    }

    private void DestroyFixtures(Collider collider, PhysicsBody owner)
    {
        foreach (var fixture in collider.Fixtures) owner.Aether.Remove(fixture);
        collider.Fixtures.Clear();
        DebugView.Invalidate();
    }

    /// <summary>The nearest body in the world at or above the collider's node.</summary>
    private static PhysicsBody? FindOwner(Collider collider)
    {
        for (var n = collider.Node; n != null; n = n.Parent)
            if (n.BodyInWorld is { } core) return core;
        return null;
    }
}
