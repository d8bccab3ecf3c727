namespace Wreckonaut.Engine;

/// <summary>Sound in memory: float samples from −1 to 1, one or two channels interleaved.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate, int channels = 1)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "clips are mono or stereo");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string Name { get; }
    public float[] Samples { get; }
    public int SampleRate { get; }
    public int Channels { get; }
    public int Frames => Samples.Length / Channels;
    public float Length => (float)Frames / SampleRate;

    /// <summary>Mono samples made in code (see <see cref="SoundKit"/>).</summary>
    public static AudioClip FromSamples(string name, float[] samples, int sampleRate = SoundKit.SampleRate) => new(name, samples, sampleRate);

    /// <summary>A WAV or OGG file.</summary>
    public static AudioClip Load(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        return Path.GetExtension(path).ToLowerInvariant() switch
        {
            ".wav" => WavFile.Read(name, File.ReadAllBytes(path)),
            ".ogg" => OggFile.Read(name, path),
            _ => throw new NotSupportedException($"{path}: only .wav and .ogg sounds can be loaded"),
        };
    }

    /// <summary>A sound shipped in content/Audio, by its path there without extension (WAV preferred, then OGG).</summary>
    public static AudioClip FromContent(string name)
    {
        var stem = Path.Combine(Folders.Content, "Audio", name);
        foreach (var extension in new[] { ".wav", ".ogg" })
            if (File.Exists(stem + extension)) return Load(stem + extension);
        throw new FileNotFoundException($"no sound {name} in {Path.Combine(Folders.Content, "Audio")}");
    }
}
