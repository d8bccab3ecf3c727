/*
 * Turns the run controller's events and state into one RunReport. The constructor subscribes to
 * the failure and result events, so a watch must exist before the frames it is to observe; the run
 * loop then polls Outcome until it is non-null or time is up. Report joins the flight copied at
 * the first event with values read from the controller, profile and driver when it is called.
 * Dispose ends the subscriptions.
 */
using Script.Base;
using Script.GamePlay.Bonus;
using Script.GamePlay.Controller.Replays;
using Script.GamePlay.Vehicle;

namespace Script.GamePlay.Controller.Scripted;

/// <summary>
/// Watches the run controller for the end of the first attempt and puts the report together. The
/// flight is reported as it stood when the run ended (its result counted, or its failure), not at
/// the end of that frame, which may hold more physics steps at a low frame rate.
/// </summary>
internal sealed class RunWatch : IDisposable
{
    private readonly GameController _controller;
    private RunFailure _failure;
    /// <summary>
    /// Null until the first failure or result event.
    /// </summary>
    private Flight? _atTheEnd;

    private sealed record Flight(int Rotations, float HighestHeight, float Distance, float DrivingDistance, bool TouchedTheGround)
    {
        public static Flight Of(Player player) =>
            new(player.FinalRotations, player.HighestHeight, player.FlightDistance, player.DrivingDistance, player.TouchedTheGround);
    }

    public RunWatch(GameController controller)
    {
        _controller = controller;
        _controller.OnFailedRun += OnFailed;
        _controller.OnCalculateGameResult += OnEnded;
    }

    public RunOutcome? Outcome
    {
        // Failure is tested first, so a failed run stays failed whatever the card shows.
        // Completion needs the card as well as a launch or an end-wall hit; null means still
        // running, which Report turns into Unfinished.
        get
        {
            if (_failure != RunFailure.None) return RunOutcome.Failed;
            bool launched = _controller.Player.CurrentMode == Mode.LeavingRamp || _controller.HitEnd;
            return launched && _controller.levelCompleteShown ? RunOutcome.Complete : null;
        }
    }

    private void OnFailed()
    {
        _failure = _controller.Player.Failure;
        OnEnded();
    }

    /// <summary>
    /// The ??= keeps the first copy if a second event follows.
    /// </summary>
    private void OnEnded() => _atTheEnd ??= Flight.Of(_controller.Player);

    public RunReport Report(RunOptions options, DataManager profile, ScriptedDriver driver, double simulated, double wall)
    {
        var outcome = Outcome ?? RunOutcome.Unfinished;
        var player = _controller.Player;
        GameResult? result = _controller.GameResult;
        // With neither event, as when time runs out mid-flight, the player's current values serve.
        var flight = _atTheEnd ?? Flight.Of(player);
        return new RunReport
        {
            Options = options,
            RampType = profile.Ramp,
            Sliders = [profile.HydraulicSlider1, profile.HydraulicSlider2, profile.HydraulicSlider3],
            Outcome = outcome,
            Failure = _failure,
            Launch = player.LastLaunch,
            Result = result,
            Stars = result != null && _controller.Award is { } award ? award.StarCount : 0,
            HitEndWall = _controller.HitEnd,
            LaunchSpeed = driver.LaunchSpeed,
            Rotations = flight.Rotations,
            HighestHeight = flight.HighestHeight,
            FlightDistance = flight.Distance,
            DrivingDistance = flight.DrivingDistance,
            TouchedTheGround = flight.TouchedTheGround,
            FirstContact = driver.FirstContact,
            FirstContactTag = driver.FirstContactTag,
            Bonuses = result != null ? BonusChecks.Earned(profile.BonusScores).Select(b => new EndOfRunBonusChecks.Earned(b.Name, b.Amount)).ToList() : [],
            Replay = Replay.Of(_controller, profile, new ReplayScript(options.Start, options.Nitro, options.Tnt)),
            SimulatedSeconds = simulated,
            WallSeconds = wall,
        };
    }

    public void Dispose()
    {
        // RunRetry plays again on the same controller, which would otherwise keep calling this
        // watch.
        _controller.OnFailedRun -= OnFailed;
        _controller.OnCalculateGameResult -= OnEnded;
    }
}
