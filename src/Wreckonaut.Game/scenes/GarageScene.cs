/*
 * Builds the garage scene's whole node tree in one pass. Build takes the profile, registry,
 * discounts, saves and purchase ledger through Require, then lays out the canvas, tabs, balances
 * and card list, and hands the finished pieces to a GarageScreen. The screen object is created
 * before the details card, which needs it, and is attached to the canvas only after the card and
 * the back button exist. The card streamer and the tutorial come last, because they hold
 * references to the screen, its glow frames and the card's select button. The private helpers each
 * make one repeated piece: a tab, a balance, a card holder or a glow.
 */
using System.Numerics;
using Script.Base;
using Script.GamePlay.HUD;
using Script.Services;
using Script.UI;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.Scenes;

/// <summary>
/// The garage: the stadium behind a scrolling grid of vehicle cards under three tabs, the balances,
/// the shop and back buttons, the profile bar, and the details card over it all. Opened from a run,
/// it offers play instead of select and hides the balances.
/// </summary>
public static class GarageScene
{
    /// <summary>
    /// Stays below the settings screen's 20, since settings is loaded over the screen that opened
    /// it.
    /// </summary>
    public const int SortOrder = 10;
    private const int Columns = 5;
    private const float Gap = 24f;

    public static void Build(Scene scene)
    {
        const string part = nameof(GarageScreen);
        // These services have to be live before the garage loads. Each Require call passes the
        // value together with the part that needs it and the name of what is needed.
        var profile = scene.Require(DataManager.Data, part, nameof(DataManager));
        var menus = MenuServices.Ensure(scene);
        var registry = scene.Require(Context.Instance, part, nameof(Context));
        var discounts = scene.Require(registry.Get<DiscountManager>(), part, nameof(DiscountManager));
        var saves = scene.Require(registry.Get<GameSaveManager>(), part, nameof(GameSaveManager));
        var ledger = scene.Require(SoftPurchaseHandler.Instance, part, nameof(SoftPurchaseHandler));
        var sprites = GarageSpriteReferences.All(GarageArtCache.ForThisBuild());

        var canvas = MenuScreenCanvas.Add(scene, part, "Garage", veil: 0.6f, sortOrder: SortOrder);

        var profileBarSlot = canvas.Node.AddChild("ProfileBarSlot").Rect();
        profileBarSlot.Place(Alignment.TopRight, new Vector2(-40, 20), new Vector2(960, 120));
        ProfileBarBuilder.Add(profileBarSlot.Node, scene, registry);
        // A child of the profile bar's slot, so its offset is measured from the slot's corner and
        // not the screen's. It is added after the bar so that it draws over it.
        var shop = profileBarSlot.Node.AddPictureButton("ShopButton", MenuPicture.PlainButton, "Shop", new Vector2(-10, 12), Alignment.TopRight, scale: 0.6f);

        // All three tabs start on the blue plate. The screen receives both pictures, so neither
        // can be dropped here even though green is not used for building a tab.
        var green = GaragePictures.Get(GaragePicture.TabChosen);
        var blue = GaragePictures.Get(GaragePicture.TabOther);
        var all = Tab(canvas.Node, "_allButton", "All cars", 0, blue);
        var mine = Tab(canvas.Node, "_myButton", "My cars", 1, blue);
        var available = Tab(canvas.Node, "_availableButton", "For sale", 2, blue);
        var coins = Balance(canvas.Node, "Currency1Holder", profile, true, new Vector2(-380, 160));
        var notes = Balance(canvas.Node, "Currency2Holder", profile, false, new Vector2(-50, 160));

        var listGroup = canvas.Node.AddGroup("AllListViewGroup");
        // Five cards and the four gaps between them, that is 5 * CardWidth + 96. The list is made
        // 100 wider, which leaves 50 on each side of the centred grid.
        float width = Columns * GaragePictures.CardWidth + (Columns - 1) * Gap;
        var list = listGroup.Node.AddScrollView("AllListView").At(Alignment.Bottom, new Vector2(0, -30), new Vector2(width + 100, 800));
        var listPanel = list.GetComponent<Image>()!;
        listPanel.Color = MenuLook.Panel.WithAlpha(0.55f);
        listPanel.CornerRadius = 40f;
        // The scroll view's own content is switched off because three holders, one for each tab,
        // take its place under the same viewport.
        list.Content!.Node.SetActive(false);
        var viewport = list.Viewport!.Node;
        var allHolder = Holder(viewport, "AllScrollerHolder");
        var myHolder = Holder(viewport, "MyScrollerHolder");
        var availableHolder = Holder(viewport, "AvailableScrollerHolder");

        var back = canvas.Node.AddPictureButton("Back", MenuPicture.PlainButton, "Back", new Vector2(40, 30), Alignment.TopLeft, scale: 0.6f);
        var cards = new GarageCardBuilder(profile, discounts);
        // The play-or-select choice is read from gameMode once, while the scene is being built; a
        // later change of mode does not reach this field from here.
        var screen = new GarageScreen
        {
            Canvas = canvas, Cover = menus.Cover, Profile = profile, Navigator = menus.Navigator, Saves = saves,
            GarageSpriteReferences = sprites, GarageButton = cards.Add, AllListViewGroup = listGroup, AllListView = list,
            AllScrollerHolder = allHolder, MyScrollerHolder = myHolder, AvailableScrollerHolder = availableHolder,
            _allGlow = Glow(canvas.Node, "_allGlow"), _myGlow = Glow(canvas.Node, "_myGlow"),
            Currency1Holder = coins, Currency2Holder = notes, ShopButton = shop,
            _allButton = all, _myButton = mine, _availableButton = available, _greenSprite = green, _blueSprite = blue,
            _usingPlayButton = profile.gameMode == "game",
        };
        // Needs the screen object, and in turn provides the close check for the back button and
        // the select button for the tutorial, so it has to sit between them.
        var popUp = GarageDetailsBuilder.Add(canvas.Node, new GarageDetailsBuilder.Needs(profile, ledger, discounts, sprites), screen);
        // The back keys try the details card first, so a card that is showing closes before the
        // garage itself is left.
        back.Node.AddComponent(new BackButton
        {
            CurrentScreen = UIScreens.Garage, History = menus.History, ScreenCanvas = canvas, KeysCloseFirst = popUp.CloseIfShown,
        });
        canvas.Node.AddComponent(screen);
        list.Node.AddComponent(new GaragePictureStreamer { Screen = screen, View = list });
        // The tutorial's arrows: at the list tabs, on the chosen car's card in either list, at the card's select button.
        var tutorial = canvas.Node.AddComponent(new GarageTutorialController
        {
            _garageScreen = screen, Profile = profile,
            _switchPoolHintArrow = HintArrows.Add(mine.Node, "SwitchPoolHintArrow", HintSide.Above),
            _openPopupHintArrow = HintArrows.Add(screen._allGlow, "OpenPopupHintArrow", HintSide.InsideBottom),
            _openPopupHintAlternativeArrow = HintArrows.Add(screen._myGlow, "OpenPopupHintArrow", HintSide.InsideBottom),
            _changeCarHintArrow = HintArrows.Add(popUp.SelectedButton.Node, "ChangeCarHintArrow", HintSide.Above),
        });
        // Either of the two narrower tabs completes the first tutorial step; the tab with all cars
        // does not.
        mine.OnClick += tutorial.FirstStepCompleted;
        available.OnClick += tutorial.FirstStepCompleted;
        popUp.SelectedButton.OnClick += tutorial.ThirdStepCompleted;
    }

