namespace Script.Services;

/// <summary>What opening the profile bar on a given day offers from the daily reward calendar.</summary>
public enum DailyRewardOffer
{
    /// <summary>Today's reward was already given.</summary>
    NotYet,

    /// <summary>All thirty days are behind the player.</summary>
    TooManyDays,

    /// <summary>The reward of <see cref="DailyRewardCheck.Day"/> is due.</summary>
    Reward,
}

/// <summary>The outcome of a check: the offer and the day of play it is for.</summary>
public readonly record struct DailyRewardCheck(DailyRewardOffer Offer, int Day);

/// <summary>One block of the calendar pop-up: its top line's day number (none: hidden), its bottom line's term and count, and whose prize it shows.</summary>
public readonly record struct CalendarBlock(bool Shown, int? TopCount, string BottomTerm, string? BottomCount, int PrizeDay);

/// <summary>
/// The thirty-day daily reward: one prize per local calendar day of play, from rank 2 on. A day
/// without play does not reset the count. The day is counted and today recorded when the prize is
/// paid, so a prize the player never claimed (the game closed with the pop-up open) is offered again.
/// </summary>
public static class DailyRewardCalendar
{
    public const int Days = 30;

    /// <summary>Ranks 0 and 1 see no daily reward.</summary>
    public static bool IsOffered(int rank) => rank > 1;

    /// <summary>Today against the date of the last reward (yesterday when there was none) and the days rewarded so far.</summary>
    public static DailyRewardCheck Check(DateTime today, DateTime lastReward, int daysPlayed)
    {
        if (today.Date <= lastReward.Date) return new(DailyRewardOffer.NotYet, daysPlayed);
        int day = daysPlayed + 1;
        return new(day > Days ? DailyRewardOffer.TooManyDays : DailyRewardOffer.Reward, day);
    }

    /// <summary>The four blocks on day <paramref name="day"/>: today, tomorrow, and the next milestones of days 7, 20 and 30.</summary>
    public static IReadOnlyList<CalendarBlock> Blocks(int day)
    {
        int milestone = day < 6 ? 7 : day < 19 ? 20 : 30;
        return
        [
            new(true, day, "Today", null, day),
            new(day < Days, day + 1, "Tomorrow", null, day + 1),
            new(day <= 28, null, "Day", milestone.ToString(), milestone),
            new(day <= 18, null, "Day", "30", 30),
        ];
    }

    /// <summary>The prize of a day of play, 1 to 30.</summary>
    public static IDailyReward PrizeOfDay(int day) => new DailyRewardProvider().DataRewards[day - 1];
}
