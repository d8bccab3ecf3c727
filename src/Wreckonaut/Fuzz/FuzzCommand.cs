using System.Diagnostics;
using System.Globalization;
using Wreckonaut.Engine;

namespace Wreckonaut.Fuzz;

/// <summary>
/// `wreckonaut fuzz [--cases N] [--seed S]`: damaged level files and damaged stored values, N cases
/// of each, from seed S; prints a summary and the first findings. Exits 1 when an exception escaped
/// or a check failed.
/// </summary>
public static class FuzzCommand
{
    public const int DefaultCases = 20_000;

    public static int Run(LaunchOptions options)
    {
        if (!Whole(options, "--cases", DefaultCases, 1, out int cases, out var error) || !Whole(options, "--seed", 1, int.MinValue, out int seed, out error))
        {
            Console.Error.WriteLine(error);
            return 2;
        }
        Log.ToConsole = false;
        var clock = Stopwatch.StartNew();
        var report = Run(cases, seed);
        Console.WriteLine($"{report.Summary(seed)} in {clock.Elapsed.TotalSeconds.ToString("0.0", CultureInfo.InvariantCulture)} s");
        foreach (var escaped in report.Escaped) Console.WriteLine("escaped: " + escaped);
        foreach (var fault in report.Faults) Console.WriteLine("failed: " + fault);
        return report.EscapedCount + report.FaultCount == 0 ? 0 : 1;
    }

    /// <summary>Both fuzzers, <paramref name="cases"/> cases each, from one seed.</summary>
    public static FuzzReport Run(int cases, int seed)
    {
        var report = new FuzzReport();
        var random = new Random(seed);
        LevelFileFuzz.Run(cases, random, report);
        StoredValueFuzz.Run(cases, random, report);
        return report;
    }

    private static bool Whole(LaunchOptions options, string option, int fallback, int min, out int value, out string? error)
    {
        error = null;
        value = fallback;
        if (!options.Values.TryGetValue(option, out var text)) return true;
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value) && value >= min) return true;
        error = $"{option} needs a whole number from {min}, not '{text}'";
        return false;
    }
}