    private static Button Tab(Node parent, string name, string term, int index, Picture plate)
    {
        // Tabs are 280 apart, starting at 60, so indexes 0, 1 and 2 land at x 60, 340 and 620. A
        // plate wider than 280 after the 0.85 scaling would overlap its neighbour.
        var image = parent.AddImage(name, plate).At(Alignment.TopLeft, new Vector2(60 + index * 280, 150), new Vector2(plate.Width, plate.Height) * 0.85f);
        var button = image.Node.AddComponent<Button>();
        button.Colors = UITheme.NeutralColors;
        // Created empty because Localized supplies the text from the term below.
        var caption = button.Node.AddShadowedLabel("Caption", "", 40f);
        caption.BestFit = true;
        caption.Holder().Stretch(24, 10, 24, 18);
        caption.Localized(term);
        return button;
    }

    /// <summary>A balance at the top right: the currency's picture and the amount in its colour.</summary>
    internal static Node Balance(Node parent, string name, DataManager profile, bool coins, Vector2 position)
    {
        var panel = parent.AddPanel(name, MenuLook.Panel).At(Alignment.TopRight, position, new Vector2(300, 84));
        panel.CornerRadius = 30f;
        var currency = CurrencyPictures.Of(coins);
        // Scales the picture to a height of 60 and keeps its proportions: one of 120 by 90 becomes
        // 80 by 60.
        var icon = panel.Node.AddImage("Currency", currency).At(Alignment.Left, new Vector2(14, 0), new Vector2(currency.Width, currency.Height) * (60f / currency.Height));
        icon.RaycastTarget = false;
        var amount = panel.Node.AddLabel("Amount", "", 44f, Alignment.Right).At(Alignment.Right, new Vector2(-22, 0), new Vector2(180, 70));
        amount.Color = coins ? MenuLook.Gold : Color.FromHex("#8CF0A0");
        amount.Wrap = false;
        amount.BestFit = true;
        // The amount label starts empty and is handed to this component along with the profile.
        // The same flag that chose the picture and the colour tells it which currency to show, so
        // the three cannot disagree.
        panel.Node.AddComponent(new BalanceLabel { Profile = profile, Amount = amount, IsCurrency1 = coins });
        return panel.Node;
    }

    /// <summary>A tab's holder of cards under the scroll view's viewport: a grid that grows with its cards.</summary>
    private static UIRect Holder(Node viewport, string name)
    {
        var holder = viewport.AddChild(name).Rect();
        // The anchors span the viewport's full width at y 0, and the pivot has the same y, so a
        // change in height leaves that edge where it is.
        holder.AnchorMin = Vector2.Zero;
        holder.AnchorMax = new Vector2(1f, 0f);
        holder.Pivot = new Vector2(0.5f, 0f);
        holder.SizeDelta = Vector2.Zero;
        holder.Node.AddComponent(new GridLayout
        {
            CellSize = new Vector2(GaragePictures.CardWidth, GaragePictures.CardHeight), Spacing = new Vector2(Gap), Columns = Columns,
            ChildAlignment = Alignment.Top, Padding = new Padding(0, 16, 0, 16),
        });
        // The height is left at zero above because the fitter takes it from the grid: 12 cards in
        // five columns need three rows, of 5, 5 and 2.
        holder.Node.AddComponent<ContentSizeFitter>();
        return holder;
    }

    /// <summary>The chosen car's gold frame, moved onto its card when the grid is up.</summary>
    private static Node Glow(Node parent, string name)
    {
        // Starts hidden and ignores the pointer, so that clicks reach the card it frames. The
        // tutorial's card arrows are added to these nodes.
        var glow = parent.AddImage(name, GaragePictures.Get(GaragePicture.Glow));
        glow.RaycastTarget = false;
        glow.Node.SetActive(false);
        return glow.Node;
    }
}
