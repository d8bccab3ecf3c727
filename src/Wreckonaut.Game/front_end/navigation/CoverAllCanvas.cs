using Script.GamePlay;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The app-wide cover over every scene change. A leaving screen raises it; the screen that arrives
/// fades it down. Before a level it shows the splash picture, a random tip and the loading text.
/// </summary>
public sealed class CoverAllCanvas : Component, ICoverAllCanvas
{
    public const float FadeUpSeconds = 0.2f;
    public const float FadeDownSeconds = 0.3f;
    public const int TipCount = 35;

    private static readonly ClassSlot<CoverAllCanvas> _instance = new();

    public static CoverAllCanvas? Instance => _instance.Value;

    /// <summary>Scene setting: the cover starts up and fades away.</summary>
    public bool OnByDefault;

    /// <summary>The next fade-up shows the splash picture, the tip and the loading text.</summary>
    public bool ShowSplashScreen;

    public Image SplashScreen = null!;
    public Node LoadingText = null!;
    public Localize TipLocalization = null!;
    public Random Random = new();

    private Canvas _canvas = null!;
    private CanvasGroup _canvasGroup = null!;

    public bool IsUp => _canvas.Enabled;

    protected override void Awake()
    {
        _instance.Value = this;
        SceneManager.DontDestroyOnLoad(Node);
        _canvas = GetComponent<Canvas>()!;
        _canvasGroup = GetComponent<CanvasGroup>()!;
        PickTip();
        _canvas.Enabled = OnByDefault;
        SplashScreen.Node.SetActive(false);
        TipLocalization.Node.SetActive(false);
        LoadingText.SetActive(false);
        if (!OnByDefault) return;
        _canvasGroup.Alpha = 1f;
        _canvasGroup.FadeTo(0f, FadeDownSeconds).SetDelay(0.1f).SetUpdate(true).OnComplete(() => _canvas.Enabled = false);
    }

    protected override void OnDestroy()
    {
        if (_instance.Value == this) _instance.Value = null;
    }

    public void FadeUp()
    {
        SplashScreen.Node.SetActive(ShowSplashScreen);
        TipLocalization.Node.SetActive(ShowSplashScreen);
        LoadingText.SetActive(ShowSplashScreen);
        PickTip();
        Tweens.Kill(_canvasGroup);
        _canvasGroup.Alpha = 0f;
        _canvas.Enabled = true;
        _canvasGroup.FadeTo(1f, FadeUpSeconds).SetUpdate(true);
    }

    public void FadeDown(float delay)
    {
        Tweens.Kill(_canvasGroup);
        _canvasGroup.FadeTo(0f, FadeDownSeconds).SetDelay(delay).SetUpdate(true).OnComplete(() =>
        {
            _canvas.Enabled = false;
            ShowSplashScreen = false;
        });
    }

    void ICoverAllCanvas.FadeAway(float seconds) => FadeDown(seconds);

    /// <summary>The localization term of a tip: "Top Tip " and two digits.</summary>
    public static string TipTerm(int index) => "Top Tip " + index.ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    private void PickTip() => TipLocalization.Term = TipTerm(Random.Next(TipCount));
}
