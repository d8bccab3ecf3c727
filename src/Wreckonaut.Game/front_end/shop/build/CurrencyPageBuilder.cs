/*
 * Assembles the currency page's node tree and hands back a CurrencyScreen wired to it. Add lays
 * out the tab strip, then three rows of four product bars and a grid of car packs under one
 * content node, then the thank-you panel, and fills most of the screen's fields last. Bars and
 * packs go through the same Bar helper, which ties a price button to a product ID. Titles and
 * prices stay empty here: the screen's first Display fills them from the store's records, matching
 * each bar by that ID.
 */
using System.Numerics;
using Script.Art;
using Script.Data;
using Script.GamePlay.HUD;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// Builds the currency page: four tabs (coins, notes, combos, car packs), a bar per product with its
/// picture and price button, the car packs' picture slots, and the thank-you panel.
/// </summary>
internal static class CurrencyPageBuilder
{
    /// <summary>
    /// Tab i shows entry i of the screen's groups, so this order must match the groups array in
    /// Add: index 2 is "Combos" here and the combos row there.
    /// </summary>
    private static readonly string[] Tabs = ["Coins", "Notes", "Combos", "Car packs"];
    private static readonly Vector2 BarSize = new(400, 520);
    private static readonly Vector2 PackSize = new(570, 230);
    /// <summary>
    /// Picture slots per car pack, indexed by pack. It needs an entry for each index below
    /// StoreProducts.CarPackCount, or AddCarPack throws while the page is being built.
    /// </summary>
    private static readonly int[] PackSlots = [3, 3, 3, 3, 5, 3, 3];

    public static CurrencyScreen Add(Node shop, ShopServices services)
    {
        var canvas = shop.AddPage("CurrencyScreen", "Currency");
        var page = canvas.Node;
        var toggles = AddTabs(page);

        var content = page.AddRect("Tabs").Stretch(60, 290, 60, 40).Node;
        // The screen is created before its contents because each bar keeps a reference to it and
        // calls it when a car pack is bought.
        var screen = page.AddComponent(new CurrencyScreen { _canvas = canvas });
        var bars = new List<CurrencyBar>();
        var coins = Row(content, "CoinPacks");
        for (int i = 0; i < 4; i++) bars.Add(AddBar(coins, StoreProducts.CoinPack(i), ShopPictures.CoinBundle(i), screen));
        var notes = Row(content, "NotePacks");
        for (int i = 0; i < 4; i++) bars.Add(AddBar(notes, StoreProducts.NotePack(i), ShopPictures.NoteBundle(i), screen));
        var combos = Row(content, "ComboPacks");
        // Products and pictures count from 0 but grants from 1, so ComboPack(0) shows the contents
        // of Combo(1). The list overload of AddBar is used because it returns the bar for
        // AddContents.
        for (int i = 0; i < 4; i++) AddContents(bars.AddBar(combos, StoreProducts.ComboPack(i), ShopPictures.Combo(i), screen), StoreGrant.Combo(i + 1));

        var cars = content.AddRect("CarPacks").Node;
        var grid = cars.AddComponent<GridLayout>();
        grid.CellSize = PackSize;
        grid.Spacing = new Vector2(25, 20);
        grid.Columns = 3;
        // A pack's position here must stay its pack index: the screen calls Init(i) on entry i and
        // looks up a bought pack by the same index.
        var packs = new CarPackPanel[StoreProducts.CarPackCount];
        for (int i = 0; i < packs.Length; i++)
        {
            (packs[i], var bar) = AddCarPack(cars, i, services, screen);
            bars.Add(bar);
        }

        var (thanks, close) = AddThankYou(page);
        // The screen's Awake hooks the toggles and the close button, and its first Display uses
        // the services, so these fields have to be filled before either runs.
        screen.toggles = toggles;
        screen.groups = [coins, notes, combos, cars];
        screen.carPacks = packs;
        screen.bars = [.. bars];
        screen.goThankYou = thanks;
        screen.ThankYouClose = close;
        screen._discountManager = services.Discounts;
        screen._storeHandler = services.Store;
        screen.Ledger = services.Ledger;
        return screen;
    }

