using Script.GamePlay.Controller;
using Wreckonaut.Engine;

namespace Script.GamePlay.Ramp;

/// <summary>
/// Where no picture-in-picture monitors pan the view to the ramp (the scene adds it only then),
/// shows the ramp's panel while the vehicle waits on the truck: from the start and after each
/// retry, until the run starts.
/// </summary>
public sealed class RampPanelWithoutPiP : Component
{
    /// <summary>The panel and the run; set by the scene.</summary>
    public RampUIHandler Panel = null!;
    public GameController Run = null!;

    protected override void Start()
    {
        Run.OnPlayerStartDriving += Hide;
        Run.OnResetLevel += Show;
        Show();
    }

    protected override void OnDestroy()
    {
        Run.OnPlayerStartDriving -= Hide;
        Run.OnResetLevel -= Show;
    }

    private void Show() => Panel.OnPanToRampSection(true);

    private void Hide() => Panel.OnPanToRampSection(false);
}
