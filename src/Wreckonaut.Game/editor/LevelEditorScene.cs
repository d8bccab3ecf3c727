using Script.Data;
using Script.GamePlay;
using Script.GamePlay.Level;
using Script.GamePlay.Ramp;
using Script.GamePlay.Stack.Definitions;
using Script.Scenes;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.LevelEditor;

/// <summary>
/// The authoring scene: the run's scene with its run controller in editor mode (no level read at
/// start, no results flow, nothing moving by itself), the level editor and its picker, the ramp and
/// stack following the editor's settings, the editor's panel in place of the run's interface, and a
/// camera the author moves instead of the one following the car.
/// </summary>
public static class LevelEditorScene
{
    public const string Name = "LevelEditor";

    /// <summary>The editor without test drives (they need the program's worker processes).</summary>
    public static void Build(Scene scene) => Build(scene, new NoTestDrive());

    public static void Build(Scene scene, ITestDrive testDrive)
    {
        // No monitors and no camera director: their tutorial captions and opening shot are the player's, not the author's.
        var run = GamePlayScene.Build(scene, new RunParts { PiPHandler = new NoPiP(), CameraHandler = new NoCameraDirector() });
        run.IsEditor = true;
        var plotter = run.LevelPlotter;
        var vehicles = plotter.VehiclePlotter;
        vehicles.Authoring = true;
        var ramp = run._rampUIHandler;
        // The run's own interface (controls, results, the ramp's sliders) has no part in authoring.
        foreach (var canvas in scene.AllNodes().Select(n => n.GetComponent<Canvas>()).OfType<Canvas>()) canvas.Enabled = false;
        if (ramp.GetComponent<RampPanelWithoutPiP>() is { } showsSliders) showsSliders.Enabled = false;

        var node = scene.Add(Name);
        var picker = node.AddComponent<LevelEnum>();
        var starCars = Enum.GetValues<Vehicles>().Where(v => Templates.Has(LevelSceneParts.StarCarTemplatePrefix + v)).ToList();
        var previews = JunkerDefinitions.All.Select(d => d.Looks.Chassis.Count > 0 ? d.Looks.Chassis[0].Picture : null).ToArray();
        var editor = node.AddComponent(new LevelEditor
        {
            LevelIO = plotter.LevelIO,
            VehiclePlotter = vehicles,
            LevelPicker = picker,
            TestDrive = scene.Require(testDrive, Name, "a test drive"),
            SelectedStarCar = starCars.FirstOrDefault(),
            StackCar1Texture = previews[0], StackCar2Texture = previews[1], StackCar3Texture = previews[2],
            StackCar4Texture = previews[3], StackCar5Texture = previews[4], StackCar6Texture = previews[5],
        });
        node.AddComponent<EditorRelay>();
        plotter.LevelEditor = editor;
        ramp.LevelEditor = editor;
        ramp.RampHandler.LevelEditor = editor;

        var camera = TakeCamera(scene);
        camera.Node.AddComponent(new EditorView { Camera = camera, Stack = vehicles.Node, Ramp = ramp.RampHandler.Node });
        node.AddComponent(new StackEditing { Editor = editor, Camera = camera });
        EditorPanel.Add(scene, editor, picker, starCars);
    }

    /// <summary>The run's main camera, with whatever drove it switched off: the author moves it.</summary>
    private static Camera TakeCamera(Scene scene)
    {
        var camera = scene.Roots.Select(root => root.GetComponent<Camera>()).OfType<Camera>().FirstOrDefault(c => c.Node.Tag == Camera.MainCameraTag);
        camera = scene.Require(camera, Name, "a main camera");
        foreach (var driver in camera.Node.Components.Where(c => c != camera)) driver.Enabled = false;
        return camera;
    }
}
