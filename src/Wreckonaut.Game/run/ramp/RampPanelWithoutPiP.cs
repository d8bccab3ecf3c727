using Script.Base;
using Script.GamePlay.Controller;
using Wreckonaut.Engine;

namespace Script.GamePlay.Ramp;

/// <summary>
/// Where no picture-in-picture monitors pan the view to the ramp, shows the ramp's panel while the
/// vehicle waits on the truck: from the start and after each retry, until the run starts.
/// </summary>
public sealed class RampPanelWithoutPiP : Component
{
    public RampUIHandler? Panel;
    private GameController? _gameController;

    protected override void Start()
    {
        if (Panel == null || SceneManager.FindFirst<IPiPHandler>() != null) return;
        _gameController = Context.Instance?.Get<GameController>();
        if (_gameController != null)
        {
            _gameController.OnPlayerStartDriving += Hide;
            _gameController.OnResetLevel += Show;
        }
        Show();
    }

    protected override void OnDestroy()
    {
        if (_gameController == null) return;
        _gameController.OnPlayerStartDriving -= Hide;
        _gameController.OnResetLevel -= Show;
    }

    private void Show() => Panel?.OnPanToRampSection(true);

    private void Hide() => Panel?.OnPanToRampSection(false);
}
