/*
 * Maps price categories to their stored words and back. The two static methods do the work:
 * PriceData's row format calls them directly, and the converter overrides forward to them, so both
 * routes share one set of words. A new category needs an arm in both switches.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Script.Data;

/// <summary>A price row's category as one of the lower-case strings "notes", "coins", "boost", "arena"; nothing else reads.</summary>
public sealed class PriceTypeConverter : JsonConverter<Prices_SO.PriceType>
{
    public override Prices_SO.PriceType Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => ReadCategory(ref reader);

    public override void Write(Utf8JsonWriter writer, Prices_SO.PriceType value, JsonSerializerOptions options) => WriteCategory(writer, value);

    /// <summary>
    /// A token that is not a string turns into null and so meets the same error as an unknown word.
    /// </summary>
    public static Prices_SO.PriceType ReadCategory(ref Utf8JsonReader reader) =>
        (reader.TokenType == JsonTokenType.String ? reader.GetString() : null) switch
        {
            "notes" => Prices_SO.PriceType.Notes,
            "coins" => Prices_SO.PriceType.Coins,
            "boost" => Prices_SO.PriceType.Boost,
            "arena" => Prices_SO.PriceType.Arena,
            _ => throw new JsonException("A price row's \"G2U_ID\" must be \"notes\", \"coins\", \"boost\" or \"arena\""),
        };

    /// <summary>
    /// None, the value of a row whose category was not set, has no arm and throws.
    /// </summary>
    public static void WriteCategory(Utf8JsonWriter writer, Prices_SO.PriceType value) =>
        writer.WriteStringValue(value switch
        {
            Prices_SO.PriceType.Notes => "notes",
            Prices_SO.PriceType.Coins => "coins",
            Prices_SO.PriceType.Boost => "boost",
            Prices_SO.PriceType.Arena => "arena",
            _ => throw new JsonException($"The price category {value} has no stored form"),
        });
}
