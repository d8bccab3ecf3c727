namespace Script.GamePlay;

/// <summary>The app's music player as the run fades it; <see cref="NoMusic"/> when there is none.</summary>
public interface IMusicPlayer
{
    void FadeDown(float amount);
    void FadeUp(float amount);
}
