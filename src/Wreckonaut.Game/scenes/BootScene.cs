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
        AddService<DataManager>(root);
        AddService<GameSaveManager>(root);
        AddService<StartScene>(root);
        AddService<AuthenticationManager>(root);
        AddService<DiscountManager>(root);
        AddService<AnalyticsHandler>(root);
        AddService<SoftPurchaseHandler>(root);
        AddService<TimeHandler>(root);
        // Saving on leaving the app lives here, beside the managers, so it is alive in menus and runs alike.
        AddService<QuitHandler>(root);
    }

    // Each service gets a node of its own under the registry's, named after its type.
    private static void AddService<T>(Node root) where T : Component, new() =>
        root.AddChild(new Node(typeof(T).Name)).AddComponent<T>();
}
