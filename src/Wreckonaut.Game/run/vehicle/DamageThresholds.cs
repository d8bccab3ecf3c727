namespace Script.GamePlay.Vehicle;

/// <summary>
/// The impact forces (impact speeds, m/s) that change a vehicle, each by a single hit above it or by
/// the sum of the hits of a flight above its cumulative figure.
/// </summary>
public readonly record struct DamageThresholds(
    float Damaged, float CumulativeDamaged,
    float LoseDoors, float CumulativeLoseDoors,
    float Explode, float CumulativeExplode);
