/*
 * Checks the two picture-in-picture monitors: what each one shows, which camera move a tap asks
 * for, and how the tutorial levels bring them in. A recording proxy stands in for the camera
 * handler where moves matter, and writes their names to a static list that the constructor clears
 * before each test. The Monitoring helper loads a level, writes the tutorial state to the profile
 * and only then sets up the monitors and the HUD again, as that state is read during set-up. Taps
 * go through a local helper that waits out the button lock, so that a following tap counts.
 */
using Script.Base;
using Script.GamePlay;
using Script.GamePlay.PiP;
using Script.Scenes;
using Wreckonaut.Engine;
using Xunit;
using static Script.GamePlay.PiP.PiPWindow;

namespace Wreckonaut.Game.Tests.RunUI;

public class PiPTests : RunUITest
{
    /// <summary>The camera moves the monitors ask for, by name.</summary>
    public class CameraMoves : System.Reflection.DispatchProxy
    {
        /// <summary>
        /// Static because DispatchProxy.Create makes the proxy itself and hands it back as the
        /// interface, which leaves tests no instance to read from.
        /// </summary>
        public static readonly List<string> Calls = new();

        protected override object? Invoke(System.Reflection.MethodInfo? method, object?[]? args)
        {
            // Only the ChangeTo calls are kept; other camera calls pass unrecorded, so exact
            // comparisons with this list see nothing but moves.
            if (method!.Name.StartsWith("ChangeTo", StringComparison.Ordinal)) Calls.Add(method.Name);
            // A method that returns a value type gets that type's default, boxed; void and
            // reference types get null. Callers see a camera that answers with nothing.
            return method.ReturnType.IsValueType && method.ReturnType != typeof(void) ? Activator.CreateInstance(method.ReturnType) : null;
        }
    }

    private static PiPHandler Monitors => SceneManager.FindFirst<PiPHandler>()!;

    /// <summary>
    /// Looks at the whole hierarchy, so a camera also counts as off when only a parent of it has
    /// been switched off.
    /// </summary>
    private static bool AnyFeedCameraOn => new[] { Monitors.CameraRamp, Monitors.CameraStack, Monitors.CameraPlayer }.Any(c => c.ActiveInHierarchy);

    public PiPTests() => CameraMoves.Calls.Clear();

    /// <summary>On the line of a level with the given tutorial state, the monitors set up for it.</summary>
    private void Monitoring(TutorialStages stage, bool tutorialSeen, int level = 4)
    {
        OnTheLine(level, new RunParts { CameraHandler = System.Reflection.DispatchProxy.Create<ICameraHandler, CameraMoves>() });
        // The run is already up at this point, set up with whatever the profile held before. The
        // new state takes effect only through the two Init calls below, so it has to be written
        // ahead of them.
        Profile.CurrentTutorialStage = stage;
        Profile.TutorialSeen = tutorialSeen;
        Profile.TutorialSeen2 = true;
        Monitors.Init();
        Hud.Init();
        Seconds(0.5f);
    }

    /// <summary>
    /// A press inside the lock time might not count, so the wait is part of the tap. Tests that
    /// need to look at the moment just after a press call OnPress themselves.
    /// </summary>
    private static void Tap(PiPWindow monitor)
    {
        monitor.OnPress();
        Seconds(PiPWindow.ButtonLockSeconds + 0.1f);
    }

    [Fact]
    public void The_first_tutorial_level_shows_no_monitor()
    {
        Monitoring(TutorialStages.Level1, tutorialSeen: false, level: 1);
        Assert.False(Monitors.RampMonitor.Node.ActiveInHierarchy);
        Assert.False(Monitors.StackMonitor.Node.ActiveInHierarchy);
        Assert.False(Monitors.GetComponent<Engine.UI.Canvas>()!.Enabled);
    }

    [Fact]
    public void The_stack_monitor_tapped_twice_shows_the_vehicle_then_goes_back_to_the_stack_through_static()
    {
        Monitoring(TutorialStages.None, tutorialSeen: true);
        var stack = Monitors.StackMonitor;
        Assert.Same(Monitors.StackRT, stack.ShownFeed);

        Tap(stack);
        Assert.True(stack.IsShowingCar);
        Assert.Same(Monitors.CarRT, stack.ShownFeed);
        // An exact match: one tap asks for one camera move and no more.
        Assert.Equal([nameof(ICameraHandler.ChangeToCrashCam)], CameraMoves.Calls);
        Assert.True(Monitors.CameraPlayer.ActiveInHierarchy);
        // The start button is away while the camera is on the vehicle; it returns at the end of
        // the test, once the view is back.
        Assert.Null(Engine.UI.UIQuery.FindClickable("HUD/StartButton"));

        stack.OnPress();
        // Two frames in, the static is up and the monitor no longer counts as showing the car. The
        // feed itself is compared only after the static has come and gone.
        Frames(2);
        Assert.False(stack.IsShowingCar);
        Assert.True(stack.StaticOverlay.Node.ActiveSelf);
        Seconds(PiPWindow.StaticInSeconds + PiPWindow.StaticOutSeconds + 0.1f);
        Assert.Same(Monitors.StackRT, stack.ShownFeed);
        Assert.False(stack.StaticOverlay.Node.ActiveSelf);
        Assert.Equal(nameof(ICameraHandler.ChangeToPlayerStartCam), CameraMoves.Calls[^1]);
        Assert.False(Monitors.CameraPlayer.ActiveInHierarchy);
        Seconds(Script.GamePlay.HUD.HUD.StartFadeInDelaySeconds + Script.GamePlay.HUD.HUD.StartFadeInSeconds);
        Assert.NotNull(Engine.UI.UIQuery.FindClickable("HUD/StartButton"));
    }

