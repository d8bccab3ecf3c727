/*
 * Exercises the settings store in ordinary use and at its edges: values kept across reopening,
 * batches that commit or roll back as one, values refused on writing and reads of the wrong kind.
 * The tests share a pattern: write through one store, dispose it, then open a second on the same
 * path, so that the later checks see the file and not the first store's memory. Each test has its
 * own temporary folder, deleted afterwards.
 */
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests;

public class SettingsStoreTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("wreckonaut-store-").FullName;
    private string DbPath => Path.Combine(_dir, "settings.db");

    public SettingsStoreTests() => Log.ToConsole = false;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void Values_survive_reopening_and_keep_their_kind()
    {
        using (var store = new SqliteSettingsStore(DbPath))
        {
            store.SetInt("Rank", 7);
            store.SetFloat("SFXVolume", 0.25f);
            store.SetString("PlayerName", "Ada");
            store.SetInt("Gone", 1);
            // Set and then deleted, so that its absence after reopening proves the deletion
            // reached the file.
            store.DeleteKey("Gone");
        }
        using (var store = new SqliteSettingsStore(DbPath))
        {
            Assert.Equal(7, store.GetInt("Rank"));
            Assert.Equal(0.25f, store.GetFloat("SFXVolume"));
            Assert.Equal("Ada", store.GetString("PlayerName"));
            Assert.False(store.HasKey("Gone"));
            Assert.Equal(-1, store.GetInt("PlayerName", -1)); // stored as text, read as a number: the default
            // The failed number read above has not changed the entry: it is still there as a
            // string.
            Assert.True(store.TryGet("PlayerName", out var raw) && raw.Kind == SettingKind.String);
        }
    }

    [Fact]
    public void A_batch_that_throws_stores_nothing()
    {
        using (var store = new SqliteSettingsStore(DbPath))
        {
            store.SetInt("Coins", 100);
            // The exception passes out through Batch, and both the memory and the file go back to
            // what they held before it: 100 coins, not 5.
            Assert.Throws<InvalidOperationException>(() => store.Batch(() =>
            {
                store.SetInt("Coins", 5);
                Assert.Equal(5, store.GetInt("Coins")); // a batch sees its own writes
                throw new InvalidOperationException("crash mid-save");
            }));
            Assert.Equal(100, store.GetInt("Coins"));
            // A batch after the failed one still commits, so the rollback left the store usable.
            store.Batch(() => { store.SetInt("Coins", 6); store.SetInt("Notes", 2); });
        }
        using var reopened = new SqliteSettingsStore(DbPath);
        Assert.Equal(6, reopened.GetInt("Coins"));
        Assert.Equal(2, reopened.GetInt("Notes"));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("midfile")]
    public void A_damaged_file_without_a_last_good_copy_is_moved_aside_and_an_empty_store_starts(string damage)
    {
        if (damage == "garbage") File.WriteAllText(DbPath, "this is not a database at all, just some words and more words");
        else
        {
            using (var store = new SqliteSettingsStore(DbPath))
                store.Batch(() => { for (int i = 0; i < 400; i++) store.SetString($"k{i}", new string('x', 200)); });
            // Saving made a backup as well; with it in place the store would restore the record
            // instead of starting empty.
            File.Delete(DbPath + ".backup");
            var bytes = File.ReadAllBytes(DbPath);
            // Everything after the first 4096 bytes is overwritten, so the file still opens like a
            // database but its contents are broken.
            for (int i = 4096; i < bytes.Length; i++) bytes[i] = 0xA5;
            File.WriteAllBytes(DbPath, bytes);
        }
        using var log = Log.Capture();
        using (var store = new SqliteSettingsStore(DbPath))
        {
            // In the "midfile" case k1 was saved before the damage, so its absence shows that an
            // empty store began.
            Assert.False(store.HasKey("k1"));
            store.SetInt("fresh", 1);
        }
        Assert.Single(Directory.GetFiles(_dir, "settings.db.damaged-*"), f => !f.EndsWith("-wal"));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("moved to") && l.Message.Contains("no last good copy"));
        using var again = new SqliteSettingsStore(DbPath);
        Assert.Equal(1, again.GetInt("fresh"));
    }

    [Fact]
    public void A_float_that_is_not_finite_is_refused_with_an_error_and_the_key_keeps_its_value()
    {
        using var log = Log.Capture();
        using (var store = new SqliteSettingsStore(DbPath))
        {
            store.SetFloat("Volume", 0.5f);
            // The two refused floats do not abort the batch: Rank is still stored, Volume keeps
            // 0.5 and Pitch is never created.
            store.Batch(() =>
            {
                store.SetFloat("Volume", float.NaN);
                store.SetFloat("Pitch", float.PositiveInfinity);
                store.SetInt("Rank", 3);
            });
            Assert.Equal(0.5f, store.GetFloat("Volume"));
        }
        using var reopened = new SqliteSettingsStore(DbPath);
        Assert.Equal((0.5f, false, 3), (reopened.GetFloat("Volume"), reopened.HasKey("Pitch"), reopened.GetInt("Rank")));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.StartsWith("Setting \"Volume\" was not stored: NaN"));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.StartsWith("Setting \"Pitch\" was not stored"));
    }

    [Theory]
    [InlineData("int", "Ada")]
    [InlineData("float", "Ada")]
    [InlineData("string", "7")]
    public void A_typed_read_of_another_kind_gives_the_default_once_logged_and_keeps_the_text(string read, string text)
    {
        using var log = Log.Capture();
        using (var store = new SqliteSettingsStore(DbPath))
        {
            // The "string" case stores the number 7 and reads it as text; the other two store text
            // and read it as a number.
            if (read == "string") store.SetInt("Key", 7);
            else store.SetString("Key", text);
            object Read() => read switch
            {
                "int" => store.GetInt("Key", -1),
                "float" => store.GetFloat("Key", -1f),
                _ => store.GetString("Key", "default"),
            };
            // The cast to object keeps -1 an int. Without it the inner conditional would turn both
            // branches into float, and a boxed -1f does not equal the boxed int -1 that GetInt
            // gives.
            Assert.Equal(read == "string" ? "default" : read == "int" ? -1 : (object)(-1f), Read());
            // A second identical read, so that the single error below proves it is logged once and
            // not per read.
            Read();
            Assert.True(store.HasKey("Key"));
        }
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error && l.Message.StartsWith("Setting \"Key\" could not be read"));
        using var reopened = new SqliteSettingsStore(DbPath);
        // The mismatched value is kept as text under the key plus ".damaged"; the number 7 comes
        // back as "7".
        Assert.Equal(text, reopened.GetString("Key.damaged"));
    }
}
