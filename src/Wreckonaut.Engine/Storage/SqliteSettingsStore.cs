using Microsoft.Data.Sqlite;

namespace Wreckonaut.Engine;

/// <summary>
/// The settings store in an SQLite file (WAL journal, full sync, so a write survives a crash or
/// power cut once the call returns), with a verified last good copy beside it ("settings.db.backup")
/// rewritten after every successful save.
/// <list type="bullet">
/// <item>Damage (SQLite reports the file corrupt or not a database, or its check fails): the file
/// is moved aside with a timestamp and the last good copy restored; a missing or empty file with a
/// copy beside it is restored too. Only when the copy is damaged as well does a new record start.</item>
/// <item>Trouble (a full disk, permissions, a lock): the file is never moved or overwritten. The
/// store opens it holding it alone (which needs no shared-memory file), keeps writes it cannot save
/// in memory and reports <see cref="SaveProblem"/> until a later write or <see cref="RetrySave"/>
/// gets them in. If even that open fails it plays on with the last good copy read-only (or a new
/// record) and saves nothing this session, so the stored progress is not overwritten.</item>
/// <item>A row that does not read is damaged alone: see <see cref="SettingsStore"/>.</item>
/// </list>
/// </summary>
public sealed class SqliteSettingsStore : SettingsStore
{
    private readonly StoreFaults _faults;
    private readonly HashSet<string> _unsaved = new(StringComparer.Ordinal);
    // Null when the file could not be opened at all: nothing is saved this session.
    private SqliteConnection? _connection;
    private string? _problem;
    private bool _backupFailing;

    public string FilePath { get; }
    public string BackupPath => FilePath + ".backup";
    public override string? SaveProblem => _problem;

    private string Name => Path.GetFileName(FilePath);
    private string BackupName => Path.GetFileName(BackupPath);
    private string Folder => Path.GetDirectoryName(FilePath)!;

    /// <param name="faults">Steps made to fail on purpose (tests); without, those named in the environment.</param>
    public SqliteSettingsStore(string path, StoreFaults? faults = null)
    {
        FilePath = Path.GetFullPath(path);
        _faults = faults ?? StoreFaults.FromEnvironment();
        Directory.CreateDirectory(Folder);
        var rows = OpenAndLoad();
        Preload(rows.Select(r => KeyValuePair.Create(r.Key, r.Setting)));
        SetAsideDamaged(rows.Where(r => r.Problem != null).Select(r => (r.Key, r.Setting.Text, r.Problem!)).ToList());
        if (_connection != null && _problem == null && !File.Exists(BackupPath)) BackUp();
    }

    /// <summary>
    /// Opens and checks a database in memory on a worker thread, so that a store opened a little
    /// later finds SQLite's native library loaded and its code ready: a process's first connection
    /// otherwise spends tens of milliseconds on them. Touches no file.
    /// </summary>
    public static void PrepareAhead() => Task.Run(() =>
    {
        try
        {
            using var connection = SqliteFile.Connect(":memory:");
            connection.Open();
            SqliteFile.Scalar(connection, "PRAGMA journal_mode=WAL");
            SqliteFile.Check(connection);
        }
        catch (Exception) { } // the store's own open meets and reports whatever went wrong here
    });

    private List<SettingsRow> OpenAndLoad()
    {
        try
        {
            // A copy left by a process killed while backing up is incomplete.
            SqliteFile.Delete(SettingsBackup.TemporaryPath(BackupPath));
            return LoadOrRestore();
        }
        catch (Exception e) when (SqliteFile.IsTrouble(e))
        {
            return LoadDespite(e);
        }
    }

    private List<SettingsRow> LoadOrRestore()
    {
        if (SqliteFile.Emptiness(FilePath) is { } emptiness)
        {
            if (File.Exists(BackupPath)) return FromBackup($"'{Name}' {emptiness}");
            if (File.Exists(FilePath))
            {
                Log.Error($"Settings database '{Name}' {emptiness} and there is no last good copy '{BackupName}'; a new record starts");
                Repaired(StoreRepair.StartedAfresh);
            }
        }
        try
        {
            return Load(StoreStep.Open);
        }
        catch (Exception e) when (SqliteFile.IsDamage(e))
        {
            var aside = SqliteFile.MoveAside(FilePath);
            var reason = $"'{Name}' is damaged ({e.Message}) and was moved to '{Path.GetFileName(aside)}'";
            if (File.Exists(BackupPath)) return FromBackup(reason);
            Log.Error($"Settings database {reason}; there is no last good copy '{BackupName}', so a new record starts");
            Repaired(StoreRepair.StartedAfresh);
            return Load(StoreStep.Open);
        }
    }

