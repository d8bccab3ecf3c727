/*
 * Presents a newly unlocked paint and leads the player to a purchase, the shop or the exit.
 * SpotLightScreen calls Display, which fixes the vehicle, skin and price that later button presses
 * work from. Balances are not kept here: they are read from Profile when the panel is set up and
 * again when the buy button is pressed. A purchase, the selected button and the close button end
 * in Hide, whose fade-out is given SpotLightScreen.Dispose to carry on with. The shop route keeps
 * the card shown and comes back through ReturnFromShop.
 */
using System.Globalization;
using Script.Art;
using Script.Base;
using Script.Data;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The won paint's card: the vehicle, its name, details, flag and four figures, and its price in
/// coins or notes (1 for a player who owns any paint of it). Buying pays, marks the paint owned and
/// drives it from now on; a paint the player owns already only has the selected button. Without
/// the money the buy button honks, and the shop's currency page is a button away; the close button
/// leaves the paint unlocked but unbought.
/// </summary>
public sealed class SpotLightPopUp : Component
{
    public static readonly Color PriceAffordable = Color.White;
    public static readonly Color PriceTooHigh = Color.FromHex("#FF4A3D");

    public SpotLightScreen SpotLightScreen = null!;
    public CanvasGroup Group = null!;
    public Image VehicleImage = null!;
    public Localize VehicleName = null!;
    public Localize VehicleDetails = null!;
    public Node BuyPanel = null!;
    public Label PriceText = null!;
    public Image CurrencyImage = null!;
    public Node TutorialArrow = null!;
    public Button SelectedButton = null!;
    public Button BuyButton = null!;
    public Button ShopButton = null!;
    /// <summary>Leaves without buying: the paint stays unlocked, for the garage later.</summary>
    public Button CloseButton = null!;
    public StatBar SpeedBar = null!, AccelerationBar = null!, WeightBar = null!, StyleBar = null!;
    public Image FlagBackground = null!;
    public Label CurrentNotesText = null!;
    public AudioSource MoneySFX = null!, SuccessSFX = null!, HonkSFX = null!;
    public DataManager Profile = null!;
    public SoftPurchaseHandler Ledger = null!;
    public ICurrencyShop CurrencyScreen = null!;

    private Vehicles _currentVehicle;
    private int _currentSkin;
    /// <summary>
    /// Worked out in Display and kept through a shop visit; only the balances it is compared with
    /// change.
    /// </summary>
    private SkinPrice _price;
    private bool _isTutorial;
    /// <summary>
    /// True from Display until Hide, so a buy or close press during the fade-out does nothing.
    /// </summary>
    private bool _shown;

    public int PurchasePrice => _price.Amount;
    public bool IsCurrency1 => _price.IsCurrency1;
    public bool IsShown => _shown;
    public bool IsTutorial => _isTutorial;

    protected override void Awake()
    {
        CardFade.Hidden(Group);
        BuyButton.OnClick += TryBuyCar;
        SelectedButton.OnClick += OnSelectedButtonPressed;
        ShopButton.OnClick += GoToShop;
        CloseButton.OnClick += Hide;
    }

    public void Display(Vehicles vehicle, int skin)
    {
        _currentVehicle = vehicle;
        _currentSkin = skin;
        CurrentNotesText.Text = Profile.Currency2.ToString(CultureInfo.InvariantCulture);
        var data = Profile.VehiclesData.GetVehicleData(vehicle);
        VehicleName.Term = string.IsNullOrEmpty(data.NameID) ? vehicle.ToString() : data.NameID;
        VehicleDetails.Term = vehicle.ToString();
        // Must precede SetPrice, which reads it. A paint listed at 500 coins stays at 500 for a
        // newcomer and becomes 1 coin for an owner, as only the amount is replaced.
        _price = SpotLightRules.PriceOf(Profile.VehiclesPricesData.GetVehicleCostData(vehicle), skin, OwnsAnySkin(vehicle));
        SetPrice();
        VehicleImage.Picture = VehicleArt.Showroom(vehicle, skin).Picture;
        // Without a flag for the country, the picture already there stays.
        if (FlagPictures.Origin(data.CountryOfOrigin) is { } flag) FlagBackground.Picture = flag;
        var stats = GarageStats.Of(Profile, data, Profile.VehicleStyleData.GetVehicleStyleData(vehicle, skin));
        SpeedBar.Show(stats.Speed);
        AccelerationBar.Show(stats.Acceleration);
        WeightBar.Show(stats.Weight);
        StyleBar.Show(stats.Style);
        _shown = true;
        CardFade.In(Group);
        // SetPrice has just chosen between the two, so the focus lands on the one in view.
        UIEventSystem.Select(BuyPanel.ActiveSelf ? BuyButton : SelectedButton);
    }

