/*
 * Starts the built program as a separate process and judges it by exit code, output and the files
 * it leaves. The boot tests pass a temporary profile folder that is deleted afterwards; the
 * bad-argument test needs none, as it expects a refusal.
 */
using Xunit;

namespace Wreckonaut.Tests;

public class BootProcessTests : IDisposable
{
    private readonly string _profile = Directory.CreateTempSubdirectory("wreckonaut-e2e-").FullName;

    public void Dispose() => Directory.Delete(_profile, recursive: true);

    [Fact]
    public void Headless_boot_reaches_the_title_and_keeps_everything_in_the_profile_folder()
    {
        var run = ProgramRun.Run(TimeSpan.FromSeconds(60), "--headless", "--fast", "--frames", "120", "--profile", _profile);
        Assert.Equal(0, run.ExitCode);
        Assert.Contains("Scene active: TitleScreen", run.Output);
        Assert.True(File.Exists(Path.Combine(_profile, "settings.db")));
        Assert.Contains("Scene active: TitleScreen", File.ReadAllText(Path.Combine(_profile, "logs", "wreckonaut.log")));
    }

    [Fact]
    public void A_damaged_settings_database_is_moved_aside_and_the_game_still_boots()
    {
        // Plain text lacks the header of a SQLite file, so the program finds a file at the right
        // path that it cannot open as a database.
        File.WriteAllText(Path.Combine(_profile, "settings.db"), "scribbled over by something else entirely, not a database");
        var run = ProgramRun.Run(TimeSpan.FromSeconds(60), "--headless", "--fast", "--frames", "60", "--profile", _profile);
        Assert.Equal(0, run.ExitCode);
        Assert.Contains("Scene active: TitleScreen", run.Output);
        Assert.Contains("moved to", run.Errors);
        // Exactly one file set aside shows that the damaged content was kept and that the boot did
        // not repeat the move.
        Assert.Single(Directory.GetFiles(_profile, "settings.db.damaged-*"));
    }

    /// <summary>
    /// The first case gives a known option a value that is no number, the second a word that is no
    /// command.
    /// </summary>
    [Theory]
    [InlineData("--frames", "lots")]
    [InlineData("sideways")]
    public void Bad_arguments_get_a_clear_message_and_exit_code_two(params string[] args)
    {
        var run = ProgramRun.Run(TimeSpan.FromSeconds(60), args);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("usage:", run.Errors);
    }
}
