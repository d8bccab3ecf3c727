using System.Text.Json;

namespace Script.Data;

/// <summary>
/// A JSON-backed table: the rows exactly as read, in the order of the JSON array.
/// Derived tables build their lookups in <see cref="OnRowsChanged"/>, which runs after every load.
/// </summary>
public abstract class DataTable<TRow> : IDatabaseData where TRow : struct, IStoredRow<TRow>
{
    private TRow[] _rows = Array.Empty<TRow>();

    public IReadOnlyList<TRow> List => _rows;

    public virtual void LoadDataFromJson(string json) =>
        ReplaceRows(TRow.Format.ReadArray(json) ?? throw new JsonException($"{GetType().Name}: the table text holds no rows"));

    public virtual string SaveDataToJson() => TRow.Format.WriteArray(_rows);

    /// <summary>The table takes the array as its rows.</summary>
    protected void ReplaceRows(TRow[] rows)
    {
        _rows = rows;
        OnRowsChanged();
    }

    protected virtual void OnRowsChanged() { }
}
