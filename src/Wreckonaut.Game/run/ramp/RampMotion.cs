using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Ramp;

/// <summary>The moves every ramp section is made of: tilting, sliding along a parent, lifting, and aiming at a point.</summary>
internal static class RampMotion
{
    /// <summary>From a to b as p goes from 0 to 1, p clamped.</summary>
    public static float Lerp(float a, float b, float p) => a + (b - a) * Math.Clamp(p, 0f, 1f);

    public static void SetLocalX(Node? node, float x)
    {
        if (node != null) node.LocalPosition = node.LocalPosition with { X = x };
    }

    /// <summary>Sets the world height, keeping the world x.</summary>
    public static void SetY(Node? node, float y)
    {
        if (node != null) node.Position = node.Position with { Y = y };
    }

    public static void SetLocalRotation(Node? node, float degrees)
    {
        if (node != null) node.LocalRotation = degrees;
    }

    /// <summary>Turns a section so that it points from a world point at its target.</summary>
    public static void Aim(Node? section, Vector2 from, Node? target)
    {
        if (section == null || target == null) return;
        var to = target.Position;
        section.Rotation = MathF.Atan2(to.Y - from.Y, to.X - from.X) * (180f / MathF.PI);
    }

    public static Vector2 PositionOf(Node? node) => node?.Position ?? Vector2.Zero;
}