    private bool OwnsAnySkin(Vehicles vehicle)
    {
        for (int skin = 0; skin < VehicleArt.SkinCount(vehicle); skin++)
            if (Profile.OwnedVehicles.IsOwned(vehicle, skin)) return true;
        return false;
    }

    private void SetPrice()
    {
        bool owned = Profile.OwnedVehicles.IsOwned(_currentVehicle, _currentSkin);
        SelectedButton.Node.SetActive(owned);
        BuyPanel.SetActive(!owned);
        if (owned) return;
        PriceText.Text = _price.Amount.ToString(CultureInfo.InvariantCulture);
        CurrencyImage.Picture = CurrencyPictures.Of(_price.IsCurrency1);
        SetupPanelByPrice();
    }

    private void SetupPanelByPrice()
    {
        bool affordable = SpotLightRules.Affordable(_price, Profile.Currency1, Profile.Currency2);
        PriceText.Color = affordable ? PriceAffordable : PriceTooHigh;
        // Notes can stand in for coins, so a red price may still be payable. At 500 coins, a
        // player with 200 coins and 600 notes sees red text but no shop button, and buying takes
        // 500 notes.
        ShopButton.Node.SetActive(SpotLightRules.PaysInCoins(_price, Profile.Currency1, Profile.Currency2) == null);
        // The flag is set as the arrow appears, not on purchase, so later cards skip the arrow. A
        // visit to the shop can also trigger it, by making the price affordable.
        if (affordable && !Profile.TutorialData.VehicleBought)
        {
            TutorialArrow.SetActive(true);
            Profile.TutorialData.VehicleBought = true;
            _isTutorial = true;
        }
    }

    /// <summary>Pays in coins or, short of coins, the same number of notes; honks when neither suffices.</summary>
    public void TryBuyCar()
    {
        if (!_shown) return;
        // Only null fails this pattern; false is a valid answer meaning notes, and goes on to the
        // ledger.
        if (SpotLightRules.PaysInCoins(_price, Profile.Currency1, Profile.Currency2) is not { } inCoins)
        {
            HonkSFX.Play();
            return;
        }
        Ledger.vehicleBoughtButtonPressed(_currentVehicle, _currentSkin, _price.Amount, inCoins);
        OnCarBought();
    }

    private void OnCarBought()
    {
        Profile.CurrentVehicle = _currentVehicle;
        Profile.CurrentSkin = _currentSkin;
        MoneySFX.Play();
        SuccessSFX.Play();
        Hide();
    }

    public void OnSelectedButtonPressed() => Hide();

    public void GoToShop()
    {
        // Keeps the card from taking input while the shop is open; the callback restores it.
        Group.Interactable = false;
        CurrencyScreen.Open(ReturnFromShop);
    }

    public void ReturnFromShop()
    {
        Group.Interactable = _shown;
        if (!_shown) return;
        // The shop may have changed the balances, so the price colour, shop button and arrow are
        // worked out again.
        CurrentNotesText.Text = Profile.Currency2.ToString(CultureInfo.InvariantCulture);
        SetPrice();
    }

    public void Hide()
    {
        if (!_shown) return;
        // Cleared before the fade starts, so a second press cannot begin another fade-out.
        _shown = false;
        TutorialArrow.SetActive(false);
        CardFade.Out(Group, SpotLightScreen.Dispose);
    }
}
