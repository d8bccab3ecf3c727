/*
 * Runs the program as child processes that record a simulation to a file and play it back,
 * headless or in a window. The headless cases compare the JSON report of the replay with that of
 * the recording run, and the windowed case looks for the recorded totals in the output. Bad files
 * must end in exit code 2 with a reason. Each test case gets its own temporary folder, deleted
 * afterwards.
 */
using System.Text.RegularExpressions;
using Xunit;

namespace Wreckonaut.Tests;

/// <summary>simulate --record and replay through the program: the same report, the notes and the refusals.</summary>
public sealed class ReplayProcessTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("wreckonaut-replay-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static ProgramRun Run(params string[] args) => ProgramRun.Run(TimeSpan.FromSeconds(120), args);

    /// <summary>
    /// Real elapsed time differs between runs, so the key and its number, such as
    /// "wallSeconds":0.52, are cut from both reports before they are compared.
    /// </summary>
    private static string WithoutWallTime(string json) => Regex.Replace(json, "\"wallSeconds\":[0-9.eE+-]+", "");

    /// <summary>
    /// Returns the replay file's path and hands out the simulation's printed report as the text a
    /// replay has to match.
    /// </summary>
    private string Recorded(out string simulated)
    {
        var file = Path.Combine(_folder, "run.replay.json");
        var run = Run("simulate", "--level", "3", "--nitro", "--tnt", "--seed", "4", "--record", file);
        Assert.Equal(0, run.ExitCode);
        simulated = run.Output;
        return file;
    }

    [Fact]
    public void A_recorded_simulation_replays_headless_to_the_same_json_and_a_foreign_build_plays_with_a_note()
    {
        var file = Recorded(out var simulated);

        var replayed = Run("replay", file, "--headless");
        Assert.Equal(0, replayed.ExitCode);
        Assert.Equal(WithoutWallTime(simulated), WithoutWallTime(replayed.Output));
        Assert.DoesNotContain("recorded by build", replayed.Errors);

        var foreign = Path.Combine(_folder, "foreign.replay.json");
        // Only the build value changes, so the simulated run stays the same and the note on the
        // error stream is the one expected difference.
        File.WriteAllText(foreign, Regex.Replace(File.ReadAllText(file), "\"build\":\"[^\"]*\"", "\"build\":\"0123456789ab-ba9876543210\""));
        var played = Run("replay", foreign, "--headless");
        Assert.Equal(0, played.ExitCode);
        Assert.Contains("was recorded by build 0123456789ab-ba9876543210; this is build", played.Errors);
        Assert.Equal(WithoutWallTime(simulated), WithoutWallTime(played.Output));
    }

    [Fact]
    public void A_recorded_run_replayed_in_a_window_reaches_the_recorded_result()
    {
        // Level 5 on the second ramp with the TNT smashes eight junkers and blows up six.
        var file = Path.Combine(_folder, "crash.replay.json");
        Assert.Equal(0, Run("simulate", "--level", "5", "--ramp-type", "2", "--tnt", "--seed", "9", "--record", file).ExitCode);
        // Needs xvfb-run on the machine, unlike the headless replays.
        var run = ProgramRun.RunWindowed(TimeSpan.FromSeconds(180), "1280x720", "replay", file, "--frames", "1000");
        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Contains("The replay reached the recorded result", run.Output);
        Assert.Contains("CarsDestroyed = 8, CarsExploded = 6", run.Output);
    }

    public static TheoryData<string, string> Refused => new()
    {
        { "truncated", "damaged JSON" },
        { "level file", "\"format\" is not \"wreckonaut-replay\"" },
        { "missing", "no such replay file" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_damaged_foreign_or_missing_file_exits_2_with_the_reason(string kind, string message)
    {
        var file = Path.Combine(_folder, kind + ".json");
        // The text stops inside a key, so it fails as JSON even though its format value is the
        // accepted one. "missing" matches neither condition, so no file is written.
        if (kind == "truncated") File.WriteAllText(file, "{\"format\":\"wreckonaut-replay\",\"version\":1,\"build\":\"x\",\"lev");
        if (kind == "level file") File.WriteAllText(file, "{\"name\":\"Level 1\",\"junkers\":[]}");
        var run = Run("replay", file, "--headless");
        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.Errors);
        // .NET prints "Unhandled exception" when nothing catches an error, so this shows that the
        // refusal was a handled one.
        Assert.DoesNotContain("Unhandled", run.Errors);
    }
}
