namespace Wreckonaut.Engine;

/// <summary>The engine's standard systems, in frame order: input first, then drawing, then sound.</summary>
public static class EngineSystems
{
    /// <summary>Adds input, rendering and sound; with a window they use its devices, without one (headless) null ones.</summary>
    public static void Install(GameWindow? window)
    {
        Runtime.AddSystem(new InputSystem());
        Input.Source = window != null ? new RaylibInputSource() : null;
        Runtime.AddSystem(new RenderSystem(window?.CreateRenderBackend() ?? new NullRenderBackend()));
        Runtime.AddSystem(window != null ? AudioSystem.ForDevice() : AudioSystem.Headless());
        Runtime.AddSystem(new PhysicsDebugToggle());
    }
}
