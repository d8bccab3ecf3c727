/*
 * Covers the path from stored volumes to what is heard: the profile writes its volumes to the
 * mixer in decibels, MusicPlayer fades between the main and the in-game track, and SFXHandler
 * plays glass sounds and results jingles. Load builds a small scene through a callback, which is
 * also where tests pick up the object they need. Fades take time, so their results are read only
 * after enough frames have passed. The last test reads the shipped music files themselves.
 */
using System.Numerics;
using Script.Base;
using Script.GamePlay.Audio;
using Script.GamePlay.Controller;
using Script.Scenes;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Show;

/// <summary>The game's mixer, the music player and the sound handler's banks.</summary>
public class MusicAndMixerTests : GameTest
{
    /// <summary>
    /// Two effects parameters, then two music ones; the expected values in the volume test are
    /// listed in this order.
    /// </summary>
    private static readonly string[] Parameters = [RunMixer.SFXVolume, RunMixer.GamePlaySFXVolume, RunMixer.MusicVolume, RunMixer.GamePlayMusicVolume];

    /// <summary>
    /// NaN stands for a parameter the mixer does not know, so a missing one fails the comparison
    /// and does not pass as 0 dB.
    /// </summary>
    private static float Db(AudioMixer mixer, string parameter) => mixer.GetFloat(parameter, out float db) ? db : float.NaN;

    private static Scene Load(string name, Action<Scene> build)
    {
        SceneManager.Register(name, build);
        SceneManager.Load(name);
        Frames(2);
        return SceneManager.GetLoaded(name)!;
    }

    /// <summary>
    /// Decibels are 20 * log10(volume): 0.5 gives -6.0206 and 0.25 gives -12.0412. Zero has no
    /// logarithm and is held at -144.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0f, -6.0206f)]
    [InlineData(0f, 1f, -144f, 0f)]
    [InlineData(0.25f, 0f, -12.0412f, -144f)]
    public void The_stored_volumes_set_the_four_mixer_parameters_in_decibels_at_start_and_the_settings_entry_point_sets_them_again(
        float sfx, float music, float sfxDb, float musicDb)
    {
        // Stored before Boot, because the volumes have to be there when the profile is loaded.
        Prefs.SetFloat("SFXVolume", sfx);
        Prefs.SetFloat("MusicVolume", music);
        Boot();
        var profile = DataManager.Data!;
        var mixer = profile.masterMixer;
        float[] expected = [sfxDb, sfxDb, musicDb, musicDb];
        for (int i = 0; i < Parameters.Length; i++) Assert.Equal(expected[i], Db(mixer, Parameters[i]), 0.001f);

        // The sliders swap the two volumes round; a value out of range is held to 0..1, a broken one ignored.
        profile.SetSFXVolume(music);
        // Adding 3 puts each case above 1, so the music volume is held at 1, which is the 0 dB
        // expected at the end. The NaN that follows must leave that 1 in place.
        profile.SetMusicVolume(sfx + 3f);
        profile.SetMusicVolume(float.NaN);
        Assert.Equal((music, Math.Min(1f, sfx + 3f)), (profile.SFXVolume, profile.MusicVolume));
        Assert.Equal(musicDb, Db(mixer, RunMixer.GamePlaySFXVolume), 0.001f);
        Assert.Equal(0f, Db(mixer, RunMixer.GamePlayMusicVolume), 0.001f);
    }

    [Fact]
    public void A_run_plays_through_the_profiles_mixer_whose_groups_stand_side_by_side()
    {
        var profile = new DataManager();
        var mixer = profile.masterMixer;
        mixer.SetFloat(RunMixer.MusicVolume, Decibels.Silence);
        // The run's music is not under the menus' music: silencing one leaves the other.
        Assert.Equal(Decibels.ToLinear(RunMixer.MasterDb), mixer.FindGroup(RunMixer.GamePlayMusic)!.Gain, 0.001f);
        Assert.Equal(0f, mixer.FindGroup(RunMixer.Music)!.Gain);
    }

    /// <summary>
    /// The volume is set on the profile before the player is made, so the player starts with it.
    /// The callback runs inside Load, which is why player is filled by the time it is returned.
    /// </summary>
    private (MusicPlayer Player, DataManager Profile) MusicIn(float musicVolume)
    {
        var profile = new DataManager { MusicVolume = musicVolume };
        MusicPlayer player = null!;
        Load("Menu", scene => player = MusicPlayer.Ensure(scene, profile));
        return (player, profile);
    }

    [Fact]
    public void With_the_music_off_the_fades_leave_the_in_game_track_alone_and_the_music_group_is_silent()
    {
        var (player, profile) = MusicIn(0f);
        Assert.True(player.MainTrack.IsPlaying);
        player.MainTrack.Stop();
        // A volume that neither fade asks for, so any touch by a fade would show.
        player.UIMusic.Volume = 0.3f;
        player.UIMusic.Play();

        player.FadeUp(0.7f);
        Frames(60);
        player.FadeDown(0.7f);
        Frames(120);
        Assert.Equal(0.3f, player.UIMusic.Volume);
        Assert.Equal(Decibels.Silence, Db(profile.masterMixer, RunMixer.MusicVolume));
    }

