using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Wreckonaut.Bench;

/// <summary>
/// UI cost per frame in our code (layout, localization, text measuring, drawing calls) against
/// the null drawing surface: 200 localized labels whose parameter changes every frame, the same
/// labels unchanged, a language change over all of them, and a frame of 40 widgets.
/// </summary>
public sealed class UiBenchmark : IBenchmark
{
    private const int LabelCount = 200;

    public string Name => "ui";

    public IEnumerable<Figure> Run()
    {
        var figures = Measure();
        Runtime.Reset();
        Localization.Reset();
        return figures;
    }

    private static List<Figure> Measure()
    {
        Runtime.Reset();
        Localization.Table = Table();
        var graphics = new NullGraphics();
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
        int frame = 0;
        var figures = new List<Figure>
        {
            new("ui.labels200", BenchRunner.MedianMs(() =>
            {
                frame++;
                foreach (var label in labels) label.SetParameter("count", frame);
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

    /// <summary>A whole frame (input, events, layout, drawing) of a screen with 40 widgets of every kind.</summary>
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
