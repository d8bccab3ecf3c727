using Script.Art;
using Script.Data;
using Script.GamePlay.Vehicle.Definitions;
using Wreckonaut.Engine;

namespace Script.GamePlay.Stack.Definitions;

/// <summary>
/// Registers the six junker templates under the names the level plotter asks for, and a star car
/// template for every catalogue vehicle that has pictures, each as heavy as the vehicle itself.
/// </summary>
public static class JunkerTemplates
{
    public static void Register(Vehicles_SO? catalogue)
    {
        foreach (var definition in JunkerDefinitions.All) Register(definition);
        if (catalogue == null) return;
        var painted = VehicleDesigns.Designed.ToHashSet();
        foreach (var row in catalogue.GetAllVehicleData().Where(r => painted.Contains(r.enumID)))
            Register(JunkerDefinitions.StarCar(row.enumID, VehicleTuning.MassOf(row.Weight)));
    }

    private static void Register(JunkerDefinition definition) => Templates.Register(definition.TemplateKey, () => JunkerFactory.Build(definition));
}
