namespace Script.GamePlay.Stack.Definitions;

/// <summary>
/// Impact speeds (m/s) at which a junker is damaged, loses its door and explodes: one hit above the
/// single value, or all counted hits together above the summed one.
/// </summary>
public readonly record struct ImpactThresholds(
    float Damaged, float CumulativeDamaged,
    float LoseDoors, float CumulativeLoseDoors,
    float Explode, float CumulativeExplode);
