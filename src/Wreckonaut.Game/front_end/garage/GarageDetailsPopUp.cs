/*
 * Presents one skin at a time and turns the player's answer into static events. A press on a
 * vehicle button runs display, which stores the skin, picks the owned, for-sale or undiscovered
 * layout, fills the stat bars and fades the card in. The button handlers act on that stored skin:
 * they hide the card and raise an event, which GarageScreen uses to change the choice, update its
 * cards or free the grid. The price fields are set only by ShowPrice, so they belong to the last
 * skin shown for sale. The public references must be filled before Awake, which already uses the
 * buttons and the blocker.
 */
using System.Globalization;
using Script.Base;
using Script.Data;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// A skin's card over the grid: the car, its name and flag, four stat bars and, depending on the
/// skin, its price and buy button, the select button (the play button when the garage was opened
/// from a run), or the note that it is still to be discovered.
/// </summary>
public sealed class GarageDetailsPopUp : Component
{
    public const float FadeSeconds = 0.2f;

    /// <summary>
    /// These events are static, so listeners need no reference to the card, but each listener has
    /// to unsubscribe itself, as GarageScreen does when it is disabled.
    /// </summary>
    private static readonly ClassEvent<Action<Vehicles, int>> _onVehicleSelectedButtonPressed = new();
    private static readonly ClassEvent<Action<Vehicles, int, int, bool>> _onVehicleBoughtButtonPressed = new();
    private static readonly ClassEvent<Action> _onGaragePopUpCloseButtonPressed = new();

    public static event Action<Vehicles, int>? OnVehicleSelectedButtonPressed { add => _onVehicleSelectedButtonPressed.Add(value); remove => _onVehicleSelectedButtonPressed.Remove(value); }

    /// <summary>(vehicle, skin, cost, isCurrency1): the soft-purchase service pays and records the skin owned.</summary>
    public static event Action<Vehicles, int, int, bool>? OnVehicleBoughtButtonPressed { add => _onVehicleBoughtButtonPressed.Add(value); remove => _onVehicleBoughtButtonPressed.Remove(value); }

    public static event Action? OnGaragePopUpCloseButtonPressed { add => _onGaragePopUpCloseButtonPressed.Add(value); remove => _onGaragePopUpCloseButtonPressed.Remove(value); }

    public DataManager Profile = null!;
    public SoftPurchaseHandler Ledger = null!;
    public DiscountManager Discounts = null!;
    public GarageSpriteReferences GarageSpriteReferences = null!;
    public GarageScreen GarageScreen = null!;
    public Image VehicleImage = null!;
    public Label VehicleName = null!;
    public Localize VehicleDetails = null!;
    public Label PriceData = null!;
    public Image PriceImage = null!;
    /// <summary>Index 0 coins, index 1 notes.</summary>
    public Picture[] CurrencySprites = [];
    public Button SelectedButton = null!;
    public Button BuyButton = null!;
    public Button PlayButton = null!;
    public Button CloseButton = null!;
    public StatBar SpeedBar = null!;
    public StatBar AccelerationBar = null!;
    public StatBar WeightBar = null!;
    public StatBar StyleBar = null!;
    public Image FlagBackground = null!;
    public Node dataHolder = null!;
    public Node discoverBox = null!;
    public Node BgBlocker = null!;
    public AudioSource MoneySFX = null!;
    public AudioSource HonkSFX = null!;
    public AudioSource SuccessSFX = null!;

    private Vehicles _currentVehicle;
    private int _currentSkin;
    /// <summary>
    /// Price, currency and affordability are left alone when an owned or undiscovered skin is
    /// shown; the buy button, whose handler reads them, is hidden then.
    /// </summary>
    private int _purchasePrice;
    private bool _isCurrency1;
    private bool _canAfford;
    private CanvasGroup _canvasGroup = null!;

    public Vehicles CurrentVehicle => _currentVehicle;
    public int CurrentSkin => _currentSkin;
    public int PurchasePrice => _purchasePrice;
    public bool IsCurrency1 => _isCurrency1;
    /// <summary>
    /// Follows input blocking and not the alpha, so it turns false as soon as Hide starts, while
    /// the card is still fading out.
    /// </summary>
    public bool IsShown => _canvasGroup.BlocksInput;

