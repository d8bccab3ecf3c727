/*
 * Drops the shared pile of boxes and checks it twice, while it tumbles and after it has come to
 * rest.
 */
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests.Physics;

public class FallingBoxesTests : PhysicsTest
{
    [Fact]
    public void Dropped_boxes_tumble_into_a_heap_on_the_ground_and_fall_asleep()
    {
        FallingBoxes? pile = null;
        Build(scene => pile = FallingBoxes.Build(scene));

        Steps(60);
        Assert.Contains(World.BodiesUnder(pile!.Pile), b => !b.IsSleeping);
        // Boxes start tilted by at most 15 degrees, so more than 20 shows real turning.
        Assert.Contains(pile.Boxes, b => MathF.Abs(b.Node.LocalRotation) > 20f);

        Steps(940);
        Assert.Equal(pile.Boxes.Count, World.BodiesUnder(pile.Pile, sleepingOnly: true).Count);
        // A box lying flat on the ground has its centre at 0.5, which leaves 0.05 for sinking in.
        Assert.All(pile.Boxes, b => Assert.True(b.Node.Position.Y > 0.45f, $"{b.Node.Name} sank to {b.Node.Position.Y}"));
        Assert.True(pile.Boxes.Max(b => b.Node.Position.Y) < FallingBoxes.Rows, "the heap is lower than the rows were");
    }
}
