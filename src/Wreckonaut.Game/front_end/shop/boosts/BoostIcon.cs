using System.Globalization;
using Script.Base;
using Script.Data;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// One item of the boosts page: its picture, its price in coins or notes (less a boosts
/// discount), a padlock until the player's rank reaches the item's, and for ramps and the ring of
/// fire, no price once bought.
/// </summary>
public sealed class BoostIcon : Component, IShopIcon
{
    public Image ImageIcon = null!;
    public Image CurrencyImage = null!;
    public Image LockImage = null!;
    public Label LockLevelLabel = null!;
    /// <summary>The card itself: a tap opens the details, even once the item is bought.</summary>
    public Button CardButton = null!;
    public Button PurchaseButton = null!;
    public Label PurchaseButtonText = null!;

    /// <summary>The tick on the price button of an item bought for good.</summary>
    public Node BoughtMark = null!;
    public DataManager _dataManager = null!;
    public DiscountManager _discountManager = null!;
    public SoftPurchaseHandler Ledger = null!;
    public EventAggregatorShell Bus = null!;

    private PriceData _priceData;
    private int _costPrice;
    private bool _usingCoins;
    private bool _isRamp;
    private bool _alreadyBought;
    private readonly LockShake _lockShake = new();
    private BoostsScreen _boostsScreen = null!;
    private RankIncreaseReceiver? _rankIncreaseReceiver;

    public PriceData PriceData => _priceData;
    public int CostPrice => _costPrice;
    public bool UsingCoins => _usingCoins;
    public bool IsRamp => _isRamp;
    public bool AlreadyBought => _alreadyBought;
    public bool IsLocked => LockImage.Node.ActiveSelf;
    public Action? IconAction => null;
    public bool IsAffordable => _usingCoins ? Ledger.CanAffordCurrency1(_costPrice) : Ledger.CanAffordCurrency2(_costPrice);
    public string PurchaseText => _costPrice.ToString(CultureInfo.InvariantCulture);
    public Picture? ItemSprite => ImageIcon.Picture;

    protected override void Awake()
    {
        CardButton.OnClick += OnButtonPresed;
        PurchaseButton.OnClick += OnButtonPresed;
    }

    public void Init(PriceData row, BoostsScreen ownerRef)
    {
        _priceData = row;
        _boostsScreen = ownerRef;
        _usingCoins = BoostRules.UsingCoins(row);
        CheckLock(_dataManager.Rank);
        OnDiscountChanged();
        _discountManager.OnDiscountChanges += OnDiscountChanged;
        ImageIcon.Picture = ShopPictures.Get(BoostRules.PictureOf(row));
        _isRamp = BoostRules.IsRamp(row);
        if (_isRamp && BoostRules.OwnsRamp(_dataManager, row.Quantity)) MarkBought();
        if (BoostRules.IsRingOfFire(row) && _dataManager.FireRing >= BoostRules.FireRingBought) MarkBought();
        RefreshButton(0);
    }

    protected override void OnEnable()
    {
        SoftPurchaseHandler.OnPurchaseWithCurrency1 += RefreshButton;
        SoftPurchaseHandler.OnPurchaseWithCurrency2 += RefreshButton;
        SoftPurchaseHandler.OnCurrency1Increased += RefreshButton;
        SoftPurchaseHandler.OnCurrency2Increased += RefreshButton;
    }

    protected override void OnDisable()
    {
        SoftPurchaseHandler.OnPurchaseWithCurrency1 -= RefreshButton;
        SoftPurchaseHandler.OnPurchaseWithCurrency2 -= RefreshButton;
        SoftPurchaseHandler.OnCurrency1Increased -= RefreshButton;
        SoftPurchaseHandler.OnCurrency2Increased -= RefreshButton;
    }

    protected override void OnDestroy()
    {
        _discountManager.OnDiscountChanges -= OnDiscountChanged;
        if (_rankIncreaseReceiver != null) Bus.RemoveReceiver(_rankIncreaseReceiver);
    }

    /// <summary>The padlock shows while the rank is below the item's; until it opens, each rank-up is checked again.</summary>
    public void CheckLock(int rankIncrease)
    {
        bool locked = rankIncrease < _priceData.LvltoUnlock;
        LockImage.Node.SetActive(locked);
        if (!locked) return;
        LockLevelLabel.Text = _priceData.LvltoUnlock.ToString(CultureInfo.InvariantCulture);
        if (_rankIncreaseReceiver != null) return;
        _rankIncreaseReceiver = new RankIncreaseReceiver { RegistratedAction = e => CheckLock(e.rank) };
        Bus.RegisterReceiver(_rankIncreaseReceiver);
    }

    public void OnDiscountChanged()
    {
        CurrencyImage.Picture = ShopPictures.Currency(_usingCoins);
        float? discount = _discountManager.GetShopDiscount(ShopDiscount.Boosts, out var m) ? m : null;
        _costPrice = BoostRules.Price(_priceData, discount);
        PurchaseButtonText.Color = ShopLook.PriceColor(_usingCoins);
        if (!_alreadyBought) PurchaseButtonText.Text = PurchaseText;
    }

    /// <summary>A tap: the details pop-up, or a shake of the padlock while the item is locked.</summary>
    public void OnButtonPresed()
    {
        if (!IsLocked)
        {
            _boostsScreen.OnButtonPressed(this);
            return;
        }
        _lockShake.Shake(LockImage.Node);
    }

    public void OnBuyButtonPressed()
    {
        if (!_boostsScreen.OnBuyButtonPressed(this)) return;
        if (_isRamp || BoostRules.IsRingOfFire(_priceData)) MarkBought();
    }

    public void OnApplyButtonPressed()
    {
        if (_isRamp) _dataManager.Ramp = _priceData.Quantity;
    }

    private void MarkBought()
    {
        _alreadyBought = true;
        BoughtMark.SetActive(true);
        CurrencyImage.Node.SetActive(false);
        PurchaseButtonText.Text = "";
        RefreshButton(0);
    }

    // A bought ramp or ring keeps its button off, however the balances move.
    private void RefreshButton(int _)
    {
        if (_alreadyBought) PurchaseButton.Interactable = false;
    }
}
