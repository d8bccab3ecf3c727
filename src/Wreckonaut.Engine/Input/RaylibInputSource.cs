using System.Text;
using Raylib_cs;

namespace Wreckonaut.Engine;

/// <summary>
/// The window's keyboard, mouse (as the pointer) and first gamepad, read from raylib. Raylib
/// collects events when a frame is shown, so a sample at frame start sees the last frame's events.
/// </summary>
public sealed class RaylibInputSource : IInputSource
{
    private const int Gamepad = 0;
    private readonly StringBuilder _typed = new();

    public void Sample(InputState state)
    {
        for (int i = 1; i < state.Keys.Length; i++) state.Keys[i] = Raylib.IsKeyDown(RaylibKeys.Of((Key)i));
        state.Pointer[(int)PointerButton.Left] = Raylib.IsMouseButtonDown(MouseButton.Left);
        state.Pointer[(int)PointerButton.Right] = Raylib.IsMouseButtonDown(MouseButton.Right);
        state.Pointer[(int)PointerButton.Middle] = Raylib.IsMouseButtonDown(MouseButton.Middle);
        state.PointerPosition = Raylib.GetMousePosition();
        state.Scroll = Raylib.GetMouseWheelMove();
        state.Text = TypedText();
        if (!Raylib.IsGamepadAvailable(Gamepad)) return;
        for (int i = 0; i < state.Gamepad.Length; i++) state.Gamepad[i] = Raylib.IsGamepadButtonDown(Gamepad, RaylibKeys.Of((GamepadButton)i));
        for (int i = 0; i < state.Axes.Length; i++) state.Axes[i] = Axis((GamepadAxis)i);
    }

    private string TypedText()
    {
        _typed.Clear();
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c >= 0x20 && c <= 0x10FFFF && c is < 0xD800 or > 0xDFFF) _typed.Append(char.ConvertFromUtf32(c));
        return _typed.Length == 0 ? "" : _typed.ToString();
    }

    /// <summary>Sticks run −1 to 1; triggers are reported 0 (released) to 1 (fully pressed).</summary>
    private static float Axis(GamepadAxis axis)
    {
        float value = Raylib.GetGamepadAxisMovement(Gamepad, RaylibKeys.Of(axis));
        return axis is GamepadAxis.LeftTrigger or GamepadAxis.RightTrigger ? (value + 1f) / 2f : value;
    }
}
