using Script.Base;
using Wreckonaut.Engine;

namespace Wreckonaut.Bench;

/// <summary>
/// Settings-store writes on a real database file: one key, a batch of 60 keys, and a save of a
/// player's whole record, each with the last good copy written after it; and opening a damaged
/// database by restoring that copy.
/// </summary>
public sealed class StoreBenchmark : IBenchmark
{
    public string Name => "store";

    public IEnumerable<Figure> Run()
    {
        var profile = BenchRunner.TempProfile();
        var path = Path.Combine(profile, "bench.db");
        double single, batch, record;
        using (var store = new SqliteSettingsStore(path))
        {
            int n = 0;
            single = BenchRunner.MedianMs(() => store.SetInt("Key", n++), runs: 200);
            batch = BenchRunner.MedianMs(() => store.Batch(() =>
            {
                for (int k = 0; k < 60; k++) store.SetString($"Key{k}", $"value {n++}");
            }), runs: 100);
            record = RecordSaveMs(store);
        }
        var restore = BenchRunner.MedianMs(() =>
        {
            File.WriteAllText(path, "damaged");
            using var store = new SqliteSettingsStore(path);
            foreach (var aside in Directory.GetFiles(profile, "bench.db.damaged-*")) File.Delete(aside);
        }, runs: 30, warmup: 5);
        Directory.Delete(profile, recursive: true);
        yield return new Figure("store.write", single, "ms");
        yield return new Figure("store.batch60", batch, "ms");
        yield return new Figure("store.save.backup", record, "ms");
        yield return new Figure("store.open.restore", restore, "ms");
    }

    /// <summary>The game's save of a whole record (every field, one transaction), as the save-loop command fills it.</summary>
    private static double RecordSaveMs(SettingsStore store)
    {
        var previous = Prefs.Store;
        Prefs.Store = store;
        try
        {
            var saves = new GameSaveManager();
            saves.LoadPlayerLocal();
            int generation = 0;
            return BenchRunner.MedianMs(() =>
            {
                SaveLoop.Fill(saves.CurrentSave, ++generation);
                saves.SavePlayer();
            }, runs: 100);
        }
        finally
        {
            Prefs.Store = previous;
        }
    }
}