    /// <summary>
    /// Starts the card invisible and letting input through. The node itself stays active, so
    /// OnEnable can subscribe and a press on a vehicle button can reach display.
    /// </summary>
    protected override void Awake()
    {
        _canvasGroup = GetComponent<CanvasGroup>()!;
        _canvasGroup.Alpha = 0f;
        _canvasGroup.Interactable = _canvasGroup.BlocksInput = false;
        BgBlocker.SetActive(false);
        SelectedButton.OnClick += OnSelectedButtonPressed;
        BuyButton.OnClick += OnBuyButtonPressed;
        PlayButton.OnClick += OnPlayButtonPressed;
        CloseButton.OnClick += OnCloseButtonPressed;
    }

    /// <summary>
    /// Paired with OnDisable because the event is static and outlives this card; without the
    /// removal a later press could still call a card that is gone.
    /// </summary>
    protected override void OnEnable() => GarageVehicleButton.OnVehicleIcondButtonPressed += display;

    protected override void OnDisable() => GarageVehicleButton.OnVehicleIcondButtonPressed -= display;

    /// <summary>
    /// Handler for a vehicle button's press. The button itself is not needed here;
    /// GarageScreen.popUpOpened takes the same event and remembers it.
    /// </summary>
    public void display(Vehicles vehicle, int skin, GarageVehicleButton ignored)
    {
        _currentVehicle = vehicle;
        _currentSkin = skin;
        string name = vehicle.ToString();
        AnalyticsHandler.Instance?.Log("VehicleDetailsViewed", name, skin.ToString(CultureInfo.InvariantCulture));
        var data = Profile.VehiclesData.GetVehicleData(vehicle);
        VehicleName.Text = data.NameID ?? name;
        VehicleDetails.Term = name;
        VehicleImage.Picture = GarageSpriteReferences.GetVehicleImage(vehicle, skin);

        var carDiscount = GaragePrices.CarDiscountOf(data.CountryOfOrigin);
        if (FlagPictures.Origin(data.CountryOfOrigin) is { } flag) FlagBackground.Picture = flag;

        var ownership = Profile.OwnedVehicles;
        bool unlocked = ownership.IsUnlocked(vehicle, skin);
        bool owned = ownership.IsOwned(vehicle, skin);
        // Looks at all skins of the vehicle, because one owned skin changes the note price of the
        // others: with skin 0 owned, a skin 3 sold for notes costs one note.
        bool anyOwned = Enumerable.Range(0, GarageSpriteReferences.GetNumberOfVehicleSkins(vehicle)).Any(s => ownership.IsOwned(vehicle, s));
        discoverBox.SetActive(false);
        // Ownership is tested before the unlocked state, so an owned skin is never offered for
        // sale, whatever its unlocked state says.
        if (owned)
        {
            BuyButton.Node.SetActive(false);
            PriceImage.Node.SetActive(false);
            dataHolder.SetActive(true);
            SelectedButton.Node.SetActive(!GarageScreen.UsingPlayButton);
            PlayButton.Node.SetActive(GarageScreen.UsingPlayButton);
        }
        else if (unlocked)
        {
            SelectedButton.Node.SetActive(false);
            PlayButton.Node.SetActive(false);
            BuyButton.Node.SetActive(true);
            dataHolder.SetActive(true);
            // Also switches the price image back on, which an owned or undiscovered skin shown
            // earlier has hidden.
            ShowPrice(vehicle, skin, carDiscount, anyOwned);
        }
        else
        {
            foreach (var hidden in new[] { SelectedButton.Node, PlayButton.Node, BuyButton.Node, dataHolder, PriceImage.Node }) hidden.SetActive(false);
            discoverBox.SetActive(true);
            // Replaces the full picture set above, so an undiscovered car shows only its outline.
            VehicleImage.Picture = GarageSpriteReferences.GetOutline(vehicle, skin);
        }

        // Filled in for undiscovered skins too, though their bars stay out of sight with
        // dataHolder inactive.
        var stats = GarageStats.Of(Profile, data, Profile.VehicleStyleData.GetVehicleStyleData(vehicle, skin));
        SpeedBar.Show(stats.Speed);
        AccelerationBar.Show(stats.Acceleration);
        WeightBar.Show(stats.Weight);
        StyleBar.Show(stats.Style);

        BgBlocker.SetActive(true);
        // Stops a fade-out that may still be running from Hide, which would otherwise pull the
        // alpha down against the new fade.
        Tweens.Kill(_canvasGroup);
        _canvasGroup.Interactable = _canvasGroup.BlocksInput = true;
        _canvasGroup.FadeTo(1f, FadeSeconds).SetUpdate(true);
        // Gives the focus to the first active button in the order buy, play, select. An
        // undiscovered skin has none of them, so the close button gets it.
        UIEventSystem.Select(BuyButton.Node.ActiveSelf ? BuyButton : PlayButton.Node.ActiveSelf ? PlayButton : SelectedButton.Node.ActiveSelf ? SelectedButton : CloseButton);
    }

