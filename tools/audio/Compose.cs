// The game's music, composed in code: a small sequencer with a drum kit, a plucked bass, off-beat
// chord stabs, a bell arpeggio and a square-wave lead, writing 16-bit mono WAV files that
// make_music.sh turns into the OGG files under content/Audio/Music.
//
//   dotnet run tools/audio/Compose.cs -- OUTDIR
//
// The two tracks are seamless loops: every note is written modulo the loop's length, so the tails
// of the last bar ring on into the first.
using System.Text;

var outDir = args.Length > 0 ? args[0] : ".";
Directory.CreateDirectory(outDir);

Write("MainTrack", Songs.MainTrack());
Write("InGameTrack", Songs.InGame());
Write("JingleOneStar", Songs.JingleOneStar());
Write("JingleTwoStars", Songs.JingleTwoStars());
Write("JingleThreeStars", Songs.JingleThreeStars());
Write("JingleRecord", Songs.JingleRecord());

void Write(string name, float[] samples)
{
    var path = Path.Combine(outDir, name + ".wav");
    Wav.Write(path, Mixing.Master(samples), Synth.Rate);
    Console.WriteLine($"{name}: {samples.Length / (float)Synth.Rate:0.0} s");
}

/// <summary>A buffer notes are added into; in a loop a note past the end wraps round to the start.</summary>
sealed class Track(float seconds, bool loop)
{
    public readonly float[] Samples = new float[(int)(seconds * Synth.Rate)];

    public void Add(float[] sound, float atSeconds, float gain = 1f)
    {
        int start = (int)(atSeconds * Synth.Rate);
        for (int i = 0; i < sound.Length; i++)
        {
            int at = start + i;
            if (at >= Samples.Length)
            {
                if (!loop) break;
                at %= Samples.Length;
            }
            Samples[at] += sound[i] * gain;
        }
    }
}

static class Synth
{
    // The rate the files ship at: no resampling afterwards, whose filter would blur the loops' seams.
    public const int Rate = 32000;

    public static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    static int N(float seconds) => Math.Max(1, (int)(seconds * Rate));

    /// <summary>Exponential decay to about −60 dB over <paramref name="seconds"/>, with a short attack.</summary>
    static float Env(int i, int n, float attack = 0.004f) =>
        MathF.Min(1f, i / (attack * Rate)) * MathF.Exp(-6.9f * i / n);

