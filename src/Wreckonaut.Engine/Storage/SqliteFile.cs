using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Wreckonaut.Engine;

/// <summary>
/// The settings database as a file: connecting, checking it, telling damage (the file itself is
/// bad) from trouble (the disk or the system refuses), and moving a damaged one aside.
/// </summary>
internal static class SqliteFile
{
    public const int Corrupt = 11;
    public const int Full = 13;
    public const int NotADatabase = 26;

    // Seconds a statement waits for a lock held elsewhere before it fails, so a locked file is
    // reported instead of freezing the game.
    private const int LockWaitSeconds = 2;

    /// <summary>Only what SQLite itself calls corrupt or not a database is damage; everything else is trouble.</summary>
    public static bool IsDamage(Exception e) => e is SqliteException { SqliteErrorCode: Corrupt or NotADatabase };

    public static bool IsTrouble(Exception e) => !IsDamage(e) && e is SqliteException or IOException or UnauthorizedAccessException;

    public static SqliteConnection Connect(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = LockWaitSeconds }.ToString());

    public static string? Scalar(SqliteConnection connection, string sql)
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        return Convert.ToString(cmd.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    /// <summary>SQLite's quick check of every page; a file that fails it counts as corrupt.</summary>
    public static void Check(SqliteConnection connection)
    {
        var result = Scalar(connection, "PRAGMA quick_check");
        if (result != "ok") throw new SqliteException($"the integrity check found: {result}", Corrupt);
    }

    /// <summary>Whether a database file holds nothing (missing or 0 bytes, with no journal content), and which.</summary>
    public static string? Emptiness(string path)
    {
        if (Length(path + "-wal") > 0) return null;
        if (!File.Exists(path)) return "is missing";
        return Length(path) == 0 ? "is empty (0 bytes)" : null;
    }

    private static long Length(string path) => File.Exists(path) ? new FileInfo(path).Length : 0;

    /// <summary>Moves a damaged file and its journal aside under a timestamped name; returns that name.</summary>
    public static string MoveAside(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.damaged-{stamp}";
        for (int n = 1; File.Exists(aside); n++) aside = $"{path}.damaged-{stamp}-{n}";
        if (File.Exists(path)) File.Move(path, aside);
        if (File.Exists(path + "-wal")) File.Move(path + "-wal", aside + "-wal");
        DeleteJournals(path);
        return aside;
    }

    /// <summary>Removes a file with its journals (a temporary or a stale copy).</summary>
    public static void Delete(string path)
    {
        if (File.Exists(path)) File.Delete(path);
        DeleteJournals(path);
    }

    public static void DeleteJournals(string path)
    {
        foreach (var suffix in new[] { "-wal", "-shm", "-journal" })
            if (File.Exists(path + suffix)) File.Delete(path + suffix);
    }

    /// <summary>Why writes fail, in words for the player.</summary>
    public static string Describe(Exception e, string folder)
    {
        if (DiskIsFull(folder)) return "the disk is full";
        return e switch
        {
            SqliteException { SqliteErrorCode: Full } => "the disk is full",
            SqliteException { SqliteErrorCode: 8 } => "the settings file is read-only",
            SqliteException { SqliteErrorCode: 3 or 23 } or UnauthorizedAccessException => "permission to write the settings file was denied",
            SqliteException { SqliteErrorCode: 5 or 6 } => "the settings file is locked by another program",
            SqliteException { SqliteErrorCode: 10 or 14 } when !TakesWrites(folder) => "the settings folder is read-only",
            SqliteException { SqliteErrorCode: 14 } => "the settings file cannot be opened",
            SqliteException { SqliteErrorCode: 10 } => "the disk reported an error",
            _ => e.Message,
        };
    }

    /// <summary>Whether a new file can be made in the folder (not on a read-only disk, say).</summary>
    private static bool TakesWrites(string folder)
    {
        try
        {
            using var probe = new FileStream(Path.Combine(folder, ".write-probe"), FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool DiskIsFull(string folder)
    {
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace < 64 * 1024;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
