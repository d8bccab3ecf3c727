/*
 * Builds the node tree of the details card once and wires it to a GarageDetailsPopUp on the
 * group's node. Add creates the dimmer, the card, its texts, pictures, stat bars and buttons, then
 * passes them all to the component in one initializer. Several parts share a place on purpose,
 * because the component's display method decides which of them is active for the skin on show.
 * Nothing here depends on a vehicle; names, prices and bar values are filled in by display.
 */
using System.Numerics;
using Script.Base;
using Script.Data;
using Script.GamePlay.HUD;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>Builds the garage's details card: a dimmed grid behind a card with the car, flag, stat bars, price and its buttons.</summary>
public static class GarageDetailsBuilder
{
    /// <summary>
    /// Bundles the services and pictures the card reads from, so Add takes them as one argument
    /// beside the parent and the screen.
    /// </summary>
    public readonly record struct Needs(DataManager Profile, SoftPurchaseHandler Ledger, DiscountManager Discounts, GarageSpriteReferences Sprites);

    /// <summary>
    /// The order is fixed by the initializer at the end of Add, which assigns bars[0] to bars[3] as
    /// speed, acceleration, weight and style. Reordering the names alone would put captions on the
    /// wrong values.
    /// </summary>
    private static readonly string[] Stats = ["Speed", "Acceleration", "Weight", "Style"];
    /// <summary>
    /// Distance from one row's top to the next. Rows are 76 high, so 82 leaves a gap of 6, and four
    /// rows take 3 * 82 + 76 = 322 of the holder's 330 units.
    /// </summary>
    private const float StatRowPitch = 82f;

    public static GarageDetailsPopUp Add(Node parent, Needs needs, GarageScreen screen)
    {
        // GarageDetailsPopUp fetches a CanvasGroup from its own node in Awake, so the component
        // has to be added to this group's node and not to the card.
        var group = parent.AddGroup("GarageDetailsPopUp");
        var node = group.Node;
        var blocker = node.AddImage("BgBlocker", MenuLook.Night.WithAlpha(0.6f)).Stretched();
        var panelPicture = MenuPictures.Get(MenuPicture.Panel);
        var card = node.AddImage("Card", panelPicture).At(Alignment.Center, new Vector2(0, 30), new Vector2(1200, 720)).Node;

        var name = card.AddShadowedLabel("VehicleName", "", 68f, offset: 5f);
        name.Color = MenuLook.Gold;
        name.BestFit = true;
        name.PlaceShadowed(Alignment.Top, new Vector2(0, 30), new Vector2(760, 90));
        var details = card.AddLocalizedLabel("VehicleDetails", "", 34f).At(Alignment.Top, new Vector2(0, 116), new Vector2(1000, 50));
        details.Label!.Color = MenuLook.TextDim;
        details.Label.BestFit = true;

        // A starting picture only; display puts in the flag of the shown car's country.
        var flag = card.AddImage("FlagBackground", FlagPictures.Origin("UK")!).At(Alignment.TopLeft, new Vector2(50, 44), new Vector2(120, 80));
        flag.RaycastTarget = false;

        var picture = card.AddImage("VehicleImage", Color.White).At(Alignment.Left, new Vector2(50, -10), new Vector2(540, 300));
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;

        // The stat bars and the discover note below occupy the same right-hand side. The
        // component's display method activates one and hides the other.
        var data = card.AddChild("dataHolder").Rect().Place(Alignment.Right, new Vector2(-50, -20), new Vector2(520, 330)).Node;
        var back = GaragePictures.Get(GaragePicture.BarBack);
        // The garage's own painted bars, at their pictures' size.
        var look = new StatBarLook(new Vector2(520, 76), 32f, 36f, new Vector2(back.Width, back.Height),
            new BarPaint(Color.White, back), new BarPaint(Color.White, GaragePictures.Get(GaragePicture.BarFill)));
        var bars = new StatBar[Stats.Length];
        for (int i = 0; i < Stats.Length; i++) bars[i] = StatBar.Captioned(data, Stats[i], Alignment.Top, new Vector2(0, i * StatRowPitch), look);

        var discover = card.AddLocalizedLabel("discoverBox", "Discover this car", 40f).At(Alignment.Right, new Vector2(-50, -20), new Vector2(520, 300));
        discover.Label!.Wrap = true;
        discover.Label.Color = MenuLook.Timer;

        var coin = RunUIPictures.Get(RunUIPicture.Coin);
        // The amount is a child of this image, so hiding the image's node hides the whole price.
        var priceImage = card.AddImage("PriceImage", coin).At(Alignment.Bottom, new Vector2(-230, -60), new Vector2(80, 80));
        priceImage.PreserveAspect = true;
        priceImage.RaycastTarget = false;
        var price = priceImage.Node.AddLabel("PriceData", "", 60f, Alignment.Left).At(Alignment.Left, new Vector2(96, 0), new Vector2(240, 80));
        price.Wrap = false;

        var buy = card.AddPictureButton("BuyButton", MenuPicture.PlayButton, "Buy", new Vector2(160, -36), scale: 0.8f);
        // Select and play share one spot: for an owned skin display activates one of them,
        // depending on how the garage was opened.
        var select = card.AddPictureButton("SelectedButton", MenuPicture.PlayButton, "Select", new Vector2(0, -36), scale: 0.8f);
        var play = card.AddPictureButton("PlayButton", MenuPicture.PlayButton, "Play", new Vector2(0, -36), scale: 0.8f);
        var close = card.AddPictureButton("Close", MenuPicture.PlainButton, "Close the card", new Vector2(-24, 24), Alignment.TopRight, scale: 0.4f);

        var sounds = node.AddChild("Sounds");
        return node.AddComponent(new GarageDetailsPopUp
        {
            Profile = needs.Profile, Ledger = needs.Ledger, Discounts = needs.Discounts, GarageSpriteReferences = needs.Sprites, GarageScreen = screen,
            VehicleImage = picture, VehicleName = name, VehicleDetails = details, PriceData = price, PriceImage = priceImage,
            CurrencySprites = [coin, CurrencyPictures.Note],
            SelectedButton = select, BuyButton = buy, PlayButton = play, CloseButton = close,
            SpeedBar = bars[0], AccelerationBar = bars[1], WeightBar = bars[2], StyleBar = bars[3],
            FlagBackground = flag, dataHolder = data, discoverBox = discover.Node, BgBlocker = blocker.Node,
            MoneySFX = RunUISounds.Source(sounds, "MoneySFX", RunUISounds.Cash),
            HonkSFX = RunUISounds.Source(sounds, "HonkSFX", MenuSounds.Honk),
            SuccessSFX = RunUISounds.Source(sounds, "SuccessSFX", MenuSounds.Success),
        });
    }
}
