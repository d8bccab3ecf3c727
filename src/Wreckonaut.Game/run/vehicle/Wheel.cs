using Script.GamePlay.Controller;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle;

/// <summary>
/// One wheel: its tyre surfaces (normal, slippery for the over-rev stall, bouncy once it has come off)
/// and catching fire from a burning effect.
/// </summary>
public sealed class Wheel : Component, IJointBreakListener
{
    public const string TyreFireBonus = "Tyre on Fire Destruction Bonus";

    public bool IsOnFire;
    public SurfaceMaterial DefaultMaterial = SurfaceMaterial.Default;
    public SurfaceMaterial BouncingMaterial = SurfaceMaterial.Default;
    public SurfaceMaterial SlippyMaterial = SurfaceMaterial.Default;

    private CircleCollider _collider = null!;

    protected override void Awake() => _collider = GetComponent<CircleCollider>()!;

    protected override void Start() => _collider.Material = DefaultMaterial;

    public void SlippyWheels()
    {
        _collider.Material = SlippyMaterial;
        Log.Info("Slippy Wheels Active!");
    }

    public void DefaultWheels()
    {
        _collider.Material = DefaultMaterial;
        Log.Info("DefaultWheels Active!");
    }

    public void OnJointBreak(Joint joint)
    {
        if (joint.Node == Node) _collider.Material = BouncingMaterial;
    }

    public void SetOnFire()
    {
        if (IsOnFire) return;
        IsOnFire = true;
        var controller = GameController.Instance;
        controller?.PFXHandler?.RequestWheelFire(Node.Position, Node);
        controller?.BonusTextPlotter?.RequestBonusText(TyreFireBonus);
        controller?.ChallengeHandler?.WheelOnFire();
    }
}
