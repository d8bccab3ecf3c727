using System.Text.Json;
using Script.Data;
using Wreckonaut.Engine;

namespace Script.Base;

/// <summary>What a read of one stored value found.</summary>
internal enum StoredState { Missing, Read, Damaged }

/// <summary>
/// How one kind of value lives in the settings store: the kind of setting it is written as, and
/// how it turns into the value and back. A value stored as another kind, or a text that does not
/// parse, is damaged rather than silently taken as the default.
/// </summary>
internal sealed class SaveForm<T>
{
    private readonly SettingKind _kind;
    private readonly Func<object, T> _parse;
    private readonly Func<T, object> _format;

    private readonly Func<T, T> _copy;

    public SaveForm(SettingKind kind, Func<object, T> parse, Func<T, object> format, bool emptyTextIsMissing = false, Func<T, T>? copy = null)
    {
        _kind = kind;
        _parse = parse;
        _format = format;
        EmptyTextIsMissing = emptyTextIsMissing;
        _copy = copy ?? (value => value);
    }

    /// <summary>Whether an empty stored text counts as no value (names and JSON texts, where "" cannot be one).</summary>
    public bool EmptyTextIsMissing { get; }

    /// <summary>Reads the value under a key; a damaged one is reported to <paramref name="damaged"/>.</summary>
    public StoredState Read(SettingsStore store, string key, bool emptyTextIsMissing, DamagedValues damaged, out T value)
    {
        value = default!;
        if (!store.TryGet(key, out var stored)) return StoredState.Missing;
        if (emptyTextIsMissing && stored is { Kind: SettingKind.String, Value: "" }) return StoredState.Missing;
        try
        {
            if (stored.Kind != _kind) throw new FormatException($"it is stored as {Describe(stored.Kind)}, not as {Describe(_kind)}");
            value = _parse(stored.Value);
            return StoredState.Read;
        }
        catch (Exception e) when (e is FormatException or JsonException or InvalidDataException)
        {
            damaged.Add(key, stored, e.Message);
            return StoredState.Damaged;
        }
    }

    /// <summary>The value as it would be stored.</summary>
    public StoredSetting Stored(T value) => new(_kind, _format(value));

    /// <summary>A copy the record and the profile do not share (arrays are copied; other values are immutable).</summary>
    public T Copy(T value) => _copy(value);

    public void Write(SettingsStore store, string key, T value)
    {
        var stored = _format(value);
        switch (_kind)
        {
            case SettingKind.Int: store.SetInt(key, (int)stored); break;
            case SettingKind.Float: store.SetFloat(key, (float)stored); break;
            default: store.SetString(key, (string)stored); break;
        }
    }

    private static string Describe(SettingKind kind) => kind switch
    {
        SettingKind.Int => "an integer",
        SettingKind.Float => "a float",
        SettingKind.Damaged => "a damaged value",
        _ => "a text",
    };
}

/// <summary>The value forms of the save record.</summary>
internal static class SaveForms
{
    public static SaveForm<int> Integer { get; } = new(SettingKind.Int, v => (int)v, v => v);
    public static SaveForm<float> Float { get; } = new(SettingKind.Float, v => (float)v, v => v);
    public static SaveForm<string> Text { get; } = new(SettingKind.String, v => (string)v, v => v ?? "");

    /// <summary>True and false as the integers 1 and 0; any integer but 0 reads as true.</summary>
    public static SaveForm<bool> Boolean { get; } = new(SettingKind.Int, v => (int)v != 0, v => v ? 1 : 0);

    /// <summary>A plain JSON array of numbers, "[1,2]".</summary>
    public static SaveForm<int[]> IntArray { get; } = new(SettingKind.String,
        v => JsonText.Read((string)v, JsonValues.ReadInts) ?? throw new JsonException("Expected an array, found null"),
        v => JsonText.Write(writer => JsonValues.Write(writer, v)),
        emptyTextIsMissing: true,
        copy: v => [.. v]);

    /// <summary>An enumeration constant by its exact name.</summary>
    public static SaveForm<TEnum> Name<TEnum>() where TEnum : struct, Enum => new(SettingKind.String,
        v => ExactEnum.Parse<TEnum>((string)v),
        v => v.ToString(),
        emptyTextIsMissing: true);

    /// <summary>A saved structure as its JSON object; <paramref name="check"/> rejects a well-formed but impossible one.</summary>
    public static SaveForm<TRow> Structure<TRow>(Action<TRow>? check = null) where TRow : struct, IStoredRow<TRow> => new(SettingKind.String,
        v =>
        {
            var row = TRow.Format.ReadRow((string)v);
            check?.Invoke(row);
            return row;
        },
        v => TRow.Format.WriteRow(v),
        emptyTextIsMissing: true);
}
