using Wreckonaut.Engine;

namespace Script.GamePlay.Controller;

/// <summary>
/// Keyboard and gamepad controls of the run. The keys press the HUD's own controls, so they follow
/// its rules and queue the same commands: Enter or A presses start while the start button is shown,
/// Space, Up or the right trigger hold the pedal while it is shown, N or X fire nitro and T or Y
/// TNT while their buttons are shown.
/// </summary>
public sealed class RunControls : Component
{
    private const float TriggerHeld = 0.5f;

    protected override void Update()
    {
        if (GameController.Instance?.HUD is not IHUDKeys hud) return;
        if (StartPressed()) hud.PressStart();
        hud.HoldPedal(PedalHeld());
        if (NitroPressed()) hud.PressNitro();
        if (TntPressed()) hud.PressTNT();
    }

    private static bool StartPressed() => Input.GetKeyDown(Key.Enter) || Input.GetGamepadButtonDown(GamepadButton.A);

    private static bool PedalHeld() =>
        Input.GetKey(Key.Space) || Input.GetKey(Key.Up) || Input.GetGamepadAxis(GamepadAxis.RightTrigger) > TriggerHeld;

    private static bool NitroPressed() => Input.GetKeyDown(Key.N) || Input.GetGamepadButtonDown(GamepadButton.X);

    private static bool TntPressed() => Input.GetKeyDown(Key.T) || Input.GetGamepadButtonDown(GamepadButton.Y);
}
