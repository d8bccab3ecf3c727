/*
 * Builds each clip as float samples from seeded noise, tones and sweeps, shaped and mixed through
 * SoundKit, so a given sound comes out the same every time. The public fields are lazy: nothing is
 * computed until someone reads Value, and the finished clip is then kept and shared by all its
 * users. RunAudio reads them while it sets up the run scene, so that is when the work is done. The
 * private helpers return raw samples for one layer or, for cheers, brass and chimes, a whole clip.
 */
using Wreckonaut.Engine;

namespace Script.GamePlay.Audio;

/// <summary>
/// The run's world sounds and the announcer's calls, made in code: glass, explosions, metal
/// impacts and fire for the round-robin banks; the crowd's murmur, cheers, gasp and groan; an air
/// horn, a fanfare, a chime and a buzzer under the announcer's lines.
/// </summary>
public static class RunSounds
{
    /// <summary>
    /// High-passed noise makes the shatter, and the five pings are falling shards. Their starts are
    /// spaced unevenly, from 0.02 to 0.28 s, and their pitches jump about, so they don't read as a
    /// tune.
    /// </summary>
    public static readonly Lazy<AudioClip> Glass = new(() => SoundKit.Clip("Glass", SoundKit.Mix(
        SoundKit.Shape(HighPass(SoundKit.Noise(0.45f, 0.7f, seed: 11), 3500f), new Envelope(0.002f, 0.12f, 0.25f, 0.25f)),
        Ping(4200f, 0.02f), Ping(5600f, 0.07f), Ping(3700f, 0.13f), Ping(6100f, 0.2f), Ping(4800f, 0.28f))));

    /// <summary>
    /// Three layers of different length: a 2.2 s rumble, a sine falling from 95 to 28 Hz for the
    /// boom, and a brighter 0.9 s burst. The two noises use different seeds so that they don't move
    /// together.
    /// </summary>
    public static readonly Lazy<AudioClip> Explosion = new(() => SoundKit.Clip("Explosion", SoundKit.Mix(
        SoundKit.Shape(SoundKit.LowPass(SoundKit.Noise(2.2f, 1f, brown: true, seed: 21), 380f), new Envelope(0.004f, 0.35f, 0.45f, 1.5f)),
        SoundKit.Shape(SoundKit.Sweep(95f, 28f, 1.4f, Waveform.Sine, 0.9f), new Envelope(0.004f, 0.4f, 0.3f, 0.8f)),
        SoundKit.Shape(SoundKit.LowPass(SoundKit.Noise(0.9f, 0.5f, seed: 22), 2200f), new Envelope(0.002f, 0.2f, 0.2f, 0.5f)))));

    /// <summary>A heavy clang: a thud under a few bell-like partials that ring out.</summary>
    public static readonly Lazy<AudioClip> MetalImpact = new(() => SoundKit.Clip("Metal impact", SoundKit.Mix(
        SoundKit.Shape(SoundKit.LowPass(SoundKit.Noise(0.3f, 0.9f, seed: 31), 600f), new Envelope(0.002f, 0.12f, 0f, 0.05f)),
        Ring(210f, 0.7f, 0.35f), Ring(347f, 0.55f, 0.25f), Ring(563f, 0.4f, 0.18f), Ring(901f, 0.3f, 0.12f))));

    /// <summary>
    /// The crackles are given the same 3 s as the hiss beneath them; change both lengths together,
    /// or one will run on without the other.
    /// </summary>
    public static readonly Lazy<AudioClip> Fire = new(() => SoundKit.Clip("Fire", SoundKit.Mix(
        SoundKit.Shape(SoundKit.LowPass(SoundKit.Noise(3f, 0.6f, brown: true, seed: 41), 900f), new Envelope(0.3f, 0f, 1f, 1.2f)),
        Crackles(3f, 40, seed: 42))));

    /// <summary>Rushing air, a seamless loop.</summary>
    public static readonly Lazy<AudioClip> Wind = new(() => SoundKit.Clip("Wind", Seamless(SoundKit.Mix(
        SoundKit.LowPass(SoundKit.Noise(4.5f, 0.5f, seed: 81), 700f), SoundKit.LowPass(SoundKit.Noise(4.5f, 0.6f, brown: true, seed: 82), 300f)), 0.5f)));

    /// <summary>The car's body slamming into the ground: a thud and a crunch.</summary>
    public static readonly Lazy<AudioClip> Landing = new(() => SoundKit.Clip("Landing", SoundKit.Mix(
        SoundKit.Shape(SoundKit.LowPass(SoundKit.Noise(0.6f, 1f, brown: true, seed: 91), 220f), new Envelope(0.003f, 0.2f, 0.2f, 0.3f)),
        SoundKit.Shape(SoundKit.Sweep(80f, 40f, 0.4f, Waveform.Sine, 0.8f), new Envelope(0.003f, 0.25f, 0f, 0.1f)),
        SoundKit.Shape(SoundKit.LowPass(SoundKit.Noise(0.35f, 0.5f, seed: 92), 1800f), new Envelope(0.002f, 0.15f, 0.1f, 0.15f)))));

