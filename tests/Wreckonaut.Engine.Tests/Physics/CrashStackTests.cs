/*
 * Runs a car into a stack of boxes and checks what the engine's physics layer makes of it. One
 * test builds the same layout twice, through the engine and directly in Aether, and steps both
 * worlds in turn; the other checks that the wreck scatters and then sleeps.
 */
using System.Numerics;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests.Physics;

public class CrashStackTests : PhysicsTest
{
    [Fact]
    public void The_layer_steps_the_same_world_as_raw_aether_bit_for_bit()
    {
        var layout = new CrashStackLayout();
        CrashStack? stack = null;
        Build(scene => stack = CrashStackScene.Build(scene, layout));
        var raw = CrashStackAether.Build(layout);

        for (int i = 0; i < 300; i++)
        {
            World.Simulate(Step);
            raw.World.Step(Step);
        }

        // Compared exactly, with no tolerance: one differently rounded result carried through the
        // 300 steps is enough to fail.
        Assert.Equal(raw.Chassis.Position.X, stack!.Chassis.Node.Position.X);
        Assert.Equal(raw.Chassis.Position.Y, stack.Chassis.Node.Position.Y);
        for (int i = 0; i < raw.Boxes.Count; i++)
        {
            Assert.Equal(raw.Boxes[i].Position.X, stack.Boxes[i].Node.Position.X);
            Assert.Equal(raw.Boxes[i].Position.Y, stack.Boxes[i].Node.Position.Y);
            // Aether keeps radians and the node degrees, so the raw angle is converted before the
            // exact comparison.
            Assert.Equal(raw.Boxes[i].Rotation * (180f / MathF.PI), stack.Boxes[i].Node.LocalRotation);
        }
    }

    [Fact]
    public void The_car_scatters_the_stack_and_the_wreck_then_falls_asleep()
    {
        var layout = new CrashStackLayout();
        CrashStack? stack = null;
        Build(scene => stack = CrashStackScene.Build(scene, layout));

        Steps(100);
        Assert.Contains(stack!.Boxes, b => b.Node.Position.X > layout.StackLeft + 20f);
        Assert.Contains(World.BodiesUnder(stack.Stack), b => !b.IsSleeping);

        // Some boxes ride on the car until it has rolled to a stop.
        Steps(900);
        Assert.Equal(stack.Boxes.Count, World.BodiesUnder(stack.Stack, sleepingOnly: true).Count);
    }
}
