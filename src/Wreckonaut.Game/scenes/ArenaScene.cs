/*
 * Builds the arena shop in one pass: services first, then the canvas, the grid with its rows, the
 * item card, and last the screen component that runs it all. No item icons are made here. The
 * screen gets two delegates instead, one that creates an icon under the grid and one that moves it
 * into the row for its product type. Both capture objects from the build, so the grid and the rows
 * must outlive it. Build and Place share the card constants, which keeps the panel's size and the
 * icons' positions in step.
 */
using System.Numerics;
using Script.Art;
using Script.Base;
using Script.GamePlay.Audio;
using Script.GamePlay.HUD;
using Script.GamePlay.Level;
using Script.Services;
using Script.UI;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.Scenes;

/// <summary>
/// The arena shop: the stadium behind a panel with a row of items for each band of the stadium and
/// one for the announcers, the balances, the profile bar, the back button and the item's card.
/// </summary>
public static class ArenaScene
{
    public const int SortOrder = 10;
    /// <summary>
    /// With the gap, cards repeat every 264 units across and rows every 190 units down. Build sizes
    /// the grid from these values and Place positions cards with them.
    /// </summary>
    public const float CardWidth = 250f, CardHeight = 176f, Gap = 14f;
    private const float RowLabelWidth = 250f;

    /// <summary>
    /// The array order is the order of the rows from top to bottom, and its length sets the grid's
    /// height: four rows give 4 * 190 + 26 = 786. PlaceIcon looks rows up by kind, so an icon whose
    /// kind is missing here throws KeyNotFoundException.
    /// </summary>
    private static readonly (ProductType Kind, string Term)[] Rows =
    [
        (ProductType.ArenaTop, "Roofs"), (ProductType.ArenaMiddle, "Upper stands"), (ProductType.ArenaBottom, "Lower stands"), (ProductType.Announcer, "Announcers"),
    ];

