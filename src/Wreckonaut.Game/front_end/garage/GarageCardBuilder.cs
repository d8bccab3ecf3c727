/*
 * Assembles the node tree of one garage card and hands its parts to a GarageVehicleButton. Add
 * lays out the plate, car layers, texts, price tags, padlock and badge, with Picture making the
 * images and PriceTag making the two prices. Texts and car layers start empty, because a card has
 * no vehicle until GarageScreen calls Init on the returned button. The profile and discount
 * service given to the constructor are shared by the cards this builder makes.
 */
using System.Numerics;
using Script.Art;
using Script.Base;
using Script.GamePlay.HUD;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The garage's card template: a showroom bay (or only its faint edge while undiscovered), the car
/// or its outline, its name, the price tag in coins or notes, the rank padlock and the discount badge.
/// </summary>
public sealed class GarageCardBuilder(DataManager profile, DiscountManager discounts)
{
    /// <summary>
    /// Marks a price in notes; a price in coins uses MenuLook.Gold.
    /// </summary>
    private static readonly Color NoteGreen = Color.FromHex("#8CF0A0");

    public GarageVehicleButton Add(Node holder)
    {
        var node = holder.AddChild("Card");
        node.Rect().SizeDelta = new Vector2(GaragePictures.CardWidth, GaragePictures.CardHeight);
        // The card's own hit area: its plate may be hidden.
        node.AddComponent(new Image { Color = Color.White.WithAlpha(0f) });
        // The button sits on the same node as the clear image above. Images made through Picture
        // turn their raycast target off, so they do not take a press meant for this node.
        node.AddComponent<Button>().Colors = UITheme.NeutralColors;

        var plate = Picture(node, "ButtonImage", GaragePictures.Get(GaragePicture.Card)).Stretched();
        var outline = Picture(node, "ButtonOutline", GaragePictures.Get(GaragePicture.CardOutline)).Stretched();

        // The box is 290 wide on a card of 320, which leaves 15 units at each side. It starts 50
        // from the top and ends at 166, about where the plate's painted floor line runs.
        var iconBox = node.AddChild("Icon").Rect().Place(Alignment.Top, new Vector2(0, 50), new Vector2(290, 116));
        // The negative insets make the rim 5 units larger than the box on each side, so it can
        // show round the outline and the car.
        var rim = Picture(iconBox.Node, "ShaderOutline", null).Stretched(-5, -5, -5, -5);
        rim.Color = RunUIColors.Gold.WithAlpha(0.35f);
        var shape = Picture(iconBox.Node, "Outline", null).Stretched();
        var car = Picture(iconBox.Node, "Vehicle", null).Stretched();
        var icon = node.AddComponent(new VehicleIcon { Vehicle = car, Outline = shape, ShaderOutline = rim });

        var name = node.AddLabel("Name", "", 28f, Alignment.Left).At(Alignment.TopLeft, new Vector2(22, 12), new Vector2(276, 40));
        name.Color = MenuLook.TextDim;
        name.BestFit = true;
        name.Wrap = false;

        // Both tags take the same bottom right corner, so they overlap unless one of them is
        // hidden.
        var coins = PriceTag(node, "CoinType1", RunUIPictures.Get(RunUIPicture.Coin), MenuLook.Gold);
        var notes = PriceTag(node, "CoinType2", CurrencyPictures.Note, NoteGreen);

        var padLock = Picture(node, "LockImage", MenuPictures.Get(MenuPicture.Padlock)).At(Alignment.BottomLeft, new Vector2(18, -12), new Vector2(40, 47));
        var rank = padLock.Node.AddLocalizedLabel("LockLevelLabel", "Rank {rank}", 24f, Alignment.Left).At(Alignment.Left, new Vector2(44, 2), new Vector2(96, 40));
        rank.Label!.Color = RunUIColors.Gold;
        rank.Label.Wrap = false;

        var badge = Picture(node, "DiscountLabel", GaragePictures.Get(GaragePicture.DiscountBadge)).At(Alignment.TopRight, new Vector2(8, -10), new Vector2(104, 50));
        var amount = badge.Node.AddLocalizedLabel("Amount", "Discount {Amount}", 28f);
        amount.Label!.Rect.Stretch(6, 4, 6, 8);
        var discountLabel = node.AddComponent(new CarDiscountLabel { Discounts = discounts, Badge = badge.Node, AmountText = amount });

        // Added last, with its references already set in the initializer, so the component is
        // never attached with parts missing.
        return node.AddComponent(new GarageVehicleButton
        {
            Profile = profile, Discounts = discounts, ButtonOutline = outline, ButtonImage = plate, CoinType1 = coins, CoinType2 = notes,
            LockImage = padLock, LockLevelLabel = rank, NameLabel = name, _discountLabel = discountLabel, _vehicleIcon = icon,
        });
    }

    private static Node PriceTag(Node card, string name, Picture currency, Color colour)
    {
        var tag = card.AddChild(name).Rect().Place(Alignment.BottomRight, new Vector2(-16, -12), new Vector2(140, 46)).Node;
        // Scales the picture to 40 units high and keeps its proportions: one of 60 by 80 is shown
        // at 30 by 40.
        Picture(tag, "Currency", currency).At(Alignment.Left, Vector2.Zero, new Vector2(currency.Width, currency.Height) * (40f / currency.Height));
        var cost = tag.AddLabel("Cost", "", 32f, Alignment.Right).At(Alignment.Right, Vector2.Zero, new Vector2(96, 46));
        cost.Color = colour;
        cost.BestFit = true;
        cost.Wrap = false;
        return tag;
    }

    /// <summary>
    /// Without a picture the image starts plain white and waits for one to be set later, as the
    /// three car layers do.
    /// </summary>
    private static Image Picture(Node parent, string name, Picture? picture)
    {
        var image = picture == null ? parent.AddImage(name, Color.White) : parent.AddImage(name, picture);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }
}
