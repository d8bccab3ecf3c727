using Script.Base;
using Script.GamePlay.Bonus;
using Script.GamePlay.Controller.Scripted;
using Script.Scenes;
using Wreckonaut.Engine;

namespace Script.GamePlay.Controller.Replays;

/// <summary>
/// Loads the run scene to play a replay: the random choices take its seed, the run its commands;
/// the log says whether the run came to the recorded result.
/// </summary>
public static class ReplayScene
{
    /// <summary>A replay file's run, on a profile given to it: the profile takes its set-up first; there are no controls to press.</summary>
    /// <exception cref="ArgumentException">The replay asks for a skin the vehicle does not have.</exception>
    public static void Load(Replay replay, DataManager profile)
    {
        RunScenario.Prepare(profile, replay.Options);
        Play(replay, new RunParts { HUD = new NoControls() });
    }

    /// <summary>
    /// The run just finished, played again with its show on the player's own profile, for nothing:
    /// no booster spent, nothing counted, paid or saved, no advert or challenge; its results show
    /// <paramref name="paid"/>, the award the run was already paid.
    /// </summary>
    public static void PlayAgain(Replay replay, AwardOutcome paid) => Play(replay, new RunParts
    {
        Ledger = new ReplayLedger(paid),
        HUD = new NoControls(),
        ChallengeHandler = new NoChallenges(),
        InterstitialAds = new NoInterstitials(),
        RewardAdHandler = new NoRewardAds(),
        VehicleUnlockedPopUp = new NoVehicleUnlockedPopUp(),
        BoosterOffers = new NoBoosterOffers(),
    });

    /// <summary>From a replay to a fresh run of the level, built as the game builds every run.</summary>
    public static void LeaveForRun() => SceneManager.Load(SceneNames.GamePlay);

    private static void Play(Replay replay, RunParts parts)
    {
        RunRandom.Seed(replay.Seed);
        // The replay's builder serves this one load (which, inside a frame, builds at its end), then hands back the game's own.
        SceneManager.Register(SceneNames.GamePlay, scene =>
        {
            SceneManager.Register(SceneNames.GamePlay, GamePlayScene.Build);
            var run = GamePlayScene.Build(scene, parts);
            run.PlayerController.Play(replay.Commands);
            run._rampUIHandler.LockSliders();
            run.OnCalculateGameResult += () => Log.Info(replay.Verdict(run.GameResult) ?? "The replay reached its end; it recorded no result to compare");
        });
        SceneManager.Load(SceneNames.GamePlay);
    }
}