    [Fact]
    public void The_run_hands_the_main_track_over_to_the_silent_in_game_track_which_the_menus_then_fade_up()
    {
        var (player, profile) = MusicIn(0.8f);
        Assert.Equal(-1.938f, Db(profile.masterMixer, RunMixer.MusicVolume), 0.001f);

        player.FadeDown(0f);
        Frames(40);
        Assert.True(player.MainTrack.IsPlaying, "the main track fades over a second");
        Frames(15);
        Assert.False(player.MainTrack.IsPlaying);
        Assert.True(player.UIMusic.IsPlaying);
        Assert.Equal(0f, player.UIMusic.Volume);

        player.FadeUp(1f);
        Frames(110);
        // The target is the smaller of the asked level and the profile's volume: asking for 1 with
        // the music at 0.8 ends at 0.8, and asking for 0.7 ends at 0.7, not at their product.
        Assert.Equal(0.8f, player.UIMusic.Volume, 0.001f);
        player.FadeUp(0.7f);
        Frames(110);
        Assert.Equal(0.7f, player.UIMusic.Volume, 0.001f);

        // A second player made later (another menu scene) gives way to the live one.
        Load("Another menu", scene => Assert.Same(player, MusicPlayer.Ensure(scene, profile)));
        Assert.Single(SceneManager.FindAll<MusicPlayer>());
    }

    [Fact]
    public void The_thirteenth_glass_sound_on_a_bank_of_twelve_restarts_the_first_source_where_it_is_asked_for()
    {
        Runtime.AddSystem(new AudioSystem(null));
        SFXHandler handler = null!;
        Load("Sounds", scene => RunAudio.Add(scene, handler = new SFXHandler(), RunMixer.Create()));
        Assert.Equal(RunAudio.GlassSources, handler.GlassSFX.Length);
        // Each source is put at the x of its request, 0 to 11, so a position tells which request
        // used it last.
        for (int i = 0; i < RunAudio.GlassSources; i++) handler.RequestGlass(new Vector2(i, 0));
        Frames(5);
        Assert.All(handler.GlassSFX, source => Assert.True(source.IsPlaying));
        float before = handler.GlassSFX[0].PlaybackTime;

        handler.RequestGlass(new Vector2(40, 2));
        // The bank wraps round: the thirteenth request takes source 0, and source 1 still stands
        // where the second request put it.
        Assert.Equal(new Vector2(40, 2), handler.GlassSFX[0].Node.Position);
        Assert.True(handler.GlassSFX[0].PlaybackTime < before, "the oldest glass sound starts again");
        Assert.Equal(new Vector2(1, 0), handler.GlassSFX[1].Node.Position);
    }

    [Fact]
    public void A_results_line_plays_its_jingle_in_place_of_the_runs_music_and_a_retry_brings_the_music_back()
    {
        SFXHandler handler = null!;
        Load("Sounds", scene => RunAudio.Add(scene, handler = new SFXHandler(), RunMixer.Create()));
        Assert.True(handler.Music.Track.IsPlaying);

        handler.PlayLevelCompleteWithRecord();
        Assert.Same(MusicTracks.Record.Value, handler.Music.Jingle.Clip);
        Frames(30);
        Assert.False(handler.Music.Track.IsPlaying);
        Assert.True(handler.Music.Jingle.IsPlaying);

        // Disposing the handler is how the retry is played here: it stops the jingle and starts
        // the track again at its full volume.
        handler.Dispose();
        Assert.False(handler.Music.Jingle.IsPlaying);
        Assert.True(handler.Music.Track.IsPlaying);
        Assert.Equal(RunMusic.TrackVolume, handler.Music.Track.Volume);
    }

    [Fact]
    public void Every_shipped_piece_of_music_loads_and_the_tracks_are_loops_of_about_a_minute()
    {
        var files = Directory.GetFiles(Path.Combine(Folders.Content, "Audio", MusicTracks.Folder));
        // Both lists are sorted and compared whole, so a file that is missing fails the test and
        // so does one without a name in the list.
        Assert.Equal(MusicTracks.Names.Order(), files.Select(Path.GetFileNameWithoutExtension).Order());
        foreach (var file in files)
        {
            var clip = AudioClip.Load(file);
            Assert.True(clip.Samples.Max(MathF.Abs) > 0.3f, $"{clip.Name} is nearly silent");
            // A name ending in Track must last 30 to 108 seconds; other pieces are jingles of 2 to
            // 7.2 seconds.
            float expected = clip.Name.EndsWith("Track") ? 60f : 4f;
            Assert.InRange(clip.Length, expected * 0.5f, expected * 1.8f);
            Assert.InRange(new FileInfo(file).Length, 1, 400_000);
        }
    }
}
