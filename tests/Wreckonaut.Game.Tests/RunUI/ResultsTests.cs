/*
 * Checks the results card from the end of a run to the payout: stars, crowd, records, bonus rows,
 * jingles, saving and the star car lock. Most tests put a run on the line, set targets or profile
 * values, then call Open, which computes the result from a stub stack and opens the card. Values
 * set after Open come too late for that computation. The card then plays out over simulated
 * seconds, and WholeShowSeconds is the wait that reaches its end. Calls on outside services are
 * read from a recorder, and saved values from Prefs, apart from the live profile.
 */
using Script.Base;
using Script.Data;
using Script.GamePlay.Bonus;
using Script.GamePlay.Controller;
using Script.GamePlay.Vehicle;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Game.Tests.RunUI;

public class ResultsTests : ResultsTest
{
    /// <summary>
    /// Taken from the recorder's method names, since the recorder logs calls by name; renaming a
    /// method there carries through to these rows.
    /// </summary>
    private const string WithRecord = nameof(RunServicesRecorder.PlayLevelCompleteWithRecord);
    private const string TwoStars = nameof(RunServicesRecorder.PlayResults2Star);
    private const string NoRecord = nameof(RunServicesRecorder.PlayLevelCompleteNoRecord);
    private const string OneStar = nameof(RunServicesRecorder.PlayResults1Star);

    // Ten junkers, so destroyed × 10 is the percentage; targets 70, 80, 100.
    [Theory]
    [InlineData(10, 0, 5, 3, 6, 100, "NewRecord LevelComplete", WithRecord)]
    [InlineData(10, 100, 9, 3, 9, 100, "NewRecord LevelComplete", WithRecord)]
    [InlineData(10, 100, 4, 3, 5, 100, "NewRecord LevelComplete", WithRecord)]
    [InlineData(9, 95, 2, 2, 2, 95, "LevelComplete", TwoStars)]
    [InlineData(8, 90, 5, 2, 5, 90, "LevelComplete", TwoStars)]
    [InlineData(7, 90, 5, 1, 5, 90, "LevelComplete", OneStar)]
    [InlineData(6, 90, 5, 0, 4, 90, "LevelFailed", OneStar)]
    [InlineData(7, 50, 3, 1, 3, 70, "NewRecord LevelComplete", "")]
    [InlineData(0, 0, 0, 0, 0, 0, "NewRecord LevelFailed", "")]
    public void A_run_earns_stars_moves_the_crowd_records_and_plays_the_matching_jingle(
        int destroyed, int recordBefore, int crowdBefore, int stars, int crowdAfter, int recordAfter, string events, string jingle)
    {
        // Nine of ten is 90%, past 80 but short of 100, so two stars, and the old record of 95
        // stands. Three stars raise the crowd by one, up to 9; none lowers it by one, not below 0;
        // one or two leave it. Equalling the old record, as 100 against 100 does, still logs
        // NewRecord.
        OnTheLine();
        Targets(70, 80, 100);
        // The old record and crowd must be in place before Open, which compares and moves them.
        Profile.RecordsData.SetNewRecord(1, recordBefore);
        Profile.CrowdLevel = crowdBefore;

        Open(10, destroyed);
        Seconds(WholeShowSeconds);

        Assert.Equal(stars, Profile.TempStars);
        // Stars light from the left: with two earned, indexes 0 and 1 are on and 2 is off.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i < stars), new[] { Results.star1, Results.star2, Results.star3 }.Select(s => s!.Enabled));
        Assert.Equal(crowdAfter, Profile.CrowdLevel);
        Assert.Equal(recordAfter, Profile.RecordsData.GetRecord(1));
        Assert.Equal(events.Split(' ').Select(e => e + " LevelNumber=1"),
            Analytics.Sent.Where(e => e.StartsWith("NewRecord") || e.StartsWith("Level")));
        // No jingle in the row means that no Play call at all may be logged, not merely none of
        // the named ones.
        Assert.Equal(jingle.Length == 0 ? [] : [jingle], Services.Calls.Where(c => c.StartsWith("Play")));
        Assert.Equal(stars, Services.Count(nameof(RunServicesRecorder.StarEarned)));
        Assert.Equal($"{destroyed * 10}%", Results.CompletePercentage!.Text);
    }

