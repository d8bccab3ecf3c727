using Script.Art;
using Script.Data;

namespace Script.GamePlay.Vehicle.Definitions;

/// <summary>The definition of each catalogue vehicle: its art profile's shape, its mass and motors from its figures, springs by its style.</summary>
public static class VehicleDefinitions
{
    public static VehicleDefinition For(VehicleDataStruct row)
    {
        var profile = VehicleProfiles.Get(row.enumID);
        float mass = VehicleTuning.MassOf(row.Weight);
        return new VehicleDefinition
        {
            Vehicle = row.enumID,
            Profile = profile,
            Mass = mass,
            MotorTorque = VehicleTuning.MotorTorqueOf(mass, profile.RearWheel.Radius),
            Suspension = VehicleTuning.SuspensionOf(profile.Kind),
        };
    }
}
