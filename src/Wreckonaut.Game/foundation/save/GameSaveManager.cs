using Wreckonaut.Engine;

namespace Script.Base;

/// <summary>
/// The save-record service: reads the one current record from the settings store at start and
/// writes it back, all keys in one transaction, so an interrupted save leaves the previous
/// complete record. "SaveVersion" and "SaveHash" are carried through unchanged.
/// </summary>
public sealed class GameSaveManager : Manager<GameSaveManager>
{
    private const string SaveVersionKey = "SaveVersion";
    private const string SaveHashKey = "SaveHash";

    private readonly GameSave _currentSave = new();
    private int _saveVersion;
    private int _saveHash;
    private DataManager? _profile;

    public GameSave CurrentSave => _currentSave;

    /// <summary>The profile that fills the record before each save; handed over once it has taken the record.</summary>
    internal void SaveFrom(DataManager profile) => _profile = profile;

    /// <summary>
    /// Saves the player's progress now, in one transaction: after a purchase, a reward, a change of
    /// settings or a finished run, so that progress survives the app being killed before it can quit.
    /// Before the profile has loaded there is nothing to save, and the stored record is left alone.
    /// </summary>
    public void SaveNow(string reason)
    {
        if (_profile == null)
        {
            Log.Info($"SaveNow ({reason}): the profile has not loaded yet; nothing is saved");
            return;
        }
        Log.Info("SaveNow: " + reason);
        _profile.OnAppLostFocus();
    }

    /// <summary>
    /// Fills the current record from the settings store and returns it. A value that cannot be read
    /// is logged, kept aside, and replaced by its default; it never stops the start.
    /// </summary>
    public GameSave LoadPlayerLocal()
    {
        var store = Prefs.Store;
        var damaged = new DamagedValues();
        GameSaveLayout.Read(_currentSave, store, damaged);
        _saveVersion = ReadCarriedNumber(store, SaveVersionKey, damaged);
        _saveHash = ReadCarriedNumber(store, SaveHashKey, damaged);
        damaged.SetAside(store);
        Log.Info("LoadPlayer:: Spent? " + _currentSave.Get(GameSaveLayout.HasSpentRealMoney));
        return _currentSave;
    }

    /// <summary>Writes every field of the current record, then "SaveVersion" and "SaveHash", as one transaction.</summary>
    public void SavePlayer()
    {
        Log.Info("SavePlayer:: Spent? " + _currentSave.Get(GameSaveLayout.HasSpentRealMoney));
        var store = Prefs.Store;
        store.Batch(() =>
        {
            GameSaveLayout.Write(_currentSave, store);
            SaveForms.Integer.Write(store, SaveVersionKey, _saveVersion);
            SaveForms.Integer.Write(store, SaveHashKey, _saveHash);
        });
    }

    /// <summary>Reserved for a remote copy of the record; there is none, so the callback never comes.</summary>
    public void SyncSave(Action callback)
    {
    }

    private static int ReadCarriedNumber(SettingsStore store, string key, DamagedValues damaged) =>
        SaveForms.Integer.Read(store, key, emptyTextIsMissing: false, damaged, out int value) == StoredState.Read ? value : 0;
}
