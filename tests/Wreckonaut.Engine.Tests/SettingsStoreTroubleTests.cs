/*
 * Makes chosen store steps fail through a shared StoreFaults object, as if the disk were full, and
 * checks what stays in memory, what reaches the file and what is logged. SaveRecord first writes a
 * good record with no faults; a test then arms the steps that should fail, and may clear them
 * later to let the disk recover. OnDisk reads the file past the store, so that memory and disk can
 * be compared while the store is still open.
 */
using Microsoft.Data.Sqlite;
using Xunit;

namespace Wreckonaut.Engine.Tests;

/// <summary>
/// A settings file the disk will not let the store open or write (a full disk, made on purpose
/// with <see cref="StoreFaults"/>): never moved or overwritten, the game plays on from memory and
/// the writes are saved once the disk takes them again.
/// </summary>
public class SettingsStoreTroubleTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("wreckonaut-trouble-").FullName;
    private readonly StoreFaults _faults = new();
    private string DbPath => Path.Combine(_dir, "settings.db");

    public SettingsStoreTroubleTests() => Log.ToConsole = false;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private void SaveRecord(int rank)
    {
        using var store = new SqliteSettingsStore(DbPath);
        store.Batch(() => { store.SetInt("Rank", rank); store.SetString("Name", "Ada"); });
    }

    /// <summary>
    /// What a file and its journal hold, read from a copy: the store may hold the file alone, and
    /// opening it through the store would write to it.
    /// </summary>
    private Dictionary<string, string> OnDisk(string path)
    {
        // The copy gets a folder of its own, so the files in the test's folder, which some tests
        // search by name, are not disturbed.
        var copy = Path.Combine(Directory.CreateTempSubdirectory("wreckonaut-ondisk-").FullName, "copy.db");
        File.Copy(path, copy);
        // Committed rows may still be in the write-ahead journal and not in the main file. SQLite
        // finds it by name, so it must be called like the copy plus "-wal".
        if (File.Exists(path + "-wal")) File.Copy(path + "-wal", copy + "-wal");
        try
        {
            return Rows(copy);
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(copy)!, recursive: true);
        }
    }

    private static Dictionary<string, string> Rows(string path)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT key, value FROM prefs";
        using var reader = read.ExecuteReader();
        var rows = new Dictionary<string, string>();
        while (reader.Read()) rows[reader.GetString(0)] = Convert.ToString(reader.GetValue(1))!;
        return rows;
    }

    private void AssertNothingMovedAside() => Assert.Empty(Directory.GetFiles(_dir, "*.damaged-*"));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Writes_the_disk_refuses_stay_in_memory_and_are_saved_together_when_it_takes_them_again(bool fullAtOpen)
    {
        SaveRecord(rank: 1);
        // Open fails but OpenAlone does not, so the store can still read the record, and Rank is 1
        // in both cases.
        if (fullAtOpen) _faults.Failing.UnionWith([StoreStep.Open, StoreStep.Save]);
        using var log = Log.Capture();
        using var store = new SqliteSettingsStore(DbPath, _faults);
        Assert.Equal(1, store.GetInt("Rank"));
        _faults.Failing.Add(StoreStep.Save);

        store.Batch(() => { store.SetInt("Rank", 2); store.SetString("Name", "Bea"); });
        store.SetInt("Coins", 5);
        Assert.Equal((2, "Bea", 5), (store.GetInt("Rank"), store.GetString("Name"), store.GetInt("Coins")));
        Assert.Equal("the disk is full", store.SaveProblem);
        // Two saves failed, the batch and Coins, but the trouble is logged once.
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("kept in memory"));
        Assert.Equal("1", OnDisk(DbPath)["Rank"]);

        // A retry while the disk still refuses does not throw; the problem just stays set.
        store.RetrySave();
        Assert.NotNull(store.SaveProblem);
        _faults.Failing.Clear();
        store.RetrySave();
        Assert.Null(store.SaveProblem);
        var saved = OnDisk(DbPath);
        // One retry writes the values of both failed saves, and the backup follows it.
        Assert.Equal(("2", "Bea", "5"), (saved["Rank"], saved["Name"], saved["Coins"]));
        Assert.Equal("5", OnDisk(store.BackupPath)["Coins"]);
        AssertNothingMovedAside();
    }

    [Fact]
    public void A_file_that_cannot_be_opened_at_all_is_left_as_it_is_and_the_game_plays_on_its_last_good_copy()
    {
        SaveRecord(rank: 1);
        SaveRecord(rank: 3);
        var before = File.ReadAllBytes(DbPath);
        // With both ways of opening refused the store has no file to work on, and reads its values
        // from the backup.
        _faults.Failing.UnionWith([StoreStep.Open, StoreStep.OpenAlone]);
        using var log = Log.Capture();
        using (var store = new SqliteSettingsStore(DbPath, _faults))
        {
            Assert.Equal((3, "Ada"), (store.GetInt("Rank"), store.GetString("Name")));
            Assert.Equal("the disk is full; nothing is saved until the game is restarted", store.SaveProblem);
            store.SetInt("Rank", 4);
            _faults.Failing.Clear();
            store.RetrySave();
            Assert.Equal(4, store.GetInt("Rank"));
            // Unlike a failed save, this cannot be mended by RetrySave even after the faults are
            // cleared; the new Rank lives in memory until the store goes.
            Assert.NotNull(store.SaveProblem);
        }
        // Byte for byte the same, so neither the failed opening nor the write of Rank 4 touched
        // the file.
        Assert.Equal(before, File.ReadAllBytes(DbPath));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("with the last good copy 'settings.db.backup'"));
        AssertNothingMovedAside();
    }

    [Fact]
    public void A_copy_that_cannot_be_written_is_logged_once_and_the_save_itself_stands()
    {
        SaveRecord(rank: 1);
        _faults.Failing.Add(StoreStep.Backup);
        using var log = Log.Capture();
        using (var store = new SqliteSettingsStore(DbPath, _faults))
        {
            // Two saves, and so two failed copies, to show that the error is logged once.
            store.SetInt("Rank", 2);
            store.SetInt("Rank", 3);
            Assert.Null(store.SaveProblem);
        }
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("'settings.db.backup' could not be written"));
        // The file has the latest Rank, while the backup keeps the 1 it got from SaveRecord before
        // the fault was armed.
        Assert.Equal(("3", "1"), (OnDisk(DbPath)["Rank"], OnDisk(DbPath + ".backup")["Rank"]));
    }
}
