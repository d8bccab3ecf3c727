namespace Wreckonaut.Engine;

/// <summary>
/// Plays a clip into a mixer group. <see cref="Play"/> restarts the clip; <see cref="PlayOneShot"/>
/// layers extra copies that play out once. Volume (0 to 1) is scaled by the group's decibels;
/// pitch speeds the clip up (2 = an octave up, twice as fast). Switching the node off stops it.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioVoices.Voice? _voice;

    public AudioClip? Clip { get; set; }
    public AudioMixerGroup? OutputGroup { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnAwake { get; set; }

    /// <summary>Stereo position from −1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    /// <summary>0 plays the same everywhere; 1 pans fully by the position relative to the listener.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Whether the main clip is playing (one-shots not counted).</summary>
    public bool IsPlaying => _voice is { Finished: false };

    /// <summary>Seconds into the main clip.</summary>
    public float PlaybackTime => _voice is { Finished: false } v ? (float)(v.Position / v.Clip.SampleRate) : 0f;

    /// <summary>What this source sends to the speakers, group volumes included.</summary>
    public float EffectiveVolume => Mute ? 0f : Math.Max(0f, Volume) * (OutputGroup?.Gain ?? 1f);

    internal float EffectivePan
    {
        get
        {
            float pan = Pan;
            if (SpatialBlend > 0f && AudioListener.Current is { } listener && listener.IsActiveAndEnabled)
            {
                float side = (Node.Position.X - listener.Node.Position.X) / MathF.Max(listener.PanDistance, 1e-3f);
                pan += SpatialBlend * side;
            }
            return Math.Clamp(pan, -1f, 1f);
        }
    }

    public void Play()
    {
        StopMain();
        if (Clip == null || !IsActiveAndEnabled) return;
        _voice = AudioVoices.Start(this, Clip, 1f, oneShot: false);
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (IsActiveAndEnabled) AudioVoices.Start(this, clip, volumeScale, oneShot: true);
    }

    /// <summary>Stops the main clip and every one-shot of this source.</summary>
    public void Stop()
    {
        AudioVoices.StopAll(this);
        _voice = null;
    }

    /// <summary>Animates the volume; chain <c>.OnComplete(source.Stop)</c> to stop at the end of a fade-out.</summary>
    public Tween Fade(float toVolume, float seconds) => Tween.To(() => Volume, v => Volume = v, toVolume, seconds).SetTarget(this).SetEase(Ease.Linear);

    private void StopMain()
    {
        if (_voice != null) AudioVoices.Stop(_voice);
        _voice = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected override void OnDisable() => Stop();
}