    private void ShowPrice(Vehicles vehicle, int skin, CarDiscount carDiscount, bool anyOwned)
    {
        var costs = Profile.VehiclesPricesData.GetVehicleCostData(vehicle);
        // The modifier counts only when GetCarDiscount reports a running discount; otherwise null
        // is passed and the listed price stays.
        var price = GaragePrices.Of(costs, skin, Discounts.GetCarDiscount(carDiscount, out float modifier) ? modifier : null, anyOwned);
        _purchasePrice = price.Amount;
        _isCurrency1 = price.IsCurrency1;
        // Each currency is checked against its own balance. The result also colours the price and
        // decides in OnBuyButtonPressed whether the purchase goes on.
        _canAfford = _isCurrency1 ? Ledger.CanAffordCurrency1(_purchasePrice) : Ledger.CanAffordCurrency2(_purchasePrice);
        PriceImage.Node.SetActive(true);
        PriceImage.Picture = CurrencySprites[_isCurrency1 ? 0 : 1];
        PriceData.Color = _canAfford ? Color.White : Color.FromHex("#FF4A3D");
        PriceData.Text = _purchasePrice.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Input goes off at once and not at the end of the fade, so the buttons cannot be pressed
    /// again while the card disappears. No event is raised here; that is left to the callers.
    /// </summary>
    public void Hide()
    {
        _canvasGroup.Interactable = _canvasGroup.BlocksInput = false;
        BgBlocker.SetActive(false);
        Tweens.Kill(_canvasGroup);
        _canvasGroup.FadeTo(0f, FadeSeconds).SetUpdate(true);
    }

    public void OnBuyButtonPressed()
    {
        string name = _currentVehicle.ToString();
        AnalyticsHandler.Instance?.Log("VehicleBought", name, _currentSkin.ToString(CultureInfo.InvariantCulture));
        // Returns before Hide, so the card stays open and no purchase event goes out.
        if (!_canAfford)
        {
            Log.Info("can't afford it - HONK");
            HonkSFX.Play();
            return;
        }
        MoneySFX.Play();
        SuccessSFX.Play();
        Hide();
        // The handlers run inside this call, so ownership is already up to date when it is checked
        // next.
        _onVehicleBoughtButtonPressed.Raise?.Invoke(_currentVehicle, _currentSkin, _purchasePrice, _isCurrency1);
        // A payment the ledger refused leaves the skin unowned: it is not chosen either.
        if (Profile.OwnedVehicles.IsOwned(_currentVehicle, _currentSkin))
            _onVehicleSelectedButtonPressed.Raise?.Invoke(_currentVehicle, _currentSkin);
    }

    public void OnSelectedButtonPressed()
    {
        Hide();
        _onVehicleSelectedButtonPressed.Raise?.Invoke(_currentVehicle, _currentSkin);
    }

    /// <summary>
    /// The choice goes out before the screen is told to play, so GarageScreen has stored and saved
    /// the car by the time the run is requested.
    /// </summary>
    public void OnPlayButtonPressed()
    {
        Hide();
        _onVehicleSelectedButtonPressed.Raise?.Invoke(_currentVehicle, _currentSkin);
        GarageScreen.DisplayPopUpPlayButtonPressed();
    }

    /// <summary>
    /// Only this path raises the close event. After a selection or purchase GarageScreen frees the
    /// grid from its own handlers for those events.
    /// </summary>
    public void OnCloseButtonPressed()
    {
        Hide();
        _onGaragePopUpCloseButtonPressed.Raise?.Invoke();
    }

    /// <summary>Closes the card if it is open (the back key); answers whether it was.</summary>
    public bool CloseIfShown()
    {
        if (!IsShown) return false;
        OnCloseButtonPressed();
        return true;
    }
}
