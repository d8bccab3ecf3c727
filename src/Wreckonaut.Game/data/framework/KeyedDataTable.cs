namespace Script.Data;

/// <summary>
/// A table with a lookup from key to row, rebuilt from the row list after every load by walking it
/// from first to last: a later row with the same key replaces the earlier one, unless the table
/// adds its rows one by one (<see cref="KeysMustBeUnique"/>), where a repeated key is an error.
/// </summary>
public abstract class KeyedDataTable<TKey, TRow> : DataTable<TRow> where TKey : notnull
{
    private Dictionary<TKey, TRow> _lookUp = new();

    protected abstract TKey? KeyOf(TRow row);

    protected virtual bool KeysMustBeUnique => false;

    protected override void OnRowsChanged()
    {
        var lookUp = new Dictionary<TKey, TRow>();
        foreach (var row in List)
        {
            var key = KeyOf(row) ?? throw new InvalidDataException($"{GetType().Name}: a row has no key");
            if (KeysMustBeUnique && lookUp.ContainsKey(key))
                throw new InvalidDataException($"{GetType().Name}: the key {key} is repeated");
            lookUp[key] = row;
        }
        _lookUp = lookUp;
    }

    /// <summary>The row of a key; a key without a row is an error of the content.</summary>
    protected TRow RowOf(TKey key) =>
        _lookUp.TryGetValue(key, out var row) ? row : throw new KeyNotFoundException($"{GetType().Name} has no row {key}");

    protected bool HasRow(TKey key) => _lookUp.ContainsKey(key);

    /// <summary>Replaces the row stored under a key; the row list is untouched.</summary>
    protected void StoreRow(TKey key, TRow row) => _lookUp[key] = row;

    /// <summary>One row per key, in the order in which the keys first appear in the list.</summary>
    protected TRow[] RowsByKey() => List.Select(KeyOf).Distinct().Select(key => _lookUp[key!]).ToArray();
}
