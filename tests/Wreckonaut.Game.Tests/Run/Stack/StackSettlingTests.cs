/*
 * Checks when a stack is declared settled after its first junker wakes. Build makes the bodies and
 * the handler, calls Init once they exist, and notes the time of each OnDestructionFinished in
 * _finished. A test then wakes a junker, since that starts the clock, and runs for 8 s, past the
 * latest expected end at 6 s.
 */
using System.Numerics;
using Script.GamePlay;
using Script.GamePlay.Level;
using Script.GamePlay.Stack;
using Script.GamePlay.Stack.Definitions;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Stack;

/// <summary>
/// The settling test on a stack of twenty bodies: two junkers (car and door each) falling through the
/// empty air, so never asleep, and sixteen still boxes, some of them kept awake.
/// </summary>
public class StackSettlingTests : GameTest
{
    private const int Boxes = 16;

    private StackCarHandler _handler = null!;
    private readonly List<Junker> _junkers = new();
    private readonly List<Body> _boxes = new();
    private readonly List<double> _finished = new();

    private void Build(int keptAwake)
    {
        Templates.Register("Car", () => JunkerFactory.Build(JunkerDefinitions.StackCar1));
        SceneManager.Register("Settling", scene =>
        {
            var holder = scene.Add("StackHolder");
            // Far apart, so neither wakes the other.
            for (int i = 0; i < 2; i++)
            {
                var junker = Templates.Instantiate("Car", holder);
                junker.LocalPosition = new Vector2(-100f * i, 0f);
                _junkers.Add(junker.GetComponent<Junker>()!);
                _junkers[^1].Run = new NoRun();
            }
            for (int i = 0; i < Boxes; i++)
            {
                var box = holder.AddChild(new Node($"Box{i}") { LocalPosition = new Vector2(10f + 2f * i, 0f) });
                // Without gravity a box is still from the start, so SleepingAllowed decides
                // whether it can fall asleep; the first keptAwake boxes are barred from it.
                _boxes.Add(box.AddComponent(new Body { GravityScale = 0f, SleepingAllowed = i >= keptAwake }));
                box.AddComponent(new BoxCollider());
            }
            var vehicles = holder.AddComponent(new VehiclePlotter { GroundHolder = holder, Run = new NoRun() });
            var plotter = scene.Add("Level").AddComponent(new LevelPlotter { VehiclePlotter = vehicles });
            _handler = scene.Add("Handler").AddComponent(new StackCarHandler { StackHolder = holder, LevelPlotter = plotter, SFXHandler = new SilentSFX() });
        });
        SceneManager.Load("Settling");
        Frames(1);
        _handler.Init();
        StackCarHandler.OnDestructionFinished += () => _finished.Add(Time.ElapsedDouble);
    }

    /// <summary>
    /// Of the 20 bodies, four belong to the falling junkers. With no box kept awake 16 sleep, 80%,
    /// and the stack is settled at 3 s. With two kept awake it is 14, exactly 70%, which is not
    /// over the mark: letting them sleep from 4 s gives 5 s, and otherwise the end comes at 6 s,
    /// even with no box asleep.
    /// </summary>
    [Theory]
    [InlineData(0, null, 3.0)]
    [InlineData(2, 4f, 5.0)]
    [InlineData(2, null, 6.0)]
    [InlineData(Boxes, null, 6.0)]
    public void The_wreck_has_settled_at_the_first_test_with_over_70_percent_asleep_or_at_the_third(int keptAwake, float? sleepFrom, double settledAt)
    {
        Build(keptAwake);
        _junkers[0].Wake();
        double woken = Time.ElapsedDouble;

        for (int i = 0; i < 8 / Step; i++)
        {
            if (sleepFrom is { } t && Time.ElapsedDouble - woken >= t) foreach (var box in _boxes) box.SleepingAllowed = true;
            // A second junker waking later starts nothing new.
            if (i == 50) _junkers[1].Wake();
            Frames(1);
        }

        // Time counts from the first waking: had the second junker, 1 s later, restarted it, the
        // first case would give 4, not 3. One decimal place is compared.
        Assert.Equal(settledAt, Assert.Single(_finished) - woken, 1);
        Assert.Single(LogLines.Lines, l => l.Message == StackCarHandler.SettledLog);
    }

    [Fact]
    public void A_new_stack_calls_off_the_last_one_s_tests_and_is_tracked_from_its_own_first_waking()
    {
        Build(keptAwake: 0);
        _junkers[0].Wake();
        Frames(50);

        // Init comes 1 s after the waking, before the earliest end at 3 s, so a test left over
        // from the old stack would show in _finished during the next 8 s.
        _handler.Init();
        Frames((int)(8 / Step));
        Assert.Empty(_finished);

        _junkers[1].Wake();
        Frames((int)(8 / Step));
        Assert.Single(_finished);
    }
}
