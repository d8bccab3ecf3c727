/*
 * Drives the run's start, pedal, nitro and TNT controls by click, pointer and key, and checks the
 * commands, labels, tips and stocks that result. A test brings a run up first, through OnTheLine
 * or with its own Boot and LoadRun, then acts and lets frames or seconds pass before it asserts.
 * Those waits matter because fades, delays and stock changes happen as frames run, not inside the
 * call that starts them. Commands reach the assertions through one list, which fills only after
 * RecordCommands has subscribed.
 */
using Script.Scenes;
using Script.Base;
using Script.GamePlay;
using Script.GamePlay.Controller;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Game.Tests.RunUI;

/// <summary>
/// Each test gets its own instance from xUnit, so the recorded commands start empty every time.
/// </summary>
public class HudControlsTests : RunUITest
{
    private readonly List<string> _executed = new();

    /// <summary>
    /// Subscribes from the moment of the call, so where a test calls it decides what the list
    /// holds: called after the start click, it leaves StartCommand out. A pedal command is logged
    /// with its state, as in "Pedal True"; the others by type name alone.
    /// </summary>
    private void RecordCommands() => Commands.OnExecuteCommand += c => _executed.Add(c switch
    {
        PedalCommand p => "Pedal " + p.IsDown,
        _ => c.GetType().Name,
    });

    [Fact]
    public void Holding_the_pedal_raises_one_change_and_letting_go_one_more()
    {
        var tutorial = new TutorialRecorder();
        OnTheLine(parts: new RunParts { TutorialTextBoxHandler = tutorial });
        Hud.StartButton!.Click();
        // Lets the pedal's pop finish, with a tenth of a second to spare, before its rectangle is
        // read and pressed.
        Seconds(Pedal.PopSeconds + 0.1f);
        var pedal = Hud.Pedal!;
        var changes = new List<bool>();
        pedal.OnIsDownChange += changes.Add;
        RecordCommands();

        var rect = pedal.Node.Rect();
        Pointer(rect, true);
        // Twenty frames of holding must still leave a single entry: the event marks a change of
        // state, not each frame the pedal is down.
        Frames(20);
        Assert.Equal([true], changes);
        Pointer(rect, false);
        Seconds(Pedal.FadeSeconds + 0.05f);
        Assert.Equal([true, false], changes);
        Assert.Equal(["Pedal True", "Pedal False"], _executed);
        Assert.Equal(0.8f, ((Image)pedal.GetComponent<Image>()!).Alpha, 3);

        // The pedal key and the pointer hold it together: it comes up when both have let go.
        Key(Engine.Key.Space, true);
        Pointer(rect, true);
        Pointer(rect, false);
        // The pointer has come and gone while the key is still held, so a pedal that followed only
        // the latest release would already be up here.
        Assert.True(pedal.IsDown);
        Key(Engine.Key.Space, false);
        Assert.Equal([true, false, true, false], changes);

        // On the first tutorial level the first press shows the tip; the second press of the game is a step of its own.
        Assert.Equal([(TutorialTextEnum.KeepYourFootDown, Pedal.TipSeconds)], tutorial.Shown.Select(s => (s.Tip, s.Duration)));
        Assert.Equal(["ftue_gasclick", "ftue_gasclick2"], Analytics.Sent.Where(e => e.StartsWith("ftue_gas")));
    }

    [Fact]
    public void The_first_tutorials_opening_starts_the_run_and_points_at_the_pedal_a_little_later()
    {
        var tutorial = new TutorialRecorder();
        OnTheLine(parts: new RunParts { TutorialTextBoxHandler = tutorial });
        RecordCommands();
        // Taken before the opening completes, so that the tip's recorded time minus this is the
        // delay itself.
        double start = Time.ElapsedDouble;

        Hud.Tutorial1Part1Complete();
        Frames(1);
        Assert.Equal([nameof(StartCommand)], _executed);
        Seconds(HUD.GoGoGoDelaySeconds + 0.1f);

        var (tip, duration, at) = Assert.Single(tutorial.Shown);
        Assert.Equal((TutorialTextEnum.GoGoGo, HUD.GoGoGoSeconds), (tip, duration));
        // The tip can only appear on a frame, hence the 0.05 s of slack above the delay and none
        // below it.
        Assert.InRange(at - start, HUD.GoGoGoDelaySeconds, HUD.GoGoGoDelaySeconds + 0.05);
    }

