using System.Diagnostics;
using System.Runtime.InteropServices;
using Script.Scenes;
using Wreckonaut.Engine;

namespace Wreckonaut;

/// <summary>
/// Starts the game: the user's data folder, the log file, the settings store, the scenes and the
/// boot; then runs the frame loop until asked to stop, and sends the app-quit notifications.
/// </summary>
public static class GameHost
{
    private static volatile bool _signalled;

    public static int Run(LaunchOptions options)
    {
        var (directStart, error) = DirectStart.From(options);
        if (error != null)
        {
            Console.Error.WriteLine(error);
            return 2;
        }
        if (options.Profile != null) Folders.UserData = options.Profile;
        Folders.Ensure(Folders.UserData);
        Log.OpenFile(Path.Combine(Folders.Logs, "wreckonaut.log"));
        using var sigint = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var sigterm = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        try
        {
            Start();
            directStart?.Arrange();
            Loop(options);
            Runtime.NotifyQuit();
            return Runtime.ExitCode;
        }
        finally
        {
            Stop();
        }
    }

    /// <summary>Everything before the first frame; shared with the tests and benchmarks.</summary>
    public static void Start()
    {
        Runtime.Reset();
        GameScenes.ResetStatics();
        Runtime.AddSystem(new InputSystem());
        Prefs.Store = new SqliteSettingsStore(Folders.SettingsDatabase);
        PlatformServices.Analytics = new JsonLinesAnalyticsService(Path.Combine(Folders.UserData, "analytics.jsonl"));
        GameScenes.RegisterAll();
        GameScenes.Boot();
    }

    public static void Stop()
    {
        Runtime.Reset();
        Prefs.Store.Dispose();
        Prefs.Store = new MemorySettingsStore();
        (PlatformServices.Analytics as IDisposable)?.Dispose();
        PlatformServices.Analytics = new LogAnalyticsService();
        Log.CloseFile();
    }

    private static void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _signalled = true;
    }

    /// <summary>
    /// Headless frame loop: real-time paced at 60 frames a second, or, with --fast, one fixed
    /// physics step of game time per frame as fast as the machine goes.
    /// </summary>
    private static void Loop(LaunchOptions options)
    {
        const double frameSeconds = 1.0 / 60.0;
        var clock = Stopwatch.StartNew();
        double next = 0;
        int frames = 0;
        while (!Runtime.QuitRequested && !_signalled && (options.Frames == null || frames < options.Frames))
        {
            if (options.Fast)
            {
                Runtime.Frame(Time.FixedDeltaTime);
            }
            else
            {
                double now = clock.Elapsed.TotalSeconds;
                if (now < next) Thread.Sleep(TimeSpan.FromSeconds(next - now));
                next += frameSeconds;
                Runtime.Frame((float)frameSeconds);
            }
            frames++;
        }
    }
}
