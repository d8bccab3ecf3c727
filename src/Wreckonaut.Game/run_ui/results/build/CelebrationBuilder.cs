using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.HUD;

/// <summary>
/// The results' fireworks: four bursting shells riding with the main camera, so they go off over
/// whatever it shows, and the pop sounds they are played with in turn.
/// </summary>
internal static class CelebrationBuilder
{
    // Metres from the camera: in the strips either side of the card on a wide screen (its edge is
    // about 11.7 m from the middle at the camera's size of 10).
    private static readonly (float X, float Y, string Color)[] Shells =
    [
        (-14.7f, 4f, "#FFCC33"), (14.7f, 5.5f, "#FF5136"), (-14.7f, -3.5f, "#2BB8FF"), (14.7f, -2f, "#35E06F"),
    ];

    public static Node AddFireworks(Node mainCamera)
    {
        var holder = mainCamera.AddChild("CelebrationFireWorks");
        for (int i = 0; i < Shells.Length; i++)
        {
            var (x, y, color) = Shells[i];
            var shell = holder.AddChild("Shell" + i);
            shell.LocalPosition = new Vector2(x, y);
            var burst = shell.AddComponent(new ParticleSystem
            {
                PlayOnAwake = false,
                Looping = true,
                Duration = 1.3f + 0.2f * i,
                RateOverTime = 0f,
                StartLifetime = new FloatRange(1f, 1.6f),
                StartSpeed = new FloatRange(4f, 7.5f),
                StartSize = new FloatRange(0.45f, 0.8f),
                Spread = 360f,
                Gravity = new Vector2(0f, -3f),
                Drag = 1.2f,
                StartColor = Color.FromHex(color),
                StartColorMax = Color.White,
                ColorOverLifetime = new Gradient((0f, Color.White), (0.6f, Color.White), (1f, Color.White.WithAlpha(0f))),
                SortingLayer = PointsPlotterBuilder.SortingLayer,
                Seed = 11 + i,
            });
            burst.Bursts.Add(new ParticleBurst(0.1f * i, 90));
        }
        return holder;
    }

    public static Node AddPops(Node parent)
    {
        var holder = parent.AddChild("FireWorksPopSFXHolder");
        for (int i = 0; i < 4; i++) RunUISounds.Source(holder, "Pop" + i, RunUISounds.Pop, 0.6f + 0.1f * i);
        return holder;
    }
}
