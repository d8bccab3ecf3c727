using System.Diagnostics;
using Wreckonaut.Engine;
using Wreckonaut.Samples;

namespace Wreckonaut.Bench;

/// <summary>
/// The drawing layer on the sample scene (300 sprites, 40 panels with text, 4 particle systems of
/// about 100 particles, one filter): a frame in our code alone (headless), and, when a display is
/// there, a frame in a real window without the swap: its wall time (which on a software GL
/// includes drawing the off-screen frame, the "GPU" work) and the main thread's CPU time in it
/// (our code plus raylib's draw submission), and the drawing calls of 200 lines of text; then the
/// frame rate the window holds, and without its cap.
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
        var window = Windowed();
        yield return new Figure("graphics.frame.window", window.FrameMs, "ms");
        if (ThreadCpuClock.IsAvailable)
        {
            yield return new Figure("graphics.frame.window.cpu", window.CpuMs, "ms");
        }
        yield return new Figure("graphics.text200.calls", window.Text200CallsMs, "ms");
        yield return new Figure("graphics.fps", window.Fps, "fps");
        yield return new Figure("graphics.fps.uncapped", window.UncappedFps, "fps");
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
        // Headless frames are quick: warm up by time, so tiered compilation has finished.
        var warmup = Stopwatch.StartNew();
        while (warmup.Elapsed < TimeSpan.FromSeconds(3)) Runtime.Frame(1f / 60f);
        double ms = BenchRunner.MedianMs(() => Runtime.Frame(1f / 60f), runs: MeasuredFrames * 5, warmup: 0);
        Runtime.Reset();
        return ms;
    }

    private static WindowFigures Windowed()
    {
        using var window = GameWindow.Open("Wreckonaut bench");
        StartScene(window);
        var (wall, cpu) = MeasureFrames(window);
        double capped = FramesPerSecond(window, 300);
        var text = SceneManager.ActiveScene!.Add(new Node("Text load")).AddComponent<TextLoad>();
        MeasureFrames(window);
        double textCalls = BenchRunner.Median(text.CallMs.Skip(WarmupFrames));
        GameWindow.FrameRateLimit = 0;
        double uncapped = FramesPerSecond(window, 300);
        Runtime.Reset();
        return new WindowFigures(wall, cpu, textCalls, capped, uncapped);
    }

    private readonly record struct WindowFigures(double FrameMs, double CpuMs, double Text200CallsMs, double Fps, double UncappedFps);

    /// <summary>Medians of wall and main-thread CPU time of Runtime.Frame, the swap left out.</summary>
    private static (double Wall, double Cpu) MeasureFrames(GameWindow window)
    {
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
        return (BenchRunner.Median(wall), ThreadCpuClock.IsAvailable ? BenchRunner.Median(cpu) : double.NaN);
    }

    /// <summary>200 lines of text of label length, redrawn every frame, timing its own drawing calls.</summary>
    private sealed class TextLoad : Component, IScreenDrawable
    {
        private static readonly string[] Lines = Enumerable.Range(0, 200).Select(i => $"Label {i} · Größe").ToArray();
        public readonly List<double> CallMs = new();
        public int ScreenSortOrder => 10;

        public void DrawScreen(IGraphics graphics)
        {
            long start = Stopwatch.GetTimestamp();
            for (int i = 0; i < Lines.Length; i++)
                graphics.DrawText(Lines[i], new System.Numerics.Vector2(20 + i % 10 * 120, 200 + i / 10 * 22), 18, Color.White);
            CallMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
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
