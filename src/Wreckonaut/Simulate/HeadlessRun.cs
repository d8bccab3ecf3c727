using Script.GamePlay.Controller.Replays;
using Script.GamePlay.Controller.Scripted;
using Wreckonaut.Engine;

namespace Wreckonaut.Simulate;

/// <summary>
/// One headless run printed as its JSON report, for simulate and replay: without --profile the
/// player is a fresh one, kept in memory; with --record FILE the run's replay is written there.
/// </summary>
public static class HeadlessRun
{
    public static int Print(LaunchOptions launch, Func<RunReport> play) => InScratchGame(launch, () =>
    {
        var report = play();
        Console.WriteLine(ReportJson.Write(report));
        return launch.Values.TryGetValue("--record", out var record) ? Record(report.Replay, record) : 0;
    });

    /// <summary>Runs <paramref name="body"/> on the profile of --profile or a fresh one in memory, the log off the console; a refused option exits 2.</summary>
    public static int InScratchGame(LaunchOptions launch, Func<int> body)
    {
        Log.ToConsole = false;
        string? scratch = launch.Profile == null ? Directory.CreateTempSubdirectory("wreckonaut-run-").FullName : null;
        Folders.UserData = launch.Profile ?? scratch!;
        Folders.Ensure(Folders.UserData);
        Prefs.Store = launch.Profile != null ? new SqliteSettingsStore(Folders.SettingsDatabase) : new MemorySettingsStore();
        try
        {
            return body();
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        finally
        {
            Runtime.NotifyQuit();
            Runtime.Reset();
            Prefs.Store.Dispose();
            Prefs.Store = new MemorySettingsStore();
            if (scratch != null) Directory.Delete(scratch, recursive: true);
        }
    }

    private static int Record(Replay replay, string path)
    {
        try
        {
            File.WriteAllText(path, ReplayFile.Write(replay));
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The replay could not be written to {path}: {e.Message}");
            return 1;
        }
    }
}
