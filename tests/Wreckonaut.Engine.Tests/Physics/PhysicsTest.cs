using System.Numerics;
using Wreckonaut.Engine;

namespace Wreckonaut.Engine.Tests.Physics;

/// <summary>Base of physics tests: script stepping, and small builders for ground and boxes.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static PhysicsWorld World => Engine.Physics.World;

    /// <summary>Builds the scene with the world stepped only by <see cref="Steps"/>.</summary>
    protected static Scene Build(Action<Scene> build)
    {
        World.AutoSimulation = false;
        return LoadScene("Physics", build);
    }

    protected static void Steps(int count)
    {
        for (int i = 0; i < count; i++) World.Simulate(Step);
    }

    /// <summary>A static box whose top is at y = 0.</summary>
    protected static Node Ground(Scene scene, float width = 200f)
    {
        var ground = scene.Add(new Node("Ground") { Tag = "Ground", LocalPosition = new Vector2(0f, -0.5f) });
        ground.AddComponent(new BoxCollider { Size = new Vector2(width, 1f) });
        return ground;
    }

    protected static Body Box(Node parent, Vector2 position, Vector2? size = null, string name = "Box") =>
        BoxOn(parent.AddChild(new Node(name) { LocalPosition = position }), size);

    protected static Body Box(Scene scene, Vector2 position, Vector2? size = null, string name = "Box") =>
        BoxOn(scene.Add(new Node(name) { LocalPosition = position }), size);

    private static Body BoxOn(Node node, Vector2? size)
    {
        var body = node.AddComponent(new Body());
        node.AddComponent(new BoxCollider { Size = size ?? Vector2.One });
        return body;
    }
}
