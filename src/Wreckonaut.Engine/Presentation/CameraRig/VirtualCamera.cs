namespace Wreckonaut.Engine;

/// <summary>
/// A camera placement the rig can switch to. Without a follow target it shows its node's position;
/// with one it frames the target through <see cref="Framing"/> (and moves its node there). The
/// live virtual camera with the highest <see cref="Priority"/> is the one the brain shows; on a
/// tie the most recently enabled wins.
/// </summary>
public sealed class VirtualCamera : Component
{
    private static readonly List<VirtualCamera> Live = new();
    private static int _enableCounter;
    private int _enabledAt;

    public int Priority { get; set; } = 10;
    public Node? Follow { get; set; }
    public float OrthographicSize { get; set; } = 5f;
    public CameraFraming Framing { get; } = new();
    public CameraNoise Noise { get; } = new();

    /// <summary>The pose this camera asks for, noise included, as of the brain's last update.</summary>
    public CameraPose State { get; private set; }

    internal static IReadOnlyList<VirtualCamera> All => Live;

    protected override void OnEnable()
    {
        _enabledAt = ++_enableCounter;
        Framing.Reset();
        Live.Add(this);
    }

    protected override void OnDisable() => Live.Remove(this);

    /// <summary>The highest-priority live camera, the latest enabled among equals.</summary>
    internal static VirtualCamera? Best()
    {
        VirtualCamera? best = null;
        foreach (var c in Live)
            if (best == null || c.Priority > best.Priority || (c.Priority == best.Priority && c._enabledAt > best._enabledAt))
                best = c;
        return best;
    }

    internal void UpdateState(float aspect, float dt)
    {
        if (Follow is { IsDestroyed: false } target)
            Node.Position = Framing.Place(Node.Position, target.Position, OrthographicSize, aspect, dt);
        var (offset, roll) = Noise.Advance(dt);
        State = new CameraPose(Node.Position + offset, Node.Rotation + roll, OrthographicSize);
    }
}
