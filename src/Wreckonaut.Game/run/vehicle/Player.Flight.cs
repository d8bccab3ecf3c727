/*
 * Measures the drive and the flight, awards turns and height, and ends attempts that get stuck or
 * miss the stack. On the ground, TrackDrivingDistance and RunRampFailureTimer run each moving
 * step; LaunchedOffRamp then switches to Mode.LeavingRamp and arms the second timer for
 * SimulateFlight. Both timers end in Fail, which stores the reason and reports the failed run.
 * Lifetime statistics grow through CountStatistic, whose counters ResetCurrentValues clears for
 * every attempt.
 */
using Script.Data;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle;

// The two failure timers, the launch, and what the vehicle measures on the way and in the air.
public sealed partial class Player
{
    public const float RampFailSeconds = 4f;
    public const float LaunchFailSeconds = 5f;
    public const float LaunchJointBreakForce = 4000f;
    public const float LaunchJointBreakTorque = 3000f;
    public const float RocketManFeedHeight = 50f;
    private const float FireworkSpacing = 11f;

    public const string WickedRotationBonus = "Wicked Rotation Bonus";
    public const string AwesomeRotationBonus = "Awesome Rotation Bonus";
    public const string MegaRotationBonus = "Mega Rotation Bonus";
    public const string RocketManBonus = "Rocket Man Bonus";

    private float _startDistance;
    private float _traveledDrivingDistance;
    private float _traveledDistance;
    private float _highestHeight;
    /// <summary>
    /// Cleared by Restart, so the Rocket Man text can appear once per attempt.
    /// </summary>
    private bool _highestHeightBonusSent;
    private float _lastRotationPoint;
    private float _totalRotations;
    public int FinalRotations;
    private int _currentRotationCount;
    /// <summary>
    /// Copied from FinalRotations by DestructionComplete and untouched by the reset, which clears
    /// FinalRotations.
    /// </summary>
    public int ReallyFinalRotations;
    private float _styleBonus;
    private bool _drivenBefore;
    private float _rampFailCnt;
    private float _launchFailCnt;
    private bool _playerHitRampStart;

    // What this attempt has already added to the lifetime distance statistics.
    private int _drivingDistanceCounted;
    private int _heightCounted;

    public float DrivingDistance => _traveledDrivingDistance;
    public float FlightDistance => _traveledDistance;
    public float HighestHeight => _highestHeight;

    /// <summary>Whole turns counted in this flight (anticlockwise), 0 before any.</summary>
    public int RotationCount => _currentRotationCount;

    /// <summary>
    /// The count must be filled before the ramp flag is set: the reset leaves it at 0, and the
    /// attempt would fail on the first step.
    /// </summary>
    private void RunRampFailureTimer()
    {
        if (!_playerHitRampStart) return;
        _gameController?.HUD?.OnPlayerHitRamp();
        _rampFailCnt -= Dt;
        if (_rampFailCnt > 0f) return;
        Fail(RunFailure.StuckOnRamp);
    }

    private void TrackDrivingDistance()
    {
        if (Chassis == null) return;
        float distance = Chassis.Position.X - _startDistance;
        _traveledDrivingDistance = distance;
        _gameController?.ChallengeHandler?.DrivingDistance(distance);
        // Fireworks are numbered by 11 metre stretches: 33 m gives 3 - 1 = 2, and close to the
        // start line the number is -1.
        Effects?.RequestTracksideFirework((int)MathF.Round(distance / FireworkSpacing) - 1);
        CountStatistic(StatOffsets.DistanceDriven, (int)MathF.Round(distance), ref _drivingDistanceCounted);
    }

    /// <summary>Why the last attempt failed; None while it runs or when it did not.</summary>
    public RunFailure Failure { get; private set; }

    /// <summary>
    /// The reason and the mode are set before the controller is told, so whatever FailedRun
    /// triggers sees them. Leaving Mode.LeavingRamp also makes TakeImpact and the end wall ignore
    /// the vehicle.
    /// </summary>
    private void Fail(RunFailure failure)
    {
        Failure = failure;
        CurrentMode = Mode.PlayerSelecting;
        _gameController?.FailedRun();
    }

