/*
 * Builds a ready-to-step Aether world: static ground, a grid of dynamic boxes and a car already
 * moving toward them. The chassis must exist before the wheels, since each wheel is joined to it
 * as soon as it is made. Box and wheel fixtures alike pass through one helper, so they share the
 * default surface's friction and bounce.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AWheelJoint = nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;
using NVec = System.Numerics.Vector2;
using Wreckonaut.Engine;

namespace Wreckonaut.Samples;

/// <summary>
/// The same <see cref="CrashStackLayout"/> built directly on Aether, with no engine layer: the baseline
/// the benchmark compares against and the reference the layer's results are checked against. Bodies,
/// shapes and joints are made in the order the scene's components make them.
/// </summary>
public static class CrashStackAether
{
    /// <summary>
    /// Boxes run column by column, bottom row first, so a box's index is column * Rows + row: with
    /// ten rows, column 2 row 3 is index 23.
    /// </summary>
    public sealed record Parts(AWorld World, ABody Chassis, IReadOnlyList<ABody> Boxes);

    public static Parts Build(CrashStackLayout layout)
    {
        var world = new AWorld(new AVec(0f, -9.81f));
        var material = SurfaceMaterial.Default;

        // A static body has no mass, so the density of 1 changes nothing here.
        AddBox(world.CreateBody(layout.GroundCenter.ToAether(), 0f, ABodyType.Static), layout.GroundSize, 1f, material);

        var boxes = new List<ABody>();
        for (int column = 0; column < layout.Columns; column++)
            for (int row = 0; row < layout.Rows; row++)
            {
                var box = world.CreateBody(layout.BoxCenter(column, row).ToAether(), 0f, ABodyType.Dynamic);
                AddBox(box, layout.BoxSize, layout.BoxDensity, material);
                boxes.Add(box);
            }

        // Chassis and wheels start with one velocity; otherwise the joints would begin by pulling
        // the parts back together.
        var velocity = new AVec(layout.CarSpeed, 0f);
        var chassis = world.CreateBody(layout.ChassisStart.ToAether(), 0f, ABodyType.Dynamic);
        chassis.LinearVelocity = velocity;
        AddBox(chassis, layout.ChassisSize, layout.ChassisDensity, material);
        var suspension = WheelSuspension.Default;
        var motor = JointMotor.Default;
        foreach (var offset in layout.WheelOffsets)
        {
            var wheel = world.CreateBody((layout.ChassisStart + offset).ToAether(), 0f, ABodyType.Dynamic);
            wheel.LinearVelocity = velocity;
            Configure(wheel.CreateFixture(new CircleShape(layout.WheelRadius, layout.WheelDensity)), material);
            // The suspension angle is relative to the chassis, so its direction is turned by the
            // chassis rotation, which is zero at this point.
            var axis = Rotate(Direction(suspension.Angle), chassis.Rotation).ToAether();
            // The motor speed is converted from degrees to radians and its sign is flipped.
            world.Add(new AWheelJoint(chassis, wheel, AVec.Zero, axis)
            {
                Frequency = suspension.Frequency,
                DampingRatio = suspension.DampingRatio,
                MotorSpeed = -motor.MotorSpeed * DegToRad,
                MaxMotorTorque = motor.MaxMotorTorque,
            });
        }
        return new Parts(world, chassis, boxes);
    }

    // The engine's own conversions, done the same way so both worlds get the same bits.
    private const float DegToRad = MathF.PI / 180f;

    private static AVec ToAether(this NVec v) => new(v.X, v.Y);

    /// <summary>
    /// Gives a unit vector counterclockwise from +x: 0 gives (1, 0), and 90 gives (0, 1) up to
    /// rounding.
    /// </summary>
    private static NVec Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * DegToRad);
        return new NVec(cos, sin);
    }

    private static NVec Rotate(NVec v, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new NVec(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    private static void AddBox(ABody body, NVec size, float density, SurfaceMaterial material)
    {
        // Corners are measured from the body's centre and listed counterclockwise: a 2 x 1.2 box
        // runs from (-1, -0.6) to (1, 0.6).
        var half = size / 2f;
        var corners = new Vertices
        {
            new AVec(-half.X, -half.Y), new AVec(half.X, -half.Y), new AVec(half.X, half.Y), new AVec(-half.X, half.Y),
        };
        Configure(body.CreateFixture(new PolygonShape(corners, density)), material);
    }

    private static void Configure(Fixture fixture, SurfaceMaterial material)
    {
        fixture.Friction = material.Friction;
        fixture.Restitution = material.Bounce;
    }
}
