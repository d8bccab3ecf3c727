using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Wreckonaut.Engine;

/// <summary>
/// The settings store in an SQLite file (WAL journal, full sync, so a write survives a crash
/// or power cut once the call returns). A file that cannot be opened or read is moved aside
/// with a timestamp and an empty store starts in its place.
/// </summary>
public sealed class SqliteSettingsStore : SettingsStore
{
    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _upsert;
    private readonly SqliteCommand _delete;

    public string FilePath { get; }

    public SqliteSettingsStore(string path)
    {
        FilePath = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        SqliteConnection connection;
        List<KeyValuePair<string, StoredSetting>> rows;
        try
        {
            (connection, rows) = Open(FilePath);
        }
        catch (Exception e) when (e is SqliteException or InvalidCastException or FormatException)
        {
            var aside = MoveAside(FilePath);
            Log.Error($"Settings database '{Path.GetFileName(FilePath)}' could not be read ({e.Message}); it was moved to '{Path.GetFileName(aside)}' and an empty store was started");
            (connection, rows) = Open(FilePath);
        }
        _connection = connection;
        Preload(rows);
        _upsert = _connection.CreateCommand();
        _upsert.CommandText = "INSERT INTO prefs(key, kind, value) VALUES($k, $t, $v) ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value";
        _upsert.Parameters.Add("$k", SqliteType.Text);
        _upsert.Parameters.Add("$t", SqliteType.Integer);
        _upsert.Parameters.Add("$v", SqliteType.Blob);
        _delete = _connection.CreateCommand();
        _delete.CommandText = "DELETE FROM prefs WHERE key = $k";
        _delete.Parameters.Add("$k", SqliteType.Text);
    }

    private static (SqliteConnection, List<KeyValuePair<string, StoredSetting>>) Open(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            Execute(connection, "PRAGMA journal_mode=WAL");
            Execute(connection, "PRAGMA synchronous=FULL");
            Execute(connection, "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value)");
            var rows = new List<KeyValuePair<string, StoredSetting>>();
            using var read = connection.CreateCommand();
            read.CommandText = "SELECT key, kind, value FROM prefs";
            using var reader = read.ExecuteReader();
            while (reader.Read())
            {
                var kind = (SettingKind)reader.GetInt32(1);
                object value = kind switch
                {
                    SettingKind.Int => reader.GetInt32(2),
                    SettingKind.Float => reader.GetFloat(2),
                    SettingKind.String => reader.GetString(2),
                    _ => throw new FormatException($"unknown value kind {(int)kind}"),
                };
                rows.Add(new(reader.GetString(0), new StoredSetting(kind, value)));
            }
            return (connection, rows);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    private static string MoveAside(string path)
    {
        SqliteConnection.ClearAllPools();
        var aside = $"{path}.damaged-{DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        for (int n = 1; File.Exists(aside); n++) aside = $"{path}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss}-{n}";
        if (File.Exists(path)) File.Move(path, aside);
        if (File.Exists(path + "-wal")) File.Move(path + "-wal", aside + "-wal");
        if (File.Exists(path + "-shm")) File.Delete(path + "-shm");
        return aside;
    }

    protected override void Persist(IReadOnlyList<(string Key, StoredSetting? Value)> changes)
    {
        using var transaction = changes.Count > 1 ? _connection.BeginTransaction() : null;
        _upsert.Transaction = transaction;
        _delete.Transaction = transaction;
        foreach (var (key, value) in changes)
        {
            if (value is { } v)
            {
                _upsert.Parameters[0].Value = key;
                _upsert.Parameters[1].Value = (int)v.Kind;
                _upsert.Parameters[2].Value = v.Value;
                _upsert.ExecuteNonQuery();
            }
            else
            {
                _delete.Parameters[0].Value = key;
                _delete.ExecuteNonQuery();
            }
        }
        transaction?.Commit();
    }

    public override void Dispose()
    {
        _upsert.Dispose();
        _delete.Dispose();
        _connection.Dispose();
    }
}
