using System.Text.Json;

namespace Script.Data;

/// <summary>A row type that knows how it is stored.</summary>
public interface IStoredRow<TRow> where TRow : struct, IStoredRow<TRow>
{
    static abstract RowFormat<TRow> Format { get; }
}

/// <summary>
/// How a row is stored in JSON: its keys in field order, each with how to read and write its field.
/// Rows read straight off the reader instead of through the general serializer, whose generic code
/// would be compiled afresh for every row type at start. A missing key leaves the field at its
/// default unless it is required; keys that match no field are skipped.
/// </summary>
public sealed class RowFormat<T> where T : struct
{
    public delegate ref TField Field<TField>(ref T row);
    private delegate void ReadStep(ref T row, ref Utf8JsonReader reader);
    private delegate void WriteStep(ref T row, Utf8JsonWriter writer);

    private readonly string _rowName;
    private readonly Func<T> _create;
    private readonly List<(string Key, bool Required, ReadStep Read, WriteStep Write)> _fields = new();
    private readonly Dictionary<string, int> _positions = new(StringComparer.Ordinal);

    /// <param name="create">A fresh row, for rows whose fixed-size arrays are filled key by key.</param>
    public RowFormat(string rowName, Func<T>? create = null)
    {
        _rowName = rowName;
        _create = create ?? (() => default);
    }

    public RowFormat<T> Value<TField>(string key, Field<TField> field, JsonValueReader<TField> read, Action<Utf8JsonWriter, TField> write, bool required = false)
    {
        _positions.Add(key, _fields.Count);
        _fields.Add((key, required,
            (ref T row, ref Utf8JsonReader reader) => field(ref row) = read(ref reader),
            (ref T row, Utf8JsonWriter writer) => write(writer, field(ref row))));
        return this;
    }

    public RowFormat<T> Int(string key, Field<int> field, bool required = false) => Value(key, field, JsonValues.ReadInt, JsonValues.Write, required);
    public RowFormat<T> Float(string key, Field<float> field, bool required = false) => Value(key, field, JsonValues.ReadFloat, JsonValues.Write, required);
    public RowFormat<T> Bool(string key, Field<bool> field) => Value(key, field, JsonValues.ReadBool, JsonValues.Write);
    public RowFormat<T> Text(string key, Field<string?> field) => Value(key, field, JsonValues.ReadText, JsonValues.Write);

    /// <summary>An enumeration read from a defined integer or the exact name, written as the integer.</summary>
    public RowFormat<T> Enum<TEnum>(string key, Field<TEnum> field) where TEnum : struct, Enum =>
        Value(key, field, JsonValues.ReadEnum<TEnum>, JsonValues.WriteEnum);

    public RowFormat<T> Ints(string key, Field<int[]?> field) => Value(key, field, JsonValues.ReadInts, JsonValues.Write);
    public RowFormat<T> Bools(string key, Field<bool[]?> field) => Value(key, field, JsonValues.ReadBools, JsonValues.Write);

    public RowFormat<T> Rows<TItem>(string key, Field<TItem[]?> field, RowFormat<TItem> format) where TItem : struct =>
        Value(key, field, format.ReadArray, format.WriteArray);

    public T ReadRow(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException($"A {_rowName} must be a JSON object");
        var row = _create();
        var seen = new bool[_fields.Count];
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            if (!_positions.TryGetValue(key, out int position))
            {
                reader.Skip();
                continue;
            }
            _fields[position].Read(ref row, ref reader);
            seen[position] = true;
        }
        for (int i = 0; i < _fields.Count; i++)
            if (_fields[i].Required && !seen[i]) throw new JsonException($"A {_rowName} misses \"{_fields[i].Key}\"");
        return row;
    }

    public void WriteRow(Utf8JsonWriter writer, T row)
    {
        writer.WriteStartObject();
        foreach (var (key, _, _, write) in _fields)
        {
            writer.WritePropertyName(key);
            write(ref row, writer);
        }
        writer.WriteEndObject();
    }

    /// <summary>A JSON array of rows at the reader's position; JSON null gives null.</summary>
    public T[]? ReadArray(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.Null) return null;
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException($"Rows of {_rowName} must be a JSON array");
        // A plain growing array: a list of struct rows would be one more generic type to compile at start.
        var rows = new T[16];
        int count = 0;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (count == rows.Length) Array.Resize(ref rows, 2 * count);
            rows[count++] = ReadRow(ref reader);
        }
        Array.Resize(ref rows, count);
        return rows;
    }

    public void WriteArray(Utf8JsonWriter writer, IReadOnlyList<T>? rows)
    {
        if (rows == null)
        {
            writer.WriteNullValue();
            return;
        }
        writer.WriteStartArray();
        foreach (var row in rows) WriteRow(writer, row);
        writer.WriteEndArray();
    }

    /// <summary>The rows of a whole JSON text holding one array (or null).</summary>
    public T[]? ReadArray(string json) => JsonText.Read(json, ReadArray);

    /// <summary>The row of a whole JSON text holding one object.</summary>
    public T ReadRow(string json) => JsonText.Read(json, ReadRow);

    public string WriteArray(T[]? rows) => JsonText.Write(writer => WriteArray(writer, rows));

    public string WriteRow(T row) => JsonText.Write(writer => WriteRow(writer, row));
}
