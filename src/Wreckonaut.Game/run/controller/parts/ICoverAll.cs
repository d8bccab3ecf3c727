namespace Script.GamePlay;

/// <summary>The game scene's full-screen cover.</summary>
public interface ICoverAll
{
    void FadeUp();
    void FadeDown();
}
