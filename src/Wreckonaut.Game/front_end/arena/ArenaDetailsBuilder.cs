/*
 * Lays out the card under the caller's parent and wires its parts into one DetailsPopUp component.
 * Title, description and price start empty and the preview shows nothing, because no item is known
 * yet. ArenaShopScreen calls the pop-up's Init at the end of building its grid, then Setup and
 * Show for each item tapped.
 */
using System.Numerics;
using Script.GamePlay.HUD;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>Builds the arena item's card: a dimmed shop behind a card with the item's name, description, picture, price and buttons.</summary>
public static class ArenaDetailsBuilder
{
    public static DetailsPopUp Add(Node parent, DiscountManager discounts)
    {
        var group = parent.AddGroup("DetailsPopUp");
        var node = group.Node;
        var blocker = node.AddImage("BgBlocker", MenuLook.Night.WithAlpha(0.6f)).Stretched();
        var card = node.AddImage("Card", MenuPictures.Get(MenuPicture.Panel)).At(Alignment.Center, new Vector2(0, 30), new Vector2(1100, 680)).Node;

        var title = card.AddLocalizedLabel("Title", "", 64f).At(Alignment.Top, new Vector2(0, 36), new Vector2(800, 84));
        title.Label!.Color = MenuLook.Gold;
        title.Label.BestFit = true;

        var pictureBox = card.AddChild("ItemImage").Rect().Place(Alignment.Left, new Vector2(60, -10), new Vector2(460, 380)).Node;
        // The image has zero alpha, so it draws nothing and only gives the button its area. The
        // preview's own images have RaycastTarget off and so take no taps from it.
        var itemButton = pictureBox.AddComponent(new Image { Color = Color.White.WithAlpha(0f) }).Node.AddComponent<Button>();
        itemButton.Colors = UITheme.NeutralColors;
        var preview = ArenaPreview.Add(pictureBox, new Vector2(460, 380));

        var description = card.AddLocalizedLabel("Description", "", 36f, Alignment.Left).At(Alignment.Right, new Vector2(-60, -40), new Vector2(460, 300));
        description.Label!.Color = MenuLook.Text;
        description.Label.Wrap = true;
        description.Label.MirrorsForRightToLeft = true;

        var coin = RunUIPictures.Get(RunUIPicture.Coin);
        var currency = card.AddImage("CurrencyImage", coin).At(Alignment.Bottom, new Vector2(-230, -60), new Vector2(80, 80));
        currency.PreserveAspect = true;
        currency.RaycastTarget = false;
        // The label is a child of the coin, so switching the coin's node off hides the price too.
        // Its 96 offset is the coin's width of 80 plus a gap of 16.
        var price = currency.Node.AddLabel("PurchaseText", "", 60f, Alignment.Left).At(Alignment.Left, new Vector2(96, 0), new Vector2(240, 80));
        price.Wrap = false;

        // Buy sits right of centre, clear of the coin and price on the left, while play is
        // centred.
        var buy = card.AddPictureButton("BuyButton", MenuPicture.PlayButton, "Buy", new Vector2(160, -36), scale: 0.8f);
        var play = card.AddPictureButton("PlayButton", MenuPicture.PlayButton, "Use", new Vector2(0, -36), scale: 0.8f);
        var close = card.AddPictureButton("Close", MenuPicture.PlainButton, "Close the card", new Vector2(-24, 24), Alignment.TopRight, scale: 0.4f);

        return node.AddComponent(new DetailsPopUp
        {
            _localize = title, _describeText = description, ItemImage = preview, _itemButton = itemButton, _currencyImage = currency,
            _costText = price, _buyButton = buy, _applyButton = play, _closeButton = close, BgBlocker = blocker.Node, _discountManager = discounts,
        });
    }
}
