/*
 * Prints both balances when the component is enabled, then reprints one whenever a static ledger
 * event passes an amount, until disabling removes the handlers.
 */
using System.Globalization;
using Script.Base;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>The player's coins and notes at the top of the shop, following every change the ledger makes.</summary>
public sealed class ShopWallet : Component
{
    public DataManager Profile = null!;
    public Label Coins = null!;
    public Label Notes = null!;

    protected override void OnEnable()
    {
        SoftPurchaseHandler.OnPurchaseWithCurrency1 += ShowCoins;
        SoftPurchaseHandler.OnCurrency1Increased += ShowCoins;
        SoftPurchaseHandler.OnPurchaseWithCurrency2 += ShowNotes;
        SoftPurchaseHandler.OnCurrency2Increased += ShowNotes;
        // The events only report later changes, so the current balances are printed here,
        // including whatever changed while this was disabled.
        ShowCoins(Profile.Currency1);
        ShowNotes(Profile.Currency2);
    }

    protected override void OnDisable()
    {
        // The events are static: a handler left attached would keep this component referenced and
        // still called.
        SoftPurchaseHandler.OnPurchaseWithCurrency1 -= ShowCoins;
        SoftPurchaseHandler.OnCurrency1Increased -= ShowCoins;
        SoftPurchaseHandler.OnPurchaseWithCurrency2 -= ShowNotes;
        SoftPurchaseHandler.OnCurrency2Increased -= ShowNotes;
    }

    /// <summary>
    /// 20000 shows as "20,000" in any device language.
    /// </summary>
    private void ShowCoins(int coins) => Coins.Text = coins.ToString("N0", CultureInfo.InvariantCulture);

    private void ShowNotes(int notes) => Notes.Text = notes.ToString("N0", CultureInfo.InvariantCulture);
}
