using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle;

/// <summary>Reports every touch the vehicle's chassis starts, with its force: the impact speed.</summary>
public sealed class ChassisCollider : Component, ICollisionListener
{
    private static readonly ClassEvent<Action<Collision, float>> _onChassisCollision = new();
    public static event Action<Collision, float>? OnChassisCollision { add => _onChassisCollision.Add(value); remove => _onChassisCollision.Remove(value); }

    public void OnCollisionEnter(Collision collision) => _onChassisCollision.Raise?.Invoke(collision, collision.RelativeSpeed);
}
