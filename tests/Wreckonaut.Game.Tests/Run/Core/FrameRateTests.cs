using System.Text.Json;
using Script.GamePlay.Controller.Scripted;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Core;

/// <summary>The same run played one physics step a frame (as simulate does) and at a window's frame rates.</summary>
public class FrameRateTests : GameTest
{
    private const float SixtyHertz = 1f / 60f;

    // Everything a report says but the wall time and the frame time it stopped at, floats to the last bit.
    private static string Fingerprint(RunReport report) =>
        JsonSerializer.Serialize(report with { WallSeconds = 0, SimulatedSeconds = 0 }, new JsonSerializerOptions { IncludeFields = true });

    /// <summary>Frames of 1/144 s and 1/30 s in turn, now and then a slow one and a stall: from none to fifteen physics steps a frame.</summary>
    private static Func<float> Uneven()
    {
        float[] frames = [1f / 144f, 1f / 30f, 1f / 144f, 1f / 30f, 0.07f, 1f / 144f, 1f / 30f, 0.3f];
        int frame = 0;
        return () => frames[frame++ % frames.Length];
    }

    /// <summary>A fresh profile and boot, then the run at the given frame lengths (one step a frame when none).</summary>
    private static RunReport Play(RunOptions options, Func<float>? frameSeconds = null, Script.GamePlay.Controller.Replays.Replay? replay = null)
    {
        Prefs.Store = new MemorySettingsStore();
        RunScenario.Boot();
        return RunScenario.PlayBooted(options, replay: replay, frameSeconds: frameSeconds);
    }

    public static TheoryData<string, RunOptions> Runs => new()
    {
        { "plain start", new RunOptions { Level = 1, Start = StartStyle.Plain } },
        { "perfect start", new RunOptions { Level = 3, RampType = 3, Sliders = [0.8f, 0.4f, 0.6f], Seed = 2 } },
        { "over-revved start", new RunOptions { Level = 2, Start = StartStyle.Over, Seed = 4 } },
        // The nitro carries the car over the stack into the end wall; the result comes after the wall's pause.
        { "nitro and TNT", new RunOptions { Level = 1, Sliders = [0f, 0f, 0f], Nitro = true, Tnt = true, Seed = 7 } },
        { "TNT in the stack", new RunOptions { Level = 5, RampType = 2, Tnt = true, Seed = 9 } },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_run_ends_the_same_at_any_frame_rate_and_replays_headless_to_the_same_end(string name, RunOptions options)
    {
        var simulated = Play(options);
        var sixty = Play(options, () => SixtyHertz);
        var uneven = Play(options, Uneven());
        var replayed = Play(uneven.Replay.Options, replay: uneven.Replay);

        Assert.True(simulated.Outcome == RunOutcome.Complete, $"{name}: {simulated.Outcome} {simulated.Failure}");
        Assert.Equal(Fingerprint(simulated), Fingerprint(sixty));
        Assert.Equal(Fingerprint(simulated), Fingerprint(uneven));
        Assert.Equal(Fingerprint(simulated), Fingerprint(replayed with { Options = options }));
    }

    public static TheoryData<string, RunOptions> HeadlessRuns => new()
    {
        { "a plain run", new RunOptions { Level = 1, Start = StartStyle.Plain } },
        { "TNT in the stack", new RunOptions { Level = 5, RampType = 2, Tnt = true, Seed = 9 } },
        { "a miss with nitro", new RunOptions { Level = 1, Sliders = [0.5f, 0f, 0f], Nitro = true } },
        // Stopped by the time limit in the flight: frames of one step up to it.
        { "unfinished", new RunOptions { Level = 1, TimeLimitSeconds = 9.03f } },
    };

    [Theory]
    [MemberData(nameof(HeadlessRuns))]
    public void Simulate_at_several_steps_a_frame_reports_what_one_step_a_frame_does_to_the_game_time(string name, RunOptions options)
    {
        Prefs.Store = new MemorySettingsStore();
        var headless = RunScenario.Play(options);
        var stepwise = Play(options);

        Assert.True(name != "unfinished" || stepwise.Outcome == RunOutcome.Unfinished, $"{name}: {stepwise.Outcome}");
        Assert.Equal(stepwise.SimulatedSeconds, headless.SimulatedSeconds);
        Assert.Equal(Fingerprint(stepwise), Fingerprint(headless));
    }
}
