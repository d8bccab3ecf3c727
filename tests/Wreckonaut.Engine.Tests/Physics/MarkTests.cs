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

    /// <summary>A plank on a kinematic body, as a ramp's section on the ground that carries it.</summary>
    private static Collider Plank(Scene scene, bool holdsPose)
    {
        var platform = scene.Add(new Node("Platform"));
        platform.AddComponent(new Body { BodyType = BodyType.Kinematic });
        var plank = platform.AddChild(new Node("Plank") { LocalPosition = new Vector2(20f, 1f) });
        return plank.AddComponent(new BoxCollider { Size = new Vector2(4f, 0.2f), HoldsPose = holdsPose });
    }

    [Fact]
    public void A_collider_holding_its_pose_stays_where_it_was_until_it_takes_its_nodes_pose()
    {
        var plank = Plank(Build(s => Ground(s)), holdsPose: true);
        Steps(1);

        plank.Node.LocalPosition = new Vector2(20f, 5f);
        Steps(1);
        Assert.Contains(plank, World.OverlapPoint(new Vector2(20f, 0.95f)));
        Assert.DoesNotContain(plank, World.OverlapPoint(new Vector2(20f, 4.95f)));

        plank.TakeNodePose();
        Assert.Contains(plank, World.OverlapPoint(new Vector2(20f, 4.95f)));
        Assert.DoesNotContain(plank, World.OverlapPoint(new Vector2(20f, 0.95f)));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_collider_moved_away_and_back_in_place_still_lets_the_world_return_to_its_mark(bool holdsPose, bool returns)
    {
        var scene = Build(s => Ground(s));
        var plank = Plank(scene, holdsPose);
        Steps(1);
        World.Mark();
        var first = Tumble(scene);

        foreach (var (height, turn) in new[] { (3f, 20f), (1f, 0f) })
        {
            plank.Node.LocalPosition = new Vector2(20f, height);
            plank.Node.LocalRotation = turn;
            if (holdsPose) plank.TakeNodePose();
            Steps(1);
        }

        Assert.Equal(returns, World.ReturnToMark());
        if (returns) Assert.Equal(first, Tumble(scene));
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
