namespace Script.Art;

internal enum HeadlampStyle { Round, Square, Slim, PopUp, Faired, TwinRound }

internal enum TaillampStyle { Block, Round, Strip, Tall }

internal enum BumperStyle { Chrome, Black, Painted, None, BullBar }

internal enum RimStyle { Hubcap, Chrome, Alloy, Spokes, Steel, Wire, Dish, Turbine, Offroad }

/// <summary>Things on a body that set one model apart from another of its kind.</summary>
[Flags]
internal enum Extras
{
    None = 0,
    Spoiler = 1,
    Wing = 1 << 1,
    Fins = 1 << 2,
    SideScoop = 1 << 3,
    Strakes = 1 << 4,
    SpareWheel = 1 << 5,
    Snorkel = 1 << 6,
    SidePipes = 1 << 7,
    BonnetScoop = 1 << 8,
    Antenna = 1 << 9,
    SoftTop = 1 << 10,
    OpenTop = 1 << 11,
    RoofRack = 1 << 12,
    Whitewalls = 1 << 13,
    SlidingDoor = 1 << 14,
    Louvres = 1 << 15,
    Canopy = 1 << 16,
    Exhaust = 1 << 17,
    RubStrip = 1 << 18,
    WideArches = 1 << 19,
    Bubble = 1 << 20,
    ServingHatch = 1 << 21,
    Gullwing = 1 << 22,
}

/// <summary>What sits on the roof, from the vehicle or from a livery.</summary>
internal enum RoofItem { None, TaxiSign, IceCreamCone, PopTop, LightBar, RoofRack, Beacon, Surfboard }
