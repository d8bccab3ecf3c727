/*
 * Checks wheel, fixed and hinge-free joint behaviour on two small setups: a car on two wheel
 * joints, and a box welded by its edge to a kinematic hook. Car and WeldedBox build the scene and
 * return the parts; a test then changes motors, limits or enabled states and steps the world
 * before it looks at the result. Joint breaks are counted by a listener on both welded bodies.
 */
using System.Numerics;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests.Physics;

public class JointTests : PhysicsTest
{
    private sealed record Cart(Body Chassis, IReadOnlyList<WheelJoint> Wheels);

    /// <summary>A 4 m chassis on two wheel joints, wheels resting on the ground, rolling at a speed.</summary>
    private static Cart Car(float speed = 0f, float wheelFrequency = 10f)
    {
        Cart? cart = null;
        Build(scene =>
        {
            Ground(scene);
            // The chassis and wheels share one starting velocity, so the joints have no difference
            // in speed to correct at the first step.
            var velocity = new Vector2(speed, 0f);
            // The wheels, of radius 0.6 and centred at 0.6, just touch the ground; the chassis
            // spans y from 1.1 to 2.1 above them.
            var chassisNode = scene.Add(new Node("Chassis") { LocalPosition = new Vector2(0f, 1.6f) });
            var chassis = chassisNode.AddComponent(new Body { Velocity = velocity });
            chassisNode.AddComponent(new BoxCollider { Size = new Vector2(4f, 1f), Density = 20f });
            var wheels = new List<WheelJoint>();
            foreach (var x in new[] { 1.5f, -1.5f })
            {
                var wheelNode = scene.Add(new Node("Wheel") { LocalPosition = new Vector2(x, 0.6f) });
                wheelNode.AddComponent(new Body { Velocity = velocity });
                wheelNode.AddComponent(new CircleCollider { Radius = 0.6f, Density = 5f });
                var wheel = wheelNode.AddComponent(new WheelJoint { ConnectedBody = chassis });
                // The copy changes the frequency and keeps the other suspension settings as they
                // were.
                wheel.Suspension = wheel.Suspension with { Frequency = wheelFrequency };
                wheels.Add(wheel);
            }
            cart = new Cart(chassis, wheels);
        });
        return cart!;
    }

    [Theory]
    [InlineData(true, 720f, 0f, 5f, 9f)]     // motors forward: drives towards +x
    [InlineData(true, -720f, 0f, -9f, -5f)]  // motors backward
    [InlineData(false, 0f, 10f, 8f, 10f)]    // motors off: coasts
    [InlineData(true, 0f, 10f, -1f, 3f)]     // motors on at zero speed: the locked wheels skid to a stop
    public void A_car_on_wheel_joints_drives_coasts_and_brakes_by_its_motors(bool useMotor, float motorSpeed, float startSpeed, float minimumSpeed, float maximumSpeed)
    {
        var car = Car(startSpeed);
        foreach (var wheel in car.Wheels)
        {
            wheel.UseMotor = useMotor;
            // Read as degrees per second, 720 is about 12.6 radians per second; at a wheel radius
            // of 0.6 that is a speed near 7.5, inside the expected 5 to 9.
            wheel.Motor = new JointMotor(motorSpeed, MaxMotorTorque: 500f);
        }

        Steps(100);

        Assert.InRange(car.Chassis.Velocity.X, minimumSpeed, maximumSpeed);
    }

    [Fact]
    public void A_stiffer_suspension_sags_less_under_the_same_load()
    {
        // Each call builds its own car and resets the runtime afterwards, so the second
        // measurement does not start with the first car's world.
        float Sag(float frequency)
        {
            var car = Car(wheelFrequency: frequency);
            car.Chassis.Mass *= 3f;
            Steps(150);
            // The sign depends on the direction of the joint's axis, and only the size of the
            // travel matters here.
            float sag = MathF.Abs(car.Wheels[0].Translation);
            Runtime.Reset();
            return sag;
        }

        float soft = Sag(4f), stiff = Sag(12f);

        // Sag under a load falls with the square of the spring frequency, so going from 4 to 12
        // should leave about a ninth; asking for less than a quarter leaves room. Requiring more
        // than zero rules out a suspension that did not move.
        Assert.True(stiff > 0f && stiff < soft / 4f, $"soft {soft} m, stiff {stiff} m");
    }

