/*
 * Builds the node tree of the spotlight and wires its controls to the components that run them.
 * AddStage returns the canvas with backdrop and headings; AddCards fills the stage node it is
 * given with the icons and three cards and returns them in Cards for the caller to drive. The
 * purchase and scrap cards both start from AddCardShell, and Decor makes the passive images.
 * Several images and labels are created empty for the components to fill, as ScrapPopUp.Display
 * does with the note and the amount.
 */
using System.Numerics;
using Script.Art;
using Script.Base;
using Script.Data;
using Script.GamePlay.HUD;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// Builds the spotlight's stage: the dimmed stadium, the heading, one lit plinth per paint of the won
/// vehicle (centred for the paints it has), the purchase card, the scrap card and the second-spin offer.
/// </summary>
public static class SpotLightBuilder
{
    public const int SortOrder = 200;
    /// <summary>
    /// Distance between icon centres; the icon roots are 430 wide, so neighbours stay 20 apart.
    /// </summary>
    private const float IconSpacing = 450f;
    private static readonly Vector2 IconSize = new(400, 200);

    // Green fills in dark rounded tracks.
    private static readonly StatBarLook Bars = new(new Vector2(560, 90), 34f, 44f, new Vector2(560, 30),
        new BarPaint(MenuLook.Night, Corner: 15f), new BarPaint(MenuLook.Go, Corner: 15f));

    /// <summary>
    /// Icons has IconCount entries whatever the vehicle, so it can be longer than the vehicle's
    /// list of paints.
    /// </summary>
    public readonly record struct Cards(SpotLightVehicleIcon[] Icons, SpotLightPopUp PopUp, ScrapPopUp Scrap, RewardRespinAdPopUpHandler Respin);

    public static Canvas AddStage(Scene scene, Vehicles vehicle, string? vehicleName)
    {
        var canvas = scene.AddCanvas(nameof(SpotLightScreen), SortOrder);
        canvas.Node.AddPanel("Backdrop", MenuLook.Night).CornerRadius = 0f;
        canvas.Node.AddRect("Stadium").Node.AddComponent(new StadiumBackdrop { Look = 0, Veil = 0.78f });
        var heading = canvas.Node.AddShadowedLabel("Heading", "", 110f, offset: 6f);
        heading.Color = MenuLook.Gold;
        heading.PlaceShadowed(Alignment.Top, new Vector2(0, 60), new Vector2(1700, 140));
        heading.Localized("Star car won!");
        var name = canvas.Node.AddShadowedLabel("VehicleName", "", 60f, offset: 4f);
        name.PlaceShadowed(Alignment.Top, new Vector2(0, 200), new Vector2(1400, 80));
        // A null or empty name falls back to the enum value's own name. The result is set as plain
        // text, whereas the heading goes through Localized.
        name.Text = string.IsNullOrEmpty(vehicleName) ? vehicle.ToString() : vehicleName;
        return canvas;
    }

    public static Cards AddCards(Node stage, Vehicles vehicle, DataManager profile, SoftPurchaseHandler ledger, IAdService ads, ICurrencyShop shop)
    {
        // Counts the icons that have a paint, so that those are centred: three paints give offsets
        // of -450, 0 and 450, four give -675, -225, 225 and 675. Icons beyond that count are still
        // created and carry on to the right at the same spacing. The minimum covers a vehicle with
        // more paints than there are icons.
        int skins = Math.Min(VehicleArt.SkinCount(vehicle), SpotLightScreen.IconCount);
        var icons = new SpotLightVehicleIcon[SpotLightScreen.IconCount];
        for (int i = 0; i < icons.Length; i++) icons[i] = AddIcon(stage, i, (i - (skins - 1) / 2f) * IconSpacing);
        var popUp = AddPurchaseCard(stage, profile, ledger, shop);
        var scrap = AddScrapCard(stage, ledger);
        var respin = AdPopUpBuilder.AddRespin(stage, profile, ads);
        return new Cards(icons, popUp, scrap, respin);
    }

