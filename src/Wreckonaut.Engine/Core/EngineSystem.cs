namespace Wreckonaut.Engine;

/// <summary>
/// A service plugged into the frame loop (input, physics, rendering, audio). Systems run in the
/// order they were added, around the components' own calls.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>Start of a frame, before any component runs (input polling).</summary>
    public virtual void BeginFrame() { }

    /// <summary>After the components' FixedUpdate, once per fixed step (automatic physics).</summary>
    public virtual void AfterFixedUpdate() { }

    /// <summary>After LateUpdate: draw the frame.</summary>
    public virtual void Render() { }

    /// <summary>Very end of a frame, after destroys and scene changes.</summary>
    public virtual void EndFrame() { }

    /// <summary>The runtime is being reset or shut down.</summary>
    public virtual void Shutdown() { }
}
