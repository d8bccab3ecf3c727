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

    [Fact]
    public void An_arabic_label_shows_its_letters_joined_from_right_to_left_at_its_right_edge()
    {
        var (_, shot) = Shoot("arabic", 1920, 1080);
        var box = InkBox(shot, ArabicLabelSample.Rect, p => p.R);
        // A left-aligned label that mirrors starts its right-to-left line at the right edge.
        Assert.InRange(box.Right, ArabicLabelSample.Rect.Right - 12, ArabicLabelSample.Rect.Right + 2);

        // The word's letters in their contextual forms (ayn initial, reh final, beh initial, yeh final),
        // drawn by the font from right to left: the leftmost glyph is the final yeh.
        int size = (int)ArabicLabelSample.Size;
        var joined = TextPictures.Bake("\uFECB\uFEAE\uFE91\uFEF2", size, Color.White, FontFace.Default);
        var alone = TextPictures.Bake("\u0639\u200C\u0631\u200C\u0628\u200C\u064A", size, Color.White, FontFace.Default);
        var joinedBox = InkBox(joined, new RectF(0, 0, joined.Width, joined.Height), p => p.A);
        Assert.InRange(box.Width, joinedBox.Width - 2, joinedBox.Width + 2);
        Assert.True(InkBox(alone, new RectF(0, 0, alone.Width, alone.Height), p => p.A).Width > joinedBox.Width + 10, "unjoined letters would be wider");
        float overlap = Overlap(shot, box, p => p.R, joined, joinedBox, p => p.A);
        Assert.True(overlap > 0.8f, $"the label's ink overlaps the shaped run's by {overlap:P0}");
        var yeh = TextPictures.Bake("\uFEF2", size, Color.White, FontFace.Default);
        var ayn = TextPictures.Bake("\uFECB", size, Color.White, FontFace.Default);
        var yehBox = InkBox(yeh, new RectF(0, 0, yeh.Width, yeh.Height), p => p.A);
        var aynBox = InkBox(ayn, new RectF(0, 0, ayn.Width, ayn.Height), p => p.A);
        // Laid on the word's left end, bottom to bottom: the final yeh fits, the initial ayn does not.
        float asYeh = Overlap(shot, new RectF(box.X, box.Bottom - yehBox.Height, yehBox.Width, yehBox.Height), p => p.R, yeh, yehBox, p => p.A);
        float asAyn = Overlap(shot, new RectF(box.X, box.Bottom - aynBox.Height, aynBox.Width, aynBox.Height), p => p.R, ayn, aynBox, p => p.A);
        Assert.True(asYeh > 0.7f && asYeh > asAyn + 0.2f, $"the leftmost glyph overlaps the final yeh by {asYeh:P0}, the initial ayn by {asAyn:P0}");
    }

    /// <summary>The smallest rect holding every pixel of a region whose ink is over half.</summary>
    private static RectF InkBox(Picture p, RectF region, Func<Color, float> ink)
    {
        int x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
        for (int y = (int)region.Y; y < (int)region.Bottom; y++)
            for (int x = (int)region.X; x < (int)region.Right; x++)
                if (ink(p.GetPixel(x, y)) > 0.5f) { x0 = Math.Min(x0, x); y0 = Math.Min(y0, y); x1 = Math.Max(x1, x); y1 = Math.Max(y1, y); }
        Assert.True(x1 >= 0, "no ink in the region");
        return new RectF(x0, y0, x1 - x0 + 1, y1 - y0 + 1);
    }

    /// <summary>Pixels with ink in both pictures over pixels with ink in either, laid top-left on top-left.</summary>
    private static float Overlap(Picture a, RectF aBox, Func<Color, float> aInk, Picture b, RectF bBox, Func<Color, float> bInk)
    {
        int width = (int)MathF.Max(aBox.Width, bBox.Width), height = (int)MathF.Max(aBox.Height, bBox.Height), both = 0, either = 0;
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                bool inA = x < aBox.Width && y < aBox.Height && aInk(a.GetPixel((int)aBox.X + x, (int)aBox.Y + y)) > 0.5f;
                bool inB = x < bBox.Width && y < bBox.Height && bInk(b.GetPixel((int)bBox.X + x, (int)bBox.Y + y)) > 0.5f;
                if (inA && inB) both++;
                if (inA || inB) either++;
            }
        return either == 0 ? 0f : both / (float)either;
    }
}
