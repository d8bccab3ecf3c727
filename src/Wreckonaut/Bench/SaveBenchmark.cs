using Script.Base;
using Wreckonaut.Engine;

namespace Wreckonaut.Bench;

/// <summary>
/// Saving on a real database file in a booted game: the profile's save (fill the record, write
/// every key in one transaction) and everything a loss of window focus saves (the profile, then
/// every level's replay lock).
/// </summary>
public sealed class SaveBenchmark : IBenchmark
{
    public string Name => "save";

    public IEnumerable<Figure> Run()
    {
        var (lostFocus, focusLoss) = BenchRunner.InBootedGame(() => (
            BenchRunner.MedianMs(DataManager.Data!.OnAppLostFocus, runs: 200),
            BenchRunner.MedianMs(() => Runtime.NotifyFocus(false), runs: 100)));
        yield return new Figure("save.lostfocus", lostFocus, "ms");
        yield return new Figure("save.focusloss", focusLoss, "ms");
    }
}