    private static Toggle[] AddTabs(Node page)
    {
        // Four tabs of 360 with three gaps of 20 make 1500. Each tab starts 380 after the last, at
        // 0, 380, 760 and 1140, so the fourth ends exactly at 1500.
        var strip = page.AddChild("TabStrip").Rect().Place(Alignment.Top, new Vector2(0, 150), new Vector2(4 * 360 + 3 * 20, 100));
        var group = strip.Node.AddComponent<ToggleGroup>();
        var toggles = new Toggle[Tabs.Length];
        for (int i = 0; i < Tabs.Length; i++)
        {
            var tab = strip.Node.AddImage(Tabs[i], MenuPictures.Get(MenuPicture.PlainButton)).At(Alignment.Left, new Vector2(i * 380, 0), new Vector2(360, 100));
            // Covers the whole tab and serves as the toggle's checkmark. It takes no raycasts, so
            // a click lands on the tab beneath it.
            var lit = tab.Node.AddImage("Lit", MenuPictures.Get(MenuPicture.PlayButton)).Stretched();
            lit.RaycastTarget = false;
            tab.Node.Caption("Caption", Tabs[i], 46f, Alignment.Center, new Vector2(0, -4), new Vector2(300, 70));
            var toggle = tab.Node.AddComponent<Toggle>();
            toggle.TargetGraphic = tab;
            toggle.Checkmark = lit;
            toggle.Group = group;
            toggles[i] = toggle;
        }
        return toggles;
    }

    /// <summary>
    /// A centred row for four bars, 4 × 400 + 3 × 30 = 1690 wide. The rows all occupy the same
    /// spot, and the screen's OnClickTab keeps just one group active.
    /// </summary>
    private static Node Row(Node content, string name)
    {
        var row = content.AddChild(name).Rect().Place(Alignment.Center, Vector2.Zero, new Vector2(4 * BarSize.X + 3 * 30, BarSize.Y));
        var grid = row.Node.AddComponent<GridLayout>();
        grid.CellSize = BarSize;
        grid.Spacing = new Vector2(30, 0);
        grid.Columns = 4;
        return row.Node;
    }

    /// <summary>
    /// Builds a bar with the overload below, which takes no list, and records it in the list that
    /// becomes the screen's bars. A bar left out of that list would never get its title or price.
    /// </summary>
    private static CurrencyBar AddBar(this List<CurrencyBar> bars, Node row, string productId, Picture picture, CurrencyScreen page)
    {
        var bar = AddBar(row, productId, picture, page);
        bars.Add(bar);
        return bar;
    }

    /// <summary>What a combo holds, on its card under the picture.</summary>
    private static void AddContents(CurrencyBar bar, StoreGrant grant)
    {
        // A grant without notes uses the shorter text, so the card never reads "0 notes". The line
        // starts at 310, where the picture ends (20 + 290), and stops at 346, just above the
        // coloured band at 350.
        var line = bar.Node.AddLocalizedLabel("Contents", grant.Notes > 0 ? "{coins} coins, {notes} notes, {nitro} nitro, {tnt} TNT" : "{coins} coins, {nitro} nitro, {tnt} TNT", 26f)
            .At(Alignment.Top, new Vector2(0, 310), new Vector2(BarSize.X - 30, 36));
        line.Label!.Color = MenuLook.TextDim;
        line.Label.BestFit = true;
        // Grouped the same way in every culture: 12500 becomes "12,500".
        line.SetParameter("coins", grant.Coins.ToString("N0", System.Globalization.CultureInfo.InvariantCulture));
        line.SetParameter("notes", grant.Notes);
        line.SetParameter("nitro", grant.Nitro);
        line.SetParameter("tnt", grant.TNT);
    }

    /// <summary>A product's bar: its picture on a card, its title with the amount, the price button.</summary>
    private static CurrencyBar AddBar(Node row, string productId, Picture picture, CurrencyScreen page)
    {
        // The default picture size would be 400 - 60 = 340 and reach down to 360, over the
        // contents line and the band; 290 ends at 310.
        var (card, _) = row.AddCard(productId, BarSize, picture, pictureSize: 290);
        // Both bands share one place. CurrencyBar.Init shows the notes band when the product ID
        // starts with "note" and the coins band otherwise.
        var coinsBar = card.Node.AddImage("CoinsBar", ShopLook.Coins.WithAlpha(0.25f)).At(Alignment.Top, new Vector2(0, 350), new Vector2(BarSize.X - 40, 8));
        var notesBar = card.Node.AddImage("NotesBar", ShopLook.Notes.WithAlpha(0.25f)).At(Alignment.Top, new Vector2(0, 350), new Vector2(BarSize.X - 40, 8));
        // Caption skips localization for an empty term, so it is attached explicitly;
        // CurrencyBar.Init sets the term and amount later through it.
        var title = card.Node.Caption("Description", "", 44f, Alignment.Top, new Vector2(0, 366), new Vector2(BarSize.X - 40, 60)).Localized("");
        var (buy, currency, price) = card.Node.AddPriceButton("PurchaseButton", new Vector2(0, -18), new Vector2(280, 90));
        return Bar(card.Node, productId, coinsBar.Node, notesBar.Node, title, buy, currency, price, page);
    }

