using Wreckonaut.Engine;

namespace Script.GamePlay.Controller;

/// <summary>The run's audio mixer: effects and music groups with the run's own groups under them, each exposed in decibels.</summary>
public static class RunMixer
{
    public const string SFXVolume = "SFXVolume";
    public const string MusicVolume = "MusicVolume";
    public const string GamePlaySFXVolume = "GamePlaySFXVolume";
    public const string GamePlayMusicVolume = "GamePlayMusicVolume";

    /// <summary>The group the run's sound effects play into.</summary>
    public const string GamePlaySFX = "GamePlaySFX";

    public static AudioMixer Create()
    {
        var mixer = new AudioMixer();
        var sfx = mixer.AddGroup("SFX");
        var music = mixer.AddGroup("Music");
        mixer.Expose(SFXVolume, sfx);
        mixer.Expose(MusicVolume, music);
        mixer.Expose(GamePlaySFXVolume, mixer.AddGroup(GamePlaySFX, sfx));
        mixer.Expose(GamePlayMusicVolume, mixer.AddGroup("GamePlayMusic", music));
        return mixer;
    }
}
