/*
 * Covers the level map in two parts: the rules for the suggested level, the timers, the rows and
 * the scroll position, and the map screen itself in a booted game. The screen tests call Open,
 * which boots, arranges the profile, loads the map and waits until it is ready, and then use
 * Button, Lock and PopUp to reach a level's button, timer and details card. Levels are numbered
 * from 1, but the timer storage and the star targets are indexed from 0, so the helpers and tests
 * subtract 1 there.
 */
using Script.Base;
using Script.Scenes;
using Script.UI;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.FrontEnd;

public class LevelSelectRulesTests
{
    /// <summary>
    /// The records needed for one, two and three stars: 80 earns two stars, 99 earns three.
    /// </summary>
    private static readonly int[] Targets = [50, 75, 95];

    /// <summary>Levels from a compact description: the record, the stars needed and the minutes left of each.</summary>
    private static LevelView[] Levels(params (int Record, int Needed, double Minutes)[] levels) =>
        levels.Select((l, i) => new LevelView(i + 1, l.Record, Targets, l.Needed, i == 0, TimeSpan.FromMinutes(l.Minutes))).ToArray();

    /// <summary>
    /// The last two values are the stars won and the expected level. The first choice is the level
    /// after the last one with a record, and it stands if its star need is met and it has no timer.
    /// Otherwise the highest open, untimed level below three stars is taken: with records 99, 60
    /// and 90 and level 4 timed, that is level 3, as 90 is under 95. If none qualifies the first
    /// choice stays, even past the end, as with 3 for two levels.
    /// </summary>
    public static TheoryData<string, LevelView[], int, int> Suggestions => new()
    {
        { "new profile, level 2 open", Levels((0, 0, 0), (0, 0, 0), (0, 5, 0)), 0, 2 },
        { "new profile, level 2 closed: the highest open one below three stars", Levels((0, 0, 0), (0, 3, 0), (0, 5, 0)), 0, 1 },
        { "new profile, level 2 timed", Levels((0, 0, 0), (0, 0, 12), (0, 0, 0)), 0, 3 },
        { "the level after the last record", Levels((80, 0, 0), (60, 0, 0), (0, 2, 0), (0, 9, 0)), 2, 3 },
        { "next one timed: the highest open untimed below three stars", Levels((99, 0, 0), (60, 0, 0), (90, 1, 0), (0, 1, 20)), 3, 3 },
        { "40 seconds left is no timer", Levels((99, 0, 0), (0, 0, 0.67)), 0, 2 },
        { "all three-starred and the last one played: nothing qualifies, the first choice stays", Levels((99, 0, 0), (99, 0, 0)), 0, 3 },
    };

    [Theory]
    [MemberData(nameof(Suggestions))]
    public void The_suggested_level_is_the_next_one_unless_it_is_closed_or_timed(string _, LevelView[] levels, int stars, int suggested) =>
        Assert.Equal(suggested, LevelSelectRules.Suggest(levels, stars));

    /// <summary>
    /// The two rules are separate: 40 seconds does not count as timed, yet its text is still
    /// formatted as 00:40.
    /// </summary>
    [Theory]
    [InlineData(0, 40, false, "00:40")]
    [InlineData(1, 0, true, "01:00")]
    [InlineData(29, 59, true, "29:59")]
    [InlineData(65, 5, true, "65:05")] // past an hour the minutes keep counting instead of wrapping to no timer
    public void A_level_is_timed_from_a_whole_minute_and_its_timer_reads_minutes_and_seconds(int minutes, int seconds, bool timed, string text)
    {
        var left = new TimeSpan(0, minutes, seconds);
        Assert.Equal(timed, LevelSelectRules.IsTimed(left));
        Assert.Equal(text, LevelSelectRules.TimerText(left));
    }

