/*
 * Checks what the program tells about itself when asked for its version and when a frame throws.
 * The version text is compared with BuildInfo and with the first line of the log. For the crash,
 * an environment variable makes a chosen frame fail; the test then follows the path from the error
 * message to the report and reads its contents.
 */
using Wreckonaut.Crash;
using Xunit;

namespace Wreckonaut.Tests;

public class CrashReportTests : IDisposable
{
    private readonly string _profile = Directory.CreateTempSubdirectory("wreckonaut-crash-").FullName;

    public void Dispose() => Directory.Delete(_profile, recursive: true);

    [Fact]
    public void The_version_line_names_the_version_and_build_and_opens_the_log()
    {
        var version = ProgramRun.Run(TimeSpan.FromSeconds(60), "--version");
        Assert.Equal(0, version.ExitCode);
        Assert.Equal($"Wreckonaut {BuildInfo.Version} (build {BuildInfo.Identifier})", version.Output.Trim());
        Assert.Matches(@"^\d+\.\d+\.\d+$", BuildInfo.Version);
        // Two parts of 12 hex digits joined by a dash, where the word nogit may stand in for the
        // first.
        Assert.Matches(@"^([0-9a-f]{12}|nogit)-[0-9a-f]{12}$", BuildInfo.Identifier);

        var run = ProgramRun.Run(TimeSpan.FromSeconds(60), "--headless", "--fast", "--frames", "5", "--profile", _profile);
        Assert.Equal(0, run.ExitCode);
        // Only the end of the line is compared, so the log may put its own prefix before the
        // version.
        Assert.EndsWith(" " + version.Output.Trim(), File.ReadLines(Path.Combine(_profile, "logs", "wreckonaut.log")).First());
    }

    [Fact]
    public void An_exception_in_a_frame_writes_a_report_tells_the_player_where_saves_the_profile_and_exits_non_zero()
    {
        var start = ProgramRun.StartInfo("--headless", "--fast", "--frames", "200", "--profile", _profile);
        // The fault comes at frame 40 of 200: late enough for the title to be in the report's log
        // lines, and well before the run would end by itself.
        start.Environment[InjectedFault.Variable] = "40";
        var run = ProgramRun.Run(start, TimeSpan.FromSeconds(60));

        Assert.Equal(CrashReporter.ExitCode, run.ExitCode);
        var report = Assert.Single(Directory.GetFiles(Path.Combine(_profile, "crash-reports")));
        // The player should see a single line, and that line must hold the report's full path.
        var message = Assert.Single(run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(report, message);
        Assert.DoesNotContain("   at ", run.Errors);

        var text = File.ReadAllText(report);
        Assert.Contains($"version: {BuildInfo.Version}", text);
        Assert.Contains($"build: {BuildInfo.Identifier}", text);
        Assert.Contains("--frames 200 --profile", text);
        Assert.Contains("System.InvalidOperationException: fault injected at frame 40", text);
        // Only the part after the heading is searched. If the heading is missing, IndexOf gives -1
        // and the slice throws, which fails the test too.
        Assert.Contains("Scene active: TitleScreen", text[text.IndexOf("log lines:", StringComparison.Ordinal)..]);
        // The app-quit save ran after the crash.
        Assert.Contains("SavePlayer::", run.Output[run.Output.IndexOf("Scene active: TitleScreen", StringComparison.Ordinal)..]);
    }
}
