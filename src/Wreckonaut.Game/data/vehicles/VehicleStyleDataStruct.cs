/*
 * Defines a vehicle's style row and how it is stored: the format's factory first makes a row with
 * a four-element array, and the multiplier columns then refer to its elements.
 */
using System.Text.Json.Serialization;

namespace Script.Data;

/// <summary>The style multipliers of a vehicle's four skins.</summary>
[JsonConverter(typeof(VehicleStyleDataStructConverter))]
public struct VehicleStyleDataStruct : IStoredRow<VehicleStyleDataStruct>
{
    public Vehicles enumID;
    /// <summary>
    /// Null in a default row, where indexing it throws; the factory in Format allocates it, with
    /// Multiplier1 at index 0 and Multiplier4 at index 3.
    /// </summary>
    public float[] Mulitpliers;

    /// <summary>The vehicle by its exact name and "Multiplier1" .. "Multiplier4", all required.</summary>
    public static RowFormat<VehicleStyleDataStruct> Format { get; } = new RowFormat<VehicleStyleDataStruct>(
            "vehicle style row", () => new VehicleStyleDataStruct { Mulitpliers = new float[4] })
        .Value("ENUM_ID", (ref r) => ref r.enumID, JsonValues.ReadEnumName<Vehicles>, JsonValues.WriteEnumName, required: true)
        .Float("Multiplier1", (ref r) => ref r.Mulitpliers[0], required: true)
        .Float("Multiplier2", (ref r) => ref r.Mulitpliers[1], required: true)
        .Float("Multiplier3", (ref r) => ref r.Mulitpliers[2], required: true)
        .Float("Multiplier4", (ref r) => ref r.Mulitpliers[3], required: true);
}
