using System.Text.Json;
using System.Text.Json.Serialization;

namespace Script.Data;

/// <summary>
/// The stored form of a vehicle price row: the eight skin prices as separate keys "Alt1Cost1" ..
/// "Alt4Cost2" (all required), the vehicle by exact name, and an optional "LvlToUnlock" array.
/// </summary>
public sealed class VehicleCostDataStructConverter : JsonConverter<VehicleCostDataStruct>
{
    private const string NameKey = "Name_ID", VehicleKey = "ENUM_ID", RankKey = "LvlToUnlock";
    private static readonly string[] CoinKeys = { "Alt1Cost1", "Alt2Cost1", "Alt3Cost1", "Alt4Cost1" };
    private static readonly string[] NoteKeys = { "Alt1Cost2", "Alt2Cost2", "Alt3Cost2", "Alt4Cost2" };
    private static readonly string[] RequiredKeys = [VehicleKey, .. CoinKeys, .. NoteKeys];

    public override VehicleCostDataStruct Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        JsonRows.ExpectObject(ref reader);
        var row = new VehicleCostDataStruct { Cost1 = new int[4], Cost2 = new int[4] };
        var seen = new HashSet<string>();
        while (JsonRows.NextKey(ref reader, out var key))
        {
            int coin = Array.IndexOf(CoinKeys, key), note = Array.IndexOf(NoteKeys, key);
            if (coin >= 0) row.Cost1[coin] = reader.GetInt32();
            else if (note >= 0) row.Cost2[note] = reader.GetInt32();
            else if (key == NameKey) row.NameID = reader.GetString();
            else if (key == VehicleKey) row.enumID = JsonRows.ReadVehicleName(ref reader);
            else if (key == RankKey) row.LvlToUnlock = JsonSerializer.Deserialize<int[]>(ref reader, options);
            else reader.Skip();
            seen.Add(key);
        }
        JsonRows.Require(seen, RequiredKeys, "Vehicle price row");
        return row;
    }

    public override void Write(Utf8JsonWriter writer, VehicleCostDataStruct value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteString(NameKey, value.NameID);
        writer.WriteString(VehicleKey, value.enumID.ToString());
        for (int i = 0; i < CoinKeys.Length; i++) writer.WriteNumber(CoinKeys[i], value.Cost1[i]);
        for (int i = 0; i < NoteKeys.Length; i++) writer.WriteNumber(NoteKeys[i], value.Cost2[i]);
        writer.WritePropertyName(RankKey);
        JsonSerializer.Serialize(writer, value.LvlToUnlock, options);
        writer.WriteEndObject();
    }
}
