using Script.Base;
using Script.GamePlay.Controller;
using Script.GamePlay.Stack;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>
/// The in-run controls: the start button, the pedal, the nitro and TNT buttons and the
/// speedometer. Every press goes to the run's command queue, never to the vehicle. The keyboard
/// and gamepad press the same controls (<see cref="IHUDKeys"/>), so they obey the same rules. This
/// file holds the start of a run; the boosters are in the other part of the class.
/// </summary>
public sealed partial class HUD : Component, IHUD, IHUDKeys
{
    public enum Mode
    {
        WaitingToStart = 0,
        Started = 1,
        OnRamp = 2,
    }

    public const float StartFadeInDelaySeconds = 2f;
    public const float StartFadeInSeconds = 0.3f;
    public const float FadeOutSeconds = 0.2f;
    public const float GoGoGoDelaySeconds = 1.3f;
    public const float GoGoGoSeconds = 4f;

    // The controls, their looks and the speedometer; set by the scene.
    public Button StartButton = null!;
    public Button NitroButton = null!;
    public Button TNTButton = null!;
    public Pedal Pedal = null!;
    public Label nitroRemaining = null!;
    public Label tntRemaining = null!;
    public Picture ActiveNitro = null!;
    public Picture InactiveNitro = null!;
    public Picture ActiveTNT = null!;
    public Picture InactiveTNT = null!;
    public AudioSource GoButtonSFX = null!;
    public SpeedoHandler SpeedoHandler = null!;

    private DataManager? _dataManager;
    /// <summary>The run and its command queue; set by the scene.</summary>
    public GameController GameController = null!;
    public PlayerController PlayerController = null!;

    public Mode CurrentMode { get; private set; }

    private bool CanControl => PlayerController.CanControl;

    protected override void Awake()
    {
        var context = Context.Instance;
        _dataManager = context?.Get<DataManager>();
        GameController.OnPlayerStartDriving += OnPlayerStartDriving;
        CurrentMode = Mode.WaitingToStart;
        foreach (var button in new[] { NitroButton, TNTButton, StartButton })
        {
            button.Interactable = false;
            button.Node.SetActive(false);
        }
        Pedal.OnIsDownChange += OnPedalChange;
        // The start button fades in when first shown, as it does after every retry.
        StartFace(StartButton).Alpha = 0f;
        StartButton.OnClick += OnStartButtonPress;
        NitroButton.OnClick += OnNitroButtonPressed;
        TNTButton.OnClick += OnTNTButtonPressed;
    }

    protected override void OnDestroy()
    {
        GameController.OnPlayerStartDriving -= OnPlayerStartDriving;
        UIEventSystem.NavigationEnabled = true;
    }

    private void OnPedalChange(bool isDown) => PlayerController.SetPedalDown(isDown);

    /// <summary>At the start of a level and after every retry: the start button, unless a tutorial holds it back.</summary>
    public void Init()
    {
        StopAllRoutines();
        _tntPressed = false;
        // The arrow keys and Enter drive the run, not the focus, until the results open.
        UIEventSystem.NavigationEnabled = false;
        if (TutorialHoldsStartBack()) return;
        CurrentMode = Mode.WaitingToStart;
        DisplayStartButton(CanControl);
        Junker.OnJunkerCollision -= OnImpact;
        Junker.OnJunkerCollision += OnImpact;
    }

    /// <summary>
    /// The first levels' tutorials start the run themselves or show the button later. A stop is
    /// made only when the part that ends it is in the scene (the camera runs the first tutorial's
    /// opening, the monitors show the button), so a scene without them is never left without one.
    /// </summary>
    private bool TutorialHoldsStartBack()
    {
        var profile = _dataManager;
        if (profile == null || !GameController.IsSinglePlayerGame || profile.TutorialSeen) return false;
        if (profile.CurrentTutorialStage == TutorialStages.Level1)
        {
            if (GameController.CameraHandler.IsAbsent()) return false;
            DisplayStartButton(false);
            return true;
        }
        if (GameController.PiPHandler.IsAbsent()) return false;
        if (profile.CurrentTutorialStage == TutorialStages.Level2) DisplayStartButton(false);
        if (!profile.TutorialSeen2)
        {
            Log.Info(profile.CurrentTutorialStage.ToString());
            DisplayStartButton(false);
            profile.TutorialSeen2 = true;
            return true;
        }
        if (profile.Level <= 2) return false;
        DisplayStartButton(false);
        return true;
    }

    /// <summary>Shows the start button (fading in after a pause) or hides it; nothing once the run has started.</summary>
    public void DisplayStartButton(bool show)
    {
        if (CurrentMode == Mode.Started) return;
        var face = StartFace(StartButton);
        Tweens.Kill(face);
        if (show)
        {
            StartButton.Node.SetActive(true);
            StartButton.Interactable = true;
            face.FadeTo(1f, StartFadeInSeconds).SetDelay(StartFadeInDelaySeconds);
            return;
        }
        StartButton.Interactable = false;
        var button = StartButton;
        face.FadeTo(0f, FadeOutSeconds).OnComplete(() => button.Node.SetActive(false));
    }

    private static CanvasGroup StartFace(Button button) => button.GetComponent<CanvasGroup>() ?? button.Node.AddComponent<CanvasGroup>();

    public void OnStartButtonPress()
    {
        AnalyticsHandler.Instance?.LogFTUE("ftue_startclick", 11);
        DisplayStartButton(false);
        PlayerController.StartPress();
    }

    /// <summary>The first level's opening shot is over: the run starts by itself, unless it has been started already.</summary>
    public void Tutorial1Part1Complete()
    {
        if (CurrentMode == Mode.Started) return;
        CurrentMode = Mode.WaitingToStart;
        PlayerController.StartPress();
        Invoke(() => GameController.TutorialTextBoxHandler.Display(TutorialTextEnum.GoGoGo, GoGoGoSeconds), GoGoGoDelaySeconds);
    }

    /// <summary>The start command ran: pedal, speedometer and the nitro button while the player has nitro.</summary>
    public void OnPlayerStartDriving()
    {
        GoButtonSFX.Play();
        SpeedoHandler.DisplaySpeedo();
        Pedal.SetActive(CanControl);
        int nitros = _dataManager?.NumberOfNitros ?? 0;
        bool showNitro = CanControl && nitros > 0;
        NitroButton.Node.SetActive(showNitro);
        NitroButton.Interactable = showNitro;
        if (showNitro) ShowBooster(NitroButton, nitroRemaining, nitros, ActiveNitro);
        CurrentMode = Mode.Started;
    }

    // ---------------------------------------------------------------- keys

    public void PressStart() => StartButton.Click();

    public void PressNitro() => NitroButton.Click();

    public void PressTNT() => TNTButton.Click();

    public void HoldPedal(bool held) => Pedal.HoldFromKeys(held);
}
