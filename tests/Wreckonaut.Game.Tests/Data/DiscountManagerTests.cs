/*
 * Checks how DiscountManager turns running banners into the current discount and tells its
 * listeners. BootWith starts the game, swaps in small discount and banner tables and records every
 * change in _told. The tests then drive two things separately: Frames lets the manager do its
 * periodic check, and Clock.Advance moves the time that banners are measured by. Queries are made
 * after enough frames for the manager to have looked.
 */
using Script.Base;
using Script.Data;
using Script.Services;
using Wreckonaut.Engine;
using Xunit;
using static Wreckonaut.Game.Tests.Data.TableFixtures;

namespace Wreckonaut.Game.Tests.Data;

public class DiscountManagerTests : GameTest
{
    /// <summary>
    /// Tests run one frame more than this to be sure that a full second of game time has passed.
    /// </summary>
    private const int FramesPerSecond = 50;
    private DiscountManager _discounts = null!;
    private readonly List<string> _told = new();

    /// <summary>
    /// Banner times are given in seconds relative to now, so (3, -60, 10) began a minute ago and
    /// ends in ten seconds. The tables are replaced after Boot because they belong to the
    /// DataManager that Boot sets up.
    /// </summary>
    private void BootWith(string discounts, params (int Id, int StartFromNow, int EndFromNow)[] banners)
    {
        Boot();
        var data = DataManager.Data!;
        int now = (int)(Clock.UtcNow - Constants.Date1970).TotalSeconds;
        data.DiscountsData = Table<Discounts_SO>(discounts);
        data.BannerTimeData = Table<BannerTime_SO>("[" + string.Join(",",
            banners.Select(b => $"{{\"BannerID\":{b.Id},\"StartDate\":{now + b.StartFromNow},\"EndDate\":{now + b.EndFromNow}}}")) + "]");
        _discounts = Context.Instance!.Get<DiscountManager>()!;
        // Each change as listeners see it: the running discount's number and whether it has ended.
        _discounts.OnDiscountChanges += () => _told.Add($"{_discounts.CurrentDiscount?.Discount.NameID} {(_discounts.CurrentDiscount?.IsEnded == true ? "ended" : "running")}");
    }

    [Fact]
    public void A_running_banner_becomes_the_discount_within_a_second_and_its_end_is_told_within_a_second()
    {
        BootWith("[{\"Name_ID\":3,\"ENUM_ID\":\"CashBoosts\",\"Value\":0.5},{\"Name_ID\":4,\"ENUM_ID\":\"NotesBoosts\",\"Value\":2}]",
            (3, -60, 10), (4, 5, 3600));
        // New tables alone change nothing; the manager finds the banner only once frames run.
        Assert.Null(_discounts.CurrentDiscount);

        Frames(FramesPerSecond + 1);
        Assert.Equal(new[] { "3 running" }, _told);
        Assert.True(_discounts.GetSimpleDiscount(DiscountType.CashBoosts, out float cash));
        Assert.Equal(0.5f, cash);
        Assert.False(_discounts.GetSimpleDiscount(DiscountType.NotesBoosts, out float none));
        Assert.Equal(0f, none);

        Clock.Advance(TimeSpan.FromSeconds(11));
        // No frame has run since the clock moved, so the query itself must notice that the end has
        // passed, before listeners are told.
        Assert.False(_discounts.GetSimpleDiscount(DiscountType.CashBoosts, out cash));
        Assert.Equal(0f, cash);

        // Within a second the end is told; the fresh watch then finds the banner that started meanwhile.
        Frames(FramesPerSecond + 1);
        Assert.Equal(new[] { "3 running", "3 ended", "4 running" }, _told);
        Assert.True(_discounts.GetSimpleDiscount(DiscountType.NotesBoosts, out float notes));
        Assert.Equal(2f, notes);
        // Banner 4 ends 3600 seconds after the start and the clock has been moved by 11, which
        // leaves 3589. Running frames does not move this clock.
        Assert.Equal(Clock.UtcNow.AddSeconds(3600 - 11), _discounts.CurrentDiscount!.EndOfDiscount);
    }

