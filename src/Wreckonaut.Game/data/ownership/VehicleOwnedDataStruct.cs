namespace Script.Data;

/// <summary>Which of a vehicle's four skins are owned, unlocked (buyable or shown as available) and driven.</summary>
public struct VehicleOwnedDataStruct : IStoredRow<VehicleOwnedDataStruct>
{
    public string? NameID;
    public Vehicles enumID;
    public bool[] Owned;
    public bool[] Unlocked;
    public bool[] Driven;

    public static RowFormat<VehicleOwnedDataStruct> Format { get; } = new RowFormat<VehicleOwnedDataStruct>("owned vehicle")
        .Text("NameID", (ref r) => ref r.NameID)
        .Enum("enumID", (ref r) => ref r.enumID)
        .Bools("Owned", (ref r) => ref r.Owned!)
        .Bools("Unlocked", (ref r) => ref r.Unlocked!)
        .Bools("Driven", (ref r) => ref r.Driven!);
}

/// <summary>The saved form of the ownership table: one entry per vehicle, in the table's order.</summary>
public struct VehicleOwnedSaveDataStruct : IStoredRow<VehicleOwnedSaveDataStruct>
{
    public VehicleOwnedDataStruct[] SaveArray;

    public static RowFormat<VehicleOwnedSaveDataStruct> Format { get; } = new RowFormat<VehicleOwnedSaveDataStruct>("saved ownership")
        .Rows("SaveArray", (ref r) => ref r.SaveArray!, VehicleOwnedDataStruct.Format);
}
