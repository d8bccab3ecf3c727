using System.Numerics;

namespace Wreckonaut.Engine;

/// <summary>One wave of a noise profile: its size and how many times a second it swings.</summary>
public readonly record struct NoiseWave(float Amplitude, float Frequency, float Phase);

/// <summary>
/// The shape of a camera shake: a few slow and fast waves for each of x, y (world units) and
/// roll (degrees). Waves at unrelated frequencies add up to motion that does not visibly repeat.
/// </summary>
public sealed record NoiseProfile(NoiseWave[] X, NoiseWave[] Y, NoiseWave[] Roll)
{
    /// <summary>A gentle hand-held drift.</summary>
    public static readonly NoiseProfile Handheld = new(
        [new(0.30f, 0.73f, 0.0f), new(0.12f, 2.11f, 1.3f)],
        [new(0.30f, 0.61f, 2.1f), new(0.12f, 1.87f, 0.4f)],
        [new(0.80f, 0.37f, 0.9f), new(0.30f, 1.13f, 2.7f)]);
}

/// <summary>
/// Procedural shake of a virtual camera: <see cref="AmplitudeGain"/> scales the profile's size
/// (0 is still) and <see cref="FrequencyGain"/> its speed.
/// </summary>
public sealed class CameraNoise
{
    private float _time;

    public NoiseProfile Profile { get; set; } = NoiseProfile.Handheld;
    public float AmplitudeGain { get; set; }
    public float FrequencyGain { get; set; } = 1f;

    /// <summary>Advances the noise and returns the offset to add (position in world units, roll in degrees).</summary>
    internal (Vector2 Offset, float Roll) Advance(float dt)
    {
        // Time runs at the frequency gain, so changing the gain changes speed without a jump.
        _time += dt * FrequencyGain;
        if (AmplitudeGain == 0f) return (Vector2.Zero, 0f);
        return (new Vector2(Sum(Profile.X), Sum(Profile.Y)) * AmplitudeGain, Sum(Profile.Roll) * AmplitudeGain);
    }

    private float Sum(NoiseWave[] waves)
    {
        float value = 0;
        foreach (var w in waves) value += w.Amplitude * MathF.Sin(MathF.Tau * w.Frequency * _time + w.Phase);
        return value;
    }
}
