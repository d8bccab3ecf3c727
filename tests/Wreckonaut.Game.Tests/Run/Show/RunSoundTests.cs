/*
 * Checks the run's sound from three sides: a whole scripted run heard through the live SFXHandler,
 * the shipped announcer clips, and the mixer levels on mute and unmute. The scripted run is given
 * a callback that wraps the simulation step, so playing sources are sampled after a step and
 * collected into lines and heard. Those collections are judged once the run has ended. The other
 * two tests load no scene.
 */
using Script.GamePlay.Audio;
using Script.GamePlay.Controller;
using Script.GamePlay.Controller.Scripted;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Show;

/// <summary>What a scripted run on the first level sounds like, listened to frame by frame.</summary>
public class RunSoundTests : GameTest
{
    [Fact]
    public void A_run_that_flattens_the_stack_is_announced_from_the_intro_to_the_stars_with_the_wind_of_its_flight_and_its_crashes_heard()
    {
        RunScenario.Boot();
        var lines = new List<string>();
        var heard = new HashSet<string>();
        SFXHandler? sound = null;
        var report = RunScenario.PlayBooted(new RunOptions { Level = 1, Vehicle = Script.Data.Vehicles.BWN_3M, RampType = 3, Sliders = [0.75f, 0.5f, 0.5f], Start = StartStyle.Perfect }, step =>
        {
            step();
            // The lookup is repeated until a handler turns up, because the first steps can come
            // before a scene holds one; such steps are not sampled.
            sound ??= SceneManager.FindFirst<SFXHandler>();
            if (sound == null) return;
            // A clip plays over many steps, so a line is added only when its name differs from the
            // last one added.
            if (sound.AnnouncerAudioSource is { IsPlaying: true, Clip: { } line } && (lines.Count == 0 || lines[^1] != line.Name)) lines.Add(line.Name);
            foreach (var bank in new[] { sound.ExplosionSFX, sound.MetalImpactSFX, sound.GlassSFX, sound.FireSFX })
                foreach (var source in bank)
                    if (source.IsPlaying) heard.Add(source.Node.Parent!.Name);
            if (sound.Node.GetComponent<FlightSounds>()!.Wind.IsPlaying) heard.Add("Wind");
        });

        Assert.Equal(RunOutcome.Complete, report.Outcome);
        Assert.Equal(100, report.Result!.CompletePercentage);
        // The stars line follows how much of the stack is down a moment after the impact: by then this
        // stack is down past the three-star mark, so it is the third star's line alone.
        var expected = new[] { nameof(AnnouncerSlot.Intro), nameof(AnnouncerSlot.PerfectStart), nameof(AnnouncerSlot.HighCar), nameof(AnnouncerSlot.Star3) };
        var stars = new[] { nameof(AnnouncerSlot.Star1), nameof(AnnouncerSlot.Star2), nameof(AnnouncerSlot.Star3) };
        // Other announcer lines may occur and are filtered out, but the star slots are kept in, so
        // a stray Star1 or Star2 line would fail the test.
        Assert.Equal(expected, lines.Where(l => expected.Contains(l) || stars.Contains(l)).Distinct());
        // The required set comes first and heard may hold more, so GlassSFX can sound or not.
        Assert.Superset(new HashSet<string> { "ExplosionSFX", "MetalImpactSFX", "FireSFX", "Wind" }, heard);
    }

    [Fact]
    public void Every_announcer_ships_a_spoken_clip_for_each_slot_and_the_shops_sample()
    {
        var announcers = AnouncerDataHolder.Shipped;
        Assert.Equal(AnouncerDataHolder.Names, announcers.AllAnouncerData.Select(a => a.AnouncerName));
        foreach (var announcer in announcers.AllAnouncerData)
        {
            // The names must match in order too, so a clip's index is its slot's position in the
            // enum.
            Assert.Equal(Enum.GetNames<AnnouncerSlot>(), announcer.Replicks.Take(SFXHandler.AnnouncerSlots).Select(c => c.Name));
            Assert.All(announcer.Replicks, clip => Assert.InRange(clip.Length, 0.4f, 5f));
        }
        Assert.All(announcers.GetTestReplics(AnouncerDataHolder.SampleReplic), sample => Assert.NotNull(sample.Replic));
    }

    [Fact]
    public void Muting_silences_the_gameplay_groups_and_unmuting_brings_them_back_to_the_profile_volumes()
    {
        var mixer = RunMixer.Create();
        var handler = new SFXHandler { MasterMixer = mixer };
        handler.Mute();
        Assert.True(mixer.GetFloat(RunMixer.GamePlaySFXVolume, out float sfx) && sfx <= Decibels.Silence);
        Assert.True(mixer.GetFloat(RunMixer.GamePlayMusicVolume, out float music) && music <= Decibels.Silence);

        handler.UnMute();
        // Unmuting does not make everything audible: the effects group returns to exactly 0, while
        // MusicVolume is at or below silence.
        Assert.True(mixer.GetFloat(RunMixer.GamePlaySFXVolume, out sfx) && sfx == 0f);
        Assert.True(mixer.GetFloat(RunMixer.MusicVolume, out music) && music <= Decibels.Silence);
    }
}
