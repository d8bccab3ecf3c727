namespace Script.Art;

/// <summary>
/// Pictures made on first request and kept: the game asks for a few dozen of the hundreds it could
/// show, so nothing is painted at start. With a capacity, the least recently used are let go
/// beyond it (for intermediate paint that only serves to cut the kept pictures). Safe to call from
/// several threads.
/// </summary>
internal sealed class ArtCache<TKey, TValue>(string kind, Func<TKey, TValue> make, int capacity = 0) where TKey : notnull
{
    private readonly Dictionary<TKey, LinkedListNode<(TKey Key, TValue Value)>> _made = new();
    private readonly LinkedList<(TKey Key, TValue Value)> _recent = new();
    private readonly object _gate = new();

    public int Count
    {
        get { lock (_gate) return _made.Count; }
    }

    public TValue Get(TKey key)
    {
        lock (_gate)
        {
            if (_made.TryGetValue(key, out var hit))
            {
                _recent.Remove(hit);
                _recent.AddFirst(hit);
                return hit.Value.Value;
            }
            var value = ArtTimings.Measure(kind, () => make(key));
            _made[key] = _recent.AddFirst((key, value));
            while (capacity > 0 && _made.Count > capacity)
            {
                _made.Remove(_recent.Last!.Value.Key);
                _recent.RemoveLast();
            }
            return value;
        }
    }

    public void Clear()
    {
        lock (_gate)
        {
            _made.Clear();
            _recent.Clear();
        }
    }
}
