/*
 * Runs the tutorial caption box alone in a small scene and checks which of its parts shows, how
 * opaque it is and where it sits as simulated time passes. The constructor registers and loads
 * that scene, and the builder hands the box out through a captured local. Each test then calls a
 * display method, steps frames through Seconds and reads the box's state. xUnit creates a new
 * instance per test case, so the box in the field is not carried over from one case to the next.
 */
using Script.GamePlay;
using Script.GamePlay.Tutorials;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Game.Tests.RunUI;

public class TutorialTextBoxTests : GameTest
{
    /// <summary>
    /// Has to match the time step behind Frames, or the durations below no longer mean seconds.
    /// </summary>
    private const int StepsPerSecond = 50;
    private readonly TutorialTextBoxHandler _box;

    public TutorialTextBoxTests()
    {
        TutorialTextBoxHandler? box = null;
        SceneManager.Register("TutorialOnly", scene => box = TutorialTextBoxBuilder.Add(scene, new TutorialTextBoxHandler()));
        SceneManager.Load("TutorialOnly");
        Frames(2);
        _box = box!;
    }

    /// <summary>
    /// Rounds instead of truncating, so a float product just under a whole number does not lose a
    /// frame: 3.9 s gives 195 frames.
    /// </summary>
    private static void Seconds(float seconds) => Frames((int)MathF.Round(seconds * StepsPerSecond));

    private float Alpha => _box.GetComponent<CanvasGroup>()!.Alpha;

    /// <summary>
    /// IsShowing is also true while a frame is up, so a caption is recognised by its active holder
    /// and the absence of the pedal frame. The ramp and star car frames are not looked at here.
    /// </summary>
    private bool CaptionShows => _box.IsShowing && _box.Holder.ActiveSelf && !_box.SurroundWithArrowPeddle.ActiveSelf;

    [Fact]
    public void The_pedal_frame_stays_until_a_caption_replaces_it_and_that_caption_hides_on_time()
    {
        // This tip brings up the pedal frame in place of the caption holder and ignores its
        // duration: 30 s later, well past the 4 s asked for, it is still fully opaque.
        _box.Display(TutorialTextEnum.GoGoGo, 4f);
        Seconds(30f);
        Assert.True(_box.IsShowing);
        Assert.True(_box.SurroundWithArrowPeddle.ActiveSelf);
        Assert.False(_box.Holder.ActiveSelf);
        Assert.Equal(1f, Alpha);

        _box.Display(TutorialTextEnum.KeepYourFootDown, 4f);
        Frames(1);
        Assert.True(CaptionShows);
        Assert.Equal("Keep your foot down, we need SPEED!", _box.TutorialText.Text);
        Seconds(3.9f);
        Assert.True(_box.IsShowing);
        // One frame and 3.9 s have passed since the call. The 0.1 s completes the 4 s, then come
        // the fade and a small margin for frame steps.
        Seconds(0.1f + TutorialTextBoxHandler.FadeSeconds + 0.05f);
        Assert.False(_box.IsShowing);
        Assert.Equal(0f, Alpha);
    }

    [Fact]
    public void A_second_caption_a_second_later_restarts_the_timer()
    {
        _box.Display(TutorialTextEnum.Welcome, 4f);
        Seconds(1f);
        _box.Display(TutorialTextEnum.SetYourRamp, 4f);
        // Now 4.9 s after the first caption but only 3.9 s into the second. Had the first 4 s
        // timer survived, the box would already be fading or gone.
        Seconds(3.9f);
        Assert.True(CaptionShows);
        Assert.Equal(1f, Alpha);
        Assert.Equal("Set your RAMP", _box.TutorialText.Text);
        Seconds(0.1f + TutorialTextBoxHandler.FadeSeconds + 0.05f);
        Assert.False(_box.IsShowing);
    }

    /// <summary>
    /// Each row holds the call, the frame it raises and how long that frame stays. The frame is
    /// given as a function because the box does not exist yet when the rows are built.
    /// </summary>
    public static TheoryData<Action<TutorialTextBoxHandler>, Func<TutorialTextBoxHandler, Node>, float> TimedFrames => new()
    {
        { b => b.DisplaySurroundWithArrow(), b => b.SurroundWithArrow, TutorialTextBoxHandler.RampFrameSeconds },
        { b => b.DisplaySurroundWithArrowStarCar(), b => b.SurroundWithArrowStarCar, TutorialTextBoxHandler.StarCarFrameSeconds },
    };

    [Theory]
    [MemberData(nameof(TimedFrames))]
    public void A_timed_frame_hides_itself_and_gives_the_caption_box_back(Action<TutorialTextBoxHandler> show, Func<TutorialTextBoxHandler, Node> frameOf, float seconds)
    {
        // A caption's pending hide must not take the frame down early.
        _box.Display(TutorialTextEnum.CheckYourStack, 0.5f);
        show(_box);
        var frame = frameOf(_box);
        Seconds(seconds - 0.1f);
        Assert.True(_box.IsShowing);
        Assert.True(frame.ActiveSelf);
        Assert.False(_box.Holder.ActiveSelf);
        Seconds(0.1f + TutorialTextBoxHandler.FadeSeconds + 0.05f);
        Assert.False(_box.IsShowing);
        Assert.False(frame.ActiveSelf);
        // The holder is active again inside the hidden box, so a later caption is not left without
        // its holder.
        Assert.True(_box.Holder.ActiveSelf);
    }

    [Fact]
    public void A_caption_at_the_bottom_goes_back_to_its_place_once_hidden_or_killed()
    {
        var start = _box.Holder.Rect().AnchoredPosition;
        _box.PositionAtBottom(TutorialTextEnum.AimAtTheTop, 3f);
        Assert.Equal(-TutorialTextBoxHandler.BottomY, _box.Holder.Rect().AnchoredPosition.Y);
        Seconds(3f + TutorialTextBoxHandler.FadeSeconds + 0.05f);
        Assert.False(_box.IsShowing);
        Assert.Equal(start, _box.Holder.Rect().AnchoredPosition);

        // The first round ended by its timer; this one is killed 1 s into its 3 s, so both ways of
        // hiding must restore the position.
        _box.PositionAtBottom(TutorialTextEnum.AimAtTheTop, 3f);
        Seconds(1f);
        _box.KillPopUp();
        Seconds(TutorialTextBoxHandler.FadeSeconds + 0.05f);
        Assert.False(_box.IsShowing);
        Assert.Equal(start, _box.Holder.Rect().AnchoredPosition);
    }

    [Fact]
    public void Killing_while_hidden_does_nothing()
    {
        _box.KillPopUp();
        Frames(1);
        Assert.False(_box.IsShowing);
        Assert.Equal(0f, Alpha);
        // A kill that started a fade on a hidden box would leave a tween running here.
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void Every_caption_is_a_term_of_the_localization_table()
    {
        foreach (var tip in Enum.GetValues<TutorialTextEnum>())
        {
            string copy = _box.GetTutorialCopy(tip);
            Assert.True(Localization.TryTranslate(copy, out _), copy);
        }
    }
}
