using System.Globalization;
using Script.Base;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// One of the player's balances (coins or notes) in a label, following every change the soft-purchase
/// service makes while the label is showing. Every balance on the menus is written the same way.
/// </summary>
public sealed class BalanceLabel : Component
{
    public DataManager Profile = null!;
    public Label Amount = null!;
    public bool IsCurrency1;

    /// <summary>How the menus write an amount of coins or notes: digits grouped by thousands.</summary>
    public static string Format(int amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    protected override void OnEnable()
    {
        if (IsCurrency1)
        {
            SoftPurchaseHandler.OnPurchaseWithCurrency1 += Show;
            SoftPurchaseHandler.OnCurrency1Increased += Show;
        }
        else
        {
            SoftPurchaseHandler.OnPurchaseWithCurrency2 += Show;
            SoftPurchaseHandler.OnCurrency2Increased += Show;
        }
        Show(IsCurrency1 ? Profile.Currency1 : Profile.Currency2);
    }

    protected override void OnDisable()
    {
        SoftPurchaseHandler.OnPurchaseWithCurrency1 -= Show;
        SoftPurchaseHandler.OnCurrency1Increased -= Show;
        SoftPurchaseHandler.OnPurchaseWithCurrency2 -= Show;
        SoftPurchaseHandler.OnCurrency2Increased -= Show;
    }

    private void Show(int balance) => Amount.Text = Format(balance);
}
