using Script.Base;
using Script.GamePlay.Controller.Scripted;
using Script.Scenes;
using Wreckonaut.Engine;

namespace Script.GamePlay.Controller.Replays;

/// <summary>Loads the run scene to play a replay: the profile takes its set-up, the random choices its seed, the run its commands.</summary>
public static class ReplayScene
{
    /// <exception cref="ArgumentException">The replay asks for a skin the vehicle does not have.</exception>
    public static void Load(Replay replay, DataManager profile)
    {
        RunScenario.Prepare(profile, replay.Options);
        RunRandom.Seed(replay.Seed);
        SceneManager.Register(SceneNames.GamePlay, scene => GamePlayScene.Build(scene, new RunParts()).PlayerController.Play(replay.Commands));
        SceneManager.Load(SceneNames.GamePlay);
        SceneManager.Register(SceneNames.GamePlay, GamePlayScene.Build);
    }
}
