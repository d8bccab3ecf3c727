using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle;

/// <summary>Reports every touch the vehicle's chassis starts, with its force: the impact speed.</summary>
public sealed class ChassisCollider : Component, ICollisionListener
{
    public static event Action<Collision, float>? OnChassisCollision;

    internal static void ResetStatics() => OnChassisCollision = null;

    public void OnCollisionEnter(Collision collision) => OnChassisCollision?.Invoke(collision, collision.RelativeSpeed);
}
