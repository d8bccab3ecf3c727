using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.HUD;

/// <summary>
/// The results' fireworks: three bursting shells riding with the main camera, so they go off over
/// whatever it shows, and the pop sounds they are played with in turn.
/// </summary>
internal static class CelebrationBuilder
{
    private static readonly (float X, float Y, string Color)[] Shells =
    [
        (-11f, 4f, "#FFCC33"), (0f, 6.5f, "#FF5136"), (11f, 4f, "#2BB8FF"),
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
                StartLifetime = new FloatRange(0.9f, 1.4f),
                StartSpeed = new FloatRange(4f, 7f),
                StartSize = new FloatRange(0.14f, 0.26f),
                Spread = 360f,
                Gravity = new Vector2(0f, -3f),
                Drag = 1.2f,
                StartColor = Color.FromHex(color),
                StartColorMax = Color.White,
                ColorOverLifetime = new Gradient(Color.White, Color.White.WithAlpha(0f)),
                SortingLayer = PointsPlotterBuilder.SortingLayer,
                Seed = 11 + i,
            });
            burst.Bursts.Add(new ParticleBurst(0.1f * i, 70));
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
