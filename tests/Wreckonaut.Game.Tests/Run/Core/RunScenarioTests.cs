/*
 * Plays whole scripted runs through RunScenario.Play and checks what they leave behind. Each test
 * passes in a RunOptions and reads the RunReport that comes back; the statistics test also reads
 * the profile held in DataManager.Data after the run. Between them the tests cover repeatability,
 * the lifetime statistics and the effect of the start on launch speed.
 */
using System.Text.Json;
using Script.GamePlay.Controller.Scripted;
using Script.GamePlay.Vehicle;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Core;

public class RunScenarioTests : GameTest
{
    // Everything a report says but the wall time, which is the machine's and not the run's.
    private static string Fingerprint(RunReport report) =>
        JsonSerializer.Serialize(report with { WallSeconds = 0 }, new JsonSerializerOptions { IncludeFields = true });

    [Fact]
    public void The_same_options_give_the_same_run_every_time()
    {
        var options = new RunOptions { Level = 1, Sliders = [0.5f, 0f, 0f], Nitro = true, Tnt = true, Seed = 7 };
        var first = RunScenario.Play(options);
        // The second run starts from the same new profile (the first drive of a car earns a bonus).
        Wreckonaut.Engine.Prefs.Store = new Wreckonaut.Engine.MemorySettingsStore();
        var second = RunScenario.Play(options);
        Assert.Equal(Fingerprint(first), Fingerprint(second));
        // Two runs that both failed to launch would also match, so a launch speed has to be
        // present.
        Assert.NotNull(first.LaunchSpeed);
    }

    [Fact]
    public void A_run_adds_its_driving_distance_height_and_top_speed_to_the_lifetime_statistics()
    {
        var report = RunScenario.Play(new RunOptions { Level = 1 });
        var stats = Script.Base.DataManager.Data!.Stats;
        int driven = (int)MathF.Round(report.DrivingDistance);
        // The statistic is kept as a whole number, so it may differ by one from the report's
        // rounded distance.
        Assert.InRange(stats.GetStat(Script.Data.StatOffsets.DistanceDriven), driven - 1, driven + 1);
        Assert.Equal((int)MathF.Round(report.HighestHeight), stats.GetStat(Script.Data.StatOffsets.DistanceFlown));
        Assert.InRange(stats.GetStat(Script.Data.StatOffsets.HighestSpeed), report.LaunchSpeed!.Value * 2f, 200f);
    }

    [Fact]
    public void A_perfect_start_launches_faster_than_a_plain_one_and_an_over_revved_one_slowest()
    {
        var speeds = new[] { StartStyle.Perfect, StartStyle.Plain, StartStyle.Over }
            .Select(start => RunScenario.Play(new RunOptions { Level = 1, Start = start }))
            .ToList();
        Assert.Equal(new[] { LaunchJudgement.Perfect, LaunchJudgement.Plain, LaunchJudgement.OverRevved }, speeds.Select(r => r.Launch));
        // LaunchSpeed is nullable and a comparison with null is false, so a run without a launch
        // fails here too.
        Assert.True(speeds[0].LaunchSpeed > speeds[1].LaunchSpeed, $"perfect {speeds[0].LaunchSpeed} plain {speeds[1].LaunchSpeed}");
        Assert.True(speeds[1].LaunchSpeed > speeds[2].LaunchSpeed + 3f, $"plain {speeds[1].LaunchSpeed} over {speeds[2].LaunchSpeed}");
    }
}
