/*
 * Checks the countdown gantry and the speedometer by stepping a run frame by frame and reading
 * their nodes directly. The lights are followed through a whole count, from red through amber to
 * green, then off the screen and back after a reset. The needle is fed values by hand through
 * PlotData, with no driving involved, so its angle depends only on the calls made here.
 */
using Script.Data;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Game.Tests.RunUI;

public class LightsAndSpeedoTests : RunUITest
{
    private CountDownLights Lights => SceneManager.FindFirst<CountDownLights>()!;

    [Fact]
    public void Red_shows_at_the_first_start_and_the_count_reaches_green_alone_two_seconds_after_the_press_even_after_a_retry()
    {
        OnTheLine();
        var lights = Lights;
        Assert.True(lights.RedHolder!.ActiveSelf);
        Assert.Equal(1f, lights.RedLeft!.Alpha);

        // A retry resets the lights and shows no red; the start command still counts down.
        lights.Reset();
        lights.DisplayStartSequence();
        // Amber and green are noted once, at first sight, while red is noted on each frame it
        // shows. That is enough, since red must not appear at all after the reset.
        var seen = new List<(float Time, string Light)>();
        for (int step = 0; step < 150; step++)
        {
            Frames(1);
            float t = (step + 1) * Step;
            if (lights.RedHolder.ActiveSelf) seen.Add((t, "red"));
            if (lights.AmberHolder1!.ActiveSelf && !seen.Any(s => s.Light == "amber1")) seen.Add((t, "amber1"));
            if (lights.AmberHolder3!.ActiveSelf && !seen.Any(s => s.Light == "amber3")) seen.Add((t, "amber3"));
            if (lights.GreenHolder!.ActiveSelf && !seen.Any(s => s.Light == "green")) seen.Add((t, "green"));
            // Checked on each frame rather than at the end, so that even a brief overlap of lit
            // amber and green fails, with its time in the message.
            if (lights.GreenHolder.ActiveSelf && lights.GreenLeft!.Alpha > 0f)
                Assert.True(lights.AmberLeft3!.Alpha == 0f, $"amber still lit beside green at {t:F2} s");
        }
        Assert.DoesNotContain(seen, s => s.Light == "red");
        Assert.Equal(["amber1", "amber3", "green"], seen.Select(s => s.Light));
        // Indexes 0 and 2 are amber1 and green only because the order was asserted just above.
        Assert.InRange(seen[0].Time, 0.5f, 0.56f);
        // About 2 s: each step of the chain starts on the frame after the one before ends.
        Assert.InRange(seen[2].Time, 1.95f, 2.4f);
        Assert.Equal(1f, lights.GreenLeft!.Alpha);
        Assert.False(lights.AmberHolder1!.ActiveSelf);

        // Under way, the gantry leaves the screen; a retry brings it back.
        var gantry = lights.Node.Rect();
        // Read before the gantry moves, as the place the reset must bring it back to.
        float home = gantry.AnchoredPosition.Y;
        // The cast drops any part of a frame, and the five extra frames make up for it.
        Frames((int)((CountDownLights.LeaveAfterGreenSeconds + CountDownLights.LeaveSeconds) / Step) + 5);
        Assert.True(lights.HasLeft);
        Assert.True(gantry.AnchoredPosition.Y + gantry.SizeDelta.Y < 0f, $"gantry still on screen at y {gantry.AnchoredPosition.Y}");
        lights.Reset();
        Assert.Equal(home, gantry.AnchoredPosition.Y);
    }

    [Theory]
    [InlineData(Vehicles.Rodge_Larger, 115f, -115f)]
    [InlineData(Vehicles.Pious, 90f, -90f)]
    public void The_needle_sweeps_the_vehicles_range_and_eases_only_large_jumps(Vehicles vehicle, float rest, float full)
    {
        OnTheLine();
        var speedo = (Speedo)SceneManager.FindFirst<SpeedoHandler>()!.SetSpeedo(vehicle)!;
        Assert.Equal(rest, speedo.NeedleRotation);

        // A small step lands at once. For the first row 115 + (-230 × 0.01) gives 112.7 degrees,
        // for the second 90 - 1.8 gives 88.2. The speed is shown rounded, 47.6 as 48.
        speedo.PlotData(0.01f, 47.6f);
        Assert.Equal(rest + (full - rest) * 0.01f, speedo.NeedleRotation, 3);
        Assert.Equal("48", speedo.SpeedDisplay!.Text);

        speedo.PlotData(1f, 0f);
        // The jump to full is eased: after one call the needle is at least 5 degrees from rest but
        // no more than a fifth of the sweep, 46 degrees for the first row and 36 for the second.
        Assert.InRange(MathF.Abs(speedo.NeedleRotation - rest), 5f, MathF.Abs(full - rest) * 0.2f);
        // Easing advances with each call, so the same value is repeated until the needle settles
        // within a decimal of full.
        for (int i = 0; i < 200; i++) speedo.PlotData(1f, 0f);
        Assert.Equal(full, speedo.NeedleRotation, 1);
    }
}
