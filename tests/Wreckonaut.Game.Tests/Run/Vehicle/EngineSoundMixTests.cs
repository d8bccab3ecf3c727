using Script.GamePlay.Vehicle;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Vehicle;

public class EngineSoundMixTests
{
    // Idle: only the low decelerating loop, at double gain. Flat out: only the high accelerating one.
    // Half way the loops cross-fade evenly, the decelerating pair at double gain.
    [Theory]
    [InlineData(0f, 0f, 0.8f, 0.2f, 0f, 0f, 0f, 2f)]
    [InlineData(1f, 1f, 4f, 1f, 1f, 0f, 0f, 0f)]
    [InlineData(0.5f, 0.5f, 2.4f, 0.6f, 0.5625f, 0.5625f, 1.125f, 1.125f)]
    [InlineData(0.1f, -1f, 1.12f, 0.28f, 0f, 0f, 2f, 0f)]
    public void The_loops_follow_the_revs_and_the_throttle(float revs, float throttle,
        float lowPitch, float highPitch, float highAccel, float lowAccel, float highDecel, float lowDecel)
    {
        var mix = EngineSoundMix.For(revs, throttle);
        Assert.Equal(lowPitch, mix.LowPitch, 4);
        Assert.Equal(highPitch, mix.HighPitch, 4);
        Assert.Equal(highAccel, mix.HighAccel, 4);
        Assert.Equal(lowAccel, mix.LowAccel, 4);
        Assert.Equal(highDecel, mix.HighDecel, 4);
        Assert.Equal(lowDecel, mix.LowDecel, 4);
    }
}
