/*
 * Turns a VehicleDefinition into a node tree ready for physics. Build makes the chassis first,
 * because the wheel and door joints need its Body, then gathers the parts, engine loops and
 * particle effects into one VehicleReferences component on the root. Profile positions are in the
 * chassis frame, so wheels and door add ChassisPosition to get their place under the root, while
 * joint anchors and collider points stay in their own body's frame.
 */
using System.Numerics;
using Script.Art;
using Script.GamePlay.Audio;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle.Definitions;

/// <summary>
/// Builds a vehicle's node tree from its definition: the chassis, two wheels on sprung, motor-driven
/// wheel joints and a door held on by a breakable joint, side by side under the vehicle's node so
/// each moves as its own body, each showing its picture from the vehicle's art.
/// </summary>
public static class VehicleFactory
{
    // Drawing order of the parts: the body at the back, the wheels in front of their arches.
    private const int ChassisOrder = 10;
    /// <summary>
    /// Between the chassis and the wheels, so a tyre that overlaps the door is drawn over it. The
    /// nitro flames, at 9, fall behind all of these and the tyre smoke, at 14, in front.
    /// </summary>
    private const int DoorOrder = 11;
    private const int WheelOrder = 12;

    public static Node Build(VehicleDefinition definition)
    {
        var root = new Node(definition.Vehicle.ToString());
        var chassis = BuildChassis(root, definition);
        // BuildChassis has just added a Body, so the lookup cannot come back null.
        var chassisBody = chassis.GetComponent<Body>()!;
        var profile = definition.Profile;
        var front = BuildWheel(root, "FrontWheel", definition, profile.FrontWheel, chassisBody);
        var rear = BuildWheel(root, "RearWheel", definition, profile.RearWheel, chassisBody);
        // Unlike the wheels, this is the Door component and not its node.
        var door = BuildDoor(root, definition, chassisBody);

        root.AddComponent(new VehicleSpriteReferences { Vehicle = definition.Vehicle });
        // The voice is chosen by the profile's kind, so vehicles of one kind share the same four
        // clips.
        var engine = EngineVoices.For(profile.Kind);
        // Setting these properties also builds nodes: each EngineLoop call and each effect adds a
        // child as it runs. Front and rear springs start out equal, and the anchor heights repeat
        // the wheel centres given to the joints.
        root.AddComponent(new VehicleReferences
        {
            LowAccelClip = EngineLoop(root, engine.LowAccel),
            LowDecelClip = EngineLoop(root, engine.LowDecel),
            HighAccelClip = EngineLoop(root, engine.HighAccel),
            HighDecelClip = EngineLoop(root, engine.HighDecel),
            VehicleType = definition.Vehicle,
            Chassis = chassis,
            FrontWheel = front,
            RealWheel = rear,
            Door = door,
            frontWheelAnchorY = profile.FrontWheel.Centre.Y,
            rearWheelAnchorY = profile.RearWheel.Centre.Y,
            MaxNitroBoost = definition.MaxNitroBoost,
            SuspensionFrequency = definition.Suspension.Frequency,
            SuspensionDamping = definition.Suspension.DampingRatio,
            RearSuspensionFrequency = definition.Suspension.Frequency,
            RearSuspensionDamping = definition.Suspension.DampingRatio,
            TntPoint = definition.TntPoint,
            NitroFlames = VehicleEffects.NitroFlames(chassis, definition),
            FrontWheelSpinParticles = VehicleEffects.WheelSpinSmoke(root, "FrontWheelSpinSmoke"),
            RearWheelSpinParticles = VehicleEffects.WheelSpinSmoke(root, "RearWheelSpinSmoke"),
        });
        return root;
    }

    /// <summary>
    /// Starts at zero volume, so a loop is silent until other code raises it. Each clip gets its
    /// own node and source, which lets the four be mixed independently.
    /// </summary>
    private static AudioSource EngineLoop(Node root, AudioClip clip) =>
        root.AddChild(new Node(clip.Name)).AddComponent(new AudioSource { Clip = clip, Loop = true, Volume = 0f });

