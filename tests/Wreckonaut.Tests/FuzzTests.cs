using System.Diagnostics;
using Wreckonaut.Engine;
using Wreckonaut.Fuzz;
using Xunit;

namespace Wreckonaut.Tests;

/// <summary>
/// The short form of `wreckonaut fuzz`: damaged level files and damaged stored values of the save
/// record, a fixed seed, nothing may escape and every check must hold.
/// </summary>
public class FuzzTests
{
    [Fact]
    public void Damaged_level_files_and_stored_values_are_refused_with_an_error_and_leave_the_rest_alone()
    {
        Log.ToConsole = false;
        var clock = Stopwatch.StartNew();

        var report = FuzzCommand.Run(cases: 2500, seed: 20261226);

        Assert.Equal((2500, 2500), (report.LevelCases, report.StoredValueCases));
        Assert.True(report.EscapedCount == 0, string.Join("\n\n", report.Escaped));
        Assert.True(report.FaultCount == 0, string.Join("\n", report.Faults));
        // The cases reach both sides: files refused and read, values refused and taken.
        Assert.InRange(report.LevelsRefused, 1, report.LevelCases - 1);
        Assert.InRange(report.StoredValuesRefused, 1, report.StoredValueCases - 1);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), $"took {clock.Elapsed}");
    }
}
