/*
 * Steps the game frame by frame inside the test process, with a log capture open from before the
 * start, and takes a message naming shot.png as the sign of a shot.
 */
using Script.UI;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Tests;

/// <summary>--screenshot without --frames: the first screen is shot once it is ready, and only once.</summary>
public sealed class ReadyScreenshotTests : ProfileFolderTest
{
    [Fact]
    public void The_shot_waits_for_the_map_to_be_built_and_its_fade_and_is_taken_once()
    {
        using var log = Log.Capture();
        StartToTitle();
        Runtime.AddSystem(new ReadyScreenshot("shot.png"));
        MenuManager.Instance!.LoadScreen(UIScreens.LevelSelect);
        bool readySeen = false;
        for (int frame = 0; frame < 240; frame++)
        {
            Runtime.Frame(1f / 60f);
            bool shot = log.Messages.Any(m => m.Contains("shot.png", StringComparison.Ordinal));
            // Runs before readySeen is updated, so the shot must come in a later frame than the
            // first ready one.
            Assert.True(!shot || readySeen, "shot before the map was ready");
            readySeen |= SceneManager.FindFirst<LevelSelectScreen>() is { IsReady: true } && CoverAllCanvas.Instance is not { IsUp: true };
        }
        // The loop has no early exit, so a repeat within the 240 frames would count.
        Assert.Equal(1, log.Messages.Count(m => m.Contains("shot.png", StringComparison.Ordinal)));
    }
}
