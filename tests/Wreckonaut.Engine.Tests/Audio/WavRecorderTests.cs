/*
 * Covers audio output at two levels. One test pumps a recorder by hand while a looping clip plays
 * in a scene, then loads the WAV back; the other passes single samples to the mix limiter.
 */
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests.Audio;

public class WavRecorderTests : EngineTest
{
    [Fact]
    public void The_recorder_writes_as_much_of_the_mix_as_the_frames_lasted_into_a_wav_that_reads_back()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("wreckonaut-wav-").FullName, "mix.wav");
        float frame = 0.3f;
        // The recorder takes each pump's length from this lambda, so changing frame changes how
        // much the next Pump writes.
        var recorder = new WavRecorder(path, () => frame);
        var scene = LoadScene("Audio", _ => { });
        var source = scene.Add(new Node("Speaker")).AddComponent(new AudioSource
        {
            Clip = AudioClip.FromSamples("dc", Enumerable.Repeat(0.5f, WavRecorder.Rate).ToArray()), Loop = true, Volume = 0.5f,
        });
        source.Play();
        recorder.Pump();
        frame = 0.2f;
        recorder.Pump();
        source.Stop();
        recorder.Pump();
        recorder.Dispose();

        var clip = AudioClip.Load(path);
        Assert.Equal((2, WavRecorder.Rate), (clip.Channels, clip.SampleRate));
        // The three pumps last 0.3 + 0.2 + 0.2 = 0.7 s.
        Assert.Equal(0.7f * WavRecorder.Rate, clip.Frames, 1f);
        // Stereo samples are interleaved, hence the factor 2. Clip 0.5 at volume 0.5 gives 0.25
        // until Stop.
        Assert.All(clip.Samples[..(int)(0.5f * WavRecorder.Rate * 2)], s => Assert.Equal(0.25f, s, 0.001f));
        Assert.All(clip.Samples[(int)(0.5f * WavRecorder.Rate * 2)..], s => Assert.Equal(0f, s));
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f)]
    [InlineData(-0.8f, -0.8f, -0.8f)]
    [InlineData(1.2f, 0.95f, 0.999f)]
    [InlineData(-4f, -1f, -0.999f)]
    public void The_mix_passes_below_its_knee_and_rounds_off_peaks_short_of_full_scale(float sample, float low, float high) =>
        Assert.InRange(AudioVoices.Limit(sample), low, high);
}
