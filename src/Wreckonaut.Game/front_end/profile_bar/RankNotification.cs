/*
 * Presents a rank-up whose own notes are paid elsewhere; the only notes paid from here are the
 * advert's. DisplayFloater reads the current rank, fills the texts and upgrade lines, then calls
 * ShowNotification for the slide and the advert button. From there the player either closes the
 * panel or goes through clickWatchAd, whose success callback, Granted, pays, saves and closes.
 * Awake must run first to record the resting position and hide the canvas.
 */
using System.Numerics;
using Script.Base;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The rank-up panel: the new rank, the notes it paid, what it opened in the garage and the shop
/// (whose buttons pulse), and an advert that pays two notes more.
/// </summary>
public sealed class RankNotification : Component
{
    public const string AdPlacement = "NEUTRAL";
    public const int AdNotes = 2;
    public const float SlideSeconds = 1f;

    public DataManager Profile { get; init; } = null!;
    public SoftPurchaseHandler Ledger { get; init; } = null!;
    public AnalyticsHandler Analytics { get; init; } = null!;
    public GameSaveManager Saves { get; init; } = null!;
    public RankNoteRewardHandler RewardHandler { get; init; } = null!;
    public IAdService Ads { get; init; } = null!;
    public IProfileBarHost LevelSelect { get; init; } = null!;
    public Canvas Canvas { get; init; } = null!;
    public UIRect SlidePanel { get; init; } = null!;
    public Localize NotificationText { get; init; } = null!;
    public Label NoteText { get; init; } = null!;
    public Node ButtonWatchAd { get; init; } = null!;
    public Node UpgradesInShop { get; init; } = null!;
    public Node UpgradesInGarage { get; init; } = null!;
    public AudioSource CashSFX { get; init; } = null!;

    private Vector2 _startPos;

    public bool IsShowing => Canvas.Enabled;

    protected override void Awake()
    {
        _startPos = SlidePanel.AnchoredPosition;
        Canvas.Enabled = false;
    }

    /// <summary>Fills the panel for the rank just reached, pulses the buttons of what it opened, and slides it in.</summary>
    public void DisplayFloater()
    {
        int rank = Profile.Rank;
        // Only computes the amount for display, so the rank and the discount must be the ones used
        // for the payment if the two are to agree.
        NoteText.Text = "+" + RewardHandler.GetRewardCount(rank);
        NotificationText.TermSuffix = RankRules.NotificationSuffix(rank);
        // Both lines are cleared first, because the panel is reused and a line from an earlier
        // rank would otherwise stay.
        UpgradesInShop.SetActive(false);
        UpgradesInGarage.SetActive(false);
        if (RankRules.AnnouncesGarageUpgrades(rank))
        {
            UpgradesInGarage.SetActive(true);
            LevelSelect.PulseGarage();
        }
        if (RankRules.AnnouncesShopUpgrades(rank))
        {
            UpgradesInShop.SetActive(true);
            LevelSelect.PulseShop();
        }
        ShowNotification();
    }

    public void ShowNotification()
    {
        float width = Canvas.Node.Rect().Size.X;
        // A canvas 1500 wide starts the panel at x = -500, at its resting height.
        SlidePanel.AnchoredPosition = new Vector2(-(int)width / 3, _startPos.Y);
        Canvas.Enabled = true;
        SlidePanel.MoveAnchoredTo(_startPos, SlideSeconds).SetEase(Ease.InExpo);
        // Checked at each showing, since readiness can differ from one rank-up to the next.
        ButtonWatchAd.SetActive(Ads.IsRewardedReady(AdPlacement));
    }

    public void CloseNotification() => Canvas.Enabled = false;

    /// <summary>The watch-ad button: a granted advert pays two notes more and closes the panel.</summary>
    public void clickWatchAd()
    {
        Log.Info("LevelDetailsPopup:: show ad to double level up bonus");
        // Asked again on the press because an advert that was ready when the panel opened may no
        // longer be; the button then goes and the panel stays open.
        if (!Ads.IsRewardedReady(AdPlacement))
        {
            ButtonWatchAd.SetActive(false);
            Analytics.Log("DoubleNotesAdNotReady");
            return;
        }
        // Declined and unavailable outcomes are only logged, which leaves the panel open with no
        // notes paid.
        Ads.ShowRewarded((_, _) => Granted(),
            () => Analytics.Log("DoubleNotesAdDeclined"),
            () => Analytics.Log("DoubleNotesAdUnavailable"));
    }

    private void Granted()
    {
        Analytics.Log("DoubleNotesAdComplete");
        Analytics.Log("GeneralAdComplete");
        Profile.RewardedAdViewed();
        // The notes go in before SaveNow so that the save includes them.
        Ledger.IncreaseCurrency2(AdNotes);
        Saves.SaveNow("rank-up advert notes");
        CashSFX.Play();
        CloseNotification();
    }
}
