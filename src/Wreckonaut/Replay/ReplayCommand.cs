using System.Globalization;
using Script.Base;
using Script.GamePlay.Controller.Replays;
using Script.GamePlay.Controller.Scripted;
using Script.Scenes;
using Script.UI;
using Wreckonaut.Engine;
using Wreckonaut.Simulate;

namespace Wreckonaut.Replays;

/// <summary>
/// `wreckonaut replay FILE`: plays a replay file's run again, in a window on a scratch profile (so
/// its boosters and rewards never reach the player's own) or headless. Headless it prints the run's report as
/// simulate does; the same build reaches the same result. A replay from another build is played
/// with a note; a file that is damaged or not a replay is refused with the reason (exit 2). With
/// --gif it renders the flight and impact in a hidden window into an animated GIF instead.
/// </summary>
public static class ReplayCommand
{
    public const string Name = "replay";
    public const string Usage = "       wreckonaut replay FILE [--headless [--record FILE]] [--frames N] [--gif OUT.gif [--seconds S] [--background]]";

    /// <summary>With --gif: the clip is made below normal priority, for the game that asked for it.</summary>
    public const string BackgroundOption = "--background";

    /// <summary>The longest clip, in seconds of game time.</summary>
    public const float MaxClipSeconds = 8f;

    public static int Run(LaunchOptions launch)
    {
        if (launch.Arguments is not [var path])
        {
            Console.Error.WriteLine("replay needs one replay file");
            Console.Error.WriteLine(Usage);
            return 2;
        }
        var (replay, error) = ReplayFile.Load(path);
        if (replay == null)
        {
            Console.Error.WriteLine(error);
            return 2;
        }
        if (LevelChoice.Problem(replay.SetUp.Level) is { } levelProblem)
        {
            Console.Error.WriteLine($"{path}: {levelProblem}");
            return 2;
        }
        if (!replay.IsFromThisBuild)
            Console.Error.WriteLine($"{path} was recorded by build {replay.Build}; this is build {ReplayBuild.Identifier}. It plays, but the run may not end the same.");
        if (launch.Values.TryGetValue("--gif", out var gif)) return Clip(launch, replay, gif);
        if (new[] { "--seconds", BackgroundOption }.FirstOrDefault(launch.Values.ContainsKey) is { } clipOnly)
        {
            Console.Error.WriteLine($"{clipOnly} is an option of a clip; it goes with --gif OUT.gif");
            return 2;
        }
        return launch.Headless ? HeadlessRun.Print(launch, () => Headless(replay)) : InWindow(launch, replay);
    }

    private static RunReport Headless(Replay replay)
    {
        var report = RunScenario.Play(replay);
        if (replay.Verdict(report.Result) is { } verdict) Console.Error.WriteLine(verdict);
        return report;
    }

    /// <summary>The replay played in a small hidden window, one step a frame, the clip's frames drawn into the GIF.</summary>
    private static int Clip(LaunchOptions launch, Replay replay, string path)
    {
        if (launch.Headless)
        {
            Console.Error.WriteLine("--gif draws the clip with the window's graphics; it does not go with --headless");
            return 2;
        }
        float seconds = MaxClipSeconds;
        if (launch.Values.TryGetValue("--seconds", out var text)
            && (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds) || !(seconds > 0f && seconds <= MaxClipSeconds)))
        {
            Console.Error.WriteLine($"--seconds needs a clip length above 0 and up to {MaxClipSeconds}, not '{text}'");
            return 2;
        }
        // A clip the game asks for yields to the game.
        if (launch.Values.ContainsKey(BackgroundOption)) BackgroundPriority.Lower();
        var full = Path.GetFullPath(path);
        // Refused before the replay is drawn, not after.
        if (Path.GetDirectoryName(full) is { } folder && !Directory.Exists(folder))
        {
            Console.Error.WriteLine($"--gif: there is no folder '{folder}' for the clip");
            return 2;
        }
        (launch.WindowWidth, launch.WindowHeight, launch.HiddenWindow) = (ClipRecorder.Width, ClipRecorder.Height, true);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        ClipRecorder? recorder = null;
        var setUp = replay.SetUp;
        int code = InWindow(launch, replay, () =>
        {
            // Only this run's pictures, painted side by side while the game boots (not the menus' whole catalogue).
            RunArtWarmUp.StartForOneRun(setUp.Vehicle, setUp.Skin, setUp.Level);
            recorder = Runtime.AddSystem(new ClipRecorder(full, seconds, clock));
        }, () => recorder!.DrawsNextFrame);
        if (code == 0) Console.WriteLine($"Clip saved: {full} ({new FileInfo(full).Length / 1024} KB, {clock.Elapsed.TotalSeconds:0.0} s: {recorder!.Times})");
        else Console.Error.WriteLine($"No clip was made: {full}");
        return code;
    }

    /// <summary>The replay in a window; with <paramref name="recordClip"/>, in a recording's loop whose frames <paramref name="drawsNextFrame"/> picks.</summary>
    private static int InWindow(LaunchOptions launch, Replay replay, Action? recordClip = null, Func<bool>? drawsNextFrame = null)
    {
        var scratch = Directory.CreateTempSubdirectory("wreckonaut-replay-").FullName;
        launch.Profile = scratch;
        try
        {
            return GameHost.Run(launch, () =>
            {
                SceneManager.SceneLoaded += OnTitle;
                recordClip?.Invoke();
            }, drawsNextFrame);
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }

        void OnTitle(Scene scene, LoadSceneMode mode)
        {
            if (scene.Name != SceneNames.TitleScreen || DataManager.Data is not { } profile) return;
            SceneManager.SceneLoaded -= OnTitle;
            try
            {
                ReplayScene.Load(replay, profile);
            }
            catch (ArgumentException e)
            {
                Console.Error.WriteLine(e.Message);
                Runtime.RequestQuit(2);
            }
        }
    }
}
