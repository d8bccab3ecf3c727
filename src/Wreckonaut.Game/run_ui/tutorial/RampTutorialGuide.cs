using Script.GamePlay.Ramp;

namespace Script.GamePlay.Tutorials;

/// <summary>
/// The ramp lesson as the ramp's panel runs it: the frame around the panel and its end go to the
/// tutorial's text box, the end of the lesson to the monitors, which take the tutorial on.
/// </summary>
public sealed class RampTutorialGuide : IRampTutorialGuide
{
    /// <summary>The run's text box and monitors; set by the scene.</summary>
    public ITutorialTextBoxHandler TextBox = null!;
    public IPiPHandler PiP = null!;

    public void CloseTextBox() => TextBox.KillPopUp();

    public void ShowSurroundWithArrow() => TextBox.DisplaySurroundWithArrow();

    public void PhaseTwoComplete() => PiP.TutorialPhase2Complete();
}
