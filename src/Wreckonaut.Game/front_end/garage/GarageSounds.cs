using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>The garage's own short sounds, made in code: a bright chime for a new car, and the horn when the money is short.</summary>
internal static class GarageSounds
{
    public static readonly Lazy<AudioClip> Success = new(() => SoundKit.Clip("GarageSuccess",
        SoundKit.Notes([("C5", 0.08f), ("E5", 0.08f), ("G5", 0.08f), ("C6", 0.22f)], Waveform.Square, Envelope.Pluck, 0.3f)));

    /// <summary>Two detuned square tones a minor third apart, like a car horn, cut short.</summary>
    public static readonly Lazy<AudioClip> Honk = new(() => SoundKit.Clip("GarageHonk",
        SoundKit.LowPass(SoundKit.Mix(
            SoundKit.Shape(SoundKit.Tone(370f, 0.35f, Waveform.Square, 0.3f), new Envelope(0.01f, 0.05f, 0.9f, 0.06f)),
            SoundKit.Shape(SoundKit.Tone(440f, 0.35f, Waveform.Square, 0.3f), new Envelope(0.01f, 0.05f, 0.9f, 0.06f))), 1800f)));
}
