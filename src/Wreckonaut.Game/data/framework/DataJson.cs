using System.Text.Json;
using System.Text.Json.Serialization;

namespace Script.Data;

/// <summary>
/// The serializer settings of stored game data (tables, save-record structures): public fields
/// under their JSON keys in declaration order, exact enumerations, compact output.
/// </summary>
public static class DataJson
{
    public static readonly JsonSerializerOptions Options = Create();

    /// <summary>The shared settings plus a table's own row converters.</summary>
    public static JsonSerializerOptions Create(params JsonConverter[] converters)
    {
        var options = new JsonSerializerOptions { IncludeFields = true };
        foreach (var converter in converters) options.Converters.Add(converter);
        options.Converters.Add(new ExactEnumConverterFactory());
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
