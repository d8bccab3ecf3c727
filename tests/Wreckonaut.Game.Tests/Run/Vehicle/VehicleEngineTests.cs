/*
 * Steps a vehicle engine by hand at a fixed time step and checks its figures against worked
 * arithmetic, with no scene or physics running. The tests follow a run's order: revs built on the
 * line, the judgement at the end of the count, wheel spin, then push, gears, nitro and the torque
 * or power changes a good or bad start brings. SetFigures takes the vehicle's row, ResetAttempt
 * prepares the attempt, and after that the caller drives each step with SetThrottle and Drive or
 * with the smaller methods.
 */
using Script.Data;
using Script.GamePlay.Vehicle;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Vehicle;

public class VehicleEngineTests
{
    private const float Dt = 0.02f;

    /// <summary>
    /// The default acceleration of 5 is the quickest figure and adds 0.5 to the throttle. Tests
    /// that check an exact push pass 10 instead, which adds nothing.
    /// </summary>
    private static VehicleEngine Engine(int topSpeed = 150, int fullTorque = 23000, float traction = 0.9f, int gears = 5, float acceleration = 5f, int weight = 1500)
    {
        var engine = new VehicleEngine();
        var row = new VehicleDataStruct { TopSpeed = topSpeed, FullTorque = fullTorque, TractionControl = traction, NumberOfGears = gears, Acceleration = acceleration, Weight = weight };
        engine.SetFigures(row, minAcceleration: 5f, maxAcceleration: 10f);
        engine.ResetAttempt(maxNitroBoost: 10f);
        return engine;
    }

    private static void Step(VehicleEngine engine, int steps, Action<VehicleEngine> step)
    {
        for (int i = 0; i < steps; i++) step(engine);
    }

    [Theory]
    [InlineData(0.7f, 0.7f, LaunchJudgement.Perfect)]
    [InlineData(0.671f, 0.7f, LaunchJudgement.Perfect)]
    [InlineData(0.729f, 0.7f, LaunchJudgement.Perfect)]
    [InlineData(0.669f, 0.7f, LaunchJudgement.Plain)]
    [InlineData(0.1f, 0.7f, LaunchJudgement.Plain)]
    [InlineData(0.731f, 0.7f, LaunchJudgement.OverRevved)]
    [InlineData(1.56f, 0.7f, LaunchJudgement.OverRevved)]
    public void Launches_within_003_of_the_target_are_perfect_below_plain_and_above_over_revved(float revs, float target, LaunchJudgement expected) =>
        Assert.Equal(expected, VehicleEngine.Judge(revs, target));

    // 0.52 a second is 0.0104 a step: 62 steps reach 0.645, 65 reach 0.676 and 71 reach 0.738.
    [Theory]
    [InlineData(65, LaunchJudgement.Perfect)]
    [InlineData(62, LaunchJudgement.Plain)]
    [InlineData(71, LaunchJudgement.OverRevved)]
    public void The_pedal_held_on_the_line_builds_the_revs_that_the_end_of_the_count_judges(int steps, LaunchJudgement expected)
    {
        var engine = Engine();
        engine.TargetRevs = 0.7f;
        Step(engine, steps, e => e.RevOnTheLine(pedalDown: true, Dt));
        Assert.Equal(steps * 0.0104f, engine.Revs, 4);
        // JudgeLaunch compares the engine's own revs with TargetRevs: 65 steps give 0.676, which
        // is 0.024 short of 0.7 and inside the 0.03 margin.
        Assert.Equal(expected, engine.JudgeLaunch());
    }

    [Fact]
    public void Released_on_the_line_the_revs_fall_by_03_a_second_and_may_end_a_little_below_0()
    {
        var engine = Engine();
        Step(engine, 10, e => e.RevOnTheLine(true, Dt));
        Step(engine, 15, e => e.RevOnTheLine(false, Dt));
        Assert.Equal(0.104f - 15 * 0.006f, engine.Revs, 4);
        // The revs stand at 0.014, so two steps leave 0.002 and the third takes them to -0.004.
        // The fall stops there; ten full steps would have reached -0.046.
        Step(engine, 10, e => e.RevOnTheLine(false, Dt));
        Assert.InRange(engine.Revs, -0.006f, 0f);
    }

    // The wheel motors at full throttle: the torque over all wheels, less traction control, shared by two.
    [Theory]
    [InlineData(23000, 0.9f, 1150f)]
    [InlineData(18000, 0.9f, 900f)]
    [InlineData(10000, 0.5f, 2500f)]
    [InlineData(10000, 1f, 0f)]
    public void The_wheel_motors_take_the_torque_traction_control_leaves_shared_by_two_wheels(int fullTorque, float traction, float motorSpeed) =>
        Assert.Equal(motorSpeed, Engine(fullTorque: fullTorque, traction: traction).CurrentTorque, 2);

