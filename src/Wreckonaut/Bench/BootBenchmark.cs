using System.Diagnostics;
using System.Globalization;
using Wreckonaut.Engine;

namespace Wreckonaut.Bench;

/// <summary>
/// Boot to the title scene: wall time of a fresh headless process from launch until it logs the
/// title scene active (what a player waits for), the same with a damaged settings database that
/// the boot restores from its last good copy, and the boot inside a warm process. With a display,
/// a fresh process in a window from launch to its first frame the player can use: the title up,
/// nothing loading, the cover down (as the ready screenshot judges it).
/// </summary>
public sealed class BootBenchmark : IBenchmark
{
    public string Name => "boot";

    public IEnumerable<Figure> Run()
    {
        yield return new Figure("boot.process", BenchRunner.Median(Enumerable.Range(0, 7).Select(_ => ProcessBootMs(_ => { }))), "ms");
        yield return new Figure("boot.restore", BenchRunner.Median(Enumerable.Range(0, 7).Select(_ => ProcessBootMs(DamagedWithCopy))), "ms");
        yield return new Figure("boot.inprocess", BenchRunner.MedianMs(InProcessBoot, runs: 20, warmup: 3), "ms");
        if (DisplayCheck.Problem() is { } problem)
        {
            Console.Error.WriteLine($"boot: window figure skipped. {problem}");
            yield break;
        }
        yield return new Figure("boot.window", BenchRunner.Median(Enumerable.Range(0, 5).Select(_ => WindowBootMs())), "ms");
    }

    private static double WindowBootMs()
    {
        var profile = BenchRunner.TempProfile();
        var picture = Path.Combine(profile, "ready.png");
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Wreckonaut"), ["--screenshot", picture, "--profile", profile, "--verbose"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        double ms = double.NaN;
        string? line;
        while ((line = process.StandardOutput.ReadLine()) != null)
        {
            int at = line.IndexOf(ReadyScreenshot.UsableLine, StringComparison.Ordinal);
            if (at < 0) continue;
            double now = clock.Elapsed.TotalMilliseconds;
            var words = line[(at + ReadyScreenshot.UsableLine.Length)..].Split(' ');
            if (words.Length >= 3 && double.TryParse(words[^2], NumberStyles.Float, CultureInfo.InvariantCulture, out double usableFor))
                ms = now - usableFor * 1000;
            break;
        }
        process.Kill();
        process.WaitForExit();
        Directory.Delete(profile, recursive: true);
        return ms;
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
