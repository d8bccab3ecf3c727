using Script.Base;
using Wreckonaut.Engine;

namespace Wreckonaut.Tests;

/// <summary>Save records written and read through the game's own save service, outside a running game.</summary>
internal static class SavedRecord
{
    private static readonly object Gate = new();

    /// <summary>The record of a generation, every field set from it, as the settings store keeps it.</summary>
    public static Dictionary<string, StoredSetting> Generation(int generation)
    {
        lock (Gate)
        {
            var store = new MemorySettingsStore();
            Write(store, generation);
            return Snapshot(store);
        }
    }

    /// <summary>Saves a generation's record into a store with the service, keeping its stored version and hash.</summary>
    public static void Write(SettingsStore store, int generation)
    {
        lock (Gate)
        {
            var previous = Prefs.Store;
            Prefs.Store = store;
            try
            {
                var saves = new GameSaveManager();
                saves.LoadPlayerLocal();
                SaveLoop.Fill(saves.CurrentSave, generation);
                saves.SavePlayer();
            }
            finally
            {
                Prefs.Store = previous;
            }
        }
    }

    public static Dictionary<string, StoredSetting> Snapshot(SettingsStore store) =>
        store.Keys.ToDictionary(key => key, key => store.TryGet(key, out var value) ? value : default);
}
