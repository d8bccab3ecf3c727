using System.Numerics;
using Script.Data;

namespace Script.GamePlay.Level;

/// <summary>How a level file stores a 2D position ("x", "y") and a rotation as a quaternion ("x", "y", "z", "w").</summary>
public static class StoredTransforms
{
    public static RowFormat<Vector2> Vector2Format { get; } = new RowFormat<Vector2>("2D vector")
        .Float("x", (ref v) => ref v.X, required: true)
        .Float("y", (ref v) => ref v.Y, required: true);

    public static RowFormat<Quaternion> QuaternionFormat { get; } = new RowFormat<Quaternion>("quaternion")
        .Float("x", (ref q) => ref q.X, required: true)
        .Float("y", (ref q) => ref q.Y, required: true)
        .Float("z", (ref q) => ref q.Z, required: true)
        .Float("w", (ref q) => ref q.W, required: true);

    /// <summary>
    /// The turn about the screen's axis (z) in degrees: the twist part of the rotation, so a rotation
    /// that only turns about z comes back exactly (w 0, z 1 is 180 degrees).
    /// </summary>
    public static float ToDegrees(Quaternion rotation)
    {
        if (rotation.Z == 0f && rotation.W == 0f) return 0f;
        return 2f * MathF.Atan2(rotation.Z, rotation.W) * (180f / MathF.PI);
    }

    public static Quaternion FromDegrees(float degrees)
    {
        float half = degrees * (MathF.PI / 360f);
        return new Quaternion(0f, 0f, MathF.Sin(half), MathF.Cos(half));
    }
}
