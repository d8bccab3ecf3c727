/*
 * Exercises rigid bodies: falling and sleeping, changes of body type, switching simulation off,
 * moves by hand or by MovePosition, and forces. Most tests build a scene with helpers from the
 * base class, change a body, step the world by a fixed 0.02 s and compare node positions or
 * velocities. Tests of pure force or spin set gravity to zero so that nothing else moves the body.
 * The last one lets the engine's own frames do the stepping instead.
 */
using System.Numerics;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests.Physics;

public class BodyTests : PhysicsTest
{
    [Fact]
    public void A_dropped_box_comes_to_rest_on_the_ground_and_falls_asleep_within_three_seconds()
    {
        Body? box = null;
        Build(scene => { Ground(scene); box = Box(scene, new Vector2(0f, 5f)); });

        int steps = 0;
        // The cap of 150 steps × 0.02 s is the three seconds allowed; the loop ends early once the
        // box sleeps.
        while (!box!.IsSleeping && steps < 150) { World.Simulate(Step); steps++; }

        Assert.True(box.IsSleeping, "still awake after 3 s");
        // A unit box on ground whose top is at y = 0 has its centre at 0.5.
        Assert.Equal(0.5f, box.Node.Position.Y, 0.02f);
        Assert.Equal(0f, box.Node.Rotation, 0.1f);
    }

    [Fact]
    public void A_frozen_stack_holds_while_kinematic_and_topples_once_made_dynamic()
    {
        var boxes = new List<Body>();
        Build(scene =>
        {
            Ground(scene);
            // The boxes sit at x = 0, 0.7 and 1.4. The upper two have their common centre at 1.05,
            // beyond the bottom box's edge at 0.5, so the stack cannot stand by itself.
            for (int i = 0; i < 3; i++) boxes.Add(Box(scene, new Vector2(0.7f * i, 0.5f + i)));
        });
        foreach (var b in boxes) b.BodyType = BodyType.Kinematic;
        var start = boxes.Select(b => b.Node.Position).ToList();

        Steps(100);
        Assert.Equal(start, boxes.Select(b => b.Node.Position));

        foreach (var b in boxes) b.BodyType = BodyType.Dynamic;
        Steps(100);
        // The top box began at y = 2.5, so anything below 2 means it has come off the stack.
        Assert.True(boxes[2].Node.Position.Y < 2f, $"top box at {boxes[2].Node.Position}");
    }

    [Fact]
    public void Switching_simulation_off_mid_fall_freezes_the_body_and_on_again_resumes_the_fall()
    {
        Body? box = null;
        Build(scene => { Ground(scene); box = Box(scene, new Vector2(0f, 20f)); });
        Steps(25);
        // Taken before the switch, since the resumed fall is measured against it.
        var fallSpeed = box!.Velocity.Y;

        box.Simulated = false;
        var frozenAt = box.Node.Position;
        Steps(50);
        Assert.Equal(frozenAt, box.Node.Position);

        box.Simulated = true;
        Steps(1);
        // The speed is negative. A full step at it covers fallSpeed × Step, and half of that is
        // still far more than a fall starting from rest would cover.
        Assert.True(box.Node.Position.Y < frozenAt.Y + fallSpeed * Step * 0.5f);
        Assert.True(box.Velocity.Y < fallSpeed, "resumes falling at the speed it had");
    }

    [Fact]
    public void Moving_a_dynamic_body_s_node_by_hand_teleports_the_body()
    {
        Body? box = null;
        Build(scene => { Ground(scene); box = Box(scene, new Vector2(0f, 0.5f)); });
        // A second on the ground lets the box settle, so the move must also leave it awake.
        Steps(50);

        box!.Node.Position = new Vector2(6f, 3f);
        Steps(1);

        Assert.Equal(6f, box.Node.Position.X, 0.001f);
        // One step of falling from y = 3 costs only millimetres.
        Assert.InRange(box.Node.Position.Y, 2.9f, 3f);
        Assert.False(box.IsSleeping);
    }

