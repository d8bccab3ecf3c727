using System.Numerics;
using Script.Data;
using Script.GamePlay.Ramp;
using Wreckonaut.Engine;

namespace Script.GamePlay.Level;

/// <summary>
/// Adds the level's parts to the run's scene: the ground holder carrying the floor, the launch truck,
/// the ramp rig and its set-up panel, the stack holder, the end wall and the stadium, and the components that read the level file,
/// place the set and scroll the ground. Star cars are found as templates named "StarCar_" and the
/// vehicle's name.
/// </summary>
public static class LevelSceneParts
{
    public const string StarCarTemplatePrefix = "StarCar_";

    /// <summary>The level's parts, whose ramp zones and junkers report to <paramref name="run"/>.</summary>
    public static LevelParts Add(Scene scene, ILevelRun run, IRampTutorialGuide rampTutorial)
    {
        var level = scene.Add("Level");
        var levelIO = level.AddComponent<LevelIO>();

        var groundHolder = TrackParts.AddGroundHolder(scene);
        var truck = TruckParts.Add(groundHolder);
        var rampHolder = groundHolder.AddChild(new Node("RampHolder") { LocalPosition = new Vector2(LevelLayout.RampFootX, 0f) });
        var ramp = RampRigBuilder.Build(rampHolder, run);
        var stackHolder = groundHolder.AddChild(new Node("StackHolder") { LocalPosition = new Vector2(LevelLayout.StackX, 0f) });
        var vehiclePlotter = stackHolder.AddComponent(new VehiclePlotter
        {
            GroundHolder = stackHolder,
            Run = run,
            StarCars = Enum.GetNames<Vehicles>().Select(name => StarCarTemplatePrefix + name).ToList(),
        });
        var endWall = TrackParts.AddEndWall(groundHolder);
        var arena = StadiumParts.Add(groundHolder);

        var plotter = level.AddComponent(new LevelPlotter { LevelIO = levelIO, VehiclePlotter = vehiclePlotter });
        var positioner = level.AddComponent(new RampPositioner
        {
            Truck = truck, TruckOriginalPos = truck.LocalPosition,
            RampHolder = rampHolder, RampHolderOriginalPos = rampHolder.LocalPosition,
            StackHolder = stackHolder, StackHolderOriginalPos = stackHolder.Position,
            Carried = [.. truck.GetComponentsInChildren<Collider>(), .. ramp.Zones],
        });
        var scroller = level.AddComponent(new Scroller { GroundHolder = groundHolder });
        // After the ramp, whose shape the panel sets as it starts.
        var panel = RampPanel.Add(scene);
        panel.RampHandler = ramp;
        panel.Tutorial = rampTutorial;
        return new LevelParts(groundHolder, truck, rampHolder, stackHolder, endWall, plotter, scroller, ramp, positioner, arena, panel);
    }
}
