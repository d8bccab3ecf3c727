using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The details card of a shop item: its picture, name, description and price, a buy button while it
/// can be bought and an apply button once it is owned. The boosts and arena pages build on it.
/// </summary>
public abstract class BaseDetailsPopUp : Component
{
    public Image _itemImage = null!;
    public Localize _localize = null!;
    public Image _currencyImage = null!;
    public Button _itemButton = null!;
    public Button _buyButton = null!;
    public Localize _describeText = null!;
    public Label _costText = null!;
    public ShopScreen _shopScreen = null!;
    public Button _applyButton = null!;
    public Button _closeButton = null!;
    public DiscountManager _discountManager = null!;

    protected IShopIcon? _shopIcon;
    private Action? _iconAction;

    public bool IsOpen => Node.ActiveSelf;
    public bool ShowsPrice => _buyButton.Node.ActiveSelf;

    protected override void Awake()
    {
        _applyButton.OnClick += ApplyItem;
        _closeButton.OnClick += Close;
        Node.SetActive(false);
    }

    protected override void OnDestroy() => _discountManager.OnDiscountChanges -= OnDiscountChanged;

    public virtual void Setup(IShopIcon icon)
    {
        _itemImage.Picture = icon.ItemSprite;
        _localize.Term = icon.PriceData.ProductID ?? "";
        _currencyImage.Picture = ShopPictures.Currency(icon.UsingCoins);
        _describeText.Term = icon.PriceData.Description ?? "";
        _costText.Text = icon.PurchaseText;
        _costText.Color = ShopLook.PriceColor(icon.UsingCoins);
        if (_iconAction != null) _itemButton.OnClick -= _iconAction;
        _iconAction = icon.IconAction;
        if (_iconAction != null) _itemButton.OnClick += _iconAction;
        _shopIcon = icon;
    }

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

    public void Close() => Node.SetActive(false);
}
