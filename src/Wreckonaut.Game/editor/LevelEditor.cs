using System.Numerics;
using Script.Art;
using Script.Data;
using Script.GamePlay.Level;
using Script.GamePlay.Stack;
using Wreckonaut.Engine;

namespace Script.LevelEditor;

/// <summary>
/// The level editor of the authoring scene: the author places junkers and star cars on the stack,
/// sets the ramp type, where the ramp and the stack stand and the three star percentages, and saves
/// the level file and its row of the level-targets file. The ramp and stack parts follow its events
/// as they follow the level builder's in a run. Every change can be undone, back to the level as loaded.
/// </summary>
public sealed partial class LevelEditor : Component, ILevelEditor
{
    private static readonly ClassEvent<Action<int>> _onStackCarSelected = new();
    public static event Action<int>? OnStackCarSelected { add => _onStackCarSelected.Add(value); remove => _onStackCarSelected.Remove(value); }
    private static readonly ClassEvent<Action<Vehicles>> _onStarCarSelected = new();
    public static event Action<Vehicles>? OnStarCarSelected { add => _onStarCarSelected.Add(value); remove => _onStarCarSelected.Remove(value); }
    private static readonly ClassEvent<Action<float>> _onRampPositionChanged = new();
    public static event Action<float>? OnRampPositionChanged { add => _onRampPositionChanged.Add(value); remove => _onRampPositionChanged.Remove(value); }
    private static readonly ClassEvent<Action<int>> _onRampTypeChanged = new();
    public static event Action<int>? OnRampTypeChanged { add => _onRampTypeChanged.Add(value); remove => _onRampTypeChanged.Remove(value); }
    private static readonly ClassEvent<Action<float>> _onStackPositionChanged = new();
    public static event Action<float>? OnStackPositionChanged { add => _onStackPositionChanged.Add(value); remove => _onStackPositionChanged.Remove(value); }

    /// <summary>Previews of the six junker templates, for the junker buttons.</summary>
    public Picture? StackCar1Texture, StackCar2Texture, StackCar3Texture, StackCar4Texture, StackCar5Texture, StackCar6Texture;

    public Vehicles SelectedStarCar;
    /// <summary>Ramp offset; saved as the level's truck position.</summary>
    public float RampXPosition;
    public RampType CurrentRamp = RampType.Type1;
    /// <summary>Stack offset; saved as the level's stack position.</summary>
    public float StackXPosition;
    public int ThreeStarPercentage = 100;
    public int TwoStarPercentage = 80;
    public int OneStarPercentage = 70;
    public bool SaveWhenChangingLevels = true;

    private int _selectedCarStack;
    private int _currentLevel = 1;
    private int[][]? _targetStorage;
    private readonly Stack<LevelData_Struct> _undo = new();
    private Junker[] _overlapping = [];
    // The level as opened or last saved: a level change saves only what differs from it.
    private LevelData_Struct _asOpened;

    /// <summary>The level files, the stack's builder and the level picker; set by the scene.</summary>
    public LevelIO LevelIO = null!;
    public VehiclePlotter VehiclePlotter = null!;
    public LevelEnum LevelPicker = null!;

    /// <summary>The most changes that can be undone.</summary>
    public const int UndoDepth = 200;

    public int RampChoice => (int)CurrentRamp;
    public int CurrentLevel => _currentLevel;
    public int SelectedCarStack => _selectedCarStack;
    public bool CanUndo => _undo.Count > 0;

    /// <summary>The vehicle the last junker or star-car button placed; null when its template is missing.</summary>
    public Junker? LastPlaced { get; private set; }

    /// <summary>What the author should know about the last save, refusal or load.</summary>
    public string Status { get; private set; } = "Level 1";

    /// <summary>The two vehicles that overlap, when that is why the last save was refused; cleared by the next change.</summary>
    public IReadOnlyList<Junker> Overlapping => _overlapping;

