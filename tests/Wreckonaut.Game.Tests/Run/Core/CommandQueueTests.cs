/*
 * Checks when the player's commands take effect: a request only waits, and it runs on a physics
 * step that follows it. Each test starts a run, calls Watch to log each executed command with the
 * world's step count, then advances frame by frame and compares the log.
 */
using Script.GamePlay.Controller;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Core;

public class CommandQueueTests : RunTest
{
    private readonly List<string> _executed = new();

    /// <summary>
    /// The step count is read inside the event, so an entry shows when a command ran, not when it
    /// was requested.
    /// </summary>
    private void Watch() => Commands.OnExecuteCommand += command => _executed.Add($"{Describe(command)} at step {Physics.World.StepCount}");

    private static string Describe(IPlayerCommand command) => command switch
    {
        PedalCommand pedal => pedal.IsDown ? "pedal down" : "pedal up",
        StartCommand => "start",
        _ => command.GetType().Name,
    };

    [Fact]
    public void Commands_are_applied_at_the_next_physics_step_after_the_physics_advances_in_the_order_issued()
    {
        StartRun();
        Watch();
        int step = Physics.World.StepCount;
        Commands.SetPedalDown(true);
        Commands.StartPress();
        Commands.SetPedalDown(false);
        Assert.Empty(_executed);

        Frames(1);
        // A press and a release queued together both run, in one step, and neither cancels the
        // other.
        Assert.Equal(new[] { $"pedal down at step {step + 1}", $"start at step {step + 1}", $"pedal up at step {step + 1}" }, _executed);
    }

    /// <summary>Presses the pedal from inside a physics step, after the run controller has applied the queue.</summary>
    private sealed class LatePresser : Component
    {
        public PlayerController? Commands;
        public int PressedAtStep = -1;

        protected override void FixedUpdate()
        {
            // The -1 start value lets the press through once; later steps return here.
            if (Commands == null || PressedAtStep >= 0) return;
            PressedAtStep = Physics.World.StepCount;
            Commands.SetPedalDown(true);
        }
    }

    [Fact]
    public void A_pedal_press_made_during_a_step_acts_on_the_next_one()
    {
        StartRun();
        Watch();
        var presser = Controller.Node.Scene!.Add(new Node("Presser")).AddComponent(new LatePresser { Commands = Commands });

        Frames(1);
        // The press came after this step's queue was applied, so it has to wait for the second
        // frame.
        Assert.Empty(_executed);
        Frames(1);
        Assert.Equal(new[] { $"pedal down at step {presser.PressedAtStep + 1}" }, _executed);
    }
}
