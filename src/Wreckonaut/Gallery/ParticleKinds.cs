using System.Numerics;
using Wreckonaut.Engine;

namespace Wreckonaut.Gallery;

/// <summary>
/// One emitter of each kind the particle system does, in the world under the effects page: a
/// fountain (a steady rate), a burst (bursts at a time into a loop), a trail (world-space particles
/// left behind by a moving emitter) and fireworks (a parent and a child played together, replayed
/// from the stopped callback).
/// </summary>
internal static class ParticleKinds
{
    /// <summary>Where each emitter sits, as fractions of the screen; its name is written at the bottom under it.</summary>
    public static readonly (string Term, float X, float Y)[] Places =
    [
        ("Fountain", 0.125f, 0.86f), ("Burst", 0.375f, 0.62f), ("Trail", 0.625f, 0.62f), ("Fireworks", 0.875f, 0.88f),
    ];

    public static Node Build(Scene scene)
    {
        var root = scene.Add(new Node("Particles"));
        Fountain(At(root, 0));
        Burst(At(root, 1));
        Trail(At(root, 2));
        Fireworks(At(root, 3));
        return root;
    }

    private static Node At(Node root, int place)
    {
        var (term, x, y) = Places[place];
        var node = root.AddChild(term);
        node.AddComponent(new ScreenAnchor { Fraction = new Vector2(x, y) });
        return node;
    }

    private static void Fountain(Node node) => node.AddComponent(new ParticleSystem
    {
        RateOverTime = 70,
        StartLifetime = new FloatRange(1.4f, 1.8f),
        StartSpeed = new FloatRange(5.5f, 7f),
        StartSize = new FloatRange(0.12f, 0.22f),
        Spread = 24,
        Gravity = new Vector2(0, -9f),
        StartColor = Color.FromHex("#9EE6FF"),
        StartColorMax = Color.FromHex("#3D8BFF"),
        ColorOverLifetime = new Gradient(Color.White, Color.White.WithAlpha(0)),
        Seed = 1,
    });

    private static void Burst(Node node)
    {
        var burst = node.AddComponent(new ParticleSystem
        {
            Duration = 1.6f,
            RateOverTime = 0,
            StartLifetime = new FloatRange(0.6f, 1.1f),
            StartSpeed = new FloatRange(2f, 6f),
            StartSize = new FloatRange(0.2f, 0.4f),
            Spread = 360,
            Drag = 1.5f,
            Gravity = new Vector2(0, -2f),
            StartColor = Color.FromHex("#FFE08A"),
            StartColorMax = Color.FromHex("#FF6B3D"),
            ColorOverLifetime = new Gradient((0f, Color.White), (0.6f, Color.FromHex("#FF8A3D")), (1f, Color.FromHex("#40404000"))),
            SizeOverLifetime = (1f, 0.2f),
            Seed = 2,
        });
        burst.Bursts.Add(new ParticleBurst(0f, 90));
    }

    private static void Trail(Node node)
    {
        var emitter = node.AddChild("Emitter");
        emitter.AddComponent<Circling>();
        emitter.AddComponent(new ParticleSystem
        {
            SimulationSpace = SimulationSpace.World,
            RateOverTime = 90,
            StartLifetime = 1.2f,
            StartSpeed = new FloatRange(0.1f, 0.4f),
            StartSize = new FloatRange(0.18f, 0.26f),
            Spread = 360,
            StartColor = Color.FromHex("#B07CFF"),
            ColorOverLifetime = new Gradient(Color.White, Color.White.WithAlpha(0)),
            SizeOverLifetime = (1f, 0.1f),
            Seed = 3,
        });
    }

    private static void Fireworks(Node node)
    {
        var rocket = node.AddComponent(new ParticleSystem
        {
            Looping = false,
            Duration = 0.6f,
            RateOverTime = 40,
            StartLifetime = 0.6f,
            StartSpeed = new FloatRange(4.8f, 5.6f),
            StartSize = 0.12f,
            Spread = 6,
            StartColor = Color.FromHex("#FFD24A"),
            ColorOverLifetime = new Gradient(Color.White, Color.White.WithAlpha(0)),
            Seed = 4,
        });
        var shell = node.AddChild("Shell");
        shell.LocalPosition = new Vector2(0, 3.1f);
        var bloom = shell.AddComponent(new ParticleSystem
        {
            Looping = false,
            PlayOnAwake = false,
            Duration = 0.7f,
            RateOverTime = 0,
            StartLifetime = new FloatRange(0.9f, 1.4f),
            StartSpeed = new FloatRange(1.5f, 3.5f),
            StartSize = new FloatRange(0.12f, 0.2f),
            Spread = 360,
            Gravity = new Vector2(0, -2.5f),
            StartColor = Color.FromHex("#FF6B6B"),
            StartColorMax = Color.FromHex("#4ADE80"),
            ColorOverLifetime = new Gradient(Color.White, Color.White.WithAlpha(0)),
            Seed = 5,
        });
        bloom.Bursts.Add(new ParticleBurst(0.6f, 120));
        // Parent and child play together; when both are done the stopped callback launches another.
        rocket.Stopped += r => r.Play();
    }

    /// <summary>Keeps a world node at a fixed fraction of the main camera's view, whatever the window's shape.</summary>
    private sealed class ScreenAnchor : Component
    {
        public Vector2 Fraction;

        protected override void LateUpdate()
        {
            if (Camera.Main is not { } camera) return;
            float height = 2f * camera.OrthographicSize, width = height * camera.Aspect;
            Node.Position = camera.Node.Position + new Vector2((Fraction.X - 0.5f) * width, (0.5f - Fraction.Y) * height);
        }
    }

    /// <summary>Moves round a small circle, so world-space particles stay behind as a trail.</summary>
    private sealed class Circling : Component
    {
        protected override void Update()
        {
            float a = Time.Elapsed * 3f;
            Node.LocalPosition = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 1.1f;
        }
    }
}
