namespace Wreckonaut.Engine;

/// <summary>
/// Components that receive one per-frame call, in the order they were enabled.
/// Iteration uses a snapshot so callbacks may enable, disable or destroy freely.
/// </summary>
internal sealed class CallList
{
    private readonly List<Component> _items = new();
    private Component[] _snapshot = Array.Empty<Component>();
    private bool _dirty;

    public int Count => _items.Count;

    public void Add(Component c) { _items.Add(c); _dirty = true; }

    public void Remove(Component c) { if (_items.Remove(c)) _dirty = true; }

    public void Clear() { _items.Clear(); _dirty = true; }

    public Component[] Snapshot()
    {
        if (_dirty) { _snapshot = _items.ToArray(); _dirty = false; }
        return _snapshot;
    }
}

/// <summary>Remembers, per component type, which lifecycle methods it overrides.</summary>
internal static class Overrides
{
    [Flags]
    internal enum Calls { None = 0, Fixed = 1, Update = 2, Late = 4 }

    private static readonly Dictionary<Type, Calls> Cache = new();

    public static Calls Of(Type type)
    {
        if (Cache.TryGetValue(type, out var calls)) return calls;
        calls = Calls.None;
        if (Declares(type, "FixedUpdate")) calls |= Calls.Fixed;
        if (Declares(type, "Update")) calls |= Calls.Update;
        if (Declares(type, "LateUpdate")) calls |= Calls.Late;
        Cache[type] = calls;
        return calls;
    }

    private static bool Declares(Type type, string method)
    {
        var m = type.GetMethod(method, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic, Type.EmptyTypes);
        return m != null && m.DeclaringType != typeof(Component);
    }
}
