/*
 * Checks the tracker against a started run instead of direct calls alone: distance comes from the
 * simulated vehicle, and XP goes to the run's controller.
 */
using Script.Data;
using Script.Services;
using Wreckonaut.Game.Tests.Run.Core;
using Xunit;

namespace Wreckonaut.Game.Tests.Services.Challenges;

/// <summary>The tracker hearing a real run.</summary>
public class ChallengeRunTests : RunTest
{
    private static ChallengeHandler Tracker => ChallengeHandler.Instance!;

    [Fact]
    public void A_run_counts_a_tenth_of_the_distance_its_vehicle_drove_once_and_not_every_step()
    {
        // Rodge Larger is an American car.
        ChallengeState.Store(ChallengeState.Json(Tier1.Drive500American, Tier2.Jump75m, Tier3.Buy3Cars));
        StartRun(Vehicles.Rodge_Larger, withParts: false);
        Assert.Same(Tracker, Controller.ChallengeHandler);
        Assert.Equal("US", Tracker.CountryOfOrigin);

        CountDown(60);
        Seconds(6f);
        float driven = Player.DrivingDistance;

        // Guards against a vehicle that hardly moved, where a progress of 0 could match by itself.
        // The run reports its growing distance again and again, yet the progress is one tenth of
        // the final value, rounded: 47 driven would give 5.
        Assert.True(driven > 20f, $"drove {driven}");
        Assert.Equal((int)MathF.Round(driven / 10f), Tracker.Tiers[0].Progress);
    }

    [Fact]
    public void A_challenge_completed_in_a_run_pays_into_the_runs_reward_xp_and_not_yet_into_the_profile()
    {
        // Tier 2 starts one short of its 15, so a single nitro use completes it and earns 300.
        ChallengeState.Store(ChallengeState.Json(Tier1.BuyACar, Tier2.Use15Nitro, Tier3.Buy3Cars, p2: 14));
        StartRun(withParts: false);
        int xp = Profile.XP;
        Tracker.NitroUsed();

        Assert.Equal(300, Controller.RewardXP);
        Assert.Equal(xp, Profile.XP);
        Assert.Equal(new NotificationData("Use nitro 15 times", "300 XP"), ChallengeNotifications.notifications.Single());
    }
}
