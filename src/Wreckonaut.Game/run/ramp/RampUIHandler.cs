using Script.Base;
using Script.GamePlay.Level;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.Ramp;

/// <summary>
/// The ramp's set-up panel: one slider per movement of the current ramp type. Each slider shapes the
/// ramp as it moves and is remembered in the profile for the rest of the app run; the panel starts
/// hidden and fades in when the view pans to the ramp. It also ends the ramp lesson of the tutorial.
/// </summary>
public sealed class RampUIHandler : Component
{
    public const float HideSeconds = 0.1f, ShowDelaySeconds = 2f, ShowSeconds = 0.2f;
    public const float TutorialSurroundSeconds = 2.5f, TutorialTimeoutSeconds = 10f, TutorialEndSeconds = 2.5f;

    public Slider? HydraulicSlider1, HydraulicSlider2, HydraulicSlider3;
    public int CurrentRampType = 1;

    /// <summary>Shown with slider 1 for the straight ramp, and with slider 1 for the top section otherwise.</summary>
    public Image? Slider1Icon;
    public Picture? WholeRampIcon, TopSectionIcon;

    private Canvas? _canvas;
    private CanvasGroup? _canvasGroup;
    /// <summary>The ramp the sliders shape and the tutorial's ramp lesson; set by the scene.</summary>
    public RampHandler RampHandler = null!;
    public IRampTutorialGuide Tutorial = null!;

    /// <summary>Set only in the level editor's test scene, whose ramp type is the editor's choice.</summary>
    public ILevelEditor? LevelEditor;
    private bool _runningTutorial;
    private DataManager? _dataManager;

    public bool RunningTutorial => _runningTutorial;

    protected override void Awake()
    {
        _dataManager = Context.Instance?.Get<DataManager>() ?? DataManager.Data;
        _canvas = GetComponent<Canvas>();
        _canvasGroup = GetComponent<CanvasGroup>();
        if (_canvasGroup != null) _canvasGroup.Alpha = 0f;
        if (_canvas != null) _canvas.Enabled = false;
        _runningTutorial = _dataManager is { TutorialSeen: false, CurrentTutorialStage: TutorialStages.Level2 };
        if (HydraulicSlider1 != null) HydraulicSlider1.OnValueChanged += _ => OnHydraulicSlider1Changed();
        if (HydraulicSlider2 != null) HydraulicSlider2.OnValueChanged += _ => OnHydraulicSlider2Changed();
        if (HydraulicSlider3 != null) HydraulicSlider3.OnValueChanged += _ => OnHydraulicSlider3Changed();
    }

    protected override void OnEnable() => LevelPlotter.OnRampTypeChanged += rampTypeChanged;

    protected override void OnDisable() => LevelPlotter.OnRampTypeChanged -= rampTypeChanged;

    protected override void Start()
    {
        CurrentRampType = LevelEditor != null ? LevelEditor.RampChoice + 1 : _dataManager?.Ramp ?? CurrentRampType;
        if (CurrentRampType != 3) ShowSliders(CurrentRampType);
        else ShowSlider1Icon(3);
        RestoreLastShape();
    }

    /// <summary>The sliders show the ramp as it was set and take no drags (a replay: its ramp is the recorded one).</summary>
    public void LockSliders()
    {
        foreach (var slider in new[] { HydraulicSlider1, HydraulicSlider2, HydraulicSlider3 })
            if (slider != null) slider.Interactable = false;
    }

    public void OnHydraulicSlider1Changed()
    {
        float value = Apply(HydraulicSlider1, 1);
        if (_dataManager != null) _dataManager.HydraulicSlider1 = value;
        if (!_runningTutorial) return;
        _runningTutorial = false;
        Tutorial.CloseTextBox();
        Invoke(() => Tutorial.PhaseTwoComplete(), TutorialEndSeconds);
    }

    public void OnHydraulicSlider2Changed()
    {
        float value = Apply(HydraulicSlider2, 2);
        if (_dataManager != null) _dataManager.HydraulicSlider2 = value;
    }

    public void OnHydraulicSlider3Changed()
    {
        float value = Apply(HydraulicSlider3, 3);
        if (_dataManager != null) _dataManager.HydraulicSlider3 = value;
    }

    public void OnSliderValueChanged(float value, int slider) => RampHandler.OnHydraulicSliderChanged(value, slider);

    /// <summary>Shapes the ramp again from the sliders as they stand, last slider first (after a restart rebuilt the level).</summary>
    public void InternalSliderCall()
    {
        if (HydraulicSlider3 != null) OnSliderValueChanged(HydraulicSlider3.Value, 3);
        if (HydraulicSlider2 != null) OnSliderValueChanged(HydraulicSlider2.Value, 2);
        if (HydraulicSlider1 != null) OnSliderValueChanged(HydraulicSlider1.Value, 1);
    }

    public void rampTypeChanged(int type)
    {
        CurrentRampType = type;
        ShowSliders(type);
    }

    /// <summary>Shows the panel when the view reaches the ramp and hides it when the view leaves.</summary>
    public void OnPanToRampSection(bool IsOnRamp)
    {
        if (_canvasGroup == null || _canvas == null) return;
        Tweens.Kill(_canvasGroup);
        if (!IsOnRamp)
        {
            _canvasGroup.FadeTo(0f, HideSeconds).OnComplete(() => _canvas.Enabled = false);
            return;
        }
        _canvas.Enabled = true;
        _canvasGroup.FadeTo(1f, ShowSeconds).SetDelay(ShowDelaySeconds);
        if (!_runningTutorial) return;
        Invoke(() => Tutorial.ShowSurroundWithArrow(), TutorialSurroundSeconds);
        Invoke(EndTutorialByTime, TutorialTimeoutSeconds);
    }

    private void EndTutorialByTime()
    {
        Tutorial.PhaseTwoComplete();
        _runningTutorial = false;
        Tutorial.CloseTextBox();
    }

    private float Apply(Slider? slider, int number)
    {
        float value = slider?.Value ?? 0f;
        OnSliderValueChanged(value, number);
        return value;
    }

    private void ShowSliders(int type)
    {
        HydraulicSlider2?.Node.SetActive(type != 1);
        HydraulicSlider3?.Node.SetActive(type == 3);
        ShowSlider1Icon(type);
    }

    private void ShowSlider1Icon(int type)
    {
        if (Slider1Icon != null) Slider1Icon.Picture = type == 1 ? WholeRampIcon : TopSectionIcon;
    }

    /// <summary>The sliders start where the player left them earlier in this app run, and the ramp takes that shape.</summary>
    private void RestoreLastShape()
    {
        if (_dataManager == null) return;
        HydraulicSlider1?.SetValueWithoutNotify(_dataManager.HydraulicSlider1);
        HydraulicSlider2?.SetValueWithoutNotify(_dataManager.HydraulicSlider2);
        HydraulicSlider3?.SetValueWithoutNotify(_dataManager.HydraulicSlider3);
        InternalSliderCall();
    }
}
