/*
 * Wires the whole bar in dependency order. Add collects the services, draws the face on the given
 * parent, then puts the pop-ups on the enclosing canvas and passes them to one XPBarHandler, which
 * it returns. The private helpers only create widgets and hand back the pieces that the components
 * need. The name entry comes last because it needs the finished handler.
 */
using System.Numerics;
using Script.Base;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// Builds the profile bar at the top left of a screen (rank badge, name, coins, notes, XP bar) and,
/// over the screen, its pop-ups: the challenge notification, the daily reward, the rank-up panel,
/// the review card, the buy-car panel and the name entry. Its services come from the registry.
/// </summary>
public static class ProfileBarBuilder
{
    /// <summary>The notification bar's canvas sorts this far above its screen.</summary>
    public const int NotificationSortOffset = 20;

    /// <summary>
    /// Without parts the defaults of ProfileBarParts apply, including a host that is a
    /// NoProfileBarHost. The registry must supply the services and the static Instance handlers
    /// must be set before the call, as each is passed through scene.Require.
    /// </summary>
    public static XPBarHandler Add(Node parent, Scene scene, Context registry, ProfileBarParts? parts = null)
    {
        parts ??= new ProfileBarParts();
        const string part = nameof(XPBarHandler);
        var profile = scene.Require(registry.Get<DataManager>(), part, nameof(DataManager));
        var challenges = scene.Require(ChallengeHandler.Instance, part, nameof(ChallengeHandler));
        var ledger = scene.Require(SoftPurchaseHandler.Instance, part, nameof(SoftPurchaseHandler));
        var discounts = scene.Require(registry.Get<DiscountManager>(), part, nameof(DiscountManager));
        var saves = scene.Require(registry.Get<GameSaveManager>(), part, nameof(GameSaveManager));
        // An advert service given in parts wins over the registry's, which is asked only when
        // parts has none.
        var ads = scene.Require(parts.Ads ?? registry.Get<IAdService>(), part, nameof(IAdService));
        var analytics = scene.Require(AnalyticsHandler.Instance, part, nameof(AnalyticsHandler));

        var face = AddFace(parent);
        // With a screen at sort order 10 this is 30, so most pop-ups sit at 30, the review card at
        // 31, the name entry at 32 and the flying coins at 33.
        int above = SortOrderAbove(parent);
        // The pop-ups cover the whole screen the bar is on, not just the bar's slot.
        var screen = parent.GetComponentInParent<Canvas>()?.Node ?? parent;
        // Made after the face because the coins need its coin icon as their landing point.
        var coins = FlyingCoinsOver(screen, above, face.CoinIcon);
        face.Bar.Node.AddComponent(new CurrencyDisplayHandler
        {
            Profile = profile, Coins = coins,
            Currency1Amount = new CountingAmount(face.Coins, CurrencyDisplayHandler.FlashColour),
            Currency2Amount = new CountingAmount(face.Notes, CurrencyDisplayHandler.FlashColour),
        });
        // Shared by the bar's handler and the rank-up panel, so the amount the panel shows is
        // worked out with the same spacing and discounts as the one paid.
        var rewardHandler = face.Bar.Node.AddComponent(new RankNoteRewardHandler { Ledger = ledger, Discounts = discounts });
        // The initializer builds each pop-up as it goes, so they all exist before the handler is
        // added to the bar.
        var handler = face.Bar.Node.AddComponent(new XPBarHandler
        {
            Profile = profile, Challenges = challenges, Saves = saves, Bus = registry.EventShell,
            XPBar = face.XP, RankNumber = face.Rank, PlayerName = face.Name, RewardHandler = rewardHandler,
            ChallengeNotificationBar = ChallengeNotificationBarBuilder.Add(screen, above),
            DailyReward = DailyRewardBuilder.Add(screen, above, parts.Notifications),
            RankNotification = RankNotificationBuilder.Add(screen, above, new(profile, ledger, analytics, saves, rewardHandler, ads, parts.Host)),
            ReviewCard = ReviewCardBuilder.Add(screen, above + 1, analytics),
            BuyCarNotification = BuyCarNotificationBuilder.Add(screen, above, parts.Host),
            LazyInitialization = parts.LazyInitialization,
        });
        // Takes the handler just created so that a new name can be redrawn on the bar.
        var nameEntry = NameEntryBuilder.Add(screen, above + 2, profile, challenges, saves, handler);
        face.EditName.OnClick += nameEntry.Open;
        return handler;
    }

