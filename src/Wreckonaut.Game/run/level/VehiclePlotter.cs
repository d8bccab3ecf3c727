using System.Numerics;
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

    /// <summary>Set in the level editor: the plotter stays where the scene put it and places what the author picks under its own node.</summary>
    public bool Authoring;

    /// <summary>Where the editor puts a vehicle the author has just picked, under the plotter's node.</summary>
    public static readonly Vector2 PickedVehiclePosition = new(0f, 2.85f);

    protected override void Start()
    {
        BuildLookUps();
        if (!Authoring && GroundHolder != null && GroundHolder != Node) Node.SetParent(GroundHolder);
    }

    private void BuildLookUps()
    {
        _vehicleStorage = new[] { StackCar1, StackCar2, StackCar3, StackCar4, StackVan, StackConcreteMixer };
        _starCarLookUp.Clear();
        foreach (var key in StarCars.Where(Templates.Has))
            if (Templates.Create(key).GetComponent<Junker>() is { } starCar) _starCarLookUp[starCar.StarCarType] = key;
    }

    private void EnsureLookUps()
    {
        if (_vehicleStorage.Length == 0) BuildLookUps();
    }

    /// <summary>The editor's junker button 1 to 6: that junker in a random skin, under the plotter's node at the pick-up place.</summary>
    public Junker? vehicleSelected(int stackCarOffset)
    {
        EnsureLookUps();
        var key = stackCarOffset >= 1 && stackCarOffset <= _vehicleStorage.Length ? _vehicleStorage[stackCarOffset - 1] : null;
        if (key != null && Templates.Has(key)) return Place(key, PickedVehiclePosition, 0f, Node, junker => junker.SetRandomSkin());
        Log.Warning($"VehiclePlotter: no junker template for button {stackCarOffset}; skipped");
        return null;
    }

    /// <summary>The editor's star-car button: that vehicle's star car under the plotter's node at the pick-up place.</summary>
    public Junker? starCarSelected(Vehicles vehicle)
    {
        EnsureLookUps();
        var key = _starCarLookUp.GetValueOrDefault(vehicle);
        if (key == null) Log.Warning($"VehiclePlotter: no star car template for {vehicle}; skipped");
        return key == null ? null : Place(key, PickedVehiclePosition, 0f, Node, _ => { });
    }

    /// <summary>Places one stored vehicle under the plotter's node, for the editor.</summary>
    public Junker? CreateLoadedVehicle(VehicleSave_Struct data)
    {
        EnsureLookUps();
        return Place(data, Node);
    }

    /// <summary>Removes every vehicle under the plotter's node at once, for the editor.</summary>
    public void DeleteAll()
    {
        foreach (var junker in Node.GetComponentsInChildren<Junker>(includeInactive: true)) Runtime.DestroyImmediate(junker.Node);
    }

    /// <summary>Places one stack vehicle as the level file records it; one without a template is logged and skipped.</summary>
    public void CreateInGameLoadedVehicle(VehicleSave_Struct data)
    {
        if (GroundHolder != null) Place(data, GroundHolder);
    }

    private Junker? Place(VehicleSave_Struct data, Node parent)
    {
        var key = TemplateFor(data);
        if (key == null || !Templates.Has(key))
        {
            Log.Warning(data.IsStarCar
                ? $"VehiclePlotter: no star car template for {data.StarCarType}; skipped"
                : $"VehiclePlotter: no template \"{key}\" for junker {data.JunkerType}; skipped");
            return null;
        }
        return Place(key, data.Position, StoredTransforms.ToDegrees(data.Rotation), parent, junker =>
        {
            if (!data.IsStarCar) junker.CurrentSkin = data.CurrentSkin;
        });
    }

    private Junker? Place(string key, Vector2 position, float degrees, Node parent, Action<Junker> dress)
    {
        var vehicle = Templates.Create(key);
        vehicle.LocalPosition = position;
        vehicle.LocalRotation = degrees;
        var junker = vehicle.GetComponent<Junker>();
        if (junker != null)
        {
            junker.Run = Run;
            dress(junker);
        }
        Templates.Spawn(vehicle, parent);
        return junker;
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
