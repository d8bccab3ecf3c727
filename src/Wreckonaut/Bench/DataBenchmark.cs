using System.Diagnostics;
using Script.Base;
using Wreckonaut.Engine;

namespace Wreckonaut.Bench;

/// <summary>
/// The profile's table start-up: loading every shipped table (with the tables the save record fills
/// and the garage bounds), the first such load in the process (serializer set-up and JIT included:
/// what a player waits for when nothing ran before it), and writing every cache copy afresh; and the
/// text tables, every term in every language, read from their files.
/// </summary>
public sealed class DataBenchmark : IBenchmark
{
    public string Name => "data";

    public IEnumerable<Figure> Run()
    {
        var profile = BenchRunner.TempProfile();
        Folders.UserData = profile;
        var tables = new DataManager();

        long start = Stopwatch.GetTimestamp();
        tables.LoadDataFromCache();
        double first = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        double load = BenchRunner.MedianMs(tables.LoadDataFromCache, runs: 200);
        double cache = BenchRunner.MedianMs(() => tables.SaveDataToCache(skipIfExist: false), runs: 100);
        double texts = BenchRunner.MedianMs(() => LocalizationTable.FromResources(Localization.TableFolder), runs: 20, warmup: 3);
        Directory.Delete(profile, recursive: true);

        yield return new Figure("data.load.first", first, "ms");
        yield return new Figure("data.load", load, "ms");
        yield return new Figure("data.cache", cache, "ms");
        yield return new Figure("data.texts.load", texts, "ms");
    }
}
