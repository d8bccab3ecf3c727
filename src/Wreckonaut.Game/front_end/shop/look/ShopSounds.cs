using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>The shop's two short sounds, made in code: a bright till chime for a purchase and a low buzz for one the player cannot afford.</summary>
internal static class ShopSounds
{
    public static readonly Lazy<AudioClip> Success = new(() => SoundKit.Clip("ShopSuccess",
        SoundKit.Notes([("G5", 0.06f), ("C6", 0.06f), ("E6", 0.06f), ("G6", 0.2f)], Waveform.Triangle, Envelope.Pluck, 0.4f)));

    public static readonly Lazy<AudioClip> Fail = new(() => SoundKit.Clip("ShopFail",
        SoundKit.Notes([("D3", 0.12f), ("A2", 0.26f)], Waveform.Square, Envelope.Pluck, 0.3f)));
}
