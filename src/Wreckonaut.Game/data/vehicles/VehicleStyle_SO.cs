using System.Text.Json;

namespace Script.Data;

/// <summary>The per-skin style multipliers of the vehicles, keyed by vehicle.</summary>
public sealed class VehicleStyle_SO : KeyedDataTable<Vehicles, VehicleStyleDataStruct>
{
    public const string ResourcePath = "Spreadsheets/StyleRating/StyleRating";
    public const string CachePath = "SpreadSheets/StyleRating/StyleRating";
    public const string DatabaseKey = "vehicleStyles";

    private static readonly JsonSerializerOptions Options = DataJson.Create(new VehicleStyleDataStructConverter());

    protected override JsonSerializerOptions JsonOptions => Options;

    protected override Vehicles KeyOf(VehicleStyleDataStruct row) => row.enumID;

    /// <summary>The multiplier of one skin, 0 to 3.</summary>
    public float GetVehicleStyleData(Vehicles type, int skin) => RowOf(type).Mulitpliers[skin];
}
