using System.Globalization;

namespace Wreckonaut.Engine;

/// <summary>
/// The kind a value is stored as. The first three are the stored codes; <see cref="Damaged"/> is
/// never written: it marks a stored value that could not be read back as a value of its kind.
/// </summary>
public enum SettingKind { Int, Float, String, Damaged }

/// <summary>A stored value with the kind it was written as (for a damaged one, its stored text).</summary>
public readonly record struct StoredSetting(SettingKind Kind, object Value)
{
    public string Text => Value switch
    {
        float f => f.ToString("R", CultureInfo.InvariantCulture),
        _ => Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "",
    };
}

/// <summary>
/// The key-value settings store. Reads come from memory; each write is durable when the call
/// returns, and <see cref="Batch"/> commits many writes as one: all of them or none. A write the
/// file cannot take stays in memory and <see cref="SaveProblem"/> says why until it is saved.
/// A typed read of a damaged value, or of a key stored as another kind, is logged once with the
/// key, the stored text is kept under the key with <see cref="DamagedSuffix"/>, and the read gives
/// its default.
/// </summary>
public abstract class SettingsStore : IDisposable
{
    /// <summary>Appended to a key to keep the text of its unreadable value for recovery by hand.</summary>
    public const string DamagedSuffix = ".damaged";

    private readonly Dictionary<string, StoredSetting> _values = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private List<(string Key, StoredSetting? Value)>? _batch;
    private Dictionary<string, StoredSetting?>? _batchView;

    protected void Preload(IEnumerable<KeyValuePair<string, StoredSetting>> rows)
    {
        foreach (var (k, v) in rows) _values[k] = v;
    }

    public int GetInt(string key, int defaultValue = 0) => Read(key, SettingKind.Int) is int v ? v : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => Read(key, SettingKind.Float) is float v ? v : defaultValue;

    public string GetString(string key, string defaultValue = "") => Read(key, SettingKind.String) as string ?? defaultValue;

    /// <summary>Whether the key holds anything, a damaged value included.</summary>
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

    /// <summary>Why the latest writes are not in the file (null when every write is saved).</summary>
    public virtual string? SaveProblem => null;

    /// <summary>Tries again to save the writes that could not be saved.</summary>
    public virtual void RetrySave() { }

    /// <summary>The worst repair the stored record needed since it was opened, for telling the player once.</summary>
    public StoreRepair Repair { get; private set; }

    /// <summary>Notes a repair; a worse one already noted stands.</summary>
    public void Repaired(StoreRepair repair)
    {
        if (repair > Repair) Repair = repair;
    }

    public void SetInt(string key, int value) => Write(key, new StoredSetting(SettingKind.Int, value));

    /// <summary>Stores a float; NaN and the infinities are refused with a logged error and the key keeps its value.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Log.Error($"Setting \"{key}\" was not stored: {value.ToString(CultureInfo.InvariantCulture)} is not a finite number; it keeps its previous value");
            return;
        }
        Write(key, new StoredSetting(SettingKind.Float, value));
    }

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

    /// <summary>
    /// Logs each unreadable stored value with its key and why, and keeps its text under the key
    /// with <see cref="DamagedSuffix"/> (all in one transaction); the key itself keeps the damaged
    /// value, which typed reads take as missing, until a good value is written over it.
    /// </summary>
    protected void SetAsideDamaged(IReadOnlyList<(string Key, string Text, string Problem)> damaged)
    {
        if (damaged.Count == 0) return;
        Repaired(StoreRepair.ValuesReset);
        foreach (var (key, _, problem) in damaged)
        {
            _reported.Add(key);
            Log.Error($"Setting \"{key}\" could not be read ({problem}); its text is kept as \"{key}{DamagedSuffix}\" and reads of it give their default");
        }
        Batch(() => { foreach (var (key, text, _) in damaged) KeepText(key, text); });
    }

    private object? Read(string key, SettingKind kind)
    {
        if (!TryGet(key, out var stored)) return null;
        if (stored.Kind == kind) return stored.Value;
        if (_reported.Add(key))
        {
            string problem = stored.Kind == SettingKind.Damaged ? "its stored value is damaged" : $"it is stored as {Describe(stored.Kind)}, not as {Describe(kind)}";
            Log.Error($"Setting \"{key}\" could not be read ({problem}); its text is kept as \"{key}{DamagedSuffix}\" and the default is used");
            KeepText(key, stored.Text);
        }
        return null;
    }

    private void KeepText(string key, string text)
    {
        var copy = key + DamagedSuffix;
        if (!(TryGet(copy, out var kept) && kept.Kind == SettingKind.String && (string)kept.Value == text)) SetString(copy, text);
    }

    private static string Describe(SettingKind kind) => kind switch
    {
        SettingKind.Int => "an integer",
        SettingKind.Float => "a float",
        SettingKind.String => "a text",
        _ => "a damaged value",
    };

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

    /// <summary>
    /// Stores the changes durably and atomically (a null value deletes the key). A store whose
    /// file cannot take them keeps them to save later and reports <see cref="SaveProblem"/>
    /// instead of throwing.
    /// </summary>
    protected abstract void Persist(IReadOnlyList<(string Key, StoredSetting? Value)> changes);

    public virtual void Dispose() { }
}

/// <summary>What opening the stored record had to do to it, from nothing to starting a new record.</summary>
public enum StoreRepair
{
    None,
    /// <summary>Values that did not read were set aside and their defaults used; the rest is kept.</summary>
    ValuesReset,
    /// <summary>The file was damaged and its last good copy put in its place: progress since the last save is lost.</summary>
    Restored,
    /// <summary>The file (and its copy, if any) was damaged past reading: a new record started.</summary>
    StartedAfresh,
}

/// <summary>A store that keeps everything in memory, for tests.</summary>
public sealed class MemorySettingsStore : SettingsStore
{
    protected override void Persist(IReadOnlyList<(string Key, StoredSetting? Value)> changes) { }
}