    /// <summary>
    /// The gear moves up when the share is above (gear + 1) / gears and down when it is below gear
    /// / gears. With five gears, 0.45 lies between 2/5 and 3/5, so a car in gear 0 climbs to 2 and
    /// stays there.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0.45f, new[] { 1, 2, 2, 2 })]
    [InlineData(2, 5, 0.3f, new[] { 1, 1 })]
    [InlineData(4, 5, 0.05f, new[] { 3, 2, 1, 0, 0 })]
    [InlineData(3, 4, 2f, new[] { 4, 4 })]
    public void Gears_change_one_at_a_time_towards_the_share_of_the_geared_speeds(int gear, int gears, float speedAverage, int[] expected)
    {
        var seen = new List<int>();
        // Each result is assigned back to gear, so the next call starts from it.
        for (int i = 0; i < expected.Length; i++) seen.Add(gear = VehicleEngine.NextGear(gear, gears, speedAverage));
        Assert.Equal(expected, seen);
    }

    // Driving at a steady share s of the geared speeds (top speed 150: 75 mph for all five gears),
    // the car settles in the gear g with g/5 ≤ s ≤ (g+1)/5 and the revs at t + (1 − t)(1 − (1 − g/5)²),
    // t being the speed's place within that gear.
    [Theory]
    [InlineData(0.1f, 0, 0.5f)]
    [InlineData(0.45f, 2, 0.73f)]
    [InlineData(0.7f, 3, 0.92f)]
    [InlineData(0.95f, 4, 0.99f)]
    public void At_a_steady_speed_the_gear_and_revs_settle(float share, int gear, float revs)
    {
        var engine = Engine();
        // The gear moves at most one place a step and the revs depend on the gear, so 200 steps (4
        // s) leave time for both to settle. At a share of 0.45 the gear is 2 and t is 0.25, which
        // gives 0.25 + 0.75 × (1 − 0.6²) = 0.73.
        Step(engine, 200, e =>
        {
            e.SetSpeed(share * 75f);
            e.CalculateRevs(Dt);
            e.ChangeGear();
        });
        Assert.Equal(gear, engine.Gear);
        Assert.Equal(revs, engine.Revs, 3);
    }

    // Acceleration figures from 5 (quickest) to 10 (slowest) scale to 0.5 .. 0.
    [Theory]
    [InlineData(5f, 0.5f)]
    [InlineData(7.5f, 0.25f)]
    [InlineData(10f, 0f)]
    public void The_quickest_vehicle_adds_05_to_the_throttle_and_the_slowest_nothing(float acceleration, float expected) =>
        Assert.Equal(expected, Engine(acceleration: acceleration).Acceleration, 5);

    // The push grows with the vehicle's mass, so weight alone does not change the acceleration.
    [Theory]
    [InlineData(1500, 1f)]
    [InlineData(6000, 2f)]
    [InlineData(375, 0.5f)]
    public void The_push_grows_with_the_mass_the_weight_gives(int weight, float share)
    {
        var engine = Engine(topSpeed: 150, acceleration: 10f, weight: weight);
        // The wheel spin has to be used up first, since the engine holds the car back until then.
        // The expected share is √(weight / 1500): 6000 gives 2 and 375 gives 0.5.
        engine.SetThrottle(pedalDown: true, Dt);
        while (!engine.Drive(Dt).WheelSpinEnded) engine.SetThrottle(true, Dt);
        Assert.Equal(240f * MathF.Sqrt(150f / VehicleEngine.ReferenceTopSpeed) * share, engine.Drive(Dt).Push, 2);
    }

