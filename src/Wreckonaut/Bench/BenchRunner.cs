using System.Diagnostics;
using System.Globalization;
using Wreckonaut.Engine;

namespace Wreckonaut.Bench;

/// <summary>One measured figure, printed as "NAME VALUE UNIT".</summary>
public readonly record struct Figure(string Name, double Value, string Unit)
{
    public override string ToString() => $"{Name} {Value.ToString("0.###", CultureInfo.InvariantCulture)} {Unit}";

    /// <summary>
    /// Which way is better: "lower" for times, sizes and our-to-reference ratios, "higher" for rates
    /// and speed-ups, "" for counts that describe what happened rather than how well.
    /// </summary>
    public string Better => Unit switch
    {
        "ms" or "MB" or "KB" => "lower",
        "fps" => "higher",
        "x" => Name.EndsWith(".ratio", StringComparison.Ordinal) ? "lower" : "higher",
        _ => "",
    };
}

/// <summary>A named group of figures measured together.</summary>
public interface IBenchmark
{
    /// <summary>Prefix of every figure the benchmark prints ("boot", "store", "physics").</summary>
    string Name { get; }
    IEnumerable<Figure> Run();
}

/// <summary>
/// Runs the benchmarks whose names match the arguments (all when none), one line per figure, or with
/// --json one JSON object of every figure (value, unit, which way is better) with the build, for
/// comparing runs across commits (tools/bench/compare.py).
/// </summary>
public static class BenchRunner
{
    // Every benchmark in this assembly, in name order: adding one is adding its class.
    private static readonly IBenchmark[] All = typeof(BenchRunner).Assembly.GetTypes()
        .Where(t => typeof(IBenchmark).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
        .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
        .OrderBy(b => b.Name, StringComparer.Ordinal)
        .ToArray();

    public static int Run(IReadOnlyList<string> names, bool json = false)
    {
        Log.ToConsole = false;
        var chosen = All.Where(b => names.Count == 0 || names.Any(n => b.Name.StartsWith(n, StringComparison.Ordinal) || n.StartsWith(b.Name + ".", StringComparison.Ordinal))).ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No benchmark matches; known: {string.Join(", ", All.Select(b => b.Name))}");
            return 2;
        }
        var figures = new List<Figure>();
        foreach (var bench in chosen)
            foreach (var figure in bench.Run())
                if (names.Count == 0 || names.Any(n => figure.Name.StartsWith(n, StringComparison.Ordinal)))
                {
                    if (json) figures.Add(figure);
                    else Console.WriteLine(figure);
                }
        if (json) Console.WriteLine(Json(figures));
        return 0;
    }

    public static string Json(IReadOnlyList<Figure> figures)
    {
        using var text = new MemoryStream();
        using (var w = new System.Text.Json.Utf8JsonWriter(text, new System.Text.Json.JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteString("build", BuildInfo.Identifier);
            w.WriteStartObject("figures");
            foreach (var f in figures)
            {
                w.WriteStartObject(f.Name);
                if (double.IsFinite(f.Value)) w.WriteNumber("value", Math.Round(f.Value, 6));
                else w.WriteNull("value");
                w.WriteString("unit", f.Unit);
                w.WriteString("better", f.Better);
                w.WriteEndObject();
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(text.ToArray());
    }

    /// <summary>Median of repeated timings in milliseconds, after a warm-up of the same work.</summary>
    public static double MedianMs(Action work, int runs, int warmup = 20)
    {
        for (int i = 0; i < warmup; i++) work();
        var samples = new double[runs];
        for (int i = 0; i < runs; i++)
        {
            long start = Stopwatch.GetTimestamp();
            work();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return Median(samples);
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0) return double.NaN;
        int mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    /// <summary>Boots the game to its title on a throwaway profile, measures in it, then stops the game and removes the profile.</summary>
    public static T InBootedGame<T>(Func<T> measure)
    {
        var profile = TempProfile();
        Folders.UserData = profile;
        Device.Reset();
        GameHost.Start();
        while (!SceneManager.IsLoaded("TitleScreen")) Runtime.Frame(1f / 60f);
        try
        {
            return measure();
        }
        finally
        {
            GameHost.Stop();
            Directory.Delete(profile, recursive: true);
        }
    }

    /// <summary>A fresh empty folder under the temp folder, for a throwaway player profile.</summary>
    public static string TempProfile()
    {
        var dir = Path.Combine(Path.GetTempPath(), "wreckonaut-bench-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(dir);
        return dir;
    }
}
