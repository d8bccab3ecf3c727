using System.Numerics;
using Script.Base;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>
/// The gas pedal on screen: held down, it is down. It raises <see cref="OnIsDownChange"/> only when
/// its state changes, however many times it is pressed. The pointer and the pedal key each hold it;
/// it comes up when neither does. On a first-tutorial level the first press shows a tip.
/// </summary>
public sealed class Pedal : Component
{
    public const float RestAlpha = 0.8f;
    public const float FadeSeconds = 0.2f;
    public const float PopSeconds = 0.5f;
    public const float TipSeconds = 4f;
    public const string FtueGasClick2Key = "ftue_4";

    public event Action<bool>? OnIsDownChange;

    private bool _isDown;
    private bool _pointerHeld;
    private bool _keysHeld;
    /// <summary>Where the first tutorial's "keep your foot down" tip goes; set by the scene.</summary>
    public ITutorialTextBoxHandler TutorialTextBoxHandler = null!;

    private Image? _pedalImage;
    private DataManager? _dataManager;
    private bool _displayTutorialTip;

    public bool IsDown
    {
        get => _isDown;
        set
        {
            if (value == _isDown) return;
            _isDown = value;
            OnIsDownChange?.Invoke(value);
        }
    }

    private Image PedalImage => _pedalImage ??= GetComponent<Image>()!;

    protected override void Awake()
    {
        var pointer = GetComponent<PointerEvents>() ?? Node.AddComponent<PointerEvents>();
        pointer.OnDown += _ => OnPointerDown();
        pointer.OnUp += _ => OnPointerUp();
        Node.SetActive(false);
        PedalImage.Alpha = RestAlpha;
        Node.LocalScale = Vector2.Zero;
        _dataManager = Context.Instance?.Get<DataManager>();
        _displayTutorialTip = _dataManager?.CurrentTutorialStage == TutorialStages.Level1;
    }

    public void OnPointerDown()
    {
        _pointerHeld = true;
        Press();
    }

    /// <summary>On the desktop a lifted pointer lets the pedal up (unless the key still holds it).</summary>
    public void OnPointerUp()
    {
        _pointerHeld = false;
        if (!_keysHeld) IsDown = false;
        Fade(RestAlpha);
    }

    /// <summary>The pedal key's state, every frame; it counts only while the pedal is shown.</summary>
    public void HoldFromKeys(bool held)
    {
        if (!Node.ActiveSelf)
        {
            _keysHeld = false;
            return;
        }
        if (held == _keysHeld) return;
        _keysHeld = held;
        if (held) Press();
        else if (!_pointerHeld)
        {
            IsDown = false;
            Fade(RestAlpha);
        }
    }

    private void Press()
    {
        IsDown = true;
        Fade(1f);
        if (_displayTutorialTip)
        {
            TutorialTextBoxHandler.Display(TutorialTextEnum.KeepYourFootDown, TipSeconds);
            _displayTutorialTip = false;
        }
        var analytics = AnalyticsHandler.Instance;
        if (Prefs.GetInt(FtueGasClick2Key, 0) == 1) analytics?.LogFTUE("ftue_gasclick2", 12);
        analytics?.LogFTUE("ftue_gasclick", 4);
    }

    /// <summary>Shown and up, at rest alpha, popping up from nothing.</summary>
    public void Init()
    {
        Node.SetActive(true);
        _pointerHeld = _keysHeld = false;
        IsDown = false;
        Tweens.Kill(PedalImage);
        Tweens.Kill(Node);
        PedalImage.Alpha = RestAlpha;
        Node.LocalScale = Vector2.Zero;
        Node.ScaleTo(1f, PopSeconds).SetEase(Ease.OutBounce);
    }

    public void Hide()
    {
        IsDown = false;
        Tweens.Kill(PedalImage);
        PedalImage.FadeTo(0f, FadeSeconds).OnComplete(() =>
        {
            Node.SetActive(false);
            IsDown = false;
        });
    }

    public void SetActive(bool active)
    {
        if (active) Init();
        else Hide();
    }

    private void Fade(float alpha)
    {
        Tweens.Kill(PedalImage);
        PedalImage.FadeTo(alpha, FadeSeconds);
    }

}
