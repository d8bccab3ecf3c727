using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay;

/// <summary>What the run asks of the particle effects (<see cref="Effects.PFXHandler"/>; <see cref="NoEffects"/> where a level is built without a run).</summary>
public interface IPFXHandler
{
    void HouseKeeping();
    void RequestVehicleToVehicleCollisionDust(Vector2 position);
    void RequestGlass(Vector2 position);
    void RequestSparks(Vector2 position);
    void RequestExplosion(Vector2 position);
    void RequestPlayerExplosion(Vector2 position);
    void RequestFire(Vector2 position, Node parent);
    void RequestPlayerFire(Vector2 position, Node parent);
    void RequestWheelFire(Vector2 position, Node parent);
    void RequestTracksideFirework(int distanceForFireworks);
    void RequestRampFireWorks();
}
