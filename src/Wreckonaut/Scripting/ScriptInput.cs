using Wreckonaut.Engine;

namespace Wreckonaut.Scripting;

/// <summary>
/// A key or gamepad button a script names: the key names of the engine ("Enter", "Left", "A",
/// "F11"), digits as themselves ("1"), a few common spellings ("Return", "Esc"), and gamepad
/// buttons with a "Pad" prefix ("PadA", "PadDpadDown"). Names ignore letter case.
/// </summary>
public readonly record struct ScriptInput(Engine.Key? Key, GamepadButton? Button)
{
    private static readonly Dictionary<string, Engine.Key> Aliases = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Return"] = Engine.Key.Enter, ["Esc"] = Engine.Key.Escape, ["Shift"] = Engine.Key.LeftShift,
        ["Ctrl"] = Engine.Key.LeftControl, ["Control"] = Engine.Key.LeftControl, ["Alt"] = Engine.Key.LeftAlt,
    };

    public static bool TryParse(string name, out ScriptInput input)
    {
        input = default;
        if (name.Length == 1 && char.IsAsciiDigit(name[0])) name = "Digit" + name;
        if (Aliases.TryGetValue(name, out var alias)) { input = new ScriptInput(alias, null); return true; }
        if (Enum.TryParse<Engine.Key>(name, ignoreCase: true, out var key) && key != Engine.Key.None && !int.TryParse(name, out _))
        {
            input = new ScriptInput(key, null);
            return true;
        }
        if (name.StartsWith("Pad", StringComparison.OrdinalIgnoreCase)
            && Enum.TryParse<GamepadButton>(name[3..], ignoreCase: true, out var button) && !int.TryParse(name[3..], out _))
        {
            input = new ScriptInput(null, button);
            return true;
        }
        return false;
    }

    /// <summary>Holds or releases the input through the injected state, as a player's device would.</summary>
    public void Set(bool down)
    {
        if (Key is { } key) Input.Injected.Keys[(int)key] = down;
        if (Button is { } button) Input.Injected.Gamepad[(int)button] = down;
    }
}