    /// <summary>
    /// The count is the whole division by six plus one: 60 / 6 + 1 = 11 and 101 / 6 + 1 = 16 + 1 =
    /// 17. A full last row therefore still gets another row after it.
    /// </summary>
    [Theory]
    [InlineData(60, 11)]
    [InlineData(101, 17)]
    [InlineData(5, 1)]
    public void There_is_a_row_more_than_whole_rows_of_six(int maxLevel, int rows) => Assert.Equal(rows, LevelSelectRules.RowCount(maxLevel));

    /// <summary>
    /// For level 13, 13 / 6 gives 2 whole rows; one less leaves 1 row of six levels, so the
    /// position is 1 - 6 / 101. Level 2 has no row before it and stays at 1.
    /// </summary>
    [Theory]
    [InlineData(2, 101, 1f)]
    [InlineData(13, 101, 1f - 6f / 101f)]
    [InlineData(12, 60, 1f - 6f / 60f)]
    public void The_map_scrolls_to_the_row_before_the_suggested_one(int candidate, int maxLevel, float position) =>
        Assert.Equal(position, LevelSelectRules.ScrollPosition(candidate, maxLevel), 5);
}

public class LevelSelectScreenTests : GameTest
{
    private DataManager Profile => DataManager.Data!;
    private LevelSelectScreen Screen => SceneManager.FindFirst<LevelSelectScreen>()!;
    private LevelDetailsPopUp PopUp => SceneManager.FindFirst<LevelDetailsPopUp>(includeInactive: true)!;

    /// <summary>
    /// The arrange step runs between Boot and the load, because buttons, locks and the suggestion
    /// are worked out from the profile when the map opens.
    /// </summary>
    private void Open(Action? arrange = null)
    {
        Boot();
        arrange?.Invoke();
        MenuManager.Instance!.LoadScreen(UIScreens.LevelSelect);
        for (int i = 0; i < 60 && SceneManager.FindFirst<LevelSelectScreen>() is not { IsReady: true }; i++) Frames(1);
        Assert.True(Screen.IsReady);
    }

    /// <summary>
    /// Turns a level number into a row and a column, both from 0: level 8 is (8 - 1) / 6 = row 1
    /// and (8 - 1) % 6 = column 1.
    /// </summary>
    private LevelSelectButton Button(int level) =>
        Screen.Rows[(level - 1) / LevelSelectRules.NumberOfButtonsPerRow].GetButton((level - 1) % LevelSelectRules.NumberOfButtonsPerRow);

    private static void Lock(int level, TimeSpan left)
    {
        var locks = TimeHandler.Instance!;
        locks.GetTimeStamp(level - 1);
        // The storage holds the moment the lock ends, not its length, so the time left shrinks as
        // the test clock moves.
        locks.TimeStorage[level - 1] = Wreckonaut.Engine.Clock.Now + left;
    }

    [Fact]
    public void Sixty_levels_make_eleven_rows_with_the_last_six_buttons_hidden()
    {
        Open(() => Profile.MaxLevel = 60);
        Assert.Equal(11, Screen.Rows.Count);
        Assert.True(Button(60).Node.ActiveSelf);
        // Levels 61 to 66 fill the eleventh row and lie beyond the maximum, so the row exists but
        // shows no buttons.
        Assert.All(Enumerable.Range(61, 6), level => Assert.False(Button(level).Node.ActiveSelf));
    }

    [Fact]
    public void Stars_follow_the_record_and_padlocks_the_stars_won()
    {
        Open(() =>
        {
            // The second target is reached exactly, which is enough for two stars. Records and
            // level targets take the level number itself, unlike the star targets below.
            Profile.RecordsData.SetNewRecord(1, Profile.LevelTargets.GetLevelTargets(1)[1]);
            Profile.AwardedStars = 2;
        });
        Assert.Equal(2, Button(1).Stars.Shown);
        Assert.False(Button(1).IsPadLocked);
        // The first level that needs more than the two stars won, and so the first that must carry
        // a padlock.
        int firstClosed = Enumerable.Range(2, 99).First(l => Profile.UnlockStars.GetStarTarget(l - 1) > 2);
        Assert.True(Button(firstClosed).IsPadLocked);
        Assert.False(Button(firstClosed).Stars.Node.ActiveSelf);
    }