    private List<SettingsRow> FromBackup(string reason)
    {
        try
        {
            if (new FileInfo(BackupPath).Length == 0) throw new SqliteException("it is empty (0 bytes)", SqliteFile.NotADatabase);
            SettingsBackup.Restore(BackupPath, FilePath);
            var rows = Load(StoreStep.Open);
            Log.Error($"Settings database {reason}; the last good copy '{BackupName}' was restored, so only progress since the last save is lost");
            Repaired(StoreRepair.Restored);
            return rows;
        }
        catch (Exception e) when (SqliteFile.IsDamage(e))
        {
            SqliteFile.Delete(FilePath);
            var aside = SqliteFile.MoveAside(BackupPath);
            Log.Error($"Settings database {reason}, and its last good copy '{BackupName}' is damaged too ({e.Message}) and was moved to '{Path.GetFileName(aside)}'; a new record starts");
            Repaired(StoreRepair.StartedAfresh);
            return Load(StoreStep.Open);
        }
    }

    /// <summary>The usual open failed for a reason other than damage: the file is left as it is.</summary>
    private List<SettingsRow> LoadDespite(Exception trouble)
    {
        List<SettingsRow> rows;
        try
        {
            rows = Load(StoreStep.OpenAlone);
        }
        catch (Exception e) when (SqliteFile.IsTrouble(e) || SqliteFile.IsDamage(e))
        {
            _problem = $"{SqliteFile.Describe(trouble, Folder)}; nothing is saved until the game is restarted";
            var (backup, from) = ReadBackup();
            Log.Error($"Settings database '{Name}' could not be opened ({trouble.Message}; then {e.Message}); it is left as it is, the game plays on {from} and saves nothing this session");
            return backup;
        }
        Log.Warning($"Settings database '{Name}' could not be opened as usual ({trouble.Message}); it is open for this process alone");
        try
        {
            // Whether the file takes writes is known only by writing.
            Commit([]);
        }
        catch (Exception e) when (SqliteFile.IsTrouble(e))
        {
            _problem = SqliteFile.Describe(e, Folder);
            Log.Error($"Settings cannot be saved to '{Name}' ({e.Message}); they are kept in memory and saved when the file takes writes again");
        }
        return rows;
    }

    private (List<SettingsRow> Rows, string From) ReadBackup()
    {
        if (!File.Exists(BackupPath)) return ([], "with a new record");
        try
        {
            return (SettingsBackup.Read(BackupPath), $"with the last good copy '{BackupName}'");
        }
        catch (Exception e) when (SqliteFile.IsTrouble(e) || SqliteFile.IsDamage(e))
        {
            return ([], $"with a new record (the last good copy '{BackupName}' could not be read either: {e.Message})");
        }
    }

