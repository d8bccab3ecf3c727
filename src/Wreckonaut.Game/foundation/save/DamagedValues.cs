using Wreckonaut.Engine;

namespace Script.Base;

/// <summary>
/// Stored values the game cannot take: unreadable ones, and readable ones outside what the game can
/// use. Each is logged with its key and its text is kept under the key with <see cref="SettingsStore.DamagedSuffix"/>, so
/// the player's data can still be recovered by hand after the next save writes a good value over
/// the original.
/// </summary>
internal sealed class DamagedValues
{
    private readonly List<(string Key, string Text, string Problem)> _values = new();

    /// <summary>A value that could not be read; one the store itself could not read it has logged and kept already.</summary>
    public void Add(string key, StoredSetting stored, string problem)
    {
        if (stored.Kind != SettingKind.Damaged) _values.Add((key, stored.Text, $"could not be read ({problem})"));
    }

    /// <summary>A value that was read but is not one the game can use.</summary>
    public void AddUnusable(string key, StoredSetting stored, string problem) => _values.Add((key, stored.Text, $"is not one the game can use ({problem})"));

    /// <summary>Logs every damaged value and writes all their copies in one transaction.</summary>
    public void SetAside(SettingsStore store)
    {
        if (_values.Count == 0) return;
        store.Repaired(StoreRepair.ValuesReset);
        foreach (var (key, _, problem) in _values)
            Log.Error($"Saved value \"{key}\" {problem}; its text is kept as \"{key}{SettingsStore.DamagedSuffix}\" and the default is used");
        store.Batch(() =>
        {
            foreach (var (key, text, _) in _values) store.SetString(key + SettingsStore.DamagedSuffix, text);
        });
        _values.Clear();
    }
}