    [Fact]
    public void Bodies_under_a_scrolling_holder_ride_along_and_resume_from_where_they_are_shown()
    {
        Body? holder = null, frozen = null, ramp = null;
        Build(scene =>
        {
            var holderNode = scene.Add(new Node("Holder"));
            holder = holderNode.AddComponent(new Body { BodyType = BodyType.Kinematic });
            var groundNode = holderNode.AddChild(new Node("Ground") { LocalPosition = new Vector2(0f, -0.5f) });
            // This collider's node has no body of its own, so it belongs to the holder's body and
            // moves with it.
            groundNode.AddComponent(new BoxCollider { Size = new Vector2(100f, 1f) });
            frozen = Box(holderNode, new Vector2(10f, 0.5f), name: "Junker");
            ramp = Box(holderNode, new Vector2(20f, 1f), new Vector2(4f, 2f), "Ramp");
            ramp.BodyType = BodyType.Kinematic;
        });
        frozen!.Simulated = false;

        for (int i = 0; i < 20; i++)
        {
            // Twenty moves of 0.1 carry the holder 2 m to the left, and its children with it: the
            // junker from 10 to 8.
            holder!.MovePosition(holder.Node.Position - new Vector2(0.1f, 0f));
            World.Simulate(Step);
        }

        Assert.Equal(-2f, holder!.Node.Position.X, 0.001f);
        Assert.Equal(8f, frozen.Node.Position.X, 0.001f);
        // The kinematic ramp's body was carried with its node: a ray finds it where it is shown.
        var hit = World.Raycast(new Vector2(18f, 10f), -Vector2.UnitY, 20f);
        Assert.Equal(ramp!.Colliders[0], hit?.Collider);

        // The body must pick up at x = 8, where its node is shown, and not at the 10 where it was
        // switched off.
        frozen.Simulated = true;
        Steps(50);
        Assert.Equal(8f, frozen.Node.Position.X, 0.01f);
        Assert.Equal(0.5f, frozen.Node.Position.Y, 0.02f);
    }

