/*
 * Assembles a run from the supplied RunParts and what the scene builds itself, and returns the
 * controller that ties them together. HandOver fills the controller's outside parts early, because
 * later steps read the text box, the monitors and the sound back from it. Level, vehicle, stack,
 * camera and interface follow in that order, each using nodes from the steps before. Several parts
 * get their scene objects only if they are of the concrete class; another implementation of the
 * interface is used as it is. The controller's remaining fields are set at the end.
 */
using Script.Base;
using Script.GamePlay;
using Script.GamePlay.Audio;
using Script.GamePlay.Bonus;
using Script.GamePlay.Cameras;
using Script.GamePlay.Controller;
using Script.GamePlay.Effects;
using Script.GamePlay.HUD;
using Script.GamePlay.Level;
using Script.GamePlay.PiP;
using Script.GamePlay.Ramp;
using Script.GamePlay.Stack;
using Script.GamePlay.Stack.Definitions;
using Script.GamePlay.Tutorials;
using Script.GamePlay.Vehicle;
using Script.GamePlay.Vehicle.Definitions;
using Script.Services;
using Script.UI;
using Wreckonaut.Engine;

namespace Script.Scenes;

/// <summary>
/// The run: the run controller, the level's parts with the end wall, the holder the player's vehicle
/// is built under (on the truck), the keyboard and gamepad controls, the stack's bookkeeping, the
/// bonus checks, the main camera, the run's show (the camera director, the effects, the sound) and
/// its interface (controls, booster offers, results, bonus feed, floating points, cover). The
/// builder hands every part the parts it talks to.
/// </summary>
public static class GamePlayScene
{
    public static void Build(Scene scene) => Build(scene, new RunParts());

    /// <summary>
    /// Without a loaded profile, the caller must at least supply Ledger, RewardAdHandler and
    /// VehicleUnlockedPopUp, and a PiPHandler that is not the concrete class; otherwise a Require
    /// stops the build.
    /// </summary>
    public static GameController Build(Scene scene, RunParts parts)
    {
        RunRandom.BeginRun();
        // Without a profile the vehicle templates are left as they are, while the junker templates
        // are still registered, with null for the vehicle data.
        if (DataManager.Data != null) VehicleTemplates.Register(DataManager.Data.VehiclesData);
        JunkerTemplates.Register(DataManager.Data?.VehiclesData);

        // One mixer serves the whole run: the profile's if there is one, otherwise a new one. The
        // controller, the sound parts and the final routing step must share it.
        var mixer = DataManager.Data?.masterMixer ?? RunMixer.Create();
        var run = scene.Add(new Node(nameof(GameController))).AddComponent(new GameController { MasterMixer = mixer });
        // Null when the supplied handler is another implementation, and then the run, flight and
        // crowd sound steps are all skipped. A handler that is missing altogether is caught in
        // HandOver.
        var sounds = parts.SFXHandler as SFXHandler;
        if (sounds != null) RunAudio.Add(scene, sounds, mixer);
        HandOver(scene, run, parts);
        if (parts.TutorialTextBoxHandler is TutorialTextBoxHandler tutorialText) TutorialTextBoxBuilder.Add(scene, tutorialText);
        // The guide's two fields start as null and are filled only here. It must happen after
        // HandOver, which sets both of the controller's fields read on this line.
        if (parts.RampTutorialGuide is RampTutorialGuide rampLesson) (rampLesson.TextBox, rampLesson.PiP) = (run.TutorialTextBoxHandler, run.PiPHandler);

        // The guide is checked here and not in HandOver because it goes to the level's ramp panel,
        // not to the controller.
        var level = LevelSceneParts.Add(scene, run, scene.Require(parts.RampTutorialGuide, nameof(RampUIHandler), nameof(RunParts.RampTutorialGuide)));
        level.EndWall.AddComponent<EndOfLevelCollider>();

        // The ramp positioner then records the car's local position as its original one, so
        // nothing may move the car between these two steps.
        var player = VehicleSceneParts.Add(scene, level.VehicleStart, run);
        (level.RampPositioner.VehicleStart, level.RampPositioner.VehicleStartOriginalPos) = (player.PlayerCar, player.PlayerCar.LocalPosition);
        var vehicleSetUp = player.SetUp;
        if (sounds != null) RunAudio.AddFlight(sounds, player);
        if (sounds != null) RunAudio.AddCrowd(sounds, player);
        level.Scroller.Player = player;

        // The node is added in every case, but it gets its RunControls only if the interface comes
        // back with keys.
        var controls = scene.Add(new Node(nameof(RunControls)));

        var stack = scene.Add(new Node("Stack"));
        // A supplied handler replaces the built one completely: the right side is not evaluated,
        // so no second StackCarHandler is added. The positioner below is added either way.
        var stackCars = parts.StackCarHandler
            ?? stack.AddComponent(new StackCarHandler { StackHolder = level.StackHolder, LevelPlotter = level.LevelPlotter, SFXHandler = run.SFXHandler });
        stack.AddComponent(new StackHolderPositioner { StackHolder = level.StackHolder });
        var bonusChecks = scene.Add(new Node(nameof(BonusChecks))).AddComponent<BonusChecks>();

        var camera = scene.Add(new Node("Main Camera") { Tag = Camera.MainCameraTag, LocalPosition = level.VehicleStart });
        camera.AddComponent(new Camera { OrthographicSize = 10f, BackgroundColor = Sky });
        FarSky.Add(scene);
        if (parts.PFXHandler is PFXHandler effects) RunEffects.Add(scene, effects, run.SFXHandler, level.RampHolder, level.GroundHolder, camera);
        if (parts.PiPHandler.IsAbsent()) level.RampPanel.Node.AddComponent(new RampPanelWithoutPiP { Panel = level.RampPanel, Run = run });

        // The result's HUD and keys decide the next steps, so the controls, the booster arrows and
        // the cameras can only be added after this.
        var ui = RunInterface.Add(scene, camera, run, run.TutorialTextBoxHandler, level.StackHolder,
            parts.HUD, parts.LevelCompleteDisplayHandler, parts.BonusTextPlotter);
        if (ui.Keys != null) controls.AddComponent(new RunControls { Keys = ui.Keys });
        // The profile is required only for the concrete monitors. The save manager is optional and
        // is null when there is no registry.
        if (parts.PiPHandler is PiPHandler monitors)
            PiPBuilder.Add(scene, monitors, level, player.PlayerCar, camera, run, scene.Require(DataManager.Data, nameof(PiPHandler), "the player profile"), Context.Instance?.Get<GameSaveManager>());
        // The arrows need the real HUD's buttons and the profile's record of used boosters; if
        // either is missing, the run simply has no arrows.
        if (ui.HUD is HUD hud && DataManager.Data is { } profile) BoosterPointers.Add(hud, profile.TutorialData);
        if (parts.CameraHandler is CameraHandler director) RunCameras.Add(scene, camera, director, level.StackHolder, ui.HUD, run.TutorialTextBoxHandler);

        // This method sets these fields only now, although the controller was passed to many
        // builders above. Those builders may keep the reference, but cannot rely on Player,
        // LevelPlotter or HUD being filled while they run.
        run.Player = player;
        run.VehicleSetUp = vehicleSetUp;
        run.LevelPlotter = level.LevelPlotter;
        run._scroller = level.Scroller;
        run._rampUIHandler = level.RampPanel;
        run._rampPositioner = level.RampPositioner;
        run.StackCarHandler = stackCars;
        run.BonusChecks = bonusChecks;
        run.HUD = ui.HUD;
        run.SpeedoHandler = ui.SpeedoHandler;
        run.CountDownLights = ui.CountDownLights;
        run.powerupPurchaseController = parts.BoosterOffers ?? ui.Offers;
        run.LevelCompleteDisplayHandler = ui.Results;
        run.BonusTextPlotter = ui.Feed;
        run.PointsPlotter = ui.Points;
        run.CoverAll = ui.Cover;
        // The profile and the purchase handler are required only when no ledger is supplied, since
        // the fallback is evaluated only then.
        run.Ledger = parts.Ledger ?? new ProfileLedger(scene.Require(DataManager.Data, nameof(ProfileLedger), nameof(DataManager)),
            scene.Require(SoftPurchaseHandler.Instance, nameof(ProfileLedger), nameof(SoftPurchaseHandler)));
        // Comes last so that the scene it goes through already holds everything added above.
        RunAudio.RouteUngrouped(scene, mixer);
        return run;
    }

