/*
 * Builds a car and a stack of boxes through the engine's scene layer and steps the physics by
 * hand. One test steps a raw Aether world beside it and compares positions and angles exactly; the
 * other checks that the car scatters the stack and that the boxes come to rest. The engine's state
 * is static, so it is reset before and after each test.
 */
using Wreckonaut.Engine;
using Wreckonaut.Samples;
using Xunit;

namespace Wreckonaut.Tests;

/// <summary>The crash-stack sample and benchmark world: the engine layer against raw Aether, and what the car does to the stack.</summary>
public class CrashStackTests : IDisposable
{
    private const float Step = 0.02f;
    private readonly CrashStackLayout _layout = new();
    private readonly CrashStack _stack;

    public CrashStackTests()
    {
        Log.ToConsole = false;
        Runtime.Reset();
        CrashStack? stack = null;
        SceneManager.Register("CrashStack", scene => stack = CrashStackScene.Build(scene, _layout));
        SceneManager.Load("CrashStack");
        // With automatic stepping off, the world moves only when a test calls Simulate, which
        // keeps the step counts exact.
        World.AutoSimulation = false;
        // This relies on Load having run the registered builder by the time it returns; otherwise
        // the stack would still be null.
        _stack = stack!;
    }

    public void Dispose() => Runtime.Reset();

    private static PhysicsWorld World => Wreckonaut.Engine.Physics.World;

    private static void Steps(int count)
    {
        for (int i = 0; i < count; i++) World.Simulate(Step);
    }

    [Fact]
    public void The_layer_steps_the_same_world_as_raw_aether_bit_for_bit()
    {
        var raw = CrashStackAether.Build(_layout);

        // 300 steps of 0.02 s are 6 seconds, and both worlds get the same step in the same turn.
        for (int i = 0; i < 300; i++)
        {
            World.Simulate(Step);
            raw.World.Step(Step);
        }

        Assert.Equal(raw.Chassis.Position.X, _stack.Chassis.Node.Position.X);
        Assert.Equal(raw.Chassis.Position.Y, _stack.Chassis.Node.Position.Y);
        for (int i = 0; i < raw.Boxes.Count; i++)
        {
            Assert.Equal(raw.Boxes[i].Position.X, _stack.Boxes[i].Node.Position.X);
            Assert.Equal(raw.Boxes[i].Position.Y, _stack.Boxes[i].Node.Position.Y);
            // Aether gives radians and the node degrees. With no tolerance allowed, the conversion
            // must round exactly as the engine's does.
            Assert.Equal(raw.Boxes[i].Rotation * (180f / MathF.PI), _stack.Boxes[i].Node.LocalRotation);
        }
    }

    [Fact]
    public void The_car_scatters_the_stack_and_the_wreck_then_falls_asleep()
    {
        // 100 steps are 2 seconds; the 900 that follow bring the total to 20 seconds.
        Steps(100);
        Assert.Contains(_stack.Boxes, b => b.Node.Position.X > _layout.StackLeft + 20f);
        Assert.Contains(World.BodiesUnder(_stack.Stack), b => !b.IsSleeping);

        // Some boxes ride on the car until it has rolled to a stop.
        Steps(900);
        Assert.Equal(_stack.Boxes.Count, World.BodiesUnder(_stack.Stack, sleepingOnly: true).Count);
    }
}
