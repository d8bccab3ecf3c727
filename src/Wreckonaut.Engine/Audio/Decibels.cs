namespace Wreckonaut.Engine;

/// <summary>Volume in decibels: 0 dB is full volume, −144 dB (or less) is silence.</summary>
public static class Decibels
{
    public const float Silence = -144f;

    public static float ToLinear(float db) => db <= Silence ? 0f : MathF.Pow(10f, db / 20f);

    /// <summary>20·log10(v); 0 (or less) becomes −144.</summary>
    public static float FromLinear(float linear) => linear <= 0f ? Silence : MathF.Max(Silence, 20f * MathF.Log10(linear));
}
