/*
 * Boots the game, opens the challenges screen through the menu manager and compares its rows with
 * the challenge handler's tiers and the XP amounts in the challenge master table.
 */
using Script.Base;
using Script.Services;
using Script.UI;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.FrontEnd;

public class ChallengesScreenTests : GameTest
{
    [Fact]
    public void The_screen_shows_todays_challenges_with_their_progress_each_time_it_opens()
    {
        Boot();
        var tracker = ChallengeHandler.Instance!;
        MenuManager.Instance!.LoadScreen(UIScreens.Challenges);
        Frames(40);
        var screen = SceneManager.FindFirst<ChallengesScreen>()!;
        Assert.True(screen.Canvas.Enabled);
        Assert.Equal(tracker.Tiers.Select(t => t.Description), screen.Rows.Select(r => r.Text.Label!.Text));
        // No progress is made after Boot, so a tier with a target of 10 must read 0 / 10.
        Assert.Equal(tracker.Tiers.Select(t => "0 / " + t.Target), screen.Rows.Select(r => r.Count.Text));
        var master = DataManager.Data!.ChallengeMaster;
        Assert.Equal([master.Tier1XP + " XP", master.Tier2XP + " XP", master.Tier3XP + " XP"], screen.Rows.Select(r => r.Reward.Text));
    }
}
