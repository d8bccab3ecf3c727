using System.Diagnostics;
using Script.Base;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;

namespace Script.GamePlay.Controller.Scripted;

/// <summary>
/// The level played again in the scene the last scripted run left up, as a player retries: the
/// results card's try-again after a finished run, the run's own reset after a failed one. The ramp
/// takes the options' sliders; the level, car and ramp type stay the scene's.
/// </summary>
public static class RunRetry
{
    private const int ResetFrameLimit = 500;

    /// <summary>Resets the run for another attempt and hands it back once the scene is ready for a start (before anyone presses it).</summary>
    /// <exception cref="InvalidOperationException">No scripted run is up, or the reset never came.</exception>
    public static GameController Reset(RunOptions options)
    {
        var run = GameController.Instance ?? throw new InvalidOperationException("No run is up to retry");
        var profile = DataManager.Data!;
        if (options.Sliders is { Length: 3 } sliders)
            (profile.HydraulicSlider1, profile.HydraulicSlider2, profile.HydraulicSlider3) = (sliders[0], sliders[1], sliders[2]);
        if (options.Nitro && profile.NumberOfNitros < 1) profile.NumberOfNitros = 1;
        if (options.Tnt && profile.NumberOfTNTs < 1) profile.NumberOfTNTs = 1;
        foreach (var driver in run.Node.Scene!.Roots.Where(n => n.Name == nameof(ScriptedDriver)).ToList()) Runtime.DestroyImmediate(driver);

        bool reset = false;
        void OnReset() => reset = true;
        run.OnResetLevel += OnReset;
        try
        {
            // A failed run resets itself a moment later; a finished one waits on its card.
            if (run.LevelCompleteDisplayHandler is LevelCompleteDisplayHandler card && run.levelCompleteShown) card.OnRestartPressed();
            for (int i = 0; i < ResetFrameLimit && !(reset && run.Player.CurrentMode == Vehicle.Mode.Waiting); i++) Runtime.Frame(Time.FixedDeltaTime);
            // The stack is counted again and the scene uncovered at the end of the frame that brought the player back.
            Runtime.Frame(Time.FixedDeltaTime);
            Runtime.Frame(Time.FixedDeltaTime);
        }
        finally
        {
            run.OnResetLevel -= OnReset;
        }
        if (!reset) throw new InvalidOperationException("The run did not reset for a retry");
        // The ramp's own sliders take the values and shape it as a freshly loaded scene does (the
        // profile's alone would leave the ramp as the last attempt had it).
        if (options.Sliders is { Length: 3 } ramp)
        {
            var ui = run._rampUIHandler;
            ui.HydraulicSlider1?.SetValueWithoutNotify(ramp[0]);
            ui.HydraulicSlider2?.SetValueWithoutNotify(ramp[1]);
            ui.HydraulicSlider3?.SetValueWithoutNotify(ramp[2]);
            ui.InternalSliderCall();
        }
        return run;
    }

    /// <summary>
    /// Plays the attempt <see cref="Reset"/> got ready, with a fresh scripted player, and reports it;
    /// each frame is one physics step long, or as long as <paramref name="frameSeconds"/> says in turn.
    /// </summary>
    public static RunReport Play(GameController run, RunOptions options, Func<float>? frameSeconds = null)
    {
        var profile = DataManager.Data!;
        var clock = Stopwatch.StartNew();
        double started = Time.ElapsedDouble;
        var driver = run.Node.Scene!.Add(new Node(nameof(ScriptedDriver)))
            .AddComponent(new ScriptedDriver { Options = options, Run = run, GroundHolder = run._scroller.GroundHolder! });
        using var watch = new RunWatch(run);
        while (watch.Outcome == null && Time.ElapsedDouble - started < options.TimeLimitSeconds) Runtime.Frame(frameSeconds?.Invoke() ?? Time.FixedDeltaTime);
        return watch.Report(options, profile, driver, Time.ElapsedDouble - started, clock.Elapsed.TotalSeconds);
    }
}
