using System.Numerics;
using Script.Base;
using Script.GamePlay.Bonus;
using Script.GamePlay.Controller;
using Script.GamePlay.Level;
using Script.GamePlay.Stack;
using Script.GamePlay.Stack.Definitions;
using Script.GamePlay.Vehicle;
using Script.GamePlay.Vehicle.Definitions;
using Wreckonaut.Engine;

namespace Script.Scenes;

/// <summary>
/// The run: the run controller first (its set-up finds everything else), the holder the player's
/// vehicle is built under, the keyboard and gamepad controls, the level's parts, the stack's
/// bookkeeping and the bonus checks.
/// </summary>
public static class GamePlayScene
{
    public static void Build(Scene scene)
    {
        if (DataManager.Data != null) VehicleTemplates.Register(DataManager.Data.VehiclesData);
        JunkerTemplates.Register(DataManager.Data?.VehiclesData);

        scene.Add(new Node(nameof(GameController))).AddComponent<GameController>();

        var holder = scene.Add(new Node("PlayerCar") { LocalPosition = StartLine });
        var player = scene.Add(new Node(nameof(Player)));
        player.AddComponent(new Player { PlayerCar = holder });
        player.AddComponent<VehicleSetUp>();

        scene.Add(new Node(nameof(RunControls))).AddComponent<RunControls>();

        var level = LevelSceneParts.Add(scene);
        var stack = scene.Add(new Node("Stack"));
        stack.AddComponent(new StackCarHandler { StackHolder = level.StackHolder });
        stack.AddComponent(new StackHolderPositioner { StackHolder = level.StackHolder });
        scene.Add(new Node(nameof(BonusChecks))).AddComponent<BonusChecks>();
    }

    /// <summary>Where the vehicle stands at the start.</summary>
    public static Vector2 StartLine => Vector2.Zero;
}
