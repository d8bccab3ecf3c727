namespace Script.GamePlay;

/// <summary>The in-flight bonus text feed.</summary>
public interface IBonusTextPlotter
{
    void Display();
    void RequestBonusText(string copy);
    void Hide();
}
