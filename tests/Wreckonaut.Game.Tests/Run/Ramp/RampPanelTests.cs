/*
 * Tests the panel of hydraulic sliders together with the ramp rig it drives, in a scene that has
 * the level's parts but no run. Load puts a profile in place and builds the scene; a test then
 * announces a ramp type through the level plotter, moves sliders or pans the view, and checks
 * panel, rig and profile. In the ramp lesson a recording guide stands in for the tutorial and
 * notes each call with its time.
 */
using Script.Base;
using Script.GamePlay.Level;
using Script.GamePlay.Ramp;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Ramp;

public class RampPanelTests : GameTest
{
    /// <summary>The tutorial's ramp lesson; without a run nothing else shows the panel here.</summary>
    private sealed class Guide : Component, IRampTutorialGuide
    {
        /// <summary>
        /// Kept in call order with the time of each, so AssertCalls can check both order and delay.
        /// </summary>
        public readonly List<(string What, double At)> Calls = new();
        public void CloseTextBox() => Calls.Add(("close", Time.ElapsedDouble));
        public void ShowSurroundWithArrow() => Calls.Add(("surround", Time.ElapsedDouble));
        public void PhaseTwoComplete() => Calls.Add(("phase two", Time.ElapsedDouble));
    }

    private LevelParts _level = null!;
    private Guide _guide = null!;
    private DataManager _profile = null!;

    private RampUIHandler Panel => _level.RampPanel;
    private RampHandler Rig => _level.Ramp;

    /// <summary>
    /// The profile is set before the scene loads because the sliders and the lesson take their
    /// starting state from it. The frame at the end lets the new components run once before a test
    /// looks at them.
    /// </summary>
    private void Load(DataManager profile)
    {
        DataManager.Data = _profile = profile;
        SceneManager.Register("PanelTest", scene =>
        {
            // One guide serves both places: the level parts get it as their lesson guide, and the
            // scene then owns it as a component.
            var guide = new Guide();
            _level = LevelSceneParts.Add(scene, new NoRun(), guide);
            _guide = scene.Add("Tutorial").AddComponent(guide);
        });
        SceneManager.Load("PanelTest");
        Frames(1);
    }

    /// <summary>
    /// The type is set first because HouseKeeping is what passes it on to the panel and the rig.
    /// </summary>
    private void AnnounceRampType(int type)
    {
        _level.LevelPlotter.RampType = type;
        _level.LevelPlotter.HouseKeeping();
    }

    [Theory]
    [InlineData(3, true, true)]
    [InlineData(2, true, false)]
    [InlineData(1, false, false)]
    public void A_ramp_type_shows_its_sliders_and_hydraulic_sets(int type, bool slider2AndSet2, bool slider3AndSet3)
    {
        Load(new DataManager());
        // Starting from type 3, which shows all the sliders and sets, makes types 1 and 2 prove
        // that they hide the surplus ones.
        AnnounceRampType(3);

        AnnounceRampType(type);

        Assert.True(Panel.HydraulicSlider1!.Node.ActiveInHierarchy);
        Assert.Equal(slider2AndSet2, Panel.HydraulicSlider2!.Node.ActiveInHierarchy);
        Assert.Equal(slider3AndSet3, Panel.HydraulicSlider3!.Node.ActiveInHierarchy);
        Assert.Equal(slider2AndSet2, Rig.Hydraulics_2_3!.ActiveInHierarchy);
        Assert.Equal(slider3AndSet3, Rig.Hydraulics_3_3!.ActiveInHierarchy);
        Assert.Equal(type == 1 ? "RampIconWhole" : "RampIconTop", Panel.Slider1Icon!.Picture!.Name);
    }

    [Fact]
    public void A_slider_shapes_the_ramp_is_remembered_for_the_app_run_and_is_applied_again_after_a_retry()
    {
        Load(new DataManager());
        AnnounceRampType(2);

        Panel.HydraulicSlider2!.Value = 1f;
        Panel.HydraulicSlider1!.Value = 0.25f;
        Assert.Equal(28f, Rig.Ramp2Holder1!.LocalRotation, 3);
        Assert.Equal((1f, 0.25f), (_profile.HydraulicSlider2, _profile.HydraulicSlider1));

        // Announcing the type again puts the rig back to its lowest angle but leaves the slider
        // values alone, which is why InternalSliderCall can bring back the 28 degrees.
        AnnounceRampType(2);
        Assert.Equal(RampHandler.MinAngle, Rig.Ramp2Holder1.LocalRotation, 3);
        Panel.InternalSliderCall();
        Assert.Equal(28f, Rig.Ramp2Holder1.LocalRotation, 3);
    }

