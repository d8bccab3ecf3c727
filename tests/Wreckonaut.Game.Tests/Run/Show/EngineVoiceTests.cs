/*
 * Checks the engine sounds on two levels. The first test reads the raw samples of the loops of
 * each engine class, with no scene. The second plays a scripted over-revved start and listens
 * after each step while the player is waiting on the line, collecting pairs of revs and pitch and
 * the names of sources without a mixer group.
 */
using Script.Art;
using Script.GamePlay.Audio;
using Script.GamePlay.Controller.Scripted;
using Script.GamePlay.Vehicle;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Show;

public class EngineVoiceTests : GameTest
{
    [Fact]
    public void Each_class_of_vehicle_has_its_own_four_engine_loops_that_repeat_without_a_seam()
    {
        var classes = Enum.GetValues<EngineClass>();
        var lows = classes.Select(c => EngineVoices.For(c).LowAccel.Samples).ToArray();
        // Starts b after a, so each pair is compared once, by the content of the samples.
        for (int a = 0; a < lows.Length; a++)
            for (int b = a + 1; b < lows.Length; b++) Assert.NotEqual(lows[a], lows[b]);
        foreach (var engine in classes)
        {
            var loops = EngineVoices.For(engine);
            foreach (var loop in new[] { loops.LowAccel, loops.LowDecel, loops.HighAccel, loops.HighDecel })
            {
                float peak = loop.Samples.Max(MathF.Abs);
                Assert.InRange(peak, 0.2f, 0.55f);
                // Across the seam the wave moves no further than it does from one sample to the next inside the loop.
                float seam = MathF.Abs(loop.Samples[0] - loop.Samples[^1]);
                // Pairs each sample with the next. For 0, 0.2, 0.1 the widest step is 0.2 and the
                // seam is 0.1, so that loop passes.
                float widest = loop.Samples.Zip(loop.Samples.Skip(1), (x, y) => MathF.Abs(x - y)).Max();
                Assert.True(seam <= widest, $"{loop.Name} jumps {seam} at its seam");
            }
        }
        Assert.Equal(EngineClass.Muscle, EngineVoices.ClassOf(VehicleKind.HotRod));
        Assert.Equal(EngineClass.Heavy, EngineVoices.ClassOf(VehicleKind.MixerTruck));
    }

    [Fact]
    public void On_the_start_line_the_engine_loops_rise_in_pitch_as_the_pedal_builds_the_revs_and_every_sound_of_the_run_is_in_a_mixer_group()
    {
        RunScenario.Boot();
        var heard = new List<(float Revs, float Pitch)>();
        var ungrouped = new HashSet<string>();
        RunScenario.PlayBooted(new RunOptions { Level = 1, Start = StartStyle.Over }, step =>
        {
            // The callback wraps the step and has to call it, or the run would not move; the
            // readings are taken after it.
            step();
            if (SceneManager.FindFirst<Player>() is not { CurrentMode: Mode.Waiting } player) return;
            foreach (var source in SceneManager.FindAll<AudioSource>(includeInactive: true))
                if (source.OutputGroup == null) ungrouped.Add(source.Node.Name);
            if (SceneManager.FindFirst<VehicleReferences>() is { } vehicle) heard.Add((player.Revs, vehicle.LowAccelClip.Pitch));
        });
        Assert.True(heard.Max(h => h.Revs) > 0.7f, "the over-revved start holds the pedal past the target");
        // Sorted by revs, not by time, so the rise in pitch is checked even where the revs fall
        // back.
        var byRevs = heard.OrderBy(h => h.Revs).ToArray();
        for (int i = 1; i < byRevs.Length; i++) Assert.True(byRevs[i].Pitch >= byRevs[i - 1].Pitch);
        Assert.True(byRevs[^1].Pitch > 2f * byRevs[0].Pitch);
        Assert.Empty(ungrouped);
    }
}
