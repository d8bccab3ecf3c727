/*
 * Assembles the page's node tree in code and wires its components to each other and to the shared
 * services. Add lays out an empty grid, the details pop-up and an audio source, then attaches a
 * BoostsScreen that holds them. The cards come later: BoostsScreen.Start calls the MasterBoostIcon
 * delegate once per listed row, which runs AddIcon, and then passes itself to the pop-up's Init.
 * Whatever depends on an item stays blank or provisional until BoostIcon.Init or the pop-up's
 * Setup fills it in.
 */
using Script.GamePlay.HUD;
using System.Numerics;
using Script.Base;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>Builds the boosts page: a grid of item cards made from one template, and the details card over it.</summary>
internal static class BoostsPageBuilder
{
    private static readonly Vector2 IconSize = new(270, 380);

    public static BoostsScreen Add(Node shop, ShopScreen shopScreen, ShopServices services)
    {
        var canvas = shop.AddPage("BoostsScreen", "Boosts");
        var page = canvas.Node;
        page.AddDiscountTag(services.Discounts, new Vector2(-80, 50), Data.ShopDiscount.Boosts);

        // Sized for six columns and two rows with their gaps: 6 * 270 + 5 * 24 = 1740 wide and 2 *
        // 380 + 30 = 790 high. The layout below repeats the column count and spacing, so change
        // them together.
        var grid = page.AddChild("Icons").Rect().Place(Alignment.Center, new Vector2(0, 70), new Vector2(6 * IconSize.X + 5 * 24, 2 * IconSize.Y + 30));
        var layout = grid.Node.AddComponent<GridLayout>();
        layout.CellSize = IconSize;
        layout.Spacing = new Vector2(24, 30);
        layout.Columns = 6;

        var popUp = AddPopUp(page, shopScreen, services);
        var audio = page.AddChild("Audio").AddComponent(new AudioSource());
        // The fields are set before the component is attached because ShopPage.Awake already reads
        // _canvas.
        return page.AddComponent(new BoostsScreen
        {
            _canvas = canvas, _dataManager = services.Profile, Ledger = services.Ledger, Saves = services.Saves, detailsPopUp = popUp,
            _audioSource = audio, successClip = ShopSounds.Success.Value, failClip = ShopSounds.Fail.Value,
            IconHolder = grid.Node, MasterBoostIcon = holder => AddIcon(holder, services),
        });
    }

    /// <summary>The page's template: a card with the item, its price button and a padlock with the rank that opens it.</summary>
    private static BoostIcon AddIcon(Node holder, ShopServices services)
    {
        var (card, picture) = holder.AddItemCard("BoostIcon", IconSize, null);
        var (purchase, currency, price) = card.Node.AddPriceButton("PurchaseButton", new Vector2(0, -20), new Vector2(230, 84));
        var bought = purchase.Node.AddImage("Bought", MenuPictures.Get(MenuPicture.Check)).At(Alignment.Center, new Vector2(0, -3), new Vector2(60));
        bought.RaycastTarget = false;
        // Stays hidden until BoostIcon.MarkBought turns it on.
        bought.Node.SetActive(false);
        // This node's active state is the lock itself: BoostIcon.CheckLock switches it by rank and
        // IsLocked reads it back.
        var lockImage = card.Node.AddImage("Lock", MenuPictures.Get(MenuPicture.Padlock)).At(Alignment.Center, new Vector2(0, -30), new Vector2(120, 140));
        // Taps must pass through to the card's button, whose handler shakes the padlock while the
        // item is locked.
        lockImage.RaycastTarget = false;
        lockImage.Node.Caption("RankLabel", "Rank", 32f, Alignment.Bottom, new Vector2(0, 44), new Vector2(160, 44), MenuLook.Gold);
        var badge = lockImage.Node.AddImage("RankBadge", MenuLook.Night).At(Alignment.TopRight, new Vector2(26, -6), new Vector2(64, 64));
        // Half of the 64 side, which rounds the square into a circle.
        badge.CornerRadius = 32f;
        badge.RaycastTarget = false;
        var rank = badge.Node.Caption("LockLevel", "", 38f, Alignment.Center, new Vector2(0, -2), new Vector2(56, 50), MenuLook.Gold);
        return card.Node.AddComponent(new BoostIcon
        {
            ImageIcon = picture, CurrencyImage = currency, LockImage = lockImage, LockLevelLabel = rank, CardButton = card,
            PurchaseButton = purchase, PurchaseButtonText = price, BoughtMark = bought.Node, _dataManager = services.Profile, _discountManager = services.Discounts,
            Ledger = services.Ledger, Bus = services.Bus,
        });
    }

    private static BoostDetailsPopUp AddPopUp(Node page, ShopScreen shopScreen, ShopServices services)
    {
        // The pop-up component sits on this outer node, so switching the node on or off takes the
        // dark backdrop and the card together.
        var node = page.AddRect("DetailsPopUp").Node;
        node.AddImage("BgBlocker", MenuLook.Night.WithAlpha(0.7f)).Stretched();
        var plate = MenuPictures.Get(MenuPicture.Panel);
        var card = node.AddImage("Card", plate).At(Alignment.Center, new Vector2(0, 40), new Vector2(plate.Width, plate.Height)).Node;
        // The mystery box is only a starting picture; ShowItem replaces it at each Setup.
        var item = card.AddImage("Item", ShopPictures.Get(ShopPicture.MysteryBox)).At(Alignment.Left, new Vector2(60, -20), new Vector2(300, 300));
        item.PreserveAspect = true;
        var itemButton = item.Node.AddComponent<Button>();
        itemButton.Colors = UITheme.NeutralColors;
        var name = card.Caption("Name", "", 70f, Alignment.Top, new Vector2(0, 36), new Vector2(780, 96), MenuLook.Gold);
        var describe = card.AddLocalizedLabel("Description", "", 40f, Alignment.Left).At(Alignment.Right, new Vector2(-50, -30), new Vector2(440, 260));
        describe.Label!.Wrap = true;
        describe.Label.MirrorsForRightToLeft = true;
        var (buy, currency, cost) = card.AddPriceButton("Buy", new Vector2(0, -40), new Vector2(360, 110));
        // Shares Buy's offset because SwitchPriceActivity shows only one of the two at a time.
        var apply = card.AddPictureButton("Apply", MenuPicture.PlainButton, "Use it", new Vector2(0, -40), scale: 0.8f);
        var close = card.AddPictureButton("Close", MenuPicture.PlainButton, "Close the card", new Vector2(-20, 20), Alignment.TopRight, scale: 0.4f);
        // Awake hooks up Apply and Close, but Buy does nothing until BoostsScreen.Start calls
        // Init.
        var popUp = node.AddComponent(new BoostDetailsPopUp
        {
            _itemImage = item, _localize = name.Localized(""), _currencyImage = currency, _itemButton = itemButton,
            _buyButton = buy, _describeText = describe, _costText = cost, _shopScreen = shopScreen, _applyButton = apply, _closeButton = close,
            _discountManager = services.Discounts, Profile = services.Profile,
        });
        return popUp;
    }
}

/// <summary>The app-wide services the shop's parts are handed.</summary>
internal sealed record ShopServices(DataManager Profile, SoftPurchaseHandler Ledger, DiscountManager Discounts, GameSaveManager Saves, StoreHandler Store, EventAggregatorShell Bus);
