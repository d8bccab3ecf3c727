namespace Wreckonaut.Engine;

/// <summary>
/// Named scene builders and the set of loaded scenes. A builder fills a fresh scene with nodes;
/// loading replaces every loaded scene (single) or adds one (additive). Nodes marked with
/// <see cref="DontDestroyOnLoad"/> live in a scene of their own that is never unloaded.
/// </summary>
public static class SceneManager
{
    public const string PersistentSceneName = "DontDestroyOnLoad";

    private static readonly Dictionary<string, Action<Scene>> Builders = new(StringComparer.Ordinal);
    private static readonly List<Scene> Loaded = new();
    private static readonly List<SceneLoadOperation> Pending = new();
    private static Scene? _persistent;

    /// <summary>Raised once a scene has been activated, after its objects' Awake and OnEnable.</summary>
    public static event Action<Scene, LoadSceneMode>? SceneLoaded;
    public static event Action<Scene>? SceneUnloaded;

    /// <summary>Scenes loaded from builders, oldest first (the persistent scene is not among them).</summary>
    public static IReadOnlyList<Scene> LoadedScenes => Loaded;

    public static int LoadedCount => Loaded.Count;

    /// <summary>The most recently activated scene; new nodes without a parent go here.</summary>
    public static Scene? ActiveScene => Loaded.Count > 0 ? Loaded[^1] : null;

    internal static IEnumerable<Scene> LiveScenes
    {
        get
        {
            if (_persistent != null) yield return _persistent;
            foreach (var s in Loaded.ToArray()) yield return s;
        }
    }

    public static void Register(string name, Action<Scene> builder) => Builders[name] = builder;

    public static bool IsRegistered(string name) => Builders.ContainsKey(name);

    /// <summary>Whether a scene is still being loaded (built, waiting to activate).</summary>
    public static bool IsLoading => Pending.Count > 0;

    public static Scene? GetLoaded(string name) => Loaded.FirstOrDefault(s => s.Name == name);

    public static bool IsLoaded(string name) => GetLoaded(name) != null;

    /// <summary>Loads a scene synchronously; inside a frame it takes effect at the end of that frame.</summary>
    public static void Load(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var op = Queue(name, mode);
        if (!Runtime.InFrame) ProcessPending();
        else op.AllowSceneActivation = true;
    }

    /// <summary>Starts a background load; see <see cref="SceneLoadOperation"/>.</summary>
    public static SceneLoadOperation LoadAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) => Queue(name, mode, async: true);

    private static SceneLoadOperation Queue(string name, LoadSceneMode mode, bool async = false)
    {
        if (!Builders.ContainsKey(name)) throw new ArgumentException($"No scene named '{name}' is registered");
        var op = new SceneLoadOperation(name, mode) { Async = async };
        Pending.Add(op);
        return op;
    }

    /// <summary>Unloads a loaded scene: its nodes are destroyed at once.</summary>
    public static void Unload(Scene scene)
    {
        if (!Loaded.Remove(scene)) return;
        foreach (var root in scene.Roots.ToArray()) Runtime.DestroyImmediate(root);
        scene.IsLive = false;
        scene.IsLoaded = false;
        SceneUnloaded?.Invoke(scene);
    }

    public static void Unload(string name)
    {
        var scene = GetLoaded(name);
        if (scene != null) Unload(scene);
    }

    /// <summary>Moves a node's root into the persistent scene so it survives every load.</summary>
    public static void DontDestroyOnLoad(Node node)
    {
        var root = node;
        while (root.Parent != null) root = root.Parent;
        _persistent ??= new Scene(PersistentSceneName) { IsLive = true, IsLoaded = true };
        if (root.Scene == _persistent) return;
        bool wasActive = root.IsLive && root.ActiveInHierarchy;
        root.Scene?.RemoveRoot(root);
        _persistent.AddRoot(root);
        Runtime.HierarchyChanged(root, wasActive);
    }

    public static Scene? PersistentScene => _persistent;

    /// <summary>First component of a type in any live scene.</summary>
    public static T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in LiveScenes)
            foreach (var root in scene.Roots.ToArray())
            {
                var found = root.GetComponentInChildren<T>(includeInactive);
                if (found != null) return found;
            }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        LiveScenes.SelectMany(s => s.Roots.ToArray()).SelectMany(r => r.GetComponentsInChildren<T>(includeInactive)).ToList();

    /// <summary>Builds pending scenes and activates those allowed to; called at the end of each frame.</summary>
    internal static void ProcessPending()
    {
        foreach (var op in Pending.ToArray())
        {
            if (op.Scene == null)
            {
                op.Scene = Build(op.SceneName);
                op.Progress = 0.9f;
                // A background load is built in one frame and activated at the earliest in the next.
                if (op.Async) continue;
            }
            if (!op.AllowSceneActivation) continue;
            Pending.Remove(op);
            Activate(op.Scene, op.Mode);
            op.Complete();
        }
    }

    private static Scene Build(string name)
    {
        var scene = new Scene(name);
        Builders[name](scene);
        return scene;
    }

    private static void Activate(Scene scene, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Single)
            foreach (var old in Loaded.ToArray()) Unload(old);
        Loaded.Add(scene);
        scene.IsLoaded = true;
        scene.IsLive = true;
        Log.Info($"Scene active: {scene.Name}");
        foreach (var root in scene.Roots.ToArray()) Runtime.ActivateSubtree(root);
        SceneLoaded?.Invoke(scene, mode);
    }

    internal static void ResetAll()
    {
        foreach (var s in Loaded.ToArray()) Unload(s);
        if (_persistent != null)
            foreach (var root in _persistent.Roots.ToArray()) Runtime.DestroyImmediate(root);
        _persistent = null;
        Pending.Clear();
        Builders.Clear();
        SceneLoaded = null;
        SceneUnloaded = null;
    }
}
