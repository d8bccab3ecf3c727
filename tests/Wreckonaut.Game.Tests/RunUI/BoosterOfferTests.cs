/*
 * Checks which booster packs the player is offered before a run, where their prices come from and
 * when a purchase goes through. Tests set the profile on the start line, call Display, let some
 * frames pass and then read the offers. Pack numbers 0 to 3 are nitro and 4 to 7 are TNT, each
 * from smallest to largest, and -1 means no offer.
 */
using Script.Data;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Game.Tests.RunUI;

public class BoosterOfferTests : RunUITest
{
    private PowerupPurchaseController Offers => SceneManager.FindFirst<PowerupPurchaseController>()!;

    private void Profile_(int coins, int rank, int nitros, int tnts, bool tntUsed)
    {
        Profile.Currency1 = coins;
        Profile.Rank = rank;
        Profile.NumberOfNitros = nitros;
        Profile.NumberOfTNTs = tnts;
        Profile.TutorialData.TNTIsUsed = tntUsed;
    }

    // Shipped pack prices: nitro 100, 250, 400, 700; TNT 150, 400, 600, 1100.
    [Theory]
    [InlineData(120, 1, 0, 0, false, 0, -1)]
    [InlineData(500, 1, 0, 0, false, 2, -1)]
    [InlineData(700, 3, 0, 0, false, 3, -1)]
    [InlineData(99, 1, 0, 0, true, -1, -1)]
    [InlineData(500, 0, 0, 0, false, -1, -1)]
    [InlineData(500, 1, 1, 0, false, -1, -1)]
    [InlineData(2000, 1, 2, 0, false, -1, -1)]
    [InlineData(2000, 1, 2, 0, true, -1, 7)]
    [InlineData(450, 1, 0, 0, true, 2, 5)]
    [InlineData(2000, 1, 0, 1, true, 3, -1)]
    public void The_largest_pack_the_coins_pay_for_is_offered(int coins, int rank, int nitros, int tnts, bool tntUsed, int nitroPack, int tntPack)
    {
        OnTheLine();
        // The profile has to be set before Display, which picks the offers from it. Rank 0 or a
        // nitro in stock rules out the nitro offer; TNT also needs to have been used before.
        Profile_(coins, rank, nitros, tnts, tntUsed);
        Offers.Display();
        Frames(12);

        Assert.Equal(nitroPack, Offers.OfferedPack(tnt: false));
        // Each type is weighed against the full purse: 450 coins offer a nitro pack and a TNT pack
        // at 400 each, though they pay for just one.
        Assert.Equal(tntPack, Offers.OfferedPack(tnt: true));
        Assert.Equal(nitroPack >= 0, Offers.nitroCanvas!.Node.ActiveSelf && Offers.nitroCanvas.Interactable);
        Assert.Equal(nitroPack >= 0 || tntPack >= 0, Offers.currencyHolder!.ActiveSelf);
    }

    [Fact]
    public void Prices_come_from_the_rows_of_each_type_and_quantity_wherever_they_sort()
    {
        var table = new Prices_SO();
        table.LoadDataFromJson("""
            [{"G2U_ID": "boost", "Type": "armour", "Coins": 9, "Quantity": 1},
             {"G2U_ID": "boost", "Type": "TNT", "Coins": 40, "Quantity": 10}, {"G2U_ID": "boost", "Type": "nitro", "Coins": 3, "Quantity": 3},
             {"G2U_ID": "boost", "Type": "Nitro", "Coins": 1, "Quantity": 1}, {"G2U_ID": "boost", "Type": "TNT", "Coins": 20, "Quantity": 5},
             {"G2U_ID": "boost", "Type": "nitro", "Coins": 10, "Quantity": 10}, {"G2U_ID": "boost", "Type": "TNT", "Coins": 10, "Quantity": 1}]
            """);

        // Results are ordered by quantity 1, 3, 5, 10 whatever the row order, and the type matches
        // in any letter case. Nitro has no row for 5, so its third place holds NoPrice.
        Assert.Equal([1, 3, BoostPacks.NoPrice, 10], BoostPacks.Prices(table, BoostPacks.Nitro));
        Assert.Equal([10, BoostPacks.NoPrice, 20, 40], BoostPacks.Prices(table, BoostPacks.TNT));
        // With 39 coins the pack at 40 is out of reach, so the one at 20, index 2, is the largest.
        Assert.Equal(2, BoostPacks.LargestPayable(39, [10, BoostPacks.NoPrice, 20, 40]));
    }

    [Fact]
    public void A_pack_is_granted_only_when_the_ledger_takes_the_coins()
    {
        OnTheLine();
        Profile_(500, 1, 0, 0, false);
        Offers.Display();
        Frames(12);
        var x5 = Offers.Nitrox5!;

        // The offer was made at 500 coins, but the click checks the purse again: one coin short of
        // 400 changes neither coins nor stock.
        Profile.Currency1 = 399;
        x5.Click();
        Assert.Equal((399, 0), (Profile.Currency1, Profile.NumberOfNitros));

        Profile.Currency1 = 500;
        x5.Click();
        Frames(12);
        Assert.Equal((100, 5), (Profile.Currency1, Profile.NumberOfNitros));
        Assert.False(Offers.nitroCanvas!.Node.ActiveSelf);
        Assert.Equal("400", x5.Node.Find(PowerupPurchaseController.PriceLabelName)!.GetComponent<Label>()!.Text);
    }
}
