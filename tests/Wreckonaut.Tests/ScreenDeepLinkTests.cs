/*
 * Starts the program headless with --screen and reads its exit code and printed lines to see which
 * scenes became active. Known names must exit with 0 and log the scene, while an unknown screen or
 * vehicle must exit with 2 and a message that helps the user. xUnit builds a new instance for each
 * case, so each one starts on an empty profile folder.
 */
using Xunit;

namespace Wreckonaut.Tests;

/// <summary>--screen NAME boots straight into a menu screen; an unknown name is refused with the known ones.</summary>
public sealed class ScreenDeepLinkTests : IDisposable
{
    private readonly string _profile = Directory.CreateTempSubdirectory("wreckonaut-screen-").FullName;

    public void Dispose() => Directory.Delete(_profile, recursive: true);

    [Theory]
    [InlineData("TitleScreen")]
    [InlineData("LevelSelectScreen")]
    [InlineData("GarageScreen")]
    [InlineData("ShopScreen")]
    [InlineData("ChallengesScreen")]
    [InlineData("ArenaScreen")]
    [InlineData("SettingsScreen")]
    public void Each_menu_screen_is_reached_by_its_scene_name(string screen)
    {
        // The run ends after 120 frames, so the scene has to become active within them.
        var run = ProgramRun.Run(TimeSpan.FromSeconds(60), "--headless", "--fast", "--frames", "120", "--profile", _profile, "--screen", screen);
        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
        Assert.Contains("Scene active: " + screen, run.Output);
    }

    [Fact]
    public void The_spotlight_opens_over_a_finished_star_car_run_and_a_wrong_vehicle_is_a_usage_error()
    {
        // This screen opens over a run, so both scenes must be logged, and it gets 600 frames
        // where the plain menu screens get 120.
        var run = ProgramRun.Run(TimeSpan.FromSeconds(90), "--headless", "--fast", "--frames", "600", "--profile", _profile, "--screen", "SpotLightScreen", "--vehicle", "Dumb_V");
        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
        Assert.Contains("Scene active: GamePlay", run.Output);
        Assert.Contains("Scene active: SpotLightScreen", run.Output);
        Assert.Contains("\"name\":\"VehicleUnlocked\",\"key\":\"Dumb_V\",\"value\":\"0\"", run.Output);

        var wrong = ProgramRun.Run(TimeSpan.FromSeconds(60), "--headless", "--profile", _profile, "--screen", "SpotLightScreen", "--vehicle", "Batmobile");
        Assert.Equal(2, wrong.ExitCode);
        // Both streams are joined, so the test does not fix which one carries the message.
        Assert.Contains("--vehicle needs a vehicle name such as Dumb_V, not 'Batmobile'", wrong.Errors + wrong.Output);
    }

    [Fact]
    public void An_unknown_screen_is_a_usage_error_listing_the_known_ones()
    {
        var run = ProgramRun.Run(TimeSpan.FromSeconds(60), "--headless", "--profile", _profile, "--screen", "NoSuchScreen");
        Assert.Equal(2, run.ExitCode);
        // Only the start of the list is matched in order; GarageScreen is then looked for
        // anywhere.
        Assert.Contains("--screen NoSuchScreen: no such screen; the screens are TitleScreen, LevelSelectScreen", run.Errors + run.Output);
        Assert.Contains("GarageScreen", run.Errors + run.Output);
    }
}
