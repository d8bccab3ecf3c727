/*
 * Translates the engine's keys, gamepad buttons and axes into raylib's, so that RaylibInputSource
 * can poll devices while the rest of the engine sees only its own enums. Keys go through an array
 * filled once at type initialisation and then only read; buttons and axes go through switches. The
 * three Of overloads are told apart by the enum passed in.
 */
using Raylib_cs;

namespace Wreckonaut.Engine;

/// <summary>Our key, button and axis names to raylib's.</summary>
internal static class RaylibKeys
{
    private static readonly KeyboardKey[] Keys = BuildKeys();

    public static KeyboardKey Of(Key key) => Keys[(int)key];

    /// <summary>
    /// Indexes by the numeric value of Key, so those values must run from 0 without gaps: one at or
    /// above the member count would overrun the array. An entry not assigned here stays at 0.
    /// </summary>
    private static KeyboardKey[] BuildKeys()
    {
        var map = new KeyboardKey[Enum.GetValues<Key>().Length];
        // Works by offset, so both enums must list the letters consecutively: Key.C is 2 past
        // Key.A and lands on KeyboardKey.A + 2, which is C. The digit and function key loops rely
        // on the same.
        for (var k = Key.A; k <= Key.Z; k++) map[(int)k] = KeyboardKey.A + (k - Key.A);
        for (var k = Key.Digit0; k <= Key.Digit9; k++) map[(int)k] = KeyboardKey.Zero + (k - Key.Digit0);
        for (var k = Key.F1; k <= Key.F12; k++) map[(int)k] = KeyboardKey.F1 + (k - Key.F1);
        map[(int)Key.Space] = KeyboardKey.Space;
        map[(int)Key.Enter] = KeyboardKey.Enter;
        map[(int)Key.Escape] = KeyboardKey.Escape;
        map[(int)Key.Tab] = KeyboardKey.Tab;
        map[(int)Key.Backspace] = KeyboardKey.Backspace;
        map[(int)Key.Delete] = KeyboardKey.Delete;
        map[(int)Key.Up] = KeyboardKey.Up;
        map[(int)Key.Down] = KeyboardKey.Down;
        map[(int)Key.Left] = KeyboardKey.Left;
        map[(int)Key.Right] = KeyboardKey.Right;
        map[(int)Key.LeftShift] = KeyboardKey.LeftShift;
        map[(int)Key.RightShift] = KeyboardKey.RightShift;
        map[(int)Key.LeftControl] = KeyboardKey.LeftControl;
        map[(int)Key.RightControl] = KeyboardKey.RightControl;
        map[(int)Key.LeftAlt] = KeyboardKey.LeftAlt;
        map[(int)Key.RightAlt] = KeyboardKey.RightAlt;
        map[(int)Key.Minus] = KeyboardKey.Minus;
        map[(int)Key.Equal] = KeyboardKey.Equal;
        map[(int)Key.Comma] = KeyboardKey.Comma;
        map[(int)Key.Period] = KeyboardKey.Period;
        return map;
    }

    /// <summary>
    /// The Raylib_cs prefix is needed because the engine's own GamepadButton wins the bare name
    /// here. Face buttons map by position, A being the bottom one.
    /// </summary>
    public static Raylib_cs.GamepadButton Of(GamepadButton button) => button switch
    {
        GamepadButton.A => Raylib_cs.GamepadButton.RightFaceDown,
        GamepadButton.B => Raylib_cs.GamepadButton.RightFaceRight,
        GamepadButton.X => Raylib_cs.GamepadButton.RightFaceLeft,
        GamepadButton.Y => Raylib_cs.GamepadButton.RightFaceUp,
        GamepadButton.LeftBumper => Raylib_cs.GamepadButton.LeftTrigger1,
        GamepadButton.RightBumper => Raylib_cs.GamepadButton.RightTrigger1,
        GamepadButton.Back => Raylib_cs.GamepadButton.MiddleLeft,
        GamepadButton.Start => Raylib_cs.GamepadButton.MiddleRight,
        GamepadButton.DpadUp => Raylib_cs.GamepadButton.LeftFaceUp,
        GamepadButton.DpadDown => Raylib_cs.GamepadButton.LeftFaceDown,
        GamepadButton.DpadLeft => Raylib_cs.GamepadButton.LeftFaceLeft,
        GamepadButton.DpadRight => Raylib_cs.GamepadButton.LeftFaceRight,
        _ => Raylib_cs.GamepadButton.Unknown,
    };

    /// <summary>
    /// The last arm takes RightTrigger and any value not listed, so a new axis needs its own arm
    /// above it. Values are rescaled by the caller, not here.
    /// </summary>
    public static Raylib_cs.GamepadAxis Of(GamepadAxis axis) => axis switch
    {
        GamepadAxis.LeftX => Raylib_cs.GamepadAxis.LeftX,
        GamepadAxis.LeftY => Raylib_cs.GamepadAxis.LeftY,
        GamepadAxis.RightX => Raylib_cs.GamepadAxis.RightX,
        GamepadAxis.RightY => Raylib_cs.GamepadAxis.RightY,
        GamepadAxis.LeftTrigger => Raylib_cs.GamepadAxis.LeftTrigger,
        _ => Raylib_cs.GamepadAxis.RightTrigger,
    };
}
