using System.Collections;
using Wreckonaut.Engine;

namespace Script.GamePlay.HUD;

/// <summary>
/// The jingle, the crowd's cheer and the fireworks that suit the stars and the record: a record or
/// two or three stars are cheered with fireworks, one star or none gets a quieter crowd, and a run
/// that wrecked nothing gets no fireworks and only a murmur, whatever its record says.
/// </summary>
internal sealed class ResultsCelebration(AudioSource crowd, AudioSource launch, IReadOnlyList<ParticleSystem> fireworks, IReadOnlyList<AudioSource> pops)
{
    public const float FirstPopSeconds = 0.8f;
    public const float CrowdFadeSeconds = 0.5f;
    public const float NothingWreckedCrowdVolume = 0.2f;

    public const string CompleteTitle = "LEVEL COMPLETE", NothingWreckedTitle = "NOTHING WRECKED";

    /// <summary>The card's title for a run: only a run that wrecked something is a level completed.</summary>
    public static string TitleFor(int percentage) => percentage > 0 ? CompleteTitle : NothingWreckedTitle;

    private int _popOffset;

    /// <summary>Plays the celebration; the pops are a sequence owned by <paramref name="owner"/>, ended with its sequences.</summary>
    public void Play(Component owner, bool newRecord, int stars, int percentage, ISFXHandler? sound)
    {
        float crowdVolume;
        bool withFireworks;
        if (newRecord)
        {
            if (stars >= 2) sound?.PlayLevelCompleteWithRecord();
            (crowdVolume, withFireworks) = (1f, true);
        }
        else if (stars == 2)
        {
            sound?.PlayResults2Star();
            (crowdVolume, withFireworks) = (0.7f, true);
        }
        else if (stars == 3)
        {
            sound?.PlayLevelCompleteNoRecord();
            (crowdVolume, withFireworks) = (1f, true);
        }
        else
        {
            sound?.PlayResults1Star();
            (crowdVolume, withFireworks) = (0.4f, false);
        }
        if (percentage == 0) (crowdVolume, withFireworks) = (NothingWreckedCrowdVolume, false);
        if (withFireworks) LaunchFireworks(owner);
        Tweens.Kill(crowd);
        crowd.Volume = crowdVolume;
        crowd.Play();
    }

    /// <summary>The fireworks stop and the crowd fades out; the pops end with their owner's sequences.</summary>
    public void Stop()
    {
        foreach (var system in fireworks) system.Stop();
        Tweens.Kill(crowd);
        crowd.Fade(0f, CrowdFadeSeconds).OnComplete(crowd.Stop);
    }

    private void LaunchFireworks(Component owner)
    {
        launch.Play();
        _popOffset = 0;
        owner.StartRoutine(Pops());
        foreach (var system in fireworks) system.Play();
    }

    private IEnumerator Pops()
    {
        yield return Wait.Seconds(FirstPopSeconds);
        while (pops.Count > 0)
        {
            pops[_popOffset].Play();
            _popOffset = (_popOffset + 1) % pops.Count;
            yield return Wait.Seconds(0.3f + Random.Shared.NextSingle() * 0.2f);
        }
    }
}
