using System.Numerics;
using Script.Base;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// Builds the profile bar at the top left of a screen (rank badge, name, XP bar) and, over the
/// screen, the bar that announces completed challenges and the daily reward pop-up. Its
/// collaborators come from the registry.
/// </summary>
public static class ProfileBarBuilder
{
    /// <summary>The notification bar's canvas sorts this far above its screen.</summary>
    public const int NotificationSortOffset = 20;


    public static XPBarHandler Add(Node parent, Scene scene, Context registry, ProfileBarParts? parts = null)
    {
        parts ??= new ProfileBarParts();
        const string part = nameof(XPBarHandler);
        var profile = scene.Require(registry.Get<DataManager>(), part, nameof(DataManager));
        var challenges = scene.Require(ChallengeHandler.Instance, part, nameof(ChallengeHandler));
        var ledger = scene.Require(SoftPurchaseHandler.Instance, part, nameof(SoftPurchaseHandler));
        var discounts = scene.Require(registry.Get<DiscountManager>(), part, nameof(DiscountManager));
        var saves = scene.Require(registry.Get<GameSaveManager>(), part, nameof(GameSaveManager));
        var analytics = scene.Require(AnalyticsHandler.Instance, part, nameof(AnalyticsHandler));

        var bar = parent.AddPanel("ProfileBar", ProfileBarLook.Panel).At(Alignment.TopLeft, new Vector2(30, 24), new Vector2(640, 120));
        bar.CornerRadius = 20f;
        var badge = bar.Node.AddImage("RankBadge", ProfileBarLook.Gold).At(Alignment.Left, new Vector2(12, 0), new Vector2(96, 96));
        badge.CornerRadius = 48f;
        var rank = badge.Node.AddLabel("RankNumber", "0", 52f);
        rank.Rect.Stretch();
        rank.Color = ProfileBarLook.Ink;
        rank.BestFit = true;

        var name = bar.Node.AddLabel("PlayerName", "", 38f, Alignment.Left);
        name.Rect.Place(Alignment.TopLeft, new Vector2(128, 12), new Vector2(490, 52));
        name.Wrap = false;
        name.BestFit = true;
        bar.Node.AddImage("XPBarBack", ProfileBarLook.BarBack).At(Alignment.BottomLeft, new Vector2(128, -18), new Vector2(490, 34)).CornerRadius = 10f;
        var xp = bar.Node.AddImage("XPBar", ProfileBarLook.Sky).At(Alignment.BottomLeft, new Vector2(128, -18), new Vector2(490, 34));
        xp.CornerRadius = 10f;
        xp.FillMethod = FillMethod.Horizontal;

        var notifications = AddNotificationBar(parent);
        var dailyReward = DailyRewardBuilder.Add(parent, SortOrderAbove(parent), parts.Notifications);
        var rewardHandler = bar.Node.AddComponent(new RankNoteRewardHandler { Ledger = ledger, Discounts = discounts });
        var rankNotification = RankNotificationBuilder.Add(parent, SortOrderAbove(parent),
            new(profile, ledger, analytics, saves, rewardHandler, parts.Ads, parts.Host));
        var review = ReviewCardBuilder.Add(parent, SortOrderAbove(parent) + 1, analytics);
        return bar.Node.AddComponent(new XPBarHandler
        {
            Profile = profile, Challenges = challenges, Saves = saves, Bus = registry.EventShell,
            XPBar = xp, RankNumber = rank, PlayerName = name, ChallengeNotificationBar = notifications, DailyReward = dailyReward,
            RewardHandler = rewardHandler, RankNotification = rankNotification, ReviewCard = review,
            LazyInitialization = parts.LazyInitialization,
        });
    }

    /// <summary>The sort order of the bar's pop-ups, above the screen they are on.</summary>
    internal static int SortOrderAbove(Node parent) => (parent.GetComponentInParent<Canvas>()?.SortOrder ?? 0) + NotificationSortOffset;

    private static ChallengeNotificationBar AddNotificationBar(Node parent)
    {
        var canvas = parent.AddCanvas("ChallengeNotificationBar", SortOrderAbove(parent));
        var panel = canvas.Node.AddPanel("SlidePanel", ProfileBarLook.Panel).At(Alignment.Bottom, new Vector2(0, -60), new Vector2(1000, 120));
        panel.CornerRadius = 20f;
        panel.Node.AddLocalizedLabel("Title", "Challenge Complete!", 34f, Alignment.Left)
            .Label!.Rect.Place(Alignment.TopLeft, new Vector2(30, 10), new Vector2(700, 44));
        var text = panel.Node.AddLocalizedLabel("NotificationText", "", 40f, Alignment.Left);
        text.Label!.Rect.Place(Alignment.BottomLeft, new Vector2(30, -10), new Vector2(720, 56));
        text.Label.BestFit = true;
        var amount = panel.Node.AddLabel("XPAmount", "", 48f, Alignment.Right);
        amount.Rect.Place(Alignment.Right, new Vector2(-30, 0), new Vector2(220, 100));
        amount.Color = ProfileBarLook.Gold;
        return canvas.Node.AddComponent(new ChallengeNotificationBar { SlidePanel = panel.Rect, NotificationText = text, XPAmount = amount, Canvas = canvas });
    }
}
