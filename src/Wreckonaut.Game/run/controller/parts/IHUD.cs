namespace Script.GamePlay;

/// <summary>What the run asks of the in-run controls; absent until the HUD is built.</summary>
public interface IHUD
{
    void Init();

    /// <summary>The vehicle is on the ramp or launched: the TNT button shows when allowed.</summary>
    void OnPlayerHitRamp();

    void FailedAttemptAtLevel();

    /// <summary>Pedal off and speedometer away.</summary>
    void Hide();
}
