using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Script.Data;

/// <summary>One JSON value as a whole text, read and written with the stored-row readers and writers.</summary>
public static class JsonText
{
    /// <summary>The single JSON value the text holds; empty text or anything after the value is an error.</summary>
    public static TResult Read<TResult>(string json, JsonValueReader<TResult> read)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        if (!reader.Read()) throw new JsonException("The text holds no JSON");
        var result = read(ref reader);
        if (reader.Read()) throw new JsonException("The text holds more than one JSON value");
        return result;
    }

    /// <summary>
    /// A reading error in plain words: the reader's first sentence and where it stopped (line and
    /// byte counted from 1), without the reader's own terms; a text cut short says so.
    /// </summary>
    public static string Describe(JsonException e)
    {
        if (e.LineNumber is not { } line || e.BytePositionInLine is not { } column) return e.Message;
        var message = e.Message;
        int cut = message.IndexOf(" LineNumber:", StringComparison.Ordinal);
        if (cut >= 0) message = message[..cut];
        var first = message.StartsWith("Expected depth to be zero", StringComparison.Ordinal)
            ? "it ends before its last object or list is closed (cut short?)"
            : message.Split(". ")[0].TrimEnd('.');
        return $"{first} (line {line + 1}, byte {column + 1})";
    }

    public static string Write(Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer)) write(writer);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