    /// <summary>Hands the run controller the parts the scene does not make, each checked: a missing one stops the build, naming it.</summary>
    private static void HandOver(Scene scene, GameController run, RunParts parts)
    {
        const string part = nameof(GameController);
        run.CameraHandler = scene.Require(parts.CameraHandler, part, nameof(RunParts.CameraHandler));
        run.PFXHandler = scene.Require(parts.PFXHandler, part, nameof(RunParts.PFXHandler));
        run.PiPHandler = scene.Require(parts.PiPHandler, part, nameof(RunParts.PiPHandler));
        run.SFXHandler = scene.Require(parts.SFXHandler, part, nameof(RunParts.SFXHandler));
        run._musicPlayer = scene.Require(parts.MusicPlayer, part, nameof(RunParts.MusicPlayer));
        run._navigator = scene.Require(parts.Navigator, part, nameof(RunParts.Navigator));
        // A supplied handler wins over the shared instance, and the build stops only if both are
        // missing.
        run.ChallengeHandler = scene.Require(parts.ChallengeHandler ?? Script.Services.ChallengeHandler.Instance, part, nameof(RunParts.ChallengeHandler));
        // May be null without a registry. That is accepted as long as both InterstitialAds and
        // RewardAdHandler are supplied; leaving out either one makes its Require fail.
        var ads = Context.Instance?.Get<IAdService>();
        run._interstitialAds = scene.Require(parts.InterstitialAds ?? ads, part, nameof(RunParts.InterstitialAds));
        run._rewardAdHandler = parts.RewardAdHandler ?? AdPopUpBuilder.AddRewardAdHandler(scene,
            scene.Require(DataManager.Data, nameof(RewardAdHandler), nameof(DataManager)), scene.Require(ads, nameof(RewardAdHandler), nameof(IAdService)));
        run.TutorialTextBoxHandler = scene.Require(parts.TutorialTextBoxHandler, part, nameof(RunParts.TutorialTextBoxHandler));
        // The pop-up is built, and the profile required for it, only if none is supplied.
        run.VehicleUnlockedPopUp = parts.VehicleUnlockedPopUp
            ?? VehicleUnlockedPopUpBuilder.Add(scene, scene.Require(DataManager.Data, nameof(VehicleUnlockedPopUp), nameof(DataManager)));
        run._coverAllCanvas = scene.Require(parts.CoverAllCanvas, part, nameof(RunParts.CoverAllCanvas));
    }

    private static readonly Color Sky = Color.FromHex("#7ab6e0");
}
