using Script.Base;
using Script.GamePlay.Controller.Replays;
using Script.GamePlay.Controller.Scripted;
using Script.Scenes;
using Wreckonaut.Engine;
using Wreckonaut.Simulate;

namespace Wreckonaut.Replays;

/// <summary>
/// `wreckonaut replay FILE`: plays a replay file's run again, in a window on a scratch profile (so
/// its boosters and rewards never reach the player's own) or headless. Headless it prints the run's report as
/// simulate does; the same build reaches the same result. A replay from another build is played
/// with a note; a file that is damaged or not a replay is refused with the reason (exit 2).
/// </summary>
public static class ReplayCommand
{
    public const string Name = "replay";
    public const string Usage = "       wreckonaut replay FILE [--headless [--record FILE]] [--frames N]";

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
        return launch.Headless ? HeadlessRun.Print(launch, () => Headless(replay)) : InWindow(launch, replay);
    }

    private static RunReport Headless(Replay replay)
    {
        var report = RunScenario.Play(replay);
        if (replay.Verdict(report.Result) is { } verdict) Console.Error.WriteLine(verdict);
        return report;
    }

    private static int InWindow(LaunchOptions launch, Replay replay)
    {
        var scratch = Directory.CreateTempSubdirectory("wreckonaut-replay-").FullName;
        launch.Profile = scratch;
        try
        {
            return GameHost.Run(launch, () => SceneManager.SceneLoaded += OnTitle, oneStepAFrame: true);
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
