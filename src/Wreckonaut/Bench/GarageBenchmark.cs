using System.Diagnostics;
using Script.Art;
using Script.Base;
using Script.Scenes;
using Script.UI;
using Wreckonaut.Engine;

namespace Wreckonaut.Bench;

/// <summary>
/// The garage from the request to load its scene: until its grid of every skin is built and takes
/// input, until the cards in view show their cars (the first time in the process, nothing painted
/// yet), and until every card of the tab is painted; the memory the screen keeps with all its
/// pictures; a frame of the screen at rest; the grid again once the pictures are kept; and, as at a
/// later launch, the cards in view read back from the disk cache. Headless: the work of those frames.
/// </summary>
public sealed class GarageBenchmark : IBenchmark
{
    private const float Frame = 1f / 60f;
    private const int Rounds = 5;

    public string Name => "garage";

    public IEnumerable<Figure> Run() => BenchRunner.InBootedGame(() =>
    {
        for (int i = 0; i < 30; i++) Runtime.Frame(Frame);
        VehicleArt.Forget();
        long memoryBefore = GC.GetTotalMemory(forceFullCollection: true);
        long start = Stopwatch.GetTimestamp();
        MenuManager.Instance!.LoadScreen(UIScreens.Garage);
        double ready = Until(start, () => Screen() is { IsInited: true });
        double view = Until(start, () => Streamer() is { ViewPainted: true });
        double all = Until(start, () => Streamer() is { IsIdle: true });
        double memory = (GC.GetTotalMemory(forceFullCollection: true) - memoryBefore) / (1024.0 * 1024.0);
        double frame = BenchRunner.MedianMs(() => Runtime.Frame(Frame), runs: 120, warmup: 20);
        var again = new List<double>();
        for (int i = 0; i < Rounds; i++)
        {
            SceneManager.Load(SceneNames.TitleScreen);
            Runtime.Frame(Frame);
            long restart = Stopwatch.GetTimestamp();
            MenuManager.Instance!.LoadScreen(UIScreens.Garage);
            again.Add(Until(restart, () => Screen() is { IsInited: true }));
        }
        // A later launch: nothing painted in memory, the pictures on disk from the visit above.
        VehicleArt.Forget();
        SceneManager.Load(SceneNames.TitleScreen);
        Runtime.Frame(Frame);
        long cold = Stopwatch.GetTimestamp();
        MenuManager.Instance!.LoadScreen(UIScreens.Garage);
        double fromDisk = Until(cold, () => Streamer() is { ViewPainted: true });
        return new[]
        {
            new Figure("garage.ready.first", ready, "ms"),
            new Figure("garage.view.painted", view, "ms"),
            new Figure("garage.all.painted", all, "ms"),
            new Figure("garage.memory", memory, "MB"),
            new Figure("garage.frame", frame, "ms"),
            new Figure("garage.ready", BenchRunner.Median(again), "ms"),
            new Figure("garage.view.fromdisk", fromDisk, "ms"),
        };
    });

    private static GarageScreen? Screen() => SceneManager.FindFirst<GarageScreen>();

    private static GaragePictureStreamer? Streamer() => SceneManager.FindFirst<GaragePictureStreamer>();

    private static double Until(long start, Func<bool> done)
    {
        for (int i = 0; i < 3000 && !done(); i++) Runtime.Frame(Frame);
        if (!done()) throw new InvalidOperationException("the garage did not get there");
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
