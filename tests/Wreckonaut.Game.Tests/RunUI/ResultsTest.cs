using Script.Base;
using Script.GamePlay.HUD;

namespace Wreckonaut.Game.Tests.RunUI;

/// <summary>Results opened on a run computed from a chosen stack, with level 1's targets set for the test.</summary>
public abstract class ResultsTest : RunUITest
{
    /// <summary>From the fade-in to the last star's punch.</summary>
    protected const float WholeShowSeconds = LevelCompleteDisplayHandler.OpenFadeSeconds + LevelCompleteDisplayHandler.PercentageDelaySeconds
        + LevelCompleteDisplayHandler.CountSeconds + 2f * LevelCompleteDisplayHandler.StarStepSeconds + LevelCompleteDisplayHandler.StarPunchSeconds + 0.2f;

    protected void Targets(int one, int two, int three)
    {
        var targets = Profile.LevelTargets.GetLevelTargets(Profile.Level);
        (targets[0], targets[1], targets[2]) = (one, two, three);
    }

    /// <summary>
    /// The run ends with this stack (after <paramref name="beforeTheEnd"/>, when given); the controller
    /// computes its result and award and the results open.
    /// </summary>
    protected void Open(int inStack, int destroyed, int exploded = 0, Action? beforeTheEnd = null)
    {
        Controller.StackCarHandler = new StackStub { NumberOfCarsInStack = inStack, NumberOfCarsDestroyed = destroyed, NumberOfCarsExploded = exploded };
        beforeTheEnd?.Invoke();
        Controller.CalculateGameResultInternal();
        Results.Init(Context.Instance!, false);
    }

    protected LevelCompleteStatsText Row(string bonus) => Results.BonusLookUps.Row(bonus);
}
