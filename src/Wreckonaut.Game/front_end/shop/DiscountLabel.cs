using System.Globalization;
using Script.Data;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The "n% off" tag of a shop section or a car origin: shown while a discount of its kind runs,
/// with the discount's size. The garage's car label is this tag set by its button instead of by
/// itself (<see cref="StartsItself"/> off).
/// </summary>
public class DiscountLabel : Component
{
    public Localize _localizationParamsManager = null!;
    public DiscountType _discountType = DiscountType.ShopDiscounts;
    public ShopDiscount _shopDiscount = ShopDiscount.Boosts;
    public CarDiscount _carDiscount = CarDiscount.All;
    public DiscountManager _discountManager = null!;
    public bool StartsItself = true;

    private bool _active;
    private float _discountValue;
    private bool _following;

    protected override void Start()
    {
        if (StartsItself) Init();
    }

    protected override void OnDestroy()
    {
        if (_following) _discountManager.OnDiscountChanges -= DiscountAction;
    }

    public void Init()
    {
        DiscountAction();
        if (_following) return;
        _following = true;
        _discountManager.OnDiscountChanges += DiscountAction;
    }

    public void DiscountAction()
    {
        _active = _discountType switch
        {
            DiscountType.ShopDiscounts => _discountManager.GetShopDiscount(_shopDiscount, out _discountValue),
            DiscountType.CarDiscounts => _discountManager.GetCarDiscount(_carDiscount, out _discountValue),
            _ => _discountManager.GetSimpleDiscount(_discountType, out _discountValue),
        };
        Show(_active, _discountValue);
    }

    /// <summary>Shows the tag with a discount's fraction as a whole percentage, or hides it.</summary>
    public void Show(bool active, float value)
    {
        _active = active;
        _discountValue = value;
        if (active) _localizationParamsManager.SetParameter("Amount", AmountText(value));
        Node.SetActive(active);
    }

    /// <summary>A fraction as the percentage the tag shows: 0.2 is "20".</summary>
    public static string AmountText(float value) => (value * 100f).ToString("F0", CultureInfo.InvariantCulture);
}
