using System.Numerics;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests.Physics;

/// <summary>Building the same thing again in a world that returned to its mark, as a retry builds its level again.</summary>
public class MarkTests : PhysicsTest
{
    /// <summary>Tilted boxes dropped in rows onto each other's corners, under one node.</summary>
    private static Node Pile(Scene scene)
    {
        var pile = scene.Add(new Node("Pile"));
        for (int row = 0; row < 5; row++)
            for (int column = 0; column < 4; column++)
                Box(pile, new Vector2(column * 1.4f + row % 2 * 0.7f, 1f + row * 1.6f)).Node.LocalRotation = (column * 7 + row * 13) % 30 - 15f;
        return pile;
    }

    /// <summary>Drops a pile, lets it tumble, and takes it out of the world again; where its boxes came to.</summary>
    private static List<(Vector2, float)> Tumble(Scene scene)
    {
        var pile = Pile(scene);
        Steps(150);
        var ends = pile.Children.Select(box => (box.Position, box.Rotation)).ToList();
        Runtime.DestroyImmediate(pile);
        return ends;
    }

    [Fact]
    public void A_pile_built_again_after_returning_to_the_mark_tumbles_bit_for_bit_as_the_first_and_without_the_return_it_does_not()
    {
        var scene = Build(s => Ground(s));
        World.Mark();
        var first = Tumble(scene);
        var withoutReturn = Tumble(scene);

        Assert.True(World.ReturnToMark());
        var afterReturn = Tumble(scene);

        Assert.Equal(first, afterReturn);
        Assert.NotEqual(first, withoutReturn);
    }

    [Theory]
    [InlineData("something built since is in the world")]
    [InlineData("nothing was marked")]
    public void The_world_does_not_return_to_its_mark_when(string when)
    {
        var scene = Build(s => Ground(s));
        if (when != "nothing was marked") World.Mark();
        var pile = Pile(scene);
        Steps(10);

        Assert.False(World.ReturnToMark());
        // Nothing changed: the pile falls on as before.
        var before = pile.Children[0].Position;
        Steps(10);
        Assert.True(pile.Children[0].Position.Y < before.Y);
    }
}
