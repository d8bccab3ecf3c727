/*
 * Builds the real gameplay scene for tests, with plain boxes registered in place of the junker
 * templates, and steps it in fixed frames of 0.02 s. Load registers the templates and the scene,
 * loads it, lets it settle and hands back the parts that tests look at. Time advances only through
 * the frame helpers, so a test decides exactly how much of the run has passed between two checks.
 */
using System.Numerics;
using Script.Base;
using Script.GamePlay.Controller;
using Script.GamePlay.Level;
using Script.GamePlay.Ramp;
using Script.GamePlay.Stack;
using Script.GamePlay.Vehicle;
using Script.Scenes;
using Wreckonaut.Engine;

namespace Wreckonaut.Game.Tests.Run.Level;

/// <summary>The run's scene as the game builds it, with test junkers: boxes that stand for every junker kind.</summary>
internal sealed class RunScene
{
    public GameController Controller { get; private init; } = null!;
    public Player Player => Controller.Player;
    public Node GroundHolder { get; private init; } = null!;
    public Node StackHolder => GroundHolder.Find("StackHolder")!;
    public Scroller Scroller { get; private init; } = null!;
    public LevelPlotter LevelPlotter { get; private init; } = null!;
    public RampHandler Ramp { get; private init; } = null!;
    public RampUIHandler RampPanel { get; private init; } = null!;

    /// <summary>Loads and starts the run of the profile's level, built with the game's parts unless given; the game must have booted.</summary>
    public static RunScene Load(RunParts? parts = null)
    {
        // Templates are registered before the scene loads, so that building the level can already
        // find one for each kind but None.
        foreach (var type in Enum.GetValues<Junker_Enum>().Where(t => t != Junker_Enum.None))
            Templates.Register(TemplateKey(type), () => TestJunker(type));
        // Filled in by the scene callback during the load, so it may only be read after
        // SceneManager.Load.
        GameController run = null!;
        SceneManager.Register(SceneNames.GamePlay, scene => run = GamePlayScene.Build(scene, parts ?? new RunParts()));
        SceneManager.Load(SceneNames.GamePlay);
        Frames(10);
        return new RunScene
        {
            Controller = run,
            GroundHolder = run._scroller.GroundHolder!,
            Scroller = run._scroller,
            LevelPlotter = run.LevelPlotter,
            Ramp = run._rampUIHandler.RampHandler,
            RampPanel = run._rampUIHandler,
        };
    }

    /// <summary>Starts the run with the pedal held for a perfect launch, then keeps it down.</summary>
    public void StartWithPerfectLaunch()
    {
        Controller.PlayerController.StartPress();
        float target = DataManager.Data!.VehiclesData.GetVehicleData(DataManager.Data.CurrentVehicle).RevTarget;
        // The wait gets shorter as the vehicle's RevTarget rises: a target of 0.78 gives 3 - 1.5 =
        // 1.5 s, or 75 frames. A target above 1.56 would give a negative count and run no frames.
        Frames((int)MathF.Round((3f - target / 0.52f) / 0.02f));
        Controller.PlayerController.SetPedalDown(true);
    }

    public static void Frames(int count)
    {
        for (int i = 0; i < count; i++) Runtime.Frame(0.02f);
    }

    /// <summary>
    /// The condition is tested before each frame, so one that already holds costs no frame. After
    /// the limit, 1500 frames or 30 s by default, it returns without failing, so the caller's own
    /// asserts must notice that the condition was not met.
    /// </summary>
    public void FramesUntil(Func<bool> done, int limit = 1500)
    {
        for (int i = 0; i < limit && !done(); i++) Runtime.Frame(0.02f);
    }

    /// <summary>
    /// Kinds without a name of their own are numbered one above their enum value, so value 0 gives
    /// StackCar1. Reordering the enum would change these keys.
    /// </summary>
    private static string TemplateKey(Junker_Enum type) => type switch
    {
        Junker_Enum.StackVan => "StackVan",
        Junker_Enum.ConcreteMixer => "StackConcreteMixer",
        _ => "StackCar" + ((int)type + 1),
    };

    /// <summary>
    /// Each call makes a new node, and its size is the same for each kind, so test levels must
    /// space junkers for a 4.8 by 1.6 box.
    /// </summary>
    private static Node TestJunker(Junker_Enum type)
    {
        var node = new Node("Junker");
        node.AddComponent(new Junker { JunkerType = type });
        node.AddComponent(new Body { BodyType = BodyType.Kinematic });
        node.AddComponent(new BoxCollider { Size = new Vector2(4.8f, 1.6f) });
        return node;
    }
}
