/*
 * Drives the challenge tracker by calling its event methods directly and reads back progress, XP,
 * notifications and log lines. BootWith stores a chosen kind and progress for each of the three
 * tiers and then boots, so the tracker starts from a known state. The tests share the static
 * Tracker and Profile, which exist only after that boot. No run is started here, so a completed
 * challenge pays straight into the profile.
 */
using Script.Base;
using Script.Services;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Services.Challenges;

/// <summary>The tracker as the boot makes it, outside a run (in the garage or the menus).</summary>
public class ChallengeHandlerTests : GameTest
{
    private static ChallengeHandler Tracker => ChallengeHandler.Instance!;
    private static DataManager Profile => DataManager.Data!;

    private void BootWith(Tier1 t1, Tier2 t2, Tier3 t3, int p1 = 0, int p2 = 0, int p3 = 0)
    {
        // The state must be stored before Boot, since the boot builds the tracker from it.
        ChallengeState.Store(ChallengeState.Json(t1, t2, t3, p1, p2, p3));
        Boot();
    }

    private static (int, int, int) Progress => (Tracker.Tiers[0].Progress, Tracker.Tiers[1].Progress, Tracker.Tiers[2].Progress);

    [Fact]
    public void The_boot_makes_the_tracker_from_the_stored_challenges()
    {
        BootWith(Tier1.Use10Nitro, Tier2.Jump75m, Tier3.Buy3Cars, p1: 4);
        Assert.Equal((Tier1.Use10Nitro, Tier2.Jump75m, Tier3.Buy3Cars), (Tracker.CurrentTier1, Tracker.CurrentTier2, Tracker.CurrentTier3));
        Assert.Equal(("Use nitro 10 times", 4, 10), (Tracker.Tiers[0].Description, Tracker.Tiers[0].Progress, Tracker.Tiers[0].Target));
    }

    [Fact]
    public void With_the_same_kind_in_two_tiers_only_the_lower_advances_and_the_higher_waits_after_it_completes()
    {
        BootWith(Tier1.Use10Nitro, Tier2.Use15Nitro, Tier3.Buy3Cars);
        // Ten uses fill tier 1 and the other four are dropped: tier 2 stays at 0 although its own
        // nitro challenge is still open.
        for (int i = 0; i < 14; i++) Tracker.NitroUsed();

        Assert.Equal((10, 0, 0), Progress);
        Assert.True(Tracker.Tiers[0].IsComplete);
        Assert.Single(ChallengeNotifications.notifications);
    }

    [Fact]
    public void A_challenge_completed_outside_a_run_pays_its_xp_into_the_profile_at_once_and_saves_it()
    {
        BootWith(Tier1.BuyACar, Tier2.Jump75m, Tier3.Buy3Cars);
        // Read before the purchase, so the check holds whatever XP the profile booted with; a tier
        // 1 challenge adds 150.
        int xp = Profile.XP;
        Tracker.VehicleBought();

        Assert.Equal(xp + 150, Profile.XP);
        Assert.Equal(xp + 150, Prefs.GetInt("XP"));
        Assert.Equal(new NotificationData("Buy a new car", "150 XP"), ChallengeNotifications.notifications.Peek());
        Assert.True(LogLines.Contains("Challenge Complete. Added to queue-Buy a new carXP= 150 XP"));
        Assert.Contains("\"Challenge1Progress\":1", Prefs.GetString("ChallengeMaster"));
    }

    [Fact]
    public void A_stored_progress_at_its_target_is_complete_from_the_start_and_pays_nothing_more()
    {
        // Tier 3 also counts nitro, so the use below shows that a finished lower tier still holds
        // back the same kind in a higher one.
        BootWith(Tier1.Use10Nitro, Tier2.Jump75m, Tier3.Use20Nitro, p1: 10);
        int xp = Profile.XP;
        Tracker.NitroUsed();

        Assert.True(Tracker.Tiers[0].IsComplete);
        Assert.Equal((10, 0, 0), Progress);
        Assert.Equal(xp, Profile.XP);
        Assert.Empty(ChallengeNotifications.notifications);
    }