    public static float[] Kick()
    {
        int n = N(0.32f);
        var s = new float[n];
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            float t = (float)i / Rate;
            phase += (45f + 110f * MathF.Exp(-t * 28f)) / Rate;
            s[i] = 0.9f * MathF.Sin((float)(phase * Math.Tau)) * MathF.Exp(-t * 9f);
        }
        return s;
    }

    public static float[] Snare(Random random)
    {
        int n = N(0.22f);
        var s = new float[n];
        float low = 0;
        for (int i = 0; i < n; i++)
        {
            float t = (float)i / Rate;
            float white = (float)random.NextDouble() * 2f - 1f;
            low += 0.3f * (white - low);
            s[i] = 0.5f * (white - low) * MathF.Exp(-t * 18f) + 0.35f * MathF.Sin(MathF.Tau * 185f * t) * MathF.Exp(-t * 30f);
        }
        return s;
    }

    public static float[] Hat(Random random, float length = 0.05f)
    {
        int n = N(length);
        var s = new float[n];
        float last = 0;
        for (int i = 0; i < n; i++)
        {
            float white = (float)random.NextDouble() * 2f - 1f;
            s[i] = 0.22f * (white - last) * MathF.Exp(-6.9f * i / n);
            last = white;
        }
        return s;
    }

    public static float[] Clap(Random random)
    {
        var s = new float[N(0.2f)];
        foreach (float offset in new[] { 0f, 0.011f, 0.022f })
        {
            int start = (int)(offset * Rate);
            for (int i = start; i < s.Length; i++)
                s[i] += 0.18f * ((float)random.NextDouble() * 2f - 1f) * MathF.Exp(-(i - start) / (0.03f * Rate));
        }
        return s;
    }

    /// <summary>A round plucked bass: a square an octave down under a sine, darkened as it decays.</summary>
    public static float[] Bass(int midi, float seconds)
    {
        int n = N(seconds);
        var s = new float[n];
        float f = Hz(midi), low = 0;
        for (int i = 0; i < n; i++)
        {
            float t = (float)i / Rate;
            float cycle = f * t % 1f;
            float raw = 0.6f * MathF.Sin(MathF.Tau * f * t) + 0.4f * (cycle < 0.5f ? 1f : -1f);
            float cutoff = 300f + 1800f * MathF.Exp(-t * 10f);
            low += (1f - MathF.Exp(-MathF.Tau * cutoff / Rate)) * (raw - low);
            s[i] = 0.5f * low * Release(i, n, 0.02f) * MathF.Max(0.35f, MathF.Exp(-t * 3f));
        }
        return s;
    }

    /// <summary>A short bright chord on the off-beat: saw voices with a quick decay.</summary>
    public static float[] Stab(int[] chord, float seconds)
    {
        int n = N(seconds);
        var s = new float[n];
        foreach (int midi in chord)
        {
            float f = Hz(midi), low = 0;
            for (int i = 0; i < n; i++)
            {
                float saw = 2f * (f * i / Rate % 1f) - 1f;
                low += 0.25f * (saw - low);
                s[i] += 0.09f * low * Env(i, n);
            }
        }
        return s;
    }

    /// <summary>A soft organ-like pad holding a chord.</summary>
    public static float[] Pad(int[] chord, float seconds)
    {
        int n = N(seconds);
        var s = new float[n];
        foreach (int midi in chord)
        {
            float f = Hz(midi);
            for (int i = 0; i < n; i++)
            {
                float t = (float)i / Rate;
                float level = MathF.Min(1f, t / 0.08f) * Release(i, n, 0.12f);
                s[i] += 0.035f * level * (MathF.Sin(MathF.Tau * f * t) + 0.4f * MathF.Sin(MathF.Tau * 2f * f * t) + 0.15f * MathF.Sin(MathF.Tau * 3f * f * t));
            }
        }
        return s;
    }

    /// <summary>A bell: a sine with a touch of its octave and twelfth, ringing out.</summary>
    public static float[] Bell(int midi, float seconds)
    {
        int n = N(seconds);
        var s = new float[n];
        float f = Hz(midi);
        for (int i = 0; i < n; i++)
        {
            float t = (float)i / Rate;
            s[i] = 0.12f * Env(i, n, 0.002f) * (MathF.Sin(MathF.Tau * f * t) + 0.3f * MathF.Sin(MathF.Tau * 2f * f * t) * MathF.Exp(-t * 8f) + 0.12f * MathF.Sin(MathF.Tau * 3f * f * t) * MathF.Exp(-t * 14f));
        }
        return s;
    }

    /// <summary>The lead: a pulse wave with a little vibrato that comes in after the attack.</summary>
    public static float[] Lead(int midi, float seconds, float duty = 0.3f)
    {
        int n = N(seconds);
        var s = new float[n];
        float f = Hz(midi), low = 0;
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            float t = (float)i / Rate;
            float vibrato = 1f + 0.006f * MathF.Min(1f, t / 0.25f) * MathF.Sin(MathF.Tau * 5.5f * t);
            phase += f * vibrato / Rate;
            float pulse = phase % 1.0 < duty ? 1f : -1f;
            low += 0.35f * (pulse - low);
            float level = MathF.Min(1f, t / 0.01f) * (0.75f + 0.25f * MathF.Exp(-t * 6f)) * Release(i, n, 0.04f);
            s[i] = 0.16f * low * level;
        }
        return s;
    }

    static float Release(int i, int n, float seconds)
    {
        int r = (int)(seconds * Rate);
        return i > n - r ? (float)(n - i) / r : 1f;
    }
}

