namespace Wreckonaut.Engine;

/// <summary>
/// Friction and bounce of a collider's surface. A touching pair uses √(a·b) friction and the larger
/// bounce. Immutable: swap a collider's material to change it (a wheel going slippery).
/// </summary>
public sealed record SurfaceMaterial(float Friction = 0.4f, float Bounce = 0f)
{
    public static readonly SurfaceMaterial Default = new();
}
