using System.Diagnostics;
using System.Globalization;
using Script.GamePlay.Controller.Replays;
using Script.GamePlay.Controller.Scripted;
using Wreckonaut.Engine;

namespace Wreckonaut.Bench;

/// <summary>
/// What a player's process holds at most: the peak resident set of a fresh process in a window that
/// boots, plays the benchmark's run of level 1 (its replay, one physics step a frame, camera, effects
/// and sound as in play) and shows the results card. Needs a display.
/// </summary>
public sealed class MemoryBenchmark : IBenchmark
{
    // Boot, the count-down and the results card around the run's own steps.
    private const int FramesAroundTheRun = 300;

    public string Name => "memory";

    public IEnumerable<Figure> Run()
    {
        if (DisplayCheck.Problem() is { } problem)
        {
            Console.Error.WriteLine($"memory: skipped. {problem}");
            yield break;
        }
        var folder = BenchRunner.TempProfile();
        try
        {
            var file = Path.Combine(folder, "run.json");
            var (replay, steps) = RecordedRun();
            File.WriteAllText(file, ReplayFile.Write(replay));
            // One round: a windowed run goes at the window's pace, and its peak varies little.
            yield return new Figure("memory.run.window.peak", PeakMB(file, steps + FramesAroundTheRun), "MB");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static (Replay Replay, int Steps) RecordedRun()
    {
        var profile = BenchRunner.TempProfile();
        Folders.UserData = profile;
        Prefs.Store = new MemorySettingsStore();
        try
        {
            var report = RunScenario.Play(RunBenchmark.Options);
            return (report.Replay, (int)Math.Ceiling(report.SimulatedSeconds / Time.FixedDeltaTime));
        }
        finally
        {
            Runtime.Reset();
            Directory.Delete(profile, recursive: true);
        }
    }

    /// <summary>The child's peak resident set (VmHWM), read until it exits: the kernel keeps the peak, so the last reading is it.</summary>
    private static double PeakMB(string replayFile, int frames)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Wreckonaut"), ["replay", replayFile, "--frames", frames.ToString(CultureInfo.InvariantCulture)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        long peakKB = 0;
        var status = $"/proc/{process.Id}/status";
        while (!process.WaitForExit(50))
            if (PeakKB(status) is { } kb) peakKB = Math.Max(peakKB, kb);
        if (process.ExitCode == 0) return peakKB / 1024.0;
        Console.Error.WriteLine($"memory: the windowed run exited with {process.ExitCode}");
        return double.NaN;
    }

    private static long? PeakKB(string status)
    {
        try
        {
            foreach (var line in File.ReadLines(status))
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    return long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return null;
    }
}
