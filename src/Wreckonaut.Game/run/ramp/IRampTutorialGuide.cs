namespace Script.GamePlay.Ramp;

/// <summary>
/// What the ramp's panel asks of the in-run tutorial while it teaches the ramp: the tutorial's text
/// box and surround, and the picture-in-picture windows that wait for the ramp phase to end.
/// </summary>
public interface IRampTutorialGuide
{
    void CloseTextBox();

    /// <summary>Shows the surround with its arrow on the ramp's sliders.</summary>
    void ShowSurroundWithArrow();

    /// <summary>The ramp phase (phase 2) of the tutorial is over.</summary>
    void PhaseTwoComplete();
}

/// <summary>No in-run tutorial yet: the ramp lesson has no text box, surround or monitors to tell.</summary>
public sealed class NoRampTutorial : IRampTutorialGuide, IAbsentPart
{
    public void CloseTextBox() { }
    public void ShowSurroundWithArrow() { }
    public void PhaseTwoComplete() { }
}
