using System.Numerics;
using Script.Art;
using Wreckonaut.Engine;

namespace Script.GamePlay.Stack.Definitions;

/// <summary>
/// Builds a junker's node tree from its definition. The junker's node is the middle of the car's body,
/// as in its pictures and profile; under it are the chassis (picture, body polygons and the wheels it
/// rests on), the neighbour zone, and the door as a body of its own held on by a joint, with its
/// picture and window.
/// </summary>
public static class JunkerFactory
{
    public const string ZoneNodeName = "NeighbourZone";
    public const string DoorNodeName = "Door";
    public const int ChassisSortingOrder = 20;

    private static int _lastGroup;

    public static Node Build(JunkerDefinition definition)
    {
        var profile = definition.Profile();
        // Each junker's parts share a collision group of their own, so a door let go falls out of its frame.
        short group = (short)-(1 + Interlocked.Increment(ref _lastGroup) % short.MaxValue);
        var root = new Node(definition.TemplateKey) { Tag = Junker.MetalTag };
        var body = root.AddComponent(new Body { Mass = definition.Mass * (1f - definition.DoorMassShare) });
        root.AddComponent(MakeJunker(definition));

        var chassis = root.AddChild(new Node(Junker.ChassisNodeName) { Tag = Junker.MetalTag });
        chassis.AddComponent(new SpriteRenderer { SortingOrder = ChassisSortingOrder });
        foreach (var part in profile.ConvexParts)
            chassis.AddComponent(new PolygonCollider { Points = part.ToArray(), Material = definition.Surface, CollisionGroup = group });
        foreach (var wheel in NeighbourZone.Wheels(profile))
            chassis.AddComponent(new CircleCollider { Radius = wheel.Radius, Offset = wheel.Centre, Material = definition.Surface, CollisionGroup = group });

        var zone = root.AddChild(new Node(ZoneNodeName));
        zone.AddComponent(new PolygonCollider { Points = NeighbourZone.Outline(profile, definition.ZoneMargin), IsTrigger = true, Density = 0f });
        zone.AddComponent(definition.StarCar != null ? new StarCarTriggerCollider() : new JunkerTriggerCollider());

        BuildDoor(root, profile.Door.Center, profile.Door, definition, body, group);
        return root;
    }

    private static Junker MakeJunker(JunkerDefinition definition)
    {
        var junker = definition.StarCar is { } vehicle ? new StarCar { StarCarType = vehicle } : new Junker();
        var t = definition.Thresholds;
        junker.JunkerType = definition.JunkerType;
        junker.ImpactForceToBeDamaged = t.Damaged;
        junker.CumulativeImpactForceToBeDamaged = t.CumulativeDamaged;
        junker.ImpactForceToLoseDoors = t.LoseDoors;
        junker.CumulativeImpactForceToLoseDoors = t.CumulativeLoseDoors;
        junker.ImpactForceToExplode = t.Explode;
        junker.CumulativeImpactForceToExplode = t.CumulativeExplode;
        junker.DamageScoreValues = [.. definition.DamageScoreValues];
        junker.DamageXPValues = [.. definition.DamageXPValues];
        var looks = definition.Looks;
        (junker.Chassis, junker.DamagedChassis, junker.Doors, junker.DamagedDoors) = (looks.Chassis, looks.DamagedChassis, looks.Doors, looks.DamagedDoors);
        return junker;
    }

    private static void BuildDoor(Node root, Vector2 at, MetreBox box, JunkerDefinition definition, Body chassis, short group)
    {
        var door = root.AddChild(new Node(DoorNodeName) { Tag = Junker.MetalTag, LocalPosition = at });
        door.AddComponent(new Body { Mass = definition.Mass * definition.DoorMassShare });
        door.AddComponent(new BoxCollider { Size = box.Size, Material = definition.Surface, CollisionGroup = group });
        door.AddComponent(new FixedJoint { ConnectedBody = chassis });
        door.AddChild(new Node(Junker.DoorPictureNodeName)).AddComponent(new SpriteRenderer { SortingOrder = ChassisSortingOrder + 1 });
        // The window sits in the door's upper part.
        door.AddChild(new Node(Vehicle.Door.WindowNodeName) { LocalPosition = new Vector2(0f, box.Height * 0.25f) });
        door.AddComponent<Vehicle.Door>();
    }
}
