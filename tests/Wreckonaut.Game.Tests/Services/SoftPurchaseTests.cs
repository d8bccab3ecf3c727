/*
 * Exercises the handler that grants and spends the two soft currencies, against a booted game and
 * its real profile. The constructor boots, fetches the handler and profile singletons and sets 100
 * coins and 20 notes, so the expected numbers all start there. Tests that check notifications
 * create a LedgerRecorder before acting, then compare the balances and what the recorder heard.
 * Refusals are looked for in the captured log, because the handler reports them there instead of
 * throwing.
 */
using Script.Base;
using Script.Data;
using Script.Scenes;
using Script.Services;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Services;

public class SoftPurchaseTests : GameTest
{
    private const int Coins = 100, Notes = 20;

    private readonly SoftPurchaseHandler _ledger;
    private readonly DataManager _profile;

    public SoftPurchaseTests()
    {
        // Boot has to run before the two singletons are read, as the null-forgiving operators
        // below count on it having produced them.
        Boot();
        _ledger = SoftPurchaseHandler.Instance!;
        _profile = DataManager.Data!;
        _profile.Currency1 = Coins;
        _profile.Currency2 = Notes;
    }

    /// <summary>
    /// Turns a word into a handler call so that theory rows can stay constants. An unknown word
    /// throws; otherwise a misspelt row would pass the refusal test, which expects nothing to
    /// change.
    /// </summary>
    private void Apply(string operation, int amount)
    {
        switch (operation)
        {
            case "add coins": _ledger.IncreaseCurrency1(amount); break;
            case "add notes": _ledger.IncreaseCurrency2(amount); break;
            case "spend coins": _ledger.BoughtItem(amount, isCurrency1: true); break;
            case "spend notes": _ledger.BoughtItem(amount, isCurrency1: false); break;
            default: throw new ArgumentException(operation);
        }
    }

    /// <summary>
    /// The heard numbers are new balances, not amounts: 100 + 50 is heard as 150. Order counts too,
    /// and adding notes is the one operation that tells the bus first.
    /// </summary>
    [Theory]
    [InlineData("add coins", 50, 150, Notes, new[] { "coins added 150", "bus cash 150" })]
    [InlineData("add notes", 5, Coins, 25, new[] { "bus notes 25", "notes added 25" })]
    [InlineData("spend coins", 40, 60, Notes, new[] { "coins spent 60", "bus cash 60" })]
    [InlineData("spend notes", 20, Coins, 0, new[] { "notes spent 0", "bus notes 0" })]
    public void Each_change_moves_one_balance_then_tells_both_kinds_of_listener_in_order(
        string operation, int amount, int coins, int notes, string[] heard)
    {
        var recorder = new LedgerRecorder();
        Apply(operation, amount);
        // Comparing both balances at once also catches a change that lands on the wrong currency.
        Assert.Equal((coins, notes), (_profile.Currency1, _profile.Currency2));
        Assert.Equal(heard, recorder.Heard);
    }

    [Fact]
    public void Without_static_listeners_the_bus_still_hears_every_change()
    {
        // Leaves the recorder off the static events. The four changes then run on from each other:
        // 100 + 50 = 150, 20 + 5 = 25, 150 - 40 = 110, 25 - 5 = 20.
        var recorder = new LedgerRecorder(staticEvents: false);
        _ledger.IncreaseCurrency1(50);
        _ledger.IncreaseCurrency2(5);
        _ledger.BoughtItem(40, isCurrency1: true);
        _ledger.BoughtItem(5, isCurrency1: false);
        Assert.Equal(new[] { "bus cash 150", "bus notes 25", "bus cash 110", "bus notes 20" }, recorder.Heard);
    }

    [Theory]
    [InlineData(true, 100, true)]
    [InlineData(true, 101, false)]
    [InlineData(false, 20, true)]
    [InlineData(false, 21, false)]
    public void A_price_equal_to_the_balance_is_affordable(bool isCurrency1, int price, bool affordable) =>
        Assert.Equal(affordable, isCurrency1 ? _ledger.CanAffordCurrency1(price) : _ledger.CanAffordCurrency2(price));

