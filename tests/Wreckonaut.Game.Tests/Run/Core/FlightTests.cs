/*
 * Checks what the vehicle records in flight: the harm from impacts, contact with the ground and
 * whole turns. Impacts and angles are fed straight to the player, so no collision or real spin is
 * needed. Launch brings the run past the count and off the ramp first, because impacts before that
 * are ignored.
 */
using System.Numerics;
using Script.GamePlay.Vehicle;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Core;

public class FlightTests : RunTest
{
    private void Launch()
    {
        StartRun();
        Commands.StartPress();
        Seconds(Player.CountSeconds + 0.1f);
        Controller.PlayerLaunchedOffRamp();
    }

    /// <summary>
    /// Feed Display is also recorded under this prefix; the Bonus ending keeps it out.
    /// </summary>
    private IEnumerable<string> BonusTexts => Parts.Named("Feed").Where(call => call.EndsWith("Bonus", StringComparison.Ordinal));

    /// <summary>
    /// The total alone does not decide the look: four hits of 15 damage it, while six of 10, also
    /// 60, do not.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 100 }, true, true, false)]
    [InlineData(new float[] { 90, 90 }, true, true, false)]
    [InlineData(new float[] { 90, 90, 90 }, true, true, true)]
    [InlineData(new float[] { 15, 15, 15 }, false, false, false)]
    [InlineData(new float[] { 15, 15, 15, 15 }, true, false, false)]
    [InlineData(new float[] { 10, 10, 10, 10, 10, 10 }, false, false, false)]
    [InlineData(new float[] { 10, 10, 10, 10, 10, 11 }, true, false, false)]
    [InlineData(new float[] { 160 }, true, true, true)]
    public void Impacts_damage_the_look_tear_the_door_off_and_set_the_car_on_fire_by_single_or_summed_force(
        float[] forces, bool damaged, bool doorOff, bool onFire)
    {
        Launch();
        foreach (var force in forces) Player.TakeImpact(force, Player.Chassis!.Position, "Metal");
        Assert.Equal(damaged, Player.IsDamaged);
        Assert.Equal(doorOff, Player.DoorsRemoved);
        Assert.Equal(onFire, Player.HasExploded);
    }

    [Fact]
    public void Impacts_before_the_launch_do_no_damage_and_touching_the_ground_in_flight_is_noted()
    {
        StartRun();
        // A force of 200 would set the car on fire in flight, since 160 does, so only the missing
        // launch explains the lack of harm.
        Player.TakeImpact(200f, Vector2.Zero, "Ground");
        Assert.False(Player.IsDamaged || Player.HasExploded || Player.TouchedTheGround);

        Controller.PlayerLaunchedOffRamp();
        Player.TakeImpact(5f, Vector2.Zero, "Ground");
        Assert.True(Player.TouchedTheGround);
        Assert.False(Player.IsDamaged);
    }

    [Fact]
    public void Each_new_whole_turn_anticlockwise_shows_its_rotation_bonus_once()
    {
        Launch();
        // A full turn, back below it and over it again, then on to a second and a third.
        float[] angles = [10, 100, 190, 280, 370, 300, 380, 460, 550, 640, 730, 820, 910, 1000, 1090];
        foreach (var angle in angles) Player.TrackRotations(angle);
        // 370 passes 360 and earns the first bonus; dropping to 300 and passing 360 again at 380
        // adds nothing. 730 passes 720 and 1090 passes 1080 for the other two.
        Assert.Equal(new[] { "Feed Wicked Rotation Bonus", "Feed Awesome Rotation Bonus", "Feed Mega Rotation Bonus" }, BonusTexts);
        Assert.Equal(3, Player.FinalRotations);
    }

    [Fact]
    public void Clockwise_turns_do_not_count()
    {
        Launch();
        // The angles run from -10 to -730, more than two full turns the wrong way.
        for (float angle = -10; angle > -800; angle -= 90) Player.TrackRotations(angle);
        Assert.Empty(BonusTexts);
        Assert.Equal(0, Player.FinalRotations);
    }
}
