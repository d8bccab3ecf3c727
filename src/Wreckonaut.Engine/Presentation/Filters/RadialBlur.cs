using System.Numerics;

namespace Wreckonaut.Engine;

/// <summary>Smears the frame outward from a centre; intensity 0 leaves it sharp, 0.1 is a strong zoom blur.</summary>
public sealed class RadialBlur : ScreenFilter
{
    public float Intensity { get; set; } = 0.1f;

    /// <summary>Centre in screen fractions (0,0 top-left).</summary>
    public Vector2 Center { get; set; } = new(0.5f, 0.5f);

    public override string FragmentShader => FilterShaders.Get("radial_blur");
    public override bool LeavesFrameUnchanged => Intensity == 0f;

    public override void WriteUniforms(IFilterUniforms uniforms)
    {
        uniforms.Set("intensity", Intensity);
        uniforms.Set("center", Center);
    }
}
