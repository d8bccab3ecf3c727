namespace Script.GamePlay;

/// <summary>The app-wide cover that hides scene changes; <see cref="NoCoverCanvas"/> until menus are built.</summary>
public interface ICoverAllCanvas
{
    void FadeAway(float seconds);
}
