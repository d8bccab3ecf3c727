/*
 * Plants one malformed row in a settings database through plain SQL, then opens the database with
 * the store and checks what the typed reads return. StoreRaw must run first, since it lets the
 * store create the table before inserting the bad row beside a good one. Each bad case then goes
 * through three openings: one that meets the row, one that finds its old content under another key
 * and overwrites it, and one that reads the new value.
 */
using Microsoft.Data.Sqlite;
using Xunit;

namespace Wreckonaut.Engine.Tests;

/// <summary>One bad row in the settings table costs that one value, never the boot or the file.</summary>
public class SettingsRowTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("wreckonaut-rows-").FullName;
    private string DbPath => Path.Combine(_dir, "settings.db");

    public SettingsRowTests() => Log.ToConsole = false;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>Puts a row into the table as another program (or a damaged write) might have left it.</summary>
    private void StoreRaw(string kind, string value)
    {
        using (var store = new SqliteSettingsStore(DbPath)) store.SetInt("Other", 42);
        // Without pooling, disposing the connection releases the file, so the store can open it
        // and Dispose can delete the folder.
        using var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        connection.Open();
        using var insert = connection.CreateCommand();
        // Kind and value are pasted in as SQL literals, which lets a case supply NULL, a quoted
        // text or a blob such as x'00ff'.
        insert.CommandText = $"INSERT INTO prefs(key, kind, value) VALUES('Bad', {kind}, {value})";
        insert.ExecuteNonQuery();
    }

    /// <summary>
    /// Kinds 0, 1 and 2 are read as int, float and string. 4294967296 is 2^32 and -2147483649 is
    /// one below the smallest int, so both miss the 32-bit range.
    /// </summary>
    [Theory]
    [InlineData("0", "4294967296", "int", "the integer 4294967296 does not fit in 32 bits", "4294967296")]
    [InlineData("0", "-2147483649", "int", "does not fit in 32 bits", "-2147483649")]
    [InlineData("0", "NULL", "int", "it holds NULL where an integer belongs", "")]
    [InlineData("1", "NULL", "float", "it holds NULL where a float belongs", "")]
    [InlineData("2", "NULL", "string", "it holds NULL where a text belongs", "")]
    [InlineData("0", "'abc'", "int", "it holds a text where an integer belongs", "abc")]
    [InlineData("0", "2.5", "int", "it holds a real number where an integer belongs", "2.5")]
    [InlineData("1", "'x'", "float", "it holds a text where a float belongs", "x")]
    [InlineData("1", "1e300", "float", "is not a finite float", "1E+300")]
    [InlineData("2", "x'00ff'", "string", "it holds binary data where a text belongs", "00FF")]
    [InlineData("7", "5", "int", "its kind code 7 is unknown", "5")]
    [InlineData("'int'", "5", "has", "its kind is a text, not a kind code", "5")]
    public void A_bad_row_is_logged_by_key_kept_as_text_and_reads_as_the_default(string kind, string value, string read, string problem, string text)
    {
        StoreRaw(kind, value);
        using var log = Log.Capture();
        using (var store = new SqliteSettingsStore(DbPath))
        {
            Assert.True(store.HasKey("Bad"));
            object result = read switch
            {
                "int" => store.GetInt("Bad", -1),
                "float" => store.GetFloat("Bad", -1f),
                "string" => store.GetString("Bad", "default"),
                _ => store.HasKey("Bad"),
            };
            // The arms share no common type but object, so -1 stays a boxed int and -1f a boxed
            // float, and the comparison checks the type as well as the number.
            object expected = read switch { "int" => -1, "float" => -1f, "string" => "default", _ => true };
            Assert.Equal(expected, result);
            Assert.Equal(42, store.GetInt("Other"));
            Assert.Null(store.SaveProblem);
            Assert.Equal(StoreRepair.ValuesReset, store.Repair);
        }
        // One error in all, although the key was both looked up and read.
        var error = Assert.Single(log.Lines, l => l.Level == LogLevel.Error);
        Assert.StartsWith("Setting \"Bad\" could not be read (", error.Message);
        Assert.Contains(problem, error.Message);
        Assert.Empty(Directory.GetFiles(_dir, "*.damaged-*"));

        using (var reopened = new SqliteSettingsStore(DbPath))
        {
            // The unreadable content lives on as text under the key plus ".damaged"; the blob
            // x'00ff', for example, comes back as "00FF".
            Assert.Equal(text, reopened.GetString("Bad.damaged"));
            reopened.SetInt("Bad", 9);
        }
        using var repaired = new SqliteSettingsStore(DbPath);
        Assert.Equal(9, repaired.GetInt("Bad"));
    }

    [Theory]
    [InlineData("1", "3", 3f)]
    [InlineData("1", "0.25", 0.25f)]
    public void A_float_row_holding_an_exact_integer_or_real_reads_as_that_float(string kind, string value, float expected)
    {
        // The literal 3 is an integer in a float row; it converts exactly, so it counts as good
        // and logs nothing.
        StoreRaw(kind, value);
        using var log = Log.Capture();
        using var store = new SqliteSettingsStore(DbPath);
        Assert.Equal(expected, store.GetFloat("Bad", -1f));
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error);
    }
}
