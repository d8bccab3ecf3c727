using System.Globalization;
using Script.GamePlay;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.Services;

/// <summary>
/// The run's extra-rewards offer after the results: watch an advert to be paid the run's coins again
/// and a note. A timer bar runs out in <see cref="TimerAmount"/> seconds and closes the offer by
/// itself. Every way out raises exactly one of <see cref="OnRewardAdViewed"/> (the run pays) and
/// <see cref="OnRewardAdComplete"/> (the run leaves without extra rewards).
/// </summary>
public sealed class RewardAdHandler : AdPopUp, IRewardAdHandler
{
    public const string RewardTerm = "You earned coins. Watch an ad for these EXTRA REWARDS:";

    private static readonly ClassSlot<RewardAdHandler> _instance = new();

    public static RewardAdHandler? Instance => _instance.Value;

    public event Action? OnRewardAdViewed;
    public event Action? OnRewardAdComplete;

    public int CoinsToReward { get; set; }
    public int NotesToReward { get; set; } = 1;
    public float TimerAmount = 10f;

    public Label CoinsText = null!;
    public Label NotesText = null!;
    public Image TimerBar = null!;
    public Localize Message = null!;

    private readonly object _timerTweenID = new();

    protected override void Awake()
    {
        if (_instance.Value != null && _instance.Value != this)
        {
            Destroy(Node);
            return;
        }
        _instance.Value = this;
        base.Awake();
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (_instance.Value == this) _instance.Value = null;
    }

    /// <summary>Offers the run's coins again and <see cref="NotesToReward"/> notes for an advert.</summary>
    public void DisplayRewardAd()
    {
        Message.Term = RewardTerm;
        TimerBar.FillAmount = 1f;
        Refresh();
        Message.SetParameter("count", CoinsText.Text);
        Open(StartTimer);
    }

    private void Refresh()
    {
        CoinsText.Text = CoinsToReward.ToString(CultureInfo.InvariantCulture);
        NotesText.Text = NotesToReward.ToString(CultureInfo.InvariantCulture);
    }

    private void StartTimer() =>
        Tween.Float(1f, 0f, TimerAmount, v => TimerBar.FillAmount = v).SetEase(Ease.Linear).SetId(_timerTweenID).SetTarget(this).SetUpdate(true).OnComplete(() => Finish(AdPath.TimedOut));

    protected override void WatchPressed() => Tweens.Kill(_timerTweenID);

    protected override void Close()
    {
        Tweens.Kill(_timerTweenID);
        base.Close();
    }

    protected override void LogOutcome(AdPath path)
    {
        var name = AdOutcomes.ExtraRewardsEvent(path);
        if (path == AdPath.NotReady) AnalyticsHandler.Instance?.Log(name, "LevelNumber", Profile.Level.ToString(CultureInfo.InvariantCulture));
        else AnalyticsHandler.Instance?.Log(name);
    }

    protected override void Raise(AdPath path)
    {
        if (AdOutcomes.Rewards(path)) OnRewardAdViewed?.Invoke();
        else OnRewardAdComplete?.Invoke();
    }
}
