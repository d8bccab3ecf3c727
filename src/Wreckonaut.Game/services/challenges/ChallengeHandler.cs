using Script.Base;
using Script.GamePlay;
using Script.GamePlay.Controller;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;

namespace Script.Services;

/// <summary>
/// The live challenge tracker, one for the whole game: it takes today's challenges from the profile's
/// state, hears what the run, the results and the shop report, and completes challenges, paying their
/// XP into the run's reward XP during a run or into the profile at once outside one.
/// </summary>
public sealed partial class ChallengeHandler : Manager<ChallengeHandler>, IChallengeHandler
{
    private static readonly ClassSlot<ChallengeHandler> _instance = new();

    /// <summary>The live tracker, from the boot on.</summary>
    public static ChallengeHandler? Instance { get => _instance.Value; private set => _instance.Value = value; }

    /// <summary>The profile whose challenge state and XP this tracker keeps; handed over at boot.</summary>
    public DataManager Profile { get; init; } = null!;

    /// <summary>Saves a completion made outside a run; handed over at boot.</summary>
    public GameSaveManager Saves { get; init; } = null!;

    private ChallengeTier[] _tiers = [];

    // What the vehicle's growing figures have already added in this attempt.
    private int _drivenCounted, _jumpedCounted, _heightCounted;

    /// <summary>The catalogue's country code of the run's vehicle, set when a run starts.</summary>
    public string? CountryOfOrigin { get; set; }

    /// <summary>Social rewards waiting for the profile bar, each worth <see cref="ChallengeList.SocialXP"/>.</summary>
    public int SocialMessage { get; set; }

    /// <summary>Today's three challenges, tier 1 first.</summary>
    public IReadOnlyList<ChallengeTier> Tiers => _tiers;

    public Tier1 CurrentTier1 => (Tier1)_tiers[0].Kind;
    public Tier2 CurrentTier2 => (Tier2)_tiers[1].Kind;
    public Tier3 CurrentTier3 => (Tier3)_tiers[2].Kind;

    private Challenges_SO Master => Profile.ChallengeMaster;

    public override void Load(Context context) => Instance = this;

    /// <summary>Takes today's challenges from the profile, once: a new day's come with the next start.</summary>
    public override void Init(Context context)
    {
        var data = Master.ChallengeData;
        _tiers =
        [
            new ChallengeTier(1, (int)data.Challenge1, data.Challenge1Progress),
            new ChallengeTier(2, (int)data.Challenge2, data.Challenge2Progress),
            new ChallengeTier(3, (int)data.Challenge3, data.Challenge3Progress),
        ];
    }

    protected override void OnEnable() => LevelCompleteDisplayHandler.OnBonusEarned += OnBonusEarned;

    protected override void OnDisable() => LevelCompleteDisplayHandler.OnBonusEarned -= OnBonusEarned;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Instance == this) Instance = null;
    }

    /// <summary>
    /// Advances the lowest tier whose challenge is of this kind, and no other: with the same kind in two
    /// tiers the higher one waits, and stays put once the lower one is complete.
    /// </summary>
    private void Advance(int kind, int amount = 1)
    {
        if (!Profile.CanViewChallenges) return;
        var tier = _tiers.FirstOrDefault(t => t.Kind == kind);
        if (tier == null || tier.IsComplete) return;
        bool completed = tier.Advance(amount);
        StoreProgress(tier);
        if (completed) Complete(tier);
    }

    private void StoreProgress(ChallengeTier tier)
    {
        switch (tier.Number)
        {
            case 1: Master.UpdateTier1Progress(tier.Progress); break;
            case 2: Master.UpdateTier2Progress(tier.Progress); break;
            default: Master.UpdateTier3Progress(tier.Progress); break;
        }
    }

    private void Complete(ChallengeTier tier)
    {
        int xp = Master.XPOfTier(tier.Number);
        AddNotification(tier.Description, xp + " XP");
        AnalyticsHandler.Instance?.Log("ChallengeComplete", "Tier", tier.Number.ToString());
        if (GameController.Instance is { } run)
        {
            run.IncRewardXP(xp);
            return;
        }
        incXP(xp);
        Saves.SaveNow("challenge complete: " + tier.Description);
    }

    /// <summary>Queues the announcement of a completed challenge for the profile bar.</summary>
    public void AddNotification(string description, string xpEarned)
    {
        ChallengeNotifications.notifications.Enqueue(new NotificationData(description, xpEarned));
        Log.Info("Challenge Complete. Added to queue-" + description + "XP= " + xpEarned);
    }

    /// <summary>Adds XP to the profile; analytics hear when it passes the next rank's total.</summary>
    public void incXP(int amount)
    {
        Profile.XP += amount;
        Log.Info("XP is = " + Profile.XP + " + " + amount);
        int next = Profile.RankData.GetNextRankXP(Profile.Rank);
        if (next != -1 && next < Profile.XP) AnalyticsHandler.Instance?.Log("RankIncreased", "Rank", Profile.Rank.ToString());
    }

    /// <summary>The player chose a name of their own: one social reward waits for the profile bar.</summary>
    public void changeName()
    {
        AddNotification(ChallengeList.Social[TierS.ChangeName], ChallengeList.SocialXP + " XP");
        SocialMessage++;
    }
}
