/*
 * Checks the store in two layers: the plain rules for products, grants and the sandbox setting,
 * which need no running game, and the handler that carries a purchase through to the profile.
 * Handler tests start with BootWith, which installs a store and a dialog, boots, and then sets 100
 * coins and 7 notes. The dialog answers at once, so a test can assert straight after the buying
 * call. Results are read from the profile, a LedgerRecorder and the captured log.
 */
using Script.Base;
using Script.Data;
using Script.Services;
using Xunit;

namespace Wreckonaut.Game.Tests.Services;

public class StoreRulesTests
{
    /// <summary>
    /// Combos are numbered from 1 to 4; 5 has no row and must yield an all-zero grant, not an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData(1, 3000, 0, 5, 2)]
    [InlineData(2, 4000, 50, 10, 5)]
    [InlineData(3, 20000, 250, 20, 10)]
    [InlineData(4, 100000, 500, 50, 20)]
    [InlineData(5, 0, 0, 0, 0)]
    public void A_combo_grants_its_row_and_an_unknown_one_nothing(int amount, int coins, int notes, int nitro, int tnt) =>
        Assert.Equal(new StoreGrant(coins, notes, nitro, tnt), StoreGrant.Combo(amount));

    /// <summary>
    /// The number in an identifier is not the amount: coins1000 grants 4000 and notes10 grants 50.
    /// A car pack carries no currency, as its content goes through a callback.
    /// </summary>
    [Theory]
    [InlineData("notes10", 0, 50)]
    [InlineData("coins1000", 4000, 0)]
    [InlineData("coins10000", 100000, 0)]
    [InlineData("car_pack_5", 0, 0)]
    public void A_product_grants_its_amount_not_the_number_in_its_name(string id, int coins, int notes)
    {
        var grant = StoreGrant.Of(StoreProducts.Find(id)!.Value.Row);
        Assert.Equal((coins, notes), (grant.Coins, grant.Notes));
    }

    [Fact]
    public void The_page_buttons_buy_their_identifiers()
    {
        // Arguments count from zero while combo and car pack identifiers count from one, so index
        // 0 gives combo_1.
        Assert.Equal("combo_1", StoreProducts.ComboPack(0));
        Assert.Equal("car_pack_5", StoreProducts.CarPack(CarPack.HollywoodPack));
        Assert.Equal(["coins1000", "coins2500", "coins5000", "coins10000"], Enumerable.Range(0, 4).Select(StoreProducts.CoinPack));
        Assert.Equal(["notes10", "notes25", "notes50", "notes100"], Enumerable.Range(0, 4).Select(StoreProducts.NotePack));
        // Counting distinct names makes a copied row that repeats an identifier show up as fewer
        // than 19.
        Assert.Equal(19, StoreProducts.All.Select(p => p.NameID).Distinct().Count());
    }

    /// <summary>
    /// The words are case-sensitive: "Consume" is reported as a problem and no failure is set. A
    /// null setting means no failure and is not a problem.
    /// </summary>
    [Theory]
    [InlineData(null, SandboxFailure.None, false)]
    [InlineData("purchase", SandboxFailure.Purchase, false)]
    [InlineData("consume", SandboxFailure.Consume, false)]
    [InlineData("Consume", SandboxFailure.None, true)]
    public void The_sandbox_failure_setting_reads_two_words(string? setting, SandboxFailure fail, bool error)
    {
        var (read, problem) = SandboxStore.FailureFrom(setting);
        Assert.Equal(fail, read);
        Assert.Equal(error, problem != null);
    }
}

public class StoreHandlerTests : GameTest
{
    /// <summary>A player at the sandbox dialog who always answers the same.</summary>
    private sealed class Answering(bool buy) : IPurchaseDialog
    {
        public readonly List<string> Asked = new();

        public void Ask(string productId, string price, Action<bool> answer)
        {
            Asked.Add($"{productId} {price}");
            // The answer is given inside the call, so no frames need to be stepped before a
            // purchase is decided.
            answer(buy);
        }
    }

    private readonly Answering _player = new(buy: true);
    private readonly SandboxStore _sandbox = new();

    /// <summary>
    /// Both singletons are looked up on each use because they come from the boot, which here
    /// happens inside the test and not in the constructor.
    /// </summary>
    private DataManager Profile => DataManager.Data!;
    private StoreHandler Store => StoreHandler.Instance!;

    /// <summary>
    /// The store and its dialog are in place before the boot, so game code that asks for them while
    /// starting finds them. Balances are set afterwards, as the profile comes from the boot.
    /// </summary>
    private void BootWith(IStoreService store)
    {
        StoreServices.Platform = store;
        store.UseDialog(_player);
        Boot();
        Profile.Currency1 = 100;
        Profile.Currency2 = 7;
    }

