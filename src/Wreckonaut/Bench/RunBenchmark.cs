using System.Diagnostics;
using Script.GamePlay.Controller.Scripted;
using Wreckonaut.Engine;

namespace Wreckonaut.Bench;

/// <summary>
/// Whole scripted runs of level 1, warm, played as `simulate` plays them (several physics steps a
/// frame): how many times faster than real time a run goes headless, as the run's game seconds (to
/// the step that ended it) over the wall seconds it took, and over the CPU seconds of its thread (one
/// core's worth, however busy the machine). Then the same run one physics step a frame, each frame
/// timed: what one frame costs (one physics step of the vehicle, ground and ramp plus the run's code),
/// typically and at its busiest. With a display, the same run in a window: the main thread's CPU time
/// of a frame (our code and raylib's draw submission).
/// </summary>
public sealed class RunBenchmark : IBenchmark
{
    private const int Rounds = 7;
    public static readonly RunOptions Options = new() { Level = 1, Sliders = [0.5f, 0f, 0f] };

    public string Name => "run";

    public IEnumerable<Figure> Run()
    {
        var profile = BenchRunner.TempProfile();
        Folders.UserData = profile;
        Prefs.Store = new MemorySettingsStore();
        try
        {
            var warmUp = Stopwatch.StartNew();
            while (warmUp.Elapsed < TimeSpan.FromSeconds(3)) RunScenario.Play(Options);

            var speedups = new List<double>();
            var perCore = new List<double>();
            var frames = new List<double>();
            for (int round = 0; round < Rounds; round++)
            {
                RunScenario.Boot();
                double cpuStart = ThreadCpuClock.IsAvailable ? ThreadCpuClock.NowMs() : 0;
                var report = RunScenario.PlayBooted(Options, stepsPerFrame: RunScenario.HeadlessStepsPerFrame);
                speedups.Add(report.SimulatedSeconds / report.WallSeconds);
                if (ThreadCpuClock.IsAvailable) perCore.Add(report.SimulatedSeconds * 1000 / (ThreadCpuClock.NowMs() - cpuStart));
            }
            for (int round = 0; round < Rounds; round++)
            {
                RunScenario.Boot();
                RunScenario.PlayBooted(Options, run => frames.Add(TimeMs(run)));
            }
            yield return new Figure("run.simulate.speedup", BenchRunner.Median(speedups), "x");
            // Against the run's own CPU time: what one core gives however busy the machine is.
            if (perCore.Count > 0) yield return new Figure("run.simulate.speedup.core", BenchRunner.Median(perCore), "x");
            yield return new Figure("run.frame.headless", BenchRunner.Median(frames), "ms");
            yield return new Figure("run.frame.headless.p99", Percentile(frames, 0.99), "ms");

            if (DisplayCheck.Problem() is { } problem)
            {
                Console.Error.WriteLine($"run: window figures skipped. {problem}");
                yield break;
            }
            if (ThreadCpuClock.IsAvailable)
            {
                var cpu = WindowedFrames();
                yield return new Figure("run.frame.window.cpu", BenchRunner.Median(cpu), "ms");
                yield return new Figure("run.frame.window.cpu.p99", Percentile(cpu, 0.99), "ms");
            }
        }
        finally
        {
            Runtime.Reset();
            Directory.Delete(profile, recursive: true);
        }
    }

    /// <summary>CPU time of each frame's game work in a window, the drawing of the frame included and the swap left out.</summary>
    private static List<double> WindowedFrames()
    {
        using var window = GameWindow.Open("Wreckonaut bench");
        var cpu = new List<double>();
        for (int round = 0; round < 2; round++)
        {
            cpu.Clear();
            RunScenario.Boot(() => EngineSystems.Install(window));
            RunScenario.PlayBooted(Options, run =>
            {
                window.BeginFrame();
                double start = ThreadCpuClock.NowMs();
                run();
                cpu.Add(ThreadCpuClock.NowMs() - start);
                window.EndFrame();
            });
        }
        return cpu;
    }

    private static double TimeMs(Action run)
    {
        long start = Stopwatch.GetTimestamp();
        run();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Percentile(List<double> values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? double.NaN : sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))];
    }
}
