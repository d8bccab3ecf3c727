using Wreckonaut.Engine;

namespace Script.Base;

/// <summary>Marker of the long-lived services that live in the registry.</summary>
public interface IManager
{
}

/// <summary>
/// Base of the long-lived services: registers itself under T at creation (after <see cref="Load"/>),
/// runs <see cref="Init"/> before its first frame, and on destruction unregisters and runs
/// <see cref="Destruct"/> if it had been initialised. A second manager of a type already
/// registered destroys itself without loading, initialising or destructing.
/// </summary>
public abstract class Manager<T> : Component, IManager where T : Manager<T>
{
    private bool _isDuplicate;

    public bool IsInit { get; private set; }

    public virtual void Load(Context context) { }
    public virtual void Init(Context context) { }
    public virtual void Destruct() { }

    protected override void Awake()
    {
        var context = Context.Instance;
        if (context == null)
        {
            Log.Error($"{typeof(T).Name}: no registry in the scene");
            return;
        }
        if (context.Has<T>())
        {
            _isDuplicate = true;
            Destroy(Node);
            return;
        }
        Load(context);
        context.Add((T)this);
    }

    protected override void Start()
    {
        if (_isDuplicate || Node.IsDestroyed) return;
        Init(Context.Instance!);
        IsInit = true;
    }

    protected override void OnDestroy()
    {
        Context.Instance?.Remove((T)this);
        if (IsInit) Destruct();
    }
}
