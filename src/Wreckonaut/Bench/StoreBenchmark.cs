using Wreckonaut.Engine;

namespace Wreckonaut.Bench;

/// <summary>Settings-store writes on a real database file: one key, and a batch of 60 keys.</summary>
public sealed class StoreBenchmark : IBenchmark
{
    public string Name => "store";

    public IEnumerable<Figure> Run()
    {
        var profile = BenchRunner.TempProfile();
        double single, batch;
        using (var store = new SqliteSettingsStore(Path.Combine(profile, "bench.db")))
        {
            int n = 0;
            single = BenchRunner.MedianMs(() => store.SetInt("Key", n++), runs: 200);
            batch = BenchRunner.MedianMs(() => store.Batch(() =>
            {
                for (int k = 0; k < 60; k++) store.SetString($"Key{k}", $"value {n++}");
            }), runs: 100);
        }
        Directory.Delete(profile, recursive: true);
        yield return new Figure("store.write", single, "ms");
        yield return new Figure("store.batch60", batch, "ms");
    }
}
