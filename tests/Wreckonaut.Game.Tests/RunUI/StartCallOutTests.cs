using Script.GamePlay.HUD;
using Script.GamePlay.Vehicle;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.RunUI;

public class StartCallOutTests : RunUITest
{
    // Rodge Larger's rev target is 0.68: 63 steps of pedal at the end of the count are perfect, 77 over-rev.
    [Theory]
    [InlineData(0, null)]
    [InlineData(63, "PERFECT START")]
    [InlineData(77, "OVER-REVVED")]
    public void The_launch_is_called_out_once_and_the_call_out_goes(int pedalSteps, string? expected)
    {
        OnTheLine();
        var callOut = SceneManager.FindFirst<StartCallOut>()!;
        CountDown(pedalSteps - 1);
        Assert.Equal(expected != null, callOut.IsShowing);
        if (expected != null) Assert.Equal(expected, callOut.Text.Text);

        // Gone after its moment; an over-revved car accelerating again after its stall is not judged again.
        Seconds(StartCallOut.PopSeconds + StartCallOut.HoldSeconds + StartCallOut.FadeSeconds + 0.1f);
        Assert.False(callOut.IsShowing);
        Seconds(Player.OverRevStallSeconds);
        Assert.False(callOut.IsShowing);
    }
}