    [Fact]
    public void A_kinematic_move_carries_what_rests_on_it_but_setting_its_node_does_not()
    {
        Body? platform = null, rider = null;
        Build(scene =>
        {
            platform = Box(scene, new Vector2(0f, 0f), new Vector2(10f, 1f), "Platform");
            platform.BodyType = BodyType.Kinematic;
            rider = Box(scene, new Vector2(0f, 1f), name: "Rider");
        });
        Steps(25);

        for (int i = 0; i < 50; i++)
        {
            // 0.04 m per 0.02 s step is 2 m/s, the speed the rider should reach, and 50 steps
            // cover 2 m.
            platform!.MovePosition(platform.Node.Position + new Vector2(0.04f, 0f));
            World.Simulate(Step);
        }
        Assert.Equal(2f, platform!.Node.Position.X, 0.001f);
        // Friction (0.4) lets the rider slip for the first half second, then it keeps pace.
        Assert.InRange(rider!.Node.Position.X, 1.3f, 2f);
        Assert.Equal(2f, rider.Velocity.X, 0.05f);
        // The speed of a kinematic move lasts for its own step and is not left behind in Velocity.
        Assert.Equal(Vector2.Zero, platform.Velocity);

        // Friction needs this time to bring the rider to rest; otherwise its own sliding would
        // blur the comparison below.
        Steps(60);
        float riderX = rider.Node.Position.X;
        // A jump of 1 m by setting the node: the platform is still under the rider but must not
        // drag it along.
        platform.Node.Position = new Vector2(3f, 0f);
        Steps(10);
        Assert.Equal(riderX, rider.Node.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void Gravity_scale_multiplies_the_fall(float scale)
    {
        Body? box = null, reference = null;
        Build(scene =>
        {
            box = Box(scene, new Vector2(0f, 50f), name: "Scaled");
            reference = Box(scene, new Vector2(5f, 50f), name: "Reference");
        });
        box!.GravityScale = scale;

        Steps(25);

        float drop = 50f - box.Node.Position.Y, referenceDrop = 50f - reference!.Node.Position.Y;
        // Measuring against a body with the default scale keeps the value of gravity out of the
        // test; scale 0 must give no drop.
        Assert.Equal(scale * referenceDrop, drop, referenceDrop * 0.01f);
    }

    /// <summary>
    /// Public because a public theory method takes it as a parameter.
    /// </summary>
    public enum Push { ImpulseAtCentre, ImpulseAtEdge, ForceForOneStep, TorqueImpulse }

    /// <summary>
    /// The impulse of 4 on mass 2 gives 2 m/s. The same 4 as a force acts for one step only: 4 ×
    /// 0.02 / 2 = 0.04, which is 2 × Step.
    /// </summary>
    [Theory]
    [InlineData(Push.ImpulseAtCentre, 2f, 0f)]
    [InlineData(Push.ImpulseAtEdge, 2f, 1f)]
    [InlineData(Push.ForceForOneStep, 2f * Step, 0f)]
    [InlineData(Push.TorqueImpulse, 0f, 1f)]
    public void Forces_and_impulses_change_velocity_by_what_they_carry_over_the_mass(Push push, float expectedVy, float spinSign)
    {
        Body? body = null;
        Build(scene => body = Box(scene, Vector2.Zero, new Vector2(2f, 2f)));
        World.Gravity = Vector2.Zero;
        body!.Mass = 2f;

        var up = new Vector2(0f, 4f);
        switch (push)
        {
            case Push.ImpulseAtCentre: body.AddForce(up, ForceMode.Impulse); break;
            // Pushing up at the right edge turns the body anticlockwise, which counts as positive
            // spin, without lessening the upward speed.
            case Push.ImpulseAtEdge: body.AddForceAtPosition(up, new Vector2(1f, 0f), ForceMode.Impulse); break;
            case Push.ForceForOneStep: body.AddForce(up); break;
            case Push.TorqueImpulse: body.AddTorque(1f, ForceMode.Impulse); break;
        }
        Steps(1);

        Assert.Equal(expectedVy, body.Velocity.Y, 1e-4f);
        // Only the direction of spin is compared, so the test does not depend on the moment of
        // inertia.
        Assert.Equal(spinSign, MathF.Sign(body.AngularVelocity));
    }

    [Fact]
    public void A_set_centre_of_mass_turns_a_push_at_the_node_origin_into_spin()
    {
        Body? body = null;
        Build(scene => body = Box(scene, Vector2.Zero, new Vector2(2f, 2f)));
        World.Gravity = Vector2.Zero;

        body!.CenterOfMass = new Vector2(0.5f, 0f);
        // The origin lies 0.5 to the left of the new centre, so the upward impulse has the lever
        // (-0.5, 0) and a torque of -0.5.
        body.AddForceAtPosition(new Vector2(0f, 1f), body.Node.Position, ForceMode.Impulse);
        Steps(1);

        Assert.Equal(new Vector2(0.5f, 0f), body.CenterOfMass);
        Assert.True(body.AngularVelocity < 0f, "an upward push left of the centre turns clockwise");
    }

    [Fact]
    public void Angular_velocity_is_in_degrees_per_second_and_turns_the_node_anticlockwise()
    {
        Body? body = null;
        Build(scene => body = Box(scene, Vector2.Zero));
        World.Gravity = Vector2.Zero;

        body!.AngularVelocity = 90f;
        // 50 steps of 0.02 s make one second, so 90 degrees per second turns the node by 90.
        Steps(50);

        Assert.Equal(90f, body.Node.Rotation, 0.01f);
    }

    [Fact]
    public void The_engine_steps_the_world_after_fixed_update_until_the_game_takes_over_stepping()
    {
        Body? box = null;
        LoadScene("Auto", scene => box = Box(scene, new Vector2(0f, 10f)));

        Frames(5);
        float afterAuto = box!.Node.Position.Y;
        Assert.True(afterAuto < 10f);
        // A frame of 0.02 s runs exactly one fixed step, so five frames make five world steps.
        Assert.Equal(5, World.StepCount);

        World.AutoSimulation = false;
        Frames(5);
        // Exact equality, because frames must no longer touch the world at all.
        Assert.Equal(afterAuto, box.Node.Position.Y);

        World.Simulate(Step);
        Assert.True(box.Node.Position.Y < afterAuto);
    }
}
