using System.Numerics;

namespace Wreckonaut.Engine;

/// <summary>
/// The input the game reads, sampled once at the start of each frame: held state and the edges
/// (pressed this frame, released this frame). The mouse is the touch pointer. Input that a script
/// or test injects is combined with the device's: a key is held if either holds it, and an
/// injected pointer position wins while the injection is driving the pointer.
/// </summary>
public static class Input
{
    private static InputState _current = new(), _previous = new();
    private static readonly InputState DeviceScratch = new();

    /// <summary>The device layer; null when there is no window.</summary>
    public static IInputSource? Source { get; set; }

    /// <summary>State set by scripts and tests, merged into every sample.</summary>
    public static readonly InputState Injected = new();

    /// <summary>Whether the injected pointer position overrides the device pointer.</summary>
    public static bool InjectedPointerActive { get; set; }

    public static bool GetKey(Key key) => _current.Keys[(int)key];
    public static bool GetKeyDown(Key key) => _current.Keys[(int)key] && !_previous.Keys[(int)key];
    public static bool GetKeyUp(Key key) => !_current.Keys[(int)key] && _previous.Keys[(int)key];

    /// <summary>Enter pressed on its own: Alt+Enter is the window's fullscreen key, never a press of the game's.</summary>
    public static bool EnterPressed => GetKeyDown(Key.Enter) && !GetKey(Key.LeftAlt) && !GetKey(Key.RightAlt);

    public static Vector2 PointerPosition => _current.PointerPosition;

    /// <summary>Whether there is a pointer at all: a device, an injected position, or a button held or just let go.</summary>
    public static bool HasPointer =>
        Source != null || InjectedPointerActive || Array.IndexOf(_current.Pointer, true) >= 0 || Array.IndexOf(_previous.Pointer, true) >= 0 || _current.Scroll != 0f;
    public static bool GetPointer(PointerButton b = PointerButton.Left) => _current.Pointer[(int)b];
    public static bool GetPointerDown(PointerButton b = PointerButton.Left) => _current.Pointer[(int)b] && !_previous.Pointer[(int)b];
    public static bool GetPointerUp(PointerButton b = PointerButton.Left) => !_current.Pointer[(int)b] && _previous.Pointer[(int)b];
    public static float ScrollDelta => _current.Scroll;

    public static bool GetGamepadButton(GamepadButton b) => _current.Gamepad[(int)b];
    public static bool GetGamepadButtonDown(GamepadButton b) => _current.Gamepad[(int)b] && !_previous.Gamepad[(int)b];
    public static bool GetGamepadButtonUp(GamepadButton b) => !_current.Gamepad[(int)b] && _previous.Gamepad[(int)b];
    public static float GetGamepadAxis(GamepadAxis axis) => _current.Axes[(int)axis];

    /// <summary>Characters typed this frame.</summary>
    public static string TypedText => _current.Text;

    /// <summary>Takes a new sample; the runtime's input system calls this at the start of each frame.</summary>
    public static void Sample()
    {
        (_previous, _current) = (_current, _previous);
        DeviceScratch.Clear();
        Source?.Sample(DeviceScratch);
        DeviceScratch.CopyTo(_current);
        for (int i = 0; i < _current.Keys.Length; i++) _current.Keys[i] |= Injected.Keys[i];
        for (int i = 0; i < _current.Pointer.Length; i++) _current.Pointer[i] |= Injected.Pointer[i];
        for (int i = 0; i < _current.Gamepad.Length; i++) _current.Gamepad[i] |= Injected.Gamepad[i];
        for (int i = 0; i < _current.Axes.Length; i++)
            if (MathF.Abs(Injected.Axes[i]) > MathF.Abs(_current.Axes[i])) _current.Axes[i] = Injected.Axes[i];
        if (InjectedPointerActive) _current.PointerPosition = Injected.PointerPosition;
        _current.Scroll += Injected.Scroll;
        _current.Text += Injected.Text;
        Injected.Scroll = 0;
        Injected.Text = "";
    }

    /// <summary>Forgets all state (between tests).</summary>
    public static void Reset()
    {
        _current.Clear(); _previous.Clear(); Injected.Clear();
        _current.PointerPosition = _previous.PointerPosition = Injected.PointerPosition = Vector2.Zero;
        InjectedPointerActive = false;
        Source = null;
    }
}

/// <summary>Samples input at the start of every frame.</summary>
public sealed class InputSystem : EngineSystem
{
    public override void BeginFrame() => Input.Sample();
    public override void Shutdown() => Input.Reset();
}
