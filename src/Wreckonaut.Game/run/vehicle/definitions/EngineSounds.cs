using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle.Definitions;

/// <summary>
/// The four engine loops every vehicle plays, made in code: a low rumble and a high whine, each in
/// a harder version for the throttle open and a softer one for it closing. Each loops seamlessly;
/// the vehicle bends their pitch and volume with the revs.
/// </summary>
public static class EngineSounds
{
    private const float LoopSeconds = 0.5f;

    public static readonly Lazy<AudioClip> LowAccel = new(() => Loop("Engine low accel", 40f, 700f, 0.5f));
    public static readonly Lazy<AudioClip> LowDecel = new(() => Loop("Engine low decel", 40f, 320f, 0.45f));
    public static readonly Lazy<AudioClip> HighAccel = new(() => Loop("Engine high accel", 120f, 2400f, 0.3f));
    public static readonly Lazy<AudioClip> HighDecel = new(() => Loop("Engine high decel", 120f, 900f, 0.25f));

    /// <summary>Tyres scrabbling for grip: a burst of filtered noise.</summary>
    public static readonly Lazy<AudioClip> Skid = new(() => SoundKit.Clip("Skid",
        SoundKit.Shape(SoundKit.LowPass(SoundKit.Noise(1.2f, 0.6f), 2500f), new Envelope(0.02f, 0.3f, 0.6f, 0.4f))));

    private static AudioClip Loop(string name, float hz, float cutoff, float volume) => SoundKit.Clip(name, SoundKit.LowPass(
        SoundKit.Mix(SoundKit.Tone(hz, LoopSeconds, Waveform.Saw, volume, seamless: true), SoundKit.Tone(hz * 2f, LoopSeconds, Waveform.Square, volume * 0.4f, seamless: true)),
        cutoff));
}
