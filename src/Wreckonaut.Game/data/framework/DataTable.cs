using System.Text.Json;

namespace Script.Data;

/// <summary>
/// A JSON-backed table: the rows exactly as read, in the order of the JSON array.
/// Derived tables build their lookups in <see cref="OnRowsChanged"/>, which runs after every load.
/// </summary>
public abstract class DataTable<TRow> : IDatabaseData
{
    private List<TRow> _list = new();

    public IReadOnlyList<TRow> List => _list;

    /// <summary>Serializer settings of this table; tables with their own row converters override it.</summary>
    protected virtual JsonSerializerOptions JsonOptions => DataJson.Options;

    public virtual void LoadDataFromJson(string json) =>
        ReplaceRows(JsonSerializer.Deserialize<List<TRow>>(json, JsonOptions)
            ?? throw new JsonException($"{GetType().Name}: the table text holds no rows"));

    public virtual string SaveDataToJson() => JsonSerializer.Serialize(_list, JsonOptions);

    protected void ReplaceRows(IEnumerable<TRow> rows)
    {
        _list = rows.ToList();
        OnRowsChanged();
    }

    protected virtual void OnRowsChanged() { }
}
