/*
 * Checks that Runtime.Reset drops the listeners left on the static events of Player and
 * ChassisCollider, by playing a new run from the start press to a crash.
 */
using Script.GamePlay.Vehicle;
using Script.Scenes;
using Wreckonaut.Engine;
using Wreckonaut.Game.Tests.Run.Core;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Vehicle;

public class ClassEventTests : RunTest
{
    [Fact]
    public void A_new_boot_forgets_the_listeners_of_the_vehicles_class_wide_events()
    {
        int stale = 0;
        Player.OnPlayerOnRamp += () => stale++;
        Player.OnPlayerAccelerating += () => stale++;
        Player.OnBonusEarned += (_, _) => stale++;
        ChassisCollider.OnChassisCollision += (_, _) => stale++;

        Runtime.Reset();
        GameScenes.RegisterAll();
        StartRun();
        int fresh = 0;
        Player.OnPlayerOnRamp += () => fresh++;
        Commands.StartPress();
        Seconds(Player.CountSeconds + 0.1f);
        Controller.PlayerLaunchedOffRamp();
        Player.TakeImpact(160f, Player.Chassis!.Position, Player.MetalTag);

        // The fresh listener's count and the explosion show that the ramp and the crash really
        // happened, so a stale count of zero is not just silence.
        Assert.Equal(0, stale);
        Assert.Equal(1, fresh);
        Assert.True(Player.HasExploded);
    }
}