    [Fact]
    public void The_card_fades_in_only_once_nothing_of_the_wreck_is_still_in_the_air()
    {
        OnTheLine();
        var holder = SceneManager.FindFirst<Script.GamePlay.Stack.StackCarHandler>()!.StackHolder!;
        // A dynamic body high above the floor, placed under the stack holder to act as wreckage
        // still falling when the run ends.
        var debris = holder.AddChild(new Node("Debris") { LocalPosition = new System.Numerics.Vector2(-12f, 12f) });
        debris.AddComponent(new Body { BodyType = BodyType.Dynamic });
        debris.AddComponent(new BoxCollider { Size = new System.Numerics.Vector2(0.5f, 0.5f) });
        Frames(2);

        Open(10, 5);
        Seconds(LevelCompleteDisplayHandler.OpenFadeSeconds + 0.2f);
        // Open and visible are separate states: the card already counts as open while its alpha
        // stays at 0, waiting for the debris.
        Assert.True(Results.IsOpen);
        Assert.Equal(0f, Results.CanvasGroup.Alpha);

        // Down on the floor after a second and a half or so; a moment later the card comes up.
        Seconds(2.5f);
        Assert.True(Results.CanvasGroup.Alpha == 1f, $"debris at {debris.Position}, moving {debris.GetComponent<Body>()!.Velocity}");
    }

    // A first run sets a record whatever it wrecks; only one that wrecked something is celebrated.
    [Theory]
    [InlineData(0, "NOTHING WRECKED", false)]
    [InlineData(10, "LEVEL COMPLETE", true)]
    public void A_run_that_wrecked_nothing_is_not_called_complete_or_cheered_with_fireworks(int destroyed, string title, bool fireworks)
    {
        OnTheLine();
        Targets(70, 80, 100);
        Open(10, destroyed);
        Seconds(WholeShowSeconds);

        Assert.Equal(title, Results.Title.Text);
        // Inactive nodes are included, so fireworks that are switched off are still found and seen
        // not to play.
        var systems = Results.CelebrationFireWorks.GetComponentsInChildren<ParticleSystem>(includeInactive: true);
        Assert.Equal(fireworks, systems.Any(s => s.IsPlaying));
    }

    // Halves go to the even neighbour: 12.5 is 12, 3.5 is 4, 2.5 is 2.
    [Theory]
    [InlineData(100, 1.5f, 10, 150, "100 x1.5", 15)]
    [InlineData(5, 2.5f, 3, 12, "5 x2.5", 8)]
    [InlineData(7, 0.5f, 5, 4, "7 x0.5", 2)]
    public void A_multiplier_bonus_pays_score_and_xp_times_its_amount_rounded_half_to_even(
        int score, float amount, int xp, int paid, string text, int xpPaid)
    {
        OnTheLine();
        // Runs inside Open, after the stub stack is in place but before the result is computed,
        // which is the last point at which the table can affect it.
        Open(10, 5, beforeTheEnd: () =>
        {
            // Only the style row pays here; every other bonus the results earn is worth nothing.
            var table = Profile.BonusScores;
            // Clears the style row along with the rest, so it has to come before the row is
            // written below. In the second case the score is 5 × 2.5 = 12.5, paid as 12, and the
            // XP 3 × 2.5 = 7.5, paid as 8.
            foreach (var name in RunAward.BonusNames)
                table.SetBonusDataStruct(name, table.GetBonusDataStruct(name) with { Score = 0, XP = 0, HasMultiplier = false });
            table.SetBonusDataStruct(EndOfRunBonusChecks.Style, new BonusDataStruct
            {
                DisplayText = EndOfRunBonusChecks.Style, Score = score, XP = xp, Amount = amount, HasMultiplier = true,
            });
        });

        Assert.Equal(paid, Controller.GameResult!.BonusScore);
        Assert.Equal(text, Row(EndOfRunBonusChecks.Style).AmountText);
        Assert.Equal(paid.ToString(), Results.BonusScoreText!.Text);
        // The card's own sum and the controller's total must agree, so the bonus XP is added once
        // and by one of them only.
        Assert.Equal(xpPaid, Results.XPAdded);
        Assert.Equal(xpPaid, Controller.XP);
    }

