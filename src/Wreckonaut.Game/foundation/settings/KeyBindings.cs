using Wreckonaut.Engine;

namespace Script.Settings;

/// <summary>The run's actions a key can be bound to.</summary>
public enum RunAction
{
    Start = 0,
    Pedal = 1,
    Nitro = 2,
    TNT = 3,
}

/// <summary>
/// The one table of the run's keys: each action's key, kept in the settings store by key name and
/// read by the run's controls every frame, so a change applies at once. Binding a key that another
/// action holds gives that action the old key of this one, so no two actions share a key.
/// </summary>
public static class KeyBindings
{
    public static readonly IReadOnlyDictionary<RunAction, Key> Defaults = new Dictionary<RunAction, Key>
    {
        [RunAction.Start] = Key.Enter,
        [RunAction.Pedal] = Key.Space,
        [RunAction.Nitro] = Key.N,
        [RunAction.TNT] = Key.T,
    };

    /// <summary>Keys left to the menus and the window: back, focus moves and fullscreen.</summary>
    public static readonly IReadOnlySet<Key> Reserved = new HashSet<Key> { Key.None, Key.Escape, Key.Tab, Key.F11 };

    /// <summary>The run's key hints, by their text's term; each shows its action's key as {key}.</summary>
    public static readonly IReadOnlyDictionary<string, RunAction> HintTerms = new Dictionary<string, RunAction>
    {
        ["Key Enter"] = RunAction.Start,
        ["Key Pedal"] = RunAction.Pedal,
        ["Key N"] = RunAction.Nitro,
        ["Key T"] = RunAction.TNT,
    };

    public static string StoreKey(RunAction action) => "Settings.Key." + action;

    /// <summary>The action's key; a stored name that is no key, or a reserved one, reads as the default.</summary>
    public static Key KeyOf(RunAction action) =>
        Enum.TryParse<Key>(Prefs.GetString(StoreKey(action)), out var key) && Enum.IsDefined(key) && !Reserved.Contains(key)
            ? key
            : Defaults[action];

    /// <summary>Binds a key to an action, swapping with the action that had it; false (nothing changed) for a reserved key.</summary>
    public static bool Bind(RunAction action, Key key)
    {
        if (Reserved.Contains(key) || !Enum.IsDefined(key)) return false;
        var old = KeyOf(action);
        Prefs.Batch(() =>
        {
            foreach (var other in Enum.GetValues<RunAction>())
                if (other != action && KeyOf(other) == key) Prefs.SetString(StoreKey(other), old.ToString());
            Prefs.SetString(StoreKey(action), key.ToString());
        });
        return true;
    }

    /// <summary>Every action back on its default key.</summary>
    public static void ResetAll() => Prefs.Batch(() =>
    {
        foreach (var action in Enum.GetValues<RunAction>()) Prefs.DeleteKey(StoreKey(action));
    });
}
