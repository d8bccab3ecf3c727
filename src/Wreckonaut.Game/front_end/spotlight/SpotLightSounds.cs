using Script.GamePlay.HUD;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>The spotlight's sounds, made in code: two alternating ticks, the unlock fanfare; the honk and chime are the menus', coins the results' own.</summary>
internal static class SpotLightSounds
{
    public static readonly Lazy<AudioClip> Click1 = new(() => SoundKit.Clip("SpotLightClick1", SoundKit.Notes([("A5", 0.05f)], Waveform.Square, Envelope.Pluck, 0.25f)));
    public static readonly Lazy<AudioClip> Click2 = new(() => SoundKit.Clip("SpotLightClick2", SoundKit.Notes([("E5", 0.05f)], Waveform.Square, Envelope.Pluck, 0.25f)));
    public static readonly Lazy<AudioClip> Unlocked = new(() => SoundKit.Clip("SpotLightUnlocked",
        SoundKit.Notes([("C5", 0.1f), ("E5", 0.1f), ("G5", 0.1f), ("C6", 0.35f)], Waveform.Triangle, Envelope.Pluck, 0.4f)));
    public static Lazy<AudioClip> Money => RunUISounds.Cash;
}
