using Script.Base;
using Script.GamePlay.Bonus;
using Script.GamePlay.Controller.Replays;
using Script.GamePlay.Vehicle;

namespace Script.GamePlay.Controller.Scripted;

/// <summary>Watches the run controller for the end of the first attempt and puts the report together.</summary>
internal sealed class RunWatch : IDisposable
{
    private readonly GameController _controller;
    private RunFailure _failure;

    public RunWatch(GameController controller)
    {
        _controller = controller;
        _controller.OnFailedRun += OnFailed;
    }

    public RunOutcome? Outcome
    {
        get
        {
            if (_failure != RunFailure.None) return RunOutcome.Failed;
            bool launched = _controller.Player.CurrentMode == Mode.LeavingRamp || _controller.HitEnd;
            return launched && _controller.levelCompleteShown ? RunOutcome.Complete : null;
        }
    }

    private void OnFailed() => _failure = _controller.Player.Failure;

    public RunReport Report(RunOptions options, DataManager profile, ScriptedDriver driver, double simulated, double wall)
    {
        var outcome = Outcome ?? RunOutcome.Unfinished;
        var player = _controller.Player;
        GameResult? result = _controller.GameResult;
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
            Rotations = player.FinalRotations,
            HighestHeight = player.HighestHeight,
            FlightDistance = player.FlightDistance,
            DrivingDistance = player.DrivingDistance,
            TouchedTheGround = player.TouchedTheGround,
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
        _controller.OnFailedRun -= OnFailed;
    }
}