    private static Node BuildChassis(Node root, VehicleDefinition definition)
    {
        // Lifts the chassis by -GroundY so that the wheels touch y = 0: with the ground at -1.1 in
        // the profile, it sits at 1.1.
        var chassis = root.AddChild(new Node("Chassis") { Tag = VehicleDamage.MetalTag, LocalPosition = definition.ChassisPosition });
        // ChassisMass is what remains after the wheels and door: 1000 kg at the default shares
        // leaves 1000 - 2 × 50 - 40 = 860 kg, so the parts add up to the definition's Mass.
        chassis.AddComponent(new Body { Mass = definition.ChassisMass, CenterOfMass = definition.CenterOfMass });
        chassis.AddComponent(new PolygonCollider { Points = definition.Profile.Hull.ToArray() });
        chassis.AddComponent<ChassisCollider>();
        chassis.AddComponent(Sprite(VehicleArt.Chassis(definition.Vehicle, 0), ChassisOrder));
        return chassis;
    }

    private static Node BuildWheel(Node root, string name, VehicleDefinition definition, WheelSpot spot, Body chassis)
    {
        // The spot is in the chassis frame: a centre at -0.6 on a chassis at 1.1 starts at 0.5,
        // which puts a wheel of radius 0.5 on the ground.
        var wheel = root.AddChild(new Node(name) { LocalPosition = definition.ChassisPosition + spot.Centre });
        wheel.AddComponent(new Body { Mass = definition.WheelMass });
        wheel.AddComponent(new CircleCollider { Radius = spot.Radius, Material = definition.Tyres });
        // The anchor is the same spot in the chassis frame, so the joint starts with the wheel
        // already in place. Both wheels are driven, and each may use the full MotorTorque.
        wheel.AddComponent(new WheelJoint
        {
            ConnectedBody = chassis,
            ConnectedAnchor = spot.Centre,
            Suspension = definition.Suspension,
            Motor = JointMotor.Default with { MaxMotorTorque = definition.MotorTorque },
        });
        wheel.AddComponent(Sprite(VehicleArt.Wheel(definition.Vehicle, 0), WheelOrder));
        // DefaultMaterial must match the material given to the collider above, or the grip would
        // change once the default is put back.
        wheel.AddComponent(new Wheel
        {
            DefaultMaterial = definition.Tyres,
            SlippyMaterial = definition.SlippyTyres,
            BouncingMaterial = definition.BouncingTyres,
        });
        return wheel;
    }

    /// <summary>The door's node sits at its box's centre, where its picture's origin is.</summary>
    private static Door BuildDoor(Node root, VehicleDefinition definition, Body chassis)
    {
        var centre = definition.Profile.Door.Center;
        var door = root.AddChild(new Node("Door") { Tag = VehicleDamage.MetalTag, LocalPosition = definition.ChassisPosition + centre });
        door.AddComponent(new Body { Mass = definition.DoorMass });
        // DoorOutline is in the chassis frame, so the centre is taken off each corner: a corner at
        // 0.5, 0.3 with the centre at 0.2, -0.1 becomes 0.3, 0.4. Without this the collider would
        // sit away from the picture.
        door.AddComponent(new PolygonCollider { Points = definition.DoorOutline.Select(p => p - centre).ToArray() });
        door.AddComponent(new FixedJoint { ConnectedBody = chassis, BreakForce = definition.DoorBreakForce });
        door.AddComponent(Sprite(VehicleArt.Door(definition.Vehicle, 0), DoorOrder));
        // The window (painted into the door's picture) is in its upper third.
        door.AddChild(new Node(Door.WindowNodeName) { LocalPosition = new Vector2(0f, definition.Profile.Door.Height * 0.22f) });
        return door.AddComponent<Door>();
    }

    /// <summary>
    /// Makes a new renderer each time, since every part needs its own, and lets the art fill in the
    /// rest after the drawing order is set.
    /// </summary>
    private static SpriteRenderer Sprite(ArtSprite art, int order)
    {
        var sprite = new SpriteRenderer { SortingOrder = order };
        art.ApplyTo(sprite);
        return sprite;
    }
}
