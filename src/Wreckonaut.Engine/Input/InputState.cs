using System.Numerics;

namespace Wreckonaut.Engine;

/// <summary>What the devices report at one instant: held keys and buttons, pointer, axes, typed text.</summary>
public sealed class InputState
{
    public readonly bool[] Keys = new bool[Enum.GetValues<Key>().Length];
    public readonly bool[] Pointer = new bool[3];
    public readonly bool[] Gamepad = new bool[Enum.GetValues<GamepadButton>().Length];
    public readonly float[] Axes = new float[Enum.GetValues<GamepadAxis>().Length];
    public Vector2 PointerPosition;
    public float Scroll;
    public string Text = "";

    public void Clear()
    {
        Array.Clear(Keys); Array.Clear(Pointer); Array.Clear(Gamepad); Array.Clear(Axes);
        Scroll = 0; Text = "";
    }

    public void CopyTo(InputState other)
    {
        Array.Copy(Keys, other.Keys, Keys.Length);
        Array.Copy(Pointer, other.Pointer, Pointer.Length);
        Array.Copy(Gamepad, other.Gamepad, Gamepad.Length);
        Array.Copy(Axes, other.Axes, Axes.Length);
        other.PointerPosition = PointerPosition;
        other.Scroll = Scroll;
        other.Text = Text;
    }
}

/// <summary>A device layer that fills in the current state (the window's keyboard, mouse and gamepad).</summary>
public interface IInputSource
{
    void Sample(InputState state);
}
