using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.PiP;

/// <summary>
/// One monitor before the run: a button showing a live feed, its own (the ramp's or the stack's)
/// or the vehicle's. A press tells every monitor and the handler which monitor it was and whether
/// it showed the vehicle; each monitor then switches its feed, with a burst of static when it goes
/// back to its own.
/// </summary>
public sealed class PiPWindow : Component
{
    public enum WindowType
    {
        Ramp = 0,
        Stack = 1,
    }

    public const float FadeSeconds = 0.2f, ButtonLockSeconds = 0.5f;
    public const float StaticInSeconds = 0.1f, StaticOutSeconds = 0.2f, StaticAlpha = 0.7f;

    private static readonly ClassEvent<Action<WindowType, bool>> _onButtonPress = new();

    /// <summary>A monitor was pressed: which one, and whether it showed the vehicle.</summary>
    public static event Action<WindowType, bool>? OnButtonPress { add => _onButtonPress.Add(value); remove => _onButtonPress.Remove(value); }

    // The monitor's kind, its static, the feed picture and the feeds; set by the builder.
    public WindowType Window;
    public Image StaticOverlay = null!;
    public Image _rawImage = null!;
    public RenderTexture OwnFeed = null!;
    public RenderTexture CarFeed = null!;

    private Button _button = null!;
    private CanvasGroup _canvasGroup = null!;
    private RenderTexture? _nextChannelTexture;

    public bool IsShowingCar { get; private set; }

    public bool IsVisible => _canvasGroup.Alpha != 0f;

    /// <summary>The feed on screen now.</summary>
    public RenderTexture ShownFeed { get; private set; } = null!;

    protected override void Awake()
    {
        _button = GetComponent<Button>()!;
        _canvasGroup = GetComponent<CanvasGroup>()!;
        _button.OnClick += OnPress;
        _canvasGroup.Alpha = 0f;
        StaticOverlay.Node.SetActive(false);
        ShowFeed(OwnFeed);
        Node.SetActive(false);
    }

    protected override void OnEnable() => OnButtonPress += Pressed;

    protected override void OnDisable() => OnButtonPress -= Pressed;

    public void OnPress() => _onButtonPress.Raise?.Invoke(Window, IsShowingCar);

    public void Show()
    {
        Node.SetActive(true);
        Tweens.Kill(_canvasGroup);
        _canvasGroup.FadeTo(1f, FadeSeconds).OnComplete(() => _button.Interactable = true);
    }

    public void Hide()
    {
        _button.Interactable = false;
        Tweens.Kill(_canvasGroup);
        Node.SetActive(false);
        _canvasGroup.FadeTo(0f, FadeSeconds);
    }

    public void ShowCar()
    {
        IsShowingCar = true;
        ShowFeed(CarFeed);
        Show();
    }

    public void HideFromStart()
    {
        _button.Interactable = false;
        _canvasGroup.Alpha = 0f;
    }

    public void SetButtonState(bool active) => _button.Interactable = active;

    /// <summary>Back to its own feed through a burst of static, if it shows the vehicle.</summary>
    public void resetTexture()
    {
        if (!IsShowingCar) return;
        IsShowingCar = false;
        _nextChannelTexture = OwnFeed;
        StaticOverlay.Node.SetActive(true);
        Tweens.Kill(StaticOverlay);
        StaticOverlay.Alpha = 0f;
        StaticOverlay.FadeTo(StaticAlpha, StaticInSeconds).OnComplete(() =>
        {
            ShowFeed(_nextChannelTexture);
            StaticOverlay.FadeTo(0f, StaticOutSeconds).OnComplete(() => StaticOverlay.Node.SetActive(false));
        });
    }

    private void Pressed(WindowType type, bool showingCar)
    {
        SetButtonState(false);
        Invoke(() => SetButtonState(true), ButtonLockSeconds);
        var analytics = AnalyticsHandler.Instance;
        if (showingCar) analytics?.LogFTUE("ftue_carclick", 10);
        else if (type == WindowType.Stack) analytics?.LogFTUE("ftue_stackclick", 7);
        else analytics?.LogFTUE("ftue_rampclick", 8);
        if (showingCar || type != Window)
        {
            resetTexture();
            return;
        }
        IsShowingCar = true;
        ShowFeed(CarFeed);
    }

    private void ShowFeed(RenderTexture feed)
    {
        ShownFeed = feed;
        _rawImage.Picture = feed.Picture;
    }
}
