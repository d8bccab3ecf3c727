using Script.Base;
using Script.GamePlay.Bonus;
using Script.GamePlay.Controller;
using Script.GamePlay.HUD;
using Script.GamePlay.Level;
using Script.GamePlay.Stack;
using Script.GamePlay.Stack.Definitions;
using Script.GamePlay.Vehicle;
using Script.GamePlay.Vehicle.Definitions;
using Wreckonaut.Engine;

namespace Script.Scenes;

/// <summary>
/// The run: the run controller first (its set-up finds everything else), the level's parts with the
/// end wall, the holder the player's vehicle is built under (on the truck), the keyboard and gamepad
/// controls, the stack's bookkeeping, the bonus checks, the main camera, and the run's interface
/// (controls, booster offers, results, bonus feed, floating points, cover).
/// </summary>
public static class GamePlayScene
{
    public static void Build(Scene scene)
    {
        if (DataManager.Data != null) VehicleTemplates.Register(DataManager.Data.VehiclesData);
        JunkerTemplates.Register(DataManager.Data?.VehiclesData);

        var run = scene.Add(new Node(nameof(GameController))).AddComponent(new GameController { MasterMixer = RunMixer.Create() });

        var level = LevelSceneParts.Add(scene);
        level.EndWall.AddComponent<EndOfLevelCollider>();

        VehicleSceneParts.Add(scene, level.VehicleStart);

        scene.Add(new Node(nameof(RunControls))).AddComponent<RunControls>();

        var stack = scene.Add(new Node("Stack"));
        stack.AddComponent(new StackCarHandler { StackHolder = level.StackHolder });
        stack.AddComponent(new StackHolderPositioner { StackHolder = level.StackHolder });
        scene.Add(new Node(nameof(BonusChecks))).AddComponent<BonusChecks>();

        var camera = scene.Add(new Node("Main Camera") { Tag = Camera.MainCameraTag, LocalPosition = level.VehicleStart });
        camera.AddComponent(new Camera { OrthographicSize = 10f, BackgroundColor = Sky });
        camera.AddComponent<RunViewCamera>();

        RunInterface.Add(scene, camera, run);
    }

    private static readonly Color Sky = Color.FromHex("#7ab6e0");
}
