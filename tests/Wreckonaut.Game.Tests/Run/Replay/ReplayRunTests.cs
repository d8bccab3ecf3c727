/*
 * Records scripted runs, plays their replays and compares the two reports. Play gives a run an
 * empty settings store, ThroughTheFile passes a replay through its written form, and Fingerprint
 * turns a report into text so that two can be compared whole. Before comparing, a test levels the
 * parts that differ by design, such as Options, so any difference left comes from the play itself.
 * The last two tests cover the save button and the state after a retry.
 */
using System.Text;
using System.Text.Json;
using Script.GamePlay.Controller.Replays;
using Script.GamePlay.Controller.Scripted;
using Script.GamePlay.HUD;
using Wreckonaut.Engine.UI;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Replays;

public class ReplayRunTests : GameTest
{
    // Everything a report says but the wall time, floats to the last bit.
    private static string Fingerprint(RunReport report) =>
        JsonSerializer.Serialize(report with { WallSeconds = 0 }, new JsonSerializerOptions { IncludeFields = true });

    /// <summary>Each run on a fresh profile, as the command line plays them.</summary>
    private static RunReport Play(Func<RunReport> run)
    {
        // The store is swapped before the run starts, which is why callers pass a function: a run
        // played while the argument was evaluated would still use the old store.
        Prefs.Store = new MemorySettingsStore();
        return run();
    }

    /// <summary>
    /// Goes by way of UTF-8 bytes in memory, so a value lost or rounded in the file format shows up
    /// as a different run.
    /// </summary>
    private static Replay ThroughTheFile(Replay replay)
    {
        var (read, error) = ReplayFile.Read(Encoding.UTF8.GetBytes(ReplayFile.Write(replay)));
        Assert.Null(error);
        return read!;
    }

    /// <summary>
    /// The first and third cases leave options out, so the replay has to carry what the profile
    /// filled in.
    /// </summary>
    public static TheoryData<string, RunOptions> Runs => new()
    {
        { "plain", new RunOptions { Level = 1, Start = StartStyle.Plain, Seed = 1 } },
        { "nitro and tnt", new RunOptions { Level = 5, RampType = 2, Sliders = [0.5f, 0.2f, 0f], Nitro = true, Tnt = true, Seed = 9 } },
        { "over-revved start", new RunOptions { Level = 2, RampType = 2, Start = StartStyle.Over, Nitro = true, Seed = -3 } },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_recorded_run_replays_from_its_file_to_the_same_report_bit_for_bit(string name, RunOptions options)
    {
        var original = Play(() => RunScenario.Play(options));
        var replay = ThroughTheFile(original.Replay);
        var again = Play(() => RunScenario.Play(replay));

        // Two runs that were both cut short could match without proving anything about the ending.
        Assert.NotEqual(RunOutcome.Unfinished, original.Outcome);
        Assert.True(original.Replay.Commands.Count > 2, name);
        // The replay names the ramp the profile had where the options left it out; the run is the same.
        Assert.Equal(Fingerprint(original), Fingerprint(again with { Options = original.Options }));
        Assert.InRange(Encoding.UTF8.GetByteCount(ReplayFile.Write(replay)), 100, 10_000);
        // A run may end without a result, and then there is nothing for the verdict to compare.
        if (original.Result != null) Assert.StartsWith("The replay reached the recorded result", replay.Verdict(again.Result));
    }

    [Fact]
    public void A_replay_with_one_command_changed_plays_a_different_run()
    {
        var original = Play(() => RunScenario.Play(new RunOptions { Level = 5, RampType = 2, Tnt = true, Seed = 9 }));
        // The run has to wreck cars at all, or a later TNT might make no difference to the result.
        Assert.True(original.Result!.NumberOfCarsDestroyed > 0);
        var commands = original.Replay.Commands.ToList();
        int tnt = commands.FindIndex(c => c.Action == ReplayAction.Tnt);
        // Changes a copy of the list, so original.Replay keeps the recorded commands. A TNT
        // pressed at step 200 now comes at step 240.
        commands[tnt] = commands[tnt] with { Step = commands[tnt].Step + 40 };
        var changed = Play(() => RunScenario.Play(original.Replay with { Commands = commands }));
        // Replay and Options are made equal on both sides first. They differ by construction and
        // would make this check pass even if the two runs had played alike.
        Assert.NotEqual(Fingerprint(original with { Replay = changed.Replay }), Fingerprint(changed with { Options = original.Options }));
        Assert.StartsWith("The replay ended differently: recorded", original.Replay.Verdict(changed.Result));
    }

    [Fact]
    public void Presses_while_a_replay_plays_are_ignored_and_its_commands_come_in_at_their_steps()
    {
        // The scripted player keeps pressing during a replay; only the replay's commands are applied.
        var original = Play(() => RunScenario.Play(new RunOptions { Level = 1, Seed = 2 }));
        // The script now asks for an over-revved start and both boosters, while the commands are
        // still those of the recorded run. If the script's presses got through, the second run's
        // command log would differ.
        var replay = original.Replay with { Script = new ReplayScript(StartStyle.Over, Nitro: true, Tnt: true) };
        var again = Play(() => RunScenario.Play(replay));
        Assert.Equal(original.Replay.Commands, again.Replay.Commands);
        Assert.Equal(original.LaunchSpeed, again.LaunchSpeed);
    }

    [Fact]
    public void Save_on_the_results_card_writes_a_replay_into_the_replays_folder_that_plays_the_same_run()
    {
        var original = Play(() => RunScenario.Play(new RunOptions { Level = 3, Nitro = true, Tnt = true, Seed = 11 }));
        var save = SceneManager.FindFirst<SaveReplayAction>(includeInactive: true)!;
        save.Button.Click();
        // The second click must add a file, not write over the first.
        save.Button.Click();

        var files = Directory.GetFiles(Path.Combine(UserData, "replays"), "*" + ReplayFile.Extension);
        Assert.Equal(2, files.Length);
        Assert.Equal("SAVED", save.Caption.Term);
        // The order of GetFiles is not guaranteed, but both files hold the same run, so either
        // will do.
        var (replay, error) = ReplayFile.Load(files[0]);
        Assert.Null(error);
        Assert.Equal(original.Replay.Commands, replay!.Commands);
        var again = Play(() => RunScenario.Play(replay));
        Assert.Equal(original.Result!.FinalScore, again.Result!.FinalScore);
        Assert.Equal(original.FlightDistance, again.FlightDistance);
    }

    [Fact]
    public void A_retry_starts_a_log_of_its_own_and_plays_live_after_a_replay()
    {
        var original = Play(() => RunScenario.Play(new RunOptions { Level = 1, Seed = 2 }));
        Play(() => RunScenario.Play(original.Replay));
        var run = Script.GamePlay.Controller.GameController.Instance!;
        // The replay was the last run played, so Instance is its controller; this confirms that
        // the reset starts from a replaying state.
        Assert.True(run.PlayerController.IsReplaying);
        // Read before the reset, which puts a new seed in the same static property.
        int seed = Script.GamePlay.RunRandom.RunSeed;

        run.ResetLevel();

        Assert.Empty(run.PlayerController.CommandLog);
        Assert.Null(run.PlayerController.SetUp);
        Assert.False(run.PlayerController.IsReplaying);
        Assert.NotEqual(seed, Script.GamePlay.RunRandom.RunSeed);
    }
}
