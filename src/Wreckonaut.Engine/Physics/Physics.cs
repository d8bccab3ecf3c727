namespace Wreckonaut.Engine;

/// <summary>
/// Entry point to the physics of the live scenes. The world is made on first use, together with the
/// engine system that steps it automatically; a runtime reset starts a fresh one.
/// </summary>
public static class Physics
{
    private static PhysicsSystem? _system;

    public static PhysicsWorld World
    {
        get
        {
            if (_system == null || !Runtime.Systems.Contains(_system)) _system = Runtime.AddSystem(new PhysicsSystem());
            return _system.World;
        }
    }
}
