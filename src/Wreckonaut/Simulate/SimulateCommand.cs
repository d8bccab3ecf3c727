using Script.GamePlay.Controller.Scripted;
using Wreckonaut.Engine;

namespace Wreckonaut.Simulate;

/// <summary>
/// `wreckonaut simulate`: one scripted run of a level, headless and as fast as the machine goes,
/// printed as one JSON object. Without --profile the player is a fresh one, kept in memory.
/// </summary>
public static class SimulateCommand
{
    public static int Run(LaunchOptions launch)
    {
        var (options, error) = SimulateOptions.From(launch);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(SimulateOptions.Usage);
            return 2;
        }
        // A level that cannot be played is refused before the game boots, not reported as a run that failed.
        if (LevelChoice.Problem(options.Level) is { } levelProblem)
        {
            Console.Error.WriteLine(levelProblem);
            return 2;
        }
        Log.ToConsole = false;
        string? scratch = launch.Profile == null ? Directory.CreateTempSubdirectory("wreckonaut-simulate-").FullName : null;
        Folders.UserData = launch.Profile ?? scratch!;
        Folders.Ensure(Folders.UserData);
        Prefs.Store = launch.Profile != null ? new SqliteSettingsStore(Folders.SettingsDatabase) : new MemorySettingsStore();
        try
        {
            var report = RunScenario.Play(options);
            Console.WriteLine(ReportJson.Write(report));
            return 0;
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
}
