using System.Numerics;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;

namespace Script.GamePlay.Effects;

/// <summary>
/// Puts the effects handler in the run scene: its pools under its own node, the ramp's fireworks
/// at the lip with their launch and pops, and four trackside fireworks on the ground that go up
/// just ahead of the car as it passes.
/// </summary>
public static class RunEffects
{
    private static readonly string[] Colours = ["#FFCC33", "#FF5136", "#2BB8FF", "#35E06F"];

    /// <summary>How far ahead of the car's view centre a trackside firework goes up, and how high it bursts.</summary>
    private const float TracksideAhead = 18f;
    private const float TracksideHeight = 11f;

    public static PFXHandler Add(Scene scene, PFXHandler handler, ISFXHandler sounds, Node rampHolder, Node groundHolder, Node mainCamera)
    {
        var node = scene.Add(new Node(nameof(PFXHandler)));
        handler.SFXHandler = sounds;

        handler.RampFireworks = Fireworks.Add(rampHolder, "RampFireworks", new Vector2(8f, 2f), 13f, Colours[0], 31);
        handler.RampFireWorksSFX = RunUISounds.Source(rampHolder, "RampFireWorksSFX", RunUISounds.Launch);
        var pops = rampHolder.AddChild("RampFireWorksPopSFXHolder");
        handler._rampFireWorksPopSFX = Enumerable.Range(0, 4).Select(i => RunUISounds.Source(pops, "Pop" + i, RunUISounds.Pop, 0.6f + 0.1f * i)).ToArray();

        var track = groundHolder.AddChild("TrackFireworks");
        handler.TrackFireworks = Enumerable.Range(0, Colours.Length).Select(i => Fireworks.Add(track, "TrackFirework" + i, Vector2.Zero, TracksideHeight, Colours[i], 41 + 2 * i)).ToArray();
        handler.TrackFireworksSFX = handler.TrackFireworks.Select(f => RunUISounds.Source(f.Node, "Launch", RunUISounds.Launch, 0.7f)).ToArray();
        handler.TrackFireworksPopSFXHolders = handler.TrackFireworks.Select(f =>
        {
            var holder = f.Node.AddChild("Pops");
            holder.AddComponent(new AudioSource { Clip = RunUISounds.Pop.Value, Volume = 0.5f, PlayOnAwake = true });
            holder.SetActive(false);
            return holder;
        }).ToArray();
        handler.TrackFireworkPlace = _ => new Vector2(mainCamera.Position.X + TracksideAhead, groundHolder.Position.Y);

        return node.AddComponent(handler);
    }
}
