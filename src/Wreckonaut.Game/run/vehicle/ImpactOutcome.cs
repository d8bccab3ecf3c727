namespace Script.GamePlay.Vehicle;

/// <summary>What one impact in flight does to the vehicle and what it shows, in the order it is shown.</summary>
public readonly record struct ImpactOutcome(bool Sparks, bool Dust, bool MangaFlash, bool LoseDoors, bool CatchFire, bool Damaged)
{
    public static readonly ImpactOutcome None = default;
}
