namespace Script.Data;

/// <summary>The style multipliers of a vehicle's four skins.</summary>
public struct VehicleStyleDataStruct
{
    public Vehicles enumID;
    public float[] Mulitpliers;
}