    // stack, destroyed, exploded: whether the whole stack blown up is reported towards "Get a Shock and Awe bonus".
    [Theory]
    [InlineData(10, 10, 0, 0)]  // all destroyed, none exploded: no Shock and Awe, nothing reported
    [InlineData(10, 10, 6, 0)]  // Shock and Awe from the results alone, the stack not all exploded
    [InlineData(10, 10, 10, 1)] // every junker exploded: reported once, by the run
    public void Only_a_stack_blown_up_to_the_last_car_counts_for_the_shock_and_awe_challenge(int inStack, int destroyed, int exploded, int reported)
    {
        OnTheLine();
        Open(inStack, destroyed, exploded);
        Assert.Equal(reported, Services.Count(nameof(RunServicesRecorder.HundredPercentAndExplosions)));
    }

    [Fact]
    public void Rows_show_in_walk_order_with_the_controllers_and_the_results_amounts_together()
    {
        OnTheLine();
        // The player's final state is set before Open because the bonuses are worked out from it
        // there. Three rotations earn all three rotation rows together, each with an amount of 2.
        Player.ReallyFinalRotations = 3;
        Player.TouchedTheGround = false;
        Open(10, 1);

        var shown = Results.ActiveText.ToList();
        // Names are collected in the list's own order and then compared with BonusNames cut down
        // to the same names, so a row out of place fails even when the right rows show.
        var order = Results.BonusLookUps.Where(b => shown.Contains(b.Row)).Select(b => b.Name).ToList();
        Assert.Equal(RunAward.BonusNames.Where(order.Contains), order);
        Assert.Equal(RunAward.BonusNames, Results.BonusLookUps.Select(b => b.Name));
        Assert.Contains(EndOfRunBonusChecks.ClinicalStrike, order);
        Assert.Contains(EndOfRunBonusChecks.HappyLanding, order);
        Assert.Equal("1500 x2", Row(Player.WickedRotationBonus).AmountText);
        Assert.Equal("2500 x2", Row(Player.AwesomeRotationBonus).AmountText);
        Assert.Equal("4000 x2", Row(Player.MegaRotationBonus).AmountText);
        Assert.False(Row(EndOfRunBonusChecks.HundredPercent).IsShown);
        // Each row on show must have been reported once as a bonus earned, whether its amount came
        // from the controller or the results.
        Assert.Equal(shown.Count, Services.Count(nameof(RunServicesRecorder.BonusEarned)));

        // Every label of the list is at one size.
        Assert.Single(Results.ScrollHolder!.GetComponentsInChildren<Label>().Select(l => l.FontSize).Distinct());
    }

    /// <summary>
    /// Covers the two moments at which Next can be pressed. Pressed early, it has to hand out what
    /// the show had not reached yet; pressed late, it must find nothing left to hand out.
    /// </summary>
    [Fact]
    public void Next_before_the_stars_awards_them_once_without_moving_the_crowd_and_next_after_awards_nothing_more()
    {
        OnTheLine();
        Targets(70, 80, 100);
        Profile.CrowdLevel = 5;
        int coins = Profile.Currency1;
        Open(10, 10);
        // Half a second in, before any star has been awarded.
        Seconds(0.5f);

        Assert.False(Results.TryAgainButton!.Node.ActiveSelf);
        Results.NextButton!.Click();
        // Waits out the time the full show would have taken, so a star or payment still arriving
        // after Next would be caught as a double.
        Seconds(WholeShowSeconds);

        Assert.Equal(3, Profile.TempStars);
        // Leaving early skips the crowd's move. The same result watched to the end takes it from 5
        // to 6, as the second opening shows.
        Assert.Equal(5, Profile.CrowdLevel);
        Assert.Equal(100, Profile.RecordsData.GetRecord(1));
        Assert.Equal(3, Services.Count(nameof(RunServicesRecorder.StarEarned)));
        Assert.Single(Analytics.Sent, e => e.StartsWith("LevelComplete"));
        Assert.Equal(coins + Controller.GameResult!.CashEarned, Profile.Currency1);
        Assert.False(Results.IsOpen);

        // A second opening: its stars show; Next then pays and awards nothing again.
        Profile.Currency1 = coins;
        Open(10, 10);
        Seconds(WholeShowSeconds);
        Results.NextButton.Click();
        Frames(2);
        // The recorder and analytics logs run on across both openings: three stars and three more
        // make 6, and there are two LevelComplete entries.
        Assert.Equal(6, Services.Count(nameof(RunServicesRecorder.StarEarned)));
        Assert.Equal(2, Analytics.Sent.Count(e => e.StartsWith("LevelComplete")));
        Assert.Equal(6, Profile.CrowdLevel);
        Assert.Equal(coins + Controller.GameResult!.CashEarned, Profile.Currency1);
    }