    public static void Build(Scene scene)
    {
        const string part = nameof(ArenaShopScreen);
        // The services are required before the canvas is made, so a missing one stops the build
        // with no half-built screen. The registry has to come before the two managers that are
        // fetched from it.
        var profile = scene.Require(DataManager.Data, part, nameof(DataManager));
        var menus = MenuServices.Ensure(scene);
        var registry = scene.Require(Context.Instance, part, nameof(Context));
        var discounts = scene.Require(registry.Get<DiscountManager>(), part, nameof(DiscountManager));
        var saves = scene.Require(registry.Get<GameSaveManager>(), part, nameof(GameSaveManager));
        var ledger = scene.Require(SoftPurchaseHandler.Instance, part, nameof(SoftPurchaseHandler));

        var canvas = MenuScreenCanvas.Add(scene, part, "Arena", veil: 0.6f, sortOrder: SortOrder);

        var profileBarSlot = canvas.Node.AddChild("ProfileBarSlot").Rect();
        profileBarSlot.Place(Alignment.TopRight, new Vector2(-40, 20), new Vector2(960, 120));
        ProfileBarBuilder.Add(profileBarSlot.Node, scene, registry);
        GarageScene.Balance(canvas.Node, "Currency1Holder", profile, true, new Vector2(-380, 160));
        GarageScene.Balance(canvas.Node, "Currency2Holder", profile, false, new Vector2(-50, 160));

        // The number of announcer names sets the column count for the arena rows too. Five names,
        // for example, give a width of 250 + 5 * 264 = 1570. An icon in any row whose Id exceeds
        // this count would land beyond the row's right edge.
        int columns = AnouncerDataHolder.Names.Length;
        float width = RowLabelWidth + columns * (CardWidth + Gap);
        var grid = canvas.Node.AddPanel("Grid", MenuLook.Panel.WithAlpha(0.55f)).At(Alignment.Bottom, new Vector2(0, -24), new Vector2(width + 60, Rows.Length * (CardHeight + Gap) + 26));
        grid.CornerRadius = 40f;
        var rows = new Dictionary<ProductType, Node>();
        for (int i = 0; i < Rows.Length; i++)
        {
            // Rows start at 14, 204, 394 and 584; the last ends at 760, inside the 786 high grid.
            // The 30 unit inset matches the 60 added to the grid's width, leaving 30 on either
            // side.
            var row = grid.Node.AddChild(Rows[i].Kind + "Row").Rect().Place(Alignment.TopLeft, new Vector2(30, 14 + i * (CardHeight + Gap)), new Vector2(width, CardHeight)).Node;
            var caption = row.AddLocalizedLabel("Caption", Rows[i].Term, 38f, Alignment.Left).At(Alignment.Left, new Vector2(10, 0), new Vector2(RowLabelWidth - 20, CardHeight));
            caption.Label!.Color = MenuLook.Gold;
            caption.Label.Wrap = true;
            rows[Rows[i].Kind] = row;
        }

        var back = canvas.Node.AddPictureButton("Back", MenuPicture.PlainButton, "Back", new Vector2(40, 30), Alignment.TopLeft, scale: 0.6f);
        var popUp = ArenaDetailsBuilder.Add(canvas.Node, discounts);
        // The card must exist by now, because the button takes its CloseIfShown as the action for
        // KeysCloseFirst.
        back.Node.AddComponent(new BackButton
        {
            CurrentScreen = UIScreens.Arena, History = menus.History, ScreenCanvas = canvas, KeysCloseFirst = popUp.CloseIfShown,
        });
        var icons = new ArenaIconBuilder(profile, discounts, ledger, registry.EventShell);
        var sounds = canvas.Node.AddChild("Sounds");
        // The delegates run when the screen calls them, not during this build. MasterArenaIcon
        // makes each icon with the one shared builder, and PlaceIcon then picks the row from the
        // icon's CurrentProductType, so that must be set before the icon is placed.
        var screen = canvas.Node.AddComponent(new ArenaShopScreen
        {
            Canvas = canvas, Cover = menus.Cover, Profile = profile, Ledger = ledger, Saves = saves, Navigator = menus.Navigator,
            CurrencyShop = new MenuCurrencyShop { Navigator = menus.Navigator, Caller = UIScreens.Arena },
            MasterArenaIcon = () => icons.Add(grid.Node),
            PlaceIcon = icon => Place(icon, rows[icon.CurrentProductType]),
            ArenaTopSections = StadiumPictures.Stands(ArenaPiece.StadiumRoof),
            ArenaMiddleSections = StadiumPictures.Stands(ArenaPiece.UpperStand),
            ArenaBottomSections = StadiumPictures.Stands(ArenaPiece.LowerStand),
            Announcer = ArenaPictures.Announcer,
            CoinsIcon = RunUIPictures.Get(RunUIPicture.Coin), NotesIcon = CurrencyPictures.Note,
            popUp = popUp, successClip = MenuSounds.Success.Value, failClip = MenuSounds.Honk.Value,
            _audioSource = sounds.AddComponent(new AudioSource()),
            Announcers = () => AnouncerDataHolder.Shipped,
        });
        canvas.Node.AddComponent(new ArenaPicturePainter { Screen = screen });
    }

    /// <summary>
    /// Ids count from 1: Id 1 sits at x = 250, right after the caption column, and Id 3 at 250 + 2
    /// * 264 = 778. An Id of 0 would give -14 and cover the caption.
    /// </summary>
    private static void Place(ArenaIcon icon, Node row)
    {
        // The icon leaves the grid for its row first, so that the offset below is set with the row
        // as its parent.
        icon.Node.SetParent(row);
        icon.Node.Rect().Place(Alignment.TopLeft, new Vector2(RowLabelWidth + (icon.Id - 1) * (CardWidth + Gap), 0), new Vector2(CardWidth, CardHeight));
    }
}
