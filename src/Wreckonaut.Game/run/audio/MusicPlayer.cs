using Script.Base;
using Script.GamePlay.Controller;
using Wreckonaut.Engine;

namespace Script.GamePlay.Audio;

/// <summary>
/// The one music player of the app run: the main track (the menus' tune, on the player's own node)
/// plays from the title until the first run, which hands over to the second track, the in-game tune,
/// that the menus, the garage and the spotlight then fade up and down. Both play into the music group;
/// with the profile's music at 0 the fades leave the second track alone.
/// </summary>
public sealed class MusicPlayer : Component, IMusicPlayer
{
    public const float HandOverSeconds = 1f;
    public const float FadeSeconds = 2f;

    private static readonly ClassSlot<MusicPlayer> _instance = new();

    /// <summary>The live player; none before the first menu scene made one.</summary>
    public static MusicPlayer? Instance => _instance.Value;

    public AudioMixer MasterMixer = null!;
    public DataManager Profile = null!;
    public AudioSource UIMusic = null!;
    private AudioSource _music = null!;

    public AudioSource MainTrack => _music;

    protected override void Awake()
    {
        if (Instance is { } live && live != this && !live.Node.IsDestroyed)
        {
            Destroy(Node);
            return;
        }
        _instance.Value = this;
        SceneManager.DontDestroyOnLoad(Node);
        _music = Node.GetComponent<AudioSource>()
            ?? throw new InvalidOperationException($"{nameof(MusicPlayer)} needs the main track's source on its own node");
    }

    protected override void Start()
    {
        if (Instance != this) return;
        UnMute();
        _music.Play();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) _instance.Value = null;
    }

    public void UnMute() => MasterMixer.SetFloat(RunMixer.MusicVolume, DataManager.linearToDecibel(Profile.MusicVolume));

    public void Mute() => MasterMixer.SetFloat(RunMixer.MusicVolume, Decibels.Silence);

    /// <summary>
    /// The main track still on: it fades out over a second and the second track starts, silent.
    /// Otherwise the second track fades to the music volume times <paramref name="amount"/>.
    /// </summary>
    public void FadeDown(float amount)
    {
        if (_music.IsPlaying)
        {
            FadeOutAndStop(_music);
            return;
        }
        if (Profile.MusicVolume > 0f) Fade(UIMusic, Profile.MusicVolume * amount, FadeSeconds);
    }

    /// <summary>The second track fades to the music volume, or to <paramref name="amount"/> if that is less.</summary>
    public void FadeUp(float amount)
    {
        if (Profile.MusicVolume > 0f) Fade(UIMusic, MathF.Min(Profile.MusicVolume, amount), FadeSeconds);
    }

    /// <summary>The second track starts silent and, unless the music is off, takes over from the main track within a second.</summary>
    public void CrossFadeToUIMusic()
    {
        StartSilent(UIMusic);
        if (Profile.MusicVolume <= 0f) return;
        Fade(_music, 0f, HandOverSeconds).OnComplete(_music.Stop);
        Fade(UIMusic, Profile.MusicVolume, HandOverSeconds);
    }

    private void FadeOutAndStop(AudioSource track) => Fade(track, 0f, HandOverSeconds).OnComplete(() =>
    {
        track.Stop();
        StartSilent(UIMusic);
    });

    private static void StartSilent(AudioSource track)
    {
        Tweens.Kill(track);
        track.Volume = 0f;
        track.Play();
    }

    // Music fades keep real time: a slowed-down crash does not stretch them. A new fade replaces the running one.
    private static Tween Fade(AudioSource track, float volume, float seconds)
    {
        Tweens.Kill(track);
        return track.Fade(volume, seconds).SetUpdate(realTime: true);
    }

    /// <summary>
    /// The live player, or a new one in the scene (it then moves to the app-wide scene): the main and
    /// second tracks, looping, in the music group of the profile's mixer.
    /// </summary>
    public static MusicPlayer Ensure(Scene scene, DataManager profile)
    {
        if (Instance is { } live && !live.Node.IsDestroyed) return live;
        var group = scene.Require(profile.masterMixer.FindGroup(RunMixer.Music), nameof(MusicPlayer), RunMixer.Music);
        var node = scene.Add(new Node(nameof(MusicPlayer)));
        node.AddComponent(new AudioSource { Clip = MusicTracks.Main.Value, OutputGroup = group, Loop = true });
        var second = node.AddChild(nameof(UIMusic)).AddComponent(new AudioSource { Clip = MusicTracks.InGame.Value, OutputGroup = group, Loop = true });
        return node.AddComponent(new MusicPlayer { MasterMixer = profile.masterMixer, Profile = profile, UIMusic = second });
    }
}
