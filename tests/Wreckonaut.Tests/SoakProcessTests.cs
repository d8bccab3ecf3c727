/*
 * Starts the program's soak command as a separate process and reads its standard output as a
 * single JSON report, or its error text when the options are refused.
 */
using System.Text.Json;
using Xunit;

namespace Wreckonaut.Tests;

/// <summary>A short soak: runs and retries back to back in one process throw nothing, log no error and leave the title as they found it.</summary>
public sealed class SoakProcessTests
{
    [Fact]
    public void A_short_soak_has_no_exceptions_and_its_counts_come_back_to_the_baseline_after_every_run_and_retry()
    {
        var run = ProgramRun.Run(TimeSpan.FromSeconds(180), "soak", "--runs", "12", "--seed", "5");
        // Parsing comes before the exit code is looked at, so any output that is not pure JSON
        // ends the test here with a JsonException.
        using var report = JsonDocument.Parse(run.Output);
        var root = report.RootElement;
        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
        Assert.True(root.GetProperty("passed").GetBoolean());
        Assert.Equal(0, root.GetProperty("exceptionsCount").GetInt32());
        Assert.Equal(0, root.GetProperty("errorsCount").GetInt32());
        Assert.Equal(0, root.GetProperty("offBaseline").GetArrayLength());
        // Without at least one retry the empty offRetryBaseline below would prove nothing.
        Assert.True(root.GetProperty("retries").GetInt32() > 0, "the soak tried no level again in its scene");
        Assert.Equal(0, root.GetProperty("offRetryBaseline").GetArrayLength());
        Assert.True(root.GetProperty("baseline").GetProperty("nodes").GetInt32() > 0);
        var outcomes = root.GetProperty("outcomes");
        // Each property counts the runs that ended one way, so together they must add up to the 12
        // asked for.
        Assert.Equal(12, outcomes.EnumerateObject().Sum(o => o.Value.GetInt32()));
    }

    /// <summary>
    /// The --seed case gives no --runs at all, and the complaint is still about --runs.
    /// </summary>
    [Theory]
    [InlineData("--runs", "0", "--runs needs a number of runs from 1")]
    [InlineData("--runs", "many", "--runs needs a number of runs from 1")]
    [InlineData("--seed", "x", "--runs needs")]
    public void A_soak_without_a_number_of_runs_is_refused(string option, string value, string message)
    {
        var run = ProgramRun.Run(TimeSpan.FromSeconds(60), "soak", option, value);
        Assert.Equal(2, run.ExitCode);
        Assert.StartsWith(message, run.Errors);
    }
}
