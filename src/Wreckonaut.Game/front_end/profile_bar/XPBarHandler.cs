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
    public SoftPurchaseHandler Ledger { get; init; } = null!;
    public DiscountManager Discounts { get; init; } = null!;
    public GameSaveManager Saves { get; init; } = null!;
    public EventAggregatorShell Bus { get; init; } = null!;
    public Image XPBar { get; init; } = null!;
    public Label RankNumber { get; init; } = null!;
    public Label PlayerName { get; init; } = null!;
    public ChallengeNotificationBar ChallengeNotificationBar { get; init; } = null!;
    public DailyRewardPopUp DailyReward { get; init; } = null!;

    /// <summary>Set by a screen that starts the sequence itself with <see cref="FillBar"/>.</summary>
    public bool LazyInitialization { get; init; }

    private int _xp, _prevXP;
    private Vector2 _nativeSize;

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
            XPBar.FillTo(CalculateFill(), FillSeconds).SetDelay(ScaleSeconds).SetEase(Ease.OutExpo).OnComplete(SetNativeSize);
    }

    /// <summary>One rank up: the rank and its boosters, the notes, a punch of the number, then the bar fills on in the new rank.</summary>
    public void increaseRank()
    {
        XPBar.FillAmount = 0f;
        int rank = ++Profile.Rank;
        RankNumber.Text = rank.ToString();
        var (nitros, tnts) = RankRules.BoostersAt(rank);
        if (nitros is { } n) Profile.NumberOfNitros = n;
        if (tnts is { } t) Profile.NumberOfTNTs = t;
        RankNumber.Node.PunchScale(new Vector2(1.2f), 0.5f, 10, 1f).OnComplete(() =>
        {
            completeXPIncrease();
            Bus.Broadcast(new RankIncreaseEvent(rank));
        });
        float? modifier = Discounts.GetSimpleDiscount(DiscountType.NotesBoosts, out float m) ? m : null;
        Ledger.IncreaseCurrency2(RankRules.NoteReward(rank, modifier));
        Saves.SaveNow("rank " + rank + " reached");
    }

    public void completeXPIncrease() =>
        XPBar.FillTo(CalculateFill(), FillSeconds).SetEase(Ease.OutExpo).OnComplete(SetNativeSize);

    public void SetNativeSize() => XPBar.Node.ScaleTo(_nativeSize, ScaleSeconds).SetEase(Ease.Linear);
}
