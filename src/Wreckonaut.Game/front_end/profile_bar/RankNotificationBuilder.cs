/*
 * Lays out the panel's widgets, passes them with the services in Needs to a RankNotification, and
 * connects the two buttons to it. Texts and visibility set here are only a starting state, as
 * DisplayFloater rewrites them for each rank. The panel gets its final place before the component
 * is added, because the component's Awake takes that place as the end of the slide.
 */
using System.Numerics;
using Script.Base;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>Builds the rank-up panel over a screen: the new rank, the notes paid, the upgrade lines, the advert and close buttons.</summary>
public static class RankNotificationBuilder
{
    public const string TitleTerm = "Rank up";

    /// <summary>
    /// Bundles the services so that Add keeps a short signature; Host becomes the component's
    /// LevelSelect, which pulses the garage and shop buttons.
    /// </summary>
    public readonly record struct Needs(
        DataManager Profile, SoftPurchaseHandler Ledger, AnalyticsHandler Analytics, GameSaveManager Saves,
        RankNoteRewardHandler RewardHandler, IAdService Ads, IProfileBarHost Host);

    public static RankNotification Add(Node parent, int sortOrder, Needs needs)
    {
        var canvas = parent.AddCanvas(nameof(RankNotification), sortOrder);
        canvas.Node.AddImage("Backdrop", ProfileBarLook.Backdrop).Stretched();
        var panel = canvas.Node.AddPanel("SlidePanel", ProfileBarLook.Panel).At(Alignment.Center, Vector2.Zero, new Vector2(1000, 560));
        panel.CornerRadius = 24f;
        // The label's term is the base text; RankNotification later sets a suffix on it according
        // to the rank.
        var title = panel.Node.AddLocalizedLabel("NotificationText", TitleTerm, 72f);
        title.Label!.Rect.Place(Alignment.Top, new Vector2(0, 30), new Vector2(900, 96));
        title.Label.Color = ProfileBarLook.Gold;

        var note = panel.Node.AddImage("NoteIcon", CurrencyPictures.Note).At(Alignment.Top, new Vector2(-90, 150), new Vector2(120, 72));
        note.PreserveAspect = true;
        // The +2 is a placeholder that DisplayFloater overwrites with the computed reward.
        var notes = panel.Node.AddLabel("NoteText", "+2", 64f, Alignment.Left);
        notes.Rect.Place(Alignment.Top, new Vector2(70, 146), new Vector2(200, 80));

        // Lines are 56 high, so this one ends at 306 and the shop line can start at 310. Each
        // keeps its own place when the other is hidden.
        var garage = AddUpgradeLine(panel.Node, "UpgradesInGarage", "New upgrades in the garage!", 250);
        var shop = AddUpgradeLine(panel.Node, "UpgradesInShop", "New items in the shop!", 310);

        // The buttons sit side by side, centred, so the close button moves to the middle when no advert is ready.
        var buttons = panel.Node.AddChild("Buttons").Rect();
        buttons.Place(Alignment.Bottom, new Vector2(0, -36), new Vector2(900, 90));
        // Two buttons of 340 and the spacing of 40 take 720 of the 900 width, leaving 90 free on
        // each side.
        buttons.Node.AddComponent(new HorizontalLayout { Spacing = 40f, ChildAlignment = Alignment.Center });
        var watch = buttons.Node.AddButton("WatchAd", "").At(Alignment.TopLeft, Vector2.Zero, new Vector2(340, 90));
        watch.Caption()!.Localized("Watch an ad: +2 notes");
        watch.Caption()!.BestFit = true;
        var close = buttons.Node.AddButton("Close", "").At(Alignment.TopLeft, Vector2.Zero, new Vector2(340, 90));
        close.Caption()!.Localized("Continue");

        // Added to the canvas node, which also carries the cash sound, so the component is not
        // part of the panel that slides.
        var notification = canvas.Node.AddComponent(new RankNotification
        {
            Profile = needs.Profile, Ledger = needs.Ledger, Analytics = needs.Analytics, Saves = needs.Saves,
            RewardHandler = needs.RewardHandler, Ads = needs.Ads, LevelSelect = needs.Host,
            Canvas = canvas, SlidePanel = panel.Rect, NotificationText = title, NoteText = notes,
            ButtonWatchAd = watch.Node, UpgradesInGarage = garage, UpgradesInShop = shop,
            CashSFX = ProfileBarSounds.Source(canvas.Node, "CashSFX", ProfileBarSounds.Cash),
        });
        // Handlers are attached last because they are methods of the component created above.
        watch.OnClick += notification.clickWatchAd;
        close.OnClick += notification.CloseNotification;
        return notification;
    }

    /// <summary>
    /// Returns the node rather than the label, since the panel only switches the whole line on or
    /// off.
    /// </summary>
    private static Node AddUpgradeLine(Node panel, string name, string term, float y)
    {
        var line = panel.AddLocalizedLabel(name, term, 40f);
        line.Label!.Rect.Place(Alignment.Top, new Vector2(0, y), new Vector2(900, 56));
        line.Label.Color = ProfileBarLook.Sky;
        return line.Node;
    }
}