    [Fact]
    public void A_timer_shows_from_a_minute_left_and_counts_down_while_forty_seconds_show_nothing()
    {
        Open(() =>
        {
            // Plenty of stars keep the padlocks away, so only the timers decide what the buttons
            // show.
            Profile.AwardedStars = 100;
            Lock(1, TimeSpan.FromMinutes(5));
            Lock(2, TimeSpan.FromSeconds(40));
        });
        Assert.True(Button(1).IsTimeLocked);
        Assert.Equal("05:00", Button(1).TimerText.Text);
        Assert.False(Button(2).TimerText.Node.ActiveSelf);
        // Long enough for the text to count down once and too short for it to drop a second time.
        Frames(55);
        Assert.Equal("04:59", Button(1).TimerText.Text);

        PopUp.display(2);
        Assert.False(PopUp.TimerText.Node.ActiveSelf);
        Assert.True(PopUp.PlayButton.Node.ActiveSelf);
    }

    [Fact]
    public void A_timed_levels_card_shows_the_timer_but_neither_record_nor_play_and_a_closed_one_the_stars_still_needed()
    {
        Open(() => Lock(1, TimeSpan.FromMinutes(3)));
        Button(1).OnLevelSelectButtonPressed();
        Assert.True(PopUp.IsShown);
        Assert.True(PopUp.TimerText.Node.ActiveSelf);
        Assert.False(PopUp.RecordText.Node.ActiveSelf);
        Assert.False(PopUp.PlayButton.Node.ActiveSelf);
        // The list behind must not take input while a card is open; closing the card gives it
        // back.
        Assert.False(Screen.LevelListViewGroup.Interactable);

        PopUp.OnCloseButtonPressed();
        Assert.True(Screen.LevelListViewGroup.Interactable);

        // No stars are arranged here, so the first level with any star need is closed.
        int closed = Enumerable.Range(2, 99).First(l => Profile.UnlockStars.GetStarTarget(l - 1) > 0);
        PopUp.display(closed);
        Assert.True(PopUp.LockedText.ActiveSelf);
        Assert.True(PopUp.PadLock.Node.ActiveSelf);
        Assert.Equal(Profile.UnlockStars.GetStarTarget(closed - 1).ToString(), PopUp.LocalizeUnlock.Parameters["count"]);
    }

    [Fact]
    public void A_card_shows_its_levels_stack_picture()
    {
        Open(() => Profile.AwardedStars = 100);
        PopUp.display(1);
        Assert.Equal("stack1", PopUp.Stack.Picture!.Name);
        PopUp.display(2);
        Assert.Equal("stack2", PopUp.Stack.Picture!.Name);
    }

    /// <summary>
    /// The first showing is remembered, so the arrow stays away when level 3 is opened again after
    /// another card.
    /// </summary>
    [Fact]
    public void The_collect_cars_arrow_shows_only_the_first_time_level_threes_card_opens()
    {
        Open(() => Profile.AwardedStars = 100);
        PopUp.display(3);
        Assert.True(PopUp.TutorialArrow.ActiveSelf);
        PopUp.display(4);
        Assert.False(PopUp.TutorialArrow.ActiveSelf);
        PopUp.display(3);
        Assert.False(PopUp.TutorialArrow.ActiveSelf);
    }

    [Fact]
    public void Play_on_the_card_starts_the_level_behind_the_cover_through_the_loader()
    {
        var loaded = new List<string>();
        Open(() => Profile.AwardedStars = 100);
        // Subscribed after Open, so the list holds only the scenes that Play brings in: the loader
        // first, then the game.
        SceneManager.SceneLoaded += (scene, _) => loaded.Add(scene.Name);
        SceneManager.Register(SceneNames.GamePlay, _ => { });
        PopUp.display(4);
        PopUp.OnPlayButtonPressed();
        // Checked before any frame runs: the cover must be up before the scenes change behind it.
        Assert.True(CoverAllCanvas.Instance!.IsUp);
        Frames(20);
        Assert.Equal([SceneNames.Loader, SceneNames.GamePlay], loaded);
        Assert.Equal(4, Profile.Level);
        Assert.Equal(4, LevelSelectScreen.LastPressedLevel);
        Assert.Equal(UIScreens.Game, MenuManager.Instance!.SelectedScreen);
    }