    [Fact]
    public void Coins5000_asks_the_player_grants_twenty_thousand_coins_and_marks_the_money_spent()
    {
        BootWith(_sandbox);
        var recorder = new LedgerRecorder();
        Store.BuyProductID("coins5000");
        Assert.Equal(["coins5000 $4.99"], _player.Asked);
        // The starting 100 plus the 20000 that coins5000 grants.
        Assert.Equal(20100, Profile.Currency1);
        Assert.Contains("coins added 20100", recorder.Heard);
        Assert.Equal("yes", Profile.HasSpentRealMoney);
        Assert.Equal("", Store.CurrentlyPurchasing);
        Assert.Contains(LogLines.Messages, l => l.Contains("Consume success!  Grant items"));
    }

    [Fact]
    public void Combo_1_grants_coins_nitro_and_tnt_but_no_notes_and_says_nothing_of_notes()
    {
        BootWith(_sandbox);
        var recorder = new LedgerRecorder();
        // Starting counts are read, not assumed, so the check rests on the gains of 5 and 2 alone.
        int nitro = Profile.NumberOfNitros, tnt = Profile.NumberOfTNTs;
        Store.BuyProductID(StoreProducts.ComboPack(0));
        Assert.Equal((3100, 7), (Profile.Currency1, Profile.Currency2));
        Assert.Equal((nitro + 5, tnt + 2), (Profile.NumberOfNitros, Profile.NumberOfTNTs));
        // A grant of zero notes must be skipped; passing it on would announce an unchanged
        // balance.
        Assert.DoesNotContain(recorder.Heard, h => h.Contains("notes"));
        Assert.Contains(LogLines.Messages, l => l.Contains("Grant Combo: 3000 coins, 0 notes, 5 nitro, 2 tnt"));
    }

    [Theory]
    [InlineData(SandboxFailure.Purchase, false, "Purchase Failed")]
    [InlineData(SandboxFailure.Consume, false, "Consume Failed")]
    [InlineData(SandboxFailure.None, true, "Purchase Failed")] // the player declined at the dialog
    public void A_failed_step_or_a_declined_dialog_grants_nothing(SandboxFailure fail, bool declined, string logged)
    {
        var player = new Answering(buy: !declined);
        _sandbox.Fail = fail;
        BootWith(_sandbox);
        // BootWith has already installed the player who always buys, so this test's own player
        // must be set after it to take effect.
        _sandbox.UseDialog(player);
        var recorder = new LedgerRecorder();
        // The largest combo would add 100000 coins and 500 notes, so even a partial grant would
        // show in the balances.
        Store.BuyProductID("combo_4");
        Assert.Equal((100, 7), (Profile.Currency1, Profile.Currency2));
        Assert.Empty(recorder.Heard);
        Assert.Equal("no", Profile.HasSpentRealMoney);
        Assert.Contains(LogLines.Messages, l => l.Contains(logged));
    }

    [Fact]
    public void A_car_pack_is_handed_to_its_callback_with_its_index()
    {
        BootWith(_sandbox);
        var granted = new List<int>();
        Store.BuyCarPack(CarPack.HollywoodPack, granted.Add);
        Assert.Equal([CarPack.HollywoodPack], granted);
        Assert.Equal(["car_pack_5 $4.99"], _player.Asked);
        Assert.Equal("yes", Profile.HasSpentRealMoney);
        Assert.Equal(100, Profile.Currency1);
    }

    [Fact]
    public void Without_a_store_every_product_shows_its_fallback_price_and_buying_does_nothing()
    {
        BootWith(new UnsupportedStore());
        // Compares the two lists in order, so a missing or misplaced product fails as well as a
        // wrong price.
        Assert.Equal(StoreProducts.All.Select(p => p.FallbackPrice), Store.GetProductData().Select(p => p.LocalizedPriceString));
        var recorder = new LedgerRecorder();
        var packs = new List<int>();
        Store.BuyProductID("coins10000");
        Store.BuyCarPack(0, packs.Add);
        Assert.Empty(recorder.Heard);
        Assert.Empty(packs);
        Assert.Equal("no", Profile.HasSpentRealMoney);
        // The attempt is logged even though nothing is bought, which shows the call got as far as
        // the purchase; index 0 became car_pack_1.
        Assert.Contains(LogLines.Messages, l => l.Contains("Attempt Purchase: car_pack_1"));
    }
}
