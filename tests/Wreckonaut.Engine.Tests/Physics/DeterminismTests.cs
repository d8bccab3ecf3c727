using System.Numerics;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests.Physics;

public class DeterminismTests : PhysicsTest
{
    private static List<(Vector2, float)> Run(float kick)
    {
        Runtime.Reset();
        CrashStack? stack = null;
        Build(scene => stack = CrashStackScene.Build(scene, new CrashStackLayout()));
        for (int i = 0; i < 1000; i++)
        {
            if (i % 100 == 50) stack!.Chassis.AddForceAtPosition(new Vector2(0f, kick), stack.Chassis.Node.Position + Vector2.UnitX, ForceMode.Impulse);
            World.Simulate(Step);
        }
        return stack!.Boxes.Append(stack.Chassis).Select(b => (b.Node.Position, b.Node.Rotation)).ToList();
    }

    [Fact]
    public void Two_identical_worlds_given_the_same_impulses_end_bit_identical_and_a_different_impulse_changes_the_result()
    {
        var first = Run(kick: 400f);
        var second = Run(kick: 400f);
        var other = Run(kick: 401f);

        Assert.Equal(first, second);
        Assert.NotEqual(first, other);
    }
}
