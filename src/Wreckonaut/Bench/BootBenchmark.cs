using System.Diagnostics;
using Wreckonaut.Engine;

namespace Wreckonaut.Bench;

/// <summary>
/// Boot to the title scene: wall time of a fresh headless process from launch until it logs the
/// title scene active (what a player waits for), the same with a damaged settings database that
/// the boot restores from its last good copy, and the boot inside a warm process.
/// </summary>
public sealed class BootBenchmark : IBenchmark
{
    public string Name => "boot";

    public IEnumerable<Figure> Run()
    {
        yield return new Figure("boot.process", BenchRunner.Median(Enumerable.Range(0, 7).Select(_ => ProcessBootMs(_ => { }))), "ms");
        yield return new Figure("boot.restore", BenchRunner.Median(Enumerable.Range(0, 7).Select(_ => ProcessBootMs(DamagedWithCopy))), "ms");
        yield return new Figure("boot.inprocess", BenchRunner.MedianMs(InProcessBoot, runs: 20, warmup: 3), "ms");
    }

    /// <summary>A profile whose database is scribbled over, next to a last good copy of a saved record.</summary>
    private static void DamagedWithCopy(string profile)
    {
        var database = Path.Combine(profile, "settings.db");
        using (var store = new SqliteSettingsStore(database))
            store.Batch(() => { for (int k = 0; k < 60; k++) store.SetString($"Key{k}", new string('x', 100)); });
        File.WriteAllText(database, "scribbled over");
    }

    private static double ProcessBootMs(Action<string> prepareProfile)
    {
        var profile = BenchRunner.TempProfile();
        prepareProfile(profile);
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
