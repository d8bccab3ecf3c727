using System.Text.Json.Serialization;

namespace Script.Data;

/// <summary>The awarded stars needed by the row "level" + K, which gates level K + 1.</summary>
public struct UnlockStarData
{
    [JsonPropertyName("G2U_ID")] public string? NameID;
    public int Stars;
}
