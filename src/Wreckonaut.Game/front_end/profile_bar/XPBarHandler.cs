using System.Collections;
using System.Numerics;
using Script.Base;
using Script.Data;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The profile bar: rank number, name and XP bar. Each time it is made (each opening of level select)
/// it plays what happened since it last showed: the day's reward once a day, the completed challenges one by one, then the XP
/// filling the bar, and when the XP reaches the next rank the rank-up with its boosters and notes.
/// </summary>
public sealed class XPBarHandler : Component
{
    public const float SCALE_MODIFIER = 1.25f;
    public const float ScaleSeconds = 0.5f;
    public const float FillSeconds = 1f;

    public DataManager Profile { get; init; } = null!;
    public ChallengeHandler Challenges { get; init; } = null!;
    public GameSaveManager Saves { get; init; } = null!;
    public EventAggregatorShell Bus { get; init; } = null!;
    public Image XPBar { get; init; } = null!;
    public Label RankNumber { get; init; } = null!;
    public Label PlayerName { get; init; } = null!;
    public ChallengeNotificationBar ChallengeNotificationBar { get; init; } = null!;
    public DailyRewardPopUp DailyReward { get; init; } = null!;
    public RankNoteRewardHandler RewardHandler { get; init; } = null!;
    public RankNotification RankNotification { get; init; } = null!;
    public ReviewCard ReviewCard { get; init; } = null!;
    public BuyCarNotification BuyCarNotification { get; init; } = null!;

    /// <summary>Set by a screen that starts the sequence itself with <see cref="FillBar"/>.</summary>
    public bool LazyInitialization { get; init; }

    private int _xp, _prevXP;
    private Vector2 _nativeSize;
    private bool _rankUpShowing;

    private Rank_SO Ladder => Profile.RankData;

    protected override void Start()
    {
        Log.Info("XPBarHandler::Start");
        RankNumber.Text = Profile.Rank.ToString();
        _nativeSize = XPBar.Node.LocalScale;
        nameRefreshed();
        if (Challenges.SocialMessage > 0)
        {
            Profile.XP += ChallengeList.SocialXP * Challenges.SocialMessage;
            Challenges.SocialMessage = 0;
        }
        _xp = Profile.XP;
        _prevXP = Profile.PreviousXP;
        Profile.PreviousXP = _xp;
        XPBar.FillAmount = Math.Clamp(RankRules.Fill(Ladder, Profile.Rank, _prevXP), 0f, 1f);
        if (!LazyInitialization) StartRoutine(FillBar());
        Log.Info("XPBarHandler:: Initialize Review Manager");
    }

    /// <summary>The player's chosen name, or the generated one until they choose.</summary>
    public void nameRefreshed() =>
        PlayerName.Text = Profile.PlayerName is { } name && name != Profile.DefaultPlayerName ? name : Profile.DefaultGeneratedName;

    /// <summary>The fill of the XP now against the current rank, read when called.</summary>
    public float CalculateFill() => Math.Clamp(RankRules.Fill(Ladder, Profile.Rank, _xp), 0f, 1f);

    public IEnumerator FillBar()
    {
        Log.Info("FillBar");
        if (DailyRewardCalendar.IsOffered(Profile.Rank))
        {
            DailyReward.CheckRewards();
            yield return Wait.While(() => DailyReward.IsShowing);
        }
        while (ChallengeNotificationBar.InvokeFromQueue())
        {
            yield return Wait.While(() => ChallengeNotificationBar.IsShowing);
            Log.Info("InvokeFromQueue");
        }
        if (_xp == _prevXP) yield break;

        XPBar.Node.ScaleTo(_nativeSize * SCALE_MODIFIER, ScaleSeconds).SetEase(Ease.Linear);
        if (RankRules.ReachesNextRank(Ladder, Profile.Rank, _xp))
            XPBar.FillTo(1f, FillSeconds).SetDelay(ScaleSeconds).SetEase(Ease.OutExpo).OnComplete(increaseRank);
        else
            XPBar.FillTo(CalculateFill(), FillSeconds).SetDelay(ScaleSeconds).SetEase(Ease.OutExpo).OnComplete(() =>
            {
                SetNativeSize();
                OfferCarsOnce();
            });
    }

    /// <summary>Past ranks 4 and 10, the first filling of the bar points the player at the shop's cars, once each.</summary>
    private void OfferCarsOnce()
    {
        foreach (var (rank, key) in new[] { (4, BuyCarNotification.SeenFirstKey), (10, BuyCarNotification.SeenSecondKey) })
        {
            if (Profile.Rank <= rank || Prefs.GetInt(key, 0) != 0) continue;
            BuyCarNotification.DisplayFloater();
            Prefs.SetInt(key, 1);
        }
    }

    /// <summary>One rank up: the rank and its boosters, a punch of the number, the notes, then the rank notification and the bar filling on in the new rank.</summary>
    public void increaseRank()
    {
        XPBar.FillAmount = 0f;
        int rank = ++Profile.Rank;
        RankNumber.Text = rank.ToString();
        var (nitros, tnts) = RankRules.BoostersAt(rank);
        if (nitros is { } n) Profile.NumberOfNitros = n;
        if (tnts is { } t) Profile.NumberOfTNTs = t;
        _rankUpShowing = true;
        if (RankRules.AsksForReview(rank))
        {
            Log.Info("Rank " + rank + " Reached:  Ask for Review");
            StartRoutine(StartReviewProcess());
        }
        RankNumber.Node.PunchScale(new Vector2(1.2f), 0.5f, 10, 1f).OnComplete(() =>
        {
            completeXPIncrease();
            RankMassageSend(rank);
        });
        RewardHandler.RankIncreased(rank);
        Saves.SaveNow("rank " + rank + " reached");
    }

    public void completeXPIncrease()
    {
        XPBar.FillTo(CalculateFill(), FillSeconds).SetEase(Ease.OutExpo).OnComplete(SetNativeSize);
        StartRoutine(LevelNotificationAwaiter());
    }

    /// <summary>Shows the rank notification and, once the player has closed it, fills the bar to where the XP stands.</summary>
    public IEnumerator LevelNotificationAwaiter()
    {
        RankNotification.DisplayFloater();
        while (RankNotification.IsShowing) yield return null;
        XPBar.FillTo(CalculateFill(), FillSeconds).SetEase(Ease.OutExpo).OnComplete(SetNativeSize);
        _rankUpShowing = false;
    }

    public void RankMassageSend(int rank) => Bus.Broadcast(new RankIncreaseEvent(rank));

    /// <summary>The desktop's review prompt: the "Enjoying Wreckonaut?" card, once the rank-up has been seen, unless the player answered it before.</summary>
    public IEnumerator StartReviewProcess()
    {
        Log.Info("Start Review Process");
        if (!ReviewCard.CanAsk)
        {
            Log.Info("Review: already answered, not asked again");
            yield break;
        }
        yield return Wait.While(() => _rankUpShowing);
        yield return RequestReview();
    }

    public IEnumerator RequestReview()
    {
        Log.Info("Request Review");
        ReviewCard.Show();
        yield return Wait.While(() => ReviewCard.IsShowing);
    }

    public void SetNativeSize() => XPBar.Node.ScaleTo(_nativeSize, ScaleSeconds).SetEase(Ease.Linear);
}
