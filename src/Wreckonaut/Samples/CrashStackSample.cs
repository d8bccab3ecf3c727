using System.Numerics;
using Wreckonaut.Engine;

namespace Wreckonaut.Samples;

/// <summary>
/// The physics benchmark's world in a window: a car on wheel joints hits a stack of boxes, with
/// nothing drawn but the physics debug view (F3 hides and shows it).
/// </summary>
public static class CrashStackSample
{
    public static void Build(Scene scene)
    {
        var layout = new CrashStackLayout();
        CrashStackScene.Build(scene, layout);
        var camera = scene.Add(new Node("Main Camera") { Tag = Camera.MainCameraTag, LocalPosition = new Vector2(layout.StackLeft - 2f, 6f) });
        camera.AddComponent(new Camera { OrthographicSize = 11f, BackgroundColor = Color.FromHex("#1b2433") });
        Runtime.GetSystem<PhysicsDebugToggle>()?.Toggle();
    }
}
