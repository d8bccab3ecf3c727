using System.Text.Json;
using System.Text.Json.Serialization;

namespace Script.Data;

/// <summary>Lets the general serializer read and write a row in its stored form.</summary>
public abstract class RowConverter<T> : JsonConverter<T> where T : struct, IStoredRow<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => T.Format.ReadRow(ref reader);

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => T.Format.WriteRow(writer, value);
}
