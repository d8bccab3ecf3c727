using Script.GamePlay.HUD;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>The profile bar's sounds, made in code: coins for a paid prize, an engine riff for a car.</summary>
internal static class ProfileBarSounds
{
    public static Lazy<AudioClip> Cash => RunUISounds.Cash;

    /// <summary>A revving engine: a rough low tone swept up and let go.</summary>
    public static readonly Lazy<AudioClip> Riff = new(() => SoundKit.Clip("Riff",
        SoundKit.Mix(
            SoundKit.Shape(SoundKit.Sweep(70f, 210f, 0.7f, Waveform.Saw, 0.35f), new Envelope(0.02f, 0.3f, 0.6f, 0.25f)),
            SoundKit.Shape(SoundKit.LowPass(SoundKit.Noise(0.7f, 0.2f, seed: 11), 900f), new Envelope(0.02f, 0.3f, 0.4f, 0.25f)))));

    public static AudioSource Source(Node parent, string name, Lazy<AudioClip> clip) => RunUISounds.Source(parent, name, clip, 0.8f);
}
