/*
 * Checks how a run ends and what it leaves behind: the destroyed share, the coins, the end wall,
 * the two timed failures, a retry and the use of a nitro. Most tests start a run, push it to a
 * chosen point by calling the controller or player directly, then let game time pass and read the
 * mode, the failure and the calls recorded by Parts. FlyAtWall sets up the flight for the wall and
 * missed-stack tests. Time matters throughout, since results, failures and resets come seconds
 * after their cause.
 */
using System.Numerics;
using Script.Data;
using Script.GamePlay.Controller;
using Script.GamePlay.Vehicle;
using Wreckonaut.Engine;
using Xunit;
using static Wreckonaut.Game.Tests.Data.TableFixtures;

namespace Wreckonaut.Game.Tests.Run.Core;

public class RunOutcomeTests : RunTest
{
    /// <summary>
    /// 7 of 9 is 77.8 percent and gives 77. An empty stack needs its own answer, as 0 of 0 has no
    /// share.
    /// </summary>
    [Theory]
    [InlineData(7, 9, 77)]
    [InlineData(9, 9, 100)]
    [InlineData(0, 9, 0)]
    [InlineData(1, 3, 33)]
    [InlineData(0, 0, 0)]
    public void The_destroyed_share_is_truncated_to_a_whole_percent_and_an_empty_stack_is_0(int destroyed, int inStack, int percent) =>
        Assert.Equal(percent, GameController.CompletePercentage(destroyed, inStack));

    /// <summary>
    /// The hundredth is cut to whole coins before the boost: 1999 gives 19, and half as much again
    /// is 28.5, cut to 28. Boosting 19.99 first would give 29. In the same way 99 gives 0 coins, so
    /// the boost has nothing to add to.
    /// </summary>
    [Theory]
    [InlineData(1999, 0f, 19)]
    [InlineData(1999, 0.5f, 28)]
    [InlineData(99, 0.5f, 0)]
    public void Coins_are_a_hundredth_of_the_final_score_plus_the_cash_boost_share(int finalScore, float boost, int coins)
    {
        StartRun();
        if (boost > 0f) RunCashBoost(boost);
        // GameResult can be null, so the result is computed before the coins are set and read from
        // it.
        Controller.CalculateGameResultInternal();
        Controller.SetCashEarned(finalScore);
        Assert.Equal(coins, Controller.GameResult!.CashEarned);
    }

    private void RunCashBoost(float boost)
    {
        // The banner window is in whole seconds since 1970 and runs from a minute ago to an hour
        // ahead, so the boost is active now.
        int now = (int)(Clock.UtcNow - Script.Base.Constants.Date1970).TotalSeconds;
        Profile.DiscountsData = Table<Discounts_SO>($"[{{\"Name_ID\":1,\"ENUM_ID\":\"CashBoosts\",\"Value\":{boost}}}]");
        Profile.BannerTimeData = Table<BannerTime_SO>($"[{{\"BannerID\":1,\"StartDate\":{now - 60},\"EndDate\":{now + 3600}}}]");
        Seconds(1.1f);
    }

    /// <summary>Launches the vehicle as the ramp's lip would, at a speed, with a wall a few metres ahead.</summary>
    private Node FlyAtWall(float speed = 20f)
    {
        var chassis = Player.Chassis!;
        Commands.StartPress();
        Seconds(Player.CountSeconds + 0.1f);
        // The position is read after the count, so the wall stands 8 m ahead of wherever the car
        // is by then. Its near face is 7.5 m away, which 20 m/s covers in under half a second.
        var wall = Controller.Node.Scene!.Add(new Node("TestWall") { LocalPosition = chassis.Position + new Vector2(8f, 0f) });
        wall.AddComponent(new BoxCollider { Size = new Vector2(1f, 40f) });
        wall.AddComponent<EndOfLevelCollider>();
        Controller.PlayerLaunchedOffRamp();
        // Chassis and wheels are separate bodies, so each one gets the same speed; moving the
        // chassis alone would leave the others to drag on it.
        foreach (var part in chassis.Parent!.Children)
            if (part.GetComponent<Body>() is { } body) body.Velocity = new Vector2(speed, 0f);
        return wall;
    }

    [Fact]
    public void Hitting_the_end_wall_without_touching_a_junker_explodes_the_car_and_ends_the_run_once_2_s_later()
    {
        StartRun();
        double? impact = null;
        // Subscribed before the flight so the first contact is not missed; ??= keeps that first
        // time if the wall is touched again.
        EndOfLevelCollider.OnPlayerImpact += () => impact ??= Time.ElapsedDouble;
        FlyAtWall();
        Seconds(1f);
        Assert.NotNull(impact);
        Assert.Equal(Mode.PlayerSelecting, Player.CurrentMode);
        Assert.True(Controller.HitEnd);
        Assert.False(Player.Chassis!.GetComponent<Body>()!.Simulated);

        Seconds(2.5f);
        // The results are already up by now, so the stack's own finish must be skipped and logged,
        // leaving a single Results call.
        Parts.FinishDestruction();
        Seconds(1f);
        Assert.Equal(new[] { "Results False" }, Parts.Named("Results"));
        Assert.Equal(impact!.Value + GameController.EndOfLevelPauseSeconds, Parts.TimeOf("Results False"), 1);
        Assert.Contains(LogLines.Lines, l => l.Message == "GameController:: skipping destruction complete cuz was shown already");
    }

