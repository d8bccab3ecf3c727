namespace Script.Art;

/// <summary>
/// Pictures made on first request and kept: the game asks for a few dozen of the hundreds it could
/// show, so nothing is painted at start. Safe to call from several threads.
/// </summary>
internal sealed class ArtCache<TKey, TValue>(string kind, Func<TKey, TValue> make) where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _made = new();
    private readonly object _gate = new();

    public int Count
    {
        get { lock (_gate) return _made.Count; }
    }

    public TValue Get(TKey key)
    {
        lock (_gate)
        {
            if (_made.TryGetValue(key, out var hit)) return hit;
            var sprite = ArtTimings.Measure(kind, () => make(key));
            _made[key] = sprite;
            return sprite;
        }
    }

    public void Clear()
    {
        lock (_gate) _made.Clear();
    }
}
