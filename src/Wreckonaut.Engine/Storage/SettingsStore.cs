namespace Wreckonaut.Engine;

public enum SettingKind { Int, Float, String }

/// <summary>A stored value with the kind it was written as.</summary>
public readonly record struct StoredSetting(SettingKind Kind, object Value)
{
    public string Text => Value switch
    {
        float f => f.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
        _ => Convert.ToString(Value, System.Globalization.CultureInfo.InvariantCulture) ?? "",
    };
}

/// <summary>
/// The key-value settings store. Reads come from memory; each write is durable when the call
/// returns, and <see cref="Batch"/> commits many writes as one: all of them or none.
/// A read of a key stored as another kind gives the default.
/// </summary>
public abstract class SettingsStore : IDisposable
{
    private readonly Dictionary<string, StoredSetting> _values = new(StringComparer.Ordinal);
    private List<(string Key, StoredSetting? Value)>? _batch;
    private Dictionary<string, StoredSetting?>? _batchView;

    protected void Preload(IEnumerable<KeyValuePair<string, StoredSetting>> rows)
    {
        foreach (var (k, v) in rows) _values[k] = v;
    }

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, out var s) && s.Kind == SettingKind.Int ? Convert.ToInt32(s.Value) : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, out var s) && s.Kind == SettingKind.Float ? Convert.ToSingle(s.Value) : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, out var s) && s.Kind == SettingKind.String ? (string)s.Value : defaultValue;

    public bool HasKey(string key) => TryGet(key, out _);

    /// <summary>The value under a key whatever its kind, for callers that check what was stored.</summary>
    public bool TryGet(string key, out StoredSetting value)
    {
        if (_batchView != null && _batchView.TryGetValue(key, out var pending))
        {
            value = pending ?? default;
            return pending != null;
        }
        return _values.TryGetValue(key, out value);
    }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public void SetInt(string key, int value) => Write(key, new StoredSetting(SettingKind.Int, value));
    public void SetFloat(string key, float value) => Write(key, new StoredSetting(SettingKind.Float, value));
    public void SetString(string key, string value) => Write(key, new StoredSetting(SettingKind.String, value ?? ""));
    public void DeleteKey(string key) => Write(key, null);

    public void DeleteAll() => Batch(() => { foreach (var k in _values.Keys.ToArray()) DeleteKey(k); });

    /// <summary>
    /// Runs the writes inside one transaction: they are stored together when the action returns,
    /// or not at all if it throws. Nested batches join the outer one.
    /// </summary>
    public void Batch(Action writes)
    {
        if (_batch != null) { writes(); return; }
        _batch = new();
        _batchView = new(StringComparer.Ordinal);
        try
        {
            writes();
            var changes = _batch;
            _batch = null; _batchView = null;
            if (changes.Count == 0) return;
            Persist(changes);
            foreach (var (k, v) in changes) Apply(k, v);
        }
        finally
        {
            _batch = null; _batchView = null;
        }
    }

    private void Write(string key, StoredSetting? value)
    {
        if (_batch != null)
        {
            _batch.Add((key, value));
            _batchView![key] = value;
            return;
        }
        Persist(new[] { (key, value) });
        Apply(key, value);
    }

    private void Apply(string key, StoredSetting? value)
    {
        if (value is { } v) _values[key] = v;
        else _values.Remove(key);
    }

    /// <summary>Stores the changes durably and atomically (a null value deletes the key).</summary>
    protected abstract void Persist(IReadOnlyList<(string Key, StoredSetting? Value)> changes);

    public virtual void Dispose() { }
}

/// <summary>A store that keeps everything in memory, for tests.</summary>
public sealed class MemorySettingsStore : SettingsStore
{
    protected override void Persist(IReadOnlyList<(string Key, StoredSetting? Value)> changes) { }
}
