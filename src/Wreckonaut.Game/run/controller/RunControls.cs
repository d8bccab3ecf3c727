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

    /// <summary>The HUD's controls the keys press; set by the scene.</summary>
    public IHUDKeys Keys = null!;

    protected override void Update()
    {
        if (StartPressed()) Keys.PressStart();
        Keys.HoldPedal(PedalHeld());
        if (NitroPressed()) Keys.PressNitro();
        if (TntPressed()) Keys.PressTNT();
    }

    private static bool StartPressed() => Input.EnterPressed || Input.GetGamepadButtonDown(GamepadButton.A);

    private static bool PedalHeld() =>
        Input.GetKey(Key.Space) || Input.GetKey(Key.Up) || Input.GetGamepadAxis(GamepadAxis.RightTrigger) > TriggerHeld;

    private static bool NitroPressed() => Input.GetKeyDown(Key.N) || Input.GetGamepadButtonDown(GamepadButton.X);

    private static bool TntPressed() => Input.GetKeyDown(Key.T) || Input.GetGamepadButtonDown(GamepadButton.Y);
}
