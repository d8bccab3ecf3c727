/*
 * Checks the sound engine with no audio device: mixing tests render voices straight into a buffer
 * and look at the samples, while playback tests run an audio system without a device and step
 * frames. Every test starts with the same mixer, in which the gameplay music group sits below the
 * music group and each has an exposed volume. The last tests need no sources, and check the WAV
 * round trip and the generated sounds on their own.
 */
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests.Audio;

public class AudioTests : EngineTest
{
    private readonly AudioMixer _mixer = new();
    private readonly AudioMixerGroup _music, _gameplayMusic;
    private Scene _scene = null!;

    public AudioTests()
    {
        _music = _mixer.AddGroup("Music");
        _gameplayMusic = _mixer.AddGroup("GamePlayMusic", _music);
        _mixer.Expose("MusicVolume", _music);
        _mixer.Expose("GamePlayMusicVolume", _gameplayMusic);
    }

    private AudioSource Source(AudioClip clip, AudioMixerGroup? group = null, float volume = 1f)
    {
        // The scene is loaded on first use and then shared, so several sources in one test live
        // side by side.
        _scene ??= LoadScene("Audio", _ => { });
        return _scene.Add(new Node("Speaker")).AddComponent(new AudioSource { Clip = clip, OutputGroup = group, Volume = volume });
    }

    /// <summary>
    /// With every sample equal, the rendered level is simply the value times the gains applied. The
    /// default length outlasts the 256 frames a mix renders, so no silence after the end gets into
    /// the check.
    /// </summary>
    private static AudioClip Constant(float value, int frames = 4410) => AudioClip.FromSamples("dc", Enumerable.Repeat(value, frames).ToArray());

    private static float[] Mix(int frames = 256)
    {
        // Two floats per frame, one for each stereo channel.
        var buffer = new float[frames * 2];
        AudioVoices.Render(buffer, SoundKit.SampleRate);
        return buffer;
    }

    /// <summary>
    /// The expected level is the source's 0.5 times 10^(dB/20): -6.0206 dB halves it to 0.25, and
    /// values below -144 are accepted and stay silent.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(-6.0206f, 0.25f)]
    [InlineData(-144f, 0f)]
    [InlineData(-200f, 0f)]
    public void A_group_parameter_in_decibels_scales_what_its_sources_send_out(float db, float expected)
    {
        var source = Source(Constant(1f), _gameplayMusic, volume: 0.5f);
        Assert.True(_mixer.SetFloat("GamePlayMusicVolume", db));
        source.Play();
        Assert.All(Mix(), s => Assert.Equal(expected, s, 0.001f));
        Assert.Equal(expected, source.EffectiveVolume, 0.001f);
    }

    [Fact]
    public void Silencing_a_parent_group_silences_the_groups_below_it_and_unknown_parameters_are_refused()
    {
        var source = Source(Constant(0.8f), _gameplayMusic);
        _mixer.SetFloat("MusicVolume", Decibels.Silence);
        source.Play();
        // Compared without a tolerance: silence has to be a gain of exactly zero, not the tiny
        // number -144 dB works out to.
        Assert.All(Mix(), s => Assert.Equal(0f, s));
        Assert.True(source.IsPlaying, "a silenced source still plays on");
        Assert.False(_mixer.SetFloat("NoSuchVolume", 0f));
        Assert.True(_mixer.GetFloat("MusicVolume", out var db));
        Assert.Equal(-144f, db);
    }

