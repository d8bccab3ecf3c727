/*
 * Tests the release as a player gets it: what the archive holds, whether the game runs without
 * .NET installed, whether it draws a window, and whether installing and uninstalling leave the
 * home folder intact. One PackageBuild is shared by the tests as a class fixture, so each takes
 * fresh profile and home folders from it. Programs run through Shell with a replaced environment,
 * which keeps the machine's own variables out. The tests need Linux with bash and xvfb-run.
 */
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Xunit;

namespace Wreckonaut.Package.Tests;

public class PackageTests(PackageBuild package) : IClassFixture<PackageBuild>
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    [Fact]
    public void The_archive_holds_a_self_contained_build_its_content_notices_icons_menu_entry_and_scripts()
    {
        // Anchored only at the end, so the archive path may have any folder in front.
        Assert.Matches(@"wreckonaut-\d+\.\d+\.\d+-linux-x64\.tar\.gz$", package.Archive);
        foreach (var file in new[] { "README", "THIRD-PARTY-NOTICES", "wreckonaut", "install.sh", "uninstall.sh", "wreckonaut.desktop",
                     "game/Wreckonaut", "game/libcoreclr.so", "game/libraylib.so", "game/libHarfBuzzSharp.so", "game/content/Fonts/DejaVuSans.ttf", "game/content/Fonts/LICENSE-DejaVu.txt" })
            Assert.True(File.Exists(Path.Combine(package.Folder, file)), $"{file} is missing");
        foreach (var size in new[] { 16, 32, 48, 64, 128, 256 })
        {
            var icon = File.ReadAllBytes(Path.Combine(package.Folder, "icons", $"{size}x{size}", "apps", "wreckonaut.png"));
            // In a PNG the 8-byte signature and the header chunk's length and type come first, so
            // bytes 16 to 19 hold the width, high byte first: 0, 0, 1, 0 is 256. Only the width is
            // compared.
            Assert.Equal((uint)size, (uint)(icon[16] << 24 | icon[17] << 16 | icon[18] << 8 | icon[19]));
        }

        var notices = File.ReadAllText(Path.Combine(package.Folder, "THIRD-PARTY-NOTICES"));
        foreach (var component in new[] { "Microsoft.NETCore.App.Runtime.linux-x64", "Raylib-cs 7.0.2", "Aether.Physics2D 2.2.0", "Microsoft.Data.Sqlite", "SQLitePCLRaw.core", "HarfBuzzSharp 14.4.0", "DejaVu Sans font" })
            Assert.Contains(component, notices);
        Assert.Contains("Permission is hereby granted", notices);
        Assert.Contains("Apache License", notices);

        var entry = File.ReadAllText(Path.Combine(package.Folder, "wreckonaut.desktop"));
        Assert.Contains("[Desktop Entry]", entry);
        Assert.Contains("Icon=wreckonaut", entry);
        Assert.Contains("Type=Application", entry);
    }

    [Fact]
    public void Without_any_dotnet_on_the_path_the_packaged_game_boots_to_the_title_saves_and_reports_a_crash()
    {
        // The headless, simulate and crash runs share this profile, so the later two start from
        // what the first one saved.
        var profile = package.NewFolder("profile");
        var bare = Bare();
        var version = Shell.Run(Timeout, bare, package.Program, "--version");
        Assert.Equal(0, version.ExitCode);
        // The first part of the build is twelve hex digits, or "nogit"; twelve more hex digits
        // follow the dash.
        Assert.Matches(@"^Wreckonaut \d+\.\d+\.\d+ \(build ([0-9a-f]{12}|nogit)-[0-9a-f]{12}\)$", version.Output.Trim());

        var run = Shell.Run(Timeout, bare, package.Program, "--headless", "--frames", "90", "--profile", profile);
        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
        Assert.Contains("Scene active: TitleScreen", run.Output);
        // The console keeps to scene changes and problems; the log file has the save.
        Assert.Contains("SavePlayer::", File.ReadAllText(Path.Combine(profile, "logs", "wreckonaut.log")));
        // Length throws when the file is missing, so this proves both that it exists and that it
        // is not empty.
        Assert.True(new FileInfo(Path.Combine(profile, "settings.db")).Length > 0);
        // Skips the 25 characters in front of the message on the log's first line; what remains
        // must equal the text printed by --version. A change to the log prefix's width breaks this
        // check.
        Assert.Equal(version.Output.Trim(), File.ReadLines(Path.Combine(profile, "logs", "wreckonaut.log")).First()[25..]);

        // The trimmed framework still serialises the run's result (reflection-based JSON).
        var simulate = Shell.Run(Timeout, bare, package.Program, "simulate", "--profile", profile);
        Assert.True(simulate.ExitCode == 0, simulate.Output + simulate.Errors);
        Assert.Contains("\"outcome\":\"complete\"", simulate.Output);

        // Added only now, so the runs above are unaffected. Frame 20 lies well within the 90
        // requested, so the fault is reached.
        bare["WRECKONAUT_TEST_FAULT_FRAME"] = "20";
        var crash = Shell.Run(Timeout, bare, package.Program, "--headless", "--frames", "90", "--profile", profile);
        Assert.Equal(70, crash.ExitCode);
        // Exactly one report may exist, which also shows that the earlier runs on this profile
        // left none.
        var report = File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(profile, "crash-reports"))));
        // Takes the build identifier out of the version line, so a report can be matched to the
        // build that wrote it.
        Assert.Contains($"build: {Regex.Match(version.Output, @"\(build (\S+)\)").Groups[1].Value}", report);
        Assert.Contains("fault injected at frame 20", report);
    }

    [Fact]
    public void The_packaged_game_opens_its_window_and_draws_the_title()
    {
        var profile = package.NewFolder("profile");
        var shot = Path.Combine(profile, "title.png");
        // Bare would not do here: xvfb-run is itself a script that needs the system's tools on the
        // path.
        var environment = new Dictionary<string, string> { ["PATH"] = "/usr/bin:/bin", ["HOME"] = package.NewFolder("home"), ["LANG"] = "C.UTF-8" };
        // The -a option picks a free display number and -s passes the virtual screen's size and
        // depth. Without --headless the game has to open a real window on it.
        var run = Shell.Run(Timeout, environment, "xvfb-run", "-a", "-s", "-screen 0 1280x720x24", package.Program, "--frames", "60", "--screenshot", shot, "--profile", profile);
        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
        // A blank picture compresses to very little, so more than 20,000 bytes is taken as a sign
        // that something was drawn.
        Assert.True(new FileInfo(shot).Length > 20_000, "the screenshot is all but empty");
    }

    /// <summary>
    /// Runs once with the default data folder under .local/share and once with XDG_DATA_HOME
    /// pointing elsewhere.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Install_then_uninstall_leaves_the_home_folder_as_it_was_save_included(bool xdgDataHome)
    {
        var home = package.NewFolder("home");
        var data = xdgDataHome ? Path.Combine(home, "data") : Path.Combine(home, ".local", "share");
        // A save, a log and another program's menu entry are put in place before the snapshot, so
        // losing or altering one of them makes the final comparison fail.
        Directory.CreateDirectory(Path.Combine(data, "wreckonaut", "logs"));
        File.WriteAllText(Path.Combine(data, "wreckonaut", "settings.db"), "the player's progress");
        File.WriteAllText(Path.Combine(data, "wreckonaut", "logs", "wreckonaut.log"), "an earlier run");
        Directory.CreateDirectory(Path.Combine(data, "applications"));
        File.WriteAllText(Path.Combine(data, "applications", "other.desktop"), "[Desktop Entry]\nName=Other\n");
        var before = Snapshot(home);
        // The scripts need the usual tools; the game they start still finds no .NET (it ships its own).
        var environment = new Dictionary<string, string> { ["PATH"] = "/usr/bin:/bin", ["HOME"] = home, ["LANG"] = "C.UTF-8" };
        // Left unset in the other case, so the scripts must fall back to the default folder
        // themselves.
        if (xdgDataHome) environment["XDG_DATA_HOME"] = data;

        var install = Shell.Run(Timeout, environment, "/bin/bash", Path.Combine(package.Folder, "install.sh"));
        Assert.True(install.ExitCode == 0, install.Output + install.Errors);
        var app = Path.Combine(data, "wreckonaut-app");
        Assert.True(File.Exists(Path.Combine(app, "install-manifest")));
        Assert.True(File.Exists(Path.Combine(data, "icons", "hicolor", "256x256", "apps", "wreckonaut.png")));
        Assert.Contains($"Exec=\"{app}/game/Wreckonaut\"", File.ReadAllText(Path.Combine(data, "applications", "wreckonaut.desktop")));
        // The launcher goes to .local/bin under the home folder in both cases; XDG_DATA_HOME does
        // not move it.
        Assert.Equal(0, Shell.Run(Timeout, environment, Path.Combine(home, ".local", "bin", "wreckonaut"), "--version").ExitCode);
        Assert.Equal("the player's progress", File.ReadAllText(Path.Combine(data, "wreckonaut", "settings.db")));

        // Installing over an existing copy must succeed, and the single uninstall below must still
        // remove everything.
        var again = Shell.Run(Timeout, environment, "/bin/bash", Path.Combine(package.Folder, "install.sh"));
        Assert.True(again.ExitCode == 0, again.Output + again.Errors);

        // Even a manifest that names the save folder leaves it alone.
        var save = Path.Combine(data, "wreckonaut");
        File.AppendAllText(Path.Combine(app, "install-manifest"), $"f {save}/settings.db\nd {save}/logs\nd {save}\n");
        // Runs the installed copy of the script, which sits inside the very folder it has to
        // remove.
        var uninstall = Shell.Run(Timeout, environment, "/bin/bash", Path.Combine(app, "uninstall.sh"));
        Assert.True(uninstall.ExitCode == 0, uninstall.Output + uninstall.Errors);
        // Snapshots list folders as well as file hashes, in a fixed order, so an empty folder left
        // behind fails the test just as a changed file does.
        Assert.Equal(before, Snapshot(home));
    }

    /// <summary>An environment with no .NET in it: no DOTNET_ variables, a PATH of one empty folder.</summary>
    private Dictionary<string, string> Bare() => new()
    {
        ["PATH"] = package.NewFolder("empty-path"),
        ["HOME"] = package.NewFolder("home"),
        ["LANG"] = "C.UTF-8",
    };

    /// <summary>Every file and folder under a root with a hash of each file's content.</summary>
    private static List<string> Snapshot(string root) =>
        Directory.EnumerateFileSystemEntries(root, "*", SearchOption.AllDirectories)
            .Select(p => Path.GetRelativePath(root, p) + (File.Exists(p) ? " " + Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(p))) : "/"))
            .Order(StringComparer.Ordinal).ToList();
}
