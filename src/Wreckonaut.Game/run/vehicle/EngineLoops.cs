using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle;

/// <summary>The four engine loops of a built vehicle: played, mixed by revs and throttle, faded out at the launch.</summary>
internal sealed class EngineLoops
{
    /// <summary>At the launch the engine dies away quickly, leaving the rush of the flight.</summary>
    public const float FadeSeconds = 0.3f;

    private readonly AudioSource _lowAccel, _lowDecel, _highAccel, _highDecel;

    public EngineLoops(VehicleReferences vehicle, AudioMixerGroup? output)
    {
        _lowAccel = vehicle.LowAccelClip;
        _lowDecel = vehicle.LowDecelClip;
        _highAccel = vehicle.HighAccelClip;
        _highDecel = vehicle.HighDecelClip;
        foreach (var loop in All) loop.OutputGroup = output;
    }

    private AudioSource[] All => [_lowAccel, _lowDecel, _highAccel, _highDecel];

    public void Play()
    {
        foreach (var loop in All)
            if (!loop.IsPlaying) loop.Play();
    }

    public void FadeOut()
    {
        foreach (var loop in All) loop.Fade(0f, FadeSeconds);
    }

    public void Mix(EngineSoundMix mix)
    {
        Set(_lowAccel, mix.LowPitch, mix.LowAccel);
        Set(_lowDecel, mix.LowPitch, mix.LowDecel);
        Set(_highAccel, mix.HighPitch, mix.HighAccel);
        Set(_highDecel, mix.HighPitch, mix.HighDecel);
    }

    private static void Set(AudioSource loop, float pitch, float volume)
    {
        loop.Pitch = pitch;
        loop.Volume = volume;
    }
}
