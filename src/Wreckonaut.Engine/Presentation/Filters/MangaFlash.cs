namespace Wreckonaut.Engine;

/// <summary>A white comic-book flash of speed lines bursting from a point; intensity 0 shows nothing.</summary>
public sealed class MangaFlash : ScreenFilter
{
    /// <summary>Centre in screen fractions from the left.</summary>
    public float CenterX { get; set; } = 0.5f;

    /// <summary>Centre in screen fractions from the top.</summary>
    public float CenterY { get; set; } = 0.5f;

    public float Intensity { get; set; } = 0.5f;

    public Color FlashColor { get; set; } = Color.White;

    public override string FragmentShader => FilterShaders.Get("manga_flash");
    public override bool LeavesFrameUnchanged => Intensity <= 0f;

    public override void WriteUniforms(IFilterUniforms uniforms)
    {
        uniforms.Set("center", new System.Numerics.Vector2(CenterX, CenterY));
        uniforms.Set("intensity", Intensity);
        uniforms.Set("flashColor", FlashColor);
    }
}
