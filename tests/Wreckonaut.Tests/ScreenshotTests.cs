using Wreckonaut.Engine;
using Wreckonaut.Samples;
using Xunit;

namespace Wreckonaut.Tests;

/// <summary>The program in a real window under a virtual X display, judged by its screenshots.</summary>
public class ScreenshotTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("wreckonaut-shot-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private (ProgramRun Run, Picture Shot) Shoot(string sample, int width, int height)
    {
        var file = Path.Combine(_dir, $"{sample}-{width}x{height}.png");
        var run = ProgramRun.RunWindowed(TimeSpan.FromSeconds(90), $"{width}x{height}",
            "--sample", sample, "--frames", "90", "--window", $"{width}x{height}", "--screenshot", file, "--profile", Path.Combine(_dir, "profile"));
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        Assert.True(File.Exists(file), $"no screenshot; output: {run.Output} {run.Errors}");
        return (run, PictureFiles.Load(file));
    }

    private static int DistinctColours(Picture p)
    {
        var seen = new HashSet<Color>();
        for (int y = 0; y < p.Height; y += 7) for (int x = 0; x < p.Width; x += 7) seen.Add(p.GetPixel(x, y));
        return seen.Count;
    }

    private static Picture Crop(Picture p, RectF r)
    {
        var crop = new Picture((int)r.Width, (int)r.Height);
        for (int y = 0; y < crop.Height; y++)
            for (int x = 0; x < crop.Width; x++) crop.SetPixel(x, y, p.GetPixel((int)r.X + x, (int)r.Y + y));
        return crop;
    }

    private static void AssertNear(Color expected, Color actual, float tolerance = 3 / 255f) =>
        Assert.True(MathF.Abs(expected.R - actual.R) <= tolerance && MathF.Abs(expected.G - actual.G) <= tolerance && MathF.Abs(expected.B - actual.B) <= tolerance,
            $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_sample_scene_fills_the_window_with_world_and_panels_in_their_places(int width, int height)
    {
        var (run, shot) = Shoot("presentation", width, height);
        Assert.Equal((width, height), (shot.Width, shot.Height));
        Assert.True(DistinctColours(shot) > 200, "the frame should be full of detail, not blank");
        Assert.DoesNotContain("Error", run.Errors);

        // The first panel, drawn in screen space after the filter, keeps its exact colour.
        var panel = PresentationScenario.PanelRect(0, width);
        AssertNear(PresentationScenario.FirstPanelColor, shot.GetPixel((int)panel.X + 5, (int)panel.Center.Y));
        // The picture-in-picture feed: its frame, and inside it the second camera's own view.
        var feed = PresentationScenario.FeedRect(width, height);
        AssertNear(PresentationScenario.FeedFrame, shot.GetPixel((int)feed.X - 3, (int)feed.Center.Y));
        Assert.True(DistinctColours(Crop(shot, feed)) > 20, "the feed should show the world, not an empty texture");
        // The ground fills the bottom of the world: green at its top edge, not sky.
        var ground = shot.GetPixel(width / 2, height - height / 13);
        Assert.True(ground.G > ground.B && ground.G > ground.R, $"ground should be green, got {ground}");
    }

    [Fact]
    public void All_four_filters_compile_and_the_manga_flash_streaks_the_world_white()
    {
        var (run, shot) = Shoot("filters", 1280, 720);
        Assert.DoesNotContain("failed to compile", run.Errors + run.Output);
        int white = 0, sampled = 0;
        for (int y = 200; y < shot.Height; y += 4)
            for (int x = 0; x < shot.Width; x += 4, sampled++)
                if (shot.GetPixel(x, y) is { R: > 0.92f, G: > 0.92f, B: > 0.92f }) white++;
        Assert.True(white > sampled / 10, $"{white} of {sampled} sampled pixels are white");
        AssertNear(PresentationScenario.FirstPanelColor, shot.GetPixel(13, 25));
    }

    [Fact]
    public void A_line_wider_than_a_texture_page_is_drawn_to_its_end()
    {
        var (_, shot) = Shoot("longline", 1920, 1080);
        int y0 = (int)LongLineSample.TopLeft.Y, y1 = y0 + (int)LongLineSample.Size;
        int rightmostInk = 0;
        for (int x = 0; x < shot.Width; x++)
            for (int y = y0; y < y1; y++)
                if (shot.GetPixel(x, y).R > 0.5f) { rightmostInk = x; break; }
        // The whole line measures well over 1024 pixels; it must not vanish or stop at the page width.
        Assert.True(rightmostInk > 1400, $"ink ends at x={rightmostInk}");
    }
}
