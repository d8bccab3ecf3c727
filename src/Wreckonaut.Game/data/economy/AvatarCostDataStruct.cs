using System.Text.Json.Serialization;

namespace Script.Data;

/// <summary>The price of one avatar picture.</summary>
public struct AvatarCostDataStruct
{
    [JsonPropertyName("Name_ID")] public string? NameID;
    [JsonPropertyName("Skin_ID")] public int SkinID;
    /// <summary>Coin price.</summary>
    public int Cost1;
    /// <summary>Note price.</summary>
    public int Cost2;
}
