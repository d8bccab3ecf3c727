using Script.GamePlay.Controller;
using Wreckonaut.Engine;

namespace Script.Base;

// The player's two volumes and the game's one mixer they drive.
public sealed partial class DataManager
{
    /// <summary>The game's mixer, for the whole app run: the music player, the menus and every run play through it.</summary>
    public AudioMixer masterMixer = RunMixer.Create();

    /// <summary>
    /// The effects slider: keeps the linear level (clamped to 0..1) as <see cref="SFXVolume"/> and sets
    /// "SFXVolume" and "GamePlaySFXVolume" to it in decibels. The caller saves when the player is done.
    /// </summary>
    public void SetSFXVolume(float linear)
    {
        if (!float.IsFinite(linear)) return;
        SFXVolume = Math.Clamp(linear, 0f, 1f);
        ApplyVolumes();
    }

    /// <summary>The music slider: as <see cref="SetSFXVolume"/> for <see cref="MusicVolume"/>, "MusicVolume" and "GamePlayMusicVolume".</summary>
    public void SetMusicVolume(float linear)
    {
        if (!float.IsFinite(linear)) return;
        MusicVolume = Math.Clamp(linear, 0f, 1f);
        ApplyVolumes();
    }

    /// <summary>Sets the mixer's four exposed parameters from the profile's two volumes.</summary>
    public void ApplyVolumes()
    {
        float sfx = linearToDecibel(SFXVolume), music = linearToDecibel(MusicVolume);
        masterMixer.SetFloat(RunMixer.SFXVolume, sfx);
        masterMixer.SetFloat(RunMixer.GamePlaySFXVolume, sfx);
        masterMixer.SetFloat(RunMixer.MusicVolume, music);
        masterMixer.SetFloat(RunMixer.GamePlayMusicVolume, music);
    }
}
