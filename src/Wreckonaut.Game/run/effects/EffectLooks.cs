/*
 * Builds the node and particle systems for one instance of an effect, chosen by kind in Build. The
 * one-shot effects start from Burst, which holds their shared settings, and adjust the result
 * through Tuned; the two fires share Flames and differ only in time, rate, size and radius. Every
 * system has PlayOnAwake and Looping off, so a built node shows nothing until its systems are
 * started, and each start emits for a limited time. The glass picture is the one thing instances
 * share.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Effects;

/// <summary>
/// What each pooled effect looks like: one node per instance with its particle systems, all in
/// world space so what flies off stays where it was thrown while the wreck moves on. Sorted in
/// front of the cars.
/// </summary>
public static class EffectLooks
{
    /// <summary>
    /// Base sorting order; layered effects add 1 to 3 so that their brighter parts draw over their
    /// smoke.
    /// </summary>
    private const int InFront = 40;
    /// <summary>
    /// Used both as the systems' Duration and by FlamesSeconds, so a change here keeps the two in
    /// step.
    /// </summary>
    private const float FireSeconds = 6f, WheelFireSeconds = 8f;
    /// <summary>
    /// FlamesSeconds adds the maximum to the emission time: 6 + 0.7 = 6.7 seconds for Fire and 8.7
    /// for WheelFire. Smoke is not counted, and its particles can last up to 2 seconds after
    /// emission ends.
    /// </summary>
    private static readonly FloatRange FlameLife = new(0.3f, 0.7f);

    /// <summary>How long a burning effect's flames can be seen: its emission and the longest a flame lives.</summary>
    public static float FlamesSeconds(PFXType kind) => (kind == PFXType.Fire ? FireSeconds : WheelFireSeconds) + FlameLife.Max;

    /// <summary>
    /// Makes a new node on each call and throws for a kind with no look, so a new PFXType needs a
    /// case here before it can be built.
    /// </summary>
    public static Node Build(PFXType kind) => kind switch
    {
        PFXType.VehicleToVehicleCollisionDust => Dust(),
        PFXType.Glass => Glass(),
        PFXType.Sparks => Sparks(),
        PFXType.Explosion => Explosion(),
        PFXType.Fire => Fire(),
        PFXType.WheelFire => WheelFire(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    private static Node Dust()
    {
        // Drag slows the puffs soon after they are thrown, while they grow, fade out and drift
        // slightly upwards.
        var node = new Node("Dust");
        node.AddComponent(Burst(24, 0.7f, new FloatRange(0.6f, 1.2f), new FloatRange(1.5f, 5f), new FloatRange(0.6f, 1.2f), 360f,
            new Gradient((0f, Color.FromHex("#c9b38f").WithAlpha(0.8f)), (1f, Color.FromHex("#8d7a5c").WithAlpha(0f)))).Tuned(p => { p.SizeOverLifetime = (0.6f, 2.2f); p.Drag = 2.5f; p.Gravity = new Vector2(0f, 0.6f); }));
        return node;
    }

    private static Node Glass()
    {
        // Shards are thrown upwards and pulled back hard: one leaving straight up at 11 peaks
        // after 11 / 22 = 0.5 seconds, within even the shortest life of 0.7, so it is seen to
        // fall. Random start angles and spin in both directions keep the shared picture from
        // looking repeated.
        var node = new Node("Glass");
        node.AddComponent(Burst(28, 1.4f, new FloatRange(0.7f, 1.3f), new FloatRange(4f, 11f), new FloatRange(0.14f, 0.3f), 140f,
            new Gradient((0f, Color.FromHex("#e8fbff")), (0.7f, Color.FromHex("#9fd8ef").WithAlpha(0.9f)), (1f, Color.FromHex("#9fd8ef").WithAlpha(0f)))).Tuned(p => { p.Direction = 90f; p.Gravity = new Vector2(0f, -22f); p.AngularVelocity = new FloatRange(-720f, 720f); p.StartRotation = new FloatRange(0f, 360f); p.Picture = Shard.Value; }));
        return node;
    }

    private static Node Sparks()
    {
        // Short lives and high speeds make brief streaks in all directions that shrink as they
        // cool from white to orange.
        var node = new Node("Sparks");
        node.AddComponent(Burst(30, 0.5f, new FloatRange(0.15f, 0.45f), new FloatRange(7f, 17f), new FloatRange(0.08f, 0.18f), 360f,
            new Gradient((0f, Color.FromHex("#ffffff")), (0.3f, Color.FromHex("#ffe27a")), (1f, Color.FromHex("#ff7b1c").WithAlpha(0f)))).Tuned(p => { p.SizeOverLifetime = (1f, 0.4f); p.Gravity = new Vector2(0f, -18f); }));
        return node;
    }

    /// <summary>A white flash, a fireball thrown outwards, sparks and a column of dark smoke that outlives them.</summary>
    private static Node Explosion()
    {
        // Four layers, drawn from front to back as flash (43), fireball (42), sparks (41) and
        // smoke (40). The flash sits on the root node and does not move, its speed being 0; the
        // others are child nodes, so whatever plays the effect has to reach the children too.
        var node = new Node("Explosion");
        node.AddComponent(Burst(3, 0.2f, new FloatRange(0.12f, 0.18f), 0f, new FloatRange(6f, 8f), 0f,
            new Gradient((0f, Color.White), (1f, Color.FromHex("#fff2a8").WithAlpha(0f)))).Tuned(p => { p.SizeOverLifetime = (0.5f, 1.3f); p.SortingOrder = InFront + 3; }));
        node.AddChild("Fireball").AddComponent(Burst(36, 0.6f, new FloatRange(0.35f, 0.8f), new FloatRange(2f, 9f), new FloatRange(1.1f, 2.2f), 360f,
            new Gradient((0f, Color.FromHex("#fff6c2")), (0.25f, Color.FromHex("#ffb02e")), (0.6f, Color.FromHex("#e2451b").WithAlpha(0.85f)), (1f, Color.FromHex("#5a2a1a").WithAlpha(0f)))).Tuned(p => { p.SizeOverLifetime = (0.7f, 1.6f); p.Drag = 3f; p.Gravity = new Vector2(0f, 3f); p.SortingOrder = InFront + 2; }));
        node.AddChild("Sparks").AddComponent(Burst(26, 0.6f, new FloatRange(0.3f, 0.7f), new FloatRange(9f, 20f), new FloatRange(0.1f, 0.2f), 360f,
            new Gradient(Color.FromHex("#fff3b0"), Color.FromHex("#ff6a00").WithAlpha(0f))).Tuned(p => { p.Gravity = new Vector2(0f, -16f); p.SortingOrder = InFront + 1; }));
        // Smoke is not a plain burst: 10 puffs come at once and about 30 × 0.9 = 27 more follow.
        // The last can live until 0.9 + 2.8 = 3.7 seconds, long after the fireball's 0.8. Alpha
        // starts at 0 so that puffs fade in rather than pop up.
        node.AddChild("Smoke").AddComponent(new ParticleSystem
        {
            PlayOnAwake = false, Looping = false, Duration = 0.9f, RateOverTime = 30f,
            Bursts = { new ParticleBurst(0f, 10) },
            StartLifetime = new FloatRange(1.6f, 2.8f), StartSpeed = new FloatRange(0.5f, 2.5f), StartSize = new FloatRange(1.2f, 2.2f),
            SizeOverLifetime = (0.8f, 2.6f), Direction = 90f, Spread = 70f, Radius = 0.8f, Drag = 0.8f, Gravity = new Vector2(0f, 2.2f),
            ColorOverLifetime = new Gradient((0f, Color.FromHex("#3b3b3b").WithAlpha(0f)), (0.15f, Color.FromHex("#3b3b3b").WithAlpha(0.75f)), (1f, Color.FromHex("#8a8a8a").WithAlpha(0f))),
            SimulationSpace = SimulationSpace.World, SortingOrder = InFront,
        });
        return node;
    }

    /// <summary>Flames licking up off a wreck for a few seconds, with a little smoke.</summary>
    private static Node Fire() => Flames("Fire", seconds: FireSeconds, rate: 45f, size: new FloatRange(0.6f, 1.2f), radius: 0.9f);

    private static Node WheelFire() => Flames("WheelFire", seconds: WheelFireSeconds, rate: 30f, size: new FloatRange(0.35f, 0.7f), radius: 0.35f);

    private static Node Flames(string name, float seconds, float rate, FloatRange size, float radius)
    {
        // Flames are on the root and smoke on a child, one sorting step behind.
        var node = new Node(name);
        node.AddComponent(new ParticleSystem
        {
            PlayOnAwake = false, Looping = false, Duration = seconds, RateOverTime = rate,
            StartLifetime = FlameLife, StartSpeed = new FloatRange(1.5f, 3.5f), StartSize = size,
            SizeOverLifetime = (1f, 0.3f), Direction = 90f, Spread = 25f, Radius = radius, Gravity = new Vector2(0f, 3f),
            ColorOverLifetime = new Gradient((0f, Color.FromHex("#fff1a0")), (0.35f, Color.FromHex("#ff9a1f").WithAlpha(0.95f)), (1f, Color.FromHex("#c0281a").WithAlpha(0f))),
            SimulationSpace = SimulationSpace.World, SortingOrder = InFront + 1,
        });
        // Smoke comes at a quarter of the flame rate, 11.25 a second for Fire, and starts at the
        // flames' size but grows where they shrink. It has the same Duration, so both stop
        // emitting together.
        node.AddChild("Smoke").AddComponent(new ParticleSystem
        {
            PlayOnAwake = false, Looping = false, Duration = seconds, RateOverTime = rate / 4f,
            StartLifetime = new FloatRange(1.2f, 2f), StartSpeed = new FloatRange(1f, 2f), StartSize = size,
            SizeOverLifetime = (1f, 3f), Direction = 90f, Spread = 30f, Radius = radius, Drag = 0.5f,
            ColorOverLifetime = new Gradient((0f, Color.FromHex("#404040").WithAlpha(0f)), (0.2f, Color.FromHex("#404040").WithAlpha(0.55f)), (1f, Color.FromHex("#909090").WithAlpha(0f))),
            SimulationSpace = SimulationSpace.World, SortingOrder = InFront,
        });
        return node;
    }

    /// <summary>One burst at the start, then nothing: the system stops once its particles are gone.</summary>
    private static ParticleSystem Burst(int count, float duration, FloatRange lifetime, FloatRange speed, FloatRange size, float spread, Gradient colour) => new()
    {
        PlayOnAwake = false, Looping = false, Duration = duration, RateOverTime = 0f,
        Bursts = { new ParticleBurst(0f, count) },
        StartLifetime = lifetime, StartSpeed = speed, StartSize = size, Spread = spread, ColorOverLifetime = colour,
        SimulationSpace = SimulationSpace.World, SortingOrder = InFront,
    };

    /// <summary>
    /// Changes the given system and returns that same object, so the call can sit inside
    /// AddComponent and the changes are made before the system joins its node. Whatever tune sets
    /// replaces Burst's value, as Explosion does with SortingOrder.
    /// </summary>
    private static ParticleSystem Tuned(this ParticleSystem system, Action<ParticleSystem> tune)
    {
        tune(system);
        return system;
    }

    /// <summary>A sliver of broken glass, light at its edge.</summary>
    private static readonly Lazy<Picture> Shard = new(() =>
    {
        // Drawn once, on the first Glass build, and then shared by every glass system, so painting
        // on it later would change them all.
        var picture = new Picture(32, 32);
        // The corners lie inside the 32 by 32 picture, which leaves a clear margin around the
        // sliver.
        Vector2[] points = [new(4, 28), new(16, 2), new(29, 22)];
        new PicturePainter(picture).FillPolygon(points, Brush.Linear(new(4, 28), new(29, 2), Color.White, Color.FromHex("#b8ecff")));
        return picture;
    });
}