    /// <summary>Counts breaks it is told about.</summary>
    private sealed class BreakLog : Component, IJointBreakListener
    {
        public int Breaks;

        public void OnJointBreak(Joint joint) => Breaks++;
    }

    private static (FixedJoint Joint, Body Box, BreakLog OnBox, BreakLog OnHook) WeldedBox()
    {
        FixedJoint? joint = null;
        Body? box = null;
        BreakLog? onBox = null, onHook = null;
        Build(scene =>
        {
            var hookNode = scene.Add(new Node("Hook"));
            // A kinematic body is not moved by gravity or by the weld's load, so the hook stays at
            // the origin.
            var hook = hookNode.AddComponent(new Body { BodyType = BodyType.Kinematic });
            onHook = hookNode.AddComponent(new BreakLog());
            box = Box(scene, new Vector2(0.5f, 0f));
            onBox = box.Node.AddComponent(new BreakLog());
            // The box is centred at (0.5, 0), so this anchor on its left edge falls on the hook at
            // the origin.
            joint = box.Node.AddComponent(new FixedJoint { ConnectedBody = hook, Anchor = new Vector2(-0.5f, 0f) });
        });
        return (joint!, box!, onBox!, onHook!);
    }

    // A 1 kg box held by its left edge: the weld carries 9.81 N and 4.9 N·m.
    [Theory]
    [InlineData(12f, float.PositiveInfinity, false)]
    [InlineData(8f, float.PositiveInfinity, true)]
    [InlineData(float.PositiveInfinity, 6f, false)]
    [InlineData(float.PositiveInfinity, 4f, true)]
    public void A_joint_breaks_beyond_its_break_force_or_torque_and_tells_both_bodies_once(float breakForce, float breakTorque, bool breaks)
    {
        var (joint, box, onBox, onHook) = WeldedBox();
        // Infinity takes one limit out of play so that a row tests the other: a force limit of 12
        // holds the 9.81 N load and 8 does not.
        joint.BreakForce = breakForce;
        joint.BreakTorque = breakTorque;

        Steps(100);

        Assert.Equal(breaks, joint.IsBroken);
        // The count must be exactly one although the world is stepped on long after the break.
        Assert.Equal(breaks ? 1 : 0, onBox.Breaks);
        Assert.Equal(breaks ? 1 : 0, onHook.Breaks);
        Assert.Equal(breaks, box.Node.Position.Y < -1f);
    }

    [Fact]
    public void Switching_a_joint_off_lets_the_body_fall_and_on_again_holds_it_where_it_was_joined()
    {
        var (joint, box, _, _) = WeldedBox();
        Steps(10);

        joint.Enabled = false;
        Steps(20);
        Assert.False(joint.IsJoined);
        Assert.True(box.Node.Position.Y < -0.5f);

        joint.Enabled = true;
        Steps(100);
        Assert.True(joint.IsJoined);
        // The box is back where it was first welded, so the joint must not adopt the fallen pose
        // when it is switched on.
        Assert.Equal(new Vector2(0.5f, 0f), box.Node.Position, new Vector2Comparer(0.05f));
    }

    [Fact]
    public void A_joint_is_made_again_when_its_connected_body_comes_back()
    {
        var car = Car();
        Steps(10);

        car.Chassis.Node.SetActive(false);
        // Checked without a step in between: the wheels must be unjoined as soon as the chassis is
        // inactive.
        Assert.All(car.Wheels, w => Assert.False(w.IsJoined));

        car.Chassis.Node.SetActive(true);
        Steps(1);
        Assert.All(car.Wheels, w => Assert.True(w.IsJoined));
        Assert.Single(car.Chassis.Colliders);
        // Looks at the Aether body itself, since a fixture added a second time on return would
        // change the chassis's mass and contacts.
        Assert.Equal(1, car.Chassis.Aether.FixtureList.Count);
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, which only a
        /// constant guarantees here.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
