using Script.Base;
using Script.GamePlay.Controller.Scripted;
using Script.Scenes;
using Wreckonaut.Engine;

namespace Script.GamePlay.Controller.Replays;

/// <summary>
/// Loads the run scene to play a replay: the profile takes its set-up, the random choices its seed,
/// the run its commands; the log says whether the run came to the recorded result.
/// </summary>
public static class ReplayScene
{
    /// <exception cref="ArgumentException">The replay asks for a skin the vehicle does not have.</exception>
    public static void Load(Replay replay, DataManager profile)
    {
        RunScenario.Prepare(profile, replay.Options);
        RunRandom.Seed(replay.Seed);
        // The replay's builder serves this one load (which, inside a frame, builds at its end), then hands back the game's own.
        SceneManager.Register(SceneNames.GamePlay, scene =>
        {
            SceneManager.Register(SceneNames.GamePlay, GamePlayScene.Build);
            var run = GamePlayScene.Build(scene, new RunParts());
            run.PlayerController.Play(replay.Commands);
            run.OnCalculateGameResult += () => Log.Info(replay.Verdict(run.GameResult) ?? "The replay reached its end; it recorded no result to compare");
        });
        SceneManager.Load(SceneNames.GamePlay);
    }
}
