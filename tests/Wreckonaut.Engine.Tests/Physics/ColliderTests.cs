/*
 * Checks how colliders attach to bodies and how their shapes follow later changes. Colliders below
 * a body join it, while those with no body above them stay static. Several tests find a shape by
 * casting a ray down through HitHeight, so they see what the physics world holds and not just what
 * the node says. Changes to nodes, bodies, materials and joints are made after the scene is built
 * and are followed by steps before the result is read.
 */
using System.Numerics;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests.Physics;

public class ColliderTests : PhysicsTest
{
    /// <summary>
    /// Looks down from y = 20 to y = -20 and gives the height of the surface hit, or null when
    /// there is none at that x.
    /// </summary>
    private static float? HitHeight(float x) => World.Raycast(new Vector2(x, 20f), -Vector2.UnitY, 40f)?.Point.Y;

    [Fact]
    public void Colliders_under_a_body_form_one_compound_body_with_their_summed_mass()
    {
        Body? body = null;
        Node? left = null, right = null;
        Build(scene =>
        {
            Ground(scene);
            var node = scene.Add(new Node("Car") { LocalPosition = new Vector2(0f, 3f) });
            body = node.AddComponent(new Body());
            left = node.AddChild(new Node("Left") { LocalPosition = new Vector2(-1f, 0f) });
            left.AddComponent(new BoxCollider { Size = new Vector2(1f, 1f), Density = 2f });
            right = node.AddChild(new Node("Right") { LocalPosition = new Vector2(1f, 0f) });
            right.AddComponent(new BoxCollider { Size = new Vector2(1f, 2f), Density = 1f });
        });

        Steps(100);

        Assert.Equal(2, body!.Colliders.Count);
        // Mass is area × density summed over both boxes: 1 × 1 × 2 plus 1 × 2 × 1 makes 4.
        Assert.Equal(4f, body.Mass, 1e-4f);
        Assert.All(body.Colliders, c => Assert.Same(body, c.AttachedBody));
        // The parts keep their spacing through the landing, as one rigid body.
        Assert.Equal(2f, Vector2.Distance(left!.Position, right!.Position), 1e-4f);
        Assert.True(body.Node.Position.Y < 2f);
    }

    [Fact]
    public void Moving_or_turning_a_child_collider_s_node_rebuilds_its_shape_in_place()
    {
        Body? ramp = null;
        Node? section = null;
        Build(scene =>
        {
            var rampNode = scene.Add(new Node("Ramp"));
            ramp = rampNode.AddComponent(new Body { BodyType = BodyType.Kinematic });
            section = rampNode.AddChild(new Node("Section") { LocalPosition = new Vector2(2f, 0f) });
            section.AddComponent(new BoxCollider { Size = new Vector2(4f, 0.2f) });
        });
        Steps(1);
        // The section spans x = 0 to 4 and is 0.2 thick, so its top lies at 0.1.
        Assert.Equal(0.1f, HitHeight(3f)!.Value, 0.01f);

        section!.LocalRotation = 30f;
        Steps(1);
        // The section turns about its centre at x = 2, so at x = 3 its middle line has risen by
        // tan 30° = 0.577. Half the thickness, measured vertically on the slope, adds 0.1 / cos
        // 30° = 0.115.
        Assert.Equal(MathF.Tan(MathF.PI / 6f) + 0.1f / MathF.Cos(MathF.PI / 6f), HitHeight(3f)!.Value, 0.01f);

        section.LocalPosition += new Vector2(0f, 1f);
        Steps(1);
        Assert.Equal(1f + MathF.Tan(MathF.PI / 6f) + 0.1f / MathF.Cos(MathF.PI / 6f), HitHeight(3f)!.Value, 0.01f);
        // Still a single collider on the same body, so the old shape was replaced and not joined
        // by a second one.
        Assert.Same(ramp, Assert.Single(ramp!.Colliders).AttachedBody);
    }

    [Fact]
    public void A_collider_without_a_body_is_static_where_its_node_is_until_a_body_is_added_above_it()
    {
        Node? shelf = null;
        Build(scene =>
        {
            shelf = scene.Add(new Node("Shelf") { LocalPosition = new Vector2(0f, 5f) });
            shelf.AddComponent(new BoxCollider { Size = new Vector2(2f, 1f) });
        });
        Steps(10);
        // Centre 5 plus half the height of 1. Ten steps have not moved the shelf, as nothing
        // without a body falls.
        Assert.Equal(5.5f, HitHeight(0f)!.Value, 0.01f);
        Assert.Null(shelf!.GetComponent<Collider>()!.AttachedBody);

        shelf.Position = new Vector2(4f, 5f);
        Steps(1);
        // The static shape has left its old place as well as appeared at the new one.
        Assert.Null(HitHeight(0f));
        Assert.Equal(5.5f, HitHeight(4f)!.Value, 0.01f);

        var body = shelf.AddComponent(new Body());
        // Half a second of falling takes the shelf more than the 0.5 m checked below.
        Steps(25);
        Assert.Same(body, shelf.GetComponent<Collider>()!.AttachedBody);
        Assert.True(shelf.Position.Y < 4.5f, "the shelf now falls");
    }

    [Fact]
    public void Swapping_the_material_of_a_sliding_collider_takes_effect_on_the_touch_it_already_has()
    {
        Body? plain = null, swapped = null;
        Build(scene =>
        {
            Ground(scene);
            plain = Box(scene, new Vector2(0f, 0.5f), name: "Plain");
            swapped = Box(scene, new Vector2(0f, 3f), name: "Swapped");
        });
        // Swapped starts straight above Plain and comes down on it within this second, so it
        // already has a touch when its material changes.
        Steps(50);
        plain!.Velocity = swapped!.Velocity = new Vector2(6f, 0f);
        Steps(5);

        swapped.Colliders[0].Material = new SurfaceMaterial(Friction: 0f);
        Steps(50);

        Assert.Equal(0f, plain.Velocity.X, 0.01f);
        // Friction stops Plain completely, while the swapped box must keep most of its 6 m/s.
        Assert.True(swapped.Velocity.X > 4f, $"slippery box at {swapped.Velocity.X} m/s");
    }

    [Fact]
    public void A_door_let_go_falls_through_the_car_it_shares_a_negative_group_with_and_lands_on_the_ground()
    {
        Body? car = null, door = null;
        FixedJoint? hinge = null;
        Build(scene =>
        {
            Ground(scene);
            car = Box(scene, new Vector2(0f, 1f), new Vector2(4f, 2f), "Car");
            // The door's centre is at y = 1.2, inside the car, so the two overlap from the start.
            door = Box(car.Node, new Vector2(0f, 0.2f), new Vector2(1f, 1f), "Door");
            hinge = door.Node.AddComponent(new FixedJoint { ConnectedBody = car });
            // Sharing one negative group keeps the car and door from colliding with each other,
            // while both still collide with the ground.
            foreach (var collider in car.Node.GetComponentsInChildren<Collider>()) collider.CollisionGroup = -7;
        });
        Steps(10);
        hinge!.Enabled = false;
        Steps(60);

        // The door has dropped from 1.2 to half its own height, and the car has not been pushed
        // off its place.
        Assert.Equal(0.5f, door!.Node.Position.Y, 0.05f);
        Assert.Equal(1f, car!.Node.Position.Y, 0.05f);
    }
}
