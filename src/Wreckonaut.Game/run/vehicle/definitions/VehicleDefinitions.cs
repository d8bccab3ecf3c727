using Script.Data;

namespace Script.GamePlay.Vehicle.Definitions;

/// <summary>The definition of each catalogue vehicle: its look's build and size, its mass and motors from its figures.</summary>
public static class VehicleDefinitions
{
    public static VehicleDefinition For(VehicleDataStruct row)
    {
        var look = VehicleLooks.Of(row.enumID);
        float mass = VehicleTuning.MassOf(row.Weight);
        return new VehicleDefinition
        {
            Vehicle = row.enumID,
            Style = look.Style,
            LengthScale = look.LengthScale,
            HeightScale = look.HeightScale,
            WheelScale = look.WheelScale,
            Mass = mass,
            MotorTorque = VehicleTuning.MotorTorqueOf(mass, look.Style.WheelRadius * look.WheelScale),
            Paints = VehicleLooks.PaintsOf(look),
        };
    }
}
