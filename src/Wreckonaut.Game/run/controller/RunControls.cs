using Script.Base;
using Script.GamePlay.Vehicle;
using Wreckonaut.Engine;

namespace Script.GamePlay.Controller;

/// <summary>
/// Keyboard and gamepad controls of the run. Each input queues the same command the on-screen
/// controls do, under the same rules: start once while waiting on the line, the pedal from the
/// start until the launch, one nitro after the start and one TNT from the ramp onwards while the
/// player has them. Enter also tries again once a run has ended with no results screen to offer it.
/// </summary>
public sealed class RunControls : Component
{
    /// <summary>The boosters go away this long after the stack or the end wall is hit, as the on-screen buttons do.</summary>
    public const float TntAfterImpactSeconds = 4.5f;

    private GameController? _controller;
    private bool _started;
    private bool _pedalDown;
    private bool _nitroUsed;
    private bool _tntUsed;

    protected override void OnEnable()
    {
        EndOfLevelCollider.OnPlayerImpact += OnImpact;
    }

    protected override void OnDisable()
    {
        EndOfLevelCollider.OnPlayerImpact -= OnImpact;
        if (_controller != null)
        {
            _controller.OnPlayerStartDriving -= OnStartDriving;
            _controller.OnResetLevel -= OnResetLevel;
        }
    }

    protected override void Update()
    {
        if (!Bind()) return;
        var player = _controller!.Player!;
        var commands = _controller.PlayerController;
        if (!commands.CanControl) return;

        if (StartPressed())
        {
            if (!_started && player.CurrentMode == Mode.Waiting) commands.StartPress();
            else if (RunHasEnded()) _controller.ResetLevel();
        }

        bool pedal = _started && PedalHeld() && player.CurrentMode is Mode.Waiting or Mode.Moving;
        if (pedal != _pedalDown)
        {
            _pedalDown = pedal;
            commands.SetPedalDown(pedal);
        }

        var profile = DataManager.Data;
        if (NitroPressed() && _started && !_nitroUsed && profile is { NumberOfNitros: > 0 })
        {
            _nitroUsed = true;
            commands.NitroPressed();
        }
        bool onRamp = player.PlayerHitRampStart || player.CurrentMode == Mode.LeavingRamp;
        if (TntPressed() && onRamp && !_tntUsed && profile is { NumberOfTNTs: > 0 })
        {
            _tntUsed = true;
            commands.TNTPressed();
        }
    }

    private bool Bind()
    {
        if (_controller != null) return _controller.Player != null;
        _controller = GameController.Instance;
        if (_controller == null) return false;
        _controller.OnPlayerStartDriving += OnStartDriving;
        _controller.OnResetLevel += OnResetLevel;
        return _controller.Player != null;
    }

    private bool RunHasEnded() => _controller is { levelCompleteShown: true, LevelCompleteDisplayHandler: null } && _started;

    private void OnStartDriving() => _started = true;

    private void OnResetLevel() => _started = _nitroUsed = _tntUsed = false;

    private void OnImpact()
    {
        _nitroUsed = true;
        Invoke(() => _tntUsed = true, TntAfterImpactSeconds);
    }

    private static bool StartPressed() => Input.GetKeyDown(Key.Enter) || Input.GetGamepadButtonDown(GamepadButton.A);

    private static bool PedalHeld() =>
        Input.GetKey(Key.Space) || Input.GetKey(Key.Up) || Input.GetGamepadAxis(GamepadAxis.RightTrigger) > 0.5f;

    private static bool NitroPressed() => Input.GetKeyDown(Key.N) || Input.GetGamepadButtonDown(GamepadButton.X);

    private static bool TntPressed() => Input.GetKeyDown(Key.T) || Input.GetGamepadButtonDown(GamepadButton.Y);
}
