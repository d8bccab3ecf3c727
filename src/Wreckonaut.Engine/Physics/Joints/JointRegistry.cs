namespace Wreckonaut.Engine;

/// <summary>
/// The joints of the world: makes each one as soon as both its bodies are in the world (again after a
/// body leaves and comes back), and breaks those pulled past their limits after each step.
/// </summary>
internal sealed class JointRegistry
{
    private readonly PhysicsWorld _world;
    private readonly List<Joint> _joints = new();
    private readonly List<Joint> _broken = new();
    private bool _anyPending;

    public JointRegistry(PhysicsWorld world) => _world = world;

    /// <summary>1 / the last step's length, for reaction forces.</summary>
    public float InverseStep { get; private set; } = 1f / 0.02f;

    public IReadOnlyList<Joint> All => _joints;

    public void Add(Joint joint)
    {
        _joints.Add(joint);
        if (!TryJoin(joint)) _anyPending = true;
    }

    public void Remove(Joint joint)
    {
        _joints.Remove(joint);
        Unjoin(joint);
    }

    public void Rejoin(Joint joint)
    {
        Unjoin(joint);
        if (!TryJoin(joint)) _anyPending = true;
    }

    /// <summary>Aether removes a body's joints with it; they wait to be made again.</summary>
    public void BodyLeaving(nkast.Aether.Physics2D.Dynamics.Body body)
    {
        foreach (var joint in _joints)
        {
            if (joint.Aether == null || (joint.Aether.BodyA != body && joint.Aether.BodyB != body)) continue;
            Unjoin(joint);
            _anyPending = true;
        }
    }

    public void BuildPending()
    {
        if (!_anyPending) return;
        _anyPending = false;
        foreach (var joint in _joints)
            if (joint.Aether == null && !TryJoin(joint)) _anyPending = true;
    }

    public void CheckBreaks(float dt)
    {
        InverseStep = 1f / dt;
        foreach (var joint in _joints)
        {
            if (joint.Aether == null || !joint.Breakable) continue;
            float force = joint.Aether.GetReactionForce(InverseStep).Length();
            float torque = MathF.Abs(joint.Aether.GetReactionTorque(InverseStep));
            if (force > joint.BreakForce || torque > joint.BreakTorque) _broken.Add(joint);
        }
        foreach (var joint in _broken) joint.Break();
        _broken.Clear();
    }

    private bool TryJoin(Joint joint)
    {
        var own = joint.Body?.Core;
        var connectedBody = joint.ConnectedBody;
        if (own == null || (connectedBody != null && connectedBody.Core == null)) return false;
        var connected = connectedBody?.Aether ?? _world.AnchorBody;
        var aether = joint.Create(connected, own.Aether, joint.ResolveConnectedAnchor(connected, own.Aether).ToAether(), joint.Anchor.ToAether());
        aether.CollideConnected = joint.CollideConnected;
        _world.Aether.Add(aether);
        joint.Aether = aether;
        _world.DebugView.Invalidate();
        return true;
    }

    private void Unjoin(Joint joint)
    {
        if (joint.Aether == null) return;
        if (joint.Aether.World != null) _world.Aether.Remove(joint.Aether);
        joint.Aether = null;
        _world.DebugView.Invalidate();
    }
}
