using Script.GamePlay.Vehicle;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Vehicle;

public class FlightTrackerTests
{
    private static FlightTracker Launched(float startX = 100f, float height = 3f)
    {
        var flight = new FlightTracker();
        flight.StartAt(startX);
        flight.ResetAttempt(height);
        flight.Launch();
        return flight;
    }

    public static TheoryData<float[], int[], int> Angles => new()
    {
        // A backflip, back below a full turn and over it again, then on to a second and a third turn.
        { [10, 100, 190, 280, 370, 300, 380, 460, 550, 640, 730, 820, 910, 1000, 1090], [1, 2, 3], 3 },
        // The same turn read as the chassis reports it, wrapping at ±180.
        { [10, 100, 179, -170, -80, 5, 20], [1], 1 },
        // Clockwise turns never count.
        { [-10, -100, -190, -280, -370, -460, -550, -640, -730, -800], [], 0 },
        // Rocking back and forth never adds up to a turn.
        { [10, 170, -170, 170, -170, 170, 10], [], 0 },
        // Four turns and more: counted, though the feed only has lines for three.
        { [10, 190, 370, 550, 730, 910, 1090, 1270, 1450, 1630], [1, 2, 3, 4], 4 },
    };

    [Theory]
    [MemberData(nameof(Angles))]
    public void Whole_anticlockwise_turns_are_counted_each_new_count_once(float[] angles, int[] counts, int final)
    {
        var flight = Launched();
        var seen = angles.Select(flight.Turn).Where(turns => turns > 0).ToArray();
        Assert.Equal(counts, seen);
        Assert.Equal(final, flight.FinalRotations);
    }

    [Fact]
    public void A_new_attempt_counts_its_turns_from_nothing()
    {
        var flight = Launched();
        foreach (var angle in new float[] { 10, 190, 370 }) flight.Turn(angle);
        Assert.Equal(1, flight.FinalRotations);
        flight.ResetAttempt(3f);
        flight.Launch();
        Assert.Equal(0, flight.FinalRotations);
        Assert.Equal(0, flight.Turn(370f));
        Assert.Equal(0, flight.Turn(550f));
        Assert.Equal(1, flight.Turn(730f));
    }

    [Theory]
    [InlineData(179f, 181f, 2f)]
    [InlineData(181f, 179f, -2f)]
    [InlineData(170f, -170f, 20f)]
    [InlineData(-170f, 170f, -20f)]
    [InlineData(10f, 370f, 0f)]
    [InlineData(0f, 540f, 180f)]
    public void The_turn_between_two_angles_is_the_shortest_signed_one(float from, float to, float delta) =>
        Assert.Equal(delta, FlightTracker.DeltaAngle(from, to), 3);

    // The bonuses are passed only strictly above their figures: 70 m up, 250 m out from the start line.
    [Theory]
    [InlineData(69.9f, false)]
    [InlineData(70f, false)]
    [InlineData(70.1f, true)]
    public void Reached_250_feet_is_a_highest_point_above_70(float height, bool reached)
    {
        var flight = Launched();
        flight.Climb(height, out _);
        Assert.Equal(reached, flight.Reached250Feet);
    }

    [Theory]
    [InlineData(349.9f, false)]
    [InlineData(350f, false)]
    [InlineData(350.5f, true)]
    public void Driven_500_feet_is_a_flight_ending_more_than_250_from_the_start_line(float x, bool driven)
    {
        var flight = Launched(startX: 100f);
        flight.FlyTo(x);
        Assert.Equal(driven, flight.Driven500Feet);
    }

    [Fact]
    public void From_50_up_every_new_highest_point_is_reported_and_the_Rocket_Man_line_shows_once_per_restart()
    {
        var flight = Launched();
        var heights = new float[] { 20, 49.9f, 50, 48, 55, 60 };
        var newHighs = new List<float>();
        var lines = 0;
        foreach (var y in heights)
        {
            if (!flight.Climb(y, out _) || !flight.HighEnoughToReport) continue;
            newHighs.Add(flight.HighestHeight);
            if (flight.TakeRocketManLine()) lines++;
        }
        Assert.Equal(new float[] { 50, 55, 60 }, newHighs);
        Assert.Equal(1, lines);

        // A new attempt of the same vehicle does not show it again; a restart does.
        flight.ResetAttempt(3f);
        flight.Climb(80f, out _);
        Assert.False(flight.TakeRocketManLine());
        flight.ForgetRocketMan();
        Assert.True(flight.TakeRocketManLine());
    }

    [Fact]
    public void The_statistics_gain_the_rounded_distance_driven_and_height_reached_once()
    {
        var flight = Launched(startX: 100f, height: 3f);
        var driven = new[] { 100.4f, 101.6f, 105.2f, 104f, 110f }.Select(flight.DriveTo).ToArray();
        Assert.Equal(new[] { 0, 2, 3, 0, 5 }, driven);
        Assert.Equal(10f, flight.DrivingDistance);

        var flown = new List<int>();
        foreach (var y in new[] { 2f, 4.4f, 7.6f, 6f, 12f })
            flown.Add(flight.Climb(y, out int gain) ? gain : -1);
        // Below the starting height nothing is new; the first new height counts in full.
        Assert.Equal(new[] { -1, 4, 4, -1, 4 }, flown);

        // The next attempt counts again from nothing; the distance driven stays until it drives again.
        flight.ResetAttempt(3f);
        Assert.Equal(10f, flight.DrivingDistance);
        Assert.Equal(7, flight.DriveTo(107f));
    }
}
