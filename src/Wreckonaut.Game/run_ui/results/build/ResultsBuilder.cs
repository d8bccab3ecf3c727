/*
 * Builds the results screen's node tree in one call and hands it back as a single wired
 * LevelCompleteDisplayHandler. Add looks up its services, lays the card out from title to buttons,
 * fills the handler with the controls it has just made, and passes that handler on to
 * ReplayButtonsBuilder. The private helpers each add one block under the node they are given and
 * return just the labels, images or buttons the handler has to hold. No run result is read here,
 * so the figures start as fixed text such as "0%". Vertical positions are worked out by hand, so
 * resizing one block means moving those below it.
 */
using System.Numerics;
using Script.Base;
using Script.GamePlay.Bonus;
using Script.GamePlay.Controller;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>
/// The results card: the title, three star slots, the destroyed percentage with the record under
/// it, the bonus list, the score, bonus and coin counters, and Try again (or the lock count-down)
/// and Next at the bottom, the replay's Save in the top-right corner.
/// </summary>
internal static class ResultsBuilder
{
    /// <summary>
    /// Higher than the bonus feed's 8, so the card's canvas sorts above the feed's.
    /// </summary>
    public const int SortOrder = 20;
    /// <summary>
    /// In the card's own units, before CardScale: at 0.72 it is drawn about 907 by 691. Offsets and
    /// sizes inside the card are in these unscaled units too.
    /// </summary>
    private static readonly Vector2 CardSize = new(1260, 960);

    /// <summary>The card is drawn smaller and high on the screen, leaving the track and the wreck on it in view below.</summary>
    private const float CardScale = 0.72f, CardTop = 14f;
    /// <summary>
    /// Shared by Try again, Next and the lock panel, so swapping the lock panel for Try again
    /// leaves the row's width unchanged.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(400, 118);
    /// <summary>
    /// Height of the band holding the percentage and the bonus list. It starts at 372 and so ends
    /// at 684, leaving 16 units above the counters at 700.
    /// </summary>
    private const float MiddleHeight = 312f;

