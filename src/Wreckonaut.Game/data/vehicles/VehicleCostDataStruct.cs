using System.Text.Json.Serialization;

namespace Script.Data;

/// <summary>
/// The prices of a vehicle's four skins: a skin with a coin price above 0 sells for coins, any
/// other for its note price. LvlToUnlock is the rank each skin needs; absent or shorter than the
/// skins means no rank lock on the skins without an entry.
/// </summary>
[JsonConverter(typeof(VehicleCostDataStructConverter))]
public struct VehicleCostDataStruct : IStoredRow<VehicleCostDataStruct>
{
    public string? NameID;
    public Vehicles enumID;
    public int[] Cost1;
    public int[] Cost2;
    public int[]? LvlToUnlock;

    /// <summary>
    /// The eight skin prices as separate keys "Alt1Cost1" .. "Alt4Cost2", all required; the vehicle
    /// by its exact name; "LvlToUnlock" optional, written as null when absent.
    /// </summary>
    public static RowFormat<VehicleCostDataStruct> Format { get; } = new RowFormat<VehicleCostDataStruct>(
            "vehicle price row", () => new VehicleCostDataStruct { Cost1 = new int[4], Cost2 = new int[4] })
        .Text("Name_ID", (ref r) => ref r.NameID)
        .Value("ENUM_ID", (ref r) => ref r.enumID, JsonValues.ReadEnumName<Vehicles>, JsonValues.WriteEnumName, required: true)
        .Int("Alt1Cost1", (ref r) => ref r.Cost1[0], required: true)
        .Int("Alt2Cost1", (ref r) => ref r.Cost1[1], required: true)
        .Int("Alt3Cost1", (ref r) => ref r.Cost1[2], required: true)
        .Int("Alt4Cost1", (ref r) => ref r.Cost1[3], required: true)
        .Int("Alt1Cost2", (ref r) => ref r.Cost2[0], required: true)
        .Int("Alt2Cost2", (ref r) => ref r.Cost2[1], required: true)
        .Int("Alt3Cost2", (ref r) => ref r.Cost2[2], required: true)
        .Int("Alt4Cost2", (ref r) => ref r.Cost2[3], required: true)
        .Ints("LvlToUnlock", (ref r) => ref r.LvlToUnlock);
}
