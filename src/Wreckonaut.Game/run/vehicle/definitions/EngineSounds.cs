using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle.Definitions;

/// <summary>The vehicle's own sound besides its engine (whose loops are each class's, see EngineVoices): the skid.</summary>
public static class EngineSounds
{
    /// <summary>Tyres scrabbling for grip: a rasp of filtered noise under a wavering squeal.</summary>
    public static readonly Lazy<AudioClip> Skid = new(() => SoundKit.Clip("Skid", SoundKit.Shape(SoundKit.Mix(
        SoundKit.LowPass(SoundKit.Noise(1.2f, 0.5f), 2500f),
        SoundKit.Sweep(1150f, 980f, 1.2f, Waveform.Triangle, 0.16f),
        SoundKit.Sweep(1720f, 1500f, 1.2f, Waveform.Sine, 0.08f)), new Envelope(0.02f, 0.3f, 0.6f, 0.4f))));
}