    /// <summary>
    /// Call it once the profile, lock and analytics services exist, since they are looked up before
    /// any node is added. The card goes on a canvas of its own, but the fireworks hang from
    /// mainCamera, outside that canvas's tree. The stack holder is only passed on, to the test of
    /// whether the wreck has settled.
    /// </summary>
    public static LevelCompleteDisplayHandler Add(Scene scene, Node mainCamera, GameController run, Node stackHolder)
    {
        const string part = nameof(LevelCompleteDisplayHandler);
        var profile = scene.Require(DataManager.Data, part, "the player profile");
        var locks = scene.Require(TimeHandler.Instance, part, "the level locks (TimeHandler)");
        var analytics = scene.Require(AnalyticsHandler.Instance, part, "analytics (AnalyticsHandler)");

        var canvas = scene.AddCanvas("LevelComplete", SortOrder);
        var root = canvas.Node;
        // A light veil and a see-through card: the settled wreck stays in view behind the figures.
        root.AddImage("Backdrop", RunUIColors.Ink.WithAlpha(0.18f)).Stretched();
        var card = root.AddChild("Card");
        card.Rect().Place(Alignment.Top, new Vector2(0, CardTop), CardSize);
        card.LocalScale = new Vector2(CardScale);
        var panel = card.AddHudPanel("Panel", 40f);
        panel.Color = RunUIColors.PanelEdge.WithAlpha(0.7f);
        // Single throws unless exactly one child of the panel is called "Face", so a renamed child
        // in AddHudPanel stops the build here.
        panel.Node.Children.Single(c => c.Name == "Face").GetComponent<Image>()!.Color = RunUIColors.Panel.WithAlpha(0.58f);

        var title = card.AddChild("Title");
        title.Rect().Place(Alignment.Top, new Vector2(0, 26), new Vector2(1000, 96));
        var titleText = title.AddCaption(ResultsCelebration.CompleteTitle, 76f, shadow: 5f);
        titleText.Color = RunUIColors.Gold;

        var stars = AddStars(card);
        var (percentage, record) = AddPercentage(card);
        var list = card.AddChild("List");
        // Centres the list in the middle band: five rows make VisibleHeight 308, so the top is 372
        // + (312 - 308) / 2 = 374. A sixth visible row would make it 366, taller than the band.
        list.Rect().Place(Alignment.TopRight, new Vector2(-40, 372 + (MiddleHeight - BonusListBuilder.VisibleHeight) / 2f), new Vector2(600, BonusListBuilder.VisibleHeight));
        var (view, rows) = BonusListBuilder.Add(list, RunAward.BonusNames);

        // Three boxes 360 wide at steps of 400 leave gaps of 40 and reach 580 either side of the
        // middle, inside the card's half width of 630.
        var score = AddCounter(card, "Score", "SCORE", new Vector2(-400, 0), null);
        var bonus = AddCounter(card, "Bonus", "BONUS", new Vector2(0, 0), null);
        var coins = AddCounter(card, "Coins", "COINS", new Vector2(400, 0), RunUIPictures.Get(RunUIPicture.Coin));

        // Try again (or the lock count-down in its place) and Next side by side; Next alone sits in the middle.
        var buttons = card.AddChild("Buttons");
        // The row is 1180 wide. Two buttons and the gap take 900 and fit; all three children at
        // once would need 1400, so Try again and the lock panel must not be shown together.
        buttons.Rect().Place(Alignment.Bottom, new Vector2(0, -28), new Vector2(CardSize.X - 80, ButtonSize.Y));
        var row = buttons.AddComponent<HorizontalLayout>();
        row.Spacing = 100f;
        row.ChildAlignment = Alignment.Center;
        var tryAgain = AddWideButton(buttons, "TryAgainButton", RunUIPicture.WideButtonPlain, "TRY AGAIN");
        var (locked, lockedText) = AddTimeLocked(buttons);
        var next = AddWideButton(buttons, "NextButton", RunUIPicture.WideButtonGo, "NEXT");

        var sounds = root.AddChild("Sounds");
        // The initializer fills the handler before AddComponent receives it, so everything it
        // refers to has to be built above this point.
        var results = root.AddComponent(new LevelCompleteDisplayHandler
        {
            BonusListView = view,
            star1 = stars[0], star2 = stars[1], star3 = stars[2],
            CompletePercentage = percentage,
            RecordPercentage = record,
            CoinsAwaredText = coins,
            BonusScoreText = bonus,
            ScoreText = score,
            ScrollHolder = view.Content!.Node,
            _buttonsHolder = buttons,
            TryAgainButton = tryAgain,
            NextButton = next,
            TimeLocked = locked,
            _timeLockedText = lockedText,
            ScrollerHitArea = view.Node.Rect(),
            CheeringCrowdSFX = RunUISounds.Source(sounds, "CheeringCrowdSFX", RunUISounds.Crowd),
            FireworksLaunchSFX = RunUISounds.Source(sounds, "FireworksLaunchSFX", RunUISounds.Launch),
            MoneyCollectedSFX = RunUISounds.Source(sounds, "MoneyCollectedSFX", RunUISounds.Cash),
            CelebrationFireWorks = CelebrationBuilder.AddFireworks(mainCamera),
            FireWorksPopSFXHolder = CelebrationBuilder.AddPops(sounds),
            Canvas = canvas,
            Title = titleText,
            Wreck = new WreckSettling(stackHolder),
            CanvasGroup = root.GetComponent<CanvasGroup>()!,
            BonusLookUps = new BonusRowTable(rows),
            Run = run,
            Profile = profile,
            Locks = locks,
            Analytics = analytics,
        });
        // Comes after the handler exists: the Replay button keeps a reference to it, and the
        // button column is stored back into its ReplayButtons.
        ReplayButtonsBuilder.Add(card, results, run, profile);
        return results;
    }

    /// <summary>Three dark star slots with the gold stars over them, the middle one larger and higher.</summary>
    private static Image[] AddStars(Node card)
    {
        // Returns the stars from left to right, which Add assigns to star1, star2 and star3 by
        // index.
        var row = card.AddChild("Stars");
        row.Rect().Place(Alignment.Top, new Vector2(0, 124), new Vector2(820, 240));
        var stars = new Image[3];
        for (int i = 0; i < 3; i++)
        {
            bool middle = i == 1;
            var size = new Vector2(middle ? 240 : 196);
            // The side stars sit 34 lower but are 44 smaller, so their bottoms are at 230 against
            // the middle one's 240, and the whole arc fits the row's height.
            var at = new Vector2((i - 1) * 260, middle ? 0 : 34);
            var slot = row.AddPicture("Slot" + (i + 1), RunUIPictures.Get(RunUIPicture.StarSlot), Alignment.Top, at, size);
            // The star is a child of its slot with the same size, so disabling the star's image
            // uncovers the slot instead of leaving a hole.
            stars[i] = slot.Node.AddPicture("star" + (i + 1), RunUIPictures.Get(RunUIPicture.Star), Alignment.Center, Vector2.Zero, size);
        }
        return stars;
    }

