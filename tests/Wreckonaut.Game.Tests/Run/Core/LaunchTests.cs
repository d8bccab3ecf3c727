/*
 * Checks how pedal timing during the count turns into a launch, and what each launch does to the
 * engine afterwards. CountDown runs the count with the pedal held for a chosen number of steps,
 * and the revs reached decide between a plain, perfect or over-revved start. The timed effects are
 * then sampled just before and just after they should end. The last tests cover the throttle's
 * fall and the scaling of catalogue acceleration.
 */
using Script.Data;
using Script.GamePlay.Vehicle;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Core;

public class LaunchTests : RunTest
{
    // The pedal raises the revs by 0.52 a second, 0.0104 a step; the count judges them after 3 s.
    private const float RevsPerStep = 0.0104f;

    // Rodge Larger's rev target is 0.68: 63 steps of pedal reach 0.655, 68 reach 0.707.
    [Theory]
    [InlineData(62, LaunchJudgement.Plain)]
    [InlineData(63, LaunchJudgement.Perfect)]
    [InlineData(68, LaunchJudgement.Perfect)]
    [InlineData(69, LaunchJudgement.OverRevved)]
    public void The_pedal_held_at_the_end_of_the_count_sets_the_launch(int pedalSteps, LaunchJudgement expected)
    {
        StartRun();
        // CountDown gets one less than the steps that count: passing 62 gives 63 steps of revs, 63
        // x 0.0104 = 0.655.
        CountDown(pedalSteps - 1);
        Assert.Equal(pedalSteps * RevsPerStep, Player.Revs, 3);
        Assert.Equal(expected, Player.LastLaunch);
        Assert.Equal(Mode.Moving, Player.CurrentMode);
    }

    [Fact]
    public void A_perfect_start_triples_the_wheel_motors_for_revs_times_5_s_and_leaves_them_at_one_and_a_half()
    {
        StartRun();
        float normal = Player.Engine.CurrentTorque;
        Assert.Equal(900f, normal);
        CountDown(63 - 1);
        Assert.Equal(LaunchJudgement.Perfect, Player.LastLaunch);
        Assert.Equal(3f * normal, Player.Engine.CurrentTorque);

        // 63 steps give revs of 0.655, so the tripled torque of 2700 lasts about 3.28 s. The
        // samples fall 0.1 s either side of that end.
        float bonusSeconds = Player.Revs * 5f;
        Seconds(bonusSeconds - 0.1f);
        Assert.Equal(3f * normal, Player.Engine.CurrentTorque);
        Seconds(0.2f);
        Assert.Equal(1.5f * normal, Player.Engine.CurrentTorque);
        // The long wait shows that 1350 is where the torque stays, not a stage on the way back to
        // 900.
        Seconds(5f);
        Assert.Equal(1.5f * normal, Player.Engine.CurrentTorque);
    }

    [Fact]
    public void Over_revving_stalls_on_slippery_wheels_for_3_s_then_takes_30_percent_of_revs_of_the_power_for_revs_times_3_s()
    {
        StartRun();
        // A top speed of 118 gives the drive force factor 168.
        Player.SetEngineData(Profile.VehiclesData.GetVehicleData(Vehicles.Rodge_Larger) with { TopSpeed = 118 });
        int accelerating = 0;
        Player.OnPlayerAccelerating += () => accelerating++;
        var wheels = Player.Chassis!.Parent!.GetComponentsInChildren<Wheel>();
        var tyre = wheels[0].GetComponent<CircleCollider>()!;

        // 77 steps x 0.0104 gives revs of 0.80, well over the target.
        CountDown(77 - 1);
        float revs = Player.Revs;
        Assert.Equal(0.8f, revs, 2);
        Assert.Equal(LaunchJudgement.OverRevved, Player.LastLaunch);
        Assert.Equal(1, accelerating);
        Assert.All(wheels, w => Assert.Same(w.SlippyMaterial, w.GetComponent<CircleCollider>()!.Material));

        Seconds(Player.OverRevStallSeconds);
        // The event fires once at the launch and again when the stall ends and the car really
        // pulls away.
        Assert.Equal(2, accelerating);
        Assert.Same(wheels[0].DefaultMaterial, tyre.Material);
        // With revs of 0.80 the loss is 168 x 0.3 x 0.80, about 40, which leaves the 128 checked
        // below.
        Assert.Equal(168f - 168f * 0.3f * revs, Player.Engine.PowerBoost, 3);
        Assert.Equal(128f, Player.Engine.PowerBoost, 0);

        Seconds(revs * 3f - 0.1f);
        Assert.Equal(168f - 168f * 0.3f * revs, Player.Engine.PowerBoost, 3);
        Seconds(0.2f);
        Assert.Equal(168f, Player.Engine.PowerBoost, 3);
    }

    [Fact]
    public void The_throttle_falls_by_3_a_second_and_snaps_to_0_once_below_001()
    {
        StartRun();
        Commands.StartPress();
        Commands.SetPedalDown(true);
        Frames(5);
        Assert.Equal(1f, Player.Engine.Throttle);

        Commands.SetPedalDown(false);
        var seen = new List<float>();
        for (int i = 0; i < 20; i++)
        {
            Frames(1);
            seen.Add(Player.Engine.Throttle);
        }
        int zero = seen.IndexOf(0f);
        Assert.True(zero > 0);
        // The first sample has no earlier one to compare with, so the check of the steady fall
        // starts at the second.
        for (int i = 1; i < zero; i++) Assert.Equal(seen[i - 1] - 3f * Step, seen[i], 4);
        // A value below 0.01 is still seen for one frame; the snap to 0 comes on the next.
        Assert.True(seen[zero - 1] < 0.01f);
        Assert.True(seen[zero - 2] >= 0.01f);
        Assert.All(seen.Skip(zero), value => Assert.Equal(0f, value));
    }

    [Fact]
    public void The_quickest_catalogue_vehicle_gets_acceleration_05_and_the_slowest_0()
    {
        StartRun();
        var all = Profile.VehiclesData.GetAllVehicleData();
        // A lower catalogue figure means a quicker vehicle, so the minimum maps to 0.5 and the
        // maximum to 0.
        Player.SetEngineData(all.MinBy(v => v.Acceleration));
        Assert.Equal(0.5f, Player.Engine.Acceleration, 5);
        Player.SetEngineData(all.MaxBy(v => v.Acceleration));
        Assert.Equal(0f, Player.Engine.Acceleration, 5);
    }
}
