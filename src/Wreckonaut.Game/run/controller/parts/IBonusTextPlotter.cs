namespace Script.GamePlay;

/// <summary>The in-flight bonus text feed; absent until the results feedback is built.</summary>
public interface IBonusTextPlotter
{
    void Display();
    void RequestBonusText(string copy);
}
