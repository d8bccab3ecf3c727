using System.Numerics;
using Script.GamePlay.Stack.Scenario;
using Wreckonaut.Engine;

namespace Wreckonaut.Samples;

/// <summary>The stack benchmark's world in a window: a car flies into thirty junkers on the level's ground.</summary>
public static class StackSample
{
    public static void Build(Scene scene)
    {
        var stack = StackScenario.Build(scene, StackLayout.Thirty);
        stack.Handler.Init();
        var centre = stack.Level.StackHolder.Position + new Vector2(12f, 6f);
        var camera = scene.Add(new Node("Main Camera") { Tag = Camera.MainCameraTag, LocalPosition = centre });
        camera.AddComponent(new Camera { OrthographicSize = 10f, BackgroundColor = Color.FromHex("#6f8fb3") });
    }
}
