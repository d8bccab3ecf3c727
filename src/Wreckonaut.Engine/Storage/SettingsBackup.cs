using Microsoft.Data.Sqlite;

namespace Wreckonaut.Engine;

/// <summary>
/// The last good copy of the settings database. Both directions go through a temporary file
/// beside the target that is renamed over it, so a crash at any moment leaves either the old or
/// the new file whole.
/// </summary>
internal static class SettingsBackup
{
    public static string TemporaryPath(string backupPath) => backupPath + ".tmp";

    /// <summary>
    /// Copies the open database with SQLite's backup, checks the copy, makes it durable, then puts
    /// it in place. The temporary copy needs no journal of its own: if anything goes wrong it is
    /// thrown away, so it is written without one and synced to disk once at the end.
    /// </summary>
    public static void Write(SqliteConnection source, string backupPath)
    {
        var temp = TemporaryPath(backupPath);
        try
        {
            SqliteFile.Delete(temp);
            using (var target = SqliteFile.Connect(temp))
            {
                target.Open();
                SqliteFile.Scalar(target, "PRAGMA synchronous=OFF");
                SqliteFile.Scalar(target, "PRAGMA journal_mode=OFF");
                source.BackupDatabase(target);
                // In rollback-journal mode the copy is one self-contained file.
                SqliteFile.Scalar(target, "PRAGMA journal_mode=DELETE");
                SqliteFile.Check(target);
            }
            using (var file = new FileStream(temp, FileMode.Open, FileAccess.ReadWrite)) file.Flush(flushToDisk: true);
            File.Move(temp, backupPath, overwrite: true);
        }
        finally
        {
            SqliteFile.Delete(temp);
        }
    }

    /// <summary>
    /// Puts a copy of the backup where the database was. The caller has moved aside anything of the
    /// old database that held data; its leftover journals are removed so none is replayed onto the copy.
    /// </summary>
    public static void Restore(string backupPath, string databasePath)
    {
        var temp = databasePath + ".restoring";
        try
        {
            File.Copy(backupPath, temp, overwrite: true);
            SqliteFile.DeleteJournals(databasePath);
            File.Move(temp, databasePath, overwrite: true);
        }
        finally
        {
            if (File.Exists(temp)) File.Delete(temp);
        }
    }

    /// <summary>The rows of the backup, opened read-only, for a session that cannot open the database itself.</summary>
    public static List<SettingsRow> Read(string backupPath)
    {
        using var connection = SqliteFile.Connect(backupPath, SqliteOpenMode.ReadOnly);
        connection.Open();
        SqliteFile.Check(connection);
        return SettingsRows.Read(connection);
    }
}
