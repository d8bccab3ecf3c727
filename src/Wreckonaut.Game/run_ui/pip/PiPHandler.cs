using Script.Base;
using Script.GamePlay.Controller;
using Script.GamePlay.Ramp;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;
using static Script.GamePlay.PiP.PiPWindow;

namespace Script.GamePlay.PiP;

/// <summary>
/// The two monitors before a run, fed by three cameras (the ramp, the stack, the vehicle) that
/// render only while their nodes are on. A tap moves the main view to the monitor's place and
/// shows or hides the ramp's panel and the start button; on the second and third tutorial levels
/// the monitors lead the player through the stack, the ramp and the star car in a fixed order.
/// They go away when the vehicle starts driving.
/// </summary>
public sealed class PiPHandler : Component, IPiPHandler
{
    public const float FadeSeconds = 0.2f, BackToBothSeconds = 2f;
    public const float TutorialTipSeconds = 2.5f, TutorialNextSeconds = 6f, AimAtTheTopSeconds = 3f;

    // The feeds, their cameras, the monitors, the captions and the parts they drive; set by the scene.
    public RenderTexture RampRT = null!, StackRT = null!, CarRT = null!;
    public Node CameraRamp = null!, CameraStack = null!, CameraPlayer = null!;
    public PiPWindow RampMonitor = null!, StackMonitor = null!;
    public Node RampTutorialText = null!, StackTutorialText = null!, GarageButton = null!;
    public RampUIHandler RampUiHandler = null!;
    public GameController Run = null!;
    public DataManager Profile = null!;
    /// <summary>Saves the tutorial's progress as it moves on; none where the run was built without the game's boot.</summary>
    public GameSaveManager? Saves;

    private Canvas _canvas = null!;
    private CanvasGroup _canvasGroup = null!;
    private bool _isTutorialStep2, _isTutorialStep3;

    public bool IsTutorialStep2 => _isTutorialStep2;
    public bool IsTutorialStep3 => _isTutorialStep3;

    private ICameraHandler Cameras => Run.CameraHandler;

    protected override void Awake()
    {
        _canvas = GetComponent<Canvas>()!;
        _canvasGroup = GetComponent<CanvasGroup>()!;
        _canvas.Enabled = false;
        _canvasGroup.Alpha = 0f;
        foreach (var camera in new[] { CameraRamp, CameraStack, CameraPlayer }) camera.SetActive(false);
    }

    protected override void OnEnable() => OnButtonPress += ButtonPressed;

    protected override void OnDisable() => OnButtonPress -= ButtonPressed;

    public void Init()
    {
        StopAllRoutines();
        _isTutorialStep2 = _isTutorialStep3 = false;
        if (Profile.TutorialSeen)
        {
            RampMonitor.Node.SetActive(true);
            StackMonitor.Node.SetActive(true);
        }
        else if (Profile.CurrentTutorialStage == TutorialStages.Level1)
        {
            _canvas.Enabled = false;
            return;
        }
        else
        {
            _isTutorialStep2 = Profile.CurrentTutorialStage == TutorialStages.Level2;
            _isTutorialStep3 = Profile.CurrentTutorialStage == TutorialStages.Level3 && Profile.Level == 3;
        }
        GarageButton.SetActive(Profile.CanViewGarage);
        bool rampShown = !_isTutorialStep2 && !_isTutorialStep3;
        if (rampShown) RampMonitor.Show();
        CameraRamp.SetActive(rampShown);
        RampTutorialText.SetActive(false);
        StackTutorialText.SetActive(_isTutorialStep2 || _isTutorialStep3);
        CameraStack.SetActive(true);
        StackMonitor.Show();
        _canvas.Enabled = true;
        Tweens.Kill(_canvasGroup);
        _canvasGroup.FadeTo(1f, FadeSeconds);
    }

    public void Dispose()
    {
        Tweens.Kill(_canvasGroup);
        _canvasGroup.FadeTo(0f, FadeSeconds).OnComplete(TunrOffEverything);
    }

