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
    private static readonly ClassEvent<Action<int>> _onRampTypeChanged = new();
    public static event Action<int>? OnRampTypeChanged { add => _onRampTypeChanged.Add(value); remove => _onRampTypeChanged.Remove(value); }
    private static readonly ClassEvent<Action<float>> _onRampPositionChanged = new();
    public static event Action<float>? OnRampPositionChanged { add => _onRampPositionChanged.Add(value); remove => _onRampPositionChanged.Remove(value); }
    private static readonly ClassEvent<Action> _onAllStackCarsPlotted = new();
    public static event Action? OnAllStackCarsPlotted { add => _onAllStackCarsPlotted.Add(value); remove => _onAllStackCarsPlotted.Remove(value); }
    private static readonly ClassEvent<Action<float>> _onStackPositionChanged = new();
    public static event Action<float>? OnStackPositionChanged { add => _onStackPositionChanged.Add(value); remove => _onStackPositionChanged.Remove(value); }

    private LevelData_Struct _levelData;
    /// <summary>The level file's reader and the stack's builder; set by the scene.</summary>
    public LevelIO LevelIO = null!;
    public VehiclePlotter VehiclePlotter = null!;

    /// <summary>Set only in the level editor's test scene, where the level file's ramp type is announced.</summary>
    public ILevelEditor? LevelEditor;

    /// <summary>The ramp type to announce; the run controller sets the player's before <see cref="Init"/>.</summary>
    public int RampType { get; set; } = 1;

    /// <summary>The record of the last <see cref="Init"/>, kept for retries.</summary>
    public LevelData_Struct LevelData => _levelData;

    /// <summary>Reads the profile's level and plots it; a level that cannot be read plots nothing, announces nothing and leaves for the title.</summary>
    public void Init()
    {
        if (DataManager.Data is not { } profile)
        {
            Log.Error("LevelPlotter::Init - no profile");
            return;
        }
        _levelData = LevelIO.LoadInGame(profile.Level);
        if (_levelData.IsEmpty)
        {
            LevelUnavailable.ReturnToTitle(profile.Level, LevelIO.LastProblem);
            return;
        }
        PlotStack();
        if (LevelEditor != null)
        {
            RampType = _levelData.RampType;
            _onRampTypeChanged.Raise?.Invoke(RampType);
        }
        _onRampPositionChanged.Raise?.Invoke(_levelData.TruckPosition);
        _onAllStackCarsPlotted.Raise?.Invoke();
        _onStackPositionChanged.Raise?.Invoke(_levelData.StackPosition);
    }

    /// <summary>For a retry: the last attempt's stack leaves at once.</summary>
    public void ClearStack() => VehiclePlotter.Dispose();

    /// <summary>For a retry: clears the last attempt's stack (if <see cref="ClearStack"/> has not) and rebuilds it from the kept record.</summary>
    public void HouseKeeping()
    {
        ClearStack();
        PlotStack();
        _onRampTypeChanged.Raise?.Invoke(RampType);
        _onAllStackCarsPlotted.Raise?.Invoke();
    }

    /// <summary>The level editor's settings, told to the ramp and stack parts as a loaded level's are.</summary>
    public static void AnnounceRampType(int type) => _onRampTypeChanged.Raise?.Invoke(type);
    public static void AnnounceRampPosition(float truckPosition) => _onRampPositionChanged.Raise?.Invoke(truckPosition);
    public static void AnnounceStackPosition(float stackPosition) => _onStackPositionChanged.Raise?.Invoke(stackPosition);

    public int GetTotalNumberOfJunkers() => VehiclePlotter.GetAllVehicles().Length;

    private void PlotStack()
    {
        foreach (var vehicle in _levelData.Vehicles ?? Array.Empty<VehicleSave_Struct>())
            VehiclePlotter.CreateInGameLoadedVehicle(vehicle);
    }
}
