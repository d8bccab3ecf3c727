/*
 * Plays short command scripts against the program's widget gallery and judges each run by its exit
 * code and what it printed. RunGallery writes the lines to a file in a temporary folder and starts
 * the program on it with a profile in the same folder. xUnit makes a new instance for each test
 * case, so no two cases share a folder, and Dispose removes it afterwards. The last two theories
 * start no program and call ScriptInput.TryParse directly.
 */
using Wreckonaut.Scripting;
using Xunit;

namespace Wreckonaut.Tests;

public class ScriptDriverTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("wreckonaut-script-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private ProgramRun RunGallery(params string[] lines)
    {
        var script = Path.Combine(_folder, "script.txt");
        File.WriteAllLines(script, lines);
        return ProgramRun.Run(TimeSpan.FromSeconds(60), "--gallery", "--fast", "--script", script, "--profile", Path.Combine(_folder, "profile"));
    }

    [Fact]
    public void A_script_clicks_gallery_buttons_by_text_and_path_and_sees_the_result()
    {
        var run = RunGallery(
            "# counts two clicks, one found by its caption and one by its node path",
            "wait 0.2",
            "click Press me",
            "expect-text Clicks: 1",
            "click Gallery/Columns/Buttons/Body/PressMe",
            "expect-text Clicks: 2",
            "expect-scene Gallery",
            "quit");
        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
        Assert.Contains("Script line 6: expect-text Clicks: 2", run.Output);
    }

    [Fact]
    public void Keys_reach_the_widgets_as_a_players_would()
    {
        // There is no quit at the end, so a script that runs out of lines must also end with exit
        // code 0.
        var run = RunGallery(
            "click Français",
            "expect-text Galerie des widgets",
            "press Left 0.05",
            "press Enter 0.05",
            "expect-text Widget gallery");
        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
    }

    [Theory]
    [InlineData("Script line 1 failed (expect-text Nobody wrote this): no visible label shows", "expect-text Nobody wrote this", "quit")]
    [InlineData("Script line 1 failed (expect-scene TitleScreen): scene 'TitleScreen' is not loaded", "expect-scene TitleScreen", "quit")]
    [InlineData("Script line 2 failed (click Press me): nothing on screen to click", "click Open pop-up", "click Press me", "quit")]
    public void A_failed_expectation_says_why_and_exits_with_three(string reason, params string[] lines)
    {
        var run = RunGallery(lines);
        Assert.Equal(3, run.ExitCode);
        Assert.Contains(reason, run.Errors);
        // Every case ends in quit, so its absence from the output shows that the script stopped at
        // the failed line.
        Assert.DoesNotContain("quit", run.Output);
    }

    [Fact]
    public void Malformed_lines_are_reported_with_their_numbers_before_anything_runs()
    {
        var run = RunGallery("wait soon", "", "clik Press me", "press Enter");
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("line 1: wait needs a number of seconds, not 'soon'", run.Errors);
        Assert.Contains("line 3: unknown command 'clik'", run.Errors);
        Assert.Contains("line 4: press needs a key name and a number of seconds", run.Errors);
        Assert.DoesNotContain("Scene active", run.Output);
    }

    [Theory]
    [InlineData("Enter", "Enter", null)]
    [InlineData("return", "Enter", null)]
    [InlineData("1", "Digit1", null)]
    [InlineData("f11", "F11", null)]
    [InlineData("PadA", null, "A")]
    [InlineData("paddpaddown", null, "DpadDown")]
    public void Key_names_ignore_case_and_cover_keys_digits_and_gamepad_buttons(string name, string? key, string? button)
    {
        Assert.True(ScriptInput.TryParse(name, out var input));
        Assert.Equal(key, input.Key?.ToString());
        Assert.Equal(button, input.Button?.ToString());
    }

    /// <summary>
    /// "12" matters here because Enum.TryParse would accept it as a numeric value, while "1" is a
    /// valid digit key.
    /// </summary>
    [Theory]
    [InlineData("Sideways")]
    [InlineData("7x")]
    [InlineData("Pad")]
    [InlineData("12")]
    public void Unknown_key_names_are_refused(string name) => Assert.False(ScriptInput.TryParse(name, out _));
}
