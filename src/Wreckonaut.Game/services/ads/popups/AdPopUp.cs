using Script.Base;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.Services;

/// <summary>
/// What the three advert offers share: hidden until displayed, then a second later faded in and
/// interactive; the watch button asks the service for a rewarded advert, the close button declines
/// the offer. Each display ends exactly once (<see cref="Finish"/>): its event is logged, a watched
/// advert is counted in the profile, the offer fades out and the subclass raises its own event.
/// </summary>
public abstract class AdPopUp : Component
{
    public const string Placement = "NEUTRAL";
    public const float ShowDelaySeconds = 1f;
    public const float FadeInSeconds = 0.2f;
    public const float FadeOutSeconds = 0.2f;

    public Canvas Canvas = null!;
    public Button AdWatchButton = null!;
    public Button CloseButton = null!;
    public IAdService Ads = null!;
    public DataManager Profile = null!;

    private CanvasGroup _group = null!;
    private bool _open;

    public bool IsShowing => Canvas.Enabled;

    /// <summary>Between a display and its end.</summary>
    public bool IsOpen => _open;

    protected override void Awake()
    {
        _group = Canvas.GetComponent<CanvasGroup>()!;
        AdWatchButton.OnClick += OnAdButtonPressed;
        CloseButton.OnClick += OnCloseButtonPressed;
        _group.Alpha = 0f;
        _group.Interactable = _group.BlocksInput = false;
        Canvas.Enabled = false;
    }

    /// <summary>Shows the offer: after a second it fades in, then takes input and runs <paramref name="shown"/>.</summary>
    protected void Open(Action? shown = null)
    {
        _open = true;
        AdWatchButton.Interactable = true;
        Tweens.Kill(_group);
        _group.Alpha = 0f;
        _group.Interactable = _group.BlocksInput = false;
        Canvas.Enabled = true;
        _group.FadeTo(1f, FadeInSeconds).SetDelay(ShowDelaySeconds).SetUpdate(true).OnComplete(() =>
        {
            _group.Interactable = _group.BlocksInput = true;
            UIEventSystem.Select(AdWatchButton);
            shown?.Invoke();
        });
    }

    public void OnAdButtonPressed()
    {
        if (!_open || !AdWatchButton.Interactable) return;
        AdWatchButton.Interactable = false;
        WatchPressed();
        if (Ads.IsRewardedReady(Placement))
            Ads.ShowRewarded((_, _) => Finish(AdPath.Granted), () => Finish(AdPath.Declined), () => Finish(AdPath.Unavailable));
        else Finish(AdPath.NotReady);
    }

    public void OnCloseButtonPressed() => Finish(AdPath.Closed);

    /// <summary>Ends the offer once: logs, counts a watched advert, fades out and raises the subclass's event.</summary>
    protected void Finish(AdPath path)
    {
        if (!_open) return;
        _open = false;
        LogOutcome(path);
        if (AdOutcomes.Rewards(path))
        {
            AnalyticsHandler.Instance?.Log("GeneralAdComplete");
            Profile.RewardedAdViewed();
        }
        Close();
        Raise(path);
    }

    protected abstract void LogOutcome(AdPath path);

    protected abstract void Raise(AdPath path);

    /// <summary>The watch button was pressed (the extra-rewards offer stops its timer).</summary>
    protected virtual void WatchPressed() { }

    protected virtual void Close()
    {
        AdWatchButton.Interactable = false;
        _group.Interactable = _group.BlocksInput = false;
        Tweens.Kill(_group);
        _group.FadeTo(0f, FadeOutSeconds).SetUpdate(true).OnComplete(() => Canvas.Enabled = false);
    }
}
