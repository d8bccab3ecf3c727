/*
 * Looks up a vehicle's price row through the keyed table it inherits: VehicleOf supplies the key
 * of a row, and GetVehicleCostData passes the request straight to RowOfVehicle.
 */
namespace Script.Data;

/// <summary>The per-skin prices of the vehicles, keyed by vehicle.</summary>
public sealed class VehiclePrices_SO : VehicleKeyedTable<VehicleCostDataStruct>
{
    public const string ResourcePath = "Spreadsheets/VariantCosts/VariantCosts";
    public const string CachePath = "SpreadSheets/VariantCosts/VariantCosts";
    public const string DatabaseKey = "vehiclePrices";

    protected override Vehicles VehicleOf(VehicleCostDataStruct row) => row.enumID;

    public VehicleCostDataStruct GetVehicleCostData(Vehicles type) => RowOfVehicle(type);
}
