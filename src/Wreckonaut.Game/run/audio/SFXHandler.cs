using System.Numerics;
using Script.Base;
using Script.GamePlay.Controller;
using Wreckonaut.Engine;

namespace Script.GamePlay.Audio;

/// <summary>The announcer's twelve lines, in the order of their clips.</summary>
public enum AnnouncerSlot
{
    Star1 = 0, Star2 = 1, Star3 = 2, GreenLight = 3, HighCar = 4, Intro = 5,
    LevelFailed1 = 6, LevelFailed2 = 7, NoRecord = 8, PerfectStart = 9, HightScore = 10, PoorStart = 11,
}

/// <summary>
/// The run's sound: the announcer's lines on one source (a new line cuts off the last) with the
/// crowd's answer to each on another, or for the results lines the band's jingle in place of the
/// run's music; the world sounds from four small round-robin banks that never refuse a request (the
/// oldest sound is reused), all into the gameplay effects group; mutes and restores the gameplay groups.
/// </summary>
public sealed class SFXHandler : Component, ISFXHandler
{
    public const int AnnouncerSlots = 12;

    public AudioMixer MasterMixer = null!;
    public AudioSource AnnouncerAudioSource = null!;
    public AudioSource[] GlassSFX = [];
    public AudioSource[] ExplosionSFX = [];
    public AudioSource[] MetalImpactSFX = [];
    public AudioSource[] FireSFX = [];

    /// <summary>The chosen announcer's clips, one per <see cref="AnnouncerSlot"/> (then any others); set by the scene.</summary>
    public IReadOnlyList<AudioClip> Announcer = [];

    /// <summary>What the crowd or the band plays under each line (a cheer, the horn, a jingle), one per slot.</summary>
    public IReadOnlyList<AudioClip> Reactions = [];
    public AudioSource ReactionAudioSource = null!;

    /// <summary>The run's music, which a results line's jingle replaces and a retry brings back.</summary>
    public RunMusic Music = null!;

    /// <summary>The results lines: their answer is a jingle of the band, played in place of the run's music.</summary>
    public static bool IsResultsLine(AnnouncerSlot slot) =>
        slot is AnnouncerSlot.LevelFailed1 or AnnouncerSlot.LevelFailed2 or AnnouncerSlot.NoRecord or AnnouncerSlot.HightScore;

    /// <summary>Whose volumes the gameplay groups go back to; none: full volume.</summary>
    public DataManager? Profile;

    private int _glassSFXOffset, _explosionSFXOffset, _metalImpactSFXOffset, _fireSFXOffset;

    protected override void Awake()
    {
        if (Announcer.Count < AnnouncerSlots)
            throw new InvalidOperationException($"{nameof(SFXHandler)} needs {AnnouncerSlots} announcer clips, has {Announcer.Count}");
        if (Reactions.Count != AnnouncerSlots)
            throw new InvalidOperationException($"{nameof(SFXHandler)} needs {AnnouncerSlots} reactions, has {Reactions.Count}");
    }

    public void PlayStar1() => Say(AnnouncerSlot.Star1);
    public void PlayStar2() => Say(AnnouncerSlot.Star2);
    public void PlayStar3() => Say(AnnouncerSlot.Star3);
    public void PlayGoGoGo() => Say(AnnouncerSlot.GreenLight);
    public void PlayFlyingCar() => Say(AnnouncerSlot.HighCar);
    public void PlayIntroduction() => Say(AnnouncerSlot.Intro);
    public void PlayResults1Star() => Say(AnnouncerSlot.LevelFailed1);
    public void PlayResults2Star() => Say(AnnouncerSlot.LevelFailed2);
    public void PlayLevelCompleteNoRecord() => Say(AnnouncerSlot.NoRecord);
    public void PlayPerfectStart() => Say(AnnouncerSlot.PerfectStart);
    public void PlayLevelCompleteWithRecord() => Say(AnnouncerSlot.HightScore);
    public void PlayPooreStart() => Say(AnnouncerSlot.PoorStart);

    private void Say(AnnouncerSlot slot)
    {
        Restart(AnnouncerAudioSource, Announcer[(int)slot]);
        if (IsResultsLine(slot)) Music.PlayJingle(Reactions[(int)slot]);
        else Restart(ReactionAudioSource, Reactions[(int)slot]);
    }

    private static void Restart(AudioSource source, AudioClip clip)
    {
        source.Stop();
        source.Clip = clip;
        source.Play();
    }

    public void RequestGlass(Vector2 position) => PlayNext(GlassSFX, ref _glassSFXOffset, position);
    public void RequestExplosion(Vector2 position) => PlayNext(ExplosionSFX, ref _explosionSFXOffset, position);
    public void RequestMetalImpact(Vector2 position) => PlayNext(MetalImpactSFX, ref _metalImpactSFXOffset, position);
    public void RequestFire(Vector2 position) => PlayNext(FireSFX, ref _fireSFXOffset, position);

    private static void PlayNext(AudioSource[] bank, ref int next, Vector2 position)
    {
        if (bank.Length == 0) return;
        var source = bank[next];
        source.Node.Position = position;
        source.Stop();
        source.Play();
        next = (next + 1) % bank.Length;
    }

    /// <summary>The star-car spotlight is up: the run's sound and music are silent behind it.</summary>
    public void Mute()
    {
        MasterMixer.SetFloat(RunMixer.GamePlaySFXVolume, Decibels.Silence);
        MasterMixer.SetFloat(RunMixer.GamePlayMusicVolume, Decibels.Silence);
    }

    public void UnMute()
    {
        MasterMixer.SetFloat(RunMixer.GamePlaySFXVolume, Decibels.FromLinear(Profile?.SFXVolume ?? 1f));
        MasterMixer.SetFloat(RunMixer.GamePlayMusicVolume, Decibels.FromLinear(Profile?.MusicVolume ?? 1f));
        MasterMixer.SetFloat(RunMixer.MusicVolume, Decibels.Silence);
    }

    /// <summary>A retry: every world sound stops and the run's music plays again.</summary>
    public void Dispose()
    {
        StopWorldSounds();
        Music.Resume();
    }

    protected override void OnDestroy() => StopWorldSounds();

    private void StopWorldSounds()
    {
        foreach (var bank in new[] { GlassSFX, ExplosionSFX, MetalImpactSFX, FireSFX })
            foreach (var source in bank) source.Stop();
    }
}
