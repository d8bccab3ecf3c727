namespace Wreckonaut.Engine;

/// <summary>
/// Class-wide state (static events, single instances) that must not outlive one boot of the game in
/// a process. Each holder registers itself when its class is first used; <see cref="Runtime.Reset"/>
/// clears them all, so no class keeps a hand-written reset of its own.
/// </summary>
public static class ClassWide
{
    // Holders are static fields, so they live as long as the process; a plain list is enough.
    private static readonly List<IClassWideState> Holders = new();
    private static readonly object Gate = new();

    internal static void Register(IClassWideState holder)
    {
        lock (Gate) Holders.Add(holder);
    }

    /// <summary>Clears every registered holder; called by the runtime's reset.</summary>
    public static void ResetAll()
    {
        IClassWideState[] all;
        lock (Gate) all = Holders.ToArray();
        foreach (var holder in all) holder.Clear();
    }
}

internal interface IClassWideState
{
    void Clear();
}

/// <summary>
/// The listeners of a class-wide event. Declare it as a static field and expose it with
/// <c>public static event T? OnX { add => _onX.Add(value); remove => _onX.Remove(value); }</c>;
/// raise it with <c>_onX.Raise?.Invoke(...)</c>.
/// </summary>
public sealed class ClassEvent<T> : IClassWideState where T : Delegate
{
    public ClassEvent() => ClassWide.Register(this);

    /// <summary>The combined listeners, or null when nobody listens.</summary>
    public T? Raise { get; private set; }

    public void Add(T? listener) => Raise = (T?)Delegate.Combine(Raise, listener);

    public void Remove(T? listener) => Raise = (T?)Delegate.Remove(Raise, listener);

    void IClassWideState.Clear() => Raise = null;
}

/// <summary>A class-wide single value (an <c>Instance</c>), forgotten on the runtime's reset.</summary>
public sealed class ClassSlot<T> : IClassWideState where T : class
{
    public ClassSlot() => ClassWide.Register(this);

    public T? Value { get; set; }

    void IClassWideState.Clear() => Value = null;
}
