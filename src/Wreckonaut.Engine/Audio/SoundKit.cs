namespace Wreckonaut.Engine;

public enum Waveform { Sine, Square, Triangle, Saw }

/// <summary>Attack, decay and release in seconds and a sustain level from 0 to 1.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A short pluck: instant attack, a quick fall to silence.</summary>
    public static readonly Envelope Pluck = new(0.005f, 0.25f, 0f, 0.05f);

    /// <summary>Softly in and out, holding full volume between.</summary>
    public static readonly Envelope Pad = new(0.05f, 0f, 1f, 0.1f);

    /// <summary>Gain at a time into a sound of a given length; the release ends at the sound's end.</summary>
    public float At(float time, float length)
    {
        float releaseStart = MathF.Max(0f, length - Release);
        float level;
        if (time < Attack) level = time / Attack;
        else if (time < Attack + Decay) level = 1f - (1f - Sustain) * (time - Attack) / Decay;
        else level = Sustain;
        if (time >= releaseStart && Release > 0f) level *= MathF.Max(0f, (length - time) / Release);
        return level;
    }
}

/// <summary>
/// Sounds made in code, as mono float samples at <see cref="SampleRate"/>: tones and sweeps of
/// the usual waveforms, white and brown noise, envelopes, filtering, mixing and joining, and
/// note sequences for jingles. Wrap the result with <see cref="Clip"/>.
/// </summary>
public static class SoundKit
{
    public const int SampleRate = 44100;

    public static AudioClip Clip(string name, float[] samples) => AudioClip.FromSamples(name, samples);

    public static float[] Silence(float seconds) => new float[Frames(seconds)];

    /// <summary>
    /// A steady tone. With <paramref name="seamless"/> the length becomes a whole number of cycles
    /// (nudging the frequency by a hair to fit whole samples) so it loops without a click.
    /// </summary>
    public static float[] Tone(float frequency, float seconds, Waveform wave = Waveform.Sine, float volume = 1f, bool seamless = false)
    {
        if (seamless)
        {
            float cycles = MathF.Max(1, MathF.Round(seconds * frequency));
            int frames = Math.Max(1, (int)MathF.Round(cycles / frequency * SampleRate));
            frequency = cycles * SampleRate / frames;
            seconds = (float)frames / SampleRate;
        }
        return Sweep(frequency, frequency, seconds, wave, volume);
    }

    /// <summary>A tone gliding from one frequency to another (revs, whistles, falling bombs).</summary>
    public static float[] Sweep(float fromHz, float toHz, float seconds, Waveform wave = Waveform.Sine, float volume = 1f)
    {
        var samples = new float[Frames(seconds)];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = samples.Length > 1 ? (float)i / (samples.Length - 1) : 0f;
            samples[i] = volume * Shape(wave, (float)(phase - Math.Floor(phase)));
            phase += (fromHz + (toHz - fromHz) * t) / SampleRate;
        }
        return samples;
    }

    /// <summary>White noise, or brown noise (deep rumble) when <paramref name="brown"/>.</summary>
    public static float[] Noise(float seconds, float volume = 1f, bool brown = false, int seed = 1)
    {
        var random = new Random(seed);
        var samples = new float[Frames(seconds)];
        float walk = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float white = (float)random.NextDouble() * 2f - 1f;
            if (brown)
            {
                walk = Math.Clamp(walk * 0.995f + white * 0.1f, -1f, 1f);
                samples[i] = walk * volume;
            }
            else samples[i] = white * volume;
        }
        return samples;
    }

    /// <summary>Shapes the loudness over time (returns new samples).</summary>
    public static float[] Shape(float[] samples, Envelope envelope)
    {
        var shaped = new float[samples.Length];
        float length = (float)samples.Length / SampleRate;
        for (int i = 0; i < samples.Length; i++) shaped[i] = samples[i] * envelope.At((float)i / SampleRate, length);
        return shaped;
    }

    /// <summary>A one-pole low-pass filter: softens noise into thuds and rumbles.</summary>
    public static float[] LowPass(float[] samples, float cutoffHz)
    {
        var filtered = new float[samples.Length];
        float a = 1f - MathF.Exp(-MathF.Tau * cutoffHz / SampleRate);
        float y = 0;
        for (int i = 0; i < samples.Length; i++) filtered[i] = y += a * (samples[i] - y);
        return filtered;
    }

    public static float[] Gain(float[] samples, float gain) => samples.Select(s => s * gain).ToArray();

    /// <summary>Plays sounds over each other (the result is as long as the longest), clipped to −1..1.</summary>
    public static float[] Mix(params float[][] parts)
    {
        var mixed = new float[parts.Length == 0 ? 0 : parts.Max(p => p.Length)];
        foreach (var part in parts)
            for (int i = 0; i < part.Length; i++) mixed[i] += part[i];
        for (int i = 0; i < mixed.Length; i++) mixed[i] = Math.Clamp(mixed[i], -1f, 1f);
        return mixed;
    }

    public static float[] Concat(params float[][] parts) => parts.SelectMany(p => p).ToArray();

    /// <summary>A tune: each note (a name like "C5" or "F#4", or "-" for a rest) for its seconds, shaped by an envelope.</summary>
    public static float[] Notes(IEnumerable<(string Note, float Seconds)> notes, Waveform wave = Waveform.Square, Envelope? envelope = null, float volume = 0.5f)
    {
        var shape = envelope ?? Envelope.Pluck;
        return Concat(notes.Select(n => n.Note == "-" ? Silence(n.Seconds) : Shape(Tone(NoteFrequency(n.Note), n.Seconds, wave, volume), shape)).ToArray());
    }

    /// <summary>Equal-tempered frequency of a note name, A4 = 440 Hz.</summary>
    public static float NoteFrequency(string note)
    {
        int[] semitone = [9, 11, 0, 2, 4, 5, 7];
        int letter = char.ToUpperInvariant(note[0]) - 'A';
        if (letter is < 0 or > 6) throw new FormatException($"not a note: {note}");
        int at = 1, shift = 0;
        while (at < note.Length && note[at] is '#' or 'b') { shift += note[at] == '#' ? 1 : -1; at++; }
        int octave = int.Parse(note.AsSpan(at), System.Globalization.CultureInfo.InvariantCulture);
        int fromA4 = semitone[letter] + shift - 9 + (octave - 4) * 12;
        return 440f * MathF.Pow(2f, fromA4 / 12f);
    }

    private static int Frames(float seconds) => Math.Max(0, (int)MathF.Round(seconds * SampleRate));

    private static float Shape(Waveform wave, float cycle) => wave switch
    {
        Waveform.Sine => MathF.Sin(cycle * MathF.Tau),
        Waveform.Square => cycle < 0.5f ? 1f : -1f,
        Waveform.Triangle => 1f - 4f * MathF.Abs(cycle - 0.5f),
        _ => 2f * cycle - 1f,
    };
}
