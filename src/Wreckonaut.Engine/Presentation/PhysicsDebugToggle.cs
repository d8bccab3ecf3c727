namespace Wreckonaut.Engine;

/// <summary>F3 switches the physics debug view (every collider, joint and contact) on and off over any scene.</summary>
public sealed class PhysicsDebugToggle : EngineSystem
{
    public const Key ToggleKey = Key.F3;

    private Node? _drawer;

    public bool IsShowing => _drawer is { IsDestroyed: false };

    public override void BeginFrame()
    {
        if (Input.GetKeyDown(ToggleKey)) Toggle();
    }

    public void Toggle()
    {
        if (IsShowing)
        {
            Runtime.DestroyImmediate(_drawer!);
            _drawer = null;
            return;
        }
        _drawer = new Node("Physics Debug View");
        _drawer.AddComponent<PhysicsDebugDrawer>();
        SceneManager.DontDestroyOnLoad(_drawer);
    }

    public override void Shutdown() => _drawer = null;
}
