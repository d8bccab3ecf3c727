using System.Text.Json;
using System.Text.Json.Serialization;

namespace Script.Data;

/// <summary>
/// Enumerations in stored JSON: read from a defined integer or from a constant's exact name (letter
/// case included), written as the integer. The lenient built-in converter would accept "hard" or 99.
/// </summary>
public sealed class ExactEnumConverter<T> : JsonConverter<T> where T : struct, Enum
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int number) && Enum.IsDefined(typeof(T), number))
            return (T)Enum.ToObject(typeof(T), number);
        if (reader.TokenType == JsonTokenType.String) return ExactEnum.Parse<T>(reader.GetString());
        throw new JsonException($"Not a {typeof(T).Name} value");
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(Convert.ToInt32(value));
}

/// <summary>Applies <see cref="ExactEnumConverter{T}"/> to every enumeration.</summary>
public sealed class ExactEnumConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(ExactEnumConverter<>).MakeGenericType(typeToConvert))!;
}

public static class ExactEnum
{
    /// <summary>The constant whose name is exactly this text; anything else is a JSON error.</summary>
    public static T Parse<T>(string? name) where T : struct, Enum =>
        TryParse(name, out T constant) ? constant : throw new JsonException($"\"{name}\" is not a {typeof(T).Name} name");

    /// <summary>Matches names only, letter case included (unlike Enum.TryParse, which also takes "3" or "hard").</summary>
    public static bool TryParse<T>(string? name, out T constant) where T : struct, Enum
    {
        foreach (var candidate in Enum.GetValues<T>())
        {
            if (!string.Equals(candidate.ToString(), name, StringComparison.Ordinal)) continue;
            constant = candidate;
            return true;
        }
        constant = default;
        return false;
    }
}
