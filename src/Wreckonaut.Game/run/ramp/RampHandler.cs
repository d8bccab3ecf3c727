using Script.Base;
using Script.GamePlay.Level;
using Script.Services;
using Wreckonaut.Engine;

namespace Script.GamePlay.Ramp;

/// <summary>
/// The launch ramp's geometry: shows the ramp of the current type with its hydraulic sets, and makes
/// the shape of that type's sections from the three set-up sliders' values alone. However the sliders
/// were dragged to their values, the ramp comes out the same to the last bit: every change shapes it
/// again from the pose it was built in, sliders 3, 2 and 1 in that order.
/// In a run the physics does not follow the sliders while the player sets the ramp up: the planks
/// hold the pose they were built in and the lip zones are out, until the run starts (see
/// <see cref="PutInPlay"/>). So what the physics sees of the ramp follows from its final values only,
/// and a replay of those values plays the same run.
/// </summary>
public sealed partial class RampHandler : Component
{
    public int CurrentRampType = 1;
    private readonly float[] _sliders = new float[3];
    private float _ramp3Section1Percentage;
    private float _ramp3Section2Percentage;
    private DataManager? _dataManager;
    private RampPose _built;
    private bool _inPlay;

    /// <summary>Set only in the level editor's test scene, whose ramp type is the editor's choice.</summary>
    public ILevelEditor? LevelEditor;

    /// <summary>The run the ramp is played in; set by the scene (a level without a run has <see cref="NoRun"/>).</summary>
    public ILevelRun Run = new NoRun();

    /// <summary>The ramp is played on: it starts as the editor's or the player's type, not the straight one, and its physics waits for the start.</summary>
    public bool InRun => !Run.IsAbsent();

    /// <summary>The planks (the colliders the sliders move) and the lip zones, in the order they were built; set by the scene.</summary>
    public readonly List<Collider> Planks = new();
    public readonly List<RampTrigger> Lips = new();

    /// <summary>The zone at the ramp's foot; set by the scene.</summary>
    public RampOnTrigger? StartZone;

    /// <summary>The zones that stand still on the ramp's holder (its foot and the fireworks); set by the scene.</summary>
    public readonly List<Collider> Zones = new();

    protected override void Awake() => _built = RampPose.Of(MovingNodes);

    protected override void OnEnable() => LevelPlotter.OnRampTypeChanged += rampTypeChanged;

    protected override void OnDisable() => LevelPlotter.OnRampTypeChanged -= rampTypeChanged;

    protected override void Start()
    {
        if (InRun)
        {
            if (LevelEditor != null) CurrentRampType = LevelEditor.RampChoice + 1;
            else if ((_dataManager = Context.Instance?.Get<DataManager>()) != null) CurrentRampType = _dataManager.Ramp;
            Run.OnPlayerStartDriving += PutInPlay;
        }
        Ramp2Pivot2_minX = Ramp2Pivot2?.LocalPosition.X ?? Ramp2Pivot2_minX;
        Ramp2Holder2_minX = Ramp2Holder2?.LocalPosition.X ?? Ramp2Holder2_minX;
        Ramp2Holder2Section2_minX = Ramp2Holder2Section2?.LocalPosition.X ?? Ramp2Holder2Section2_minX;
        ShowCurrentType();
    }

    protected override void OnDestroy() => Run.OnPlayerStartDriving -= PutInPlay;

    /// <summary>A set-up slider moved to p (0 to 1): slider 1, 2 or 3 of the current ramp type.</summary>
    public void OnHydraulicSliderChanged(float p, int slider)
    {
        if (Prefs.GetInt("ftue_8", 0) == 1) AnalyticsHandler.Instance?.LogFTUE("ftue_rampdrag", 9);
        if (slider is < 1 or > 3) return;
        _sliders[slider - 1] = Math.Clamp(p, 0f, 1f);
        // In play the ramp keeps the shape it started with (its planks hold it); the value waits for the next attempt.
        if (!_inPlay) Shape();
    }

    /// <summary>Switches to ramp type 1, 2 or 3 with the sections of types 2 and 3 at their lowest.</summary>
    public void rampTypeChanged(int type)
    {
        CurrentRampType = type;
        Array.Clear(_sliders);
        ShowCurrentType();
    }

    /// <summary>
    /// The run starts: the ramp takes its shape from the values once more (the level may have moved
    /// it since), the planks take that shape in place, in the order they were built, and the lip zones join.
    /// </summary>
    public void PutInPlay()
    {
        if (!InRun || _inPlay) return;
        Shape();
        _inPlay = true;
        foreach (var plank in Planks) plank.TakeNodePose();
        foreach (var lip in Lips) lip.InPlay = true;
    }

    /// <summary>
    /// The attempt is over (a retry): the zones leave the physics and the planks go back, in place, to
    /// the pose they were built in, so the world holds what it held when the attempt was built; the
    /// sliders shape the ramp again.
    /// </summary>
    public void TakeOut()
    {
        if (!InRun) return;
        _inPlay = false;
        StartZone?.SwitchOff();
        foreach (var lip in Lips) lip.InPlay = false;
        _built.Restore();
        foreach (var plank in Planks) plank.TakeNodePose();
        Shape();
    }

    private void ShowCurrentType()
    {
        Ramp1?.SetActive(CurrentRampType == 1);
        Ramp2?.SetActive(CurrentRampType == 2);
        Ramp3?.SetActive(CurrentRampType == 3);
        if (!_inPlay) Shape();
        foreach (var node in Set2Nodes) node?.SetActive(CurrentRampType is 2 or 3);
        foreach (var node in Set3Nodes) node?.SetActive(CurrentRampType == 3);
    }
}
