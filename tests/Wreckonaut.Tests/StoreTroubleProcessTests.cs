/*
 * Prepares a settings database in a temporary profile, starts the program on it under some kind of
 * trouble, then checks the exit code, the messages and what is left on disk. SaveRecord writes a
 * known record through the store in the test process, and SavedRecord.Snapshot keeps its values
 * for comparison after the run. Trouble comes from fault steps passed in an environment variable,
 * from a TinyDisk that is filled or made read-only, from an overwritten database, or from a second
 * process on the same profile. Stores opened here are closed before the program starts, since both
 * use the same file.
 */
using System.Diagnostics;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Tests;

/// <summary>
/// Real runs of the program on a disk that refuses the settings file (a full disk made on purpose
/// with the store's fault steps) and on a profile another copy is using.
/// </summary>
public class StoreTroubleProcessTests : IDisposable
{
    private readonly string _profile = Directory.CreateTempSubdirectory("wreckonaut-trouble-").FullName;

    /// <summary>
    /// The switch is static, so it stays off for later tests in this process too. The programs
    /// started by the tests are separate processes with their own copy of it.
    /// </summary>
    public StoreTroubleProcessTests() => Log.ToConsole = false;

    public void Dispose() => Directory.Delete(_profile, recursive: true);

    private string Database => Path.Combine(_profile, "settings.db");

    /// <summary>
    /// The steps are a comma-separated list, and they reach only the process started with this
    /// dictionary, not the test's own stores.
    /// </summary>
    private static Dictionary<string, string> Faults(string steps) => new() { [StoreFaults.EnvironmentVariable] = steps };

    private void SaveRecord(int generation)
    {
        using var store = new SqliteSettingsStore(Database);
        SavedRecord.Write(store, generation);
    }

    /// <summary>
    /// "the disk is full" is also the beginning of the longer message, so the first two cases check
    /// only that part, while the third also requires the warning that nothing is saved until a
    /// restart.
    /// </summary>
    [Theory]
    [InlineData("save", "the disk is full")]
    [InlineData("open,save", "the disk is full")]
    [InlineData("open,openalone", "the disk is full; nothing is saved until the game is restarted")]
    public void A_disk_that_refuses_the_settings_plays_on_with_the_record_says_so_and_the_run_fails(string faults, string problem)
    {
        SaveRecord(generation: 7);
        Dictionary<string, StoredSetting> before;
        using (var store = new SqliteSettingsStore(Database)) before = SavedRecord.Snapshot(store);

        var run = ProgramRun.RunWith(Faults(faults), TimeSpan.FromSeconds(60), "--headless", "--fast", "--frames", "60", "--profile", _profile);

        Assert.True(run.ExitCode == SaveTroubleNotice.FailedSaveExitCode, $"exit {run.ExitCode}: {run.Errors}");
        Assert.Contains("Scene active: TitleScreen", run.Output);
        Assert.Contains("SavePlayer:: Spent? yes", run.Output); // generation 7's record was loaded and saved again
        Assert.Contains(SaveTroubleNotice.Prefix + problem, run.Errors);
        // A full disk must not be taken for a corrupt database, which would leave a file with
        // "damaged" in its name.
        Assert.Empty(Directory.GetFiles(_profile, "*.damaged-*"));
        using var after = new SqliteSettingsStore(Database);
        // Goes through the keys that existed before the run, so keys added since are ignored. A
        // key that has vanished is compared as default.
        Assert.All(before, stored => Assert.Equal(stored.Value, after.TryGet(stored.Key, out var value) ? value : default));
    }