    private static SpotLightVehicleIcon AddIcon(Node stage, int index, float x)
    {
        var root = stage.AddChild("Icon" + index).Rect().Place(Alignment.Center, new Vector2(x, 130), new Vector2(430, 620)).Node;
        var beam = Decor(root, "SelectedGlow2", SpotLightPictures.Get(SpotLightPicture.Beam), Alignment.Bottom, new Vector2(0, -60), new Vector2(430, 640));
        var plinth = root.AddImage("Plinth", RunUIColors.PanelRaised).At(Alignment.Bottom, new Vector2(0, -40), new Vector2(400, 60));
        plinth.CornerRadius = 30f;
        plinth.RaycastTarget = false;
        var glow = Decor(root, "SelectedGlow", SpotLightPictures.Get(SpotLightPicture.Glow), Alignment.Bottom, new Vector2(0, 0), new Vector2(440, 300));
        // Outline and Vehicle share anchor, offset and size so that the outline lines up with the
        // paint; change them together. Both start without a picture.
        var outline = Decor(root, "Outline", null, Alignment.Bottom, new Vector2(0, -70), IconSize);
        var paint = Decor(root, "Vehicle", null, Alignment.Bottom, new Vector2(0, -70), IconSize);
        return root.AddComponent(new SpotLightVehicleIcon { Vehicle = paint, Outline = outline, SelectedGlow = glow, SelectedGlow2 = beam });
    }

