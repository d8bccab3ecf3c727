/*
 * Starts the game inside the test process on an empty profile and checks the data tables copied
 * there, then runs the data benchmark and checks its figures. The base class supplies the profile
 * folder and the start to the title.
 */
using Wreckonaut.Bench;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Tests;

/// <summary>The program's own start on an empty profile, with the real settings database.</summary>
public class FirstStartTests : ProfileFolderTest
{
    [Fact]
    public void A_first_start_leaves_a_copy_of_every_shipped_table_in_the_profile()
    {
        StartToTitle();
        Assert.True(SceneManager.IsLoaded("TitleScreen"));

        var copies = Directory.GetFiles(Path.Combine(Profile, "persistent", "SpreadSheets"), "*.data", SearchOption.AllDirectories);
        Assert.Equal(10, copies.Length);
        // A final line break is a simple sign that a copy was not cut short.
        Assert.All(copies, file => Assert.EndsWith("\n", File.ReadAllText(file)));
    }

    [Fact]
    public void The_data_benchmark_reports_the_tables_figures()
    {
        // The list keeps one run's figures, so both checks below see the same measurements.
        var figures = new DataBenchmark().Run().ToList();
        Assert.Equal(new[] { "data.load.first", "data.load", "data.cache", "data.texts.load" }, figures.Select(f => f.Name));
        Assert.All(figures, f => Assert.True(f.Value > 0 && f.Unit == "ms"));
    }
}
