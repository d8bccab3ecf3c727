/*
 * Turns the pedal into throttle, wheel motor speed and a force on the chassis, and derives revs
 * and gear from the speed. SimulateWaiting and SimulateMoving each run one step and both go
 * through MoveVehicle. While waiting, the pedal alone moves the revs; once moving, CalculateRevs
 * takes them from the speed and the current gear. The drive is applied only in Mode.Moving with
 * the pedal down, and begins with a spell of wheel spin that holds the car back.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle;

// The engine: throttle, revs, gears, wheel motors and the push that drives the chassis.
public sealed partial class Player
{
    private const float RevsRisePerSecond = 0.52f;
    private const float RevsFallPerSecond = 0.3f;
    private const float ThrottleFallPerSecond = 3f;
    private const float NitroFallPerSecond = 5f;
    private const float WheelSpinSeconds = 2f;
    private const float WheelSpinPushBack = 10f;

    public float Revs;
    /// <summary>
    /// Holds 0.7 only until InitVehicle reads the catalogue through a data manager.
    /// </summary>
    private float _targetRivs = 0.7f;
    private float _accel;
    private float _topSpeed = 150f;
    private float _tractionControl = 0.9f;
    private float _fullTorqueOverAllWheels = 23000f;
    /// <summary>
    /// Used as the motor speed of both wheels, scaled by the throttle.
    /// </summary>
    private float _currentTorque;
    private float _revRangeBoundary = 1f;
    private float _gearFactor;
    private float _chasisPowerBoost = 50f;
    private int _currentGear;
    private int _numberOfGears = 5;
    /// <summary>
    /// Between 0 and 0.5 once SetEngineData has run; added to the throttle in the push.
    /// </summary>
    private float _vehicleAcceleration;
    private float _nitroMultiplier = 1f;
    private float _maxNitroBoost;
    private float _wheelSpinCnt;
    /// <summary>
    /// Speed as a share of half the top speed: with a top speed of 150, a speed of 30 gives 0.4.
    /// </summary>
    private float _currentSpeedAverage;
    private float _highestSpeed;
    private ParticleSystem? _frontWheelSpinParticles;
    private ParticleSystem? _rearWheelSpinParticles;

    /// <summary>The revs a launch is judged against: the catalogue's figure for the vehicle.</summary>
    public float RevTarget => _targetRivs;

    internal float Throttle => _accel;
    internal float WheelMotorSpeed => _currentTorque;
    internal float PowerBoost => _chasisPowerBoost;
    internal float VehicleAcceleration => _vehicleAcceleration;
    internal int Gear => _currentGear;

    /// <summary>
    /// Revs climb from 0 to a target of 0.7 in about 1.35 seconds and take about 2.3 seconds to
    /// fall back, so overshooting costs more time than creeping up.
    /// </summary>
    private void SimulateWaiting()
    {
        MoveVehicle();
        if (_isPedalDown) Revs += RevsRisePerSecond * Dt;
        else if (Revs > 0f) Revs -= RevsFallPerSecond * Dt;
        _speedo?.PlotData(Revs, 0f);
    }

    /// <summary>
    /// The speed is measured after MoveVehicle, so the best speed recorded there comes from the
    /// step before. The ramp timer runs last because it can end the attempt.
    /// </summary>
    private void SimulateMoving()
    {
        MoveVehicle();
        PublicCurrentSpeed = _chassisBody.Velocity.Length() * MilesPerHour;
        _speedo?.PlotData(Revs, PublicCurrentSpeed);
        TrackDrivingDistance();
        RunRampFailureTimer();
    }

    private void MoveVehicle()
    {
        if (_isPedalDown)
        {
            _accel = 1f;
            if (_wheelSpinCnt == 0f) _wheelSpinCnt = WheelSpinSeconds;
            SetMotors(true);
        }
        else
        {
            // Full throttle dies away in a third of a second; the test below 0.01 also brings a
            // step that overshot zero back to exactly 0.
            _accel = _accel < 0.01f ? 0f : _accel - ThrottleFallPerSecond * Dt;
            SetMotors(false);
        }

        // Fades with or without the pedal and stops at 1, the plain drive; a boost of 3 lasts (3 -
        // 1) / 5 = 0.4 seconds.
        if (_nitroMultiplier > 1f) _nitroMultiplier = MathF.Max(1f, _nitroMultiplier - NitroFallPerSecond * Dt);

        if (_isPedalDown && CurrentMode == Mode.Moving)
        {
            ApplyDrive();
            WheelSpinSmoke();
            _highestSpeed = MathF.Max(_highestSpeed, PublicCurrentSpeed);
        }

        _currentSpeedAverage = MathF.Abs(CurrentSpeed / (_topSpeed * 0.5f));
        // Skipped while waiting, where it would overwrite the revs the player is building up.
        if (CurrentMode == Mode.Moving) CalculateRevs();
        GearChanging();
        HandleSounds();
    }

    private void SetMotors(bool on)
    {
        if (!_vehicleInited) return;
        _frontWheelJoint.UseMotor = on;
        _rearWheelJoint.UseMotor = on;
    }

    private void ApplyDrive()
    {
        _frontWheelMotor = _frontWheelMotor with { MotorSpeed = _currentTorque * _accel };
        _rearWheelMotor = _rearWheelMotor with { MotorSpeed = _currentTorque * _accel };
        _frontWheelJoint.Motor = _frontWheelMotor;
        _rearWheelJoint.Motor = _rearWheelMotor;

        if (_wheelSpinCnt > 0f)
        {
            // The launch wheel spin: the tyres bite before the car is pushed.
            _wheelSpinCnt -= Dt;
            // A slight backward force holds the car during the spin; the return below withholds
            // the real push until the next step after it ends.
            _chassisBody.AddForce(new Vector2(-_accel * WheelSpinPushBack, 0f));
            if (_wheelSpinCnt <= 0f) _onPlayerWheelSpinComplete.Raise?.Invoke();
            return;
        }
        // Dt * 60 makes the force 1 to 1 at 60 steps a second. A boost of 200, full throttle and
        // an acceleration of 0.375 give 275 there, doubled by a nitro multiplier of 2.
        float push = _nitroMultiplier * _chasisPowerBoost * (_accel + _vehicleAcceleration) * Dt * 60f;
        _chassisBody.AddForce(new Vector2(push, 0f));
    }

    /// <summary>Smoke off both tyres while the car is slow and the throttle wide open.</summary>
    private void WheelSpinSmoke()
    {
        // The rear smoke decides for both wheels: if it is missing or already playing, neither is
        // started.
        if (_currentSpeedAverage > 0.3f || _accel <= 0.8f || _rearWheelSpinParticles is not { IsPlaying: false } rear) return;
        PlaceAtWheel(_frontWheelSpinParticles, _frontWheelJoint);
        PlaceAtWheel(rear, _rearWheelJoint);
        _frontWheelSpinParticles?.Play();
        rear.Play();
    }

    private static void PlaceAtWheel(ParticleSystem? smoke, WheelJoint wheel)
    {
        if (smoke == null) return;
        float radius = wheel.GetComponent<CircleCollider>()?.Radius ?? 0f;
        // One radius below the wheel's centre is where the tyre meets level ground; without a
        // circle collider the smoke sits at the centre.
        smoke.Node.Position = wheel.Node.Position - new Vector2(0f, radius);
    }

    /// <summary>
    /// Revs run from a floor that rises with the gear up to 1. In gear 2 of 5 the floor is 1 - 0.6
    /// * 0.6 = 0.64; at a speed share of 0.5 the gear is half used, so the revs settle at 0.5 + 0.5
    /// * 0.64 = 0.82.
    /// </summary>
    private void CalculateRevs()
    {
        float gear = _currentGear, gears = _numberOfGears;
        float t = InverseLerp(gear / gears, (gear + 1f) / gears, _currentSpeedAverage);
        // Easing towards the new position keeps the needle from jumping when the gear changes.
        _gearFactor = Lerp(_gearFactor, t, 5f * Dt);
        float curve = 1f - (1f - gear / gears) * (1f - gear / gears);
        float low = _revRangeBoundary * curve;
        Revs = _gearFactor + (1f - _gearFactor) * low;
    }

    private void GearChanging() => _currentGear = NextGear(_currentGear, _numberOfGears, _currentSpeedAverage);

    /// <summary>At most one gear down or up per step, by the speed's share of half the top speed.</summary>
    public static int NextGear(int gear, int gears, float speedAverage)
    {
        // With 5 gears and a share of 0.45, gear 0 goes to 1, then to 2 on the next step, and
        // stays there because 0.45 lies between 0.4 and 0.6.
        int next = speedAverage < (float)gear / gears ? Math.Max(0, gear - 1) : gear;
        if (speedAverage > (gear + 1f) / gears) next = Math.Min(gears, next + 1);
        return next;
    }

    private static float InverseLerp(float a, float b, float value) => a == b ? 0f : Math.Clamp((value - a) / (b - a), 0f, 1f);

    private static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);
}
