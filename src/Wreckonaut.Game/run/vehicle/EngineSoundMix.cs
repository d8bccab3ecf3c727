namespace Script.GamePlay.Vehicle;

/// <summary>
/// Pitches and volumes of the four engine loops for given revs and throttle: low loops carry the
/// idle and low revs, high loops the top end; accelerating loops play with the throttle open,
/// decelerating ones as it closes.
/// </summary>
public readonly record struct EngineSoundMix(float LowPitch, float HighPitch, float HighAccel, float LowAccel, float HighDecel, float LowDecel)
{
    public const float PitchMultiplier = 0.8f;
    public const float LowPitchMin = 1f;
    public const float LowPitchMax = 5f;
    public const float HighPitchMultiplier = 0.25f;

    // The low loops hand over to the high ones as the revs climb from 0.2 to 0.8.
    public const float CrossFadeStartRevs = 0.2f;
    public const float CrossFadeRevs = 0.6f;

    /// <summary>The decelerating loops play at double gain: at idle and off the throttle they are all that sounds, and the engine must not fall quiet there.</summary>
    public const float DecelGain = 2f;

    public static EngineSoundMix For(float revs, float accel)
    {
        float pitch = MathF.Min(LowPitchMax, LowPitchMin * (1f - revs) + LowPitchMax * revs);
        float a = MathF.Abs(accel);
        float l = Math.Clamp((revs - CrossFadeStartRevs) / CrossFadeRevs, 0f, 1f);
        float accFade = 1f - (1f - a) * (1f - a);
        float decFade = 1f - a * a;
        float highFade = 1f - (1f - l) * (1f - l);
        float lowFade = 1f - l * l;
        return new EngineSoundMix(
            LowPitch: pitch * PitchMultiplier,
            HighPitch: pitch * HighPitchMultiplier * PitchMultiplier,
            HighAccel: accFade * highFade,
            LowAccel: highFade * decFade,
            HighDecel: accFade * lowFade * DecelGain,
            LowDecel: decFade * lowFade * DecelGain);
    }
}
