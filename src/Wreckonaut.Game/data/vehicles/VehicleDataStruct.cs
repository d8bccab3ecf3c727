using System.Text.Json.Serialization;

namespace Script.Data;

/// <summary>One vehicle of the catalogue: its drive figures, skins, origin and garage place.</summary>
public struct VehicleDataStruct
{
    [JsonPropertyName("Name_ID")] public string? NameID;
    [JsonPropertyName("ENUM_ID")] public Vehicles enumID;
    public int TopSpeed;
    public int FullTorque;
    public int NumberOfGears;
    [JsonPropertyName("Traction")] public float TractionControl;
    [JsonPropertyName("Skins")] public int NumberOfSkins;
    /// <summary>Lower is quicker.</summary>
    public float Acceleration;
    public int Weight;
    /// <summary>"IT", "FR", "DE", "JP", "US" or "UK"; country discounts parse it as a <see cref="CarDiscount"/>.</summary>
    [JsonPropertyName("Country")] public string? CountryOfOrigin;
    public float RevTarget;
    public int SortingOrder;
}
