using System.Collections;
using System.Globalization;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle;

// The start: a 3-second count in which the pedal sets the revs, then the launch is judged against
// the vehicle's rev target. Close to it is a perfect start with a torque bonus; below it a plain
// start; above it the wheels spin on a slippery surface for 3 seconds and the engine loses power.
public sealed partial class Player
{
    public const float CountSeconds = 3f;
    public const float PerfectStartMargin = 0.03f;
    public const float OverRevStallSeconds = 3f;

    /// <summary>How the last launch was judged; set when the count ends.</summary>
    public LaunchJudgement LastLaunch { get; private set; }

    public void PlayerStartDriving()
    {
        CurrentMode = Mode.Waiting;
        _startDistance = Chassis?.Position.X ?? 0f;
        StartRoutine(StartCounting());
    }

    private IEnumerator StartCounting()
    {
        SpeedHolder?.SetActive(true);
        yield return Wait.Seconds(CountSeconds);

        _onPlayerAccelerating.Raise?.Invoke();
        SpeedHolder?.SetActive(false);
        CurrentMode = Mode.Moving;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Target= {_targetRivs}Revs= {Revs}"));

        float launchRevs = Revs;
        LastLaunch = Judge(launchRevs, _targetRivs);
        var sound = _gameController?.SFXHandler;
        switch (LastLaunch)
        {
            case LaunchJudgement.Perfect:
                StartRoutine(RevsBust(launchRevs));
                sound?.PlayPerfectStart();
                PerfectStartSurround?.SetActive(true);
                break;
            case LaunchJudgement.Plain:
                sound?.PlayGoGoGo();
                break;
            case LaunchJudgement.OverRevved:
                SkidSFX?.Play();
                SetWheelsSlippery(true);
                SpeedHolder?.SetActive(true);
                yield return Wait.Seconds(OverRevStallSeconds);
                SetWheelsSlippery(false);
                _onPlayerAccelerating.Raise?.Invoke();
                SpeedHolder?.SetActive(false);
                _gameController?.SFXHandler?.PlayPooreStart();
                StartRoutine(HightRevsPenalty(launchRevs));
                break;
        }
    }

    public static LaunchJudgement Judge(float revs, float target) =>
        MathF.Abs(revs - target) < PerfectStartMargin ? LaunchJudgement.Perfect
        : revs <= target ? LaunchJudgement.Plain
        : LaunchJudgement.OverRevved;

    /// <summary>Triple torque for revs × 5 s, then half of that: the car keeps 1.5 times its torque.</summary>
    private IEnumerator RevsBust(float launchRevs)
    {
        _currentTorque *= 3f;
        yield return Wait.Seconds(launchRevs * 5f);
        _currentTorque *= 0.5f;
    }

    /// <summary>Takes 30% × revs of the drive force away for revs × 3 s.</summary>
    private IEnumerator HightRevsPenalty(float launchRevs)
    {
        float penalty = _chasisPowerBoost * 0.3f * launchRevs;
        _chasisPowerBoost -= penalty;
        yield return Wait.Seconds(launchRevs * 3f);
        _chasisPowerBoost += penalty;
    }

    private void SetWheelsSlippery(bool slippery)
    {
        if (_vehicleTransform == null) return;
        foreach (var wheel in _vehicleTransform.GetComponentsInChildren<Wheel>())
        {
            if (slippery) wheel.SlippyWheels();
            else wheel.DefaultWheels();
        }
    }
}
