using Script.Scenes;
using Wreckonaut.Engine;

namespace Wreckonaut.Game.Tests;

/// <summary>
/// Base of game tests: a clean runtime, an in-memory settings store, a throwaway user-data folder,
/// a fixed clock, and the game's scenes registered. <see cref="Boot"/> runs the real boot.
/// </summary>
public abstract class GameTest : IDisposable
{
    protected const float Step = 0.02f;
    protected readonly string UserData = Directory.CreateTempSubdirectory("wreckonaut-test-").FullName;
    protected readonly ManualClock Clock = new(new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc));
    protected readonly LogCapture LogLines;

    protected GameTest()
    {
        Log.ToConsole = false;
        LogLines = Log.Capture();
        Runtime.Reset();
        Folders.UserData = UserData;
        Device.Reset();
        // A first start takes the system's language: the tests' system speaks English.
        Device.SystemLanguageOverride = "English";
        Wreckonaut.Engine.Clock.Current = Clock;
        Prefs.Store = new MemorySettingsStore();
        GameScenes.RegisterAll();
    }

    public virtual void Dispose()
    {
        Runtime.Reset();
        Wreckonaut.Engine.Clock.Current = new SystemClock();
        LogLines.Dispose();
        try { Directory.Delete(UserData, recursive: true); } catch (IOException) { }
    }

    /// <summary>Loads the first scene and steps frames until the title scene is active (or a limit).</summary>
    protected void Boot(int maxFrames = 20)
    {
        GameScenes.Boot();
        for (int i = 0; i < maxFrames && !SceneManager.IsLoaded(SceneNames.TitleScreen); i++) Runtime.Frame(Step);
    }

    /// <summary>Quits and starts the game again in this process, keeping the settings store (an app restart).</summary>
    protected void Restart()
    {
        Runtime.NotifyQuit();
        Runtime.Reset();
        Device.Reset();
        Device.SystemLanguageOverride = "English";
        GameScenes.RegisterAll();
        Boot();
    }

    protected static void Frames(int count, float dt = Step)
    {
        for (int i = 0; i < count; i++) Runtime.Frame(dt);
    }
}
