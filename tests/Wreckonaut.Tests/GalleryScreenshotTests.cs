/*
 * Drives the gallery in a real window with a script that takes two screenshots, then checks chosen
 * pixels in them. Where a button should be is worked out by opening the same gallery headless in
 * the test process at the same size. That part changes the engine's static screen size and
 * runtime, so it puts the size back and resets the runtime afterwards. Colours are compared with a
 * small tolerance, and blank pictures are caught by counting colours.
 */
using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;
using Wreckonaut.Gallery;
using Xunit;

namespace Wreckonaut.Tests;

/// <summary>The gallery in a real window under a virtual X display, judged by its screenshots.</summary>
public class GalleryScreenshotTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("wreckonaut-gallery-shot-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_gallery_draws_its_widgets_in_place_and_its_effects_over_the_world(int width, int height)
    {
        var widgets = Path.Combine(_dir, "widgets.png");
        var effects = Path.Combine(_dir, "effects.png");
        var script = Path.Combine(_dir, "shots.txt");
        // The order matters: the first picture is taken before the page changes, and the hold
        // option is switched on before the key fires the effect.
        File.WriteAllLines(script, [
            "wait 0.3", $"screenshot {widgets}",
            // Held, the flash stays at its peak however long the frames around the picture take.
            "click Effects", "click Hold fired filters at their peak", "press 4 0.05", "wait 0.2", $"screenshot {effects}",
            "quit"]);
        var run = ProgramRun.RunWindowed(TimeSpan.FromSeconds(90), $"{width}x{height}",
            "--gallery", "--window", $"{width}x{height}", "--script", script, "--profile", Path.Combine(_dir, "profile"));
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Output} {run.Errors}");

        var shot = PictureFiles.Load(widgets);
        Assert.Equal((width, height), (shot.Width, shot.Height));
        Assert.True(DistinctColours(shot) > 100, "the widgets page should be full of detail, not blank");
        var button = PressMeRect(width, height);
        // Six pixels in from the left edge at mid-height should meet the button's plain fill, not
        // its label.
        AssertNear(UITheme.ButtonColors.Normal, shot.GetPixel((int)button.X + 6, (int)button.Center.Y));
        // A point in the middle, just above the bottom edge, should be open background.
        AssertNear(GalleryScene.Background, shot.GetPixel(width / 2, height - 6));

        // The manga flash streaks the open world below the panels white; the panels stay as drawn.
        var flashed = PictureFiles.Load(effects);
        // Samples each fourth pixel both ways in the lower half. At 1280x720 that is 320 by 90, or
        // 28,800 samples, of which more than 2,880 must be nearly white.
        int white = 0, sampled = 0;
        for (int y = height / 2; y < height; y += 4)
            for (int x = 0; x < width; x += 4, sampled++)
                if (flashed.GetPixel(x, y) is { R: > 0.92f, G: > 0.92f, B: > 0.92f }) white++;
        Assert.True(white > sampled / 10, $"{white} of {sampled} sampled pixels are white");
    }

    /// <summary>Where the gallery lays out its counter button in a window of this size, worked out headless.</summary>
    private static RectF PressMeRect(int width, int height)
    {
        var (oldWidth, oldHeight) = (Screen.Width, Screen.Height);
        // The size must be set before the gallery opens and its frame runs, as the layout is
        // worked out for the current screen.
        Screen.Width = width;
        Screen.Height = height;
        try
        {
            Runtime.Reset();
            Runtime.AddSystem(new InputSystem());
            GalleryScene.Open();
            // One frame is run so that the layout is done before the button's rectangle is read.
            Runtime.Frame(0.02f);
            return UIQuery.FindClickable("Press me")!.Rect.ScreenRect;
        }
        finally
        {
            // Runs even if the button is not found, so later tests do not inherit the gallery or
            // its screen size.
            Runtime.Reset();
            (Screen.Width, Screen.Height) = (oldWidth, oldHeight);
        }
    }

    /// <summary>
    /// Looks at each seventh pixel both ways, which is enough to tell a detailed page from a blank
    /// one and reads about one pixel in 49.
    /// </summary>
    private static int DistinctColours(Picture p)
    {
        var seen = new HashSet<Color>();
        for (int y = 0; y < p.Height; y += 7) for (int x = 0; x < p.Width; x += 7) seen.Add(p.GetPixel(x, y));
        return seen.Count;
    }

    /// <summary>
    /// The default tolerance is three steps of an 8-bit channel, which leaves room for rounding in
    /// drawing and saving. Alpha is not compared.
    /// </summary>
    private static void AssertNear(Color expected, Color actual, float tolerance = 3 / 255f) =>
        Assert.True(MathF.Abs(expected.R - actual.R) <= tolerance && MathF.Abs(expected.G - actual.G) <= tolerance && MathF.Abs(expected.B - actual.B) <= tolerance,
            $"expected {expected}, got {actual}");
}
