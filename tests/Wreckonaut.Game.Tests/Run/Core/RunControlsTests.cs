/*
 * Drives a run through injected key states and checks which commands come out. Begin adds the
 * input system, starts the run, sets the stock of nitros and TNTs and logs each executed command.
 * Tap and Hold then change the keys, and frames must pass before a change can show in the log. The
 * tests cover keys ignored at the wrong stage, rebinding, limited stock and the keys on the
 * results screen.
 */
using Script.GamePlay.Controller;
using Script.GamePlay.Vehicle;
using Script.Settings;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Core;

public class RunControlsTests : RunTest
{
    private readonly List<string> _commands = new();

    private void Begin(int nitros = 1, int tnts = 1)
    {
        Runtime.AddSystem(new InputSystem());
        StartRun(withParts: false);
        Profile.NumberOfNitros = nitros;
        Profile.NumberOfTNTs = tnts;
        Commands.OnExecuteCommand += command => _commands.Add(command switch
        {
            PedalCommand pedal => pedal.IsDown ? "pedal down" : "pedal up",
            _ => command.GetType().Name,
        });
    }

    /// <summary>
    /// Down for one frame and up for one, so that two taps in a row count as two presses.
    /// </summary>
    private static void Tap(Key key)
    {
        Input.Injected.Keys[(int)key] = true;
        Frames(1);
        Input.Injected.Keys[(int)key] = false;
        Frames(1);
    }

    /// <summary>
    /// No frame runs here, so the caller must advance the run before the key has an effect.
    /// </summary>
    private static void Hold(Key key, bool down) => Input.Injected.Keys[(int)key] = down;

    [Fact]
    public void Keys_queue_the_start_the_pedal_and_one_nitro_only_when_the_run_allows_them()
    {
        Begin();
        Tap(Key.N);
        Hold(Key.Space, true);
        Frames(2);
        // Neither nitro nor pedal is accepted before the start, even with Space held down.
        Assert.Empty(_commands);

        // Space is still held from before, so the pedal goes down after the start without a new
        // press.
        Tap(Key.Enter);
        Frames(2);
        Tap(Key.Enter);
        Tap(Key.N);
        Tap(Key.N);
        Hold(Key.Space, false);
        Frames(2);
        // The second Enter and the second N leave no entry: the run has started and the only nitro
        // is spent.
        Assert.Equal(new[] { "StartCommand", "pedal down", "NitroCommand", "pedal up" }, _commands);
        Assert.Equal(0, Profile.NumberOfNitros);
    }

    [Fact]
    public void A_rebound_start_key_starts_the_run_and_the_old_one_no_longer_does()
    {
        Begin();
        KeyBindings.Bind(RunAction.Start, Key.S);
        Tap(Key.Enter);
        Assert.Empty(_commands);
        Tap(Key.S);
        Assert.Equal(["StartCommand"], _commands);
    }

    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(1, true, 1)]
    [InlineData(0, true, 0)]
    public void TNT_goes_off_from_the_ramp_onwards_while_the_player_has_one(int tnts, bool onRamp, int fired)
    {
        Begin(tnts: tnts);
        Tap(Key.Enter);
        Seconds(Player.CountSeconds + 0.1f);
        // This tap comes before the ramp and must not fire. With one TNT and the ramp reached,
        // only the first of the two later taps does.
        Tap(Key.T);
        if (onRamp) Controller.PlayerOnRamp();
        Tap(Key.T);
        Tap(Key.T);
        Assert.Equal(fired, _commands.Count(c => c == "TNTCommand"));
    }

    [Fact]
    public void The_pedal_lets_go_at_the_launch_and_the_results_buttons_answer_the_keys()
    {
        Begin();
        Profile.TutorialSeen = true;
        Tap(Key.Enter);
        Hold(Key.Up, true);
        Seconds(Player.CountSeconds + 0.1f);
        Controller.PlayerLaunchedOffRamp();
        Frames(2);
        // The pedal up comes from the launch itself, as the Up key is still held.
        Assert.Equal(new[] { "StartCommand", "pedal down", "pedal up" }, _commands);

        // The results take the keys: Next has the focus, Left moves it to Try again, Enter presses it.
        Controller.DestructionComplete();
        Hold(Key.Up, false);
        Seconds(0.5f);
        int resets = 0;
        Controller.OnResetLevel += () => resets++;
        Tap(Key.Left);
        Tap(Key.Enter);
        // The reset shows that Enter pressed Try again and not Next, which had the focus at first.
        Assert.Equal(1, resets);
    }
}
