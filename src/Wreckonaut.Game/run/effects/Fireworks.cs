/*
 * Builds one firework as two particle systems, the trail on a new node under the given parent and
 * the burst on a child node raised by the height. Neither starts by itself; a caller plays the
 * returned trail, and the burst's own timeline delays it until the climb is over.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Effects;

/// <summary>
/// A firework: a rocket's trail of sparks climbing, then a coloured burst at the top, played
/// together. Drawn in front of the stands and behind the track.
/// </summary>
public static class Fireworks
{
    public const int SortingLayer = -5;
    private const float Climb = 0.7f;

    public static ParticleSystem Add(Node parent, string name, Vector2 at, float height, string colour, int seed)
    {
        var node = parent.AddChild(new Node(name) { LocalPosition = at });
        // Launch speed is height over climb time, give or take a tenth: a height of 13 over 0.7 s
        // gives about 16.7 to 20.4.
        var trail = node.AddComponent(new ParticleSystem
        {
            PlayOnAwake = false, Looping = false, Duration = Climb, RateOverTime = 90f,
            StartLifetime = new FloatRange(0.25f, 0.5f), StartSpeed = new FloatRange(height / Climb * 0.9f, height / Climb * 1.1f),
            StartSize = new FloatRange(0.15f, 0.3f), Direction = 90f, Spread = 6f, Drag = 4f,
            ColorOverLifetime = new Gradient(Color.FromHex("#fff3c4"), Color.FromHex("#ff9a3c").WithAlpha(0f)),
            SimulationSpace = SimulationSpace.Local, SortingLayer = SortingLayer, Seed = seed,
        });
        // The duration outlasts the climb by 0.1 s so that the burst at 0.7 s falls inside it. It
        // takes seed + 1, so callers space their seeds by two to keep them distinct.
        var burst = node.AddChild(new Node("Burst") { LocalPosition = new Vector2(0f, height) }).AddComponent(new ParticleSystem
        {
            PlayOnAwake = false, Looping = false, Duration = Climb + 0.1f, RateOverTime = 0f,
            Bursts = { new ParticleBurst(Climb, 110) },
            StartLifetime = new FloatRange(0.9f, 1.5f), StartSpeed = new FloatRange(4f, 8f), StartSize = new FloatRange(0.3f, 0.55f),
            Spread = 360f, Gravity = new Vector2(0f, -3f), Drag = 1.4f,
            StartColor = Color.FromHex(colour), StartColorMax = Color.White,
            ColorOverLifetime = new Gradient((0f, Color.White), (0.6f, Color.White), (1f, Color.White.WithAlpha(0f))),
            SimulationSpace = SimulationSpace.Local, SortingLayer = SortingLayer, Seed = seed + 1,
        });
        return trail;
    }
}
