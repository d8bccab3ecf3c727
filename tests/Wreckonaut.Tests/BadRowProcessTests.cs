/*
 * Saves a full settings record into a temporary profile, spoils one row with direct SQL, boots the
 * real program on that profile, then reopens the database to see what the run left. The steps
 * share one database file, so each holder is closed before the next opens it. The checks cover the
 * exit code, the logged reason, the kept text and the neighbouring values.
 */
using Microsoft.Data.Sqlite;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Tests;

/// <summary>One bad row in a saved record costs that one value: the game boots, logs it by key, keeps its text and the rest.</summary>
public class BadRowProcessTests : IDisposable
{
    private readonly string _profile = Directory.CreateTempSubdirectory("wreckonaut-badrow-").FullName;

    public BadRowProcessTests() => Log.ToConsole = false;

    public void Dispose() => Directory.Delete(_profile, recursive: true);

    private string Database => Path.Combine(_profile, "settings.db");

    /// <summary>
    /// Each row gives the SQL damage, the logged reason and the text to be kept. NULL leaves an
    /// empty text, while changing only the kind leaves the stored name readable.
    /// </summary>
    [Theory]
    [InlineData("XP", "value = NULL", "it holds NULL where an integer belongs", "")]
    [InlineData("Rank", "value = 4294967296", "the integer 4294967296 does not fit in 32 bits", "4294967296")]
    [InlineData("Currency2", "value = 'lots'", "it holds a text where an integer belongs", "lots")]
    [InlineData("SFXVolume", "value = NULL", "it holds NULL where a float belongs", "")]
    [InlineData("AnnouncerName", "kind = 9", "its kind code 9 is unknown", "Arena Announcer 7")]
    public void The_game_boots_past_a_bad_row_with_the_rest_of_the_record(string key, string damage, string problem, string text)
    {
        using (var store = new SqliteSettingsStore(Database)) SavedRecord.Write(store, generation: 7);
        // Without pooling, disposing the connection closes the file, so no handle stays open while
        // the program runs.
        using (var connection = new SqliteConnection($"Data Source={Database};Pooling=False"))
        {
            connection.Open();
            using var update = connection.CreateCommand();
            update.CommandText = $"UPDATE prefs SET {damage} WHERE key = '{key}'";
            // One changed row proves the key was in the record; with none, the run would test an
            // undamaged database.
            Assert.Equal(1, update.ExecuteNonQuery());
        }

        var run = ProgramRun.Run(TimeSpan.FromSeconds(60), "--headless", "--fast", "--frames", "30", "--profile", _profile);

        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Contains("Scene active: TitleScreen", run.Output);
        Assert.Contains($"Setting \"{key}\" could not be read ({problem}", run.Errors);
        // One bad row must not get the whole database moved aside.
        Assert.Empty(Directory.GetFiles(_profile, "*.damaged-*"));
        using var after = new SqliteSettingsStore(Database);
        Assert.Equal(text, after.GetString(key + SettingsStore.DamagedSuffix));
        Assert.True(after.TryGet(key, out var rewritten) && rewritten.Kind != SettingKind.Damaged, $"{key} was not saved anew");
        Assert.Equal(("player-7", 7), (after.GetString("PlayerName"), after.GetInt("Currency1")));
    }
}
