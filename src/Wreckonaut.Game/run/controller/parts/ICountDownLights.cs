namespace Script.GamePlay;

/// <summary>The start lights above the track; absent until the HUD is built.</summary>
public interface ICountDownLights
{
    void Reset();
    void DisplayRedSequence();
    void DisplayStartSequence();
}
