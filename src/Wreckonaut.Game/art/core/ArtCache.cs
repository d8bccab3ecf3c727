namespace Script.Art;

/// <summary>
/// Pictures made on first request and kept: the game asks for a few dozen of the hundreds it could
/// show, so nothing is painted at start. With a capacity, the least recently used are let go
/// beyond it (for intermediate paint that only serves to cut the kept pictures). Safe to call from
/// several threads: different pictures are painted side by side, and a thread asking for one that
/// is being painted waits for it rather than painting it twice. A picture whose painting failed is
/// not kept, so the next request paints it again (and meets the same error itself).
/// </summary>
internal sealed class ArtCache<TKey, TValue>(string kind, Func<TKey, TValue> make, int capacity = 0) where TKey : notnull
{
    private readonly Dictionary<TKey, LinkedListNode<(TKey Key, Lazy<TValue> Value)>> _made = new();
    private readonly LinkedList<(TKey Key, Lazy<TValue> Value)> _recent = new();
    private readonly object _gate = new();

    public int Count
    {
        get { lock (_gate) return _made.Count; }
    }

    public TValue Get(TKey key)
    {
        Lazy<TValue> entry;
        lock (_gate)
        {
            if (_made.TryGetValue(key, out var hit))
            {
                _recent.Remove(hit);
                _recent.AddFirst(hit);
                entry = hit.Value.Value;
            }
            else
            {
                entry = new Lazy<TValue>(() => ArtTimings.Measure(kind, () => make(key)), LazyThreadSafetyMode.ExecutionAndPublication);
                _made[key] = _recent.AddFirst((key, entry));
                while (capacity > 0 && _made.Count > capacity)
                {
                    _made.Remove(_recent.Last!.Value.Key);
                    _recent.RemoveLast();
                }
            }
        }
        // Painted outside the lock: a picture made of others from this cache asks for them from here.
        try
        {
            return entry.Value;
        }
        catch
        {
            Forget(key, entry);
            throw;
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

    private void Forget(TKey key, Lazy<TValue> entry)
    {
        lock (_gate)
        {
            if (!_made.TryGetValue(key, out var node) || node.Value.Value != entry) return;
            _made.Remove(key);
            _recent.Remove(node);
        }
    }
}
