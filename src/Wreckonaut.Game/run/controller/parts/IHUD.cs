namespace Script.GamePlay;

/// <summary>What the run asks of the in-run controls.</summary>
public interface IHUD
{
    void Init();

    /// <summary>The vehicle is on the ramp or launched: the TNT button shows when allowed.</summary>
    void OnPlayerHitRamp();

    void FailedAttemptAtLevel();

    /// <summary>Pedal off and speedometer away.</summary>
    void Hide();

    /// <summary>The first tutorial's opening is over: the run starts for the player (the camera's tutorial calls it).</summary>
    void Tutorial1Part1Complete();

    /// <summary>Shows or hides the start button (the picture-in-picture monitors' taps call it too).</summary>
    void DisplayStartButton(bool show);
}