    [Fact]
    public void The_first_2_s_with_the_pedal_down_spin_the_tyres_holding_the_car_back_then_it_is_pushed()
    {
        var engine = Engine(topSpeed: 150, acceleration: 10f);
        var steps = new List<DriveStep>();
        // The limit of 200 steps ends the loop if the spin never reports its end, and the count
        // check below then fails.
        do
        {
            engine.SetThrottle(pedalDown: true, Dt);
            steps.Add(engine.Drive(Dt));
        } while (!steps[^1].WheelSpinEnded && steps.Count < 200);
        // 2 s at 0.02 s a step, give or take the rounding of the count-down.
        Assert.InRange(steps.Count, 100, 101);
        // This includes the step that reports the end of the spin: it still holds the car back,
        // and the push starts with the next Drive.
        Assert.All(steps, s => Assert.Equal(-10f, s.Push));
        Assert.All(steps, s => Assert.Equal(Wheel.SpinLimit, s.MotorSpeed, 2));

        engine.SetThrottle(true, Dt);
        var pushed = engine.Drive(Dt);
        Assert.False(pushed.WheelSpinEnded);
        // Top speed 150 gives the push factor 200 × √(150 / 118); full throttle and no acceleration bonus: that × 1 × 0.02 × 60.
        Assert.Equal(240f * MathF.Sqrt(150f / VehicleEngine.ReferenceTopSpeed), pushed.Push, 3);

        // A new car spins again; the same car does not.
        engine.SetThrottle(false, Dt);
        engine.SetThrottle(true, Dt);
        // Pressing the pedal again leaves the count-down where it ended, at most one step below 0.
        Assert.InRange(engine.WheelSpinLeft, -Dt, 0f);
        engine.NewVehicle();
        // NewVehicle re-arms the spin, and the next press of the pedal sets the full time.
        engine.SetThrottle(true, Dt);
        Assert.Equal(VehicleEngine.WheelSpinSeconds, engine.WheelSpinLeft);
    }

    [Fact]
    public void Nitro_multiplies_the_push_and_falls_back_by_5_a_second_burning_18_s()
    {
        var engine = Engine(acceleration: 10f);
        // The multiplier falls from 10 to 1 at 5 a second, so the burn lasts 9 / 5 = 1.8 s.
        Assert.Equal(1.8f, engine.FireNitro(), 4);
        Assert.Equal(10f, engine.NitroMultiplier);
        Step(engine, 45, e => e.FadeNitro(Dt));
        Assert.Equal(5.5f, engine.NitroMultiplier, 3);
        // Each step takes off 0.1, so 90 steps cover the fall from 10 to 1. The 91st takes up
        // rounding and shows that the multiplier stops at 1.
        Step(engine, 46, e => e.FadeNitro(Dt));
        Assert.Equal(1f, engine.NitroMultiplier);
    }

    [Fact]
    public void The_throttle_closes_by_3_a_second_and_snaps_shut_below_001()
    {
        var engine = Engine();
        engine.SetThrottle(true, Dt);
        var seen = new List<float>();
        for (int i = 0; i < 18; i++)
        {
            // The snap tests the value the previous step left, before anything is subtracted, so a
            // slightly negative throttle can be seen for one step.
            engine.SetThrottle(false, Dt);
            seen.Add(engine.Throttle);
        }
        // 1 − 16 × 0.06 = 0.04 is not yet below 0.01, so one more step takes it to −0.02 before it snaps to 0.
        Assert.Equal(0.04f, seen[15], 4);
        Assert.Equal(-0.02f, seen[16], 4);
        Assert.Equal(0f, seen[17]);
    }

    [Theory]
    [InlineData(0.7f, 3.5f)]
    [InlineData(0.68f, 3.4f)]
    public void A_perfect_start_triples_the_torque_for_revs_times_5_s_then_keeps_one_and_a_half(float launchRevs, float seconds)
    {
        var engine = Engine();
        // The revs set how long the boost lasts, not its size: 0.7 × 5 is 3.5 s, and the torque
        // goes from 1150 to 3450 in both cases.
        Assert.Equal(seconds, engine.BoostTorque(launchRevs), 4);
        Assert.Equal(3450f, engine.CurrentTorque, 2);
        // The settled torque is one and a half times the starting 1150, not of the boosted figure.
        engine.SettleTorque();
        Assert.Equal(1725f, engine.CurrentTorque, 2);
    }

    [Theory]
    // Top speeds 118 and 68 give the push factors 168 and 118 × √(68 / 118) = 89.58.
    [InlineData(0.8f, 118, 40.32f, 2.4f)]
    [InlineData(1f, 68, 26.873f, 3f)]
    public void An_over_revved_start_cuts_30_percent_of_revs_of_the_push_for_revs_times_3_s(float launchRevs, int topSpeed, float cut, float seconds)
    {
        var engine = Engine(topSpeed: topSpeed);
        float full = engine.PowerBoost;
        // The cut is 0.3 × revs × push factor, so 0.3 × 0.8 × 168 = 40.32. The caller must keep
        // the returned amount, because RestorePower adds back exactly what it is given.
        Assert.Equal(cut, engine.CutPower(launchRevs), 3);
        Assert.Equal(full - cut, engine.PowerBoost, 3);
        Assert.Equal(seconds, VehicleEngine.PowerCutSeconds(launchRevs), 4);
        engine.RestorePower(cut);
        Assert.Equal(full, engine.PowerBoost, 3);
    }
}
