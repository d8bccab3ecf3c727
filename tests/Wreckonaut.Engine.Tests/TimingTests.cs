/*
 * Drives the engine frame by frame with chosen frame lengths and checks when fixed steps, tweens,
 * sequences, routines and delayed calls take effect. Frames and Runtime.Frame advance the static
 * Time, and the expected numbers follow from the 0.02 s fixed step. MakeOwner loads a scene first,
 * so that there is a live component to run things on. The later tests use small components that
 * log the step they run in, which makes the order within a frame visible and comparable across
 * frame rates.
 */
using System.Collections;
using System.Numerics;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests;

public class TimingTests : EngineTest
{
    private sealed class Owner : Component
    {
    }

    /// <summary>
    /// The scene callback fills in the owner before LoadScene returns, which is why the
    /// null-forgiving return holds.
    /// </summary>
    private static Owner MakeOwner()
    {
        Owner? owner = null;
        LoadScene("S", scene => owner = scene.Add(new Node("Owner")).AddComponent<Owner>());
        return owner!;
    }

    [Fact]
    public void Fixed_steps_follow_the_accumulator_and_time_scale()
    {
        MakeOwner();
        Frames(3, 0.03f);
        Assert.Equal(4, Time.FixedStepCount); // 0.09 s holds four 0.02 s steps
        Time.TimeScale = 0;
        Frames(5, 0.03f);
        Assert.Equal(4, Time.FixedStepCount);
        // Unscaled time and the frame count go on at time scale 0: 3 + 5 frames of 0.03 s make
        // 0.24 s.
        Assert.Equal(0.24f, Time.UnscaledElapsed, 4);
        Assert.Equal(8, Time.FrameCount);
    }

    [Fact]
    public void A_frame_told_it_has_had_enough_steps_takes_no_more_and_leaves_the_rest_to_the_next_frame()
    {
        MakeOwner();
        int asked = 0;
        // 0.1 s is worth five steps, but the callback returns true once two are done, so the frame
        // stops at 0.04 s.
        Runtime.Frame(0.1f, () => Time.FixedStepCount == 2);
        Assert.Equal(2, Time.FixedStepCount);
        Assert.Equal(0.04, Time.FixedElapsedDouble, 6);
        // A frame of zero length adds no time, so its three steps come wholly from the 0.06 s left
        // over; the callback is asked once for each.
        Runtime.Frame(0f, () => { asked++; return false; });
        Assert.Equal(5, Time.FixedStepCount);
        Assert.Equal(3, asked);
    }

    [Fact]
    public void A_fifth_of_a_second_fade_ends_on_its_tenth_frame_at_the_fixed_step()
    {
        MakeOwner();
        float alpha = 1f;
        bool done = false;
        // Linear over 0.2 s, each 0.02 s frame takes off 0.1: nine frames leave 0.1 and the tenth
        // ends the fade.
        Tween.To(() => alpha, a => alpha = a, 0f, 0.2f).SetEase(Ease.Linear).OnComplete(() => done = true);
        Frames(9);
        Assert.False(done);
        Assert.Equal(0.1f, alpha, 4);
        Frames(1);
        Assert.True(done);
        Assert.Equal(0f, alpha);
    }

    [Fact]
    public void Killed_tweens_stop_and_delayed_or_real_time_tweens_wait_their_turn()
    {
        MakeOwner();
        float a = 0, b = 0;
        var killed = Tween.To(() => a, v => a = v, 1f, 1f).SetId("fade");
        Tween.To(() => b, v => b = v, 1f, 0.1f).SetDelay(0.1f).SetUpdate(realTime: true).SetEase(Ease.Linear);
        Time.TimeScale = 0.5f;
        Frames(5);
        // Kill returns how many tweens it stopped, and just one of the two carries this id.
        Assert.Equal(1, Tweens.Kill("fade"));
        float frozen = a;
        Frames(5);
        Assert.Equal(frozen, a);
        Assert.False(killed.IsActive);
        // Ten frames are 0.2 s of real time but 0.1 s scaled, so a scaled tween would still be at
        // its start here.
        Assert.Equal(1f, b); // real time ignores the time scale: 0.1 s delay + 0.1 s
    }