    [Fact]
    public void What_the_run_is_granted_is_saved_as_it_is_granted_not_when_the_counts_end()
    {
        OnTheLine();
        Targets(70, 80, 100);
        Profile.RecordsData.SetNewRecord(1, 50);
        Profile.CrowdLevel = 5;
        int coins = Profile.Currency1, stars = Profile.AwardedStars;

        // The record is the run's as soon as it ends, before anything has counted; the card still shows the old one.
        Open(10, 10);
        Assert.Equal(100, SavedRecord(1));
        Assert.Equal("50%", Results.RecordPercentage.Text);
        // The record is saved with the result, but the coins are not: the saved amount changes
        // only once the card has paid them.
        Assert.Equal(coins, Prefs.GetInt("Currency1"));

        Seconds(WholeShowSeconds);
        Assert.Equal("100%", Results.RecordPercentage.Text);
        Assert.Equal(coins + Controller.GameResult!.CashEarned, Prefs.GetInt("Currency1"));
        Assert.Equal(6, Prefs.GetInt("CrowdLevel"));

        Results.NextButton.Click();
        Frames(2);
        // The awarded star total is checked in storage after Next, with the three stars of this
        // run added.
        Assert.Equal(stars + 3, Prefs.GetInt("AwardedStars"));
        Assert.Equal(Profile.XP, Prefs.GetInt("XP"));
    }

    [Fact]
    public void A_quit_while_the_card_counts_keeps_the_runs_coins_xp_and_stars()
    {
        OnTheLine();
        Targets(70, 80, 100);
        int coins = Profile.Currency1, stars = Profile.AwardedStars, xp = Profile.XP;
        Open(10, 10);
        Seconds(LevelCompleteDisplayHandler.OpenFadeSeconds + 0.1f);
        // Shows that the coins had not been saved before the quit, so the amounts below can only
        // come from the quit itself.
        Assert.Equal(coins, Prefs.GetInt("Currency1"));

        Runtime.NotifyQuit();

        Assert.Equal(coins + Controller.GameResult!.CashEarned, Prefs.GetInt("Currency1"));
        Assert.Equal(stars + 3, Prefs.GetInt("AwardedStars"));
        // Only a rise is asked for, as the exact XP depends on which bonuses the run earned.
        Assert.True(Prefs.GetInt("XP") > xp);
        // Pressing Next afterwards (the quit was a pause that came back) grants nothing twice.
        Results.NextButton.Click();
        Frames(2);
        Assert.Equal(stars + 3, Profile.AwardedStars);
        Assert.Equal(coins + Controller.GameResult!.CashEarned, Profile.Currency1);
    }

    /// <summary>
    /// Reads the record out of the saved JSON rather than the profile, so it shows what would
    /// survive a restart. The array is indexed by level number, and a missing property throws
    /// instead of reading as zero.
    /// </summary>
    private static int SavedRecord(int level) =>
        System.Text.Json.JsonDocument.Parse(Prefs.GetString("RecordsData")).RootElement.GetProperty("SaveArray")[level].GetProperty("Record").GetInt32();

    [Fact]
    public void Without_the_profile_it_pays_into_the_card_stops_the_build_of_the_run_naming_what_it_needs()
    {
        // Not booted: no profile, no menus and no challenge tracker, so the run is handed a navigator, a cover and a tracker that counts nothing.
        SceneManager.Register(Script.Scenes.SceneNames.GamePlay, scene => Script.Scenes.GamePlayScene.Build(scene,
            new Script.Scenes.RunParts { Navigator = Services, CoverAllCanvas = new Script.UI.CoverAllCanvas(), ChallengeHandler = new Script.GamePlay.NoChallenges(),
                InterstitialAds = new Script.GamePlay.NoInterstitials(), RewardAdHandler = new Script.GamePlay.NoRewardAds(), VehicleUnlockedPopUp = new Script.GamePlay.NoVehicleUnlockedPopUp() }));
        // Register only stores the build step; it runs on Load, so that is where the missing
        // profile shows. Assert.Throws wants exactly this exception type, not one derived from it.
        var error = Assert.Throws<InvalidOperationException>(() => SceneManager.Load(Script.Scenes.SceneNames.GamePlay));
        Assert.Equal("LevelCompleteDisplayHandler in scene GamePlay needs the player profile", error.Message);
    }

