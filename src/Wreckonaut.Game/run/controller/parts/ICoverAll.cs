namespace Script.GamePlay;

/// <summary>The game scene's full-screen cover; absent until the HUD is built.</summary>
public interface ICoverAll
{
    void FadeUp();
    void FadeDown();
}