    private List<SettingsRow> Load(StoreStep step)
    {
        Close();
        _faults.At(step);
        var alone = step == StoreStep.OpenAlone;
        var connection = SqliteFile.Connect(FilePath, alone ? SqliteOpenMode.ReadWrite : SqliteOpenMode.ReadWriteCreate);
        try
        {
            connection.Open();
            // Held alone, SQLite keeps the WAL index in memory instead of a shared file it may not be able to create.
            if (alone) SqliteFile.Scalar(connection, "PRAGMA locking_mode=EXCLUSIVE");
            SqliteFile.Scalar(connection, "PRAGMA journal_mode=WAL");
            SqliteFile.Scalar(connection, "PRAGMA synchronous=FULL");
            SqliteFile.Scalar(connection, "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value)");
            SqliteFile.Check(connection);
            var rows = SettingsRows.Read(connection);
            _connection = connection;
            return rows;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    protected override void Persist(IReadOnlyList<(string Key, StoredSetting? Value)> changes)
    {
        foreach (var (key, _) in changes) _unsaved.Add(key);
        if (_connection == null) return;
        try
        {
            try
            {
                Commit(Pending(changes));
            }
            catch (Exception e) when (SqliteFile.IsDamage(e))
            {
                Rebuild(e);
                Commit(Pending(changes));
            }
        }
        catch (Exception e) when (SqliteFile.IsTrouble(e) || SqliteFile.IsDamage(e))
        {
            if (_problem == null) Log.Error($"Settings could not be saved to '{Name}' ({e.Message}); they are kept in memory and saved when the file takes writes again");
            _problem = SqliteFile.Describe(e, Folder);
            return;
        }
        _unsaved.Clear();
        if (_problem != null) Log.Info($"Settings are saved to '{Name}' again");
        _problem = null;
        BackUp();
    }

    /// <summary>Tries again to save what could not be saved, when there is a file to save to.</summary>
    public override void RetrySave()
    {
        if (_connection != null && _problem != null) Persist([]);
    }

    /// <summary>What one commit writes: every value still unsaved as memory has it, then the changes in order.</summary>
    private Dictionary<string, StoredSetting?> Pending(IReadOnlyList<(string Key, StoredSetting? Value)> changes)
    {
        var pending = new Dictionary<string, StoredSetting?>(StringComparer.Ordinal);
        foreach (var key in _unsaved) pending[key] = TryGet(key, out var value) ? value : null;
        foreach (var (key, value) in changes) pending[key] = value;
        return pending;
    }

    private void Commit(Dictionary<string, StoredSetting?> pending)
    {
        _faults.At(StoreStep.Save);
        _faults.At(StoreStep.SaveFindsDamage);
        using var transaction = _connection!.BeginTransaction();
        using var upsert = _connection.CreateCommand();
        upsert.Transaction = transaction;
        upsert.CommandText = "INSERT INTO prefs(key, kind, value) VALUES($k, $t, $v) ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value";
        var (key, kind, value) = (upsert.Parameters.Add("$k", SqliteType.Text), upsert.Parameters.Add("$t", SqliteType.Integer), upsert.Parameters.Add("$v", SqliteType.Blob));
        using var delete = _connection.CreateCommand();
        delete.Transaction = transaction;
        delete.CommandText = "DELETE FROM prefs WHERE key = $k";
        var deleted = delete.Parameters.Add("$k", SqliteType.Text);
        if (pending.Count == 0)
        {
            // Nothing to save: rewriting the header's user version with its own value still has
            // to reach the disk, which tells whether the file takes writes.
            using var probe = _connection.CreateCommand();
            probe.Transaction = transaction;
            probe.CommandText = "PRAGMA user_version";
            probe.CommandText = $"PRAGMA user_version = {Convert.ToInt64(probe.ExecuteScalar())}";
            probe.ExecuteNonQuery();
        }
        foreach (var (k, v) in pending)
        {
            // A damaged row read at open stays as it is until a good value replaces it.
            if (v is { Kind: SettingKind.Damaged }) continue;
            if (v is { } setting)
            {
                (key.Value, kind.Value, value.Value) = (k, (int)setting.Kind, setting.Value);
                upsert.ExecuteNonQuery();
            }
            else
            {
                deleted.Value = k;
                delete.ExecuteNonQuery();
            }
        }
        transaction.Commit();
    }

    /// <summary>The file turned out damaged while saving: it goes aside and a new one is written from memory, which is whole.</summary>
    private void Rebuild(Exception damage)
    {
        Close();
        var aside = SqliteFile.MoveAside(FilePath);
        Log.Error($"Settings database '{Name}' turned out damaged while saving ({damage.Message}); it was moved to '{Path.GetFileName(aside)}' and a new one is written from the settings in memory");
        Load(StoreStep.Open);
        _unsaved.UnionWith(Keys);
    }

    private void BackUp()
    {
        try
        {
            _faults.At(StoreStep.Backup);
            SettingsBackup.Write(_connection!, BackupPath);
            if (_backupFailing) Log.Info($"The last good copy '{BackupName}' is written again");
            _backupFailing = false;
        }
        catch (Exception e) when (SqliteFile.IsTrouble(e) || SqliteFile.IsDamage(e))
        {
            if (!_backupFailing) Log.Error($"The last good copy '{BackupName}' could not be written ({e.Message}); the previous copy is kept");
            _backupFailing = true;
        }
    }

    private void Close()
    {
        _connection?.Dispose();
        _connection = null;
    }

    public override void Dispose() => Close();
}
