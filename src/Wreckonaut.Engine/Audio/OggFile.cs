using Raylib_cs;

namespace Wreckonaut.Engine;

/// <summary>Decodes Ogg Vorbis through raylib's decoder (no audio device needed).</summary>
internal static class OggFile
{
    // raylib reports every file it reads on standard output, which belongs to the program
    // (simulate prints its JSON there): only its warnings and errors are wanted.
    static OggFile() => Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

    public static unsafe AudioClip Read(string name, string path)
    {
        var wave = Raylib.LoadWave(path);
        if (!Raylib.IsWaveValid(wave)) throw new InvalidDataException($"{path}: not a readable OGG file");
        try
        {
            int channels = (int)wave.Channels;
            float* samples = Raylib.LoadWaveSamples(wave);
            // Raylib-cs calls raylib's frame count SampleCount: samples per channel.
            var copy = new ReadOnlySpan<float>(samples, (int)wave.SampleCount * channels).ToArray();
            Raylib.UnloadWaveSamples(samples);
            return new AudioClip(name, channels > 2 ? KeepFrontPair(copy, channels) : copy, (int)wave.SampleRate, Math.Min(channels, 2));
        }
        finally
        {
            Raylib.UnloadWave(wave);
        }
    }

    /// <summary>Keeps the front left and right channels of a surround file.</summary>
    private static float[] KeepFrontPair(float[] samples, int channels)
    {
        var stereo = new float[samples.Length / channels * 2];
        for (int f = 0; f < stereo.Length / 2; f++)
        {
            stereo[f * 2] = samples[f * channels];
            stereo[f * 2 + 1] = samples[f * channels + 1];
        }
        return stereo;
    }
}
