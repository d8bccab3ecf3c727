/*
 * Runs the program with faulty, unmeetable or help arguments and checks the exit code and the
 * words the user sees. Faults are expected to exit with 2 and to name what was wrong, while help
 * succeeds on standard output. Further tests cover unusable profile folders, unreadable scripts,
 * unknown levels and vehicles, and how much of the log reaches the console. A temporary folder
 * holds the files and profiles these runs need.
 */
using Script.GamePlay.Level;
using Xunit;

namespace Wreckonaut.Tests;

/// <summary>What the program says and returns for each kind of faulty command line.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("wreckonaut-cli-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static ProgramRun Run(params string[] args) => ProgramRun.Run(TimeSpan.FromSeconds(60), args);

    /// <summary>
    /// Help is expected in the same form with and without a command in front, so the texts checked
    /// below do not depend on the command.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("simulate", "--help")]
    [InlineData("bench", "-h")]
    [InlineData("fuzz", "--help")]
    public void Help_prints_the_usage_and_succeeds(params string[] args)
    {
        var run = Run(args);
        Assert.Equal(0, run.ExitCode);
        Assert.Contains("usage: wreckonaut", run.Output);
        Assert.Contains("wreckonaut simulate", run.Output);
        Assert.Contains("[--editor]", run.Output);
    }

    // Each fault with the start of its message; every one exits 2 with the usage.
    public static TheoryData<string[], string> Misused => new()
    {
        { ["simulate", "--levle", "3"], "Unknown option '--levle' for simulate" },
        { ["--levle", "3"], "Unknown option '--levle' for play" },
        { ["bench", "--fast"], "Unknown option '--fast' for bench" },
        { ["fuzz", "--level", "2"], "Unknown option '--level' for fuzz" },
        { ["save-loop", "--headless"], "Unknown option '--headless' for save-loop" },
        { ["frobnicate"], "Unknown command 'frobnicate'" },
        { ["play", "extra"], "Unexpected argument 'extra' for play" },
        { ["--profile"], "Option --profile needs a value" },
        { ["--script", "--headless"], "Option --script needs a value" },
        { ["--frames", "ten"], "--frames needs a whole number" },
        { ["--frames", "-1"], "--frames needs a whole number" },
        { ["--screenshot", Path.GetTempPath()], "--screenshot needs a file name, not the folder" },
        { ["simulate", "--record", Path.GetTempPath()], "--record needs a file name, not the folder" },
    };

    [Theory]
    [MemberData(nameof(Misused))]
    public void A_misused_command_line_is_an_error_with_the_usage(string[] args, string message)
    {
        var run = Run(args);
        Assert.Equal(2, run.ExitCode);
        // The message must come first in the error output, so the user reads the fault before the
        // usage text.
        Assert.StartsWith(message, run.Errors);
        Assert.Contains("usage: wreckonaut", run.Errors);
    }

    // Values the program takes but cannot act on: exit 2 with what would do.
    public static TheoryData<string[], string> Unmet => new()
    {
        { ["--headless", "--vehicle", "Testa"], "--vehicle and --skin choose the car of a --level start; add --level N" },
        { ["--headless", "--skin", "1"], "--vehicle and --skin choose the car of a --level start; add --level N" },
        { ["--headless", "--level", "0"], "--level needs a level number from 1, not '0'" },
        { ["--headless", "--level", "abc"], "--level needs a level number from 1, not 'abc'" },
        { ["--headless", "--level", "1", "--skin", "9"], "--skin needs a skin number from 0 to 3, not '9'" },
        { ["simulate", "--seed", "x"], "--seed needs a whole number, not 'x'" },
        { ["simulate", "--ramp-type", "4"], "--ramp-type needs a whole number from 1 to 3, not '4'" },
        { ["simulate", "--sliders", "0.5,2,0"], "--sliders needs three values from 0 to 1" },
    };

    [Theory]
    [MemberData(nameof(Unmet))]
    public void An_option_that_cannot_be_met_is_refused_saying_what_it_needs(string[] args, string message)
    {
        // The profile sits in the test folder, so a run that wrongly goes ahead does not write to
        // the player's own data.
        var run = Run([.. args, "--profile", Path.Combine(_folder, "profile")]);
        Assert.Equal(2, run.ExitCode);
        Assert.StartsWith(message, run.Errors);
    }

    /// <summary>
    /// Ways in which a --profile value can fail to be a usable folder; the switch in the test below
    /// turns each into a path.
    /// </summary>
    public enum Unusable { AFile, ADevice, Empty, UnderAFile, ReadOnly, TooLong }

    [Theory]
    [InlineData(Unusable.AFile, "already exists")]
    [InlineData(Unusable.ADevice, "already exists")]
    [InlineData(Unusable.Empty, "--profile needs a folder")]
    [InlineData(Unusable.UnderAFile, "player data cannot be kept there")]
    [InlineData(Unusable.ReadOnly, "player data cannot be kept there")]
    [InlineData(Unusable.TooLong, "player data cannot be kept there")]
    public void An_unusable_profile_folder_is_refused_before_anything_starts(Unusable kind, string message)
    {
        var file = Path.Combine(_folder, "file");
        // The empty file serves twice: as the profile itself, and as the parent of a folder that
        // cannot be made beneath it.
        File.WriteAllText(file, "");
        // The device and /proc paths exist on Linux only. The last case joins 700 names of 6
        // letters with slashes, 4,899 characters, which is beyond Linux's path limit of 4,096.
        var profile = kind switch
        {
            Unusable.AFile => file,
            Unusable.ADevice => "/dev/null",
            Unusable.Empty => "",
            Unusable.UnderAFile => Path.Combine(file, "profile"),
            // The process's own /proc folder takes no new file, whoever runs the test.
            Unusable.ReadOnly => "/proc/self",
            _ => Path.Combine(_folder, string.Join('/', Enumerable.Repeat("folder", 700))),
        };
        // Both the game and the simulation must refuse the folder, so each kind is tried with both
        // commands.
        foreach (var command in new[] { new[] { "play", "--headless", "--frames", "1" }, ["simulate"] })
        {
            var run = Run([.. command, "--profile", profile]);
            Assert.Equal(2, run.ExitCode);
            Assert.Contains(message, run.Errors);
            // Lines of a .NET stack trace begin this way; the user should get a message, not a
            // trace.
            Assert.DoesNotContain("   at ", run.Errors);
            // The limit also means that the path of 4,899 characters may not be echoed whole.
            Assert.True(run.Errors.Length < 1000, run.Errors);
        }
    }

    /// <summary>
    /// Kinds of script file that must be refused; Missing has no case in the switch below, so its
    /// file is never written.
    /// </summary>
    public enum BadScript { Zeros, Binary, NotUtf8, TooLong, Missing }

    [Theory]
    [InlineData(BadScript.Zeros, "it is more than 1 MiB")]
    [InlineData(BadScript.Binary, "it holds NUL bytes")]
    [InlineData(BadScript.NotUtf8, "it is not UTF-8 text")]
    [InlineData(BadScript.TooLong, "it is more than 1 MiB")]
    [InlineData(BadScript.Missing, "cannot read the script")]
    public void A_script_that_is_not_a_short_text_is_refused(BadScript kind, string message)
    {
        var script = Path.Combine(_folder, "script.txt");
        switch (kind)
        {
            // This device never ends and reports no useful length, so the size limit has to hold
            // while reading. It yields NUL bytes too, yet the size is the reason expected.
            case BadScript.Zeros: script = "/dev/zero"; break;
            // The bytes begin like text and then hold a NUL, so looking at the first characters
            // alone would not be enough.
            case BadScript.Binary: File.WriteAllBytes(script, [(byte)'w', (byte)'a', 0, 1, 2]); break;
            // 0xC3 opens a two-byte UTF-8 sequence, but 0x28 cannot continue one, so decoding must
            // fail.
            case BadScript.NotUtf8: File.WriteAllBytes(script, [(byte)'q', (byte)'u', 0xC3, 0x28, (byte)'\n']); break;
            // Each line has 10 characters, so 110,000 of them make 1,100,000 bytes, just over the
            // 1,048,576 of 1 MiB. The lines are ordinary waits, which leaves size as the only
            // fault.
            case BadScript.TooLong: File.WriteAllText(script, string.Concat(Enumerable.Repeat("wait 0.01\n", 110_000))); break;
        }
        var run = Run("--headless", "--frames", "1", "--script", script, "--profile", Path.Combine(_folder, "profile"));
        Assert.Equal(2, run.ExitCode);
        Assert.Contains($"cannot read the script {script}", run.Errors);
        Assert.Contains(message, run.Errors);
    }

    [Theory]
    [InlineData("play", "--headless")]
    [InlineData("simulate")]
    public void A_level_beyond_the_shipped_ones_is_refused_naming_the_highest(params string[] command)
    {
        var run = Run([.. command, "--level", "999", "--profile", Path.Combine(_folder, "profile")]);
        Assert.Equal(2, run.ExitCode);
        // The highest level is asked of LevelIO, so adding levels does not break the test.
        // Equality also rules out extra lines such as the usage text.
        Assert.Equal($"--level 999: there is no level 999; the highest level is {LevelIO.HighestLevel()}", run.Errors.Trim());
    }

    [Theory]
    [InlineData("play", "--headless")]
    [InlineData("simulate")]
    public void A_wrong_vehicle_is_refused_listing_the_vehicles_there_are(params string[] command)
    {
        var run = Run([.. command, "--level", "1", "--vehicle", "Rodge_Lager", "--profile", Path.Combine(_folder, "profile")]);
        Assert.Equal(2, run.ExitCode);
        // The start and the end of the list are checked, so vehicles may be added between them
        // without changing this test.
        Assert.StartsWith("--vehicle: there is no vehicle named 'Rodge_Lager'; the vehicles are Rodge_Larger, BWN_3M,", run.Errors.Trim());
        Assert.Contains(", Lootboy", run.Errors);
    }

    [Fact]
    public void A_games_console_shows_scene_changes_and_problems_and_the_log_file_everything_unless_verbose()
    {
        var profile = Path.Combine(_folder, "profile");
        var info = ProgramRun.StartInfo("--headless", "--fast", "--frames", "120", "--profile", profile);
        // A value inherited from the shell running the tests could make the quiet run verbose.
        info.Environment.Remove(Wreckonaut.ConsoleLog.VerboseVariable);
        var quiet = ProgramRun.Run(info, TimeSpan.FromSeconds(60));
        Assert.Equal(0, quiet.ExitCode);
        // The whole output is compared, so any further line on the quiet console fails the test.
        Assert.Equal(["Scene active: Boot", "Scene active: TitleScreen"], quiet.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // The log is read before the second run, which uses the same profile, so this line can
        // only come from the quiet run.
        var logged = File.ReadAllText(Path.Combine(profile, "logs", "wreckonaut.log"));
        Assert.Contains("SceneLoaded[TitleScreen]:: TitleScreen mode Single", logged);

        var verbose = ProgramRun.Run(TimeSpan.FromSeconds(60), "--headless", "--fast", "--frames", "120", "--profile", profile, "--verbose");
        Assert.Contains("SceneLoaded[TitleScreen]:: TitleScreen mode Single", verbose.Output);
    }
}
