using Script.Base;
using Script.GamePlay.Level;
using Script.Services;
using Wreckonaut.Engine;

namespace Script.GamePlay.Ramp;

/// <summary>
/// The launch ramp's geometry: shows the ramp of the current type with its hydraulic sets, and turns
/// each set-up slider into the movement of that type's sections (the moved sections carry their
/// colliders with them).
/// </summary>
public sealed partial class RampHandler : Component
{
    public int CurrentRampType = 1;
    private float _ramp3Section1Percentage;
    private float _ramp3Section2Percentage;
    private DataManager? _dataManager;

    /// <summary>Set only in the level editor's test scene, whose ramp type is the editor's choice.</summary>
    public ILevelEditor? LevelEditor;

    /// <summary>Set by the scene when the ramp is played on: it starts as the editor's or the player's type, not the straight one.</summary>
    public bool InRun;

    protected override void OnEnable() => LevelPlotter.OnRampTypeChanged += rampTypeChanged;

    protected override void OnDisable() => LevelPlotter.OnRampTypeChanged -= rampTypeChanged;

    protected override void Start()
    {
        if (InRun)
        {
            if (LevelEditor != null) CurrentRampType = LevelEditor.RampChoice + 1;
            else if ((_dataManager = Context.Instance?.Get<DataManager>()) != null) CurrentRampType = _dataManager.Ramp;
        }
        Ramp2Pivot2_minX = Ramp2Pivot2?.LocalPosition.X ?? Ramp2Pivot2_minX;
        Ramp2Holder2_minX = Ramp2Holder2?.LocalPosition.X ?? Ramp2Holder2_minX;
        Ramp2Holder2Section2_minX = Ramp2Holder2Section2?.LocalPosition.X ?? Ramp2Holder2Section2_minX;
        ShowCurrentType();
    }

    /// <summary>A set-up slider moved to p (0 to 1): slider 1, 2 or 3 of the current ramp type.</summary>
    public void OnHydraulicSliderChanged(float p, int slider)
    {
        if (Prefs.GetInt("ftue_8", 0) == 1) AnalyticsHandler.Instance?.LogFTUE("ftue_rampdrag", 9);
        ApplySlider(slider, Math.Clamp(p, 0f, 1f));
    }

    /// <summary>Switches to ramp type 1, 2 or 3 with the sections of types 2 and 3 at their lowest.</summary>
    public void rampTypeChanged(int type)
    {
        CurrentRampType = type;
        ShowCurrentType();
    }

    private void ShowCurrentType()
    {
        Ramp1?.SetActive(CurrentRampType == 1);
        Ramp2?.SetActive(CurrentRampType == 2);
        Ramp3?.SetActive(CurrentRampType == 3);
        Type2Upper(0f);
        Type2Lower(0f);
        Type3Middle(0f);
        Type3Top(0f);
        foreach (var node in Set2Nodes) node?.SetActive(CurrentRampType is 2 or 3);
        foreach (var node in Set3Nodes) node?.SetActive(CurrentRampType == 3);
    }
}