    private static CurrencyBar Bar(Node node, string productId, Node coinsBar, Node notesBar, Localize title, Button buy, Image currency, Label price, CurrencyScreen page)
    {
        // Real money has no coin or note picture; the price alone says it, in white.
        currency.Node.SetActive(false);
        price.Color = ShopLook.RealMoney;
        // With the icon hidden, the price takes over its space: on a bar's button 90 high, the
        // left inset drops from 72 (0.8 × 90) to 20.
        price.Holder().Stretch(20, 8, 20, 14);
        return node.AddComponent(new CurrencyBar
        {
            ProductID = productId, CoinsBar = coinsBar, NotesBar = notesBar, Description = title, PurchaseButton = buy,
            PurchaseButtonText = price, Page = page,
        });
    }

    /// <summary>
    /// Puts two components on one node: the CarPackPanel shows the skins on offer, and the
    /// CurrencyBar carries the title, price and purchase.
    /// </summary>
    private static (CarPackPanel, CurrencyBar) AddCarPack(Node holder, int index, ShopServices services, CurrencyScreen page)
    {
        var panel = holder.AddImage(StoreProducts.CarPack(index), ShopPictures.Get(ShopPicture.ItemCard));
        panel.Rect.SizeDelta = PackSize;
        var node = panel.Node;
        var title = node.Caption("Description", "", 40f, Alignment.TopLeft, new Vector2(26, 16), new Vector2(300, 56), MenuLook.Gold).Localized("");
        title.Label!.Alignment = Alignment.Left;
        var slots = new Image[PackSlots[index]];
        // The slots share 570 - 60 = 510: three slots get 170 each and five get 102, and each
        // picture is 10 narrower to leave a gap.
        float slotWidth = (PackSize.X - 60) / slots.Length;
        for (int s = 0; s < slots.Length; s++)
        {
            var image = node.AddImage("Slot" + s, Color.White).At(Alignment.BottomLeft, new Vector2(30 + s * slotWidth, -16), new Vector2(slotWidth - 10, 120));
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            slots[s] = image;
        }
        var (buy, currency, price) = node.AddPriceButton("PurchaseButton", new Vector2(-20, 12), new Vector2(210, 76), Alignment.TopRight);
        // A pack shows no bands, but CurrencyBar.Init switches both nodes, so empty ones stand in
        // for them.
        var bar = Bar(node, StoreProducts.CarPack(index), node.AddRect("CoinsBar").Node, node.AddRect("NotesBar").Node, title, buy, currency, price, page);
        // Sized by the slots, since the panel reads one vehiclesFound entry per image.
        var pack = new CarPack(slots.Length, services.Profile.OwnedVehicles, VehicleArt.SkinCount);
        return (node.AddComponent(new CarPackPanel { images = slots, Pack = pack }), bar);
    }

    /// <summary>
    /// The panel is left active here; the screen hides it during set-up and shows it after a car
    /// pack purchase.
    /// </summary>
    private static (Node Panel, Button Close) AddThankYou(Node page)
    {
        var node = page.AddRect("ThankYou").Node;
        node.AddImage("BgBlocker", MenuLook.Night.WithAlpha(0.75f)).Stretched();
        var plate = MenuPictures.Get(MenuPicture.Panel);
        var card = node.AddImage("Card", plate).At(Alignment.Center, Vector2.Zero, new Vector2(plate.Width, plate.Height * 0.8f)).Node;
        card.AddImage("Star", MenuPictures.Get(MenuPicture.Star)).At(Alignment.Top, new Vector2(0, 40), new Vector2(160, 160)).RaycastTarget = false;
        card.Caption("Title", "Thank you!", 80f, Alignment.Top, new Vector2(0, 210), new Vector2(760, 100), MenuLook.Gold);
        card.AddLocalizedLabel("Text", "Your new cars are waiting in the garage.", 42f).At(Alignment.Top, new Vector2(0, 320), new Vector2(760, 70));
        var close = card.AddPictureButton("Close", MenuPicture.PlayButton, "Great!", new Vector2(0, -40), scale: 0.7f);
        return (node, close);
    }
}
