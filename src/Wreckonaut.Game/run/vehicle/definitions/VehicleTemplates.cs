using Script.Data;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle.Definitions;

/// <summary>Registers a template per catalogue vehicle, keyed by the vehicle's name ("Rodge_Larger").</summary>
public static class VehicleTemplates
{
    public static string KeyOf(Vehicles vehicle) => vehicle.ToString();

    public static void Register(Vehicles_SO catalogue)
    {
        foreach (var row in catalogue.GetAllVehicleData())
        {
            var definition = VehicleDefinitions.For(row);
            Templates.Register(KeyOf(row.enumID), () => VehicleFactory.Build(definition));
        }
    }
}