    /// <summary>The stands' murmur, a seamless loop.</summary>
    public static readonly Lazy<AudioClip> CrowdLoop = new(() => SoundKit.Clip("Crowd loop",
        Seamless(SoundKit.LowPass(SoundKit.Noise(6.5f, 0.45f, brown: true, seed: 51), 1100f), 0.5f)));

    /// <summary>
    /// The three cheers differ in length, loudness and seed, so a bigger one is not just a louder
    /// copy. BigCheer also serves as the roar at the impact, so changing it alters both places.
    /// </summary>
    public static readonly Lazy<AudioClip> SmallCheer = new(() => Crowd("Cheer small", 1.8f, 0.5f, 61));
    public static readonly Lazy<AudioClip> Cheer = new(() => Crowd("Cheer", 2.4f, 0.7f, 62));
    public static readonly Lazy<AudioClip> BigCheer = new(() => Crowd("Cheer big", 3.2f, 0.9f, 63));

    /// <summary>The crowd draws breath as the car leaves the ramp.</summary>
    public static readonly Lazy<AudioClip> Gasp = new(() => SoundKit.Clip("Gasp", SoundKit.Mix(
        SoundKit.Shape(SoundKit.LowPass(SoundKit.Noise(1.6f, 0.7f, brown: true, seed: 71), 700f), new Envelope(0.5f, 0.3f, 0.7f, 0.6f)),
        SoundKit.Shape(SoundKit.Sweep(280f, 420f, 1.6f, Waveform.Triangle, 0.12f), new Envelope(0.5f, 0.3f, 0.6f, 0.6f)))));

    /// <summary>The crowd's disappointed groan, falling away, when the car misses the stack.</summary>
    public static readonly Lazy<AudioClip> Groan = new(() => SoundKit.Clip("Groan", SoundKit.Mix(
        SoundKit.Shape(SoundKit.LowPass(SoundKit.Noise(2f, 0.7f, brown: true, seed: 72), 900f), new Envelope(0.15f, 0.4f, 0.6f, 1.2f)),
        SoundKit.Shape(SoundKit.Sweep(330f, 190f, 2f, Waveform.Triangle, 0.14f), new Envelope(0.15f, 0.4f, 0.6f, 1.2f)),
        SoundKit.Shape(SoundKit.Sweep(262f, 150f, 2f, Waveform.Triangle, 0.1f), new Envelope(0.2f, 0.4f, 0.6f, 1.2f)))));

    /// <summary>
    /// Two short blasts and a long one, 1.1 s in all with the gaps.
    /// </summary>
    public static readonly Lazy<AudioClip> AirHorn = new(() => SoundKit.Clip("Air horn", SoundKit.Concat(
        Horn(0.22f), SoundKit.Silence(0.08f), Horn(0.22f), SoundKit.Silence(0.08f), Horn(0.5f))));

    public static readonly Lazy<AudioClip> Fanfare = new(() => Brass("Fanfare", [("G4", 0.14f), ("C5", 0.14f), ("E5", 0.14f), ("G5", 0.3f), ("E5", 0.14f), ("G5", 0.6f)]));
    public static readonly Lazy<AudioClip> PerfectStart = new(() => Chime("Perfect start", ["C6", "E6", "G6", "C7"]));
    public static readonly Lazy<AudioClip> PoorStart = new(() => SoundKit.Clip("Poor start",
        SoundKit.LowPass(SoundKit.Notes([("A2", 0.3f), ("-", 0.06f), ("F2", 0.5f)], Waveform.Square, Envelope.Pad, 0.35f), 1200f)));

    /// <summary>
    /// The leading silence places the ping inside a mix: Ping(4800, 0.28) sounds from 0.28 to 0.46
    /// s.
    /// </summary>
    private static float[] Ping(float hz, float at) =>
        SoundKit.Concat(SoundKit.Silence(at), SoundKit.Shape(SoundKit.Tone(hz, 0.18f, Waveform.Sine, 0.22f), Envelope.Pluck));

    /// <summary>
    /// The decay scales with the length: 0.63 s for a 0.7 s partial, 0.27 s for a 0.3 s one.
    /// MetalImpact's partials are not whole multiples of 210 Hz, which makes them clang rather than
    /// sing one note.
    /// </summary>
    private static float[] Ring(float hz, float seconds, float volume) =>
        SoundKit.Shape(SoundKit.Tone(hz, seconds, Waveform.Triangle, volume), new Envelope(0.002f, seconds * 0.9f, 0f, 0.05f));