    [Fact]
    public void Two_results_in_one_scene_each_add_only_their_own_bonus_xp()
    {
        OnTheLine();
        Profile.TutorialSeen = true;
        Open(10, 10, exploded: 10);
        int first = Results.XPAdded;
        // Nothing else has added XP, so the controller's total equals what the card added.
        Assert.Equal(first, Controller.XP);
        Seconds(1f);

        // The returned value matters: it confirms that the button took the click, so that the
        // second half really runs in a restarted attempt.
        Assert.True(Results.TryAgainButton!.Click());
        Seconds(1f);
        // The retry must bring the controller's total back to zero, or the second result would be
        // added on top of the first.
        Assert.Equal(0, Controller.XP);
        Open(10, 1);

        // The second run is made much weaker so that the two amounts differ; with equal ones, XP
        // left over from the first card could go unnoticed.
        Assert.NotEqual(first, Results.XPAdded);
        Assert.Equal(Results.XPAdded, Controller.XP);
    }

    // Half the stack or more blown up earns Shock and Awe (and Fireproof while the car is whole); a stack of one needs an explosion.
    [Theory]
    [InlineData(4, 2, "600 x2", true)]
    [InlineData(4, 4, "600 x8", true)]
    [InlineData(5, 1, null, false)]
    [InlineData(1, 0, null, false)]
    [InlineData(0, 0, null, false)]
    public void Shock_and_awe_needs_half_the_stack_exploded(int inStack, int exploded, string? shockAndAwe, bool fireproof)
    {
        OnTheLine();
        // The stack size is also passed as the number destroyed, so the rows differ in explosions
        // alone. Two of four is exactly half and counts, one of five doesn't, and an empty stack
        // must not pass as half of nothing.
        Open(inStack, inStack, exploded);

        Assert.Equal(shockAndAwe != null, Row(EndOfRunBonusChecks.ShockAndAwe).IsShown);
        if (shockAndAwe != null) Assert.Equal(shockAndAwe, Row(EndOfRunBonusChecks.ShockAndAwe).AmountText);
        Assert.Equal(fireproof, Row(EndOfRunBonusChecks.Fireproof).IsShown);
    }

    // A replay of the run that won the star car opens the card without one; the level's lock holds all the same.
    [Theory]
    [InlineData(2, "00:02", "00:01", true)]
    [InlineData(3600, "60:00", "59:59", true)]
    [InlineData(3600, "60:00", "59:59", false)]
    public void After_a_star_car_the_lock_counts_down_and_at_zero_try_again_comes_back(int lockSeconds, string first, string second, bool starCarWon)
    {
        OnTheLine();
        Profile.TutorialSeen = true;
        // The lock is stored as the moment it ends, measured on the game's clock, and must be
        // there before the card opens and reads it.
        TimeHandler.Instance!.TimeStorage[0] = Clock.Now.AddSeconds(lockSeconds);
        // Repeats the steps of Open by hand, because Open passes false for the star car and this
        // test needs both values.
        Controller.StackCarHandler = new StackStub { NumberOfCarsInStack = 4, NumberOfCarsDestroyed = 4 };
        Controller.CalculateGameResultInternal();
        Results.Init(Context.Instance!, starCarWon);

        // Minutes are not carried into hours: 3600 seconds reads 60:00.
        Assert.Equal(first, Results._timeLockedText!.Text);
        Assert.False(Results.TryAgainButton!.Node.ActiveSelf);
        Seconds(1.05f);
        Assert.Equal(second, Results._timeLockedText.Text);
        Seconds(2f);
        // By now 3.05 seconds have passed, enough to end the 2-second lock but not the hour. On
        // ending, the button returns, the lock display goes and the stored time is reset to
        // MinValue.
        bool ended = lockSeconds <= 3;
        Assert.Equal(ended, Results.TryAgainButton.Node.ActiveSelf);
        Assert.Equal(!ended, Results.TimeLocked!.ActiveSelf);
        Assert.Equal(ended, TimeHandler.Instance.TimeStorage[0] == DateTime.MinValue);
    }
}
