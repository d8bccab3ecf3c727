using System.Diagnostics;
using Script.Base;
using Script.GamePlay.Controller;
using Script.Scenes;
using Script.UI;
using Wreckonaut.Engine;

namespace Wreckonaut.Bench;

/// <summary>
/// Level select with every level (101) from the request to load its scene until the map is built,
/// its stars, padlocks and timers drawn and the suggested level scrolled to: the first time in the
/// process (its pictures painted) and again once they are kept; opening a card; then from Play on a
/// level's card to the run on its start line, the first time and again with the run's pictures kept.
/// Headless: the work of those frames, not their pacing.
/// </summary>
public sealed class MenusBenchmark : IBenchmark
{
    private const int Rounds = 9;
    private const float Frame = 1f / 60f;

    public string Name => "menus";

    public IEnumerable<Figure> Run() => BenchRunner.InBootedGame(() =>
    {
        DataManager.Data!.MaxLevel = 101;
        // The player has been on the title first: its frames have run.
        for (int i = 0; i < 30; i++) Runtime.Frame(Frame);
        double first = LoadMs();
        var samples = new List<double>();
        for (int i = 0; i < Rounds; i++)
        {
            SceneManager.Load(SceneNames.TitleScreen);
            Runtime.Frame(Frame);
            samples.Add(LoadMs());
        }
        double card = CardMs();
        double play = PlayToStartMs();
        // Back to the map and into the level again: the run's pictures are kept, as the menus' worker
        // thread leaves them in a window before the first run.
        LoadMs();
        double kept = PlayToStartMs();
        return new[]
        {
            new Figure("menus.levelselect.first", first, "ms"),
            new Figure("menus.levelselect.ready", BenchRunner.Median(samples), "ms"),
            new Figure("menus.card.show", card, "ms"),
            new Figure("menus.play.start", play, "ms"),
            new Figure("menus.play.start.kept", kept, "ms"),
        };
    });

    /// <summary>Opening a level's card (its stack picture from the copy on disk, or painted the first time), the median over every level.</summary>
    private static double CardMs()
    {
        var popUp = SceneManager.FindFirst<LevelDetailsPopUp>(includeInactive: true)!;
        var samples = new List<double>();
        for (int level = 1; level <= 101; level++)
        {
            long start = Stopwatch.GetTimestamp();
            popUp.display(level);
            samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        popUp.Hide();
        return BenchRunner.Median(samples);
    }

    /// <summary>From Play on level 1's card, behind the cover, to the run waiting on its start line, the first run in the process.</summary>
    private static double PlayToStartMs()
    {
        var popUp = SceneManager.FindFirst<LevelDetailsPopUp>(includeInactive: true)!;
        popUp.display(1);
        long start = Stopwatch.GetTimestamp();
        popUp.OnPlayButtonPressed();
        for (int i = 0; i < 600 && GameController.Instance?.Player.CurrentMode != Script.GamePlay.Vehicle.Mode.Waiting; i++) Runtime.Frame(Frame);
        if (GameController.Instance?.Player.CurrentMode != Script.GamePlay.Vehicle.Mode.Waiting) throw new InvalidOperationException("the run did not reach its start line");
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double LoadMs()
    {
        long start = Stopwatch.GetTimestamp();
        MenuManager.Instance!.LoadScreen(UIScreens.LevelSelect);
        for (int i = 0; i < 600 && SceneManager.FindFirst<LevelSelectScreen>() is not { IsReady: true }; i++) Runtime.Frame(Frame);
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (SceneManager.FindFirst<LevelSelectScreen>() is not { IsReady: true, Rows.Count: 17 }) throw new InvalidOperationException("level select did not come up with 17 rows");
        return ms;
    }
}
