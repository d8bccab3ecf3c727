namespace Script.Data;

/// <summary>
/// A table with a lookup from key to row, rebuilt from the row list after every load by walking it
/// from first to last: a later row with the same key replaces the earlier one, unless the table
/// adds its rows one by one (<see cref="KeysMustBeUnique"/>), where a repeated key is an error.
/// Keys are texts or numbers, whose dictionaries come ready-made with the runtime.
/// </summary>
public abstract class KeyedDataTable<TKey, TRow> : DataTable<TRow> where TKey : notnull where TRow : struct, IStoredRow<TRow>
{
    // Key to slot, slots in the order the keys first appear; a slot holds the key's current row.
    private Dictionary<TKey, int> _slots = new();
    private TRow[] _lookUp = Array.Empty<TRow>();

    protected abstract TKey? KeyOf(TRow row);

    protected virtual bool KeysMustBeUnique => false;

    protected override void OnRowsChanged()
    {
        var slots = new Dictionary<TKey, int>();
        var lookUp = new TRow[List.Count];
        foreach (var row in List)
        {
            var key = KeyOf(row) ?? throw new InvalidDataException($"{GetType().Name}: a row has no key");
            if (!slots.TryGetValue(key, out int slot)) slots.Add(key, slot = slots.Count);
            else if (KeysMustBeUnique) throw new InvalidDataException($"{GetType().Name}: the key {key} is repeated");
            lookUp[slot] = row;
        }
        _slots = slots;
        _lookUp = lookUp;
    }

    /// <summary>The row of a key; a key without a row is an error of the content.</summary>
    protected TRow RowOf(TKey key) =>
        _slots.TryGetValue(key, out int slot) ? _lookUp[slot] : throw new KeyNotFoundException($"{GetType().Name} has no row {key}");

    protected bool HasRow(TKey key) => _slots.ContainsKey(key);

    /// <summary>Replaces the row stored under a key; the row list is untouched.</summary>
    protected void StoreRow(TKey key, TRow row)
    {
        if (!_slots.TryGetValue(key, out int slot))
        {
            slot = _slots.Count;
            _slots.Add(key, slot);
            if (slot == _lookUp.Length) Array.Resize(ref _lookUp, slot + 1);
        }
        _lookUp[slot] = row;
    }

    /// <summary>One row per key, in the order in which the keys first appear in the list.</summary>
    protected TRow[] RowsByKey() => _lookUp[.._slots.Count];
}
