using System.Text.Json.Serialization;

namespace Script.Data;

public enum PurchaseType
{
    Coins = 0,
    Notes = 1,
    Combo = 2,
    Cars = 3,
}

/// <summary>A store product: its identifier, what kind of grant it is, and how much it grants.</summary>
public struct PurchaseDataStruct
{
    [JsonPropertyName("Name_ID")] public string? NameID;
    [JsonPropertyName("Purchase_Type")] public PurchaseType PurchaseType;
    public string? Title;
    public int Amount;
}
