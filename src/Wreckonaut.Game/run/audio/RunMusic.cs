using Wreckonaut.Engine;

namespace Script.GamePlay.Audio;

/// <summary>
/// The run's own music, in the gameplay music group: the in-game track loops under the run from its
/// start, and gives way to the results jingle; a retry brings it back.
/// </summary>
public sealed class RunMusic : Component
{
    /// <summary>The track sits under the engine, the crashes and the announcer.</summary>
    public const float TrackVolume = 0.45f;

    public const float GiveWaySeconds = 0.4f;

    public AudioSource Track = null!;
    public AudioSource Jingle = null!;

    protected override void Start() => Resume();

    /// <summary>The track fades out and the jingle plays in its place.</summary>
    public void PlayJingle(AudioClip clip)
    {
        Tweens.Kill(Track);
        Track.Fade(0f, GiveWaySeconds).SetUpdate(realTime: true).OnComplete(Track.Stop);
        Jingle.Stop();
        Jingle.Clip = clip;
        Jingle.Play();
    }

    /// <summary>The jingle stops and the track plays again at its level.</summary>
    public void Resume()
    {
        Jingle.Stop();
        Tweens.Kill(Track);
        Track.Volume = TrackVolume;
        if (!Track.IsPlaying) Track.Play();
    }
}
