using Script.Data;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>The badge on a car's card while a car discount covers it, with the percentage off.</summary>
public sealed class CarDiscountLabel : Component
{
    public const string AmountParameter = "Amount";

    public DiscountManager Discounts = null!;
    public Node Badge = null!;
    public Localize AmountText = null!;

    private CarDiscount _carDiscount;
    private bool _needUnsubscribe;

    public bool IsShown => Badge.ActiveSelf;

    public void Init(CarDiscount carDiscount)
    {
        _carDiscount = carDiscount;
        Refresh();
        if (_needUnsubscribe) return;
        Discounts.OnDiscountChanges += Refresh;
        _needUnsubscribe = true;
    }

    /// <summary>A bought car has no price, so no discount to show: the label goes and stops listening.</summary>
    public void OnCarBought()
    {
        Unsubscribe();
        Badge.SetActive(false);
    }

    private void Refresh()
    {
        bool applies = Discounts.GetCarDiscount(_carDiscount, out float modifier);
        Badge.SetActive(applies);
        if (applies) AmountText.SetParameter(AmountParameter, MathF.Round(modifier * 100f).ToString("0", System.Globalization.CultureInfo.InvariantCulture));
    }

    private void Unsubscribe()
    {
        if (!_needUnsubscribe) return;
        Discounts.OnDiscountChanges -= Refresh;
        _needUnsubscribe = false;
    }

    protected override void OnDestroy() => Unsubscribe();
}
