/*
 * Checks the date rules and the prize calendar of the daily reward as plain functions, with no
 * boot. Check compares the last reward's date with today and names the next day, Blocks lays out
 * what the calendar shows for a day, and PrizeOfDay gives what that day pays.
 */
using Script.Services;
using Xunit;

namespace Wreckonaut.Game.Tests.Services;

public class DailyRewardCalendarTests
{
    /// <summary>
    /// The time of day matters: the first theory puts the last reward at 14:30, so one day back is
    /// only 19 hours ago and still earns a reward. Dates are compared, not spans of 24 hours.
    /// </summary>
    private static readonly DateTime Today = new(2026, 6, 1, 9, 30, 0);

    // days since the last reward, days rewarded before: the offer and its day.
    [Theory]
    [InlineData(0, 5, DailyRewardOffer.NotYet, 5)]
    [InlineData(-2, 5, DailyRewardOffer.NotYet, 5)]   // a clock set back
    [InlineData(1, 0, DailyRewardOffer.Reward, 1)]
    [InlineData(1, 5, DailyRewardOffer.Reward, 6)]
    [InlineData(9, 5, DailyRewardOffer.Reward, 6)]    // days away do not count
    [InlineData(1, 29, DailyRewardOffer.Reward, 30)]
    [InlineData(1, 30, DailyRewardOffer.TooManyDays, 31)]
    public void A_day_after_the_last_reward_offers_the_next_day_of_the_calendar(int daysSince, int daysPlayed, DailyRewardOffer offer, int day) =>
        Assert.Equal(new DailyRewardCheck(offer, day), DailyRewardCalendar.Check(Today, Today.AddDays(-daysSince).AddHours(5), daysPlayed));

    /// <summary>
    /// The reverse case: 23 and a half hours have passed, from 0:00 to 23:30, but the date is the
    /// same.
    /// </summary>
    [Fact]
    public void Later_the_same_day_offers_nothing() =>
        Assert.Equal(DailyRewardOffer.NotYet, DailyRewardCalendar.Check(Today.AddHours(14), Today.Date, 3).Offer);

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_daily_reward_starts_at_rank_2(int rank, bool offered) => Assert.Equal(offered, DailyRewardCalendar.IsOffered(rank));

    // day: the prize days of the blocks shown.
    [Theory]
    [InlineData(1, new[] { 1, 2, 7, 30 })]
    [InlineData(6, new[] { 6, 7, 20, 30 })]
    [InlineData(18, new[] { 18, 19, 20, 30 })]
    [InlineData(19, new[] { 19, 20, 30 })]
    [InlineData(28, new[] { 28, 29, 30 })]
    [InlineData(29, new[] { 29, 30 })]
    [InlineData(30, new[] { 30 })]
    public void The_calendar_shows_today_tomorrow_and_the_next_milestones(int day, int[] prizeDays) =>
        Assert.Equal(prizeDays, DailyRewardCalendar.Blocks(day).Where(b => b.Shown).Select(b => b.PrizeDay));

    /// <summary>
    /// Tomorrow is day 7 here, itself a milestone, so the third block moves on to day 20. Today and
    /// tomorrow carry their day as a number, the later blocks as text beside the word Day. Blocks
    /// that are not shown stay in the list, which is why the theory above filters them.
    /// </summary>
    [Fact]
    public void On_day_6_the_blocks_read_today_tomorrow_day_20_and_day_30()
    {
        var blocks = DailyRewardCalendar.Blocks(6);
        Assert.Equal(new CalendarBlock(true, 6, "Today", null, 6), blocks[0]);
        Assert.Equal(new CalendarBlock(true, 7, "Tomorrow", null, 7), blocks[1]);
        Assert.Equal(new CalendarBlock(true, null, "Day", "20", 20), blocks[2]);
        Assert.Equal(new CalendarBlock(true, null, "Day", "30", 30), blocks[3]);
    }

    /// <summary>
    /// For a vehicle prize the amount is not a quantity: day 7 has 0 and still grants a car.
    /// </summary>
    [Theory]
    [InlineData(1, "CoinDailyReward", 100)]
    [InlineData(7, "CarBoosterAward", 0)]
    [InlineData(12, "TNTBoosterAward", 2)]
    [InlineData(30, "CarBoosterAward", 2)]
    public void Each_day_has_its_prize(int day, string term, int amount)
    {
        var prize = DailyRewardCalendar.PrizeOfDay(day);
        Assert.Equal((term, amount), (prize.Term, prize.Amount));
    }
}
