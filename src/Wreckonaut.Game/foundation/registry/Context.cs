using Wreckonaut.Engine;

namespace Script.Base;

/// <summary>
/// The service registry: maps a service type to the one object that provides it, and owns the
/// game's event bus. One live instance for the whole app run; it survives every scene load.
/// </summary>
public sealed class Context : Component
{
    private static readonly ClassSlot<Context> _live = new();

    private Dictionary<Type, object> _items = new();

    public EventAggregatorShell EventShell { get; } = new();

    /// <summary>The live registry; searched for in the loaded scenes until found, never after quitting starts.</summary>
    public static Context? Instance
    {
        get
        {
            if (_live.Value == null && !IsAppQuitting)
            {
                _live.Value = SceneManager.FindFirst<Context>();
                if (_live.Value != null) SceneManager.DontDestroyOnLoad(_live.Value.Node);
            }
            return _live.Value;
        }
    }

    /// <summary>The app has started quitting (the runtime's flag, cleared with the rest by its reset).</summary>
    internal static bool IsAppQuitting => Runtime.IsQuitting;

    protected override void Awake()
    {
        if (_live.Value == null)
        {
            _live.Value = this;
            SceneManager.DontDestroyOnLoad(Node);
        }
        else if (_live.Value != this)
        {
            Node.SetActive(false);
            Destroy(Node);
        }
        _items = new Dictionary<Type, object>();
    }

    protected override void OnDestroy()
    {
        if (_live.Value == this) _live.Value = null;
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
