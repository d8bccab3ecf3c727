/*
 * Drives the daily reward calendar through the profile bar that owns it. Open boots the game, sets
 * the profile and the count of days played, and LoadBar then builds the bar in a small test scene
 * and stores it in _bar, from which PopUp is reached. The tests read the blocks, the saved
 * preferences, the log and the recorded notifications. PopUp can be used only once LoadBar has
 * run.
 */
using Script.Base;
using Script.Services;
using Script.UI;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Game.Tests.FrontEnd;

/// <summary>The daily reward as the profile bar opens it, on the test clock's day (1 June 2026).</summary>
public class DailyRewardPopUpTests : GameTest
{
    /// <summary>
    /// Keeps the calls in order, so a test can tell that the old notices are cancelled before the
    /// new one is scheduled.
    /// </summary>
    private sealed class RecordingNotifications : ILocalNotifications
    {
        public readonly List<string> Calls = new();
        public void CancelAll() => Calls.Add("cancel");
        public void Schedule(string title, string text, TimeSpan delay) => Calls.Add($"{title}: {text} in {delay.TotalSeconds} s");
    }

    private readonly RecordingNotifications _notices = new();
    private XPBarHandler _bar = null!;

    private static DataManager Profile => DataManager.Data!;
    private DailyRewardPopUp PopUp => _bar.DailyReward;

    /// <summary>
    /// The values go in after Boot, which provides the profile, and before LoadBar, because the
    /// calendar is decided while the bar loads.
    /// </summary>
    private void Open(int rank, int daysPlayed, int previousXP = 0, int xp = 0)
    {
        Boot();
        Profile.Rank = rank;
        (Profile.PreviousXP, Profile.XP) = (previousXP, xp);
        Prefs.SetInt("DaysPlayed", daysPlayed);
        LoadBar();
    }

    /// <summary>
    /// Also called on its own after a restart: it registers the scene again and replaces _bar, so
    /// PopUp then leads to the new bar's calendar.
    /// </summary>
    private void LoadBar()
    {
        SceneManager.Register("LevelSelectTest", scene => _bar = ProfileBarBuilder.Add(scene.AddCanvas("LevelSelect").Node, scene, Context.Instance!,
            new ProfileBarParts { Notifications = _notices }));
        SceneManager.Load("LevelSelectTest");
        Frames(2);
    }

    private IEnumerable<string> Shown(Func<DailyRewardBlock, Localize> text) =>
        PopUp.Blocks.Where(b => b.Node.ActiveInHierarchy).Select(b => text(b).Label!.Text);

    [Fact]
    public void With_five_days_behind_the_calendar_shows_day_6_today_day_7_tomorrow_then_days_20_and_30()
    {
        Open(rank: 3, daysPlayed: 5);

        Assert.True(PopUp.IsShowing);
        Assert.Equal(["Today", "Tomorrow", "Day 20", "Day 30"], Shown(b => b.Bottom));
        Assert.Equal(["Day 6", "Day 7"], PopUp.Blocks.Take(2).Select(b => b.Top.Label!.Text));
        Assert.Equal(["4 nitro", "A WV Beadle", "A Bored Ecoli", "A Mugatti Veron"], Shown(b => b.Prize));
        // The next notice is due one day later: 24 x 3600 = 86400 seconds.
        Assert.Equal(["cancel", "Wreckonaut: Claim your daily reward! in 86400 s"], _notices.Calls);
    }

    [Fact]
    public void Claiming_pays_todays_prize_records_the_day_and_closes_and_the_same_day_offers_nothing_more()
    {
        Open(rank: 3, daysPlayed: 0);
        int coins = Profile.Currency1;
        PopUp.CloseNotification();
        Assert.True(PopUp.CashSFX.IsPlaying);
        Frames(60);

        Assert.False(PopUp.IsShowing);
        Assert.Equal(coins + 100, Profile.Currency1);
        Assert.Equal(1, Prefs.GetInt("DaysPlayed"));
        Assert.Equal(Clock.Now.Date, StoredForms.GetDateTime("LastDailyReward", default));
        Assert.Contains("DailyReward: Grant CoinDailyReward amount 100", LogLines.Messages);

        // DaysPlayed is now 1, but LastDailyReward holds today's date, so a second check must not
        // offer day 2 yet.
        PopUp.CheckRewards();
        Assert.False(PopUp.IsShowing);
    }

    [Fact]
    public void A_prize_not_claimed_is_offered_again_on_the_next_opening()
    {
        Open(rank: 3, daysPlayed: 2);
        Assert.True(PopUp.IsShowing);

        Restart();
        Profile.Rank = 3;
        LoadBar();
        // Showing the calendar alone leaves the count at 2, so day 3 is still today's block; only
        // closing it moves the count on.
        Assert.Equal(2, Prefs.GetInt("DaysPlayed"));
        Assert.True(PopUp.IsShowing);
        Assert.Equal("Day 3", PopUp.Blocks[0].Top.Label!.Text);
    }

    [Theory]
    [InlineData(1, 4, false)]  // below rank 2
    [InlineData(3, 30, false)] // all thirty days behind the player
    public void No_calendar_shows_below_rank_2_or_after_the_thirtieth_day(int rank, int daysPlayed, bool shown)
    {
        Open(rank, daysPlayed);
        Assert.Equal(shown, PopUp.IsShowing);
        // The log line belongs to the thirty-day case only; a rank below 2 must end without it.
        Assert.Equal(daysPlayed == 30, LogLines.Contains("DailyReward::: TOO MANY DAYS PLAYED"));
        Assert.Empty(_notices.Calls);
    }

    [Fact]
    public void The_xp_fills_only_after_the_calendar_is_closed()
    {
        Open(rank: 2, daysPlayed: 0, previousXP: 1000, xp: 1750);
        Frames(150);
        // The same 150 frames pass before and after closing, so the bar stays at 0 because of the
        // open calendar and not for lack of time.
        Assert.Equal(0f, _bar.XPBar.FillAmount, 3);

        PopUp.CloseNotification();
        Frames(150);
        Assert.Equal(0.5f, _bar.XPBar.FillAmount, 3);
    }
}
