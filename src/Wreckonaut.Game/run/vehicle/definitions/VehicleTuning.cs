using Script.Art;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle.Definitions;

/// <summary>
/// How catalogue figures and body styles become physics. The drive pushes every car with a force
/// sized by its top speed and acceleration figure, not by its weight, so weights are pressed
/// together: a van is still heavier than a city car, but not so much heavier that it could never
/// reach the ramp.
/// </summary>
public static class VehicleTuning
{
    /// <summary>Mass of a 1500 kg catalogue car, kg of physics.</summary>
    public const float ReferenceMass = 16.5f;
    public const float ReferenceWeight = 1500f;

    /// <summary>How strongly catalogue weight shows in mass (1: in proportion, 0: all the same).</summary>
    public const float WeightExponent = 0.5f;

    /// <summary>What the wheel motors alone can give the car off the line, m/s².</summary>
    public const float MotorLaunchAcceleration = 6f;

    public static float MassOf(int catalogueWeight) =>
        ReferenceMass * MathF.Pow(MathF.Max(catalogueWeight, 1) / ReferenceWeight, WeightExponent);

    /// <summary>Each of the two motors' torque limit for a vehicle of that mass on wheels of that radius.</summary>
    public static float MotorTorqueOf(float mass, float wheelRadius) => MotorLaunchAcceleration * mass * wheelRadius / 2f;

    /// <summary>Springs by body style: stiff and quick on sports cars, soft and slow on vans and off-roaders.</summary>
    public static WheelSuspension SuspensionOf(VehicleKind kind) => WheelSuspension.Default with
    {
        Frequency = kind switch
        {
            VehicleKind.Supercar or VehicleKind.SportsCar or VehicleKind.Roadster => 9.5f,
            VehicleKind.MuscleCar or VehicleKind.HotRod => 8f,
            VehicleKind.Hatchback or VehicleKind.Saloon => 7f,
            VehicleKind.Microcar or VehicleKind.Bubble or VehicleKind.Classic or VehicleKind.Estate or VehicleKind.Taxi => 6.5f,
            VehicleKind.Limousine => 6f,
            VehicleKind.Van or VehicleKind.Camper or VehicleKind.IceCreamVan or VehicleKind.Pickup => 5.5f,
            _ => 4.5f,
        },
        DampingRatio = kind is VehicleKind.Jeep or VehicleKind.Suv or VehicleKind.Camper ? 0.5f : 0.65f,
    };
}
