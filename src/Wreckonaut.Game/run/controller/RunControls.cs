using Script.Settings;
using Wreckonaut.Engine;

namespace Script.GamePlay.Controller;

/// <summary>
/// Keyboard and gamepad controls of the run. The keys press the HUD's own controls, so they follow
/// its rules and queue the same commands: the start key (Enter unless rebound) or A presses start
/// while the start button is shown, the pedal key (Space), Up or the right trigger hold the pedal
/// while it is shown, the nitro key (N) or X fire nitro and the TNT key (T) or Y TNT while their
/// buttons are shown. The keys come from the player's bindings.
/// </summary>
public sealed class RunControls : Component
{
    private const float TriggerHeld = 0.5f;

    /// <summary>The HUD's controls the keys press; set by the scene.</summary>
    public IHUDKeys Keys = null!;

    protected override void Update()
    {
        if (StartPressed()) Keys.PressStart();
        Keys.HoldPedal(PedalHeld());
        if (NitroPressed()) Keys.PressNitro();
        if (TntPressed()) Keys.PressTNT();
    }

    // Alt+Enter belongs to the window (fullscreen), never to the start.
    private static bool StartPressed()
    {
        var key = KeyBindings.KeyOf(RunAction.Start);
        return (key == Key.Enter ? Input.EnterPressed : Input.GetKeyDown(key)) || Input.GetGamepadButtonDown(GamepadButton.A);
    }

    private static bool PedalHeld() =>
        Input.GetKey(KeyBindings.KeyOf(RunAction.Pedal)) || Input.GetKey(Key.Up) || Input.GetGamepadAxis(GamepadAxis.RightTrigger) > TriggerHeld;

    private static bool NitroPressed() => Input.GetKeyDown(KeyBindings.KeyOf(RunAction.Nitro)) || Input.GetGamepadButtonDown(GamepadButton.X);

    private static bool TntPressed() => Input.GetKeyDown(KeyBindings.KeyOf(RunAction.TNT)) || Input.GetGamepadButtonDown(GamepadButton.Y);
}
