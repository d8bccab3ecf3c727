using System.Globalization;
using Script.Base;
using Script.Data;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// One vehicle skin in the garage's grid. Owned: the whole car, no price. Buyable: the car
/// half-transparent with its price. Undiscovered: only its outline. Rank-locked: a padlock with the
/// rank it needs, which shakes instead of opening the card.
/// </summary>
public sealed class GarageVehicleButton : Component
{
    public const float BuyableAlpha = 0.5f;

    private static readonly ClassEvent<Action<Vehicles, int, GarageVehicleButton>> _onVehicleIcondButtonPressed = new();

    public static event Action<Vehicles, int, GarageVehicleButton>? OnVehicleIcondButtonPressed { add => _onVehicleIcondButtonPressed.Add(value); remove => _onVehicleIcondButtonPressed.Remove(value); }

    public DataManager Profile = null!;
    public DiscountManager Discounts = null!;
    public Image ButtonOutline = null!;
    public Image ButtonImage = null!;
    public Node CoinType1 = null!;
    public Node CoinType2 = null!;
    public Image LockImage = null!;
    public Localize LockLevelLabel = null!;
    public Label NameLabel = null!;
    public CarDiscountLabel _discountLabel = null!;
    public VehicleIcon _vehicleIcon = null!;

    private GarageSpriteReferences _garageSpriteReferences = null!;
    private Label _coinType1Cost = null!;
    private Label _coinType2Cost = null!;
    private readonly LockShake _lockShake = new();
    private bool _listening;

    public Vehicles Vehicle { get; private set; }
    public int CurrentSkin { get; private set; }
    public bool IsUnlocked { get; private set; }
    public bool IsOwned { get; private set; }
    public bool AnyOwned { get; private set; }
    public bool IsLockShown => LockImage.Node.ActiveSelf;
    public bool IsLockShaking => _lockShake.IsShaking;
    public bool ShowsCoinPrice => CoinType1.ActiveSelf;
    public bool ShowsNotePrice => CoinType2.ActiveSelf;
    public string PriceText => ShowsCoinPrice ? _coinType1Cost.Text : ShowsNotePrice ? _coinType2Cost.Text : "";

    protected override void Awake() => GetComponent<Button>()!.OnClick += OnClick;

    public void Init(GarageSpriteReferences gsRef, Vehicles vehicle, int skinOffset)
    {
        _garageSpriteReferences = gsRef;
        Vehicle = vehicle;
        CurrentSkin = skinOffset;
        Node.Name = $"{vehicle}_{skinOffset}";
        _coinType1Cost = CoinType1.GetComponentInChildren<Label>(includeInactive: true)!;
        _coinType2Cost = CoinType2.GetComponentInChildren<Label>(includeInactive: true)!;
        NameLabel.Text = Profile.VehiclesData.GetVehicleData(vehicle).NameID ?? vehicle.ToString();
        Refresh();
        if (IsOwned || _listening) return;
        Discounts.OnDiscountChanges += OnDiscountChanged;
        _listening = true;
    }

    /// <summary>Paints the card's pictures, if not yet: the garage does it as the card scrolls into view.</summary>
    public void PaintPictures()
    {
        if (_vehicleIcon.IsPainted) return;
        _vehicleIcon.Init(_garageSpriteReferences.GetVehicleImage(Vehicle, CurrentSkin), _garageSpriteReferences.GetOutline(Vehicle, CurrentSkin));
    }

    public bool IsPainted => _vehicleIcon.IsPainted;

    /// <summary>Reads the ownership again and shows the card's look and price for it.</summary>
    public void Refresh()
    {
        var owned = Profile.OwnedVehicles;
        IsUnlocked = owned.IsUnlocked(Vehicle, CurrentSkin);
        IsOwned = owned.IsOwned(Vehicle, CurrentSkin);
        AnyOwned = Enumerable.Range(0, _garageSpriteReferences.GetNumberOfVehicleSkins(Vehicle)).Any(skin => owned.IsOwned(Vehicle, skin));
        if (IsOwned)
        {
            ShowOwned();
            return;
        }
        SetPrice();
        // Pricing may have unlocked a skin whose rank has been reached.
        IsUnlocked = owned.IsUnlocked(Vehicle, CurrentSkin);
        ButtonOutline.Node.SetActive(!IsUnlocked);
        ButtonImage.Enabled = IsUnlocked;
        _vehicleIcon.ShowOutline(!IsUnlocked);
        _vehicleIcon.Vehicle.Alpha = BuyableAlpha;
    }

    public void SetPrice()
    {
        var costs = Profile.VehiclesPricesData.GetVehicleCostData(Vehicle);
        var needed = GaragePrices.RankNeeded(costs, CurrentSkin);
        if (needed is { } rank) CheckLock(rank);
        else LockImage.Node.SetActive(false);
        if (IsLockShown) LockLevelLabel.SetParameter("rank", needed!.Value);
        var carDiscount = GaragePrices.CarDiscountOf(Profile.VehiclesData.GetVehicleData(Vehicle).CountryOfOrigin);
        _discountLabel.Init(carDiscount);
        var price = GaragePrices.Of(costs, CurrentSkin, Discounts.GetCarDiscount(carDiscount, out float modifier) ? modifier : null, AnyOwned);
        CoinType1.SetActive(price.IsCurrency1);
        CoinType2.SetActive(!price.IsCurrency1);
        (price.IsCurrency1 ? _coinType1Cost : _coinType2Cost).Text = price.Amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The padlock shows while the player's rank is below the skin's; the skin is unlocked either way, so it becomes buyable once the rank is reached.</summary>
    public void CheckLock(int lvl)
    {
        LockImage.Node.SetActive(Profile.Rank < lvl);
        Profile.OwnedVehicles.UnlockVehicle(Vehicle, CurrentSkin);
    }

    /// <summary>The skin was just bought: the whole car, no price and no discount.</summary>
    public void VehiclePurchased()
    {
        IsOwned = IsUnlocked = true;
        ShowOwned();
        _discountLabel.OnCarBought();
    }

    private void ShowOwned()
    {
        ButtonOutline.Node.SetActive(false);
        ButtonImage.Enabled = true;
        _vehicleIcon.ShowOutline(false);
        _vehicleIcon.Vehicle.Alpha = 1f;
        CoinType1.SetActive(false);
        CoinType2.SetActive(false);
        LockImage.Node.SetActive(false);
        _discountLabel.Badge.SetActive(false);
    }

    // A discount that starts or ends re-prices the card, unless it has been bought since.
    private void OnDiscountChanged()
    {
        if (!IsOwned) SetPrice();
    }

    public void OnClick()
    {
        if (IsLockShown)
        {
            ShakeLock();
            return;
        }
        _onVehicleIcondButtonPressed.Raise?.Invoke(Vehicle, CurrentSkin, this);
    }

    private void ShakeLock()
    {
        _lockShake.Shake(LockImage.Node);
    }

    protected override void OnDestroy()
    {
        if (_listening) Discounts.OnDiscountChanges -= OnDiscountChanged;
    }
}