    [TinyDiskFact]
    public void A_really_full_disk_leaves_the_record_whole_and_the_next_run_after_space_is_freed_has_it()
    {
        using var disk = new TinyDisk(kilobytes: 512);
        var profile = Path.Combine(disk.Root, "profile");
        var database = Path.Combine(profile, "settings.db");
        // This run has room to spare and starts from a profile folder that does not exist yet, so
        // the database is in place before the record is written into it.
        var first = ProgramRun.Run(TimeSpan.FromSeconds(60), "--headless", "--fast", "--frames", "30", "--profile", profile);
        Assert.True(first.ExitCode == 0, first.Errors);
        Dictionary<string, StoredSetting> before;
        using (var store = new SqliteSettingsStore(database))
        {
            SavedRecord.Write(store, generation: 7);
            before = SavedRecord.Snapshot(store);
        }

        // A write that failed may leave SQLite's journal with room a later, smaller one fits in, so
        // a save late in the run can get through: the run fails only if its last save did not.
        disk.Fill();
        var full = ProgramRun.Run(TimeSpan.FromSeconds(60), "--headless", "--fast", "--frames", "60", "--profile", profile);
        Assert.Contains("Settings cannot be saved to 'settings.db' (SQLite Error 13: 'database or disk is full'", full.Errors);
        Assert.Contains("SavePlayer:: Spent? yes", full.Output);
        // The exit code and the notice must agree: with the notice the run ends in
        // FailedSaveExitCode, without it in 0.
        bool lastSaveFailed = full.Errors.Contains(SaveTroubleNotice.Prefix + "the disk is full");
        Assert.True(full.ExitCode == (lastSaveFailed ? SaveTroubleNotice.FailedSaveExitCode : 0), $"exit {full.ExitCode}: {full.Errors}");
        Assert.Empty(Directory.GetFiles(profile, "*.damaged-*"));

        disk.Free();
        var freed = ProgramRun.Run(TimeSpan.FromSeconds(60), "--headless", "--fast", "--frames", "30", "--profile", profile);
        Assert.True(freed.ExitCode == 0, freed.Errors);
        // Using declarations are disposed in reverse order, so this store is closed before the
        // disk is unmounted. An open database file would keep the mount busy.
        using var after = new SqliteSettingsStore(database);
        Assert.All(before, stored => Assert.Equal(stored.Value, after.TryGet(stored.Key, out var value) ? value : default));
    }

    [TinyDiskFact]
    public void A_read_only_data_folder_plays_on_with_the_record_and_says_so_and_one_that_cannot_be_made_is_refused()
    {
        using var disk = new TinyDisk(kilobytes: 512);
        // The default data folder, as a player without --profile has it.
        var home = new Dictionary<string, string> { ["XDG_DATA_HOME"] = disk.Root };
        var database = Path.Combine(disk.Root, "wreckonaut", "settings.db");
        // Runs once while the disk is writable, so that the folder and its database exist before
        // the remount.
        Assert.Equal(0, ProgramRun.RunWith(home, TimeSpan.FromSeconds(60), "--headless", "--fast", "--frames", "30").ExitCode);
        // The store has to be closed before ReadOnly, because Linux refuses to remount a
        // filesystem read-only while a file on it is open for writing.
        using (var store = new SqliteSettingsStore(database)) SavedRecord.Write(store, generation: 7);
        disk.ReadOnly();
        try
        {
            var run = ProgramRun.RunWith(home, TimeSpan.FromSeconds(60), "--headless", "--fast", "--frames", "60");
            Assert.True(run.ExitCode == SaveTroubleNotice.FailedSaveExitCode, $"exit {run.ExitCode}: {run.Errors}");
            Assert.Contains("SavePlayer:: Spent? yes", run.Output);
            Assert.Contains(SaveTroubleNotice.Prefix + "the settings folder is read-only; nothing is saved until the game is restarted", run.Errors);

            // The folder "new" does not exist and cannot be created on a read-only disk. That is
            // refused with exit code 2, whereas the existing folder above could still be read and
            // played from.
            var nowhere = ProgramRun.RunWith(new Dictionary<string, string> { ["XDG_DATA_HOME"] = Path.Combine(disk.Root, "new") },
                TimeSpan.FromSeconds(60), "--headless", "--fast", "--frames", "30");
            Assert.Equal(2, nowhere.ExitCode);
            Assert.Contains($"Player data cannot be kept in '{Path.Combine(disk.Root, "new", "wreckonaut")}'", nowhere.Errors);
        }
        finally
        {
            // Runs before the disk's own Dispose, so the disk is writable again when it is
            // unmounted, even after a failed assertion.
            disk.ReadOnly(false);
        }
    }

