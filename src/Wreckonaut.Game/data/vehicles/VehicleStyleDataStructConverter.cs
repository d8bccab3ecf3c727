using System.Text.Json;
using System.Text.Json.Serialization;

namespace Script.Data;

/// <summary>The stored form of a style row: the vehicle by exact name and "Multiplier1" .. "Multiplier4", all required.</summary>
public sealed class VehicleStyleDataStructConverter : JsonConverter<VehicleStyleDataStruct>
{
    private const string VehicleKey = "ENUM_ID";
    private static readonly string[] MultiplierKeys = { "Multiplier1", "Multiplier2", "Multiplier3", "Multiplier4" };
    private static readonly string[] RequiredKeys = [VehicleKey, .. MultiplierKeys];

    public override VehicleStyleDataStruct Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        JsonRows.ExpectObject(ref reader);
        var row = new VehicleStyleDataStruct { Mulitpliers = new float[4] };
        var seen = new HashSet<string>();
        while (JsonRows.NextKey(ref reader, out var key))
        {
            int skin = Array.IndexOf(MultiplierKeys, key);
            if (skin >= 0) row.Mulitpliers[skin] = reader.GetSingle();
            else if (key == VehicleKey) row.enumID = JsonRows.ReadVehicleName(ref reader);
            else reader.Skip();
            seen.Add(key);
        }
        JsonRows.Require(seen, RequiredKeys, "Vehicle style row");
        return row;
    }

    public override void Write(Utf8JsonWriter writer, VehicleStyleDataStruct value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteString(VehicleKey, value.enumID.ToString());
        for (int i = 0; i < MultiplierKeys.Length; i++) writer.WriteNumber(MultiplierKeys[i], value.Mulitpliers[i]);
        writer.WriteEndObject();
    }
}
