/*
 * Makes a launched car miss the stack and checks that the stands groan for it just once.
 */
using System.Numerics;
using Script.GamePlay.Audio;
using Script.GamePlay.Vehicle;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Show;

public class CrowdReactionTests : Run.Core.RunTest
{
    [Fact]
    public void The_stands_groan_once_when_the_car_flies_past_the_stack()
    {
        StartRun();
        var crowd = SceneManager.FindFirst<CrowdReactions>()!;
        Commands.StartPress();
        Seconds(Player.CountSeconds + 0.1f);
        Controller.PlayerLaunchedOffRamp();
        // Stops the bodies beside the chassis, so the car cannot reach the stack and the wait for
        // a failed launch runs out.
        foreach (var part in Player.Chassis!.Parent!.Children)
            if (part.GetComponent<Body>() is { } body) body.Velocity = Vector2.Zero;
        Seconds(Player.LaunchFailSeconds + 0.1f);
        Assert.Equal(RunFailure.MissedStack, Player.Failure);
        Assert.Same(RunSounds.Groan.Value, crowd.Crowd.Clip);
        Assert.True(crowd.Crowd.IsPlaying);

        // Silenced by hand, so if it plays again half a second later, that can only be a second
        // groan.
        crowd.Crowd.Stop();
        Seconds(0.5f);
        Assert.False(crowd.Crowd.IsPlaying, "one groan for one miss");
    }
}