    [Fact]
    public void The_notice_is_drawn_on_top_of_the_title_screen()
    {
        SaveRecord(generation: 7);
        var shot = Path.Combine(_profile, "shot.png");
        var run = ProgramRun.RunWindowedWith(Faults("open,save"), TimeSpan.FromSeconds(90), "1280x720",
            "--frames", "60", "--window", "1280x720", "--screenshot", shot, "--profile", _profile);
        Assert.True(run.ExitCode == SaveTroubleNotice.FailedSaveExitCode, $"exit {run.ExitCode}: {run.Errors}");
        // The points are the two top corners and one 30 pixels down, so the strip must span the
        // width and be at least that deep.
        AssertStrip(shot, SaveTroubleStrip.Background, (3, 3), (1276, 3), (3, 30));
    }

    [Fact]
    public void A_save_restored_from_its_last_good_copy_is_told_on_a_strip_along_the_bottom()
    {
        SaveRecord(generation: 7);
        // Only the database itself is overwritten. The backup that SaveRecord left beside it is
        // what the program has to restore from.
        File.WriteAllText(Database, "this is not a database");
        var shot = Path.Combine(_profile, "shot.png");
        var run = ProgramRun.RunWindowed(TimeSpan.FromSeconds(90), "1280x720",
            "--frames", "60", "--window", "1280x720", "--screenshot", shot, "--profile", _profile);
        // A repaired profile is no failure: the player is told on the strip, and the run still
        // ends with 0.
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        Assert.Contains("the last good copy 'settings.db.backup' was restored", run.Errors);
        // In a picture 720 pixels high, y 716 is close to the bottom edge and y 690 is 30 pixels
        // above it.
        AssertStrip(shot, ProfileRepairNotice.Fill, (3, 716), (1276, 716), (3, 690));
    }

    /// <summary>The screenshot shows a strip of this colour at the given points, and not across the middle of the screen.</summary>
    private static void AssertStrip(string shot, Color colour, params (int X, int Y)[] points)
    {
        var picture = PictureFiles.Load(shot);
        foreach (var (x, y) in points)
        {
            var pixel = picture.GetPixel(x, y);
            // If a channel runs from 0 to 1, a tolerance of 0.02 is about 5 steps of 255, enough
            // for rounding in the picture file. Alpha is not compared.
            Assert.True(MathF.Abs(pixel.R - colour.R) < 0.02f && MathF.Abs(pixel.G - colour.G) < 0.02f && MathF.Abs(pixel.B - colour.B) < 0.02f, $"({x},{y}) is {pixel}");
        }
        // This is the centre of a 1280 by 720 picture, so callers must take their screenshot at
        // that size.
        Assert.NotEqual(colour, picture.GetPixel(640, 360));
    }

    [Fact]
    public void A_second_copy_on_the_same_profile_is_refused_and_a_killed_copy_leaves_no_lock_behind()
    {
        // Started without --frames, so it keeps running and holds the profile until it is killed
        // below.
        using (var first = Process.Start(ProgramRun.StartInfo("--headless", "--profile", _profile))!)
        {
            try
            {
                string? line;
                // Waits until the first copy has reached the title screen, so that it holds the
                // profile before the second one starts. ReadLine returns null once the output
                // ends, so a program that quits early leaves the loop and fails the next
                // assertion.
                while ((line = first.StandardOutput.ReadLine()) != null && line != "Scene active: TitleScreen") { }
                Assert.NotNull(line);

                var second = ProgramRun.Run(TimeSpan.FromSeconds(60), "--headless", "--fast", "--frames", "30", "--profile", _profile);
                Assert.Equal(GameHost.ProfileInUseExitCode, second.ExitCode);
                Assert.Contains($"The profile folder '{_profile}' is in use by another copy of Wreckonaut", second.Errors);
                Assert.DoesNotContain("Scene active", second.Output);
            }
            finally
            {
                first.Kill(); // SIGKILL: nothing of the game gets to clean up
                // Kill does not wait for the process to end. The third run must not start until
                // the system has released what the first one held.
                first.WaitForExit();
            }
        }
        var third = ProgramRun.Run(TimeSpan.FromSeconds(60), "--headless", "--fast", "--frames", "30", "--profile", _profile);
        Assert.True(third.ExitCode == 0, third.Errors);
        Assert.Contains("Scene active: TitleScreen", third.Output);
    }
}
