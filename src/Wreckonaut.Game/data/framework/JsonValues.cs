/*
 * Holds the strict readers and the writers from which row formats are built. A reader method
 * expects the JSON reader to stand on the value's first token already and leaves it on the value's
 * last one, so the caller's next Read moves past the value. List readers hand a scalar reader to
 * ReadList, which runs it on each element. Wrong input ends in a JsonException.
 */
using System.Text.Json;

namespace Script.Data;

/// <summary>Reads a JSON value at the reader's position.</summary>
public delegate TValue JsonValueReader<TValue>(ref Utf8JsonReader reader);

/// <summary>The value forms of stored rows; a value of the wrong JSON type is an error, never a silent default.</summary>
public static class JsonValues
{
    /// <summary>
    /// TryGetInt32 refuses fractions and numbers beyond the int range, so 2.5 and 3000000000 are
    /// errors, not rounded or wrapped.
    /// </summary>
    public static int ReadInt(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int value) ? value : throw Wrong("an integer", ref reader);

    public static float ReadFloat(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out float value) ? value : throw Wrong("a number", ref reader);

    public static bool ReadBool(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.True => true,
        JsonTokenType.False => false,
        _ => throw Wrong("true or false", ref reader),
    };

    /// <summary>
    /// JSON null is a legal text and stays null, distinct from "".
    /// </summary>
    public static string? ReadText(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.String => reader.GetString(),
        JsonTokenType.Null => null,
        _ => throw Wrong("a text", ref reader),
    };

    public static TEnum ReadEnum<TEnum>(ref Utf8JsonReader reader) where TEnum : struct, Enum
    {
        // The token check must come first, because TryGetInt32 throws InvalidOperationException on
        // a token that is not a number. IsDefined then refuses numbers without a constant: for
        // DiscountType, 2 gives CarDiscounts and 4 ends in Wrong. It needs an enumeration based on
        // int.
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int number) && Enum.IsDefined(typeof(TEnum), number))
            return (TEnum)Enum.ToObject(typeof(TEnum), number);
        if (reader.TokenType == JsonTokenType.String) return ExactEnum.Parse<TEnum>(reader.GetString());
        throw Wrong($"a {typeof(TEnum).Name}", ref reader);
    }

    /// <summary>An enumeration given only by its constant's exact name.</summary>
    public static TEnum ReadEnumName<TEnum>(ref Utf8JsonReader reader) where TEnum : struct, Enum =>
        reader.TokenType == JsonTokenType.String ? ExactEnum.Parse<TEnum>(reader.GetString()) : throw Wrong($"a {typeof(TEnum).Name} name", ref reader);

    public static int[]? ReadInts(ref Utf8JsonReader reader) => ReadList(ref reader, ReadInt);

    public static bool[]? ReadBools(ref Utf8JsonReader reader) => ReadList(ref reader, ReadBool);

    public static string?[]? ReadTexts(ref Utf8JsonReader reader) => ReadList(ref reader, ReadText);

    public static void Write(Utf8JsonWriter writer, int value) => writer.WriteNumberValue(value);
    public static void Write(Utf8JsonWriter writer, float value) => writer.WriteNumberValue(value);
    public static void Write(Utf8JsonWriter writer, bool value) => writer.WriteBooleanValue(value);
    public static void Write(Utf8JsonWriter writer, string? value) => writer.WriteStringValue(value);
    public static void WriteEnum<TEnum>(Utf8JsonWriter writer, TEnum value) where TEnum : struct, Enum => writer.WriteNumberValue(Convert.ToInt32(value));
    /// <summary>
    /// ReadEnumName takes only this form, not the number that WriteEnum produces; ReadEnum takes
    /// both.
    /// </summary>
    public static void WriteEnumName<TEnum>(Utf8JsonWriter writer, TEnum value) where TEnum : struct, Enum => writer.WriteStringValue(value.ToString());
    public static void Write(Utf8JsonWriter writer, int[]? values) => WriteList(writer, values, Write);
    public static void Write(Utf8JsonWriter writer, bool[]? values) => WriteList(writer, values, Write);

    private static TItem[]? ReadList<TItem>(ref Utf8JsonReader reader, JsonValueReader<TItem> read)
    {
        if (reader.TokenType == JsonTokenType.Null) return null;
        if (reader.TokenType != JsonTokenType.StartArray) throw Wrong("an array", ref reader);
        // Each pass reads one token and the item reader stays on it: for [1,2] the loop visits 1,
        // then 2, then stops on EndArray.
        var items = new List<TItem>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray) items.Add(read(ref reader));
        return items.ToArray();
    }

    private static void WriteList<TItem>(Utf8JsonWriter writer, TItem[]? values, Action<Utf8JsonWriter, TItem> write)
    {
        // Null and an empty array are written differently, as null and [], so ReadList gives back
        // the same one.
        if (values == null)
        {
            writer.WriteNullValue();
            return;
        }
        writer.WriteStartArray();
        foreach (var value in values) write(writer, value);
        writer.WriteEndArray();
    }

    /// <summary>
    /// Returns the exception for the caller to throw, which lets it stand in conditional
    /// expressions and switch arms. The byte offset counts from 0.
    /// </summary>
    private static JsonException Wrong(string expected, ref Utf8JsonReader reader) =>
        new($"Expected {expected}, found {reader.TokenType} at byte {reader.TokenStartIndex}");
}