    /// <summary>
    /// The mode set here is what lets TakeImpact and the end wall act on the vehicle.
    /// </summary>
    public void LaunchedOffRamp()
    {
        CurrentMode = Mode.LeavingRamp;
        _onPlayerOnRamp.Raise?.Invoke();
        SetMotors(false);
        foreach (var joint in new[] { _frontWheelJoint, _rearWheelJoint })
        {
            // From the launch on, a force or torque above these limits can tear the wheels off; on
            // the ground the joints keep the limits they came with.
            joint.BreakForce = LaunchJointBreakForce;
            joint.BreakTorque = LaunchJointBreakTorque;
        }
        FadeEngineLoops();
        _launchFailCnt = LaunchFailSeconds;
        // Disarms the ramp timer, which has no more say once the vehicle has left the ramp.
        _playerHitRampStart = false;
        // Zero stands for no reference yet, so TrackRotations takes the first angle in the air and
        // the tilt of the ramp counts for nothing.
        _lastRotationPoint = 0f;
        var stats = _dataManager?.Stats;
        if (stats != null && _highestSpeed > stats.GetStat(StatOffsets.HighestSpeed))
            stats.SetStat(StatOffsets.HighestSpeed, (int)MathF.Round(_highestSpeed));
    }

    /// <summary>The vehicle is past the on-ramp zone; nothing changes for it.</summary>
    public void PlayerMidRamp() { }

    public void DestructionComplete() => ReallyFinalRotations = FinalRotations;

    private void SimulateFlight()
    {
        if (Chassis == null) return;
        // A failed attempt measures nothing more in this step.
        if (!RunLaunchFailureTimer()) return;
        TrackRotations(Chassis.LocalRotation);
        TrackHeight(Chassis.Position.Y);
        // Measured from the start line, not from the end of the ramp, so the run-up is included.
        _traveledDistance = Chassis.Position.X - _startDistance;
        _gameController?.ChallengeHandler?.JumpDistance(_traveledDistance);
    }

    /// <summary>Counts down unless a junker was hit; false once the attempt has failed.</summary>
    private bool RunLaunchFailureTimer()
    {
        // Touching a junker stops the countdown for good, as the vehicle has then reached the
        // stack.
        if (_hasHitJunker) return true;
        _launchFailCnt -= Dt;
        if (_launchFailCnt > 0f) return true;
        Fail(RunFailure.MissedStack);
        return false;
    }

    /// <summary>
    /// Sums the small turns between steps, so the angle may wrap. A total of 725 degrees is 2 whole
    /// turns; clockwise flight makes the total negative and earns nothing.
    /// </summary>
    internal void TrackRotations(float angle)
    {
        if (_lastRotationPoint == 0f) _lastRotationPoint = angle;
        _totalRotations += DeltaAngle(_lastRotationPoint, angle);
        _lastRotationPoint = angle;
        int turns = (int)MathF.Floor(_totalRotations / 360f);
        if (turns <= 0 || turns == _currentRotationCount) return;
        FinalRotations = turns;
        _currentRotationCount = turns;
        // Four or more turns are still counted, but have no text to show.
        var text = turns switch
        {
            1 => WickedRotationBonus,
            2 => AwesomeRotationBonus,
            3 => MegaRotationBonus,
            _ => null,
        };
        if (text != null) _gameController?.BonusTextPlotter?.RequestBonusText(text);
    }

    private void TrackHeight(float y)
    {
        if (y <= _highestHeight) return;
        _highestHeight = y;
        // Adds the height itself, not the climb above the start: a first peak of 1.6 m counts 2,
        // and a later one of 4.2 m adds 2 more.
        CountStatistic(StatOffsets.DistanceFlown, (int)MathF.Round(y), ref _heightCounted);
        if (_highestHeight < RocketManFeedHeight) return;
        // Each new peak from 50 m up is reported, while the text below is requested once.
        _gameController?.ChallengeHandler?.JumpHeight(_highestHeight);
        if (_highestHeightBonusSent) return;
        _highestHeightBonusSent = true;
        _gameController?.BonusTextPlotter?.RequestBonusText(RocketManBonus);
    }

    /// <summary>Adds to a lifetime statistic what a growing figure of this attempt has gained since it was last counted.</summary>
    private void CountStatistic(StatOffsets stat, int figure, ref int counted)
    {
        // Figures of 12, 15 and 13 add 12, 3 and nothing, so rolling back and forth cannot count
        // the same metres twice.
        if (figure <= counted) return;
        _dataManager?.Stats.IncStat(stat, figure - counted);
        counted = figure;
    }

    /// <summary>The shortest signed turn from one angle to another, −180 to 180 degrees.</summary>
    public static float DeltaAngle(float from, float to)
    {
        // The remainder keeps the sign of the difference, hence a correction on both sides: from
        // 350 to 10 gives -340, which becomes a turn of 20. Steps of more than half a turn would
        // be read as turning the other way.
        float delta = (to - from) % 360f;
        if (delta > 180f) delta -= 360f;
        else if (delta < -180f) delta += 360f;
        return delta;
    }
}
