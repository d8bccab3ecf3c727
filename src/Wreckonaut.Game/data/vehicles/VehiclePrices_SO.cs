using System.Text.Json;

namespace Script.Data;

/// <summary>The per-skin prices of the vehicles, keyed by vehicle.</summary>
public sealed class VehiclePrices_SO : KeyedDataTable<Vehicles, VehicleCostDataStruct>
{
    public const string ResourcePath = "Spreadsheets/VariantCosts/VariantCosts";
    public const string CachePath = "SpreadSheets/VariantCosts/VariantCosts";
    public const string DatabaseKey = "vehiclePrices";

    private static readonly JsonSerializerOptions Options = DataJson.Create(new VehicleCostDataStructConverter());

    protected override JsonSerializerOptions JsonOptions => Options;

    protected override Vehicles KeyOf(VehicleCostDataStruct row) => row.enumID;

    public VehicleCostDataStruct GetVehicleCostData(Vehicles type) => RowOf(type);
}
