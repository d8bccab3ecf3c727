using System.Numerics;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>The pieces the shop's pages share: a page over the store front with its title, an item card, a price button.</summary>
internal static class ShopWidgets
{
    public const int PageSortOrder = 10;
    public const int TopBarSortOrder = 30;

    /// <summary>A page's own canvas over the store front, dimming it, with its title at the top.</summary>
    public static Canvas AddPage(this Node shop, string name, string titleTerm)
    {
        var canvas = shop.AddCanvas(name, PageSortOrder);
        canvas.Node.AddComponent<CanvasGroup>();
        canvas.Node.AddPanel("Backdrop", MenuLook.Night.WithAlpha(0.97f)).CornerRadius = 0f;
        var title = canvas.Node.AddShadowedLabel("Title", "", 64f, Alignment.Left, offset: 5f);
        title.Color = MenuLook.Gold;
        title.PlaceShadowed(Alignment.TopLeft, new Vector2(340, 34), new Vector2(700, 90));
        title.Localized(titleTerm);
        return canvas;
    }

    /// <summary>A card with the item's picture on it; the card is a button.</summary>
    public static (Button Card, Image Picture) AddItemCard(this Node parent, string name, Vector2 size, Picture? picture)
    {
        var (card, image) = AddCard(parent, name, size, picture);
        var button = card.Node.AddComponent<Button>();
        button.Colors = UITheme.NeutralColors;
        return (button, image);
    }

    /// <summary>A card with a picture on it that only shows.</summary>
    public static (Image Card, Image Picture) AddCard(this Node parent, string name, Vector2 size, Picture? picture, float? pictureSize = null)
    {
        var card = parent.AddImage(name, ShopPictures.Get(ShopPicture.ItemCard));
        card.Rect.SizeDelta = size;
        var image = card.Node.AddImage("Picture", picture ?? ShopPictures.Get(ShopPicture.MysteryBox))
            .At(Alignment.Top, new Vector2(0, 20), new Vector2(pictureSize ?? size.X - 60));
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return (card, image);
    }

    /// <summary>A green pill with a currency picture (or none) and the price in the currency's colour.</summary>
    public static (Button Button, Image Currency, Label Price) AddPriceButton(this Node parent, string name, Vector2 position, Vector2 size, Alignment anchor = Alignment.Bottom)
    {
        var pill = parent.AddImage(name, MenuPictures.Get(MenuPicture.PlayButton)).At(anchor, position, size);
        var button = pill.Node.AddComponent<Button>();
        button.Colors = UITheme.NeutralColors;
        var currency = pill.Node.AddImage("Currency", ShopPictures.Get(ShopPicture.CoinIcon)).At(Alignment.Left, new Vector2(size.Y * 0.22f, -3), new Vector2(size.Y * 0.62f));
        currency.RaycastTarget = false;
        var price = pill.Node.AddShadowedLabel("Price", "", size.Y * 0.5f, offset: 3f);
        price.BestFit = true;
        price.Holder().Stretch(size.Y * 0.8f, 8, size.Y * 0.3f, 14);
        return (button, currency, price);
    }

    /// <summary>The tag that shows a running discount's size, above its item or door.</summary>
    public static DiscountLabel AddDiscountTag(this Node parent, Services.DiscountManager discounts, Vector2 position, Data.ShopDiscount section)
    {
        var tag = parent.AddImage("DiscountLabel", ShopLook.Sale).At(Alignment.TopRight, position, new Vector2(170, 64));
        tag.CornerRadius = 32f;
        tag.RaycastTarget = false;
        var text = tag.Node.AddLocalizedLabel("Text", "Discount {Amount}%", 36f);
        text.Label!.Rect.Stretch();
        text.Label.BestFit = true;
        tag.Node.LocalRotation = -8f;
        return tag.Node.AddComponent(new DiscountLabel
        {
            _localizationParamsManager = text, _discountManager = discounts, _discountType = Data.DiscountType.ShopDiscounts, _shopDiscount = section,
        });
    }

    public static Label Caption(this Node parent, string name, string term, float size, Alignment anchor, Vector2 position, Vector2 box, Color? color = null)
    {
        var label = parent.AddShadowedLabel(name, "", size, offset: 3f);
        label.Color = color ?? RunUIColors.Text;
        label.BestFit = true;
        label.PlaceShadowed(anchor, position, box);
        if (term.Length > 0) label.Localized(term);
        return label;
    }
}
