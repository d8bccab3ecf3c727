/*
 * Executes the prizes of chosen calendar days on a booted profile and checks what changed and who
 * was told. The constructor boots the game, because the prizes act on the shared DataManager.Data
 * and the recorder needs the live event bus. A test sets up the profile first, then creates a
 * LedgerRecorder and then calls Execute, so the recorder hears only the prize.
 */
using Script.Base;
using Script.Data;
using Script.Services;
using Xunit;

namespace Wreckonaut.Game.Tests.Services;

public class DailyRewardTests : GameTest
{
    private readonly DataManager _profile;

    public DailyRewardTests()
    {
        Boot();
        _profile = DataManager.Data!;
    }

    /// <summary>
    /// Calendar days start at 1 and the list at 0, so day 7 is entry 6.
    /// </summary>
    private static IDailyReward PrizeOfDay(int day) => new DailyRewardProvider().DataRewards[day - 1];

    [Theory]
    [InlineData(7, Vehicles.WV_Beadle, 0, false)]
    [InlineData(20, Vehicles.Bored_Ecoli, 1, false)]
    [InlineData(30, Vehicles.Mugatti_Veron, 0, false)]
    [InlineData(30, Vehicles.Mugatti_Veron, 0, true)]
    public void A_vehicle_day_grants_its_skin_free_and_selects_it(int day, Vehicles vehicle, int skin, bool ownedBefore)
    {
        // A skin the player already owns must lead to the same result: still owned, unlocked and
        // selected.
        if (ownedBefore) _profile.OwnedVehicles.BuyVehicle(vehicle, skin);
        _profile.Currency1 = 50;
        var recorder = new LedgerRecorder();

        var prize = PrizeOfDay(day);
        prize.Execute();

        Assert.Equal("CarBoosterAward", prize.Term);
        Assert.True(_profile.OwnedVehicles.IsOwned(vehicle, skin));
        Assert.True(_profile.OwnedVehicles.IsUnlocked(vehicle, skin));
        Assert.Equal((vehicle, skin), (_profile.CurrentVehicle, _profile.CurrentSkin));
        // The grant goes out as a coin purchase on both channels although the skin is free, and
        // the number heard equals the 50 coins set above.
        Assert.Equal(new[] { "coins spent 50", "bus cash 50" }, recorder.Heard);
        Assert.Contains($"DailyRewardExecute: CarBoosterAward : {prize.Amount}", LogLines.Messages);
    }

    [Fact]
    public void A_vehicle_prize_without_a_vehicle_grants_nothing()
    {
        var (vehicle, skin, unlocked) = (_profile.CurrentVehicle, _profile.CurrentSkin, _profile.OwnedVehicles.UnlockedCount());
        // The number 3 has no vehicle behind it, so Execute must leave the selection and the
        // unlocked count as they were.
        new CarBoosterAward(3).Execute();
        Assert.Equal((vehicle, skin), (_profile.CurrentVehicle, _profile.CurrentSkin));
        Assert.Equal(unlocked, _profile.OwnedVehicles.UnlockedCount());
    }

    [Theory]
    [InlineData(1, "CoinDailyReward", 100, new[] { "coins added 100", "bus cash 100" })]
    [InlineData(29, "NoteDailyReward", 20, new[] { "bus notes 20", "notes added 20" })]
    public void A_currency_day_pays_through_the_ledger(int day, string term, int amount, string[] heard)
    {
        var recorder = new LedgerRecorder();
        var prize = PrizeOfDay(day);
        prize.Execute();
        Assert.Equal((term, amount), (prize.Term, prize.Amount));
        // The order is part of the check: coins reach the static event before the bus, notes reach
        // the bus first.
        Assert.Equal(heard, recorder.Heard);
        Assert.Contains($"DailyRewardExecute: {term} : {amount}", LogLines.Messages);
    }

    [Theory]
    [InlineData(5, "NitroBoosterAward", 2, 0)]
    [InlineData(19, "NitroBoosterAward", 8, 0)]
    [InlineData(12, "TNTBoosterAward", 0, 2)]
    [InlineData(26, "TNTBoosterAward", 0, 10)]
    public void A_booster_day_adds_to_the_stock_without_any_notification(int day, string term, int addedNitros, int addedTnts)
    {
        // Both stocks start at 3, so a prize that replaced the stock or touched the other booster
        // would show: day 19 must give 11 nitros and leave 3 TNTs.
        _profile.NumberOfNitros = _profile.NumberOfTNTs = 3;
        var recorder = new LedgerRecorder();
        var prize = PrizeOfDay(day);
        prize.Execute();
        Assert.Equal(term, prize.Term);
        Assert.Equal((3 + addedNitros, 3 + addedTnts), (_profile.NumberOfNitros, _profile.NumberOfTNTs));
        Assert.Empty(recorder.Heard);
    }
}
