using System.Text.Json;
using Script.GamePlay.Controller.Replays;
using Script.GamePlay.Controller.Scripted;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Replays;

/// <summary>
/// Runs whose ramp the player set up by dragging its sliders about before the start, against the
/// replay of the values the sliders ended on (which is all a replay keeps of the ramp).
/// </summary>
public class RampDragReplayTests : GameTest
{
    // Everything a report says but the wall time and its own options (the drags), floats to the last bit.
    private static string Fingerprint(RunReport report) =>
        JsonSerializer.Serialize(report with { Options = new RunOptions(), WallSeconds = 0 }, new JsonSerializerOptions { IncludeFields = true });

    /// <summary>Each run on a profile of its own, as the command line plays them (a car's first run pays a bonus).</summary>
    private static RunReport OnAFreshProfile(Func<RunReport> run)
    {
        Prefs.Store = new MemorySettingsStore();
        return run();
    }

    private static readonly RunOptions TwoPart = new() { Level = 2, RampType = 2, Seed = 4 };
    private static readonly RunOptions ThreePart = new() { Level = 3, RampType = 3, Tnt = true, Seed = 11 };

    public static TheoryData<string, RunOptions> Histories => new()
    {
        { "two-part ramp, lower slider first", TwoPart with { Drags = [(2, 0.2f), (1, 0.5f)] } },
        { "two-part ramp, upper slider first", TwoPart with { Drags = [(1, 0.5f), (2, 0.2f)] } },
        { "three-part ramp, top, middle then lower", ThreePart with { Drags = [(1, 0.1f), (3, 0.4f), (2, 0.3f)] } },
        { "three-part ramp, lower, top then middle", ThreePart with { Drags = [(2, 0.3f), (1, 0.1f), (3, 0.4f)] } },
        { "three-part ramp dragged back and forth", ThreePart with { Drags = [(2, 1f), (3, 0.9f), (2, 0.2f), (1, 1f), (3, 0.5f), (1, 0.1f), (2, 0.3f), (3, 0.4f)] } },
        { "straight ramp up and back down", new RunOptions { Level = 5, RampType = 1, Tnt = true, Seed = 9, Drags = [(1, 1f), (1, 0.25f)] } },
        { "a set ramp dragged away and back to where it was", TwoPart with { Sliders = [0.5f, 0.2f, 0f], Drags = [(1, 0f), (2, 1f), (1, 0.5f), (2, 0.2f)] } },
    };

    [Theory]
    [MemberData(nameof(Histories))]
    public void A_run_set_up_by_dragging_plays_bit_for_bit_as_the_replay_of_the_values_it_ended_on(string name, RunOptions dragged)
    {
        var played = OnAFreshProfile(() => RunScenario.Play(dragged));
        Assert.True(RunOutcome.Complete == played.Outcome, $"{played.Outcome} {played.Failure} {played.Launch} {played.LaunchSpeed}");
        Assert.Equal(dragged.Drags.Last().Value, played.Replay.SetUp.Sliders[dragged.Drags.Last().Slider - 1]);

        var replayed = OnAFreshProfile(() => RunScenario.Play(played.Replay));

        Assert.Equal(Fingerprint(played), Fingerprint(replayed));
        Assert.Equal(ReplayFile.Write(played.Replay), ReplayFile.Write(replayed.Replay));
        Assert.True(replayed.Replay.Result != null, name);
    }
}
