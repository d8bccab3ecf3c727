using Script.Base;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The boosts page's details card. Packs stay open to be bought again; a ramp or the ring of fire
/// closes once bought, and an owned ramp can be put back on. Short of money, the player is sent to
/// the currency page, and its back button brings the boosts page back.
/// </summary>
public sealed class BoostDetailsPopUp : BaseDetailsPopUp
{
    public Image _itemImage = null!;
    public ShopScreen _shopScreen = null!;
    public DataManager Profile = null!;

    private BoostsScreen _boostsScreen = null!;
    private bool _closeAfterBuy;

    public void Init(BoostsScreen boostsScreen)
    {
        _boostsScreen = boostsScreen;
        _discountManager.OnDiscountChanges += OnDiscountChanged;
        _buyButton.OnClick += OnBuyButtonClick;
    }

    public override void Setup(IShopIcon icon)
    {
        base.Setup(icon);
        var row = icon.PriceData;
        _closeAfterBuy = BoostRules.IsRamp(row) || BoostRules.IsRingOfFire(row);
        if (BoostRules.IsRamp(row)) SwitchPriceActivity(!BoostRules.OwnsRamp(Profile, row.Quantity));
        else if (BoostRules.IsRingOfFire(row)) SwitchPriceActivity(Profile.FireRing < BoostRules.FireRingBought);
        else SwitchPriceActivity(true);
    }

    protected override void ShowItem(IShopIcon icon) => _itemImage.Picture = icon.ItemSprite;

    public override void BuyItem()
    {
        _boostsScreen.PlayPurchaseSound(true);
        base.BuyItem();
        if (_closeAfterBuy) Close();
    }

    public override void ApplyItem()
    {
        base.ApplyItem();
        if (_closeAfterBuy) Close();
    }

    public override void NotEnougthMoney()
    {
        _boostsScreen.PlayPurchaseSound(false);
        _boostsScreen.OnCloseButtonPressed();
        _shopScreen.OnCurrencyButtonPressed();
        _shopScreen.OnNextFakeBack(_shopScreen.OnBoostsButtonPressed);
    }
}
