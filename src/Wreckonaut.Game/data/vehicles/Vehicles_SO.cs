namespace Script.Data;

/// <summary>The vehicle catalogue, keyed by vehicle; a later row of the same vehicle wins the lookup.</summary>
public sealed class Vehicles_SO : VehicleKeyedTable<VehicleDataStruct>
{
    public const string ResourcePath = "Spreadsheets/VehicleData/VehicleData";
    public const string CachePath = "SpreadSheets/VehicleData/VehicleData";
    public const string DatabaseKey = "vehicleData";

    protected override Vehicles VehicleOf(VehicleDataStruct row) => row.enumID;

    public VehicleDataStruct GetVehicleData(Vehicles type) => RowOfVehicle(type);

    public bool HasVehicle(Vehicles type) => HasRow((int)type);

    /// <summary>One row per vehicle, in the order the vehicles first appear in the list.</summary>
    public VehicleDataStruct[] GetAllVehicleData() => RowsByKey();

    /// <summary>Authoring: every row's SortingOrder becomes its index in the list.</summary>
    public void ResetSortingOrder() => ReplaceRows(List.Select((row, index) => row with { SortingOrder = index }).ToArray());
}
