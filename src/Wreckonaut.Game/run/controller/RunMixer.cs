using Wreckonaut.Engine;

namespace Script.GamePlay.Controller;

/// <summary>
/// The game's audio mixer: the menus' effects and music, and the run's own effects and music, four
/// groups side by side under the master, each exposed in decibels. They sit side by side so that each
/// parameter alone sets its group (the settings write the same level into a menu group and its run
/// twin, which nested would count twice), and the menus' music can be silenced while the run's plays.
/// </summary>
public static class RunMixer
{
    public const string SFXVolume = "SFXVolume";
    public const string MusicVolume = "MusicVolume";
    public const string GamePlaySFXVolume = "GamePlaySFXVolume";
    public const string GamePlayMusicVolume = "GamePlayMusicVolume";

    /// <summary>The group the menus' sounds play into.</summary>
    public const string SFX = "SFX";

    /// <summary>The group the music player's tracks play into.</summary>
    public const string Music = "Music";

    /// <summary>The group the run's sound effects play into.</summary>
    public const string GamePlaySFX = "GamePlaySFX";

    /// <summary>The group the run's own music and jingles play into.</summary>
    public const string GamePlayMusic = "GamePlayMusic";

    /// <summary>Headroom for the run's pile-ups: the engine, the crashes, the crowd, the announcer and the music together stay clear of full scale.</summary>
    public const float MasterDb = -4f;

    public static AudioMixer Create()
    {
        var mixer = new AudioMixer();
        mixer.Master.VolumeDb = MasterDb;
        mixer.Expose(SFXVolume, mixer.AddGroup(SFX));
        mixer.Expose(MusicVolume, mixer.AddGroup(Music));
        mixer.Expose(GamePlaySFXVolume, mixer.AddGroup(GamePlaySFX));
        mixer.Expose(GamePlayMusicVolume, mixer.AddGroup(GamePlayMusic));
        return mixer;
    }
}