    /// <summary>The sort order of the bar's pop-ups, above the screen they are on.</summary>
    internal static int SortOrderAbove(Node parent) => (parent.GetComponentInParent<Canvas>()?.SortOrder ?? 0) + NotificationSortOffset;

    /// <summary>
    /// Carries the widgets from AddFace to Add, which binds them to components; nothing keeps the
    /// record afterwards.
    /// </summary>
    private sealed record Face(Image Bar, Label Rank, Label Name, Button EditName, Image XP, Label Coins, Label Notes, UIRect CoinIcon);

    /// <summary>
    /// Lays out the bar with fixed offsets inside 640 by 120, so widening one item means moving its
    /// neighbours. The texts set here are placeholders until the components fill them.
    /// </summary>
    private static Face AddFace(Node parent)
    {
        var bar = parent.AddPanel("ProfileBar", ProfileBarLook.Panel).At(Alignment.TopLeft, new Vector2(30, 24), new Vector2(640, 120));
        bar.CornerRadius = 20f;
        var badge = bar.Node.AddImage("RankBadge", ProfileBarLook.Gold).At(Alignment.Left, new Vector2(12, 0), new Vector2(96, 96));
        // Half of the 96 side, which turns the square badge into a circle.
        badge.CornerRadius = 48f;
        var rank = badge.Node.AddLabel("RankNumber", "0", 52f);
        rank.Rect.Stretch();
        rank.Color = ProfileBarLook.Ink;
        rank.BestFit = true;

        // The name is a button: pressing it opens the name entry.
        var nameHolder = bar.Node.AddImage("EditName", Color.Clear).At(Alignment.TopLeft, new Vector2(124, 10), new Vector2(250, 56));
        var editName = nameHolder.Node.AddComponent<Button>();
        // The button's image is clear, so the state transition is turned off and only the name
        // label shows.
        editName.Transition = Transition.None;
        var name = nameHolder.Node.AddLabel("PlayerName", "", 38f, Alignment.Left);
        name.Rect.Stretch(4, 0, 0, 0);
        name.Wrap = false;
        name.BestFit = true;

        var coinIcon = bar.Node.AddImage("CoinIcon", CurrencyPictures.Coin).At(Alignment.TopLeft, new Vector2(384, 17), new Vector2(42, 42));
        // The icon ends at 384 + 42 = 426 and the amount runs from 430 to 514, just short of the
        // note icon at 518.
        var coins = AddAmount(bar.Node, "Coins", 430, 84);
        var noteIcon = bar.Node.AddImage("NoteIcon", CurrencyPictures.Note).At(Alignment.TopLeft, new Vector2(518, 22), new Vector2(50, 30));
        noteIcon.PreserveAspect = true;
        // Ends at 572 + 58 = 630, inside the bar's 640.
        var notes = AddAmount(bar.Node, "Notes", 572, 58);

        bar.Node.AddImage("XPBarBack", ProfileBarLook.BarBack).At(Alignment.BottomLeft, new Vector2(128, -18), new Vector2(490, 34)).CornerRadius = 10f;
        // Has the same rectangle as the back, so the part left unfilled shows the dark track
        // beneath.
        var xp = bar.Node.AddImage("XPBar", ProfileBarLook.Sky).At(Alignment.BottomLeft, new Vector2(128, -18), new Vector2(490, 34));
        xp.CornerRadius = 10f;
        xp.FillMethod = FillMethod.Horizontal;
        return new Face(bar, rank, name, editName, xp, coins, notes, coinIcon.Rect);
    }

    /// <summary>
    /// Wrapping is off and best fit on, so a long amount shrinks on one line instead of running
    /// into the next icon.
    /// </summary>
    private static Label AddAmount(Node bar, string name, float x, float width)
    {
        var amount = bar.AddLabel(name, "0", 34f, Alignment.Left);
        amount.Rect.Place(Alignment.TopLeft, new Vector2(x, 14), new Vector2(width, 48));
        amount.Wrap = false;
        amount.BestFit = true;
        return amount;
    }

    /// <summary>
    /// The extra 3 lifts the coins over the name entry's canvas, which sits 2 above the common
    /// order.
    /// </summary>
    private static FlyingCoins FlyingCoinsOver(Node parent, int sortOrder, UIRect target)
    {
        var canvas = parent.AddCanvas(nameof(FlyingCoins), sortOrder + 3);
        return canvas.Node.AddComponent(new FlyingCoins { Canvas = canvas, Target = target, Coin = CurrencyPictures.Coin });
    }
}
