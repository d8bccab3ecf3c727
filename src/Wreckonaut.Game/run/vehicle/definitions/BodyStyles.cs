/*
 * Sets out the stock vehicle builds as shared, read-only BodyStyle records that VehicleLooks picks
 * from and pairs with scales and paints. Outlines, axles and doors are fractions of Length or
 * Height, so a build can be resized without redrawing it, while wheel radius and clearance are in
 * metres. Points turns each flat list of numbers into outline corners. Static fields are set from
 * top to bottom, so a build derived by "with" must stand below the one it copies. Such a copy is
 * shallow: unless it gives its own Outline it shares the other build's array.
 */
using System.Numerics;

namespace Script.GamePlay.Vehicle.Definitions;

/// <summary>The builds the catalogue's vehicles are made from, sized a little larger than life so they read well on screen.</summary>
public static class BodyStyles
{
    /// <summary>
    /// Pairs the numbers up as x, y, x, y, so twenty numbers give ten corners. The corners must run
    /// anticlockwise from the rear of the floor, as BodyStyle.Outline expects; nothing here checks
    /// the order or the 0 to 1 range.
    /// </summary>
    private static Vector2[] Points(params float[] xy)
    {
        // Whole-number division drops an unpaired last value: 21 numbers still give 10 corners,
        // without an error.
        var points = new Vector2[xy.Length / 2];
        for (int i = 0; i < points.Length; i++) points[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return points;
    }

    /// <summary>
    /// The corner at 0.72, 0.56, where bonnet meets windscreen, lies 4.46 m from the rear and 0.95
    /// m above the floor.
    /// </summary>
    public static readonly BodyStyle Muscle = new()
    {
        Name = "Muscle", Length = 6.2f, Height = 1.7f, WheelRadius = 0.5f, Clearance = 0.22f,
        Outline = Points(0.02f, 0, 0.97f, 0, 1, 0.18f, 1, 0.48f, 0.72f, 0.56f, 0.56f, 0.98f, 0.36f, 1, 0.18f, 0.62f, 0, 0.58f, 0, 0.18f),
        RearAxle = 0.17f, FrontAxle = 0.8f, DoorRear = 0.37f, DoorFront = 0.6f, DoorTop = 0.9f,
        SuspensionFrequency = 8f, SuspensionDamping = 0.6f,
    };

    /// <summary>
    /// DoorTop is left out, so the record's default of 0.9 applies: 1.575 m above the floor.
    /// </summary>
    public static readonly BodyStyle SportsSaloon = new()
    {
        Name = "SportsSaloon", Length = 5.6f, Height = 1.75f, WheelRadius = 0.48f, Clearance = 0.2f,
        Outline = Points(0.02f, 0, 0.97f, 0, 1, 0.2f, 1, 0.5f, 0.74f, 0.58f, 0.6f, 0.98f, 0.32f, 1, 0.16f, 0.62f, 0, 0.6f, 0, 0.2f),
        RearAxle = 0.17f, FrontAxle = 0.81f, DoorRear = 0.35f, DoorFront = 0.62f,
        SuspensionFrequency = 9f, SuspensionDamping = 0.65f,
    };

    /// <summary>
    /// The roof runs back to 0.14 of the length before the tail drops steeply, which gives the
    /// hatchback shape.
    /// </summary>
    public static readonly BodyStyle HotHatch = new()
    {
        Name = "HotHatch", Length = 4.9f, Height = 1.75f, WheelRadius = 0.45f, Clearance = 0.2f,
        Outline = Points(0.02f, 0, 0.97f, 0, 1, 0.2f, 1, 0.5f, 0.8f, 0.58f, 0.62f, 0.98f, 0.14f, 1, 0.02f, 0.8f, 0, 0.55f, 0, 0.15f),
        RearAxle = 0.15f, FrontAxle = 0.84f, DoorRear = 0.34f, DoorFront = 0.64f,
        SuspensionFrequency = 9f, SuspensionDamping = 0.65f,
    };

    /// <summary>
    /// The door spans about 1.50 to 2.82 m, clear of the tyres, whose inner edges are at 1.06 and
    /// 3.34 m.
    /// </summary>
    public static readonly BodyStyle City = new()
    {
        Name = "City", Length = 4.4f, Height = 1.9f, WheelRadius = 0.4f, Clearance = 0.2f,
        Outline = Points(0.03f, 0, 0.96f, 0, 1, 0.22f, 1, 0.5f, 0.84f, 0.58f, 0.66f, 0.98f, 0.12f, 1, 0.02f, 0.86f, 0, 0.6f, 0, 0.18f),
        RearAxle = 0.15f, FrontAxle = 0.85f, DoorRear = 0.34f, DoorFront = 0.64f,
        SuspensionFrequency = 7f, SuspensionDamping = 0.6f,
    };

    /// <summary>
    /// The shortest build, so axle fractions matter here: the rear axle at 0.58 m leaves only 0.2 m
    /// of body behind a 0.38 m tyre.
    /// </summary>
    public static readonly BodyStyle Micro = new()
    {
        Name = "Micro", Length = 3.4f, Height = 2f, WheelRadius = 0.38f, Clearance = 0.2f,
        Outline = Points(0.04f, 0, 0.94f, 0, 1, 0.25f, 1, 0.5f, 0.86f, 0.6f, 0.6f, 1, 0.15f, 1, 0.02f, 0.85f, 0, 0.6f, 0, 0.15f),
        RearAxle = 0.17f, FrontAxle = 0.83f, DoorRear = 0.34f, DoorFront = 0.63f,
        SuspensionFrequency = 7f, SuspensionDamping = 0.55f,
    };

    /// <summary>
    /// Nose and tail each reach their furthest point at a single low corner and lean inwards above
    /// it. DoorTop is lowered to 0.86 to stay under the curving roof, which is at about 0.94 above
    /// the door's front edge.
    /// </summary>
    public static readonly BodyStyle Round = new()
    {
        Name = "Round", Length = 4.3f, Height = 1.85f, WheelRadius = 0.42f, Clearance = 0.22f,
        Outline = Points(0.04f, 0, 0.95f, 0, 1, 0.25f, 0.96f, 0.48f, 0.78f, 0.66f, 0.6f, 0.98f, 0.4f, 1, 0.2f, 0.9f, 0.04f, 0.55f, 0, 0.2f),
        RearAxle = 0.16f, FrontAxle = 0.82f, DoorRear = 0.36f, DoorFront = 0.62f, DoorTop = 0.86f,
        SuspensionFrequency = 6.5f, SuspensionDamping = 0.55f,
    };

    /// <summary>
    /// Luxury copies this build, so a change to the outline, axles or door here changes that one
    /// too.
    /// </summary>
    public static readonly BodyStyle Classic = new()
    {
        Name = "Classic", Length = 5.8f, Height = 1.8f, WheelRadius = 0.46f, Clearance = 0.24f,
        Outline = Points(0.02f, 0, 0.97f, 0, 1, 0.2f, 1, 0.52f, 0.7f, 0.58f, 0.58f, 0.98f, 0.34f, 1, 0.24f, 0.62f, 0, 0.6f, 0, 0.2f),
        RearAxle = 0.18f, FrontAxle = 0.8f, DoorRear = 0.36f, DoorFront = 0.6f,
        SuspensionFrequency = 6.5f, SuspensionDamping = 0.55f,
    };

    /// <summary>
    /// Keeps Classic's outline, axles and door as fractions, so they stretch with the new size: the
    /// front axle moves from 4.64 m to 5.28 m. Placed above Classic, it would copy null and fail as
    /// the class loads.
    /// </summary>
    public static readonly BodyStyle Luxury = Classic with
    {
        Name = "Luxury", Length = 6.6f, Height = 1.9f, WheelRadius = 0.5f, Clearance = 0.25f,
        SuspensionFrequency = 6f, SuspensionDamping = 0.7f,
    };

    /// <summary>
    /// Nine corners, where many builds have ten, so code that reads an outline must go by its
    /// length and not by fixed positions.
    /// </summary>
    public static readonly BodyStyle Estate = new()
    {
        Name = "Estate", Length = 6.4f, Height = 1.95f, WheelRadius = 0.48f, Clearance = 0.25f,
        Outline = Points(0.02f, 0, 0.97f, 0, 1, 0.2f, 1, 0.5f, 0.76f, 0.56f, 0.64f, 0.97f, 0.06f, 1, 0.01f, 0.62f, 0, 0.2f),
        RearAxle = 0.18f, FrontAxle = 0.8f, DoorRear = 0.38f, DoorFront = 0.62f,
        SuspensionFrequency = 6f, SuspensionDamping = 0.6f,
    };

    /// <summary>
    /// Height counts from the floor, so at rest the roof stands 2.2 + 0.26 = 2.46 m above the
    /// ground.
    /// </summary>
    public static readonly BodyStyle Cab = new()
    {
        Name = "Cab", Length = 5.6f, Height = 2.2f, WheelRadius = 0.46f, Clearance = 0.26f,
        Outline = Points(0.03f, 0, 0.96f, 0, 1, 0.18f, 1, 0.46f, 0.76f, 0.52f, 0.66f, 0.98f, 0.2f, 1, 0.08f, 0.62f, 0, 0.55f, 0, 0.18f),
        RearAxle = 0.17f, FrontAxle = 0.82f, DoorRear = 0.38f, DoorFront = 0.64f,
        SuspensionFrequency = 6f, SuspensionDamping = 0.6f,
    };

    /// <summary>
    /// The roof is level from 0.01 to 0.72 of the length, about 4.5 m of load space, and the door
    /// sits further forward than on the cars, under the front of it.
    /// </summary>
    public static readonly BodyStyle PanelVan = new()
    {
        Name = "PanelVan", Length = 6.4f, Height = 3f, WheelRadius = 0.48f, Clearance = 0.3f,
        Outline = Points(0.02f, 0, 0.97f, 0, 1, 0.12f, 1, 0.34f, 0.9f, 0.4f, 0.78f, 0.8f, 0.72f, 1, 0.01f, 1, 0, 0.12f),
        RearAxle = 0.16f, FrontAxle = 0.83f, DoorRear = 0.45f, DoorFront = 0.7f, DoorTop = 0.8f,
        SuspensionFrequency = 5.5f, SuspensionDamping = 0.6f,
    };

    /// <summary>
    /// The front is upright from 0.15 to 0.8 of the height, almost 1.9 m, so there is no bonnet
    /// corner.
    /// </summary>
    public static readonly BodyStyle Camper = new()
    {
        Name = "Camper", Length = 5.6f, Height = 2.9f, WheelRadius = 0.46f, Clearance = 0.3f,
        Outline = Points(0.02f, 0, 0.97f, 0, 1, 0.15f, 1, 0.8f, 0.95f, 0.97f, 0.85f, 1, 0.05f, 1, 0, 0.93f, 0, 0.15f),
        RearAxle = 0.18f, FrontAxle = 0.85f, DoorRear = 0.42f, DoorFront = 0.68f, DoorTop = 0.82f,
        SuspensionFrequency = 5f, SuspensionDamping = 0.55f,
    };

    /// <summary>
    /// Two corners share x = 0.72, making a vertical step of 0.825 m from the cab's roof up to the
    /// box. DoorTop stays at 0.7, below that step.
    /// </summary>
    public static readonly BodyStyle IceCream = new()
    {
        Name = "IceCream", Length = 6f, Height = 3.3f, WheelRadius = 0.48f, Clearance = 0.32f,
        Outline = Points(0.02f, 0, 0.97f, 0, 1, 0.12f, 1, 0.32f, 0.88f, 0.38f, 0.78f, 0.72f, 0.72f, 0.75f, 0.72f, 1, 0.01f, 1, 0, 0.12f),
        RearAxle = 0.17f, FrontAxle = 0.84f, DoorRear = 0.4f, DoorFront = 0.64f, DoorTop = 0.7f,
        SuspensionFrequency = 5f, SuspensionDamping = 0.6f,
    };

    /// <summary>
    /// With a clearance of 0.6 m and a 0.62 m radius, the wheel centres rest only 2 cm above floor
    /// level. The suspension frequency is the lowest of the builds, and OffRoader inherits it.
    /// </summary>
    public static readonly BodyStyle Jeep = new()
    {
        Name = "Jeep", Length = 4.4f, Height = 2.3f, WheelRadius = 0.62f, Clearance = 0.6f,
        Outline = Points(0.02f, 0, 0.98f, 0, 1, 0.15f, 1, 0.55f, 0.72f, 0.6f, 0.62f, 1, 0.04f, 1, 0, 0.95f, 0, 0.15f),
        RearAxle = 0.16f, FrontAxle = 0.84f, DoorRear = 0.38f, DoorFront = 0.6f, DoorTop = 0.86f,
        SuspensionFrequency = 4.5f, SuspensionDamping = 0.5f,
    };

    /// <summary>
    /// Axles, DoorTop and suspension come from Jeep. The door edges are moved back to suit this
    /// outline's roof, which ends at 0.58 instead of 0.62.
    /// </summary>
    public static readonly BodyStyle OffRoader = Jeep with
    {
        Name = "OffRoader", Length = 6f, Height = 2.4f, WheelRadius = 0.7f, Clearance = 0.65f,
        Outline = Points(0.02f, 0, 0.98f, 0, 1, 0.15f, 1, 0.58f, 0.66f, 0.64f, 0.58f, 1, 0.06f, 1, 0, 0.9f, 0, 0.15f),
        DoorRear = 0.34f, DoorFront = 0.56f,
    };

    /// <summary>
    /// Wheel centres rest 0.13 m above floor level, between the jeep's 0.02 m and the 0.28 m of
    /// Muscle.
    /// </summary>
    public static readonly BodyStyle Suv = new()
    {
        Name = "Suv", Length = 5.8f, Height = 2.2f, WheelRadius = 0.58f, Clearance = 0.45f,
        Outline = Points(0.02f, 0, 0.97f, 0, 1, 0.2f, 1, 0.52f, 0.78f, 0.6f, 0.64f, 0.98f, 0.1f, 1, 0.01f, 0.8f, 0, 0.2f),
        RearAxle = 0.17f, FrontAxle = 0.82f, DoorRear = 0.36f, DoorFront = 0.62f,
        SuspensionFrequency = 5.5f, SuspensionDamping = 0.6f,
    };

    /// <summary>
    /// The bonnet takes up the front 0.38 of the length, about 2.2 m, and the level roof only 0.16,
    /// about 0.93 m.
    /// </summary>
    public static readonly BodyStyle Grand = new()
    {
        Name = "Grand", Length = 5.8f, Height = 1.6f, WheelRadius = 0.47f, Clearance = 0.2f,
        Outline = Points(0.02f, 0, 0.97f, 0, 1, 0.15f, 1, 0.42f, 0.62f, 0.6f, 0.48f, 1, 0.32f, 1, 0.12f, 0.6f, 0, 0.5f, 0, 0.15f),
        RearAxle = 0.16f, FrontAxle = 0.82f, DoorRear = 0.33f, DoorFront = 0.54f, DoorTop = 0.92f,
        SuspensionFrequency = 8f, SuspensionDamping = 0.6f,
    };

    /// <summary>
    /// The nose climbs from 0.42 m to 0.87 m above the floor over about 1.8 m. Hyper inherits the
    /// clearance, axles, door and suspension set here.
    /// </summary>
    public static readonly BodyStyle Wedge = new()
    {
        Name = "Wedge", Length = 5.6f, Height = 1.4f, WheelRadius = 0.47f, Clearance = 0.16f,
        Outline = Points(0.02f, 0, 0.98f, 0, 1, 0.12f, 1, 0.3f, 0.68f, 0.62f, 0.5f, 1, 0.3f, 1, 0.06f, 0.7f, 0, 0.62f, 0, 0.12f),
        RearAxle = 0.17f, FrontAxle = 0.83f, DoorRear = 0.34f, DoorFront = 0.6f, DoorTop = 0.95f,
        SuspensionFrequency = 10f, SuspensionDamping = 0.7f,
    };

    /// <summary>
    /// Has its own outline, so reshaping Wedge leaves it alone, but retuning Wedge's springs or
    /// axles does not.
    /// </summary>
    public static readonly BodyStyle Hyper = Wedge with
    {
        Name = "Hyper", Length = 5.7f, Height = 1.45f, WheelRadius = 0.5f,
        Outline = Points(0.02f, 0, 0.98f, 0, 1, 0.15f, 1, 0.33f, 0.7f, 0.56f, 0.54f, 1, 0.34f, 1, 0.08f, 0.7f, 0, 0.6f, 0, 0.15f),
    };

    /// <summary>
    /// The outline is concave: behind the narrow windscreen it falls to 0.68, leaving the cockpit
    /// open. DoorTop is 0.62 so that the door stays below that edge.
    /// </summary>
    public static readonly BodyStyle Roadster = new()
    {
        Name = "Roadster", Length = 5f, Height = 1.45f, WheelRadius = 0.47f, Clearance = 0.2f,
        Outline = Points(0.02f, 0, 0.97f, 0, 1, 0.2f, 1, 0.5f, 0.62f, 0.62f, 0.53f, 1, 0.48f, 1, 0.45f, 0.68f, 0.05f, 0.66f, 0, 0.6f, 0, 0.2f),
        RearAxle = 0.17f, FrontAxle = 0.82f, DoorRear = 0.36f, DoorFront = 0.56f, DoorTop = 0.62f,
        SuspensionFrequency = 9f, SuspensionDamping = 0.65f,
    };

    /// <summary>
    /// Sprung between Roadster at 9 and Wedge at 10.
    /// </summary>
    public static readonly BodyStyle Sports = new()
    {
        Name = "Sports", Length = 5.4f, Height = 1.6f, WheelRadius = 0.47f, Clearance = 0.18f,
        Outline = Points(0.02f, 0, 0.97f, 0, 1, 0.2f, 1, 0.45f, 0.74f, 0.56f, 0.56f, 1, 0.38f, 1, 0.12f, 0.66f, 0, 0.48f, 0, 0.2f),
        RearAxle = 0.16f, FrontAxle = 0.83f, DoorRear = 0.36f, DoorFront = 0.6f, DoorTop = 0.92f,
        SuspensionFrequency = 9.5f, SuspensionDamping = 0.65f,
    };
}