/// <summary>Chords and scales in C major, by MIDI note.</summary>
static class Harmony
{
    // Triads by scale degree (1-based) in the octave from C4, with the bass root below.
    public static int[] Triad(int degree, int key = 60)
    {
        int[] scale = [0, 2, 4, 5, 7, 9, 11];
        int Note(int d) => key + scale[(d - 1) % 7] + 12 * ((d - 1) / 7);
        return [Note(degree), Note(degree + 2), Note(degree + 4)];
    }

    public static int Root(int degree, int key = 60) => Triad(degree, key)[0] - 24;

    /// <summary>The major-scale note nearest above or at a MIDI note's step index.</summary>
    public static int ScaleNote(int step, int key = 72)
    {
        int[] scale = [0, 2, 4, 5, 7, 9, 11];
        int octave = (int)Math.Floor(step / 7.0);
        return key + 12 * octave + scale[((step % 7) + 7) % 7];
    }
}

/// <summary>The band playing a bar: a groove and a chord, with a melody laid over it by the song.</summary>
sealed class Band(Track track, float bpm, int seed)
{
    readonly Random _random = new(seed);
    public float Beat => 60f / bpm;
    public float Bar => 4f * Beat;

    public void Drums(int bar, bool busy, bool fill = false)
    {
        float at = bar * Bar;
        for (int beat = 0; beat < 4; beat++)
        {
            float t = at + beat * Beat;
            if (beat % 2 == 0 || (busy && beat == 3 && bar % 2 == 1)) track.Add(Synth.Kick(), t);
            if (busy && beat == 2) track.Add(Synth.Kick(), t + Beat * 0.5f, 0.6f);
            if (beat % 2 == 1) { track.Add(Synth.Snare(_random), t); track.Add(Synth.Clap(_random), t, busy ? 0.8f : 0.4f); }
            int hats = busy ? 4 : 2;
            for (int h = 0; h < hats; h++) track.Add(Synth.Hat(_random, h == hats - 1 ? 0.1f : 0.05f), t + h * Beat / hats, h % 2 == 0 ? 1f : 0.6f);
        }
        if (fill)
            for (int k = 0; k < 4; k++) track.Add(Synth.Snare(_random), at + 3 * Beat + k * Beat / 4, 0.5f + 0.15f * k);
    }

    public void Bass(int bar, int degree, bool walking)
    {
        int root = Harmony.Root(degree);
        int[] pattern = walking ? [0, 12, 7, 12, 0, 12, 7, 5] : [0, -1, 12, -1, 0, 7, -1, 12];
        for (int e = 0; e < 8; e++)
        {
            if (pattern[e] < 0) continue;
            track.Add(Synth.Bass(root + pattern[e], Beat * 0.45f), bar * Bar + e * Beat / 2);
        }
    }

    public void Stabs(int bar, int degree)
    {
        var chord = Harmony.Triad(degree);
        for (int beat = 0; beat < 4; beat++) track.Add(Synth.Stab(chord, Beat * 0.4f), bar * Bar + beat * Beat + Beat / 2);
    }

    public void Pad(int bar, int degree) => track.Add(Synth.Pad(Harmony.Triad(degree, 48), Bar), bar * Bar);

    public void Arpeggio(int bar, int degree)
    {
        var chord = Harmony.Triad(degree, 72);
        int[] order = [0, 1, 2, 1, 0, 2, 1, 2];
        for (int e = 0; e < 8; e++) track.Add(Synth.Bell(chord[order[e]] + (e >= 4 ? 12 : 0), Beat * 0.9f), bar * Bar + e * Beat / 2, 0.7f);
    }

