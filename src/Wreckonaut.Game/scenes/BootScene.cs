using Script.Base;
using Script.Services;
using Wreckonaut.Engine;

namespace Script.Scenes;

/// <summary>
/// The first scene. The registry's node is the first root and the managers are its children,
/// so the registry is created before any manager and they all survive later scene loads with it.
/// </summary>
public static class BootScene
{
    public static void Build(Scene scene)
    {
        var root = scene.Add(new Node("Context"));
        root.AddComponent<Context>();
        AddManager<DataManager>(root);
        AddManager<StartScene>(root);
        AddManager<AuthenticationManager>(root);
        root.AddChild(new Node(nameof(AnalyticsHandler))).AddComponent<AnalyticsHandler>();
        root.AddChild(new Node(nameof(TimeHandler))).AddComponent<TimeHandler>();
    }

    private static void AddManager<T>(Node root) where T : Component, new() =>
        root.AddChild(new Node(typeof(T).Name)).AddComponent<T>();
}
