/*
 * Creates the particle systems that go with a vehicle, each on a new child node and returned to
 * the caller, which keeps it for later use. Neither plays on awake, so nothing shows until other
 * code starts it. Both simulate in world space, so particles already in the air stay behind as the
 * vehicle drives on.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle.Definitions;

/// <summary>The particle effects a vehicle carries: nitro flames out of its tail and tyre smoke at its wheels.</summary>
public static class VehicleEffects
{
    /// <summary>Flames blowing backwards from the tail while a nitro burns.</summary>
    public static ParticleSystem NitroFlames(Node chassis, VehicleDefinition definition)
    {
        // The body box is in the chassis frame, which suits a node that is a child of the chassis.
        var body = definition.Profile.Body;
        // Puts the flames at the rear edge, 30 % of the way up: a box with its bottom at -0.85 and
        // a height of 1.7 gives y = -0.34. As a child of the chassis, the node follows its pitch.
        var node = chassis.AddChild(new Node("NitroFlames") { LocalPosition = new Vector2(body.Left, body.Bottom + 0.3f * body.Height) });
        return node.AddComponent(new ParticleSystem
        {
            PlayOnAwake = false,
            Looping = true,
            Duration = 0.8f,
            RateOverTime = 120f,
            StartLifetime = new FloatRange(0.15f, 0.35f),
            StartSpeed = new FloatRange(6f, 10f),
            StartSize = new FloatRange(0.25f, 0.45f),
            SizeOverLifetime = (1f, 0.2f),
            Direction = 180f,
            Spread = 14f,
            ColorOverLifetime = new Gradient((0f, Color.FromHex("#fff3b0")), (0.4f, Color.FromHex("#ff6a00").WithAlpha(0.9f)), (1f, Color.FromHex("#c81e1e").WithAlpha(0f))),
            SimulationSpace = SimulationSpace.World,
            SortingOrder = 9,
        });
    }

    /// <summary>Grey smoke thrown up behind a spinning tyre.</summary>
    public static ParticleSystem WheelSpinSmoke(Node vehicle, string name) =>
        vehicle.AddChild(new Node(name)).AddComponent(new ParticleSystem
        {
            PlayOnAwake = false,
            Looping = false,
            Duration = 1.6f,
            RateOverTime = 45f,
            StartLifetime = new FloatRange(0.8f, 1.4f),
            StartSpeed = new FloatRange(1f, 3f),
            StartSize = new FloatRange(0.4f, 0.8f),
            SizeOverLifetime = (0.6f, 2.4f),
            Direction = 150f,
            Spread = 40f,
            Gravity = new Vector2(0f, 1.2f),
            Drag = 1.5f,
            ColorOverLifetime = new Gradient(Color.FromHex("#d8d8d8").WithAlpha(0.7f), Color.FromHex("#9a9a9a").WithAlpha(0f)),
            SimulationSpace = SimulationSpace.World,
            SortingOrder = 14,
        });
}
