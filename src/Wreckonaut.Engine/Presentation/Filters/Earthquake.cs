using System.Numerics;

namespace Wreckonaut.Engine;

/// <summary>
/// Shakes the whole frame. <see cref="Speed"/> drives it: the shake oscillates faster as speed
/// rises and its reach grows up to <see cref="Amplitude"/> at <see cref="FullShakeSpeed"/>, so
/// easing speed to 0 settles the picture smoothly.
/// </summary>
public sealed class Earthquake : ScreenFilter
{
    private float _phase;

    public float Speed { get; set; } = 20f;

    /// <summary>Largest offset, as fractions of the screen's width and height.</summary>
    public Vector2 Amplitude { get; set; } = new(0.008f, 0.008f);

    public float FullShakeSpeed { get; set; } = 20f;

    public override string FragmentShader => FilterShaders.Get("earthquake");
    public override bool LeavesFrameUnchanged => Speed == 0f;

    /// <summary>The frame's offset right now, in screen fractions.</summary>
    public Vector2 Offset
    {
        get
        {
            float reach = Math.Clamp(Speed / FullShakeSpeed, 0f, 1f);
            return Amplitude * reach * new Vector2(MathF.Sin(_phase), MathF.Cos(_phase * 1.37f));
        }
    }

    protected override void Update() => _phase += Speed * Time.DeltaTime;

    public override void WriteUniforms(IFilterUniforms uniforms)
    {
        uniforms.Set("offset", Offset);
        uniforms.Set("margin", Amplitude);
    }
}