    [Fact]
    public void A_ramp_tap_while_the_stack_monitor_shows_the_vehicle_sends_it_back_to_the_stack()
    {
        Monitoring(TutorialStages.None, tutorialSeen: true);
        Tap(Monitors.StackMonitor);
        // The stack monitor is left showing the vehicle on purpose. Tapping the other one must
        // swap both: the ramp monitor takes the vehicle's feed and the stack monitor gets its own
        // back, without being tapped.
        Tap(Monitors.RampMonitor);
        Seconds(0.5f);
        Assert.False(Monitors.StackMonitor.IsShowingCar);
        Assert.Same(Monitors.StackRT, Monitors.StackMonitor.ShownFeed);
        Assert.Same(Monitors.CarRT, Monitors.RampMonitor.ShownFeed);
        Assert.Equal(nameof(ICameraHandler.ChangeToRampCam), CameraMoves.Calls[^1]);
    }

    [Fact]
    public void The_first_time_steps_are_logged_once_ever()
    {
        Monitoring(TutorialStages.None, tutorialSeen: true);
        // Six taps, with both monitors going there and back and the stack repeated at the end, may
        // leave just three entries in the log. The filter keeps other analytics out of the
        // comparison.
        foreach (var monitor in new[] { Monitors.StackMonitor, Monitors.StackMonitor, Monitors.RampMonitor, Monitors.RampMonitor, Monitors.StackMonitor, Monitors.StackMonitor })
            Tap(monitor);
        Assert.Equal(["ftue_stackclick", "ftue_carclick", "ftue_rampclick"], Analytics.Sent.Where(e => e is "ftue_stackclick" or "ftue_carclick" or "ftue_rampclick"));
    }

    [Fact]
    public void Once_driving_starts_no_feed_camera_renders_until_the_next_attempt()
    {
        Monitoring(TutorialStages.None, tutorialSeen: true);
        Tap(Monitors.StackMonitor);
        // Proves a feed camera was running first; otherwise the check after Dispose would pass
        // even if Dispose did nothing.
        Assert.True(AnyFeedCameraOn);
        Monitors.Dispose();
        Seconds(PiPHandler.FadeSeconds + 0.1f);
        Assert.False(AnyFeedCameraOn);
        Assert.False(Monitors.StackMonitor.Node.ActiveInHierarchy);

        // The same object is set up again after Dispose, as a new attempt does, so Dispose must
        // leave it usable.
        Monitors.Init();
        Assert.True(Monitors.CameraStack.ActiveInHierarchy);
    }

    /// <summary>
    /// Walks the guided steps in order, each relying on the state the one before left behind: stack
    /// tap, ramp tap, phase two, then level three. The steps can't be reordered or split without
    /// rebuilding that state.
    /// </summary>
    [Fact]
    public void The_second_and_third_levels_lead_through_stack_ramp_and_star_car_once()
    {
        var tutorial = new TutorialRecorder();
        OnTheLine(2, new RunParts { TutorialTextBoxHandler = tutorial, CameraHandler = System.Reflection.DispatchProxy.Create<ICameraHandler, CameraMoves>() });
        Profile.CurrentTutorialStage = TutorialStages.Level2;
        // Set up again because the stage was changed after the level had loaded.
        Monitors.Init();
        Seconds(0.5f);
        Assert.False(Monitors.RampMonitor.Node.ActiveSelf);
        Assert.True(Monitors.StackTutorialText.ActiveSelf);

        Tap(Monitors.StackMonitor);
        Seconds(PiPHandler.TutorialNextSeconds);
        Assert.Equal([(TutorialTextEnum.AimAtTheTop, PiPHandler.AimAtTheTopSeconds)], tutorial.Shown.Select(s => (s.Tip, s.Duration)));
        Assert.True(Monitors.RampMonitor.Node.ActiveSelf);
        Assert.True(Monitors.RampTutorialText.ActiveSelf);

        Tap(Monitors.RampMonitor);
        Assert.False(Monitors.RampMonitor.Node.ActiveSelf);
        Monitors.TutorialPhase2Complete();
        // The repeated call must not advance the stage again: it stays at Level3.
        Monitors.TutorialPhase2Complete();
        Assert.Equal(TutorialStages.Level3, Profile.CurrentTutorialStage);
        Assert.Same(Monitors.CarRT, Monitors.StackMonitor.ShownFeed);
        Tap(Monitors.StackMonitor);
        Seconds(PiPHandler.BackToBothSeconds);
        Assert.True(Monitors.RampMonitor.Node.ActiveSelf && Monitors.StackMonitor.Node.ActiveSelf);

        // The third level: the star car, and the tutorial is over for good.
        Profile.Level = 3;
        // Level and stage now both say three, and a fresh Init is what turns that into the star
        // car step.
        Monitors.Init();
        Assert.True(Monitors.IsTutorialStep3);
        Tap(Monitors.StackMonitor);
        Seconds(PiPHandler.TutorialNextSeconds);
        Assert.Equal([nameof(ITutorialTextBoxHandler.DisplaySurroundWithArrowStarCar)], tutorial.Frames);
        Assert.True(Profile.TutorialSeen);
        Assert.Equal(TutorialStages.None, Profile.CurrentTutorialStage);
        Assert.True(Monitors.RampMonitor.Node.ActiveSelf && Monitors.StackMonitor.Node.ActiveSelf);
        // With the stage back at None, another Init must find no guided step to run.
        Monitors.Init();
        Assert.False(Monitors.IsTutorialStep2 || Monitors.IsTutorialStep3);
    }
}
