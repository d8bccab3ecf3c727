namespace Script.Data;

/// <summary>Which of a vehicle's four skins are owned, unlocked (buyable or shown as available) and driven.</summary>
public struct VehicleOwnedDataStruct
{
    public string? NameID;
    public Vehicles enumID;
    public bool[] Owned;
    public bool[] Unlocked;
    public bool[] Driven;
}

/// <summary>The saved form of the ownership table: one entry per vehicle, in the table's order.</summary>
public struct VehicleOwnedSaveDataStruct
{
    public VehicleOwnedDataStruct[] SaveArray;
}