    /// <summary>
    /// 294 / 233 is about 1.26, a major third. The low-pass comes after the mix and takes the edge
    /// off both saws at once.
    /// </summary>
    private static float[] Horn(float seconds) => SoundKit.LowPass(SoundKit.Mix(
        SoundKit.Shape(SoundKit.Tone(233f, seconds, Waveform.Saw, 0.35f), Envelope.Pad),
        SoundKit.Shape(SoundKit.Tone(294f, seconds, Waveform.Saw, 0.3f), Envelope.Pad)), 2600f);

    /// <summary>
    /// A low body of noise, a hiss at a quarter of its volume and a faint rising whistle from 0.3
    /// to 0.65 s. The hiss adds 100 to the seed so that it doesn't repeat the body's random values.
    /// The last envelope value is half the length, so longer cheers die away more slowly.
    /// </summary>
    private static AudioClip Crowd(string name, float seconds, float volume, int seed) => SoundKit.Clip(name, SoundKit.Mix(
        SoundKit.Shape(SoundKit.LowPass(SoundKit.Noise(seconds, volume, brown: true, seed: seed), 1800f), new Envelope(0.15f, 0.3f, 0.75f, seconds * 0.5f)),
        SoundKit.Shape(HighPass(SoundKit.Noise(seconds, volume * 0.25f, seed: seed + 100), 2500f), new Envelope(0.1f, 0.3f, 0.5f, seconds * 0.5f)),
        SoundKit.Concat(SoundKit.Silence(0.3f), SoundKit.Shape(SoundKit.Sweep(1900f, 2600f, 0.35f, Waveform.Sine, volume * 0.12f), Envelope.Pad))));

    private static AudioClip Brass(string name, (string Note, float Seconds)[] notes) => SoundKit.Clip(name,
        SoundKit.LowPass(SoundKit.Notes(notes, Waveform.Saw, new Envelope(0.015f, 0.08f, 0.7f, 0.05f), 0.3f), 3000f));

    /// <summary>
    /// Each note starts 0.07 s after the one before but lasts 0.5 s, so they overlap into a chord:
    /// the fourth of four starts at 0.21 s and ends at 0.71 s.
    /// </summary>
    private static AudioClip Chime(string name, string[] notes) => SoundKit.Clip(name,
        SoundKit.Mix(notes.Select((n, i) => SoundKit.Concat(SoundKit.Silence(0.07f * i),
            SoundKit.Shape(SoundKit.Tone(SoundKit.NoteFrequency(n), 0.5f, Waveform.Triangle, 0.3f), new Envelope(0.003f, 0.45f, 0f, 0.05f)))).ToArray()));

    /// <summary>
    /// Adds short noise bursts at random places in a silent buffer; where bursts overlap they sum.
    /// The buffer must hold at least 400 samples, or picking a start throws.
    /// </summary>
    private static float[] Crackles(float seconds, int count, int seed)
    {
        var random = new Random(seed);
        var samples = SoundKit.Silence(seconds);
        for (int c = 0; c < count; c++)
        {
            // Keeps the 300-sample burst inside the buffer: the latest start is Length - 401, so
            // its last write is at Length - 102.
            int at = random.Next(samples.Length - 400);
            float size = 0.2f + 0.5f * (float)random.NextDouble();
            // Fades in a straight line from full size to 1/300 of it, so the burst starts sharply
            // and ends without a click.
            for (int i = 0; i < 300; i++) samples[at + i] += size * ((float)random.NextDouble() * 2f - 1f) * (1f - i / 300f);
        }
        return samples;
    }

    /// <summary>
    /// Subtracts the low-passed signal from the input, leaving what lies above the cutoff. This
    /// needs LowPass to return a separate array of at least the same length.
    /// </summary>
    private static float[] HighPass(float[] samples, float cutoffHz)
    {
        var low = SoundKit.LowPass(samples, cutoffHz);
        return samples.Select((s, i) => s - low[i]).ToArray();
    }

    /// <summary>Folds the last <paramref name="fade"/> seconds over the start, so the loop has no seam.</summary>
    private static float[] Seamless(float[] samples, float fade)
    {
        // The result is n samples shorter than the input: 4.5 s of wind with a 0.5 s fade gives a
        // 4 s loop. The input must be at least twice the fade long, or the blend below runs past
        // the loop's end.
        int n = (int)(fade * SoundKit.SampleRate);
        var loop = samples[..^n];
        var tail = samples[^n..];
        for (int i = 0; i < n; i++)
        {
            // At i = 0 the output is all tail, the very sample that followed the loop's last one,
            // so the wrap is continuous. Halfway it is an equal blend, and by i = n it is back to
            // the untouched start.
            float t = (float)i / n;
            loop[i] = loop[i] * t + tail[i] * (1f - t);
        }
        return loop;
    }
}