    [Fact]
    public void The_sliders_start_where_they_were_left_and_the_ramp_with_them()
    {
        Load(new DataManager { HydraulicSlider1 = 0.5f, HydraulicSlider2 = 1f });

        Assert.Equal(0.5f, Panel.HydraulicSlider1!.Value);
        Assert.Equal(1f, Panel.HydraulicSlider2!.Value);
        // Halfway between the straight ramp's 12 and 30 degrees: 12 + 18 * 0.5 = 21.
        Assert.Equal(21f, Rig.Ramp1Holder!.LocalRotation, 3);
    }

    [Fact]
    public void The_panel_starts_hidden_fades_in_two_seconds_after_the_view_reaches_the_ramp_and_out_when_it_leaves()
    {
        Load(new DataManager());
        var canvas = Panel.GetComponent<Canvas>()!;
        var group = Panel.GetComponent<CanvasGroup>()!;
        Assert.False(canvas.Enabled);
        Assert.Equal(0f, group.Alpha);

        Panel.OnPanToRampSection(true);
        // The canvas is switched on at once and only the alpha waits: still 0 after 100 frames, it
        // must be 1 after 112. On the way out the canvas goes off once the fade is done, within 6
        // frames.
        Assert.True(canvas.Enabled);
        Frames(100);
        Assert.Equal(0f, group.Alpha);
        Frames(12);
        Assert.Equal(1f, group.Alpha);

        Panel.OnPanToRampSection(false);
        Frames(6);
        Assert.Equal(0f, group.Alpha);
        Assert.False(canvas.Enabled);
    }

    [Fact]
    public void In_the_ramp_lesson_the_first_slider_ends_the_lesson_and_the_phase_ends_shortly_after()
    {
        Load(new DataManager { TutorialSeen = false, CurrentTutorialStage = TutorialStages.Level2 });
        Assert.True(Panel.RunningTutorial);
        double start = Time.ElapsedDouble;

        Panel.HydraulicSlider1!.Value = 0.6f;
        Frames(130);
        // The lesson is already over, so this second move must call nothing. AssertCalls compares
        // the whole list and would catch an extra call.
        Panel.HydraulicSlider1.Value = 0.2f;
        Frames(130);

        Assert.False(Panel.RunningTutorial);
        AssertCalls(start, ("close", 0), ("phase two", RampUIHandler.TutorialEndSeconds));
    }

    [Fact]
    public void In_the_ramp_lesson_the_panel_points_at_the_sliders_and_the_lesson_ends_by_itself_after_ten_seconds()
    {
        Load(new DataManager { TutorialSeen = false, CurrentTutorialStage = TutorialStages.Level2 });
        double start = Time.ElapsedDouble;

        Panel.OnPanToRampSection(true);
        Frames(520);

        Assert.False(Panel.RunningTutorial);
        // On the timeout the phase completes before the text box is closed, the reverse of the
        // order when a slider ends the lesson.
        AssertCalls(start, ("surround", RampUIHandler.TutorialSurroundSeconds), ("phase two", RampUIHandler.TutorialTimeoutSeconds), ("close", RampUIHandler.TutorialTimeoutSeconds));
    }

    /// <summary>The tutorial was called in this order, each about so many seconds after the start (within a frame or two).</summary>
    private void AssertCalls(double start, params (string What, double After)[] expected)
    {
        // Comparing the names first also proves that the counts match, so the loop can index the
        // calls without running past the end.
        Assert.Equal(expected.Select(e => e.What), _guide.Calls.Select(c => c.What));
        // A call may be up to 0.05 s late but not early beyond rounding: one due at 10 s passes at
        // 10.04 and fails at 10.06.
        for (int i = 0; i < expected.Length; i++) Assert.InRange(_guide.Calls[i].At - start - expected[i].After, -0.001, 0.05);
    }
}
