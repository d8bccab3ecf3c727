namespace Wreckonaut.Engine;

/// <summary>
/// Drives the camera on its node from the virtual cameras: every frame, after everything has
/// moved, it updates each live virtual camera and shows the best one. When the best one changes
/// it blends there over <see cref="DefaultBlendTime"/>, read when the blend starts, so changing
/// it affects the next blend and not the one under way. The first camera, and any switch with a
/// blend time of 0, cut straight there.
/// </summary>
public sealed class CameraBrain : Component
{
    // Slack for frame times summed in floats.
    private const float TimeEpsilon = 1e-5f;

    private VirtualCamera? _blendFromCamera;
    private CameraPose _blendFromPose;
    private float _blendDuration, _blendElapsed;

    public float DefaultBlendTime { get; set; } = 2f;
    public Ease DefaultBlendEase { get; set; } = Ease.InOutQuad;

    /// <summary>Blends and noise run on unscaled time, so they keep going in slow motion and pauses.</summary>
    public bool IgnoreTimeScale { get; set; }

    public VirtualCamera? ActiveCamera { get; private set; }
    public bool IsBlending => _blendElapsed < _blendDuration - TimeEpsilon;

    /// <summary>Raised when the shown virtual camera changes: (previous, new).</summary>
    public event Action<VirtualCamera?, VirtualCamera>? CameraActivated;

    /// <summary>The pose the camera was given this frame.</summary>
    public CameraPose Output { get; private set; }

    protected override void LateUpdate()
    {
        var camera = GetComponent<Camera>();
        float dt = IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        float aspect = camera?.Aspect ?? (float)Screen.Width / Screen.Height;
        foreach (var vcam in VirtualCamera.All.ToArray()) vcam.UpdateState(aspect, dt);

        var best = VirtualCamera.Best();
        if (best == null) return;
        if (best != ActiveCamera) Switch(best);
        else _blendElapsed += dt;

        Output = IsBlending ? CameraPose.Lerp(BlendStart(), best.State, Easing.Evaluate(DefaultBlendEase, _blendElapsed / _blendDuration)) : best.State;
        Node.Position = Output.Position;
        Node.Rotation = Output.Rotation;
        if (camera != null) camera.OrthographicSize = Output.OrthographicSize;
    }

    private void Switch(VirtualCamera next)
    {
        var previous = ActiveCamera;
        if (previous != null && DefaultBlendTime > 0f)
        {
            // A blend interrupted mid-way starts the new one from what is on screen now.
            _blendFromCamera = IsBlending || !previous.IsActiveAndEnabled ? null : previous;
            _blendFromPose = Output;
            _blendDuration = DefaultBlendTime;
        }
        else _blendDuration = 0f;
        _blendElapsed = 0f;
        ActiveCamera = next;
        CameraActivated?.Invoke(previous, next);
    }

    private CameraPose BlendStart() =>
        _blendFromCamera is { IsActiveAndEnabled: true } from ? from.State : _blendFromPose;
}
