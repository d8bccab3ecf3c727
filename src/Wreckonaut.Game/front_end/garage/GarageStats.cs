using Script.Base;
using Script.Data;

namespace Script.UI;

/// <summary>The four bars of a vehicle's card, each 0 to 1 between the bounds over every vehicle.</summary>
public readonly record struct GarageStats(float Speed, float Acceleration, float Weight, float Style)
{
    /// <summary>A lower acceleration figure is a quicker car, so it fills more of its bar.</summary>
    public static GarageStats Of(DataManager bounds, VehicleDataStruct vehicle, float style) => new(
        Fraction(vehicle.TopSpeed, bounds.MinPossibleSpeed, bounds.MaxPossibleSpeed),
        1f - Fraction(vehicle.Acceleration, bounds.MinPossibleAccel, bounds.MaxPossibleAccel),
        Fraction(vehicle.Weight, bounds.MinPossibleWeight, bounds.MaxPossibleWeight),
        Fraction(style, bounds.MinStyle, bounds.MaxStyle));

    /// <summary>Where a value sits between two bounds; bounds that meet (a one-car catalogue) give a full bar rather than no number.</summary>
    private static float Fraction(float value, float min, float max) =>
        max > min ? Math.Clamp((value - min) / (max - min), 0f, 1f) : 1f;
}