    /// <summary>The level-targets rows as the last save left them; none before the first save.</summary>
    public IReadOnlyList<int[]>? TargetStorage => _targetStorage;

    protected override void OnEnable()
    {
        LevelEnum.OnEditorLevelChanged += levelChanged;
        OnStackCarSelected += PlaceJunker;
        OnStarCarSelected += PlaceStarCar;
    }

    protected override void OnDisable()
    {
        LevelEnum.OnEditorLevelChanged -= levelChanged;
        OnStackCarSelected -= PlaceJunker;
        OnStarCarSelected -= PlaceStarCar;
    }

    public void StackCar1_Button() => StackCarButton(1);
    public void StackCar2_Button() => StackCarButton(2);
    public void StackCar3_Button() => StackCarButton(3);
    public void StackCar4_Button() => StackCarButton(4);
    public void StackCar5_Button() => StackCarButton(5);
    public void StackCar6_Button() => StackCarButton(6);

    /// <summary>The preview of junker button 1 to 6.</summary>
    public Picture? StackCarTexture(int button) => button switch
    {
        1 => StackCar1Texture, 2 => StackCar2Texture, 3 => StackCar3Texture,
        4 => StackCar4Texture, 5 => StackCar5Texture, 6 => StackCar6Texture,
        _ => null,
    };

    private void StackCarButton(int button)
    {
        RememberForUndo();
        _selectedCarStack = button;
        _onStackCarSelected.Raise?.Invoke(_selectedCarStack);
    }

    public void StarCarButton()
    {
        RememberForUndo();
        _onStarCarSelected.Raise?.Invoke(SelectedStarCar);
    }

    public void SaveButton() => OnSavePressed();

    public void rampTypeChanged() => _onRampTypeChanged.Raise?.Invoke((int)CurrentRamp + 1);
    public void rampMoved() => _onRampPositionChanged.Raise?.Invoke(RampXPosition);
    public void stackMoved() => _onStackPositionChanged.Raise?.Invoke(StackXPosition);

    private void PlaceJunker(int button) => LastPlaced = VehiclePlotter.vehicleSelected(button);
    private void PlaceStarCar(Vehicles vehicle) => LastPlaced = VehiclePlotter.starCarSelected(vehicle);

    // The author's changes, each undoable.

    public void SetRampType(RampType type)
    {
        RememberForUndo();
        CurrentRamp = type;
        rampTypeChanged();
    }

    public void SetRampXPosition(float x)
    {
        RememberForUndo();
        RampXPosition = x;
        rampMoved();
        // The ramp positioner takes the stack along; in a run the stack's own offset comes after it.
        stackMoved();
    }

    public void SetStackXPosition(float x)
    {
        RememberForUndo();
        StackXPosition = x;
        stackMoved();
    }

    public void SetStarPercentages(int one, int two, int three)
    {
        RememberForUndo();
        (OneStarPercentage, TwoStarPercentage, ThreeStarPercentage) = (one, two, three);
    }

    /// <summary>A drag of a placed vehicle begins: the layout before it is what undo returns to.</summary>
    public void BeginMove() => RememberForUndo();

    /// <summary>Puts a placed vehicle at a position under the stack (during a drag: no undo step of its own).</summary>
    public static void MoveVehicle(Junker vehicle, Vector2 localPosition) => vehicle.Node.LocalPosition = localPosition;

    public void RotateVehicle(Junker vehicle, float degrees)
    {
        RememberForUndo();
        vehicle.Node.LocalRotation = Normalised(vehicle.Node.LocalRotation + degrees);
    }

    public void DeleteVehicle(Junker vehicle)
    {
        RememberForUndo();
        Runtime.DestroyImmediate(vehicle.Node);
    }

    /// <summary>Puts the level back as it was before the last change; false when there is nothing to undo.</summary>
    public bool Undo()
    {
        if (!_undo.TryPop(out var before)) return false;
        Restore(before);
        Status = $"Undone ({_undo.Count} more)";
        return true;
    }

