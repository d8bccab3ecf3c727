using System.Numerics;
using Script.Data;
using Script.GamePlay.Level;
using Script.GamePlay.Ramp;
using Script.GamePlay.Stack.Definitions;
using Script.GamePlay.Vehicle.Definitions;
using Wreckonaut.Engine;

namespace Script.GamePlay.Stack.Scenario;

/// <summary>What a built stack scenario holds for the tests, the benchmark and the sample to look at.</summary>
public sealed record StackScene(LevelParts Level, StackCarHandler Handler, IReadOnlyList<Junker> Junkers, Body? Car);

/// <summary>
/// The stack on the level's own ground, and optionally a car already in the air flying into it: one
/// scenario for the stack tests, the stack benchmark and the stack sample. Built without a run, so
/// nothing is paid and no effects play; the physics and the junkers' rules are the game's.
/// </summary>
public static class StackScenario
{
    /// <summary>The flying car: the starter car, as heavy as a mid-sized catalogue car.</summary>
    public static readonly VehicleDefinition Car = new()
    {
        Vehicle = Vehicles.Rodge_Larger,
        Profile = Art.VehicleProfiles.Get(Vehicles.Rodge_Larger),
        Mass = VehicleTuning.ReferenceMass,
    };

    public static StackScene Build(Scene scene, StackLayout layout, float? carSpeed = 34f, float carHeight = 3f)
    {
        JunkerTemplates.Register(null);
        var run = new NoRun();
        var level = LevelSceneParts.Add(scene, run, new NoRampTutorial());
        var holder = level.StackHolder;
        var junkers = new List<Junker>();
        foreach (var record in layout.Plan())
        {
            var node = Templates.Create(JunkerDefinitions.For(record.JunkerType).TemplateKey);
            node.LocalPosition = record.Position;
            var junker = node.GetComponent<Junker>()!;
            junker.CurrentSkin = record.CurrentSkin;
            junker.Run = run;
            holder.AddChild(node);
            junkers.Add(junker);
        }
        var handler = scene.Add(new Node(nameof(StackCarHandler))).AddComponent(new StackCarHandler { StackHolder = holder, LevelPlotter = level.LevelPlotter, SFXHandler = run.Sounds });
        var car = carSpeed is { } speed ? Launch(scene, run, holder.Position + new Vector2(layout.Left - 8f, carHeight), speed) : null;
        return new StackScene(level, handler, junkers, car);
    }

    private static Body Launch(Scene scene, ILevelRun run, Vector2 at, float speed)
    {
        var car = VehicleFactory.Build(Car);
        car.GetComponent<Script.GamePlay.Vehicle.VehicleReferences>()!.JoinRun(run);
        car.LocalPosition = at;
        scene.Add(car);
        foreach (var body in car.GetComponentsInChildren<Body>()) body.Velocity = new Vector2(speed, 0f);
        return car.Find("Chassis")!.GetComponent<Body>()!;
    }
}
