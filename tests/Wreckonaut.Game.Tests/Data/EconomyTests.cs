/*
 * Checks the lookups the shop and scoring rest on: sorted price rows, the current banner, bonus
 * amounts, rank totals and star targets. Tables are built from inline JSON, with Rows giving each
 * price row a coin value that reveals which row was found. The banner test depends on the time, so
 * the constructor puts a manual clock into the static Clock and Dispose puts the system clock
 * back.
 */
using Script.Base;
using Script.Data;
using Wreckonaut.Engine;
using Xunit;
using static Wreckonaut.Game.Tests.Data.TableFixtures;

namespace Wreckonaut.Game.Tests.Data;

public class EconomyTests : IDisposable
{
    private static readonly DateTime Now = new(2026, 12, 22, 12, 0, 0, DateTimeKind.Utc);
    private readonly ManualClock _clock = new(Now);

    public EconomyTests() => Clock.Current = _clock;

    /// <summary>
    /// Clock.Current is static and outlives the test, so leaving the manual clock there would
    /// freeze the time for later tests.
    /// </summary>
    public void Dispose() => Clock.Current = new SystemClock();

    [Fact]
    public void Arena_rows_list_roofs_first_and_announcers_last_each_kind_in_reverse_table_order()
    {
        var prices = Table<Prices_SO>(Rows(
            ("arena", "announcer", "Arena Announcer 2", 2), ("arena", "arenaBottom", "Arena Bottom 1", 1),
            ("boost", "nitro", "Nitro", 1), ("arena", "arenaTop", "Arena Top 2", 2), ("arena", "announcer", "Arena Announcer 1", 1),
            ("arena", "arenaMiddle", "Arena Middle 1", 1), ("arena", "arenaTop", "Arena Top 1", 1)));

        // Within a kind the later row comes first: the roofs stand at positions 6 and 3, the
        // announcers at 4 and 0. The boost row is left out.
        Assert.Equal(new[] { "Arena Top 1", "Arena Top 2", "Arena Middle 1", "Arena Bottom 1", "Arena Announcer 1", "Arena Announcer 2" },
            prices.GetArena().Select(row => row.ProductID));
    }

    [Fact]
    public void Boost_packs_are_found_by_type_and_quantity_wherever_other_items_sort_between_them()
    {
        var prices = Table<Prices_SO>(Rows(
            ("boost", "TNT", "TNT", 1), ("boost", "nitro", "Nitro", 1), ("boost", "ramp", "Ramp", 1), ("boost", "ramp", "Ramp 2", 2),
            ("boost", "Ring of Fire", "Ring of Fire", 1), ("boost", "nitro", "Nitro", 3), ("boost", "TNT", "TNT", 3), ("coins", "coins", "coins1000", 4000)));

        // Sorted with letter case ignored; equal types keep their table order.
        Assert.Equal(new[] { "nitro1", "nitro3", "ramp1", "ramp2", "Ring of Fire1", "TNT1", "TNT3" },
            prices.GetBoost().Select(row => row.Type + row.Quantity));
        // The coins identify the row: quantity 3 at position 6 gives 306.
        Assert.Equal(3 * 100 + 6, prices.GetBoostPack("TNT", 3)!.Value.Coins);
        // The type is matched without regard to letter case, so "tnt" finds the TNT row at
        // position 0.
        Assert.Equal(1 * 100 + 0, prices.GetBoostPack("tnt", 1)!.Value.Coins);
        // A quantity that is not in the table gives null, not the nearest pack.
        Assert.Null(prices.GetBoostPack("nitro", 10));
        Assert.Single(prices.GetCoins());
        Assert.Empty(prices.GetNotes());
    }

