namespace Script.GamePlay;

/// <summary>The app-wide cover that hides scene changes (the menus' CoverAllCanvas).</summary>
public interface ICoverAllCanvas
{
    void FadeAway(float seconds);
}
