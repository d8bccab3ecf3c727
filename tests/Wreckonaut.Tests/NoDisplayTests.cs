/*
 * Starts the program as a child process with DISPLAY empty or set to :97, and expects exit code 1
 * and an error text that points to --headless.
 */
using System.Diagnostics;
using Xunit;

namespace Wreckonaut.Tests;

public class NoDisplayTests
{
    [Theory]
    [InlineData("")]
    [InlineData(":97")]
    public void Without_a_display_the_window_is_not_attempted_and_headless_is_suggested(string display)
    {
        var profile = Directory.CreateTempSubdirectory("wreckonaut-nodisplay-").FullName;
        var info = ProgramRun.StartInfo("--frames", "5", "--profile", profile);
        info.Environment["DISPLAY"] = display;
        using var process = Process.Start(info)!;
        // Draining the stream before waiting keeps a full error pipe from blocking the child.
        var errors = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(30_000));
        Directory.Delete(profile, recursive: true);
        Assert.Equal(1, process.ExitCode);
        Assert.Contains("No display", errors);
        Assert.Contains("--headless", errors);
    }
}
