/*
 * Compares attempts retried in a used scene with their replays in a freshly loaded one, to show
 * that a reset leaves nothing behind that changes the physics. The order is fixed: Boot,
 * PlayBooted for the first attempt, RunRetry.Reset with the options of the next, then
 * RunRetry.Play on the controller that Reset returns. The report's replay is then played by
 * RunScenario.Play or by the card's button. The profile is not swapped in between, so both plays
 * start from the same knowledge of car and level.
 */
using System.Text.Json;
using Script.GamePlay.Controller;
using Script.GamePlay.Controller.Replays;
using Script.GamePlay.Controller.Scripted;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Replays;

/// <summary>An attempt played after try again, in the scene the first attempt left up, against its replay in a freshly loaded scene.</summary>
public class RetryReplayTests : GameTest
{
    // Everything a report says but the wall time and the frame time it stopped at, floats to the last bit.
    private static string Fingerprint(RunReport report) =>
        JsonSerializer.Serialize(report with { WallSeconds = 0, SimulatedSeconds = 0 }, new JsonSerializerOptions { IncludeFields = true });

    /// <summary>A window's frames: from none to several physics steps a frame.</summary>
    private static Func<float> Uneven()
    {
        // Five frames cover 2/144 + 1/30 + 0.07 + 0.3, about 0.417 seconds, and then the cycle
        // repeats. The counter belongs to the returned function, so each call of Uneven starts at
        // the first length.
        float[] frames = [1f / 144f, 1f / 30f, 0.07f, 1f / 144f, 0.3f];
        int frame = 0;
        return () => frames[frame++ % frames.Length];
    }

    /// <summary>
    /// A case holds its name, the first attempt, the retry and whether the retry runs on uneven
    /// frames. Level, ramp type and seed are the same in both attempts; start style, sliders, drags
    /// and boosters are what vary, so anything left over from the first attempt would show in the
    /// second.
    /// </summary>
    public static TheoryData<string, RunOptions, RunOptions, bool> Attempts => new()
    {
        { "TNT after a plain start", new RunOptions { Level = 5, RampType = 2, Start = StartStyle.Plain, Seed = 9 }, new RunOptions { Level = 5, RampType = 2, Tnt = true, Seed = 9 }, false },
        {
            "nitro on other sliders after an over-revved start",
            new RunOptions { Level = 2, RampType = 2, Sliders = [0.5f, 0.2f, 0f], Start = StartStyle.Over, Seed = 4 },
            new RunOptions { Level = 2, RampType = 2, Sliders = [0.8f, 0.4f, 0.6f], Nitro = true, Seed = 4 },
            true
        },
        {
            "both boosters after a nitro run",
            new RunOptions { Level = 3, RampType = 3, Nitro = true, Seed = 11 },
            new RunOptions { Level = 3, RampType = 3, Sliders = [0.3f, 0.7f, 0.1f], Nitro = true, Tnt = true, Seed = 11 },
            true
        },
        {
            "a ramp dragged about after a plain start",
            new RunOptions { Level = 4, RampType = 2, Sliders = [0.7f, 0.1f, 0f], Start = StartStyle.Plain, Seed = 3 },
            new RunOptions { Level = 4, RampType = 2, Drags = [(2, 1f), (1, 0.2f), (2, 0.3f)], Seed = 3 },
            true
        },
        {
            "on a level that places the truck and the ramp elsewhere",
            new RunOptions { Level = 12, Seed = 3 },
            new RunOptions { Level = 12, Sliders = [0.3f, 0f, 0f], Drags = [(1, 0.8f), (1, 0.4f)], Seed = 3 },
            false
        },
    };

