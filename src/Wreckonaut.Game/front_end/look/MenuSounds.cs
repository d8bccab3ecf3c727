using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>The menus' sounds, made in code on first use.</summary>
internal static class MenuSounds
{
    /// <summary>A short two-tone car horn: two reedy notes a third apart, softened, with a quick swell and cut.</summary>
    public static readonly Lazy<AudioClip> Honk = new(() =>
    {
        const float seconds = 0.32f;
        var horn = SoundKit.Mix(SoundKit.Tone(392f, seconds, Waveform.Saw, 0.5f), SoundKit.Tone(494f, seconds, Waveform.Square, 0.35f));
        return SoundKit.Clip("Honk", SoundKit.Gain(SoundKit.Shape(SoundKit.LowPass(horn, 1800f), new Envelope(0.015f, 0.05f, 0.85f, 0.06f)), 0.7f));
    });

    /// <summary>A bright rising chime: a purchase went through.</summary>
    public static readonly Lazy<AudioClip> Success = new(() => SoundKit.Clip("Success",
        SoundKit.Notes([("C5", 0.08f), ("E5", 0.08f), ("G5", 0.08f), ("C6", 0.22f)], Waveform.Square, Envelope.Pluck, 0.3f)));
}
