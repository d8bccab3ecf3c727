/*
 * Passes three factors to a shader fetched by name and reports when all are neutral, so the pass
 * can be skipped.
 */
namespace Wreckonaut.Engine;

/// <summary>Scales brightness, contrast and saturation of the frame; 1 leaves each unchanged.</summary>
public sealed class BrightnessContrastSaturation : ScreenFilter
{
    public float Brightness { get; set; } = 1f;
    public float Contrast { get; set; } = 1f;
    public float Saturation { get; set; } = 1f;

    public override string FragmentShader => FilterShaders.Get("brightness_contrast_saturation");
    /// <summary>
    /// The comparison is exact: a factor eased to 0.999 still runs the pass, and all three must
    /// equal 1.
    /// </summary>
    public override bool LeavesFrameUnchanged => Brightness == 1f && Contrast == 1f && Saturation == 1f;

    public override void WriteUniforms(IFilterUniforms uniforms)
    {
        uniforms.Set("brightness", Brightness);
        uniforms.Set("contrast", Contrast);
        uniforms.Set("saturation", Saturation);
    }
}
