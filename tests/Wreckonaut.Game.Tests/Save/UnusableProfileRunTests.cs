using Script.Base;
using Script.GamePlay.Controller.Scripted;
using Script.Scenes;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;
using Wreckonaut.Game.Tests.RunUI;
using Xunit;

namespace Wreckonaut.Game.Tests.Save;

/// <summary>A stored profile with values the game cannot use still boots to a run that can be played.</summary>
public class UnusableProfileRunTests : RunUITest
{
    [Fact]
    public void A_skin_rank_and_ramp_that_do_not_exist_give_way_to_defaults_and_the_run_starts_and_finishes()
    {
        Prefs.SetInt("CurrentSkin", -5);
        Prefs.SetInt("Rank", -5);
        Prefs.SetInt("Ramp", 123);
        Boot();
        Assert.Equal((0, 0, 1), (Profile.CurrentSkin, Profile.Rank, Profile.Ramp));
        Assert.Equal(3, LogLines.Lines.Count(line => line.Level == LogLevel.Error));

        // The car is set up in the profile's skin and the start button comes up (a returning
        // player's: a new one's first level holds it back for the opening shot).
        Profile.TutorialSeen = true;
        SceneManager.Load(SceneNames.GamePlay);
        Seconds(3f);
        Assert.NotNull(UIQuery.FindClickable("HUD/StartButton"));

        // The run on the profile's ramp reaches its result, impacts and all.
        var report = RunScenario.PlayBooted(new RunOptions { Level = 1 });
        Assert.Equal((RunOutcome.Complete, 1), (report.Outcome, report.RampType));
        Assert.Equal(3, LogLines.Lines.Count(line => line.Level == LogLevel.Error));
    }
}
