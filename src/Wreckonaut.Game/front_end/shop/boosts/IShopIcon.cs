using Script.Data;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>An item of the boosts or arena page, as its details pop-up shows and buys it.</summary>
public interface IShopIcon
{
    PriceData PriceData { get; }
    int CostPrice { get; }
    bool UsingCoins { get; }
    bool IsAffordable { get; }
    string PurchaseText { get; }
    Picture? ItemSprite { get; }

    /// <summary>What a press on the pop-up's picture does, if anything.</summary>
    Action? IconAction { get; }

    void OnBuyButtonPressed();
    void OnApplyButtonPressed();
}
