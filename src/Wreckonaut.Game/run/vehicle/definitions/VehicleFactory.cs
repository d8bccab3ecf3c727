using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle.Definitions;

/// <summary>
/// Builds a vehicle's node tree from its definition: the chassis, two wheels on sprung, motor-driven
/// wheel joints and a door held on by a breakable joint, all side by side under the vehicle's node
/// so each moves as its own body.
/// </summary>
public static class VehicleFactory
{
    public const string MetalTag = "Metal";

    public static Node Build(VehicleDefinition definition)
    {
        var root = new Node(definition.Vehicle.ToString());
        var chassis = BuildChassis(root, definition);
        var chassisBody = chassis.GetComponent<Body>()!;
        var front = BuildWheel(root, "FrontWheel", definition, definition.FrontAxle, chassisBody);
        var rear = BuildWheel(root, "RearWheel", definition, definition.RearAxle, chassisBody);
        var door = BuildDoor(root, definition, chassisBody);

        var style = definition.Style;
        root.AddComponent(new VehicleReferences
        {
            VehicleType = definition.Vehicle,
            Chassis = chassis,
            FrontWheel = front,
            RealWheel = rear,
            Door = door,
            frontWheelAnchorY = definition.FrontAxle.Y,
            rearWheelAnchorY = definition.RearAxle.Y,
            SuspensionFrequency = style.SuspensionFrequency,
            SuspensionDamping = style.SuspensionDamping,
            RearSuspensionFrequency = style.SuspensionFrequency,
            RearSuspensionDamping = style.SuspensionDamping,
        });
        return root;
    }

    private static Node BuildChassis(Node root, VehicleDefinition definition)
    {
        var chassis = root.AddChild(new Node("Chassis") { Tag = MetalTag, LocalPosition = definition.ChassisPosition });
        chassis.AddComponent(new Body
        {
            Mass = definition.ChassisMass,
            // Cars carry their weight low; a centre of mass at the middle of the box tips them too easily.
            CenterOfMass = new Vector2(0f, -0.15f * definition.Height),
        });
        chassis.AddComponent(new PolygonCollider { Points = definition.ChassisOutline });
        chassis.AddComponent<ChassisCollider>();
        return chassis;
    }

    private static Node BuildWheel(Node root, string name, VehicleDefinition definition, Vector2 axle, Body chassis)
    {
        var wheel = root.AddChild(new Node(name) { LocalPosition = definition.ChassisPosition + axle });
        wheel.AddComponent(new Body { Mass = definition.WheelMass });
        wheel.AddComponent(new CircleCollider { Radius = definition.WheelRadius, Material = definition.Tyres });
        wheel.AddComponent(new WheelJoint
        {
            ConnectedBody = chassis,
            ConnectedAnchor = axle,
            Suspension = WheelSuspension.Default with
            {
                Frequency = definition.Style.SuspensionFrequency,
                DampingRatio = definition.Style.SuspensionDamping,
            },
            Motor = JointMotor.Default with { MaxMotorTorque = definition.MotorTorque },
        });
        wheel.AddComponent(new Wheel
        {
            DefaultMaterial = definition.Tyres,
            SlippyMaterial = definition.SlippyTyres,
            BouncingMaterial = definition.BouncingTyres,
        });
        return wheel;
    }

    private static Door BuildDoor(Node root, VehicleDefinition definition, Body chassis)
    {
        var outline = definition.DoorOutline;
        var door = root.AddChild(new Node("Door") { Tag = MetalTag, LocalPosition = definition.ChassisPosition });
        door.AddComponent(new Body { Mass = definition.DoorMass });
        door.AddComponent(new PolygonCollider { Points = outline });
        var centre = (outline[0] + outline[2]) / 2f;
        door.AddComponent(new FixedJoint { ConnectedBody = chassis, Anchor = centre, BreakForce = definition.DoorBreakForce });
        // The window sits in the door's upper third.
        door.AddChild(new Node(Door.WindowNodeName) { LocalPosition = new Vector2(centre.X, outline[0].Y + (outline[2].Y - outline[0].Y) * 0.72f) });
        return door.AddComponent<Door>();
    }
}
