namespace Script.Data;

/// <summary>The stored form of a vehicle style row (see <see cref="VehicleStyleDataStruct.Format"/>) for the general serializer.</summary>
public sealed class VehicleStyleDataStructConverter : RowConverter<VehicleStyleDataStruct>
{
}