    /// <summary>
    /// A null picture is allowed for images whose content is set later. Aspect is kept because
    /// pictures of different shapes go into fixed boxes, and the raycast flag is off so that
    /// decoration does not catch presses meant for the buttons.
    /// </summary>
    private static Image Decor(Node parent, string name, Picture? picture, Alignment anchor, Vector2 at, Vector2 size)
    {
        var image = parent.AddImage(name, Color.White).At(anchor, at, size);
        image.Picture = picture;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Returns the group for fading and the card node for the contents. Blocker and card live under
    /// one CanvasGroup, so CardFade can fade both and switch their input together. Unlike the
    /// images from Decor, the blocker leaves its raycast flag as created.
    /// </summary>
    private static (CanvasGroup Group, Node Card) AddCardShell(Node stage, string name, Vector2 size)
    {
        var group = stage.AddGroup(name);
        group.Node.AddImage("Blocker", MenuLook.Night.WithAlpha(0.6f)).Stretched();
        var card = group.Node.AddImage("Card", MenuPictures.Get(MenuPicture.Panel)).At(Alignment.Center, new Vector2(0, 30), size).Node;
        return (group, card);
    }

    private static SpotLightPopUp AddPurchaseCard(Node stage, DataManager profile, SoftPurchaseHandler ledger, ICurrencyShop shop)
    {
        var (group, card) = AddCardShell(stage, nameof(SpotLightPopUp), new Vector2(1400, 860));
        var flag = Decor(card, "Flag", null, Alignment.TopLeft, new Vector2(50, 40), new Vector2(120, 80));
        var title = card.AddShadowedLabel("VehicleName", "", 80f, offset: 5f);
        title.Color = MenuLook.Gold;
        title.PlaceShadowed(Alignment.Top, new Vector2(0, 30), new Vector2(900, 100));
        // The pop-up receives what Localized returns, not the label itself, so the vehicle's name
        // can be set through it later.
        var vehicleName = title.Localized("");

        var notes = card.AddChild("Notes").Rect().Place(Alignment.TopRight, new Vector2(-50, 100), new Vector2(260, 70)).Node;
        Decor(notes, "NoteIcon", CurrencyPictures.Note, Alignment.Left, Vector2.Zero, new Vector2(100, 60));
        var notesText = notes.AddLabel("CurrentNotes", "", 52f, Alignment.Right).At(Alignment.Right, Vector2.Zero, new Vector2(150, 70));

        var image = Decor(card, "VehicleImage", null, Alignment.Left, new Vector2(60, -40), new Vector2(620, 310));
        var details = card.AddLocalizedLabel("VehicleDetails", "", 34f).At(Alignment.Left, new Vector2(60, 190), new Vector2(620, 130));
        details.Label!.Wrap = true;
        details.Label.Color = MenuLook.TextDim;

        var bars = new StatBar[4];
        string[] terms = ["Speed", "Acceleration", "Weight", "Style"];
        // Rows start at 170 and step by 105, ending at 485. The order of terms has to match the
        // indexes used below, where bars[0] becomes SpeedBar and bars[3] becomes StyleBar.
        for (int i = 0; i < bars.Length; i++) bars[i] = StatBar.Captioned(card, terms[i], Alignment.TopRight, new Vector2(-60, 170 + i * 105), Bars);

        var buy = card.AddChild("BuyPanel").Rect().Place(Alignment.Bottom, new Vector2(260, -40), new Vector2(760, 150)).Node;
        var currency = Decor(buy, "CurrencyImage", null, Alignment.Left, new Vector2(0, 0), new Vector2(90, 80));
        var price = buy.AddShadowedLabel("Price", "", 80f, Alignment.Left, offset: 4f);
        price.PlaceShadowed(Alignment.Left, new Vector2(100, 0), new Vector2(260, 100));
        var buyButton = buy.AddPictureButton("Buy", MenuPicture.PlayButton, "Buy", new Vector2(0, 0), Alignment.Right, scale: 0.8f);
        var shopButton = card.AddPictureButton("NotEnoughMoney", MenuPicture.PlainButton, "Not enough money", new Vector2(-340, -60), scale: 0.75f);
        var selected = card.AddPictureButton("Selected", MenuPicture.PlayButton, "Drive it", new Vector2(260, -50), scale: 0.8f);
        var close = card.AddPictureButton("Close", MenuPicture.PlainButton, "Not now", new Vector2(-30, 30), Alignment.TopRight, scale: 0.4f);
        // The offset of 190 equals the buy panel's 40 plus its height of 150, so the hint and the
        // panel have to move together. It starts inactive and is handed to the pop-up as
        // TutorialArrow.
        var arrow = card.AddLocalizedLabel("TutorialArrow", "Buy it now!", 40f).At(Alignment.Bottom, new Vector2(430, -190), new Vector2(400, 56));
        arrow.Label!.Color = MenuLook.Gold;
        arrow.Node.SetActive(false);

        var sounds = card.AddChild("Sounds");
        return group.Node.AddComponent(new SpotLightPopUp
        {
            Group = group, VehicleImage = image, VehicleName = vehicleName, VehicleDetails = details, BuyPanel = buy, PriceText = price,
            CurrencyImage = currency, TutorialArrow = arrow.Node, SelectedButton = selected, BuyButton = buyButton, ShopButton = shopButton, CloseButton = close,
            SpeedBar = bars[0], AccelerationBar = bars[1], WeightBar = bars[2], StyleBar = bars[3], FlagBackground = flag,
            CurrentNotesText = notesText, Profile = profile, Ledger = ledger, CurrencyScreen = shop,
            MoneySFX = RunUISounds.Source(sounds, "MoneySFX", SpotLightSounds.Money),
            SuccessSFX = RunUISounds.Source(sounds, "SuccessSFX", MenuSounds.Success),
            HonkSFX = RunUISounds.Source(sounds, "HonkSFX", MenuSounds.Honk),
        });
    }

    /// <summary>
    /// SpotLightScreen and Run are left for the caller. The screen has to be assigned before the
    /// button is pressed, as OnScrapButtonPressed hands its Dispose to the fade; Run may stay null,
    /// and then no reward XP is given. Group and ScrapButton belong in the initializer, since Awake
    /// reads them.
    /// </summary>
    private static ScrapPopUp AddScrapCard(Node stage, SoftPurchaseHandler ledger)
    {
        var (group, card) = AddCardShell(stage, nameof(ScrapPopUp), new Vector2(900, 640));
        var title = card.AddShadowedLabel("Title", "", 76f, offset: 5f);
        title.Color = MenuLook.Gold;
        title.PlaceShadowed(Alignment.Top, new Vector2(0, 40), new Vector2(800, 100));
        title.Localized("Already in your garage");
        card.AddLocalizedLabel("Text", "Scrap it for:", 46f).At(Alignment.Top, new Vector2(0, 170), new Vector2(800, 70));
        var note = Decor(card, "CashAmountImage", null, Alignment.Center, new Vector2(-80, 10), new Vector2(150, 90));
        var amount = card.AddShadowedLabel("CashAmount", "", 100f, Alignment.Left, offset: 5f);
        amount.PlaceShadowed(Alignment.Center, new Vector2(110, 10), new Vector2(200, 120));
        var scrap = card.AddPictureButton("Scrap", MenuPicture.PlayButton, "Scrap it", new Vector2(0, -50), scale: 0.8f);
        return group.Node.AddComponent(new ScrapPopUp { Group = group, CashAmount = amount, CashAmountImage = note, ScrapButton = scrap, Ledger = ledger });
    }
}