    [Fact]
    public void Punches_return_exactly_to_the_start_value()
    {
        var owner = MakeOwner();
        // Start values other than scale 1 and rotation 0, so a punch that returned to the defaults
        // would be caught.
        owner.Node.LocalScale = new Vector2(2f, 2f);
        owner.Node.LocalRotation = 15f;
        owner.Node.PunchScale(new Vector2(0.5f, 0.5f), 0.3f, vibrato: 6);
        owner.Node.PunchRotation(20f, 0.5f);
        Frames(3);
        Assert.NotEqual(new Vector2(2f, 2f), owner.Node.LocalScale);
        // 43 frames make 0.86 s, past the end of both punches (0.3 s and 0.5 s); the comparison is
        // exact, with no tolerance.
        Frames(40);
        Assert.Equal(new Vector2(2f, 2f), owner.Node.LocalScale);
        Assert.Equal(15f, owner.Node.LocalRotation);
    }

    [Fact]
    public void Sequences_append_join_and_call_back_in_timeline_order()
    {
        MakeOwner();
        float x = 0, y = 0;
        var log = new List<string>();
        // Join starts y together with x at 0 s, and the next Append waits for the longer of the
        // two. So x rises until 0.1 s, y until 0.2 s, the callback runs at 0.2 s and x falls back
        // until 0.3 s.
        Tween.Sequence()
            .Append(Tween.To(() => x, v => x = v, 1f, 0.1f).SetEase(Ease.Linear))
            .Join(Tween.To(() => y, v => y = v, 2f, 0.2f).SetEase(Ease.Linear))
            .AppendCallback(() => log.Add($"after join x={x} y={y}"))
            .Append(Tween.To(() => x, v => x = v, 0f, 0.1f).OnComplete(() => log.Add("back")));
        Frames(5);
        Assert.Equal(1f, x);
        // At 0.1 s y is halfway through its 0.2 s, so 1 of 2.
        Assert.Equal(1f, y, 4);
        Frames(5);
        Assert.Equal(new[] { "after join x=1 y=2" }, log);
        Frames(5);
        Assert.Equal(new[] { "after join x=1 y=2", "back" }, log);
        Assert.Equal(0f, x);
    }

    [Fact]
    public void Routines_wait_scaled_and_real_seconds_and_stop_with_their_owner()
    {
        var owner = MakeOwner();
        var marks = new List<int>();
        IEnumerator Body()
        {
            marks.Add(Time.FrameCount);
            yield return Wait.Seconds(0.1f);
            marks.Add(Time.FrameCount);
            yield return Wait.RealSeconds(0.1f);
            marks.Add(Time.FrameCount);
            yield return null;
            marks.Add(Time.FrameCount);
        }
        owner.StartRoutine(Body());
        Assert.Equal(new[] { 0 }, marks); // ran at once up to its first wait
        Time.TimeScale = 0.5f;
        Frames(30);
        // 0.1 scaled seconds at half speed end in frame 9 (the tenth); the real wait five frames later; then one more.
        Assert.Equal(new[] { 0, 9, 14, 15 }, marks);

        marks.Clear();
        // Has no end of its own; it stops when its owner is made inactive.
        IEnumerator Forever() { while (true) { marks.Add(Time.FrameCount); yield return null; } }
        owner.StartRoutine(Forever());
        Frames(2);
        owner.Node.SetActive(false);
        Frames(2);
        owner.Node.SetActive(true);
        Frames(2);
        // One mark at once on starting and one in each of the two frames before the owner went
        // inactive. Making it active again does not resume the routine.
        Assert.Equal(3, marks.Count);
        Assert.Equal(0, Routines.Count);
    }

    [Fact]
    public void Delayed_calls_and_nested_routines_run_in_order()
    {
        var owner = MakeOwner();
        var log = new List<string>();
        IEnumerator Inner() { log.Add("inner"); yield return Wait.Seconds(0.04f); log.Add("inner done"); }
        // Yielding another enumerator runs it to its end first, so "outer done" cannot come before
        // "inner done".
        IEnumerator Outer() { yield return Inner(); log.Add("outer done"); }
        owner.StartRoutine(Outer());
        owner.Invoke(() => log.Add("invoked"), 0.1f);
        Frames(10);
        Assert.Equal(new[] { "inner", "inner done", "outer done", "invoked" }, log);
    }

    /// <summary>Starts timed waits from a Start, from inside a step and from an Update, and notes the step each one ends at.</summary>
    private sealed class StepTimer : Component
    {
        public readonly List<string> Log = new();
        /// <summary>
        /// Stays -1 until the Update wait has been started, then holds the step count at which it
        /// began.
        /// </summary>
        private int _updateBegan = -1;

