using System.Collections;
using System.Numerics;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The credits panel: fades in with its text at the top, waits three seconds of real time, then
/// scrolls the text down to its end and back, over <see cref="ScrollTime"/> seconds each way, until
/// it is closed. Reopening starts from the top again.
/// </summary>
public sealed class CreditsHandler : Component
{
    public const float FadeSeconds = 0.2f;
    public const float PauseSeconds = 3f;

    /// <summary>The scrolling text; its anchored height runs from 0 to <see cref="ScrollerMaxY"/>.</summary>
    public UIRect Scroller = null!;
    public float ScrollerMaxY;
    public float ScrollTime = 10f;

    private CanvasGroup _canvasGroup = null!;

    public bool IsOpen => Node.ActiveSelf;

    protected override void Awake()
    {
        _canvasGroup = GetComponent<CanvasGroup>()!;
        Node.SetActive(false);
    }

    public void Init()
    {
        AnalyticsHandler.Instance?.Log("CreditsViewed");
        _canvasGroup.Alpha = 0f;
        Node.SetActive(true);
        Tweens.Kill(Scroller);
        Scroller.AnchoredPosition = Scroller.AnchoredPosition with { Y = 0f };
        Tweens.Kill(_canvasGroup);
        _canvasGroup.FadeTo(1f, FadeSeconds).SetUpdate(true);
        StartRoutine(ScrollAfterPause());
    }

    private IEnumerator ScrollAfterPause()
    {
        yield return Wait.RealSeconds(PauseSeconds);
        while (Node.ActiveInHierarchy)
        {
            yield return Move(ScrollerMaxY);
            yield return Move(0f);
        }
    }

    private IWaitable Move(float to)
    {
        var start = Scroller.AnchoredPosition;
        return Tween.Float(start.Y, to, ScrollTime, y => Scroller.AnchoredPosition = start with { Y = y }).SetTarget(Scroller).SetUpdate(true);
    }

    public void OnCloseButtonPressed()
    {
        StopAllRoutines();
        Tweens.Kill(Scroller);
        Tweens.Kill(_canvasGroup);
        _canvasGroup.FadeTo(0f, FadeSeconds).SetUpdate(true).OnComplete(() => Node.SetActive(false));
    }
}
