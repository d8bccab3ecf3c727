/*
 * Checks the level validator at two depths. The first tests start the validate-levels command as a
 * process and look at its table, files and refusals. The rest build small grids of made-up results
 * in memory and ask LevelVerdict for its problems, unlock problems and proposed targets. Result
 * and Verdict supply those grids, so the percentages passed in decide the outcome and no level is
 * played.
 */
using Script.Data;
using Wreckonaut.Validate;
using Xunit;

namespace Wreckonaut.Tests;

public class ValidateLevelsTests
{
    [Fact]
    public void A_sample_of_the_shipped_levels_passes_with_a_table_line_a_heat_map_and_targets_for_each()
    {
        var folder = Directory.CreateTempSubdirectory("wreckonaut-validate-test-").FullName;
        try
        {
            var run = ProgramRun.Run(TimeSpan.FromMinutes(3), "validate-levels", "--levels", "1-2,50", "--out", folder);
            Assert.True(run.ExitCode == 0, run.Output + run.Errors);
            foreach (var level in new[] { 1, 2, 50 })
            {
                // (?m) lets ^ match at the start of each table row. The row must hold the level, a
                // whole number, a percentage and then exactly 3.
                Assert.Matches($@"(?m)^\s+{level}\s+\d+\s+\d+%\s+3\s", run.Output);
                // The level is padded to three digits, so level 1 is looked for in level001.png.
                Assert.True(new FileInfo(Path.Combine(folder, $"level{level:000}.png")).Length > 0);
            }
            Assert.Contains("TargetStorage", File.ReadAllText(Path.Combine(folder, "levelTargets.txt")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The cases are a range that runs backwards, one that starts below level 1, one that ends past
    /// the shipped levels, and text that is no number.
    /// </summary>
    [Theory]
    [InlineData("2-1")]
    [InlineData("0-3")]
    [InlineData("1-999")]
    [InlineData("a")]
    public void A_malformed_or_unshipped_level_range_is_refused(string levels)
    {
        var run = ProgramRun.Run(TimeSpan.FromMinutes(1), "validate-levels", "--levels", levels);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("--levels needs", run.Errors);
    }

    private static GridResult Result(int level, Vehicles car, int ramp, float s1, int percentage) =>
        new(new GridRun(level, car, ramp, s1, 0f, 0f), percentage, 0, "complete");

    /// <summary>
    /// Builds a level with star targets of 50, 70 and 90 per cent and three runs: the starter car
    /// with the ramp at rest, the starter's best, and Porch_Turbo's best. The run at rest is both
    /// in the list and passed on its own, since the rules compare against it.
    /// </summary>
    private static LevelVerdict Verdict(int level, int starterBest, int best, int atRest)
    {
        var rest = Result(level, CarLadder.Starter, 1, 0f, atRest);
        return new LevelVerdict(level, 10, [50, 70, 90], [rest, Result(level, CarLadder.Starter, 1, 0.5f, starterBest), Result(level, Vehicles.Porch_Turbo, 3, 1f, best)], rest);
    }

    /// <summary>
    /// Against targets of 50, 70 and 90, a starter best of 40 misses one star, which is a problem
    /// on level 5 but not on level 11. A best of 80 misses three stars, and 92 at rest already wins
    /// them.
    /// </summary>
    [Theory]
    [InlineData(5, 60, 95, 20, null)]
    [InlineData(5, 40, 95, 20, "short of one star")]
    [InlineData(11, 40, 95, 20, null)]
    [InlineData(12, 60, 80, 20, "no car or ramp reaches three stars")]
    [InlineData(12, 60, 95, 92, "the ramp at rest wins three stars")]
    [InlineData(12, 96, 95, 20, "Porch_Turbo reaches 95% at best, less than the starter car (96%)")]
    public void The_rules_judge_a_levels_grid(int level, int starterBest, int best, int atRest, string? problem)
    {
        // A row with null must give no problem at all. The others need only one that contains the
        // text, so further problems do not fail them.
        var problems = Verdict(level, starterBest, best, atRest).Problems().ToList();
        if (problem == null) Assert.Empty(problems);
        else Assert.Contains(problems, p => p.Contains(problem));
    }

    [Theory]
    // Percentages of the starter's nitro runs on ramp 1 against one star at 50%, its best without nitro 60%.
    [InlineData(new[] { 0, 55 }, null)]
    [InlineData(new[] { 0, 10 }, "a nitro loses the level for Rodge_Larger")]
    public void A_nitro_that_flies_a_car_over_every_stack_it_reaches_without_one_fails_the_level(int[] nitro, string? problem)
    {
        var rest = Result(5, CarLadder.Starter, 1, 0f, 20);
        var runs = new List<GridResult> { rest, Result(5, CarLadder.Starter, 1, 0.5f, 60), Result(5, Vehicles.Porch_Turbo, 3, 1f, 95) };
        // The seventh argument is the nitro, and runs that leave it out have none. The values here
        // are 0 and 0.6, and 0 still counts as a nitro run.
        runs.AddRange(nitro.Select((p, i) => new GridResult(new GridRun(5, CarLadder.Starter, 1, 0f, 0f, 0f, i * 0.6f), p, 0, "complete")));
        var verdict = new LevelVerdict(5, 10, [50, 70, 90], runs, rest);

        var problems = verdict.Problems().ToList();
        // 55 clears the one-star target of 50, so the first grid passes. In the second, 10 is the
        // best with nitro although the same car reaches 60 without it.
        if (problem == null) Assert.Empty(problems);
        else Assert.Contains(problems, p => p.Contains(problem));
        // Nitro runs are shown but neither count for the best run nor set the targets.
        Assert.Equal(nitro.Max(), verdict.BestWithNitro!.Percentage);
        Assert.Equal(95, verdict.Best.Percentage);
        // Five runs went in, and the two with nitro are kept out of Results.
        Assert.Equal(3, verdict.Results.Count);
    }

    /// <summary>
    /// The last field is the nitro, with a dash for none, so both forms are covered.
    /// </summary>
    [Theory]
    [InlineData("5 0 1 0.25 0 0 -")]
    [InlineData("5 41 3 1 0.5 0 0.6")]
    public void Grid_runs_cross_to_the_workers_and_back_unchanged(string line)
    {
        var run = GridRun.FromLine(line);
        Assert.Equal(line, run.ToLine());
        var result = new GridResult(run, 42, 1, "complete", 31.5f);
        Assert.Equal(result, GridResult.FromLine(result.ToLine()));
        Assert.Equal(line.EndsWith('-'), run.Options.Nitro == false);
    }

    [Fact]
    public void Star_unlocks_fail_when_the_stars_needed_outrun_what_the_levels_before_can_give()
    {
        // With targets of 50, 70 and 90, a best of 95 earns three stars and a best of 75 earns
        // two, five in all. In the calls below k is the level before the one being unlocked, so k
        // = 1 gives what level 2 needs.
        var levels = new[] { Verdict(1, 95, 95, 10), Verdict(2, 60, 75, 10) };
        // Level 1 gives 3 stars and level 2 two: level 2 may need 3, level 3 at most 5.
        Assert.Empty(LevelVerdict.UnlockProblems(levels, k => k == 1 ? 3 : 5));
        Assert.Single(LevelVerdict.UnlockProblems(levels, k => k == 1 ? 3 : 6));
    }

    [Fact]
    public void Suggested_targets_rise_and_stay_above_the_ramp_at_rest_and_within_the_best_run()
    {
        var targets = Verdict(4, 45, 90, 30).ProposedTargets();
        Assert.True(targets[0] < targets[1] && targets[1] < targets[2], string.Join(",", targets));
        // The ramp at rest scores 30 and the best run 90, so three stars must lie from 31 to 90.
        // One star may be at most 45, which is the starter car's best.
        Assert.InRange(targets[2], 31, 90);
        Assert.True(targets[0] <= 45, string.Join(",", targets));

        // A best run close above the ramp at rest still gets three stars above it.
        Assert.Equal(62, Verdict(14, 45, 62, 60).ProposedTargets()[2]);
    }

    [Theory]
    [InlineData(1, 86)]
    [InlineData(20, 97)]
    [InlineData(50, 99)]
    [InlineData(100, 100)]
    public void Three_stars_ask_for_rarer_runs_as_the_levels_go_on(int level, int three)
    {
        // A grid whose runs reach every percentage from 1 to 100 once.
        var results = Enumerable.Range(1, 100).Select(p => Result(level, Vehicles.Porch_Turbo, 3, p / 100f, p)).ToList();
        var rest = Result(level, CarLadder.Starter, 1, 0f, 0);
        var verdict = new LevelVerdict(level, 10, [0, 0, 0], results, rest);
        var targets = verdict.ProposedTargets();
        Assert.Equal(three, targets[2]);
        Assert.True(targets[0] < targets[1] && targets[1] < targets[2], string.Join(",", targets));
        // With each percentage reached once, 101 - three runs get three stars: 15 of the 100 at
        // level 1, 4 at level 20, 2 at level 50 and 1 at level 100.
        Assert.Equal(101 - three, results.Count(r => r.Percentage >= targets[2]));
    }
}
