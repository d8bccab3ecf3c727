using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The details card of a shop item: its picture, name, description and price, a buy button while it
/// can be bought and an apply button once it is owned. The boosts and arena pages build on it: each
/// shows the item's picture its own way, and may give the price its own currency picture and colour
/// and open and close the card its own way.
/// </summary>
public abstract class BaseDetailsPopUp : Component
{
    public Localize _localize = null!;
    public Image _currencyImage = null!;
    public Button _itemButton = null!;
    public Button _buyButton = null!;
    public Localize _describeText = null!;
    public Label _costText = null!;
    public Button _applyButton = null!;
    public Button _closeButton = null!;
    public DiscountManager _discountManager = null!;

    protected IShopIcon? _shopIcon;
    private Action? _iconAction;

    public virtual bool IsOpen => Node.ActiveSelf;
    public bool ShowsPrice => _buyButton.Node.ActiveSelf;

    protected override void Awake()
    {
        _applyButton.OnClick += ApplyItem;
        _closeButton.OnClick += Close;
        StartClosed();
    }

    protected override void OnDestroy() => _discountManager.OnDiscountChanges -= OnDiscountChanged;

    public virtual void Setup(IShopIcon icon)
    {
        ShowItem(icon);
        _localize.Term = icon.PriceData.ProductID ?? "";
        _currencyImage.Picture = CurrencyPicture(icon);
        _describeText.Term = icon.PriceData.Description ?? "";
        _costText.Text = icon.PurchaseText;
        _costText.Color = PriceColor(icon);
        if (_iconAction != null) _itemButton.OnClick -= _iconAction;
        _iconAction = icon.IconAction;
        if (_iconAction != null) _itemButton.OnClick += _iconAction;
        _shopIcon = icon;
    }

    /// <summary>The item's picture on the card.</summary>
    protected abstract void ShowItem(IShopIcon icon);

    protected virtual Picture CurrencyPicture(IShopIcon icon) => ShopPictures.Currency(icon.UsingCoins);

    protected virtual Color PriceColor(IShopIcon icon) => ShopLook.PriceColor(icon.UsingCoins);

    /// <summary>Buy and the currency while the item is for sale; apply once it is owned.</summary>
    public void SwitchPriceActivity(bool active)
    {
        _buyButton.Node.SetActive(active);
        _currencyImage.Node.SetActive(active);
        _costText.Node.SetActive(active);
        _applyButton.Node.SetActive(!active);
    }

    public void OnBuyButtonClick()
    {
        if (_shopIcon is not { } icon) return;
        if (icon.IsAffordable) BuyItem();
        else NotEnougthMoney();
    }

    public virtual void BuyItem() => _shopIcon?.OnBuyButtonPressed();

    public virtual void NotEnougthMoney() { }

    public virtual void ApplyItem() => _shopIcon?.OnApplyButtonPressed();

    public virtual void OnDiscountChanged()
    {
        if (_shopIcon != null) _costText.Text = _shopIcon.PurchaseText;
    }

    protected virtual void StartClosed() => Node.SetActive(false);

    public virtual void Close() => Node.SetActive(false);
}