    [Fact]
    public void After_a_junker_was_hit_the_end_wall_does_nothing_and_the_stack_ends_the_run()
    {
        StartRun();
        FlyAtWall();
        // FlyAtWall runs no frame after the launch, so the junker hit is noted before the car can
        // reach the wall.
        Player.OnJunkerCollision();
        // Long enough for the flight to the wall and the 2 s pause, so a wrongly started ending
        // would show up here.
        Seconds(3f);
        Assert.Equal(Mode.LeavingRamp, Player.CurrentMode);
        Assert.False(Controller.HitEnd);
        Assert.Empty(Parts.Named("Results"));

        Parts.FinishDestruction();
        // No time passes after the stack finishes: the results come within the call.
        Assert.Equal(new[] { "Results False" }, Parts.Named("Results"));
    }

    [Fact]
    public void A_car_rolling_into_the_end_wall_after_a_failed_attempt_does_not_end_the_run()
    {
        StartRun();
        // With no speed the car does not cross the 8 m to the wall, and the attempt fails first.
        var wall = FlyAtWall(speed: 0f);
        Seconds(Player.LaunchFailSeconds + 0.1f);
        Assert.Equal(RunFailure.MissedStack, Player.Failure);

        // The wall comes to the car, as if it had rolled on into it.
        bool hit = false;
        EndOfLevelCollider.OnPlayerImpact += () => hit = true;
        // The wall is 1 m thick, so its near face ends up 1 m from the chassis centre, close
        // enough to touch the car.
        wall.Position = Player.Chassis!.Position + new Vector2(1.5f, 0f);
        Seconds(3f);
        // Without proof of the contact, the checks below would also pass if the wall had missed
        // the car.
        Assert.True(hit);
        Assert.False(Controller.HitEnd);
        Assert.Empty(Parts.Named("Results"));
        Assert.DoesNotContain(LogLines.Lines, l => l.Message == "GameController::HitEnd");
    }

    [Fact]
    public void A_vehicle_that_touches_the_ramp_and_does_not_leave_its_lip_fails_4_s_later_and_is_put_back_on_the_line()
    {
        StartRun();
        // Kept to show later that the reset builds a new vehicle and destroys this one.
        var firstCar = Player.Chassis!.Parent!;
        Commands.StartPress();
        Seconds(Player.CountSeconds + 0.1f);
        Controller.PlayerOnRamp();
        double touched = Time.ElapsedDouble;
        double? failed = null;
        Controller.OnFailedRun += () => failed = Time.ElapsedDouble;

        // The failure is looked for 0.1 s before its time and again 0.1 s after it.
        Seconds(Player.RampFailSeconds - 0.1f);
        Assert.Null(failed);
        Seconds(0.2f);
        Assert.Equal(touched + Player.RampFailSeconds, failed!.Value, 1);
        Assert.Equal(RunFailure.StuckOnRamp, Player.Failure);
        Assert.Contains("HUD FailedAttemptAtLevel", Parts.Named("HUD"));

        // The reset comes in stages after the failure, so both waits must pass before the car is
        // back on the line.
        Seconds(GameController.FailedRunResetSeconds + GameController.HouseKeepingSeconds + 0.1f);
        Assert.Equal(Mode.Waiting, Player.CurrentMode);
        Assert.NotSame(firstCar, Player.Chassis!.Parent);
        Assert.True(firstCar.IsDestroyed);
        Assert.Empty(Parts.Named("Results"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_vehicle_that_flies_5_s_without_touching_a_junker_fails(bool hitsJunker)
    {
        StartRun();
        FlyAtWall(speed: 0f);
        // One noted junker hit is enough to stop the missed-stack failure, though the car still
        // goes nowhere.
        if (hitsJunker) Player.OnJunkerCollision();
        Seconds(Player.LaunchFailSeconds + 0.1f);
        Assert.Equal(hitsJunker ? RunFailure.None : RunFailure.MissedStack, Player.Failure);
    }

    [Fact]
    public void A_retry_clears_the_run_but_keeps_the_reward_XP_earned_before_it()
    {
        StartRun();
        int profileXP = Profile.XP;
        Controller.IncRewardXP(20);
        Controller.IncXP(30);
        Controller.IncScore(500, Vector2.Zero);
        Controller.ResetLevel();
        Assert.Equal(0, Controller.XP);
        Assert.Equal(0, Controller.Score);

        // Gives the reset time to finish, so the new XP belongs to the second attempt.
        Seconds(1.2f);
        Controller.IncXP(10);
        Controller.nextLevel();
        // The 30 XP of the first attempt is lost, while its 20 reward XP is paid with the 10
        // earned after the retry: 30 in all.
        Assert.Equal(profileXP + 10 + 20, Profile.XP);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Firing_the_last_nitro_uses_it_up_counts_it_and_costs_the_purist_bonus(bool fired)
    {
        StartRun();
        Profile.NumberOfNitros = 1;
        // The stat is read first, so the check below rests on the increase and not on a starting
        // value of 0.
        int used = Profile.Stats.GetStat(StatOffsets.NitrosUsed);
        Commands.StartPress();
        if (fired) Commands.NitroPressed();
        // One frame applies both requests, with the start ahead of the nitro.
        Frames(1);

        Assert.Equal(fired ? 0 : 1, Profile.NumberOfNitros);
        Assert.Equal(used + (fired ? 1 : 0), Profile.Stats.GetStat(StatOffsets.NitrosUsed));
        Controller.CalculateGameResultInternal();
        Assert.Equal(!fired, Controller.LastRunBonuses.Any(b => b.Name == EndOfRunBonusChecks.Purist));
    }
}
