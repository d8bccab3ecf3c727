using System.Diagnostics;

namespace Wreckonaut.Bench;

/// <summary>
/// Boot to the title scene: wall time of a fresh headless process from launch until it logs the
/// title scene active (what a player waits for), and the same boot inside a warm process.
/// </summary>
public sealed class BootBenchmark : IBenchmark
{
    public string Name => "boot";

    public IEnumerable<Figure> Run()
    {
        yield return new Figure("boot.process", BenchRunner.Median(Enumerable.Range(0, 7).Select(_ => ProcessBootMs())), "ms");
        yield return new Figure("boot.inprocess", BenchRunner.MedianMs(InProcessBoot, runs: 20, warmup: 3), "ms");
    }

    private static double ProcessBootMs()
    {
        var profile = BenchRunner.TempProfile();
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Wreckonaut"), ["--headless", "--frames", "600", "--profile", profile])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        double ms = double.NaN;
        string? line;
        while ((line = process.StandardOutput.ReadLine()) != null)
        {
            if (line != "Scene active: TitleScreen") continue;
            ms = clock.Elapsed.TotalMilliseconds;
            break;
        }
        process.Kill();
        process.WaitForExit();
        Directory.Delete(profile, recursive: true);
        return ms;
    }

    private static void InProcessBoot() => BenchRunner.InBootedGame(() => 0);
}
