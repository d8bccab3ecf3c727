using Script.Base;
using Wreckonaut.Engine;

namespace Script.GamePlay.Level;

/// <summary>
/// Builds the current level: reads its file once per scene, places the stack, and tells the ramp and
/// stack parts where to stand through four class-wide events, always in the order ramp position, stack
/// plotted, stack position. A retry rebuilds the stack from the kept record without reading again.
/// </summary>
public sealed class LevelPlotter : Component
{
    public static event Action<int>? OnRampTypeChanged;
    public static event Action<float>? OnRampPositionChanged;
    public static event Action? OnAllStackCarsPlotted;
    public static event Action<float>? OnStackPositionChanged;

    private LevelData_Struct _levelData;
    private LevelIO? _levelIO;
    private VehiclePlotter? _vehiclePlotter;

    /// <summary>The ramp type to announce; the run controller sets the player's before <see cref="Init"/>.</summary>
    public int RampType { get; set; } = 1;

    /// <summary>The record of the last <see cref="Init"/>, kept for retries.</summary>
    public LevelData_Struct LevelData => _levelData;

    internal static void ResetStatics()
    {
        OnRampTypeChanged = null;
        OnRampPositionChanged = null;
        OnAllStackCarsPlotted = null;
        OnStackPositionChanged = null;
    }

    protected override void Awake()
    {
        _levelIO = SceneManager.FindFirst<LevelIO>();
        _vehiclePlotter = SceneManager.FindFirst<VehiclePlotter>();
    }

    /// <summary>Reads the profile's level and plots it; a level that cannot be read plots nothing, announces nothing and leaves for the title.</summary>
    public void Init()
    {
        if (_levelIO == null || DataManager.Data is not { } profile)
        {
            Log.Error("LevelPlotter::Init - no level reader or profile in the scene");
            return;
        }
        _levelData = _levelIO.LoadInGame(profile.Level);
        if (_levelData.IsEmpty)
        {
            LevelUnavailable.ReturnToTitle(profile.Level, _levelIO.LastProblem);
            return;
        }
        PlotStack();
        if (SceneManager.FindFirst<ILevelEditor>() != null)
        {
            RampType = _levelData.RampType;
            OnRampTypeChanged?.Invoke(RampType);
        }
        OnRampPositionChanged?.Invoke(_levelData.TruckPosition);
        OnAllStackCarsPlotted?.Invoke();
        OnStackPositionChanged?.Invoke(_levelData.StackPosition);
    }

    /// <summary>For a retry: clears the last attempt's stack and rebuilds it from the kept record.</summary>
    public void HouseKeeping()
    {
        _vehiclePlotter?.Dispose();
        PlotStack();
        OnRampTypeChanged?.Invoke(RampType);
        OnAllStackCarsPlotted?.Invoke();
    }

    public int GetTotalNumberOfJunkers() => _vehiclePlotter?.GetAllVehicles().Length ?? 0;

    private void PlotStack()
    {
        if (_vehiclePlotter == null) return;
        foreach (var vehicle in _levelData.Vehicles ?? Array.Empty<VehicleSave_Struct>())
            _vehiclePlotter.CreateInGameLoadedVehicle(vehicle);
    }
}