    /// <summary>A phrase in eighths: scale steps from C5, null a rest, <see cref="Hold"/> holding the note before.</summary>
    public void Melody(int bar, IReadOnlyList<int?> steps, int transpose = 0)
    {
        for (int e = 0; e < steps.Count; e++)
        {
            if (steps[e] is not int step) continue;
            int length = 1;
            while (e + length < steps.Count && steps[e + length] == Hold) length++;
            if (step == Hold) continue;
            track.Add(Synth.Lead(Harmony.ScaleNote(step) + transpose, length * Beat / 2 * 0.92f), bar * Bar + e * Beat / 2);
        }
    }

    public const int Hold = 99;
}

static class Songs
{
    const int H = Band.Hold;

    // I–V–vi–IV and friends; each list is one degree per bar.
    static readonly int[] Verse = [1, 5, 6, 4, 1, 5, 4, 5];
    static readonly int[] Chorus = [4, 5, 3, 6, 2, 5, 1, 1];

    /// <summary>The menus' tune: easy-going, bouncy, 118 beats a minute, 32 bars.</summary>
    public static float[] MainTrack()
    {
        const float bpm = 118f;
        var track = new Track(32 * 4 * 60f / bpm, loop: true);
        var band = new Band(track, bpm, seed: 7);
        int?[][] a =
        [
            [4, H, 2, 4, 5, H, 4, 2], [1, H, H, 2, 4, H, null, null], [2, H, 0, 2, 4, H, 5, 4], [3, H, 2, 1, 2, H, H, null],
        ];
        int?[][] b =
        [
            [5, H, 7, H, 6, 5, 4, H], [4, 5, 6, H, 4, H, 1, null], [4, H, 2, 4, 5, H, 7, 5], [4, H, H, H, null, null, null, null],
        ];
        for (int bar = 0; bar < 32; bar++)
        {
            bool chorus = bar >= 16 && bar < 24;
            int degree = chorus ? Chorus[bar % 8] : Verse[bar % 8];
            band.Drums(bar, busy: chorus || bar >= 24, fill: bar % 8 == 7);
            band.Bass(bar, degree, walking: chorus);
            band.Pad(bar, degree);
            if (bar >= 4) band.Stabs(bar, degree);
            if (bar % 2 == 0 || chorus) band.Arpeggio(bar, degree);
            if (bar >= 8) band.Melody(bar, (chorus ? b : a)[bar % 4], bar >= 24 ? 12 : 0);
        }
        return track.Samples;
    }

    /// <summary>The in-game tune: faster and brighter, 136 beats a minute, 36 bars.</summary>
    public static float[] InGame()
    {
        const float bpm = 136f;
        var track = new Track(36 * 4 * 60f / bpm, loop: true);
        var band = new Band(track, bpm, seed: 11);
        int[] drive = [1, 1, 4, 5, 6, 4, 5, 5];
        int?[][] riff =
        [
            [0, 2, 4, H, 7, H, 4, 2], [3, H, 4, 3, 2, H, 1, H], [0, 2, 4, H, 7, 8, 9, 7], [8, H, 7, H, 4, H, null, null],
        ];
        int?[][] lift =
        [
            [7, H, H, 9, 8, 7, 6, 7], [8, H, 7, 6, 5, H, 4, H], [5, 6, 7, H, 9, H, 11, H], [9, H, H, H, 7, H, null, null],
        ];
        for (int bar = 0; bar < 36; bar++)
        {
            int section = bar / 12;
            int degree = section == 1 ? Chorus[bar % 8] : drive[bar % 8];
            band.Drums(bar, busy: bar >= 2, fill: bar % 4 == 3);
            band.Bass(bar, degree, walking: true);
            band.Stabs(bar, degree);
            if (section != 0 || bar >= 4) band.Arpeggio(bar, degree);
            if (section == 1) band.Pad(bar, degree);
            if (bar >= 4) band.Melody(bar, (section == 1 ? lift : riff)[bar % 4], section == 2 ? 12 : 0);
        }
        return track.Samples;
    }

