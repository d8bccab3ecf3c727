using System.Numerics;

namespace Wreckonaut.Engine;

/// <summary>
/// A perspective view of the far background: it stands where the camera it follows stands (at
/// that camera's <see cref="Camera.Z"/>) and shows every live <see cref="FarLayer"/> behind that
/// camera's world. A layer d units away appears at (viewport height / 2) / (d·tan(fov/2)) pixels
/// per unit, so farther layers drift past more slowly: parallax comes from the field of view.
/// </summary>
public sealed class PerspectiveCamera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>The camera whose position this one shares and under whose world it draws; null for the main camera.</summary>
    public Camera? Follow { get; set; }

    public Camera? FollowedCamera => Follow ?? Camera.Main;

    /// <summary>World-to-pixels matrix for a layer plane at world depth z, or null when the plane is not in front.</summary>
    public Matrix3x2? LayerMatrix(float layerZ, Vector2 viewport)
    {
        var followed = FollowedCamera;
        if (followed == null) return null;
        float distance = layerZ - followed.Z;
        float halfAngle = Math.Clamp(FieldOfView, 0.01f, 179f) * MathF.PI / 360f;
        if (distance <= 0f) return null;
        float pixelsPerUnit = viewport.Y / 2f / (distance * MathF.Tan(halfAngle));
        return Camera.ViewMatrix(followed.Node.Position, followed.Node.Rotation, pixelsPerUnit, viewport);
    }
}
