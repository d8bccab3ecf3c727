using System.Runtime.InteropServices;
using Script.Art;
using Script.Scenes;
using Wreckonaut.Crash;
using Wreckonaut.Engine;
using Wreckonaut.Gallery;
using Wreckonaut.Scripting;
using Wreckonaut.Samples;

namespace Wreckonaut;

/// <summary>
/// Starts the game: the user's data folder, the log file, the settings store, the window (unless
/// headless), the engine's systems, the scenes and the boot; then runs the frame loop until asked
/// to stop, and sends the app-quit notifications.
/// </summary>
public static class GameHost
{
    public const string Title = "Wreckonaut";

    /// <summary>The exit code when another copy of the game is running on the same profile.</summary>
    public const int ProfileInUseExitCode = 5;

    private static volatile bool _signalled;

    /// <summary>
    /// Plays the game; <paramref name="arrange"/> hooks in once the boot has begun (a replay waiting
    /// for the title scene); with <paramref name="drawsNextFrame"/> the window runs a recording's loop
    /// (<see cref="FrameLoops.Recording"/>: one physics step a frame, drawn only when it says so).
    /// </summary>
    public static int Run(LaunchOptions options, Action? arrange = null, Func<bool>? drawsNextFrame = null)
    {
        var (directStart, directError) = DirectStart.From(options);
        var (deepLink, linkError) = ScreenDeepLink.From(options);
        var (sandboxStore, storeError) = SandboxStoreOption.From(options);
        var (spotLight, spotLightError) = SpotLightDeepLink.From(options);
        if ((directError ?? linkError ?? storeError ?? spotLightError) is { } startError)
        {
            Console.Error.WriteLine(startError);
            return 2;
        }
        if (directStart != null && options.Values.ContainsKey("--editor"))
        {
            Console.Error.WriteLine("--editor opens the level editor; it takes no --level, --vehicle or --skin");
            return 2;
        }
        List<ScriptCommand>? script = null;
        if (options.Script != null)
        {
            (script, var errors) = ScriptFile.Load(options.Script);
            if (script == null)
            {
                foreach (var error in errors) Console.Error.WriteLine(error);
                return 2;
            }
        }
        if (!options.Headless && DisplayCheck.Problem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            Console.Error.WriteLine("Run with --headless to play without a window.");
            return 1;
        }
        if (options.Sample != null && !SampleScenes.Exists(options.Sample))
        {
            Console.Error.WriteLine($"No sample named '{options.Sample}'; known: {string.Join(", ", SampleScenes.Names)}");
            return 2;
        }
        if (options.Profile != null) Folders.UserData = options.Profile;
        if (UnusableDataFolder() is { } folderProblem)
        {
            Console.Error.WriteLine(folderProblem);
            return 2;
        }
        // A second copy would save over the first one's progress, so it does not start at all.
        using var profileLock = ProfileLock.TryTake(Folders.UserData);
        if (profileLock == null)
        {
            Console.Error.WriteLine($"The profile folder '{Folders.UserData}' is in use by another copy of {Title}. Close that copy first, or start this one with --profile DIR.");
            return ProfileInUseExitCode;
        }
        var logProblem = OpenLogFile();
        ConsoleLog.Apply(options);
        Log.Info(BuildInfo.Banner);
        if (logProblem != null) Log.Warning(logProblem);
        using var sigint = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var sigterm = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var window = options.Headless ? null : GameWindow.Open(Title, options.WindowWidth, options.WindowHeight, AppIcon.Paint(64), options.HiddenWindow);
        try
        {
            Start(window, options.Sample, options.Gallery);
            directStart?.Arrange();
            if (options.Values.ContainsKey("--editor")) EditorStart.Arrange();
            deepLink?.Arrange();
            sandboxStore?.Arrange();
            spotLight?.Arrange();
            if (options.Values.ContainsKey("--no-ads")) Script.Services.AdSettings.TurnOffForThisRun();
            arrange?.Invoke();
            InjectedFault.AddIfAsked();
            if (script != null) Runtime.AddSystem(new ScriptRunner(script, windowed: window != null));
            else if (options.Screenshot != null && options.Frames == null) Runtime.AddSystem(new ReadyScreenshot(options.Screenshot));
            var stop = new LoopStop(options.Frames, () => _signalled);
            if (window == null) FrameLoops.Headless(options.Fast, stop, options.Screenshot);
            else if (drawsNextFrame != null) FrameLoops.Recording(window, stop, drawsNextFrame);
            else FrameLoops.Windowed(window, stop, options.Screenshot);
            Runtime.NotifyQuit();
            return SaveTroubleNotice.ExitCodeAfterQuit(Runtime.ExitCode);
        }
        finally
        {
            Stop();
        }
    }

    /// <summary>
    /// Everything before the first frame; shared with the tests and benchmarks. Without a window,
    /// drawing, sound and input are null. A sample or the gallery replaces the game's boot.
    /// </summary>
    public static void Start(GameWindow? window = null, string? sample = null, bool gallery = false)
    {
        Runtime.Reset();
        EngineSystems.Install(window);
        Prefs.Store = new SqliteSettingsStore(Folders.SettingsDatabase);
        Runtime.AddSystem(new SaveTroubleNotice());
        Runtime.AddSystem(new ProfileRepairNotice());
        PlatformServices.Analytics = new JsonLinesAnalyticsService(Path.Combine(Folders.UserData, "analytics.jsonl"));
        if (sample != null)
        {
            SampleScenes.Load(sample);
            return;
        }
        GameScenes.RegisterAll();
        if (gallery) GalleryScene.Open();
        else GameScenes.Boot();
    }

    public static void Stop()
    {
        Runtime.Reset();
        Prefs.Store.Dispose();
        Prefs.Store = new MemorySettingsStore();
        (PlatformServices.Analytics as IDisposable)?.Dispose();
        PlatformServices.Analytics = new LogAnalyticsService();
        Log.CloseFile();
        Log.ConsoleLevel = LogLevel.Info;
        Log.ConsoleAlso = null;
    }

    /// <summary>Why the data folder cannot even be made (a --profile folder was checked before); null once it is there.</summary>
    private static string? UnusableDataFolder()
    {
        try
        {
            Folders.Ensure(Folders.UserData);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"Player data cannot be kept in '{Folders.UserData}' ({e.Message}); start with --profile DIR to keep it elsewhere";
        }
    }

    /// <summary>
    /// The log file in the profile; a folder that takes no writes (a read-only disk) leaves the game
    /// playing with the console alone, and the reason is logged once the console is set up.
    /// </summary>
    private static string? OpenLogFile()
    {
        try
        {
            Log.OpenFile(Path.Combine(Folders.Logs, "wreckonaut.log"));
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"The log file cannot be written in '{Folders.UserData}' ({e.Message}); this run logs to the console only";
        }
    }

    private static void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _signalled = true;
    }
}