        protected override void Start()
        {
            Invoke(() => Note("from Start"), 0.1f);
            StartRoutine(EveryStep());
        }

        protected override void FixedUpdate()
        {
            // Begins inside step 3 and lasts 0.1 s, five steps, so it ends after step 8.
            if (Time.FixedStepCount == 3) StartRoutine(After(0.1f, () => Note("from step 3")));
        }

        protected override void Update()
        {
            // Starts its wait once, at the first Update after step 10 or later. Which step that is
            // depends on the frame rate, so the log gives the distance from it.
            if (_updateBegan >= 0 || Time.FixedStepCount < 10) return;
            _updateBegan = Time.FixedStepCount;
            StartRoutine(After(0.1f, () => Log.Add($"from an Update, {Time.FixedStepCount - _updateBegan} steps on, in a step: {Time.InFixedStep}")));
        }

        private IEnumerator EveryStep()
        {
            while (true)
            {
                yield return Wait.FixedStep;
                // Step 8 is also where the wait begun in step 3 ends, so the log shows which of
                // the two is served first.
                if (Time.FixedStepCount == 8) Log.Add("step 8 is over");
            }
        }

        private static IEnumerator After(float seconds, Action then)
        {
            yield return Wait.Seconds(seconds);
            then();
        }

        private void Note(string what) => Log.Add($"{what}: after step {Time.FixedStepCount}, in a step: {Time.InFixedStep}");
    }

    /// <summary>
    /// Frame lengths in seconds, used in turn and repeated. They cover frames shorter than a step,
    /// which may hold none, and frames of 0.05 s, which hold two or three.
    /// </summary>
    public static TheoryData<string, float[]> FrameRates => new()
    {
        { "one step a frame", [Step] },
        { "60 Hz", [1f / 60f] },
        { "144 Hz and 30 Hz in turn", [1f / 144f, 1f / 30f] },
        { "20 Hz", [0.05f] },
    };

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Scaled_waits_end_right_after_the_same_physics_step_at_any_frame_rate(string name, float[] frames)
    {
        StepTimer? timer = null;
        LoadScene("S", scene => timer = scene.Add(new Node("Timer")).AddComponent<StepTimer>());
        // 30 steps leave ample room: the last wait starts soon after step 10 and takes five more.
        for (int frame = 0; Time.FixedStepCount < 30; frame++) Runtime.Frame(frames[frame % frames.Length]);
        // A Start comes before its frame's steps and counts from the next one; a routine waiting for
        // the step hears of it before the timed waits that end there.
        Assert.True(new[]
        {
            "from Start: after step 6, in a step: True",
            "step 8 is over",
            "from step 3: after step 8, in a step: True",
            "from an Update, 5 steps on, in a step: True",
        }.SequenceEqual(timer!.Log), $"{name}: {string.Join(" | ", timer.Log)}");
    }

    private sealed class StepLog : Component
    {
        public readonly List<string> Log = new();
        protected override void Start() => Log.Add($"start after step {Time.FixedStepCount}");
        protected override void FixedUpdate() => Log.Add($"step {Time.FixedStepCount}");
    }

    /// <summary>
    /// Adds a StepLog from inside step 3, so the new component's Start falls due while the frame
    /// may still have steps to run.
    /// </summary>
    private sealed class MakesOneInStep3 : Component
    {
        public StepLog? Made;

        protected override void FixedUpdate()
        {
            if (Time.FixedStepCount == 3) Made = Node.AddChild(new Node("Made")).AddComponent<StepLog>();
        }
    }

    /// <summary>
    /// With one step a frame the Start could wait for the next frame; with 0.3 s it must run
    /// between steps 3 and 4 of the same frame.
    /// </summary>
    [Theory]
    [InlineData(Step)]
    [InlineData(0.3f)]
    public void A_component_made_in_a_step_starts_before_the_next_one_however_many_a_frame_holds(float frame)
    {
        MakesOneInStep3? maker = null;
        LoadScene("S", scene => maker = scene.Add(new Node("Maker")).AddComponent<MakesOneInStep3>());
        while (Time.FixedStepCount < 5) Runtime.Frame(frame);
        // A long frame runs on past step 5 before the loop checks again, so only the first three
        // entries are compared.
        Assert.Equal(new[] { "start after step 3", "step 4", "step 5" }, maker!.Made!.Log.Take(3));
    }
}
