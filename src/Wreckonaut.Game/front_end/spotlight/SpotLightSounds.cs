using Script.GamePlay.HUD;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>The spotlight's sounds, made in code: two alternating ticks, the unlock fanfare, the honk; coins are the results' own.</summary>
internal static class SpotLightSounds
{
    public static readonly Lazy<AudioClip> Click1 = new(() => SoundKit.Clip("SpotLightClick1", SoundKit.Notes([("A5", 0.05f)], Waveform.Square, Envelope.Pluck, 0.25f)));
    public static readonly Lazy<AudioClip> Click2 = new(() => SoundKit.Clip("SpotLightClick2", SoundKit.Notes([("E5", 0.05f)], Waveform.Square, Envelope.Pluck, 0.25f)));
    public static readonly Lazy<AudioClip> Unlocked = new(() => SoundKit.Clip("SpotLightUnlocked",
        SoundKit.Notes([("C5", 0.1f), ("E5", 0.1f), ("G5", 0.1f), ("C6", 0.35f)], Waveform.Triangle, Envelope.Pluck, 0.4f)));
    public static readonly Lazy<AudioClip> Honk = new(() => SoundKit.Clip("Honk",
        SoundKit.Shape(SoundKit.Mix(SoundKit.Tone(330f, 0.35f, Waveform.Square, 0.25f), SoundKit.Tone(415f, 0.35f, Waveform.Square, 0.2f)), new Envelope(0.01f, 0.05f, 0.9f, 0.08f))));
    public static readonly Lazy<AudioClip> Success = new(() => SoundKit.Clip("Success",
        SoundKit.Notes([("G5", 0.08f), ("C6", 0.08f), ("E6", 0.25f)], Waveform.Triangle, Envelope.Pluck, 0.35f)));
    public static Lazy<AudioClip> Money => RunUISounds.Cash;
}