    /// <summary>
    /// The button is pressed in both cases. While locked it must neither open the pop-up nor mark
    /// the challenges as viewed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_map_carries_the_profile_bar_and_the_challenges_button_locked_until_they_open(bool challengesOpen)
    {
        Open(() => Profile.CanViewChallenges = challengesOpen);
        Assert.NotNull(SceneManager.FindFirst<Script.UI.XPBarHandler>());
        var popUp = SceneManager.FindFirst<Script.UI.ChallengesPopUp>()!;
        Screen.ChallengesButton.Click();
        Frames(30);
        Assert.Equal(challengesOpen, popUp.Group.Interactable);
        Assert.Equal(!challengesOpen, Screen.ChallengesButtonLock.Node.ActiveSelf);
        Assert.Equal(challengesOpen, Profile.HasViewedChallenges);
    }

    private ToolTip Tip => SceneManager.FindFirst<ToolTip>()!;

    /// <summary>
    /// The keys are the names of the button nodes, which the test uses to find each button in the
    /// scene.
    /// </summary>
    public static TheoryData<string, ToolTipsEnum> LockedButtons => new()
    {
        { "GarageButton", ToolTipsEnum.UnlockGarage },
        { "ShopButton", ToolTipsEnum.UnlockShop },
        { "ChallengesButton", ToolTipsEnum.UnlockDailyChallenges },
    };

    [Theory]
    [MemberData(nameof(LockedButtons))]
    public void A_locked_button_shakes_its_lock_honks_and_says_how_to_open_it_without_leaving(string button, ToolTipsEnum tip)
    {
        var opened = new List<UIScreens>();
        Open(() => Profile.CanViewGarage = Profile.CanViewShop = Profile.CanViewChallenges = false);
        LevelSelectScreen.OnLoadScreenButtonPressed += opened.Add;
        var pressed = SceneManager.FindAll<Wreckonaut.Engine.UI.Button>().Single(b => b.Node.Name == button);
        var padLock = pressed.Node.Find("Lock")!;
        pressed.Click();
        Frames(5);
        // The shake is seen through the lock's scale: it differs from 1 after five frames and must
        // be back at exactly 1 after sixty more.
        Assert.NotEqual(System.Numerics.Vector2.One, padLock.LocalScale);
        Assert.Equal(tip, Tip.Showing);
        Assert.True(Screen.HonkSFX.IsPlaying);
        Frames(60);
        Assert.Equal(System.Numerics.Vector2.One, padLock.LocalScale);
        // No request to open a screen may have been raised by the press.
        Assert.Empty(opened);
        Assert.True(Screen.Canvas.Enabled);
    }

    [Fact]
    public void A_rank_up_opens_the_shop_then_the_challenges_and_points_out_the_newest()
    {
        // The viewed flags are cleared as well, so that each newly opened button can be pointed
        // out.
        Open(() => Profile.CanViewShop = Profile.CanViewChallenges = Profile.HasViewedShop = Profile.HasViewedChallenges = false);
        Assert.True(Screen.ShopButtonLock.Node.ActiveSelf);
        Context.Instance!.EventShell.Broadcast(new RankIncreaseEvent(1));
        Assert.False(Screen.ShopButtonLock.Node.ActiveSelf);
        // The first rank event opens only the shop; the challenges wait for the second, and the
        // tip then moves on to them.
        Assert.True(Screen.ChallengesButtonLock.Node.ActiveSelf);
        Assert.True(Screen.ShopButtonNewlyUnlocked.ActiveSelf);
        Assert.Equal(ToolTipsEnum.ViewShop, Tip.Showing);
        Context.Instance!.EventShell.Broadcast(new RankIncreaseEvent(2));
        Assert.False(Screen.ChallengesButtonLock.Node.ActiveSelf);
        Assert.Equal(ToolTipsEnum.ViewChallenges, Tip.Showing);
    }