    static float[] Jingle(float bpm, int bars, Action<Band> play)
    {
        var track = new Track(bars * 4 * 60f / bpm + 1.2f, loop: false);
        play(new Band(track, bpm, seed: 3));
        return track.Samples;
    }

    /// <summary>A shrug: a falling line over a wobbly chord.</summary>
    public static float[] JingleOneStar() => Jingle(100f, 1, band =>
    {
        band.Melody(0, [4, H, 3, H, 2, H, 1, H], -12);
        band.Pad(0, 4);
        band.Bass(0, 4, walking: false);
    });

    /// <summary>A pleased little rise and a landing.</summary>
    public static float[] JingleTwoStars() => Jingle(120f, 1, band =>
    {
        band.Melody(0, [0, 2, 4, H, 7, H, H, H]);
        band.Stabs(0, 1);
        band.Drums(0, busy: false);
        band.Bass(0, 1, walking: false);
    });

    /// <summary>A fanfare with the whole band.</summary>
    public static float[] JingleThreeStars() => Jingle(128f, 2, band =>
    {
        band.Melody(0, [0, 2, 4, 7, H, 4, 7, H]);
        band.Melody(1, [9, H, 8, H, 7, H, H, H]);
        band.Stabs(0, 1); band.Stabs(1, 5);
        band.Arpeggio(0, 1); band.Arpeggio(1, 1);
        band.Drums(0, busy: true); band.Drums(1, busy: true, fill: true);
        band.Bass(0, 1, walking: true); band.Bass(1, 5, walking: true);
    });

    /// <summary>The big one: the fanfare climbing a key higher and ending on a held high note.</summary>
    public static float[] JingleRecord() => Jingle(132f, 3, band =>
    {
        band.Melody(0, [0, 2, 4, 7, H, 4, 7, H]);
        band.Melody(1, [8, 9, 10, 11, H, 9, 11, H]);
        band.Melody(2, [14, H, H, H, H, H, H, H]);
        band.Stabs(0, 1); band.Stabs(1, 4); band.Stabs(2, 1);
        band.Arpeggio(0, 1); band.Arpeggio(1, 4); band.Arpeggio(2, 1);
        band.Pad(2, 1);
        band.Drums(0, busy: true); band.Drums(1, busy: true, fill: true); band.Drums(2, busy: true);
        band.Bass(0, 1, walking: true); band.Bass(1, 4, walking: true); band.Bass(2, 1, walking: false);
    });
}

static class Mixing
{
    /// <summary>A gentle limiter: peaks above 0.8 are rounded off, then the whole is levelled to −3 dBFS (the low-rate encoder overshoots by up to 2 dB).</summary>
    public static float[] Master(float[] samples)
    {
        var shaped = samples.Select(s => MathF.Abs(s) < 0.8f ? s : MathF.Sign(s) * (0.8f + 0.2f * MathF.Tanh((MathF.Abs(s) - 0.8f) / 0.2f))).ToArray();
        float peak = shaped.Max(MathF.Abs);
        float gain = peak > 0 ? 0.7f / peak : 1f;
        return shaped.Select(s => s * gain).ToArray();
    }
}

static class Wav
{
    public static void Write(string path, float[] samples, int rate)
    {
        using var file = new BinaryWriter(File.Create(path));
        int bytes = samples.Length * 2;
        file.Write(Encoding.ASCII.GetBytes("RIFF")); file.Write(36 + bytes);
        file.Write(Encoding.ASCII.GetBytes("WAVEfmt ")); file.Write(16); file.Write((short)1); file.Write((short)1);
        file.Write(rate); file.Write(rate * 2); file.Write((short)2); file.Write((short)16);
        file.Write(Encoding.ASCII.GetBytes("data")); file.Write(bytes);
        foreach (var s in samples) file.Write((short)Math.Clamp(MathF.Round(s * 32767f), -32768, 32767));
    }
}
