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
        var profile = BenchRunner.TempProfile();
        Folders.UserData = profile;
        Device.Reset();
        GameHost.Start();
        while (!SceneManager.IsLoaded("TitleScreen")) Runtime.Frame(1f / 60f);
        var player = DataManager.Data!;
        double lostFocus = BenchRunner.MedianMs(player.OnAppLostFocus, runs: 200);
        double focusLoss = BenchRunner.MedianMs(() => Runtime.NotifyFocus(false), runs: 100);
        GameHost.Stop();
        Directory.Delete(profile, recursive: true);

        yield return new Figure("save.lostfocus", lostFocus, "ms");
        yield return new Figure("save.focusloss", focusLoss, "ms");
    }
}
