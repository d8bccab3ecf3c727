using System.Text.Json.Serialization;

namespace Script.Data;

/// <summary>
/// A named bonus: what it pays, and how often (or how strongly) it was earned in the current run.
/// With a multiplier it pays Score and XP times Amount; without, once.
/// </summary>
public struct BonusDataStruct
{
    public string? DisplayText;
    public int Score;
    public int XP;
    public float Amount;
    [JsonPropertyName("Multiplier")] public bool HasMultiplier;
}