    [Theory]
    [MemberData(nameof(Attempts))]
    public void A_retried_attempt_plays_bit_for_bit_as_its_replay_in_a_fresh_scene(string name, RunOptions first, RunOptions retry, bool uneven)
    {
        RunScenario.Boot();
        RunScenario.PlayBooted(first);
        var run = RunRetry.Reset(retry);
        var retried = RunRetry.Play(run, retry, uneven ? Uneven() : null);
        // A failed return to the starting state has to fail the test even if the two reports
        // happen to agree.
        Assert.DoesNotContain(LogLines.Messages, m => m.Contains("could not go back"));

        // On the profile the attempts left, so what it knows of the car and level is the same.
        var fresh = RunScenario.Play(retried.Replay);

        Assert.NotEqual(RunOutcome.Unfinished, retried.Outcome);
        // The replay's report carries options of its own, so the retry's are put in. The simulated
        // time is left out of the fingerprint because uneven frames can stop at a different frame
        // time than the replay's.
        Assert.Equal(Fingerprint(retried), Fingerprint(fresh with { Options = retry }));
    }

    /// <summary>Here the first attempt's wreck still scores as it settles behind the cover after try again; the retry's score is its own.</summary>
    [Fact]
    public void Replay_on_the_card_of_a_retried_attempt_shows_the_same_crash()
    {
        var retry = new RunOptions { Level = 4, Sliders = [1f, 0f, 0f], Nitro = true, Tnt = true, Seed = 11 };
        RunScenario.Boot();
        RunScenario.PlayBooted(new RunOptions { Level = 4, Start = StartStyle.Plain, Seed = 11 });
        var run = RunRetry.Reset(retry);
        var retried = RunRetry.Play(run, retry);
        // The comparison below needs a result, which a completed run has.
        Assert.Equal(RunOutcome.Complete, retried.Outcome);

        SceneManager.FindFirst<ReplayRunAction>()!.Button.Click();
        GameController? replayed = null;
        // Goes on while there is no new controller yet as well as while it has no result, since
        // the null-conditional gives null for both. Stops after 3000 frames, and the assertion
        // after the loop then fails.
        for (int frame = 0; frame < 60 * 50 && replayed?.GameResult == null; frame++)
        {
            Runtime.Frame(Time.FixedDeltaTime);
            if (GameController.Instance != run) replayed = GameController.Instance;
        }

        Assert.NotNull(replayed?.GameResult);
        Assert.Equal(ReplayResult.Of(retried.Result!), ReplayResult.Of(replayed!.GameResult!));
        // The replay logs the commands it applies, so its log must equal the recorded list in both
        // steps and actions.
        Assert.Equal(retried.Replay.Commands, replayed.PlayerController.CommandLog);
    }

    [Fact]
    public void Every_retry_offers_its_replay_and_plays_as_it_however_the_ramp_was_reshaped_before_it()
    {
        RunScenario.Boot();
        RunScenario.PlayBooted(new RunOptions { Level = 4, Seed = 3 });
        // The ramp is raised, then dragged to the top and part of the way back, then laid flat, so
        // each retry has to undo a different shape.
        RunOptions[] retries =
        [
            new RunOptions { Level = 4, Sliders = [0.6f, 0f, 0f], Seed = 3 },
            new RunOptions { Level = 4, Drags = [(1, 1f), (1, 0.3f)], Seed = 3 },
            new RunOptions { Level = 4, Sliders = [0f, 0f, 0f], Seed = 3 },
        ];
        var played = new List<RunReport>();
        foreach (var retry in retries)
        {
            var run = RunRetry.Reset(retry);
            // The reports are gathered first and replayed after the loop. A replay loads a fresh
            // scene, which would break the chain of retries in one scene that is being tested.
            played.Add(RunRetry.Play(run, retry));
            // Both buttons must be active in the hierarchy: being found is not enough if a parent
            // is hidden.
            Assert.True(SceneManager.FindFirst<ReplayRunAction>()!.Node.ActiveInHierarchy && SceneManager.FindFirst<SaveReplayAction>()!.Node.ActiveInHierarchy);
        }
        Assert.DoesNotContain(LogLines.Messages, m => m.Contains("could not go back"));

        foreach (var retried in played)
        {
            Assert.Equal(RunOutcome.Complete, retried.Outcome);
            Assert.Equal(Fingerprint(retried), Fingerprint(RunScenario.Play(retried.Replay) with { Options = retried.Options }));
        }
    }
}
