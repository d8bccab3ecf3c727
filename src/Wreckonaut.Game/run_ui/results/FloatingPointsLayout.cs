using System.Numerics;

namespace Script.GamePlay.HUD;

/// <summary>
/// Where a new floating score goes so that it does not cover the ones still showing: at the point
/// it was scored if that is clear, else at the nearest clear place on a grid around it (half a
/// number's width across, a number's height up or down; a little above is preferred to below), so
/// a burst of scores at one impact reads as a cluster of numbers rather than one smear.
/// </summary>
public static class FloatingPointsLayout
{
    /// <summary>A number's place and size in world units (centre, full width and height).</summary>
    public readonly record struct Box(Vector2 Centre, Vector2 Size)
    {
        public bool Overlaps(Box other) =>
            MathF.Abs(Centre.X - other.Centre.X) * 2f < Size.X + other.Size.X &&
            MathF.Abs(Centre.Y - other.Centre.Y) * 2f < Size.Y + other.Size.Y;
    }

    private const int Across = 8, Up = 6, Down = 2;

    public static Vector2 Place(Vector2 wanted, Vector2 size, IReadOnlyList<Box> showing)
    {
        Vector2 best = wanted;
        float bestCost = float.MaxValue;
        for (int j = -Down; j <= Up; j++)
        {
            for (int i = -Across; i <= Across; i++)
            {
                var at = wanted + new Vector2(i * size.X * 0.5f, j * size.Y);
                // Rows below count double: numbers rise, so the cluster grows upwards.
                float cost = MathF.Abs(i) * 0.5f + (j < 0 ? -2f * j : j);
                if (cost >= bestCost || Covers(new Box(at, size), showing)) continue;
                best = at;
                bestCost = cost;
            }
        }
        return best;
    }

    private static bool Covers(Box box, IReadOnlyList<Box> showing)
    {
        foreach (var other in showing)
            if (box.Overlaps(other)) return true;
        return false;
    }
}
