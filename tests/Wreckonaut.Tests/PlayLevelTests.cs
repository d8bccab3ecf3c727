using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Tests;

/// <summary>Level 1 played headless from start to results with nothing but pointer clicks and holds.</summary>
public class PlayLevelTests : IDisposable
{
    private readonly string _profile = Directory.CreateTempSubdirectory("wreckonaut-play-").FullName;

    public void Dispose() => Directory.Delete(_profile, recursive: true);

    private ProgramRun Play(string script, bool direct = true) => ProgramRun.Run(TimeSpan.FromSeconds(120),
        [.. direct ? new[] { "--level", "1" } : [], "--headless", "--fast", "--profile", _profile, "--script", Path.Combine(AppContext.BaseDirectory, "scripts", script)]);

    private (int XP, int Coins, string Stage) Saved()
    {
        using var store = new SqliteSettingsStore(Path.Combine(_profile, "settings.db"));
        return (store.GetInt("XP", 0), store.GetInt("Currency1", 0), store.GetString("CurrentTutorialStage", ""));
    }

    [Fact]
    public void Level_one_plays_to_the_results_and_next_with_the_mouse_then_tries_again()
    {
        var first = Play("level1-mouse.txt");
        Assert.True(first.ExitCode == 0, first.Output + first.Errors);
        Assert.Contains("GameController::DestructionComplete:: False", first.Output);
        Assert.Contains("\"name\":\"ftue_nextclick\"", first.Output);
        var (xp, coins, stage) = Saved();
        Assert.True(xp > 0 && coins > 0, $"XP {xp}, coins {coins}");
        Assert.Equal("Level2", stage);

        var again = Play("level1-try-again.txt");
        Assert.True(again.ExitCode == 0, again.Output + again.Errors);
        Assert.Contains("\"name\":\"LevelReplayed\"", again.Output);
        // The vehicle reports its launch revs once per start: the first attempt and the retry.
        Assert.Equal(2, again.Output.Split("Target= ").Length - 1);

        // With a star won, the title leads through level select and its details card into the run and back.
        var menus = Play("menus-level1.txt", direct: false);
        Assert.True(menus.ExitCode == 0, menus.Output + menus.Errors);
        Assert.Contains("Scene active: Loader", menus.Output);
    }
}
