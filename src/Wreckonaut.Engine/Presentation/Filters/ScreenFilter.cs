using System.Numerics;

namespace Wreckonaut.Engine;

/// <summary>Named shader inputs a filter sets before its pass.</summary>
public interface IFilterUniforms
{
    void Set(string name, float value);
    void Set(string name, Vector2 value);

    /// <summary>A colour as a vec4.</summary>
    void Set(string name, Color value);
}

/// <summary>
/// A full-screen effect drawn over the world after the screen cameras and before screen-space
/// layers. It is on while the component is enabled on an active node; live filters apply in scene
/// order. Each pass gets the frame as <c>texture0</c> plus <c>time</c> (seconds) and
/// <c>resolution</c> (pixels), and whatever <see cref="WriteUniforms"/> sets.
/// </summary>
public abstract class ScreenFilter : Component
{
    /// <summary>The GLSL 330 fragment shader of this kind of filter.</summary>
    public abstract string FragmentShader { get; }

    public abstract void WriteUniforms(IFilterUniforms uniforms);

    /// <summary>True when the filter would leave the frame unchanged, so its pass can be skipped.</summary>
    public virtual bool LeavesFrameUnchanged => false;
}