    [Theory]
    [InlineData("FR", 2500)]
    [InlineData("US", 0)]
    [InlineData("JP", 0)]
    [InlineData(null, 0)]
    public void The_distance_driven_counts_a_tenth_in_a_vehicle_of_the_challenges_country(string? country, int progress)
    {
        BootWith(Tier1.Drive500French, Tier2.Jump75m, Tier3.Buy3Cars);
        Tracker.CountryOfOrigin = country;
        // A tenth of 25004 is 2500.4, which counts as 2500 and just meets the target. With another
        // country, or none, nothing is added.
        Tracker.DrivingDistance(25004f);

        Assert.Equal(progress, Tracker.Tiers[0].Progress);
        Assert.Equal(progress == 2500, Tracker.Tiers[0].IsComplete);
    }

    [Fact]
    public void The_growing_distance_of_an_attempt_counts_once_and_the_next_attempt_counts_again()
    {
        BootWith(Tier1.Drive500French, Tier2.Fly150m, Tier3.Buy3Cars);
        Tracker.CountryOfOrigin = "FR";
        Tracker.AttemptStarted();
        // The values are running totals of one attempt, so only growth past the highest so far
        // counts: the drop to 2900 adds nothing and 6000 ends as 600. Jump lengths are not
        // divided, so their longest, 120, counts whole.
        foreach (float d in new[] { 40f, 400f, 3000f, 2900f, 6000f }) Tracker.DrivingDistance(d);
        foreach (float d in new[] { 10f, 60f, 120f, 80f }) Tracker.JumpDistance(d);
        Assert.Equal((600, 120, 0), Progress);

        // A new attempt resets the running totals but keeps the progress: 5000 adds 500 to 600,
        // and a jump of 20 adds 20 to 120.
        Tracker.AttemptStarted();
        Tracker.DrivingDistance(5000f);
        Tracker.JumpDistance(20f);
        Assert.Equal((1100, 140, 0), Progress);
    }

    // Where "jump high" is today, the peak of one attempt: the progress after it.
    [Theory]
    [InlineData(1, 52f, 50)]
    [InlineData(2, 60f, 0)]
    [InlineData(2, 80f, 75)]
    [InlineData(3, 90f, 0)]
    [InlineData(3, 104f, 100)]
    public void A_peak_counts_towards_the_height_of_its_tier(int tier, float peak, int progress)
    {
        BootWith(tier == 1 ? Tier1.Jump50m : Tier1.BuyACar, tier == 2 ? Tier2.Jump75m : Tier2.Buy2Cars, tier == 3 ? Tier3.Jump100m : Tier3.Buy3Cars);
        Tracker.AttemptStarted();
        // The height climbs in half metres as in a flight, and the progress must not add up over
        // the calls. It goes from 0 to the tier's full height once that is reached: a peak of 80
        // gives tier 2 its 75, a peak of 60 leaves it at 0.
        for (float h = 50f; h <= peak; h += 0.5f) Tracker.JumpHeight(h);
        Tracker.JumpHeight(peak);

        Assert.Equal(progress, Tracker.Tiers[tier - 1].Progress);
    }

    [Fact]
    public void The_results_bonuses_advance_their_kinds_and_shock_and_awe_counts_its_cars()
    {
        BootWith(Tier1.Get1Purist, Tier2.Explode35Cars, Tier3.Get20StarsItalian);
        Tracker.CountryOfOrigin = "IT";
        // The value 3 is the number of cars, so tier 2 moves by 3, while the purist bonus moves
        // tier 1 by one. The pity bonus matches none of the three kinds.
        Tracker.OnBonusEarned("Shock and Awe Bonus", 3f);
        Tracker.OnBonusEarned("Purist Bonus", 1f);
        Tracker.OnBonusEarned("Pity Bonus", 1f);
        Tracker.StarEarned();

        Assert.Equal((1, 3, 1), Progress);
    }

    [Fact]
    public void Locked_challenges_count_nothing_but_their_analytics_are_still_sent()
    {
        BootWith(Tier1.Use10Nitro, Tier2.Explode35Cars, Tier3.Destroy100StackCars);
        // Set after the boot, so the tracker has to look at the flag when an event arrives.
        Profile.CanViewChallenges = false;
        Tracker.NitroUsed();
        Tracker.StackCarsDestroyed(7);
        Tracker.OnBonusEarned("Shock and Awe Bonus", 3f);

        Assert.Equal((0, 0, 0), Progress);
        Assert.Contains(LogLines.Lines, line => line.Message.Contains("StackCarDestroyed"));
    }
}