    /// <summary>
    /// A null screen means that pressing the banner must open nothing.
    /// </summary>
    [Theory]
    [InlineData(Script.Data.DiscountType.CashBoosts, null)]
    [InlineData(Script.Data.DiscountType.NotesBoosts, null)]
    [InlineData(Script.Data.DiscountType.CarDiscounts, UIScreens.Garage)]
    [InlineData(Script.Data.DiscountType.ShopDiscounts, UIScreens.Shop)]
    public void The_discount_banner_counts_down_and_only_car_and_shop_discounts_open_a_screen(Script.Data.DiscountType kind, UIScreens? opens)
    {
        var opened = new List<UIScreens>();
        Open(() =>
        {
            Profile.CanViewGarage = Profile.CanViewShop = true;
            // The banner table stores its times as whole seconds counted from Date1970.
            int now = (int)(Clock.UtcNow - Script.Base.Constants.Date1970).TotalSeconds;
            Profile.DiscountsData = Data.TableFixtures.Table<Script.Data.Discounts_SO>(
                $"[{{\"Name_ID\":7,\"ENUM_ID\":\"{kind}\",\"Value\":0.25,\"LocalizationKey\":\"discount_x\",\"BannerName\":\"banner_x\"}}]");
            // BannerID 7 matches the discount's Name_ID 7. The banner began a minute ago and ends
            // in 3725 seconds, which is 1 hour, 2 minutes and 5 seconds.
            Profile.BannerTimeData = Data.TableFixtures.Table<Script.Data.BannerTime_SO>($"[{{\"BannerID\":7,\"StartDate\":{now - 60},\"EndDate\":{now + 3725}}}]");
            Frames(60);
        });
        SceneManager.Register(UIScreenScenes.Names[UIScreens.Garage], _ => { });
        SceneManager.Register(UIScreenScenes.Names[UIScreens.Shop], _ => { });
        LevelSelectScreen.OnLoadScreenButtonPressed += opened.Add;
        var banner = Screen.DiscountBanner;
        Assert.True(banner.IsShown);
        // The discount of 0.25 is shown as a percentage.
        Assert.Equal("25", banner.Description.Parameters["Amount"]);
        string before = banner.Timer.Text;
        Clock.Advance(TimeSpan.FromSeconds(1));
        Frames(55);
        // The last digit is left open, because it depends on how much time has passed since the
        // end was set.
        Assert.Matches(@"^01:02:0\d$", banner.Timer.Text);
        Assert.NotEqual(before, banner.Timer.Text);

        banner.BannerImage.GetComponent<Wreckonaut.Engine.UI.Button>()!.Click();
        Frames(5);
        Assert.Equal(opens is { } screen ? [screen] : [], opened);
        // The map stops taking input only when the press leads to another screen.
        Assert.Equal(opens == null, Screen.CanvasGroup.Interactable);

        // Two hours is well past the 3725 seconds, so the banner must hide by itself.
        Clock.Advance(TimeSpan.FromHours(2));
        Frames(55);
        Assert.False(banner.IsShown);
    }

    /// <summary>
    /// Level 2 is the first choice but has ten minutes left, and with no stars the search ends at
    /// level 1. The cursor index counts from 0, so level 1 is logged as 0.
    /// </summary>
    [Fact]
    public void The_suggestion_says_why_it_looked_further_and_what_it_found()
    {
        Open(() =>
        {
            Profile.AwardedStars = 0;
            Lock(2, TimeSpan.FromMinutes(10));
        });
        Assert.Equal(1, Screen.SuggestedLevel);
        Assert.True(LogLines.Contains("Next level to play: 2"));
        Assert.True(LogLines.Contains("Not open or under a timer, find a different one"));
        Assert.True(LogLines.Contains("Found latest level with room for improvement: 1"));
        Assert.True(LogLines.Contains("Updated cursor index: 0"));
    }
}