    /// <summary>
    /// A negative grant would act as a spend and a negative spend as a grant. Adding int.MaxValue
    /// to 100 would overflow an int, and the other rows ask for one more than the balance.
    /// </summary>
    [Theory]
    [InlineData("add coins", -5)]
    [InlineData("add notes", -5)]
    [InlineData("add coins", int.MaxValue)]
    [InlineData("spend coins", Coins + 1)]
    [InlineData("spend notes", Notes + 1)]
    [InlineData("spend notes", -5)]
    public void A_grant_or_spend_that_would_break_a_balance_is_a_logged_error_that_changes_nothing(string operation, int amount)
    {
        var recorder = new LedgerRecorder();
        Apply(operation, amount);
        Assert.Equal((Coins, Notes), (_profile.Currency1, _profile.Currency2));
        Assert.Empty(recorder.Heard);
        Assert.Contains(LogLines.Lines, line => line.Level == LogLevel.Error && line.Message.StartsWith("SoftPurchaseHandler: refused"));
    }

    [Fact]
    public void Buying_a_skin_with_notes_pays_in_notes_and_records_the_skin_owned_and_unlocked()
    {
        var recorder = new LedgerRecorder();
        _ledger.vehicleBoughtButtonPressed(Vehicles.Testa, 2, 15, isCurrency1: false);
        Assert.Equal((Coins, Notes - 15), (_profile.Currency1, _profile.Currency2));
        Assert.Equal(new[] { "notes spent 5", "bus notes 5" }, recorder.Heard);
        Assert.True(_profile.OwnedVehicles.IsOwned(Vehicles.Testa, 2));
        Assert.True(_profile.OwnedVehicles.IsUnlocked(Vehicles.Testa, 2));
    }

    [Fact]
    public void A_skin_granted_at_no_cost_still_notifies_each_time_with_the_balance_unchanged()
    {
        var recorder = new LedgerRecorder();
        var pack = new[] { (Vehicles.Testa, 0), (Vehicles.Pious, 1), (Vehicles.Flat_500, 3) };
        foreach (var (vehicle, skin) in pack) _ledger.vehicleBoughtButtonPressed(vehicle, skin, 0, isCurrency1: true);
        Assert.Equal(Coins, _profile.Currency1);
        // Three grants must give the same pair three times over, flattened to six entries in
        // order, each with the untouched balance of 100.
        Assert.Equal(Enumerable.Repeat(new[] { "coins spent 100", "bus cash 100" }, 3).SelectMany(pair => pair), recorder.Heard);
        Assert.All(pack, entry => Assert.True(_profile.OwnedVehicles.IsOwned(entry.Item1, entry.Item2)));
    }

    [Fact]
    public void A_skin_the_balance_does_not_cover_is_not_granted()
    {
        // The price of 101 is one more than the balance, so neither the owned nor the unlocked
        // mark may be set.
        _ledger.vehicleBoughtButtonPressed(Vehicles.Testa, 1, Coins + 1, isCurrency1: true);
        Assert.Equal(Coins, _profile.Currency1);
        Assert.False(_profile.OwnedVehicles.IsOwned(Vehicles.Testa, 1));
        Assert.False(_profile.OwnedVehicles.IsUnlocked(Vehicles.Testa, 1));
    }

    [Fact]
    public void The_first_handler_outlives_scene_loads_and_a_later_one_destroys_itself()
    {
        SoftPurchaseHandler? second = null;
        // The scene's builder hands the second handler out through the captured variable, since
        // Instance is expected to keep pointing at the first.
        SceneManager.Register("SecondLedger", scene => second = scene.Add(new Node("Ledger")).AddComponent<SoftPurchaseHandler>());
        SceneManager.Load("SecondLedger");
        Frames(2);
        // A further scene change shows that the first handler survives loads, not only the arrival
        // of a rival.
        SceneManager.Load(SceneNames.TitleScreen);
        Frames(2);

        Assert.True(second!.Node.IsDestroyed);
        Assert.Same(_ledger, SoftPurchaseHandler.Instance);
        Assert.False(_ledger.Node.IsDestroyed);
        // The survivor must still work on the same profile, not merely exist.
        _ledger.IncreaseCurrency1(1);
        Assert.Equal(Coins + 1, _profile.Currency1);
    }
}
