/*
 * Feeds made-up figures to the benchmark's JSON writer and parses the result, so no benchmark runs
 * here. Each case looks up one figure by name and checks its value, unit and the direction that
 * counts as better.
 */
using System.Text.Json;
using Wreckonaut.Bench;
using Xunit;

namespace Wreckonaut.Tests;

public class BenchJsonTests
{
    /// <summary>
    /// An empty direction is expected for a plain count, where neither more nor less is better.
    /// </summary>
    [Theory]
    [InlineData("run.frame.headless", "ms", "lower")]
    [InlineData("art.garage.memory", "MB", "lower")]
    [InlineData("graphics.fps", "fps", "higher")]
    [InlineData("run.simulate.speedup", "x", "higher")]
    // Our physics step against raw Aether's: more is slower.
    [InlineData("physics.step.stack60.ratio", "x", "lower")]
    [InlineData("stack.collapse30.destroyed", "junkers", "")]
    public void Each_figure_says_which_way_is_better_so_two_runs_can_be_compared(string name, string unit, string better)
    {
        // JSON has no number for NaN, so the second figure checks that an unmeasured value is
        // written as null and its entry stays.
        var json = JsonDocument.Parse(BenchRunner.Json([new Figure(name, 1.5, unit), new Figure("not.measured", double.NaN, "ms")])).RootElement;
        Assert.False(string.IsNullOrEmpty(json.GetProperty("build").GetString()));
        var figure = json.GetProperty("figures").GetProperty(name);
        Assert.Equal(1.5, figure.GetProperty("value").GetDouble());
        Assert.Equal(unit, figure.GetProperty("unit").GetString());
        Assert.Equal(better, figure.GetProperty("better").GetString());
        Assert.Equal(JsonValueKind.Null, json.GetProperty("figures").GetProperty("not.measured").GetProperty("value").ValueKind);
    }
}
