/*
 * Mixes four engine loops, low and high revs each with an accelerating and a decelerating version,
 * into one engine sound. TakeEngineLoops must run first, since the play, fade and mix steps work
 * on the fields it fills and skip empty ones. HandleSounds then turns revs and throttle into a
 * pitch per rev band and a volume per loop.
 */
using Script.GamePlay.Controller;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle;

// The engine's sound follows the revs and the throttle once the vehicle is built.
public sealed partial class Player
{
    private const float EngineFadeSeconds = 0.3f;

    private AudioSource? _lowAccelClip;
    private AudioSource? _lowDecelClip;
    private AudioSource? _highAccelClip;
    private AudioSource? _highDecelClip;

    /// <summary>The screech of the wheels when an over-revved start stalls; set by the scene.</summary>
    public AudioSource? SkidSFX;

    internal EngineSoundMix EngineSound { get; private set; }

    /// <summary>
    /// Builds a new array from the fields at each read, so read it only after they are assigned.
    /// </summary>
    private AudioSource?[] EngineLoops => [_lowAccelClip, _lowDecelClip, _highAccelClip, _highDecelClip];

    private void TakeEngineLoops(VehicleReferences references)
    {
        _lowAccelClip = references.LowAccelClip;
        _lowDecelClip = references.LowDecelClip;
        _highAccelClip = references.HighAccelClip;
        _highDecelClip = references.HighDecelClip;
        // Without a controller or mixer this is null, and the loops are still given that null
        // group.
        var group = _gameController?.MasterMixer?.FindGroup(RunMixer.GamePlaySFX);
        foreach (var loop in EngineLoops)
            if (loop != null) loop.OutputGroup = group;
        if (SkidSFX != null) SkidSFX.OutputGroup = group;
    }

    private void PlayEngineLoops()
    {
        // The pattern also rejects null, and a loop already playing is not started again.
        foreach (var loop in EngineLoops)
            if (loop is { IsPlaying: false }) loop.Play();
    }

    private void FadeEngineLoops()
    {
        foreach (var loop in EngineLoops) loop?.Fade(0f, EngineFadeSeconds);
    }

    private void HandleSounds()
    {
        if (!_vehicleInited) return;
        var mix = EngineSound = EngineSoundMix.For(Revs, _accel);
        // EngineSound is already updated here, but the loops are left alone so that new volumes do
        // not override a fade-out.
        if (CurrentMode == Mode.LeavingRamp) return;
        Set(_lowAccelClip, mix.LowPitch, mix.LowAccel);
        Set(_lowDecelClip, mix.LowPitch, mix.LowDecel);
        Set(_highAccelClip, mix.HighPitch, mix.HighAccel);
        Set(_highDecelClip, mix.HighPitch, mix.HighDecel);
    }

    private static void Set(AudioSource? loop, float pitch, float volume)
    {
        if (loop == null) return;
        loop.Pitch = pitch;
        loop.Volume = volume;
    }
}
