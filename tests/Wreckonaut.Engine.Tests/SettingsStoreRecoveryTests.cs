/*
 * Saves a record, damages the database file or its backup on disk, and checks what the store
 * recovers when it is opened again. SaveRecord and Damage set the scene, and each store is
 * disposed before its file is touched or reopened. The outcome is read from three places: the
 * store's Repair value, the captured log and the names of the files left in the folder. Most tests
 * end by reopening the database, to prove that the recovered file really holds what was written to
 * it.
 */
using Xunit;

namespace Wreckonaut.Engine.Tests;

/// <summary>A damaged, truncated, empty or missing settings database next to its last good copy.</summary>
public class SettingsStoreRecoveryTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("wreckonaut-recovery-").FullName;
    private string DbPath => Path.Combine(_dir, "settings.db");
    private string BackupPath => DbPath + ".backup";

    public SettingsStoreRecoveryTests() => Log.ToConsole = false;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>A record of many pages, saved twice, so the copy must follow the latest save.</summary>
    private void SaveRecord()
    {
        using var store = new SqliteSettingsStore(DbPath);
        // 400 values of 200 characters come to 80,000 characters, far more than one 4096-byte
        // block, so there is a second block to damage and a half to cut off.
        store.Batch(() => { for (int i = 0; i < 400; i++) store.SetString($"k{i}", new string('a', 200)); });
        store.Batch(() => { for (int i = 0; i < 400; i++) store.SetString($"k{i}", $"second save {i} " + new string('b', 180)); });
    }

    /// <summary>
    /// Rewrites the file in place, so no store may have it open. The "random page" case needs at
    /// least 8192 bytes, or AsSpan throws.
    /// </summary>
    private static void Damage(string path, string damage)
    {
        var bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case "random page":
                // The fixed seed gives the same bytes on every run. Bytes 4096 to 8191 are
                // overwritten and the first 4096 stay intact, so the start of the file still looks
                // like a database.
                new Random(5).NextBytes(bytes.AsSpan(4096, 4096));
                File.WriteAllBytes(path, bytes);
                break;
            case "cut to half": File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]); break;
            case "cut to one page": File.WriteAllBytes(path, bytes[..4096]); break;
            case "garbage": File.WriteAllText(path, "this is not a database at all, just some words and more words"); break;
            case "empty": File.WriteAllBytes(path, []); break;
            case "missing": File.Delete(path); break;
        }
    }

    /// <summary>
    /// The flag says whether the bad file is kept under a ".damaged-" name; an empty or missing
    /// file has no content to keep.
    /// </summary>
    [Theory]
    [InlineData("random page", true)]
    [InlineData("cut to half", true)]
    [InlineData("cut to one page", true)]
    [InlineData("garbage", true)]
    [InlineData("empty", false)]
    [InlineData("missing", false)]
    public void A_damaged_empty_or_missing_database_is_restored_from_the_last_good_copy(string damage, bool movedAside)
    {
        SaveRecord();
        Damage(DbPath, damage);
        using var log = Log.Capture();
        using (var store = new SqliteSettingsStore(DbPath))
        {
            // k399 is the last key of the second save, so finding its text shows that the copy
            // holds that save to its end, not the first one.
            Assert.StartsWith("second save 399 ", store.GetString("k399"));
            Assert.Null(store.SaveProblem);
            Assert.Equal(StoreRepair.Restored, store.Repair);
            // A write after the repair, read back below, shows that the restored file takes saves
            // again.
            store.SetInt("after", 1);
        }
        var error = Assert.Single(log.Lines, l => l.Level == LogLevel.Error);
        Assert.Contains("'settings.db'", error.Message);
        Assert.Contains("the last good copy 'settings.db.backup' was restored", error.Message);
        Assert.Equal(movedAside, Directory.GetFiles(_dir, "settings.db.damaged-*").Length == 1);

        using var again = new SqliteSettingsStore(DbPath);
        Assert.Equal(1, again.GetInt("after"));
    }

    [Theory]
    [InlineData("random page")]
    [InlineData("garbage")]
    [InlineData("empty")]
    public void When_the_copy_is_damaged_too_a_new_record_starts_with_an_error_naming_both_files(string backupDamage)
    {
        SaveRecord();
        Damage(DbPath, "garbage");
        Damage(BackupPath, backupDamage);
        using var log = Log.Capture();
        using (var store = new SqliteSettingsStore(DbPath))
        {
            Assert.False(store.HasKey("k1"));
            Assert.Equal(StoreRepair.StartedAfresh, store.Repair);
            store.SetInt("fresh", 1);
        }
        var error = Assert.Single(log.Lines, l => l.Level == LogLevel.Error);
        Assert.Contains("'settings.db' is damaged", error.Message);
        Assert.Contains("its last good copy 'settings.db.backup' is damaged too", error.Message);
        Assert.Contains("a new record starts", error.Message);
        // The pattern also matches a journal moved aside with the database, so names ending in
        // "-wal" are left out. It does not match the backup's own damaged file, which is counted
        // next.
        Assert.Single(Directory.GetFiles(_dir, "settings.db.damaged-*"), f => !f.EndsWith("-wal"));
        Assert.Single(Directory.GetFiles(_dir, "settings.db.backup.damaged-*"));

        using var again = new SqliteSettingsStore(DbPath);
        Assert.Equal(1, again.GetInt("fresh"));
    }

    [Fact]
    public void An_empty_database_with_no_copy_starts_a_new_record_with_an_error()
    {
        File.WriteAllBytes(DbPath, []);
        using var log = Log.Capture();
        using (var store = new SqliteSettingsStore(DbPath))
        {
            Assert.Empty(store.Keys);
            Assert.Equal(StoreRepair.StartedAfresh, store.Repair);
        }
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("'settings.db' is empty (0 bytes) and there is no last good copy"));
    }

    [Fact]
    public void The_copy_follows_every_save_and_a_copy_left_half_written_is_discarded()
    {
        using (var store = new SqliteSettingsStore(DbPath))
        {
            store.SetInt("Rank", 1);
            // The second write makes the backup prove itself: it must hold 2, not the 1 of the
            // first save.
            store.SetInt("Rank", 2);
            Assert.Equal(StoreRepair.None, store.Repair);
        }
        File.WriteAllText(BackupPath + ".tmp", "a copy cut short by a kill");
        // The backup is opened under another name, so what is read comes from its own content and
        // not from settings.db.
        File.Copy(BackupPath, DbPath + ".copy");
        using (var copy = new SqliteSettingsStore(DbPath + ".copy")) Assert.Equal(2, copy.GetInt("Rank"));
        using (new SqliteSettingsStore(DbPath)) Assert.False(File.Exists(BackupPath + ".tmp"));
    }

    [Fact]
    public void A_file_found_damaged_while_saving_is_moved_aside_and_written_anew_from_memory()
    {
        SaveRecord();
        using var log = Log.Capture();
        var faults = new StoreFaults();
        using (var store = new SqliteSettingsStore(DbPath, faults))
        {
            // Armed after the store has opened, so the record is already loaded in memory when the
            // save reports damage.
            faults.Failing.Add(StoreStep.SaveFindsDamage);
            // Writes every seventh key, k0 to k399, which is 58 of the 400; the others keep their
            // second-save text.
            store.Batch(() => { for (int i = 0; i < 400; i += 7) store.SetString($"k{i}", $"third save {i}"); });
            Assert.Null(store.SaveProblem);
            // Nothing is lost: the new file is written from memory.
            Assert.Equal(StoreRepair.None, store.Repair);
        }
        Assert.Single(Directory.GetFiles(_dir, "settings.db.damaged-*"), f => !f.EndsWith("-wal"));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("turned out damaged while saving"));
        using var reopened = new SqliteSettingsStore(DbPath);
        // k7 was in the batch and k8 was not, so both being present shows that the whole record
        // was written anew, not just the batch. "second save 8 " is 14 characters, hence the cut.
        Assert.Equal(("third save 7", "second save 8 "), (reopened.GetString("k7"), reopened.GetString("k8")[..14]));
    }
}
