using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Wreckonaut.Bench;

/// <summary>
/// UI cost per frame. Headless, our code alone (layout, localization, text measuring, drawing
/// calls) against the null surface: 200 localized labels whose parameter changes every frame, the
/// same labels unchanged, a language change over all of them, and a frame of 40 widgets. With a
/// display, what the 200 labels add to a real window's frame in main-thread CPU time (our code and
/// raylib's submission), unchanged and changing every frame.
/// </summary>
public sealed class UiBenchmark : IBenchmark
{
    private const int LabelCount = 200;
    private const int WarmupFrames = 300;
    private const int MeasuredFrames = 600;

    public string Name => "ui";

    public IEnumerable<Figure> Run()
    {
        var figures = Headless();
        if (DisplayCheck.Problem() is { } problem) Console.Error.WriteLine($"ui: window figures skipped. {problem}");
        else if (ThreadCpuClock.IsAvailable) figures.AddRange(Windowed());
        Runtime.Reset();
        Localization.Reset();
        return figures;
    }

    private static List<Figure> Headless()
    {
        Runtime.Reset();
        var graphics = new NullGraphics();
        var (canvas, labels) = LabelScene();
        int frame = 0;
        var figures = new List<Figure>
        {
            new("ui.labels200", BenchRunner.MedianMs(() =>
            {
                Relabel(labels, ++frame);
                canvas.DrawScreen(graphics);
            }, runs: 2000, warmup: 500), "ms"),
            new("ui.labels200.unchanged", BenchRunner.MedianMs(() => canvas.DrawScreen(graphics), runs: 2000, warmup: 500), "ms"),
        };
        int language = 0;
        figures.Add(new("ui.relocalize200", BenchRunner.MedianMs(() =>
        {
            Localization.CurrentLanguage = ++language % 2 == 0 ? "English" : "French";
            canvas.DrawScreen(graphics);
        }, runs: 500, warmup: 100), "ms"));
        figures.Add(new("ui.widgets40", WidgetFrameMs(graphics), "ms"));
        return figures;
    }

    private static IEnumerable<Figure> Windowed()
    {
        using var window = GameWindow.Open("Wreckonaut bench");
        Runtime.Reset();
        EngineSystems.Install(window);
        var (canvas, labels) = LabelScene();
        canvas.Enabled = false;
        double bare = FrameCpuMs(window, () => { });
        canvas.Enabled = true;
        double unchanged = FrameCpuMs(window, () => { });
        int frame = 0;
        double changing = FrameCpuMs(window, () => Relabel(labels, ++frame));
        Runtime.Reset();
        return
        [
            new("ui.labels200.window.cpu", unchanged - bare, "ms"),
            new("ui.labels200.changing.window.cpu", changing - bare, "ms"),
        ];
    }

    /// <summary>Median main-thread CPU time of a window's frame (the swap left out), after a warm-up.</summary>
    private static double FrameCpuMs(GameWindow window, Action beforeFrame)
    {
        var samples = new List<double>();
        for (int i = 0; i < WarmupFrames + MeasuredFrames; i++)
        {
            window.BeginFrame();
            double start = ThreadCpuClock.NowMs();
            beforeFrame();
            Runtime.Frame(1f / 60f);
            if (i >= WarmupFrames) samples.Add(ThreadCpuClock.NowMs() - start);
            window.EndFrame();
        }
        return BenchRunner.Median(samples);
    }

    /// <summary>200 labels in a grid, each showing a term with a count.</summary>
    private static (Canvas Canvas, List<Localize> Labels) LabelScene()
    {
        Localization.Table = Table();
        var labels = new List<Localize>();
        Canvas canvas = null!;
        SceneManager.Register("UiBench", scene =>
        {
            canvas = scene.AddCanvas("Canvas");
            var grid = canvas.Node.AddLayout<GridLayout>("Grid");
            grid.CellSize = new Vector2(190, 50);
            for (int i = 0; i < LabelCount; i++)
            {
                var label = grid.Node.AddLocalizedLabel($"Label{i}", "Score", UITheme.SmallSize);
                label.SetParameter("count", i);
                labels.Add(label);
            }
        });
        SceneManager.Load("UiBench");
        return (canvas, labels);
    }

    private static void Relabel(List<Localize> labels, int frame)
    {
        foreach (var label in labels) label.SetParameter("count", frame);
    }

    /// <summary>A whole headless frame (input, events, layout, drawing) of a screen with 40 widgets of every kind.</summary>
    private static double WidgetFrameMs(IGraphics graphics)
    {
        Runtime.Reset();
        Runtime.AddSystem(new InputSystem());
        Canvas canvas = null!;
        SceneManager.Register("UiWidgets", scene =>
        {
            canvas = scene.AddCanvas("Canvas");
            var grid = canvas.Node.AddLayout<GridLayout>("Grid");
            grid.CellSize = new Vector2(360, 90);
            grid.Spacing = new Vector2(20, 20);
            for (int i = 0; i < 10; i++)
            {
                grid.Node.AddButton($"Button{i}", $"Button {i}");
                grid.Node.AddSlider($"Slider{i}", i / 10f);
                grid.Node.AddToggle($"Toggle{i}", $"Toggle {i}", isOn: i % 2 == 0);
                var image = grid.Node.AddImage($"Dial{i}", UITheme.Accent);
                image.FillMethod = FillMethod.Radial;
                image.FillAmount = i / 10f;
            }
        });
        SceneManager.Load("UiWidgets");
        return BenchRunner.MedianMs(() =>
        {
            Runtime.Frame(1f / 60f);
            canvas.DrawScreen(graphics);
        }, runs: 2000, warmup: 500);
    }

    private static LocalizationTable Table()
    {
        var table = new LocalizationTable();
        table.Set("Score", "English", "Score: {count}");
        table.Set("Score", "French", "Score : {count}");
        return table;
    }
}
