using Script.Scenes;
using Script.Services;
using Wreckonaut.Game.Tests.Run.Core;
using Wreckonaut.Game.Tests.RunUI;
using Xunit;

namespace Wreckonaut.Game.Tests.Services.Ads;

/// <summary>The extra-rewards offer after Next, in the run, once challenges are open.</summary>
public class ExtraRewardsTests : RunTest
{
    private readonly RunServicesRecorder _navigator = new();
    private readonly ScriptedAds _ads = new();

    private (int Coins, int Notes) FinishedRunOffered()
    {
        StartRun(parts: new RunParts { Navigator = _navigator });
        RewardAdHandler.Instance!.Ads = _ads;
        Profile.CanViewChallenges = true;
        Controller.DestructionComplete();
        Controller.GameResult!.CashEarned = 480;
        var before = (Profile.Currency1, Profile.Currency2);
        Controller.nextLevel();
        Seconds(1.5f);
        Assert.True(RewardAdHandler.Instance.IsOpen);
        Assert.Equal("480", RewardAdHandler.Instance.CoinsText.Text);
        return before;
    }

    [Fact]
    public void Letting_the_timer_run_out_returns_to_level_select_without_extra_rewards()
    {
        var before = FinishedRunOffered();
        Seconds(11f);
        Assert.Equal(1, _navigator.Count("ReturnToLevelSelect"));
        Assert.Equal(before, (Profile.Currency1, Profile.Currency2));
    }

    [Fact]
    public void Watching_pays_the_runs_coins_again_plus_one_note_then_returns_to_level_select()
    {
        var (coins, notes) = FinishedRunOffered();
        RewardAdHandler.Instance!.OnAdButtonPressed();
        Seconds(1f);
        Assert.Equal((coins + 480, notes + 1), (Profile.Currency1, Profile.Currency2));
        Assert.Equal(1, _navigator.Count("ReturnToLevelSelect"));
        Seconds(11f);
        Assert.Equal(1, _navigator.Count("ReturnToLevelSelect"));
    }
}
