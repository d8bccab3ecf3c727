/*
 * Plays the extra-rewards offer inside a run: the run is completed, Next brings up the offer, and
 * either the timer runs out or the advert is watched. FinishedRunOffered does the shared part and
 * returns the two currency balances from before Next, so the tests can check the payment as a
 * difference. With a ReplayLedger handed to the run, the same path must pay nothing.
 */
using Script.GamePlay.Bonus;
using Script.GamePlay.Controller.Replays;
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

    // What a replay of a paid run shows; its ledger books nothing, the extra rewards included.
    private static readonly AwardOutcome ReplayPaid = new()
    {
        Bonuses = [], DoorsStand = false, BonusScore = 0, BonusXP = 0, FinalScore = 0, Coins = 480, Percentage = 0,
        Stars = [false, false, false], PreviousRecord = 0,
    };

    private (int Coins, int Notes) FinishedRunOffered(bool replay = false)
    {
        StartRun(parts: new RunParts { Navigator = _navigator, Ledger = replay ? new ReplayLedger(ReplayPaid) : null });
        RewardAdHandler.Instance!.Ads = _ads;
        Profile.CanViewChallenges = true;
        Controller.DestructionComplete();
        // A fixed amount gives the offer a known sum to show and to pay, whatever the run itself
        // earned.
        Controller.GameResult!.CashEarned = 480;
        var before = (Profile.Currency1, Profile.Currency2);
        Controller.nextLevel();
        // Gives the offer time to fade in before IsOpen is checked.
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

    [Theory]
    [InlineData(false, 480, 1)]
    [InlineData(true, 0, 0)]
    public void Watching_pays_the_runs_coins_again_plus_one_note_through_its_ledger_then_returns_to_level_select(
        bool replay, int coinsPaid, int notesPaid)
    {
        var (coins, notes) = FinishedRunOffered(replay);
        RewardAdHandler.Instance!.OnAdButtonPressed();
        Seconds(1f);
        Assert.Equal((coins + coinsPaid, notes + notesPaid), (Profile.Currency1, Profile.Currency2));
        Assert.Equal(1, _navigator.Count("ReturnToLevelSelect"));
        // Outlasts the offer's ten-second timer, which must not trigger a second return once the
        // advert has been watched.
        Seconds(11f);
        Assert.Equal(1, _navigator.Count("ReturnToLevelSelect"));
    }
}
