/*
 * Checks that the simulation is repeatable to the last bit. Run pushes a box of the falling pile
 * at fixed steps, and Drop lets the pile fall undisturbed; both return the final poses for exact
 * comparison. Run resets the runtime itself, while Drop leaves that to its caller.
 */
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
            // Fires at steps 50, 150 and so on to 950, ten times in all. A kick of 400 gives an
            // impulse of (20, 40), applied 0.4 to the right of the centre so that it also turns
            // the box.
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

    private static List<(Vector2, float)> Drop()
    {
        FallingBoxes? pile = null;
        Build(scene => pile = FallingBoxes.Build(scene));
        Steps(600);
        return pile!.Boxes.Select(b => (b.Node.Position, b.Node.Rotation)).ToList();
    }

    // A tower that tumbles, in a scene of its own.
    private static void TumbleTower()
    {
        Build(scene =>
        {
            Ground(scene);
            // The eleven upper blocks are centred on average 0.78 to the right of the lowest,
            // beyond its half width of 0.5, so the tower tips over.
            for (int i = 0; i < 12; i++) Box(scene, new Vector2(i * 0.13f, 0.5f + i), name: $"Block{i}");
        });
        Steps(300);
    }

    [Fact]
    public void A_pile_dropped_after_another_scene_was_unloaded_lands_bit_identical_to_one_in_a_fresh_runtime()
    {
        Runtime.Reset();
        var fresh = Drop();

        Runtime.Reset();
        TumbleTower();
        // No reset before this drop: it must run in the runtime the tower was simulated in.
        var afterTower = Drop();

        Assert.Equal(fresh, afterTower);
    }
}