    /// <summary>
    /// The big figure spans 58 to 222 in the block and the record row starts at 312 - 18 - 64 =
    /// 230, so the two stay 8 units apart.
    /// </summary>
    private static (Label Percentage, Label Record) AddPercentage(Node card)
    {
        var block = card.AddChild("Destroyed");
        block.Rect().Place(Alignment.TopLeft, new Vector2(40, 372), new Vector2(560, MiddleHeight));
        block.AddHudPanel("Panel", 28f);
        var caption = block.AddChild("Caption");
        caption.Rect().Place(Alignment.Top, new Vector2(0, 16), new Vector2(500, 50));
        caption.AddCaption("DESTROYED", 40f).Color = RunUIColors.TextDim;
        var percentage = block.AddShadowedLabel("CompletePercentage", "0%", 150f, offset: 6f);
        percentage.PlaceShadowed(Alignment.Top, new Vector2(0, 58), new Vector2(520, 164));
        percentage.Wrap = false;
        percentage.BestFit = true;

        var recordRow = block.AddChild("Record");
        recordRow.Rect().Place(Alignment.Bottom, new Vector2(0, -18), new Vector2(500, 64));
        var recordCaption = recordRow.AddChild("Caption");
        recordCaption.Rect().Place(Alignment.Left, Vector2.Zero, new Vector2(250, 60));
        recordCaption.AddCaption("RECORD", 38f).Color = RunUIColors.TextDim;
        var record = recordRow.AddShadowedLabel("RecordPercentage", "0%", 52f, Alignment.Left, offset: 3f);
        record.PlaceShadowed(Alignment.Right, Vector2.Zero, new Vector2(230, 64));
        record.Color = RunUIColors.Gold;
        record.Wrap = false;
        return (percentage, record);
    }

    /// <summary>A counter box on the card's counter row: its caption over a big number, with an icon when given.</summary>
    private static Label AddCounter(Node card, string name, string term, Vector2 position, Picture? icon)
    {
        var box = card.AddChild(name);
        // Only position.X is used; the height on the card is fixed at 700, which keeps the
        // counters on one line.
        box.Rect().Place(Alignment.Top, new Vector2(position.X, 700), new Vector2(360, 92));
        box.AddHudPanel("Panel", 24f);
        var caption = box.AddChild("Caption");
        caption.Rect().Place(Alignment.Top, new Vector2(0, 4), new Vector2(320, 34));
        caption.AddCaption(term, 28f, shadow: 2f).Color = RunUIColors.TextDim;
        // The icon covers 18 to 68 from the left, so the number starts at 70 to clear it, or at 16
        // without one.
        float left = icon != null ? 70f : 16f;
        if (icon != null) box.AddPicture("Icon", icon, Alignment.BottomLeft, new Vector2(18, -6), new Vector2(50, 50));
        var value = box.AddShadowedLabel("Value", "0", 50f, offset: 3f);
        value.Holder().Stretch(left, 34, 16, 2);
        value.Wrap = false;
        value.BestFit = true;
        return value;
    }

    private static Button AddWideButton(Node parent, string name, RunUIPicture face, string term)
    {
        var button = parent.AddPictureButton(name, RunUIPictures.Get(face), Alignment.Center, Vector2.Zero, ButtonSize);
        button.Node.AddCaption(term, 52f, 40, 16, 40, 22);
        return button;
    }

    /// <summary>
    /// Returns the panel as well as the time label, so the handler can switch the whole box and
    /// update its text separately.
    /// </summary>
    private static (Node Panel, Label Text) AddTimeLocked(Node parent)
    {
        var panel = parent.AddChild("TimeLocked");
        panel.Rect().Place(Alignment.Center, Vector2.Zero, ButtonSize);
        panel.AddHudPanel("Panel", 40f);
        var caption = panel.AddChild("Caption");
        caption.Rect().Place(Alignment.Top, new Vector2(0, 10), new Vector2(360, 40));
        caption.AddCaption("Try again in", 32f, shadow: 2f).Color = RunUIColors.TextDim;
        var text = panel.AddShadowedLabel("Time", "00:00", 54f, offset: 3f);
        text.Holder().Stretch(20, 46, 20, 8);
        text.Wrap = false;
        return (panel, text);
    }
}
