using Wreckonaut.Engine;

namespace Script.Base;

/// <summary>
/// The service registry: maps a service type to the one object that provides it, and owns the
/// game's event bus. One live instance for the whole app run; it survives every scene load.
/// </summary>
public sealed class Context : Component
{
    private static Context? _instance;
    private static bool _isAppQuitting;

    private Dictionary<Type, object> _items = new();

    public EventAggregatorShell EventShell { get; } = new();

    /// <summary>The live registry; searched for in the loaded scenes until found, never after quitting starts.</summary>
    public static Context? Instance
    {
        get
        {
            if (_instance == null && !_isAppQuitting)
            {
                _instance = SceneManager.FindFirst<Context>();
                if (_instance != null) SceneManager.DontDestroyOnLoad(_instance.Node);
            }
            return _instance;
        }
    }

    /// <summary>Forgets the class-wide state between test runs and app restarts in one process.</summary>
    internal static void ResetStatics()
    {
        _instance = null;
        _isAppQuitting = false;
    }

    internal static bool IsAppQuitting => _isAppQuitting;

    protected override void Awake()
    {
        if (_instance == null)
        {
            _instance = this;
            SceneManager.DontDestroyOnLoad(Node);
        }
        else if (_instance != this)
        {
            Node.SetActive(false);
            Destroy(Node);
        }
        _items = new Dictionary<Type, object>();
    }

    protected override void OnApplicationQuit() => _isAppQuitting = true;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>Stores the item under T, replacing any entry already there.</summary>
    public void Add<T>(T item) where T : class => _items[typeof(T)] = item;

    public T? Get<T>() where T : class => _items.TryGetValue(typeof(T), out var item) ? (T)item : null;

    public bool Has<T>() where T : class => _items.ContainsKey(typeof(T));

    /// <summary>Removes the entry under T only if it is this very item.</summary>
    public void Remove<T>(T item) where T : class
    {
        if (_items.TryGetValue(typeof(T), out var current) && ReferenceEquals(current, item))
            _items.Remove(typeof(T));
    }
}
