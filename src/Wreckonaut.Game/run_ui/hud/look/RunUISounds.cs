/*
 * Builds the interface's sound clips from notes, noise and sweeps, and attaches them to nodes.
 * Each clip is synthesised when its Lazy value is first read and then shared. Source reads that
 * value at once, so the cost falls when the source is created, not when it is played.
 */
using Wreckonaut.Engine;

namespace Script.GamePlay.HUD;

/// <summary>The in-run interface's own short sounds, made in code: the go blip, coins, the crowd and fireworks.</summary>
internal static class RunUISounds
{
    public static readonly Lazy<AudioClip> Go = new(() => SoundKit.Clip("Go", SoundKit.Notes([("C5", 0.07f), ("G5", 0.16f)], Waveform.Square, Envelope.Pluck, 0.35f)));

    public static readonly Lazy<AudioClip> Cash = new(() => SoundKit.Clip("Cash",
        SoundKit.Notes([("E6", 0.05f), ("B6", 0.05f), ("E7", 0.18f)], Waveform.Triangle, Envelope.Pluck, 0.4f)));

    /// <summary>
    /// Reads from the inside out: noise is low-passed, then shaped by the envelope. The seed is a
    /// constant, so the noise does not depend on chance.
    /// </summary>
    public static readonly Lazy<AudioClip> Crowd = new(() => SoundKit.Clip("Crowd",
        SoundKit.Shape(SoundKit.LowPass(SoundKit.Noise(3f, 0.5f, brown: true, seed: 7), 1400f), new Envelope(0.4f, 0f, 1f, 0.8f))));

    /// <summary>
    /// The hiss and the rising sweep are given the same length, 0.7, so both layers end together.
    /// </summary>
    public static readonly Lazy<AudioClip> Launch = new(() => SoundKit.Clip("FireworkLaunch",
        SoundKit.Mix(SoundKit.Shape(SoundKit.Noise(0.7f, 0.35f, seed: 3), new Envelope(0.05f, 0.5f, 0.2f, 0.15f)), SoundKit.Sweep(300f, 1500f, 0.7f, Waveform.Sine, 0.15f))));

    public static readonly Lazy<AudioClip> Pop = new(() => SoundKit.Clip("FireworkPop",
        SoundKit.Shape(SoundKit.LowPass(SoundKit.Noise(0.35f, 0.8f, seed: 5), 2500f), Envelope.Pluck)));

    /// <summary>A silent-until-played source on its own child node.</summary>
    public static AudioSource Source(Node parent, string name, Lazy<AudioClip> clip, float volume = 1f) =>
        parent.AddChild(name).AddComponent(new AudioSource { Clip = clip.Value, Volume = volume });
}
