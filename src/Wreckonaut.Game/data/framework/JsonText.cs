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

    public static string Write(Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer)) write(writer);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
