using Script.Data;
using Script.GamePlay.Stack;
using Wreckonaut.Engine;

namespace Script.GamePlay.Level;

/// <summary>
/// Builds the stack's vehicles from their templates under <see cref="GroundHolder"/> and clears them
/// again. Templates are named: six junker kinds in <see cref="Junker_Enum"/> order, and star cars,
/// each found under the vehicle its template's junker stands for.
/// </summary>
public sealed class VehiclePlotter : Component
{
    public string StackCar1 = "StackCar1";
    public string StackCar2 = "StackCar2";
    public string StackCar3 = "StackCar3";
    public string StackCar4 = "StackCar4";
    public string StackVan = "StackVan";
    public string StackConcreteMixer = "StackConcreteMixer";
    public List<string> StarCars = new();

    /// <summary>The node the stack is built under; the plotter moves under it when the game plays.</summary>
    public Node? GroundHolder;

    /// <summary>The run every junker it places reports to; set by the scene.</summary>
    public ILevelRun Run = null!;

    private string[] _vehicleStorage = Array.Empty<string>();
    private readonly Dictionary<Vehicles, string> _starCarLookUp = new();

    protected override void Start()
    {
        _vehicleStorage = new[] { StackCar1, StackCar2, StackCar3, StackCar4, StackVan, StackConcreteMixer };
        _starCarLookUp.Clear();
        foreach (var key in StarCars.Where(Templates.Has))
            if (Templates.Create(key).GetComponent<Junker>() is { } starCar) _starCarLookUp[starCar.StarCarType] = key;
        if (GroundHolder != null && GroundHolder != Node) Node.SetParent(GroundHolder);
    }

    /// <summary>Places one stack vehicle as the level file records it; one without a template is logged and skipped.</summary>
    public void CreateInGameLoadedVehicle(VehicleSave_Struct data)
    {
        if (GroundHolder == null) return;
        var key = TemplateFor(data);
        if (key == null || !Templates.Has(key))
        {
            Log.Warning(data.IsStarCar
                ? $"VehiclePlotter: no star car template for {data.StarCarType}; skipped"
                : $"VehiclePlotter: no template \"{key}\" for junker {data.JunkerType}; skipped");
            return;
        }
        var vehicle = Templates.Create(key);
        vehicle.LocalPosition = data.Position;
        vehicle.LocalRotation = StoredTransforms.ToDegrees(data.Rotation);
        if (vehicle.GetComponent<Junker>() is { } junker)
        {
            junker.Run = Run;
            if (!data.IsStarCar) junker.CurrentSkin = data.CurrentSkin;
        }
        Templates.Spawn(vehicle, GroundHolder);
    }

    /// <summary>
    /// Removes every node at or under the holder that carries a physics body: the last attempt's
    /// junkers and their debris. They are switched off at once so nothing counts or touches them
    /// before the end-of-frame destruction.
    /// </summary>
    public void Dispose()
    {
        if (GroundHolder == null) return;
        var removed = new List<Node>();
        foreach (var node in GroundHolder.SelfAndDescendants().Where(n => n.GetComponent<Body>() != null).ToList())
        {
            if (removed.Any(node.IsDescendantOf)) continue;
            node.SetActive(false);
            Destroy(node);
            removed.Add(node);
        }
    }

    /// <summary>Every junker under the plotter's node (star cars included).</summary>
    public Junker[] GetAllVehicles() => Node.GetComponentsInChildren<Junker>().ToArray();

    private string? TemplateFor(VehicleSave_Struct data)
    {
        if (data.IsStarCar) return _starCarLookUp.GetValueOrDefault(data.StarCarType);
        int index = (int)data.JunkerType;
        return index >= 0 && index < _vehicleStorage.Length ? _vehicleStorage[index] : null;
    }
}
