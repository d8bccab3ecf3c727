namespace Wreckonaut.Engine;

/// <summary>Steps the physics world after the components' FixedUpdate, unless the game steps it itself.</summary>
internal sealed class PhysicsSystem : EngineSystem
{
    public readonly PhysicsWorld World = new();

    public override void AfterFixedUpdate()
    {
        if (World.AutoSimulation) World.Simulate(Time.FixedDeltaTime);
    }
}
