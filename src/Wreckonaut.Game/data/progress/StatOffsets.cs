namespace Script.Data;

/// <summary>The lifetime statistics, by their place in the counter array.</summary>
public enum StatOffsets
{
    CarsDestroyed = 0,
    TotalCost = 1,
    DistanceDriven = 2,
    DistanceFlown = 3,
    /// <summary>A maximum, not a sum.</summary>
    HighestSpeed = 4,
    VehiclesOwned = 5,
    StarsWon = 6,
    NitrosUsed = 7,
}
