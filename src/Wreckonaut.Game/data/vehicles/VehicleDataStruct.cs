namespace Script.Data;

/// <summary>One vehicle of the catalogue: its drive figures, skins, origin and garage place.</summary>
public struct VehicleDataStruct : IStoredRow<VehicleDataStruct>
{
    public string? NameID;
    public Vehicles enumID;
    public int TopSpeed;
    public int FullTorque;
    public int NumberOfGears;
    public float TractionControl;
    public int NumberOfSkins;
    /// <summary>Lower is quicker.</summary>
    public float Acceleration;
    public int Weight;
    /// <summary>"IT", "FR", "DE", "JP", "US" or "UK"; country discounts parse it as a <see cref="CarDiscount"/>.</summary>
    public string? CountryOfOrigin;
    public float RevTarget;
    public int SortingOrder;

    public static RowFormat<VehicleDataStruct> Format { get; } = new RowFormat<VehicleDataStruct>("vehicle row")
        .Text("Name_ID", (ref r) => ref r.NameID)
        .Enum("ENUM_ID", (ref r) => ref r.enumID)
        .Int("TopSpeed", (ref r) => ref r.TopSpeed)
        .Int("FullTorque", (ref r) => ref r.FullTorque)
        .Int("NumberOfGears", (ref r) => ref r.NumberOfGears)
        .Float("Traction", (ref r) => ref r.TractionControl)
        .Int("Skins", (ref r) => ref r.NumberOfSkins)
        .Float("Acceleration", (ref r) => ref r.Acceleration)
        .Int("Weight", (ref r) => ref r.Weight)
        .Text("Country", (ref r) => ref r.CountryOfOrigin)
        .Float("RevTarget", (ref r) => ref r.RevTarget)
        .Int("SortingOrder", (ref r) => ref r.SortingOrder);
}