    /// <summary>
    /// Zero has no finite logarithm, so it is pinned to -144 dB, and that has to convert back to
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -6.0206f)]
    [InlineData(0f, -144f)]
    public void Linear_volumes_convert_to_decibels_with_zero_as_silence(float linear, float db)
    {
        Assert.Equal(db, Decibels.FromLinear(linear), 0.001f);
        Assert.Equal(linear, Decibels.ToLinear(db), 0.001f);
    }

    [Fact]
    public void Without_a_device_a_clip_plays_for_its_length_at_its_pitch_and_a_loop_keeps_going()
    {
        using var log = Log.Capture();
        Runtime.AddSystem(new AudioSystem(null));
        Assert.Single(log.Lines, l => l.Message == "Sound is off: no audio device");
        var once = Source(AudioClip.FromSamples("half a second", new float[SoundKit.SampleRate / 2]));
        var fast = Source(once.Clip!);
        var loop = Source(once.Clip!);
        fast.Pitch = 2f;
        loop.Loop = true;
        once.Play(); fast.Play(); loop.Play();
        // At pitch 2 the half-second clip lasts 0.25 s, so the fast source must end between frames
        // 12 and 14, while the normal one runs on and is over by frame 26. Changing the frame step
        // or the clip length means working these counts out again.
        Frames(12);
        Assert.True(once.IsPlaying && fast.IsPlaying);
        Frames(2);
        Assert.False(fast.IsPlaying);
        Frames(12);
        Assert.False(once.IsPlaying);
        Assert.True(loop.IsPlaying);
        loop.Stop();
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void Switching_a_source_off_stops_it_and_a_fade_reaches_its_volume()
    {
        Runtime.AddSystem(new AudioSystem(null));
        // Ten seconds of sound far outlast the frames run here, so the clip's own end cannot be
        // what stops the source.
        var source = Source(Constant(1f, SoundKit.SampleRate * 10));
        source.Play();
        bool faded = false;
        source.Fade(0f, 0.2f).OnComplete(() => faded = true);
        Frames(11);
        Assert.True(faded);
        Assert.Equal(0f, source.Volume);
        source.Node.SetActive(false);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void One_shots_layer_over_the_main_clip()
    {
        var source = Source(Constant(0.25f));
        source.Play();
        source.PlayOneShot(Constant(0.5f), volumeScale: 0.5f);
        // The layers add up: 0.25 from the main clip plus 0.5 × 0.5 from the one-shot.
        Assert.All(Mix(), s => Assert.Equal(0.5f, s, 0.001f));
    }

    [Fact]
    public void A_wav_file_reads_back_the_samples_it_was_written_with()
    {
        var clip = new AudioClip("stereo", [0f, 0.5f, -0.5f, 1f, -1f, 0.25f], 22050, channels: 2);
        var read = WavFile.Read("stereo", WavFile.Write(clip));
        // Six interleaved samples over two channels make three frames. The samples include both
        // full-scale values, 1 and -1, which must not wrap round.
        Assert.Equal((22050, 2, 3), (read.SampleRate, read.Channels, read.Frames));
        for (int i = 0; i < clip.Samples.Length; i++) Assert.Equal(clip.Samples[i], read.Samples[i], 0.0001f);
    }

    [Fact]
    public void The_sound_kit_makes_tones_of_the_right_pitch_and_envelopes_that_start_and_end_silent()
    {
        var tone = SoundKit.Tone(SoundKit.NoteFrequency("A4"), 1f);
        int upward = 0;
        // Each cycle crosses zero upwards once, so one second of A4 gives about 440 crossings; the
        // range allows for one lost or gained at the ends.
        for (int i = 1; i < tone.Length; i++) if (tone[i - 1] < 0 && tone[i] >= 0) upward++;
        Assert.InRange(upward, 439, 441);

        var pluck = SoundKit.Shape(SoundKit.Tone(220, 0.5f, Waveform.Square), new Envelope(0.01f, 0.1f, 0.5f, 0.1f));
        Assert.Equal(0f, pluck[0]);
        // A square wave keeps a constant magnitude, so the sample shows the envelope alone. At
        // 0.25 s the first two stages (0.11 s) are over and the final 0.1 s has not begun, leaving
        // the held level of 0.5.
        Assert.Equal(0.5f, MathF.Abs(pluck[SoundKit.SampleRate / 4]), 0.01f);
        Assert.True(MathF.Abs(pluck[^1]) < 0.01f);

        // A seamless loop ends just before its first sample comes round again.
        var seamless = SoundKit.Tone(55, 0.3f, Waveform.Sine, seamless: true);
        // 55 Hz for 0.3 s is 16.5 cycles, so a plain cut would restart half a cycle out of phase.
        // Near zero the sine is almost straight, which lets the first step stand in for the one
        // across the join.
        float step = seamless[1] - seamless[0];
        Assert.Equal(seamless[0], seamless[^1] + step, 0.001f);
        Assert.All(SoundKit.Noise(0.1f, 0.3f), s => Assert.InRange(s, -0.3f, 0.3f));
    }
}
