/*
 * Builds the three advert offers on one shared card and attaches to each the component that runs
 * it. Each public method gets the dimmed backdrop, panel, title and two buttons from AddCard, adds
 * its own content to the panel, then passes the controls, the profile and the advert service to
 * its handler. The handlers stay hidden after Awake until they are opened, so an offer can be
 * built well before it is needed.
 */
using System.Numerics;
using Script.Base;
using Script.GamePlay.HUD;
using Script.UI;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.Services;

/// <summary>
/// Builds the advert offers: a dimmed screen with a card holding the message, what the advert pays,
/// the watch button and the close button; the extra-rewards offer also has its timer bar.
/// </summary>
public static class AdPopUpBuilder
{
    /// <summary>
    /// Lower than HouseAdService.SortOrder (2000), so a house advert covers the offer that started
    /// it; the offer stays open underneath until the advert reports back.
    /// </summary>
    public const int SortOrder = 300;

    /// <summary>
    /// Carries what differs in use after the shared layout is made: the panel takes the offer's own
    /// content, the rest goes to its handler.
    /// </summary>
    private readonly record struct Card(Canvas Canvas, Node Panel, Button Watch, Button Close);

    public static RewardAdHandler AddRewardAdHandler(Scene scene, DataManager profile, IAdService ads)
    {
        var card = AddCard(scene.AddCanvas(nameof(RewardAdHandler), SortOrder), "Extra rewards", "No thanks");
        var message = card.Panel.AddLocalizedLabel("Message", RewardAdHandler.RewardTerm, 42f).At(Alignment.Top, new Vector2(0, 130), new Vector2(820, 110));
        message.Label!.Wrap = true;
        // The two amounts are 300 wide and centred 170 either side of the middle, so they span
        // -320 to -20 and 20 to 320.
        var coins = Amount(card.Panel, "Coins", "coins", new Vector2(-170, 270), RunUIColors.Gold);
        var notes = Amount(card.Panel, "Notes", "notes", new Vector2(170, 270), RunUIColors.Go);
        var track = card.Panel.AddImage("TimerTrack", RunUIColors.Ink).At(Alignment.Bottom, new Vector2(0, -200), new Vector2(700, 26));
        track.CornerRadius = 13f;
        // The bar is a child stretched over the track, so it follows the track's size; the radius
        // of 13 is half the height of 26, which rounds the ends fully. Horizontal filling lets it
        // shorten along its width.
        var bar = track.Node.AddImage("TimerBar", RunUIColors.LightAmber).Stretched();
        bar.CornerRadius = 13f;
        bar.FillMethod = FillMethod.Horizontal;
        // Attached last with its fields already set, because AdPopUp.Awake hooks both buttons and
        // hides the canvas.
        return card.Canvas.Node.AddComponent(new RewardAdHandler
        {
            Canvas = card.Canvas, AdWatchButton = card.Watch, CloseButton = card.Close, Ads = ads, Profile = profile,
            CoinsText = coins, NotesText = notes, TimerBar = bar, Message = message,
        });
    }

    /// <summary>
    /// Has no timer bar, in line with AdOutcomes.TimerSkipEvent, which throws for AdPath.TimedOut.
    /// </summary>
    public static RewardAdPopUpHandler AddTimerSkip(Node parent, DataManager profile, IAdService ads)
    {
        var card = AddCard(parent.AddCanvas(nameof(RewardAdPopUpHandler), SortOrder), "Clear the timer", "Close");
        card.Panel.AddLocalizedLabel("Message", "Watch an ad to play this level again now.", 46f).At(Alignment.Center, new Vector2(0, -20), new Vector2(820, 160)).Label!.Wrap = true;
        return card.Canvas.Node.AddComponent(new RewardAdPopUpHandler { Canvas = card.Canvas, AdWatchButton = card.Watch, CloseButton = card.Close, Ads = ads, Profile = profile });
    }

    /// <summary>
    /// Also untimed: AdOutcomes.RespinEvent has no event for AdPath.TimedOut and throws.
    /// </summary>
    public static RewardRespinAdPopUpHandler AddRespin(Node parent, DataManager profile, IAdService ads)
    {
        var card = AddCard(parent.AddCanvas(nameof(RewardRespinAdPopUpHandler), SortOrder), "Spin again?", "No thanks");
        card.Panel.AddLocalizedLabel("Message", "Watch an ad for a second spin of the spotlight.", 46f).At(Alignment.Center, new Vector2(0, -20), new Vector2(820, 160)).Label!.Wrap = true;
        return card.Canvas.Node.AddComponent(new RewardRespinAdPopUpHandler { Canvas = card.Canvas, AdWatchButton = card.Watch, CloseButton = card.Close, Ads = ads, Profile = profile });
    }

    /// <summary>
    /// Content is placed relative to the 920 by 640 panel, not the screen; a width of 820 leaves 50
    /// free on each side. The title and close caption are localization terms.
    /// </summary>
    private static Card AddCard(Canvas canvas, string title, string closeTerm)
    {
        canvas.Node.AddImage("Backdrop", RunUIColors.Ink.WithAlpha(0.7f)).Stretched();
        var panel = canvas.Node.AddImage("Card", RunUIColors.PanelRaised).At(Alignment.Center, Vector2.Zero, new Vector2(920, 640));
        panel.CornerRadius = 40f;
        var heading = panel.Node.AddShadowedLabel("Title", "", 76f, offset: 5f);
        heading.Color = RunUIColors.Gold;
        heading.PlaceShadowed(Alignment.Top, new Vector2(0, 26), new Vector2(820, 100));
        heading.Localized(title);
        var watch = panel.Node.AddPictureButton("Watch", MenuPicture.PlayButton, "Watch ad", new Vector2(0, -50), scale: 0.85f);
        var close = panel.Node.AddPictureButton("Close", MenuPicture.PlainButton, closeTerm, new Vector2(-20, 20), Alignment.TopRight, scale: 0.45f);
        return new Card(canvas, panel.Node, watch, close);
    }

    /// <summary>
    /// Returns only the blank figure for the handler to fill; the caption under it is fixed. The
    /// caption's offset of 100 equals the figure's height, so a figure at y 270 has its caption at
    /// 370. Change both together.
    /// </summary>
    private static Label Amount(Node panel, string name, string term, Vector2 at, Color color)
    {
        var amount = panel.AddShadowedLabel(name, "", 84f, offset: 5f);
        amount.Color = color;
        amount.PlaceShadowed(Alignment.Top, at, new Vector2(300, 100));
        panel.AddLocalizedLabel(name + "Label", term, 34f).At(Alignment.Top, at + new Vector2(0, 100), new Vector2(300, 50)).Label!.Color = RunUIColors.TextDim;
        return amount;
    }
}
