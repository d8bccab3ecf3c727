/*
 * Covers how the stored challenge state is created, moved on by a day, reshuffled, saved and
 * loaded. The tests set the game clock with Today, then call Create or Load on a fresh
 * Challenges_SO and read ChallengeData. The state holds three shuffled orders of kinds, one for
 * each tier, and a step that points into all of them. Load compares the stored day of the month
 * with the clock, so the clock has to be set first.
 */
using Script.Services;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Services.Challenges;

public class ChallengeRolloverTests : GameTest
{
    /// <summary>
    /// The fixed seed makes the shuffles the same on every test run, so the checks that two orders
    /// differ cannot fail by chance.
    /// </summary>
    private static Challenges_SO Fresh() => Challenges_SO.CreateInstance(new Random(7));

    private void Today(int year, int month, int day) => Clock.UtcNow = new DateTime(year, month, day, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void A_first_start_takes_the_first_step_of_three_shuffles_of_the_32_kinds_on_todays_date()
    {
        Today(2026, 3, 17);
        var so = Fresh();
        so.Create();
        var data = so.ChallengeData;

        Assert.Equal((17, 0), (data.TodaysDate, data.ArrayOffet));
        Assert.Equal((0, 0, 0), (data.Challenge1Progress, data.Challenge2Progress, data.Challenge3Progress));
        // Sorted, an order must give 0 to 31, which proves that it holds each kind exactly once.
        foreach (var order in new[] { data.Challenge1JumbledArray!, data.Challenge2JumbledArray!, data.Challenge3JumbledArray! })
            Assert.Equal(Enumerable.Range(0, 32), order.Order());
        Assert.Equal(((Tier1)data.Challenge1JumbledArray![0], (Tier2)data.Challenge2JumbledArray![0], (Tier3)data.Challenge3JumbledArray![0]),
            (data.Challenge1, data.Challenge2, data.Challenge3));
        Assert.NotEqual(data.Challenge1JumbledArray, data.Challenge2JumbledArray);
    }

    // stored day and step, today: the step the state is at afterwards and whether the progress stays.
    [Theory]
    [InlineData(17, 4, 2026, 3, 17, 4, true)]   // the same day
    [InlineData(17, 4, 2026, 3, 18, 5, false)]  // the next day
    [InlineData(17, 4, 2026, 3, 25, 5, false)]  // a week later: still one step
    [InlineData(31, 9, 2026, 2, 1, 10, false)]  // over the end of January
    [InlineData(30, 9, 2026, 5, 1, 10, false)]  // over the end of April
    [InlineData(28, 9, 2028, 2, 29, 10, false)] // a leap day
    [InlineData(17, 4, 2026, 4, 17, 4, true)]   // the same day of the next month counts as the same day
    [InlineData(17, 30, 2026, 3, 18, 31, false)]
    public void Loading_on_another_day_of_the_month_moves_one_step_and_clears_the_progress(
        int storedDay, int storedStep, int year, int month, int day, int step, bool progressKept)
    {
        Today(year, month, day);
        var so = Fresh();
        // The kinds given here need not match the stored step, because a move to a new day
        // replaces them from the orders. With the orders of ChallengeState, step 5 gives kinds 5,
        // 26 and 5.
        so.Load(ChallengeState.Json(Tier1.Use10Nitro, Tier2.Jump75m, Tier3.Buy3Cars, p1: 3, p2: 2, p3: 1, day: storedDay, offset: storedStep));
        var data = so.ChallengeData;

        // Only the day of the month is compared, and any difference moves one step, however many
        // days have passed: from day 17 to 25 the step goes from 4 to 5. On an equal day nothing
        // changes.
        Assert.Equal((progressKept ? storedDay : day, step), (data.TodaysDate, data.ArrayOffet));
        Assert.Equal(progressKept ? (3, 2, 1) : (0, 0, 0), (data.Challenge1Progress, data.Challenge2Progress, data.Challenge3Progress));
        if (!progressKept)
            Assert.Equal(((Tier1)step, (Tier2)(31 - step), (Tier3)step), (data.Challenge1, data.Challenge2, data.Challenge3));
    }

    [Fact]
    public void A_new_day_after_the_last_step_shuffles_anew_and_starts_at_the_first()
    {
        Today(2026, 3, 18);
        var so = Fresh();
        // Step 31 is the last index of a 32 long order, so a further day has no next kind. The
        // orders are shuffled again and the step returns to 0, unlike the move from 30 to 31
        // above, which keeps them.
        so.Load(ChallengeState.Json(Tier1.Use10Nitro, Tier2.Jump75m, Tier3.Buy3Cars, p1: 3, day: 17, offset: 31));
        var data = so.ChallengeData;

        Assert.Equal((18, 0, 0), (data.TodaysDate, data.ArrayOffet, data.Challenge1Progress));
        Assert.NotEqual(ChallengeState.Ascending, data.Challenge1JumbledArray);
        Assert.Equal((Tier1)data.Challenge1JumbledArray![0], data.Challenge1);
    }

    [Fact]
    public void Todays_stored_text_loads_as_it_was_saved()
    {
        // The clock must stand on the stored day 17, or loading would move a step and the text
        // could not come back unchanged.
        Today(2026, 3, 17);
        // As a save leaves it: field names as keys, the kinds as their numbers.
        string stored = "{\"TodaysDate\":17,\"ArrayOffet\":2,\"Challenge1\":2,\"Challenge2\":29,\"Challenge3\":2,\"ChallengeS\":0,"
            + "\"Challenge1Progress\":1,\"Challenge2Progress\":4,\"Challenge3Progress\":0,\"ChallengesProgress\":0,"
            + "\"Challenge1JumbledArray\":[" + string.Join(",", ChallengeState.Ascending) + "],"
            + "\"Challenge2JumbledArray\":[" + string.Join(",", ChallengeState.Descending) + "],"
            + "\"Challenge3JumbledArray\":[" + string.Join(",", ChallengeState.Ascending) + "]}";
        var so = Fresh();
        so.Load(stored);

        Assert.Equal((Tier1.BuyACar, Tier2.Get5TyreOnFire, Tier3.Buy3Cars), (so.ChallengeData.Challenge1, so.ChallengeData.Challenge2, so.ChallengeData.Challenge3));
        Assert.Equal((1, 4), (so.ChallengeData.Challenge1Progress, so.ChallengeData.Challenge2Progress));
        // Compares the whole text, so key order, spacing and enums written as numbers are all part
        // of the stored format.
        Assert.Equal(stored, so.Save());
    }

    /// <summary>
    /// The rows are JSON without the needed fields, text that is no JSON, orders of the wrong
    /// length on the current day, and a step of 40 outside its orders on another day. Each ends as
    /// a first start does, at step 0 with full orders, and leaves a log line.
    /// </summary>
    [Theory]
    [InlineData("{\"Challenges\":[3,1]}")]
    [InlineData("not a state")]
    [InlineData("{\"TodaysDate\":17,\"ArrayOffet\":2,\"Challenge1JumbledArray\":[1,2,3],\"Challenge2JumbledArray\":[],\"Challenge3JumbledArray\":[]}")]
    [InlineData("{\"TodaysDate\":16,\"ArrayOffet\":40,\"Challenge1JumbledArray\":[0,1],\"Challenge2JumbledArray\":[0,1],\"Challenge3JumbledArray\":[0,1]}")]
    public void A_state_that_cannot_be_used_starts_afresh_instead_of_failing(string stored)
    {
        Today(2026, 3, 17);
        var so = Fresh();
        so.Load(stored);

        Assert.Equal((17, 0), (so.ChallengeData.TodaysDate, so.ChallengeData.ArrayOffet));
        Assert.Equal(32, so.ChallengeData.Challenge3JumbledArray!.Length);
        Assert.Contains(LogLines.Lines, line => line.Message.Contains("new challenges are chosen"));
    }

    [Fact]
    public void The_shipped_table_gives_each_tier_its_xp()
    {
        var so = Fresh();
        Assert.Equal((150, 300, 500, 500), (so.Tier1XP, so.Tier2XP, so.Tier3XP, so.TierSXP));
    }
}
