using System.Diagnostics;
using Wreckonaut.Engine;
using Wreckonaut.Samples;

namespace Wreckonaut.Bench;

/// <summary>
/// The drawing layer on the sample scene (300 sprites, 40 panels with text, 4 particle systems of
/// about 100 particles, one filter): a frame in our code alone (headless), and, when a display is
/// there, a frame in a real window without the swap: its wall time (which on a software GL
/// includes drawing the off-screen frame, the "GPU" work) and the main thread's CPU time in it
/// (our code plus raylib's draw submission); then the frame rate the window holds, and without its cap.
/// </summary>
public sealed class GraphicsBenchmark : IBenchmark
{
    private const int WarmupFrames = 300;
    private const int MeasuredFrames = 600;

    public string Name => "graphics";

    public IEnumerable<Figure> Run()
    {
        yield return new Figure("graphics.frame.headless", Headless(), "ms");
        if (DisplayCheck.Problem() is { } problem)
        {
            Console.Error.WriteLine($"graphics: window figures skipped. {problem}");
            yield break;
        }
        var (frameMs, cpuMs, capped, uncapped) = Windowed();
        yield return new Figure("graphics.frame.window", frameMs, "ms");
        if (ThreadCpuClock.IsAvailable) yield return new Figure("graphics.frame.window.cpu", cpuMs, "ms");
        yield return new Figure("graphics.fps", capped, "fps");
        yield return new Figure("graphics.fps.uncapped", uncapped, "fps");
    }

    private static void StartScene(GameWindow? window)
    {
        Runtime.Reset();
        Screen.Width = 1280;
        Screen.Height = 720;
        EngineSystems.Install(window);
        SampleScenes.Load("presentation");
    }

    private static double Headless()
    {
        StartScene(null);
        double ms = BenchRunner.MedianMs(() => Runtime.Frame(1f / 60f), runs: MeasuredFrames, warmup: WarmupFrames);
        Runtime.Reset();
        return ms;
    }

    private static (double FrameMs, double CpuMs, double Fps, double UncappedFps) Windowed()
    {
        using var window = GameWindow.Open("Wreckonaut bench");
        StartScene(window);
        var wall = new List<double>();
        var cpu = new List<double>();
        for (int i = 0; i < WarmupFrames + MeasuredFrames; i++)
        {
            window.BeginFrame();
            long start = Stopwatch.GetTimestamp();
            double cpuStart = ThreadCpuClock.IsAvailable ? ThreadCpuClock.NowMs() : 0;
            Runtime.Frame(1f / 60f);
            if (i >= WarmupFrames)
            {
                wall.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                if (ThreadCpuClock.IsAvailable) cpu.Add(ThreadCpuClock.NowMs() - cpuStart);
            }
            window.EndFrame();
        }
        double capped = FramesPerSecond(window, 300);
        GameWindow.FrameRateLimit = 0;
        double uncapped = FramesPerSecond(window, 300);
        Runtime.Reset();
        return (BenchRunner.Median(wall), BenchRunner.Median(cpu), capped, uncapped);
    }

    private static double FramesPerSecond(GameWindow window, int frames)
    {
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            window.BeginFrame();
            Runtime.Frame(1f / 60f);
            window.EndFrame();
        }
        return frames / clock.Elapsed.TotalSeconds;
    }
}
