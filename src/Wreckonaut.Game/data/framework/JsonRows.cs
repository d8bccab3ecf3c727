using System.Text.Json;

namespace Script.Data;

/// <summary>Steps shared by the hand-written row converters, which read flat objects key by key.</summary>
internal static class JsonRows
{
    public static void ExpectObject(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException("A table row must be a JSON object");
    }

    /// <summary>Moves to the next key's value; false at the end of the object.</summary>
    public static bool NextKey(ref Utf8JsonReader reader, out string key)
    {
        key = "";
        if (!reader.Read() || reader.TokenType == JsonTokenType.EndObject) return false;
        key = reader.GetString()!;
        reader.Read();
        return true;
    }

    /// <summary>A vehicle given by its constant's exact name.</summary>
    public static Vehicles ReadVehicleName(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.String
            ? ExactEnum.Parse<Vehicles>(reader.GetString())
            : throw new JsonException("\"ENUM_ID\" must be a vehicle name");

    public static void Require(ISet<string> seen, IEnumerable<string> keys, string rowName)
    {
        foreach (var key in keys)
            if (!seen.Contains(key)) throw new JsonException($"{rowName} misses \"{key}\"");
    }
}
