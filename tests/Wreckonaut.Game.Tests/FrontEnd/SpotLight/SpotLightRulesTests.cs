/*
 * Pins down the spotlight's rules as plain functions, with no scene loaded. They follow the course
 * of a win: the first spin fixes a number of steps, the steps fix the paint, settling decides
 * between a second spin, scrap and unlock, and the last rules price the paint and choose the
 * currency. No state is shared but a constant cost table.
 */
using Script.Data;
using Script.UI;
using Xunit;

namespace Wreckonaut.Game.Tests.FrontEnd.SpotLight;

public class SpotLightRulesTests
{
    /// <summary>
    /// The first step lights paint 0, so the result is (steps − 1) modulo skins: 15 steps over 4
    /// paints give 14 mod 4 = 2. Thirteen steps end on paint 0 for one to four paints, as 12
    /// divides by each.
    /// </summary>
    [Theory]
    // steps, skins, settled skin
    [InlineData(12, 2, 1)]
    [InlineData(11, 2, 0)]
    [InlineData(15, 4, 2)]
    [InlineData(14, 3, 1)]
    [InlineData(13, 1, 0)]
    [InlineData(13, 2, 0)]
    [InlineData(13, 3, 0)]
    [InlineData(13, 4, 0)]
    public void The_light_settles_on_the_last_of_its_steps_counted_from_the_first_paint(int steps, int skins, int settled) =>
        Assert.Equal(settled, SpotLightRules.SettledSkin(steps, skins));

    [Fact]
    public void A_first_Dumb_V_always_takes_thirteen_steps_with_no_second_spin_and_any_other_win_a_random_count_with_one()
    {
        var random = new Random(7);
        // The true marks the second spin as already used, so settling goes straight to the unlock.
        Assert.Equal((13, true), SpotLightRules.FirstSpin(Vehicles.Dumb_V, firstSkinUnlocked: false, random));
        for (int i = 0; i < 50; i++)
        {
            foreach (var (vehicle, unlocked) in new[] { (Vehicles.Dumb_V, true), (Vehicles.Testa, false) })
            {
                var (steps, hadRespin) = SpotLightRules.FirstSpin(vehicle, unlocked, random);
                Assert.InRange(steps, SpotLightRules.MinSteps, SpotLightRules.MaxSteps);
                Assert.False(hadRespin);
            }
        }
    }

    /// <summary>
    /// The spent second spin is checked first; whether the paint is known counts only after it.
    /// </summary>
    [Theory]
    [InlineData(true, false, SpotLightOutcome.OfferRespin)]
    [InlineData(false, false, SpotLightOutcome.OfferRespin)]
    [InlineData(true, true, SpotLightOutcome.Scrap)]
    [InlineData(false, true, SpotLightOutcome.Unlock)]
    public void Settling_offers_a_second_spin_first_then_scraps_a_known_paint_or_unlocks_a_new_one(bool unlocked, bool hadRespin, SpotLightOutcome outcome) =>
        Assert.Equal(outcome, SpotLightRules.Settle(unlocked, hadRespin));

    /// <summary>
    /// Both arrays are indexed by skin, and 0 means not sold in that currency: skin 1 costs 40
    /// notes.
    /// </summary>
    private static readonly VehicleCostDataStruct Costs = new() { Cost1 = [5750, 0, 0, 8000], Cost2 = [0, 40, 0, 0] };

    [Theory]
    // skin, owns another paint, amount, in coins
    [InlineData(0, false, 5750, true)]
    [InlineData(1, false, 40, false)]
    [InlineData(3, true, 1, true)]
    [InlineData(1, true, 1, false)]
    public void A_paint_sells_for_its_coin_price_else_its_note_price_and_for_one_to_an_owner_of_the_vehicle(int skin, bool owns, int amount, bool inCoins) =>
        Assert.Equal(new SkinPrice(amount, inCoins), SpotLightRules.PriceOf(Costs, skin, owns));

    /// <summary>
    /// White follows the price's own currency only: 99 coins and 100 notes can pay 100, yet it does
    /// not show white. A note price never turns to coins, however many there are.
    /// </summary>
    [Theory]
    // price, in coins, coins, notes, pays in coins (null: cannot pay), shows white
    [InlineData(100, true, 100, 0, true, true)]
    [InlineData(100, true, 99, 100, false, false)]
    [InlineData(100, true, 99, 99, null, false)]
    [InlineData(40, false, 5000, 40, false, true)]
    [InlineData(40, false, 5000, 39, null, false)]
    public void Coins_pay_a_coin_price_and_short_of_them_the_same_number_of_notes(int amount, bool inCoins, int coins, int notes, bool? paysInCoins, bool white)
    {
        var price = new SkinPrice(amount, inCoins);
        Assert.Equal(paysInCoins, SpotLightRules.PaysInCoins(price, coins, notes));
        Assert.Equal(white, SpotLightRules.Affordable(price, coins, notes));
    }
}
