using Script.Base;
using Script.GamePlay.Bonus;
using Script.GamePlay.Vehicle;

namespace Script.GamePlay.Controller.Scripted;

/// <summary>Watches the run controller for the end of the first attempt and puts the report together.</summary>
internal sealed class RunWatch : IDisposable
{
    private GameController? _controller;
    private RunFailure _failure;

    public RunOutcome? Outcome
    {
        get
        {
            if (Bind() is not { } controller) return null;
            if (_failure != RunFailure.None) return RunOutcome.Failed;
            bool launched = controller.Player?.CurrentMode == Mode.LeavingRamp || controller.HitEnd;
            return launched && controller.levelCompleteShown ? RunOutcome.Complete : null;
        }
    }

    private GameController? Bind()
    {
        if (_controller != null) return _controller;
        _controller = GameController.Instance;
        if (_controller != null) _controller.OnFailedRun += OnFailed;
        return _controller;
    }

    private void OnFailed() => _failure = _controller?.Player?.Failure ?? RunFailure.None;

    public RunReport Report(RunOptions options, DataManager profile, ScriptedDriver driver, double simulated, double wall)
    {
        var outcome = Outcome ?? RunOutcome.Unfinished;
        var controller = _controller;
        var player = controller?.Player;
        GameResult? result = controller?.GameResult;
        if (outcome == RunOutcome.Complete && result == null && controller != null)
        {
            // No results screen in the scene: the result is worked out here, as the screen would have it.
            player?.DestructionComplete();
            result = controller.CalculateGameResultInternal();
            controller.SetCashEarned(result.Score);
        }
        return new RunReport
        {
            Options = options,
            RampType = profile.Ramp,
            Sliders = [profile.HydraulicSlider1, profile.HydraulicSlider2, profile.HydraulicSlider3],
            Outcome = outcome,
            Failure = _failure,
            Launch = player?.LastLaunch ?? LaunchJudgement.None,
            Result = result,
            Stars = result != null && controller?.Award is { } award ? award.StarCount : 0,
            HitEndWall = controller?.HitEnd ?? false,
            LaunchSpeed = driver.LaunchSpeed,
            Rotations = player?.FinalRotations ?? 0,
            HighestHeight = player?.HighestHeight ?? 0f,
            FlightDistance = player?.FlightDistance ?? 0f,
            DrivingDistance = player?.DrivingDistance ?? 0f,
            TouchedTheGround = player?.TouchedTheGround ?? false,
            FirstContact = driver.FirstContact,
            FirstContactTag = driver.FirstContactTag,
            Bonuses = result != null ? BonusChecks.Earned(profile.BonusScores).Select(b => new EndOfRunBonusChecks.Earned(b.Name, b.Amount)).ToList() : [],
            SimulatedSeconds = simulated,
            WallSeconds = wall,
        };
    }

    public void Dispose()
    {
        if (_controller != null) _controller.OnFailedRun -= OnFailed;
    }
}