    [Theory]
    [InlineData(CarDiscount.All, CarDiscount.IT, true)]
    [InlineData(CarDiscount.All, CarDiscount.All, true)]
    [InlineData(CarDiscount.IT, CarDiscount.IT, true)]
    [InlineData(CarDiscount.IT, CarDiscount.UK, false)]
    public void A_car_discount_for_all_covers_every_origin_and_one_for_a_country_only_that_country(CarDiscount running, CarDiscount asked, bool applies)
    {
        // ENUM_ID 2 is the stored number of CarDiscounts.
        BootWith($"[{{\"Name_ID\":1,\"ENUM_ID\":2,\"Value\":0.25,\"CarDiscount\":{(int)running}}}]", (1, -60, 3600));
        Frames(FramesPerSecond + 1);
        Assert.Equal(applies, _discounts.GetCarDiscount(asked, out float modifier));
        Assert.Equal(applies ? 0.25f : 0f, modifier);
        Assert.False(_discounts.GetShopDiscount(ShopDiscount.Boosts, out _));
    }

    [Fact]
    public void A_shop_discount_answers_only_for_its_section_and_a_vehicle_by_its_country()
    {
        // Both banners run from the start, but the first in the table is current; the second has
        // its turn when that one ends after ten seconds.
        BootWith("[{\"Name_ID\":1,\"ENUM_ID\":\"ShopDiscounts\",\"Value\":0.2,\"ShopDiscount\":\"Boosts\"},{\"Name_ID\":2,\"ENUM_ID\":2,\"Value\":0.3,\"CarDiscount\":\"JP\"}]",
            (1, -60, 10), (2, -60, 3600));
        Frames(FramesPerSecond + 1);
        Assert.True(_discounts.GetShopDiscount(ShopDiscount.Boosts, out float boosts));
        Assert.Equal(0.2f, boosts);
        Assert.False(_discounts.GetShopDiscount(ShopDiscount.ArenaUpgrades, out _));
        Assert.False(_discounts.GetSimpleDiscount(DiscountType.CarDiscounts, out _));
        // The simple query matches the type alone and does not ask for the section.
        Assert.True(_discounts.GetSimpleDiscount(DiscountType.ShopDiscounts, out _));

        Clock.Advance(TimeSpan.FromSeconds(11));
        Frames(2 * FramesPerSecond + 2);
        // This overload takes a vehicle and looks up its origin, which must match the discount's
        // JP.
        Assert.True(_discounts.GetCarDiscount(Vehicles.Pious, out float japanese));
        Assert.Equal(0.3f, japanese);
        Assert.False(_discounts.GetCarDiscount(Vehicles.Rodge_Larger, out _));
    }

    [Fact]
    public void A_banner_naming_no_discount_is_logged_once_and_changes_nothing()
    {
        // The banner's number 7 is looked up among the discounts, where only 1 exists.
        BootWith("[{\"Name_ID\":1,\"ENUM_ID\":0,\"Value\":0.5}]", (7, -60, 3600));
        // Three seconds give the manager several checks, yet the message may appear only once.
        Frames(3 * FramesPerSecond);
        Assert.Null(_discounts.CurrentDiscount);
        Assert.Empty(_told);
        Assert.Equal(1, LogLines.Count("Banner 7 names no discount"));
    }

    /// <summary>
    /// The share is cut to a whole number before it is subtracted: 999 * 0.25 = 249.75 takes off
    /// 249 and leaves 750, the same price as from 1000.
    /// </summary>
    [Theory]
    [InlineData(1000, 0.25f, 750)]
    [InlineData(999, 0.25f, 750)]
    [InlineData(1000, 0.2f, 800)]
    [InlineData(7, 0f, 7)]
    public void A_discounted_price_drops_the_whole_part_of_its_share(int price, float modifier, int discounted) =>
        Assert.Equal(discounted, DiscountManager.ApplyDiscount(price, modifier));
}
