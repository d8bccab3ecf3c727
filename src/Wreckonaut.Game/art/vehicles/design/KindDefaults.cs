/*
 * Supplies the starting design for each body style: sizes in metres, axle places as shares of the
 * length from the tail, and the choice of lamps, bumper, rims and extras. BodyGeometry combines
 * these numbers with the outline from BodyTemplate, so a change here moves the painted picture and
 * the physics shape together. Length and Height stretch the template, Clearance sets how far the
 * ground lies below the body, and WheelRadius lifts the wheel centres from that ground. A property
 * an arm leaves out keeps the value VehicleDesign itself gives it.
 */
namespace Script.Art;

/// <summary>Typical measures and fittings of each body style; a vehicle's design starts from these.</summary>
internal static class KindDefaults
{
    /// <summary>
    /// Each call builds a new design, and a new VehicleKind needs an arm here and in BodyTemplate,
    /// since both throw on a kind they don't list. For the hatchback, with an outline filling its
    /// full 3.9 by 1.22 m, the ground is at -0.61 - 0.17 = -0.78, the wheel centres at y -0.48, and
    /// the axles at x -1.365 and 1.248. Doors also sets door length: four give 0.23 of the body
    /// length, fewer 0.27, unless the kind has its own rule or DoorLength is positive. Tweaks are
    /// shares too: the taxi's -0.1 moves the saloon's RoofRear from 0.35 to 0.25, 0.46 m back.
    /// </summary>
    public static VehicleDesign For(VehicleKind kind) => kind switch
    {
        VehicleKind.Hatchback => new() { Kind = kind, Length = 3.9f, Height = 1.22f, Clearance = 0.17f, WheelRadius = 0.3f, RearAxle = 0.15f, FrontAxle = 0.82f },
        VehicleKind.Saloon => new() { Kind = kind, Length = 4.6f, Height = 1.2f, Clearance = 0.18f, WheelRadius = 0.32f, Doors = 4 },
        VehicleKind.Estate => new() { Kind = kind, Length = 4.8f, Height = 1.25f, Clearance = 0.18f, WheelRadius = 0.32f, Doors = 4, Pillars = [0.2f], Taillamp = TaillampStyle.Tall },
        VehicleKind.SportsCar => new() { Kind = kind, Length = 4.4f, Height = 1.02f, Clearance = 0.14f, WheelRadius = 0.33f, RearAxle = 0.18f, FrontAxle = 0.82f, Rim = RimStyle.Alloy },
        VehicleKind.Supercar => new() { Kind = kind, Length = 4.4f, Height = 1.0f, Clearance = 0.12f, WheelRadius = 0.34f, RearAxle = 0.17f, FrontAxle = 0.84f, Rim = RimStyle.Spokes, Headlamp = HeadlampStyle.PopUp, Taillamp = TaillampStyle.Strip },
        VehicleKind.MuscleCar => new() { Kind = kind, Length = 5.0f, Height = 1.12f, Clearance = 0.16f, WheelRadius = 0.34f, RearAxle = 0.17f, FrontAxle = 0.79f, Bumper = BumperStyle.Chrome, Rim = RimStyle.Dish, Extras = Extras.Exhaust },
        VehicleKind.Classic => new() { Kind = kind, Length = 4.6f, Height = 1.22f, Clearance = 0.2f, WheelRadius = 0.32f, Headlamp = HeadlampStyle.Round, Taillamp = TaillampStyle.Round, Bumper = BumperStyle.Chrome, Rim = RimStyle.Hubcap },
        VehicleKind.Roadster => new() { Kind = kind, Length = 3.9f, Height = 0.85f, Clearance = 0.14f, WheelRadius = 0.31f, RearAxle = 0.17f, FrontAxle = 0.82f, Headlamp = HeadlampStyle.Round, Taillamp = TaillampStyle.Round, Bumper = BumperStyle.None, Rim = RimStyle.Wire, Extras = Extras.OpenTop },
        VehicleKind.Microcar => new() { Kind = kind, Length = 2.7f, Height = 1.36f, Clearance = 0.16f, WheelRadius = 0.25f, RearAxle = 0.16f, FrontAxle = 0.84f },
        VehicleKind.Bubble => new() { Kind = kind, Length = 3.6f, Height = 1.22f, Clearance = 0.18f, WheelRadius = 0.28f, RearAxle = 0.17f, FrontAxle = 0.83f, Headlamp = HeadlampStyle.Round, Taillamp = TaillampStyle.Round, Bumper = BumperStyle.Chrome, Rim = RimStyle.Hubcap },
        VehicleKind.Van => new() { Kind = kind, Length = 5.2f, Height = 2.05f, Clearance = 0.22f, WheelRadius = 0.36f, RearAxle = 0.16f, FrontAxle = 0.8f, GlassFrom = 0.68f, Bumper = BumperStyle.Black, Rim = RimStyle.Steel, Taillamp = TaillampStyle.Tall, Extras = Extras.SlidingDoor },
        VehicleKind.Camper => new() { Kind = kind, Length = 4.5f, Height = 1.78f, Clearance = 0.24f, WheelRadius = 0.33f, RearAxle = 0.17f, FrontAxle = 0.8f, Pillars = [0.27f, 0.5f], Headlamp = HeadlampStyle.Round, Bumper = BumperStyle.Painted, Rim = RimStyle.Hubcap, Taillamp = TaillampStyle.Round, Roof = RoofItem.PopTop },
        VehicleKind.IceCreamVan => new() { Kind = kind, Length = 5.6f, Height = 2.45f, Clearance = 0.26f, WheelRadius = 0.36f, RearAxle = 0.18f, FrontAxle = 0.84f, DoorLength = 0.8f, Headlamp = HeadlampStyle.Round, Bumper = BumperStyle.Chrome, Rim = RimStyle.Hubcap, Taillamp = TaillampStyle.Tall, Roof = RoofItem.IceCreamCone, Extras = Extras.ServingHatch },
        VehicleKind.Taxi => new() { Kind = kind, Length = 4.6f, Height = 1.55f, Clearance = 0.2f, WheelRadius = 0.33f, Doors = 4, Headlamp = HeadlampStyle.Round, Bumper = BumperStyle.Chrome, Rim = RimStyle.Hubcap, Roof = RoofItem.TaxiSign, Tweaks = [(Spot.RoofRear, -0.1f, 0f), (Spot.RoofFront, 0.05f, 0f), (Spot.TailTop, 0f, 0.04f)] },
        VehicleKind.Jeep => new() { Kind = kind, Length = 3.6f, Height = 1.35f, Clearance = 0.4f, WheelRadius = 0.4f, RearAxle = 0.17f, FrontAxle = 0.8f, Headlamp = HeadlampStyle.Round, Bumper = BumperStyle.Black, Rim = RimStyle.Offroad, Extras = Extras.SpareWheel },
        VehicleKind.Suv => new() { Kind = kind, Length = 4.85f, Height = 1.45f, Clearance = 0.32f, WheelRadius = 0.4f, Doors = 4, Pillars = [0.14f], Headlamp = HeadlampStyle.Slim, Taillamp = TaillampStyle.Tall, Rim = RimStyle.Spokes },
        VehicleKind.Limousine => new() { Kind = kind, Length = 6.0f, Height = 1.35f, Clearance = 0.2f, WheelRadius = 0.36f, RearAxle = 0.16f, FrontAxle = 0.83f, Doors = 4, Pillars = [0.22f], Headlamp = HeadlampStyle.TwinRound, Bumper = BumperStyle.Chrome, Rim = RimStyle.Hubcap, Extras = Extras.Whitewalls },
        VehicleKind.Pickup => new() { Kind = kind, Length = 5.2f, Height = 1.45f, Clearance = 0.33f, WheelRadius = 0.38f, Bumper = BumperStyle.Chrome, Rim = RimStyle.Steel },
        VehicleKind.HotRod => new() { Kind = kind, Length = 4.4f, Height = 1.4f, Clearance = 0.2f, WheelRadius = 0.36f, RearAxle = 0.17f, FrontAxle = 0.8f, Headlamp = HeadlampStyle.Round, Taillamp = TaillampStyle.Round, Bumper = BumperStyle.Chrome, Rim = RimStyle.Chrome, Extras = Extras.Whitewalls },
        VehicleKind.MixerTruck => new() { Kind = kind, Length = 7.6f, Height = 3.1f, Clearance = 0.34f, WheelRadius = 0.5f, RearAxle = 0.16f, FrontAxle = 0.83f, Bumper = BumperStyle.Black, Rim = RimStyle.Steel, Taillamp = TaillampStyle.Tall },
        VehicleKind.FlatbedTruck => new() { Kind = kind, Length = 8.5f, Height = 2.9f, Clearance = 0.34f, WheelRadius = 0.5f, RearAxle = 0.14f, FrontAxle = 0.84f, Bumper = BumperStyle.Black, Rim = RimStyle.Steel, Taillamp = TaillampStyle.Tall },
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };
}
