using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// A speech bubble over level select with one hint at a time: it jumps to the hint's place, turns
/// its pointer towards the hint's button, fades in, stays eight seconds of real time and fades
/// away; a new hint replaces the one showing and starts the eight seconds afresh.
/// </summary>
public sealed class ToolTip : Component
{
    public const float FadeSeconds = 0.2f;
    public const float ShowSeconds = 8f;

    public Image Bubble = null!;
    public Localize Text = null!;
    public Picture TutorialArrowLeft = null!;
    public Picture TutorialArrowRight = null!;

    private CanvasGroup _canvasGroup = null!;
    private Vector2 _defaultPos;
    private Routine? _delayedCall;

    public ToolTipsEnum Showing { get; private set; }

    protected override void Awake()
    {
        _canvasGroup = GetComponent<CanvasGroup>()!;
        _canvasGroup.Alpha = 0f;
        _canvasGroup.BlocksInput = _canvasGroup.Interactable = false;
        _defaultPos = Bubble.Rect.AnchoredPosition;
    }

    protected override void OnEnable() => LevelSelectScreen.OnShowToolTip += display;

    protected override void OnDisable() => LevelSelectScreen.OnShowToolTip -= display;

    public void display(ToolTipsEnum tip)
    {
        if (!ToolTips.Rows.TryGetValue(tip, out var row)) return;
        Showing = tip;
        Text.Term = row.Text;
        Bubble.Picture = row.PointerLeft ? TutorialArrowLeft : TutorialArrowRight;
        Bubble.Rect.AnchoredPosition = new Vector2(row.X, _defaultPos.Y);
        StopRoutine(_delayedCall);
        // Stops the pending fade-in or fade-out without finishing it.
        Tweens.Kill(_canvasGroup);
        _canvasGroup.FadeTo(1f, FadeSeconds).SetUpdate(true);
        _delayedCall = StartRoutine(HideLater());
    }

    private System.Collections.IEnumerator HideLater()
    {
        yield return Wait.RealSeconds(ShowSeconds);
        _canvasGroup.FadeTo(0f, FadeSeconds).SetUpdate(true).OnComplete(() => Showing = ToolTipsEnum.None);
    }
}