    [Fact]
    public void The_first_running_banner_in_table_order_is_current_and_a_banner_ending_this_second_is_not()
    {
        int now = Seconds(Now);
        // Banner 9 is over, while 1 and 2 both run. Banner 1 wins by its place in the table,
        // although 2 started later and lasts longer.
        var banners = Table<BannerTime_SO>(
            $"[{{\"BannerID\":9,\"StartDate\":{now - 7200},\"EndDate\":{now - 3600}}}," +
            $"{{\"BannerID\":1,\"StartDate\":{now - 86400},\"EndDate\":{now + 86400}}}," +
            $"{{\"BannerID\":2,\"StartDate\":{now - 3600},\"EndDate\":{now + 7 * 86400}}}]");
        Assert.True(banners.CurrentBanner(out var banner));
        Assert.Equal(1, banner.BannerID);

        // Both bounds are exclusive: banner 5 ends at this second and banner 6 starts at it, so
        // neither is current. One second later banner 6 is.
        var ending = Table<BannerTime_SO>($"[{{\"BannerID\":5,\"StartDate\":{now - 60},\"EndDate\":{now}}},{{\"BannerID\":6,\"StartDate\":{now},\"EndDate\":{now + 60}}}]");
        Assert.False(ending.CurrentBanner(out banner));
        Assert.Equal(default, banner);
        _clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(ending.CurrentBanner(out banner));
        Assert.Equal(6, banner.BannerID);
    }

    [Fact]
    public void Resetting_the_bonus_table_discards_the_amounts_earned_in_a_run()
    {
        var bonuses = Table<BonusScores_SO>("[{\"DisplayText\":\"Style Bonus\",\"Score\":1000,\"XP\":40,\"Amount\":0,\"Multiplier\":true}," +
                                            "{\"DisplayText\":\"Pity Bonus\",\"Score\":100,\"XP\":10,\"Amount\":0.5}]");
        var style = bonuses.GetBonusDataStruct("Style Bonus");
        // The changed copy has to be handed back by name to take effect; editing the value
        // returned by the getter alone would not be kept.
        bonuses.SetBonusDataStruct("Style Bonus", style with { Amount = style.Amount + 1.25f });
        bonuses.SetBonusDataStruct("Pity Bonus", bonuses.GetBonusDataStruct("Pity Bonus") with { Amount = 3 });
        Assert.Equal(1.25f, bonuses.GetBonusDataStruct("Style Bonus").Amount);
        // Earned amounts are held apart from the table's rows, which is what lets Reset restore
        // them.
        Assert.Equal(0f, bonuses.List[0].Amount);

        bonuses.Reset();
        Assert.Equal(0f, bonuses.GetBonusDataStruct("Style Bonus").Amount);
        // Reset returns to the table's own amount, here 0.5, and not to zero.
        Assert.Equal(0.5f, bonuses.GetBonusDataStruct("Pity Bonus").Amount);
        Assert.True(bonuses.GetBonusDataStruct("Style Bonus").HasMultiplier);
    }

    /// <summary>
    /// A rank below the first asks for 0, and rank 50 gets the ceiling of 1000000000. Beyond that,
    /// -1 says that there is no next rank.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 750)]
    [InlineData(30, 265200)]
    [InlineData(50, 1000000000)]
    [InlineData(51, -1)]
    public void The_next_rank_total_ends_at_the_ceiling(int rank, int next) => Assert.Equal(next, Rank_SO.CreateInstance().GetNextRankXP(rank));

    /// <summary>
    /// The rank of the row in the table does not matter: level 10 is found by the text "level10",
    /// although it is the only row.
    /// </summary>
    [Fact]
    public void Star_rows_are_named_by_level_number() =>
        Assert.Equal(12, Table<UnlockStars_SO>("[{\"G2U_ID\":\"level10\",\"Stars\":12}]").GetStarTarget(10));

    /// <summary>
    /// Whole seconds since Constants.Date1970, the unit in which banner dates are stored.
    /// </summary>
    private static int Seconds(DateTime time) => (int)(time - Constants.Date1970).TotalSeconds;

    /// <summary>Price rows whose coin price encodes quantity and table position: 100 × quantity + position.</summary>
    private static string Rows(params (string Category, string Type, string Product, int Quantity)[] rows) =>
        "[" + string.Join(",", rows.Select((row, i) =>
            $"{{\"G2U_ID\":\"{row.Category}\",\"Type\":\"{row.Type}\",\"Product_ID\":\"{row.Product}\",\"Coins\":{row.Quantity * 100 + i},\"Quantity\":{row.Quantity}}}")) + "]";
}