    /// <summary>The level as it stands, as the level file would record it.</summary>
    public LevelData_Struct Current() => GamePlay.Level.LevelIO.Record(VehiclePlotter.GetAllVehicles(), _currentLevel, RampXPosition,
        (int)CurrentRamp + 1, StackXPosition, ThreeStarPercentage, TwoStarPercentage, OneStarPercentage);

    private void RememberForUndo()
    {
        _overlapping = [];
        if (_undo.Count >= UndoDepth)
        {
            var kept = _undo.Take(UndoDepth - 1).Reverse().ToList();
            _undo.Clear();
            foreach (var record in kept) _undo.Push(record);
        }
        _undo.Push(Current());
    }

    /// <summary>Switches to another level: saves this one first when asked (and stays if it cannot), then clears and loads that one.</summary>
    public void levelChanged(Levels newLevel)
    {
        if (SaveWhenChangingLevels && HasChanges && OnSavePressed() is { } refused)
        {
            LevelPicker.Show(_currentLevel);
            Status = $"Still on level {_currentLevel}: {refused}";
            return;
        }
        Open((int)newLevel + 1);
    }

    /// <summary>Opens the first level as the author left it, so a save straight away keeps it.</summary>
    protected override void Start() => Open(_currentLevel);

    private void Open(int levelNumber)
    {
        _overlapping = [];
        VehiclePlotter.DeleteAll();
        _undo.Clear();
        _currentLevel = levelNumber;
        LevelPicker.Show(levelNumber);
        var (level, problem) = GamePlay.Level.LevelIO.Read(_currentLevel);
        if (level.IsEmpty)
        {
            // A new level: the scene stays empty and keeps the settings, so the first save creates it from them.
            Status = problem != null && problem.StartsWith(GamePlay.Level.LevelIO.FileNotFound, StringComparison.Ordinal)
                ? $"Level {_currentLevel} is new: saving creates it"
                : $"Level {_currentLevel} opened empty: {InFileName(problem)}";
        }
        else
        {
            Restore(level);
            Status = $"Level {_currentLevel}";
        }
        // Passing over a level, a new one or one whose file does not read, writes nothing.
        _asOpened = Current();
    }

    /// <summary>The reader's error with the level file named by its name alone, which the panel has room for.</summary>
    private string? InFileName(string? problem)
    {
        var path = LevelIO.GetFullPath(GamePlay.Level.LevelIO.LevelFileName(_currentLevel));
        return problem?.Replace(path, Path.GetFileName(path), StringComparison.Ordinal);
    }

    /// <summary>Whether the level differs from its file as opened or last saved.</summary>
    public bool HasChanges => !Same(Current(), _asOpened);

    private static bool Same(in LevelData_Struct a, in LevelData_Struct b) =>
        (a with { Vehicles = null }).Equals(b with { Vehicles = null }) && (a.Vehicles ?? []).SequenceEqual(b.Vehicles ?? []);

    private void Restore(in LevelData_Struct level)
    {
        VehiclePlotter.DeleteAll();
        foreach (var vehicle in level.Vehicles ?? Array.Empty<VehicleSave_Struct>()) VehiclePlotter.CreateLoadedVehicle(vehicle);
        CurrentRamp = (RampType)Math.Clamp(level.RampType - 1, 0, 2);
        rampTypeChanged();
        RampXPosition = level.TruckPosition;
        rampMoved();
        StackXPosition = level.StackPosition;
        stackMoved();
        (ThreeStarPercentage, TwoStarPercentage, OneStarPercentage) = (level.ThreeStars, level.TwoStars, level.OneStar);
    }

    private static float Normalised(float degrees)
    {
        degrees %= 360f;
        return degrees > 180f ? degrees - 360f : degrees <= -180f ? degrees + 360f : degrees;
    }
}