    [Fact]
    public void Nitro_with_three_in_stock_shows_x2_at_once_and_the_stock_drops_at_the_next_physics_step()
    {
        OnTheLine();
        Profile.NumberOfNitros = 3;
        Started();
        var nitro = Hud.NitroButton!;
        Assert.True(UIQuery.IsClickable(nitro));
        Assert.Equal("x3", Hud.nitroRemaining!.Text);

        nitro.Click();
        Assert.Equal("x2", Hud.nitroRemaining.Text);
        // No frame has run since the click, so the profile still holds 3 while the label already
        // reads x2. Code that needs the true stock can't take it from the label.
        Assert.Equal(3, Profile.NumberOfNitros);
        Assert.False(nitro.Interactable);
        Assert.Same(Hud.InactiveNitro, ((Image)nitro.TargetGraphic!).Picture);

        Frames(1);
        Assert.Equal(2, Profile.NumberOfNitros);
    }

    /// <summary>
    /// Three stages are tried: before the start, after it with nothing to use, and with the pedal
    /// showing. Nitro stock is zero and the TNT has stock but no ramp yet, so neither key may issue
    /// a command.
    /// </summary>
    [Fact]
    public void Keys_press_a_control_only_while_it_is_shown()
    {
        OnTheLine();
        Profile.NumberOfNitros = 0;
        Profile.NumberOfTNTs = 2;
        RecordCommands();
        Key(Engine.Key.Space, true);
        Key(Engine.Key.Space, false);
        Tap(Engine.Key.T);
        Assert.Empty(_executed);

        Tap(Engine.Key.Enter);
        // The second Enter finds the start already pressed; the list below must hold one
        // StartCommand, not two.
        Tap(Engine.Key.Enter);
        Seconds(1f);
        Tap(Engine.Key.N);
        Tap(Engine.Key.T);
        Assert.Equal([nameof(StartCommand)], _executed);

        Key(Engine.Key.Space, true);
        Frames(1);
        Assert.Equal([nameof(StartCommand), "Pedal True"], _executed);
    }

    [Fact]
    public void A_TNT_pressed_on_the_ramp_stays_away_however_often_the_ramp_asks_for_it()
    {
        OnTheLine();
        Profile.NumberOfTNTs = 2;
        Started();
        var tnt = Hud.TNTButton!;
        // Stock alone doesn't show the TNT button after the start; it takes the ramp call below.
        Assert.False(tnt.Node.ActiveSelf);

        Hud.OnPlayerHitRamp();
        Frames(1);
        Assert.True(UIQuery.IsClickable(tnt));
        Assert.Equal("x2", Hud.tntRemaining!.Text);
        tnt.Click();
        // The ramp asks twice more after the click, with a frame between. The button must stay
        // hidden and the stock must go from 2 to 1 just once.
        Hud.OnPlayerHitRamp();
        Frames(1);
        Hud.OnPlayerHitRamp();

        Assert.False(tnt.Node.ActiveSelf);
        Assert.Equal(1, Profile.NumberOfTNTs);
        Assert.True(Profile.TutorialData.TNTIsUsed);
    }

    /// <summary>
    /// Level1 waits on the camera and Level2 on the monitors. Level1 unseen with a camera hides the
    /// button, but without one nothing could end the wait, so it shows; a tutorial already seen
    /// shows it too.
    /// </summary>
    [Theory]
    [InlineData(TutorialStages.Level1, false, false, false, true)]
    [InlineData(TutorialStages.Level1, false, true, false, false)]
    [InlineData(TutorialStages.Level1, true, true, true, true)]
    [InlineData(TutorialStages.Level2, false, false, false, true)]
    [InlineData(TutorialStages.Level2, false, false, true, false)]
    public void The_start_button_waits_for_a_tutorial_only_when_the_part_that_ends_the_wait_is_there(
        TutorialStages stage, bool tutorialSeen, bool camera, bool monitors, bool shown)
    {
        // Boots by hand instead of calling OnTheLine, because the stage and the seen flag must be
        // in the profile before the run is built.
        Boot();
        Profile.CurrentTutorialStage = stage;
        Profile.TutorialSeen = tutorialSeen;
        var parts = new RunParts();
        parts = parts with { CameraHandler = camera ? PresentPart.Of<ICameraHandler>() : new NoCameraDirector() };
        parts = parts with { PiPHandler = monitors ? PresentPart.Of<IPiPHandler>() : new NoPiP() };
        LoadRun(parts);
        Seconds(3f);

        Assert.Equal(shown, UIQuery.FindClickable("HUD/StartButton") != null);
        // Of the rows above only the last gets here, with monitors present and the tutorial
        // unseen.
        if (monitors && !tutorialSeen) Assert.True(Profile.TutorialSeen2);
    }
}
