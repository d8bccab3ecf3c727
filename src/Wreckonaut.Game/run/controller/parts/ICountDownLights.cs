namespace Script.GamePlay;

/// <summary>The start lights above the track.</summary>
public interface ICountDownLights
{
    void Reset();
    void DisplayRedSequence();
    void DisplayStartSequence();
}
