/*
 * Plays scripted runs to their results card, clicks the card's replay button and checks what the
 * replay shows and what it leaves alone. The helpers pump Runtime.Frame by hand, so nothing moves
 * between calls. Both tests keep the first GameController before the click, because the replay
 * gets a controller of its own and GameController.Instance then points to that one.
 */
using Script.Base;
using Script.GamePlay;
using Script.GamePlay.Controller;
using Script.GamePlay.Controller.Replays;
using Script.GamePlay.Controller.Scripted;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Replays;

public class ReplayButtonTests : GameTest
{
    // Long enough for the card of the replay to wait for the wreck, fade in and count everything up.
    private const int ShowFrames = 1200;

    /// <summary>
    /// Each call fills a new GameSave from the live profile, so equal hashes mean equal saved
    /// content, not the same object.
    /// </summary>
    private static int SavedRecordHash()
    {
        var save = new GameSave();
        DataManager.Data!.FillGameSave(save);
        return save.GetHashCode();
    }

    /// <summary>
    /// A copy of the store as text, so that later writes cannot change the snapshot it is compared
    /// with.
    /// </summary>
    private static Dictionary<string, string> Stored() =>
        Prefs.Store.Keys.ToDictionary(key => key, key => Prefs.Store.TryGet(key, out var value) ? value.Text : "");

    /// <summary>
    /// The old controller still holds its result, so without the check against it this would return
    /// on the first frame. Gives up after 60 * 50 = 3000 frames.
    /// </summary>
    private static GameController PlayUntilTheResults(GameController before)
    {
        for (int frame = 0; frame < 60 * 50; frame++)
        {
            Runtime.Frame(Time.FixedDeltaTime);
            if (GameController.Instance is { } run && run != before && run.GameResult != null) return run;
        }
        throw new Xunit.Sdk.XunitException("The replay never reached its result");
    }

    private static void Frames(int count)
    {
        for (int i = 0; i < count; i++) Runtime.Frame(Time.FixedDeltaTime);
    }

    [Fact]
    public void Replay_on_the_results_card_plays_the_run_again_to_the_same_result_and_spends_grants_and_saves_nothing()
    {
        var original = RunScenario.Play(new RunOptions { Level = 6, Nitro = true, Tnt = true, Seed = 11 });
        Assert.Equal(RunOutcome.Complete, original.Outcome);
        var run = GameController.Instance!;
        var button = SceneManager.FindFirst<ReplayRunAction>()!;
        var paid = run.Award!;

        button.Button.Click();
        // What the run earned is kept as the card closes; from here on nothing may change.
        int profile = SavedRecordHash();
        var stored = Stored();
        var replayed = PlayUntilTheResults(run);
        Frames(ShowFrames);

        Assert.Equal(ReplayResult.Of(original.Result!), ReplayResult.Of(replayed.GameResult!));
        // The very same award object is carried over, not an equal one worked out again.
        Assert.Same(paid, replayed.Award);
        Assert.False(replayed._rampUIHandler.HydraulicSlider1!.Interactable);
        Assert.IsType<NoBoosterOffers>(replayed.powerupPurchaseController); // a replay sells nothing
        var card = SceneManager.FindFirst<LevelCompleteDisplayHandler>()!;
        Assert.True(card.IsOpen && card.HasAwardedCash);
        Assert.Equal(paid.Coins.ToString(), card.CoinsAwaredText.Text);
        // The card shows one sum: a run score of 1000 and a bonus of 200 must read 1200.
        Assert.Equal((paid.RunScore + paid.BonusScore).ToString(), card.ScoreText.Text);
        Assert.Equal(profile, SavedRecordHash());
        Assert.Equal(stored, Stored());
    }

    [Fact]
    public void After_a_replay_try_again_is_a_fresh_run_that_counts_again()
    {
        RunScenario.Play(new RunOptions { Level = 4, Seed = 2 });
        var run = GameController.Instance!;
        SceneManager.FindFirst<ReplayRunAction>()!.Button.Click();
        var replayed = PlayUntilTheResults(run);
        // Makes sure the run in between was on the replay's ledger, so the ProfileLedger below is
        // a real change back.
        Assert.IsType<ReplayLedger>(replayed.Ledger);
        Frames(ShowFrames);

        SceneManager.FindFirst<LevelCompleteDisplayHandler>()!.TryAgainButton.Click();
        Frames(30);

        var fresh = GameController.Instance!;
        Assert.NotSame(replayed, fresh);
        Assert.IsType<ProfileLedger>(fresh.Ledger);
        Assert.False(fresh.PlayerController.IsReplaying);
    }
}
