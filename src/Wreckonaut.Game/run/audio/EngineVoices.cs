using Script.Art;
using Wreckonaut.Engine;

namespace Script.GamePlay.Audio;

/// <summary>How a class of vehicle's engine sounds: the little buzzers, the everyday fours, the sports engines, the V8s, the diesels.</summary>
public enum EngineClass { Small, Everyday, Sports, Muscle, Heavy }

/// <summary>
/// The four engine loops of each class of vehicle, made in code: a firing pulse train (the exhaust's
/// beat) through the engine's resonances with a breath of exhaust noise, in a low version for idle and
/// low revs and a high one for the top end, each harder with the throttle open and softer as it closes.
/// Every loop holds a whole number of firings, so it repeats without a seam; the vehicle bends the
/// loops' pitch and volume with its revs.
/// </summary>
public static class EngineVoices
{
    public const float LoopSeconds = 1f;

    /// <summary>One class's sound: firing rate at idle (Hz), its resonances, how uneven the firings are, how much the exhaust hisses.</summary>
    private sealed record Voice(int IdleFirings, float Body, float Bark, float Roughness, float Lope, float Hiss, int Seed);

    private static readonly Dictionary<EngineClass, Voice> Voices = new()
    {
        [EngineClass.Small] = new(52, 260f, 900f, 0.25f, 0f, 0.20f, 101),
        [EngineClass.Everyday] = new(42, 190f, 700f, 0.18f, 0f, 0.14f, 102),
        [EngineClass.Sports] = new(48, 230f, 1300f, 0.10f, 0f, 0.12f, 103),
        [EngineClass.Muscle] = new(32, 140f, 520f, 0.22f, 0.45f, 0.16f, 104),
        [EngineClass.Heavy] = new(28, 120f, 420f, 0.35f, 0.1f, 0.30f, 105),
    };

    /// <summary>The four loops of one class.</summary>
    public sealed record Loops(AudioClip LowAccel, AudioClip LowDecel, AudioClip HighAccel, AudioClip HighDecel);

    private static readonly Dictionary<EngineClass, Lazy<Loops>> Made = Enum.GetValues<EngineClass>().ToDictionary(c => c, c => new Lazy<Loops>(() => Make(c)));

    public static Loops For(EngineClass engine) => Made[engine].Value;

    public static Loops For(VehicleKind kind) => For(ClassOf(kind));

    public static EngineClass ClassOf(VehicleKind kind) => kind switch
    {
        VehicleKind.Microcar or VehicleKind.Bubble or VehicleKind.Hatchback => EngineClass.Small,
        VehicleKind.SportsCar or VehicleKind.Supercar or VehicleKind.Roadster => EngineClass.Sports,
        VehicleKind.MuscleCar or VehicleKind.HotRod => EngineClass.Muscle,
        VehicleKind.Van or VehicleKind.Camper or VehicleKind.IceCreamVan or VehicleKind.Pickup or VehicleKind.Jeep
            or VehicleKind.Suv or VehicleKind.MixerTruck or VehicleKind.FlatbedTruck => EngineClass.Heavy,
        _ => EngineClass.Everyday,
    };

    private static Loops Make(EngineClass engine)
    {
        var v = Voices[engine];
        string name = $"Engine {engine}";
        // The high loops play at a quarter of the low loops' pitch (see the engine mix), so they are
        // made four times higher: at the top of the revs both sit on the same note.
        return new Loops(
            Loop($"{name} low accel", v, v.IdleFirings, brightness: 1f, level: 0.5f),
            Loop($"{name} low decel", v, v.IdleFirings, brightness: 0.45f, level: 0.45f),
            Loop($"{name} high accel", v, v.IdleFirings * 4, brightness: 1f, level: 0.3f),
            Loop($"{name} high decel", v, v.IdleFirings * 4, brightness: 0.5f, level: 0.25f));
    }

    private static AudioClip Loop(string name, Voice v, int firingsPerSecond, float brightness, float level)
    {
        int rate = SoundKit.SampleRate;
        int length = (int)(LoopSeconds * rate);
        int firings = (int)(firingsPerSecond * LoopSeconds);
        var samples = new float[length];
        var random = new Random(v.Seed + firingsPerSecond);
        // Each firing rings the engine's two resonances and puffs a little noise; they wrap round the loop's end.
        int ring = Math.Min(length, (int)(0.06f * rate));
        float bodyDecay = 30f + 0.6f * firingsPerSecond, barkDecay = 70f + firingsPerSecond;
        for (int k = 0; k < firings; k++)
        {
            float amplitude = 1f + v.Roughness * ((float)random.NextDouble() * 2f - 1f);
            // A lopey engine's firings come unevenly: every other one is weaker and a touch late.
            bool weak = v.Lope > 0f && k % 2 == 1;
            if (weak) amplitude *= 1f - v.Lope;
            double at = (k + (weak ? 0.12 * v.Lope : 0.0)) * length / firings;
            int start = (int)at;
            for (int i = 0; i < ring; i++)
            {
                float t = (float)i / rate;
                float pulse = MathF.Exp(-t * bodyDecay) * MathF.Sin(MathF.Tau * v.Body * t)
                    + brightness * 0.6f * MathF.Exp(-t * barkDecay) * MathF.Sin(MathF.Tau * v.Bark * t)
                    + v.Hiss * MathF.Exp(-t * barkDecay) * ((float)random.NextDouble() * 2f - 1f);
                samples[(start + i) % length] += amplitude * pulse;
            }
        }
        var filtered = LoopedLowPass(LoopedLowPass(samples, 600f + 3000f * brightness), 600f + 3000f * brightness);
        float peak = filtered.Max(MathF.Abs);
        return SoundKit.Clip(name, SoundKit.Gain(filtered, peak > 0f ? level / peak : 0f));
    }

    /// <summary>A low-pass that runs through the loop twice and keeps the second pass, so the filter has no seam at the start.</summary>
    private static float[] LoopedLowPass(float[] loop, float cutoffHz) =>
        SoundKit.LowPass(SoundKit.Concat(loop, loop), cutoffHz)[loop.Length..];
}
