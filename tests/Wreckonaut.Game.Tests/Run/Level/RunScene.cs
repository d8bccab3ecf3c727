using System.Numerics;
using Script.Base;
using Script.GamePlay.Controller;
using Script.GamePlay.Level;
using Script.GamePlay.Stack;
using Script.GamePlay.Vehicle;
using Script.Scenes;
using Wreckonaut.Engine;

namespace Wreckonaut.Game.Tests.Run.Level;

/// <summary>
/// The run's scene with the level's parts, stepped here in the run's order (physics, commands,
/// vehicle, scroller), with test junkers: boxes that stand for every junker kind.
/// </summary>
internal sealed class RunScene
{
    private sealed class Stepper : Component
    {
        public RunScene Run = null!;
        protected override void FixedUpdate()
        {
            if (Run.Controller != null) Run.PhysicsStep();
        }
    }

    public LevelParts Parts { get; private set; } = null!;
    public GameController Controller { get; private set; } = null!;
    public Player Player => Controller.Player!;

    /// <summary>Builds and starts the run of the profile's level; the game must have booted.</summary>
    public static RunScene Load()
    {
        foreach (var type in Enum.GetValues<Junker_Enum>().Where(t => t != Junker_Enum.None))
            Templates.Register(TemplateKey(type), () => TestJunker(type));
        var run = new RunScene();
        SceneManager.Register("RunTest", scene =>
        {
            GamePlayScene.Build(scene);
            run.Parts = LevelSceneParts.Add(scene);
            scene.Roots.First(r => r.Name == "PlayerCar").LocalPosition = run.Parts.VehicleStart;
            scene.Add("Stepper").AddComponent(new Stepper { Run = run });
        });
        SceneManager.Load("RunTest");
        Frames(1);
        run.Controller = GameController.Instance!;
        run.Controller.AutoSimulation = false;
        Frames(10);
        if (run.Parts.LevelPlotter.LevelData.IsEmpty) run.Parts.LevelPlotter.Init();
        return run;
    }

    /// <summary>Starts the run with the pedal held for a perfect launch, then keeps it down.</summary>
    public void StartWithPerfectLaunch()
    {
        Controller.PlayerController.StartPress();
        float target = DataManager.Data!.VehiclesData.GetVehicleData(DataManager.Data.CurrentVehicle).RevTarget;
        Frames((int)MathF.Round((3f - target / 0.52f) / 0.02f));
        Controller.PlayerController.SetPedalDown(true);
    }

    public static void Frames(int count)
    {
        for (int i = 0; i < count; i++) Runtime.Frame(0.02f);
    }

    public void FramesUntil(Func<bool> done, int limit = 1500)
    {
        for (int i = 0; i < limit && !done(); i++) Runtime.Frame(0.02f);
    }

    public Vector2 ChassisOnGround => Player.Chassis!.Position - Parts.GroundHolder.Position;

    private void PhysicsStep()
    {
        Physics.World.Simulate(Time.FixedDeltaTime);
        Controller.PlayerController.Process();
        Player.Simulate();
        Parts.Scroller.Simulate();
    }

    private static string TemplateKey(Junker_Enum type) => type switch
    {
        Junker_Enum.StackVan => "StackVan",
        Junker_Enum.ConcreteMixer => "StackConcreteMixer",
        _ => "StackCar" + ((int)type + 1),
    };

    private static Node TestJunker(Junker_Enum type)
    {
        var node = new Node("Junker");
        node.AddComponent(new Junker { JunkerType = type });
        node.AddComponent(new Body { BodyType = BodyType.Kinematic });
        node.AddComponent(new BoxCollider { Size = new Vector2(4.8f, 1.6f) });
        return node;
    }
}