    public void TunrOffEverything()
    {
        StopAllRoutines();
        _canvas.Enabled = false;
        RampMonitor.Node.SetActive(false);
        StackMonitor.Node.SetActive(false);
        foreach (var camera in new[] { CameraRamp, CameraStack, CameraPlayer }) camera.SetActive(false);
    }

    /// <summary>The ramp lesson is over: the stack monitor shows the vehicle, to take the player back to it.</summary>
    public void TutorialPhase2Complete()
    {
        if (!_isTutorialStep2) return;
        _isTutorialStep2 = false;
        Profile.CurrentTutorialStage = TutorialStages.Level3;
        Saves?.SaveNow("tutorial at level 3");
        StackMonitor.ShowCar();
        CameraStack.SetActive(true);
        CameraPlayer.SetActive(true);
        StackTutorialText.SetActive(true);
    }

    private void ButtonPressed(WindowType type, bool showingCar)
    {
        if (!_isTutorialStep2 && !_isTutorialStep3) StackTutorialText.SetActive(false);
        Run.HUD.DisplayStartButton(showingCar && Run.PlayerController.CanControl);
        if (showingCar)
        {
            CameraPlayer.SetActive(false);
            RampUiHandler.OnPanToRampSection(false);
            Cameras.ChangeToPlayerStartCam();
            if (!RampMonitor.IsVisible) Invoke(BackToBothMonitors, BackToBothSeconds);
            return;
        }
        CameraPlayer.SetActive(true);
        if (type == WindowType.Stack)
        {
            Cameras.ChangeToCrashCam();
            if (_isTutorialStep2) StartRoutine(TutorialDisplay1());
            else if (_isTutorialStep3) StartRoutine(Tutorial3Display1());
        }
        else
        {
            Cameras.ChangeToRampCam();
            if (_isTutorialStep2) TutorialDisplay2();
        }
        RampUiHandler.OnPanToRampSection(type == WindowType.Ramp);
    }

    private void BackToBothMonitors()
    {
        CameraRamp.SetActive(true);
        RampMonitor.resetTexture();
        StackMonitor.resetTexture();
        RampTutorialText.SetActive(false);
        RampMonitor.Show();
        StackMonitor.Show();
    }

    /// <summary>Second level, stack tapped: a word on aiming, then the ramp monitor to tap next.</summary>
    private IEnumerator<object?> TutorialDisplay1()
    {
        StackMonitor.Hide();
        StackTutorialText.SetActive(false);
        yield return Wait.Seconds(TutorialTipSeconds);
        Run.TutorialTextBoxHandler.PositionAtBottom(TutorialTextEnum.AimAtTheTop, AimAtTheTopSeconds);
        yield return Wait.Seconds(TutorialNextSeconds - TutorialTipSeconds);
        RampTutorialText.SetActive(true);
        RampMonitor.Show();
        CameraRamp.SetActive(true);
    }

    /// <summary>Second level, ramp tapped: the ramp's panel takes the lesson on.</summary>
    private void TutorialDisplay2()
    {
        RampTutorialText.SetActive(false);
        RampMonitor.Hide();
        CameraRamp.SetActive(false);
    }

    /// <summary>Third level, stack tapped: the star car pointed out, then both monitors and the tutorial is over.</summary>
    private IEnumerator<object?> Tutorial3Display1()
    {
        StackMonitor.Hide();
        StackTutorialText.SetActive(false);
        yield return Wait.Seconds(TutorialTipSeconds);
        Run.TutorialTextBoxHandler.DisplaySurroundWithArrowStarCar();
        yield return Wait.Seconds(TutorialNextSeconds - TutorialTipSeconds);
        StackMonitor.Show();
        RampMonitor.Show();
        CameraRamp.SetActive(true);
        Profile.CurrentTutorialStage = TutorialStages.None;
        Profile.TutorialSeen = true;
        _isTutorialStep3 = false;
        Saves?.SaveNow("tutorial seen");
    }
}
