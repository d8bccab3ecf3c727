using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// Base of every menu screen: the same fade-in, fade-out and back-button behaviour. A screen stays
/// loaded while hidden (its canvas off, the component on), so it still hears the navigator's
/// requests to show itself again and the back presses.
/// </summary>
public abstract class ScreenBoilerPlate : Component
{
    public const float FadeSeconds = 0.2f;

    private static readonly ClassEvent<Action<UIScreens>> _onSceneLoaded = new();

    /// <summary>A screen has started.</summary>
    public static event Action<UIScreens>? OnSceneLoaded { add => _onSceneLoaded.Add(value); remove => _onSceneLoaded.Remove(value); }

    public Canvas Canvas = null!;
    public CoverAllCanvas Cover = null!;
    protected UIScreens _currentScreen = UIScreens.None;
    private CanvasGroup _canvasGroup = null!;

    public UIScreens CurrentScreen => _currentScreen;
    public CanvasGroup CanvasGroup => _canvasGroup;

    protected override void Awake() => _canvasGroup = Canvas.GetComponent<CanvasGroup>()!;

    protected override void OnEnable()
    {
        BackButton.OnBackButtonPressed += backButtonPressed;
        MenuManager.OnInitLoadedScene += sceneInitRequest;
        OnEnableExtra();
    }

    protected override void OnDisable()
    {
        BackButton.OnBackButtonPressed -= backButtonPressed;
        MenuManager.OnInitLoadedScene -= sceneInitRequest;
        OnDisableExtra();
    }

    protected override void Start()
    {
        PreStart();
        _onSceneLoaded.Raise?.Invoke(CurrentScreen);
        Init();
    }

    protected virtual void PreStart() { }
    protected virtual void OnEnableExtra() { }
    protected virtual void OnDisableExtra() { }
    protected virtual void BackButtonPressedExtra() { }

    /// <summary>Shows the screen.</summary>
    public virtual void Init()
    {
        Canvas.Enabled = true;
        _canvasGroup.Interactable = _canvasGroup.BlocksInput = true;
        Tweens.Kill(_canvasGroup);
        _canvasGroup.FadeTo(1f, FadeSeconds).SetUpdate(true);
    }

    public void sceneInitRequest(UIScreens screenType)
    {
        if (screenType != CurrentScreen) return;
        Init();
        Cover.FadeDown(MenuManager.CoverDelaySeconds);
    }

    public void backButtonPressed(UIScreens screenType, UIScreens callingScreen)
    {
        if (screenType != CurrentScreen) return;
        BackButtonPressedExtra();
        FadeOut();
    }

    /// <summary>Raises the cover, then fades the screen out and switches its canvas off.</summary>
    protected void HideBehindCover()
    {
        Cover.FadeUp();
        FadeOut();
    }

    private void FadeOut()
    {
        _canvasGroup.Interactable = _canvasGroup.BlocksInput = false;
        Tweens.Kill(_canvasGroup);
        _canvasGroup.FadeTo(0f, FadeSeconds).SetUpdate(true).OnComplete(() => Canvas.Enabled = false);
    }
}
