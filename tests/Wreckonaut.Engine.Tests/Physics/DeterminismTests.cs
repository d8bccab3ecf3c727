using System.Numerics;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests.Physics;

public class DeterminismTests : PhysicsTest
{
    private static List<(Vector2, float)> Run(float kick)
    {
        Runtime.Reset();
        FallingBoxes? pile = null;
        Build(scene => pile = FallingBoxes.Build(scene));
        var kicked = pile!.Boxes[^1];
        for (int i = 0; i < 1000; i++)
        {
            if (i % 100 == 50) kicked.AddForceAtPosition(new Vector2(kick / 20f, kick / 10f), kicked.Node.Position + Vector2.UnitX * 0.4f, ForceMode.Impulse);
            World.Simulate(Step);
        }
        return pile.Boxes.Select(b => (b.Node.Position, b.Node.Rotation)).ToList();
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
