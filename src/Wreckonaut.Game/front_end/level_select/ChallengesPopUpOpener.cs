using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>Opens the day's challenges when level select asks (its challenges button, once they are open).</summary>
public sealed class ChallengesPopUpOpener : Component
{
    public ChallengesPopUp PopUp = null!;

    protected override void OnEnable() => LevelSelectScreen.OnDisplayChallengePopUp += PopUp.Show;

    protected override void OnDisable() => LevelSelectScreen.OnDisplayChallengePopUp -= PopUp.Show;
}
