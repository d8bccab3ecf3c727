using Script.GamePlay.Level;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle;

/// <summary>
/// One wheel: its tyre surfaces (normal, slippery for the over-rev stall and above the spin limit,
/// bouncy once it has come off) and catching fire from a burning effect.
/// </summary>
public sealed class Wheel : Component, IJointBreakListener
{
    public const string TyreFireBonus = "Tyre on Fire Destruction Bonus";

    /// <summary>
    /// The physics turns a body at most a quarter turn per step, so a wheel cannot roll faster than
    /// this (degrees a second) times its radius. Faster than that a gripping tyre would brake the car
    /// down to the wheel's limit; there the tyre skims instead and the drive's push carries the car.
    /// </summary>
    public static float SpinLimit => 90f / Time.FixedDeltaTime;

    /// <summary>The tyre skims from this share of the rolling limit, before the wheel is pinned at it.</summary>
    public const float SkimShare = 0.95f;

    /// <summary>The run the wheel's fire is shown in and counted by; set when the vehicle joins a run.</summary>
    public ILevelRun Run = null!;

    public bool IsOnFire;
    public SurfaceMaterial DefaultMaterial = SurfaceMaterial.Default;
    public SurfaceMaterial BouncingMaterial = SurfaceMaterial.Default;
    public SurfaceMaterial SlippyMaterial = SurfaceMaterial.Default;

    private CircleCollider _collider = null!;
    private Body? _body;
    private bool _stalled, _skimming, _off;

    protected override void Awake()
    {
        _collider = GetComponent<CircleCollider>()!;
        _body = GetComponent<Body>();
    }

    protected override void Start() => Surface();

    protected override void FixedUpdate()
    {
        if (_body == null || _off) return;
        float rollingLimit = SpinLimit * MathF.PI / 180f * _collider.Radius * SkimShare;
        bool skimming = _body.Velocity.Length() > rollingLimit;
        if (skimming == _skimming) return;
        _skimming = skimming;
        Surface();
    }

    public void SlippyWheels()
    {
        _stalled = true;
        Surface();
        Log.Info("Slippy Wheels Active!");
    }

    public void DefaultWheels()
    {
        _stalled = false;
        Surface();
        Log.Info("DefaultWheels Active!");
    }

    public void OnJointBreak(Joint joint)
    {
        if (joint.Node != Node) return;
        _off = true;
        Surface();
    }

    private void Surface() =>
        _collider.Material = _off ? BouncingMaterial : _stalled || _skimming ? SlippyMaterial : DefaultMaterial;

    public void SetOnFire()
    {
        if (IsOnFire) return;
        IsOnFire = true;
        Run.Effects.RequestWheelFire(Node.Position, Node);
        Run.Feed.RequestBonusText(TyreFireBonus);
        Run.Challenges.WheelOnFire();
    }
}
