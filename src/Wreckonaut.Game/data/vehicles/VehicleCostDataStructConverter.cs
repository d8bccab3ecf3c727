namespace Script.Data;

/// <summary>The stored form of a vehicle price row (see <see cref="VehicleCostDataStruct.Format"/>) for the general serializer.</summary>
public sealed class VehicleCostDataStructConverter : RowConverter<VehicleCostDataStruct>
{
}
