using Script.Base;
using Script.GamePlay.Audio;
using Script.Services;
using Script.Settings;
using Wreckonaut.Engine;

namespace Script.Scenes;

/// <summary>
/// The first scene. The registry's node is the first root and the managers are its children,
/// so the registry is created before any manager and they all survive later scene loads with it.
/// </summary>
public static class BootScene
{
    public static void Build(Scene scene) => Build(scene, new DataManager());

    /// <summary>The boot with the given profile service, the one every other service reads and the quit handler saves.</summary>
    public static void Build(Scene scene, DataManager? profile)
    {
        MusicTracks.DecodeInBackground();
        DesktopSettings.ApplyAll();
        // The title comes next: its pictures are painted while the profile loads.
        TitleScreenScene.PaintAhead();
        var root = scene.Add(new Node("Context"));
        root.AddComponent<Context>();
        var dataManager = AddService(root, scene.Require(profile, nameof(QuitHandler), nameof(DataManager)));
        var saves = AddService(root, new GameSaveManager());
        AddService(root, new StartScene());
        AddService(root, new AuthenticationManager());
        AddService(root, new DiscountManager());
        AddService(root, new AnalyticsHandler());
        AddService(root, new HouseAdService());
        var ledger = AddService(root, new SoftPurchaseHandler());
        AddService(root, new StoreHandler { Profile = dataManager, Ledger = ledger, Saves = saves });
        var locks = AddService(root, new TimeHandler());
        // After the profile, so that it starts from the challenge state the profile has loaded.
        AddService(root, new ChallengeHandler { Profile = dataManager, Saves = saves });
        // Saving on leaving the app lives here, beside the managers, so it is alive in menus and runs alike.
        AddService(root, new QuitHandler { Profile = dataManager, ReplayLocks = locks });
    }

    // Each service gets a node of its own under the registry's, named after its type.
    private static T AddService<T>(Node root, T service) where T : Component =>
        root.AddChild(new Node(typeof(T).Name)).AddComponent(service);
}
