namespace Script.Art;

/// <summary>The stadium's three bands behind the track, each sold in several looks.</summary>
public enum ArenaPiece
{
    StadiumRoof,
    UpperStand,
    LowerStand,
}

/// <summary>Everything else the track is dressed with.</summary>
public enum TrackPiece
{
    /// <summary>A strip of arena floor that repeats seamlessly along x; its top edge is the driving surface.</summary>
    Ground,

    /// <summary>The far city at dusk, sky included; repeats seamlessly along x.</summary>
    Skyline,

    /// <summary>The flatbed truck the vehicle starts on, cab to the left; its origin is the bed's top at its right end.</summary>
    LaunchTruck,

    /// <summary>A ramp section: steel tread plate with hazard stripes along its side; origin at the centre of its top edge.</summary>
    RampPlate,

    /// <summary>A hydraulic cylinder standing upright, origin at its foot.</summary>
    PistonBarrel,

    /// <summary>The chrome rod that slides out of the cylinder, origin at its foot.</summary>
    PistonRod,

    /// <summary>A hinge boss that joins ramp sections, centred.</summary>
    RampHinge,
}
