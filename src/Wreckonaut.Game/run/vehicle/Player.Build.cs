/*
 * Installs a vehicle node under the player, copies its references and catalogue figures into the
 * fields that drive it, and clears the state of an attempt. VehicleSetUp retires the previous node
 * and passes the new one to InitVehicle, which fills in joints, particles, pictures and impact
 * limits. SetEngineData supplies the torque and traction that ResetCurrentValues turns into a
 * motor speed, so it has to run before the reset. Init prepares the first attempt; Restart asks
 * the scene's VehicleSetUp object to restart and then resets again.
 */
using System.Numerics;
using Script.Data;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle;

// Building the vehicle, its engine figures, and the values reset for every attempt.
public sealed partial class Player
{
    private const float PerfectStartSurroundHiddenX = -1200f;

    /// <summary>
    /// Found by Init; while it is null, Restart keeps the vehicle already standing there and only
    /// resets the values.
    /// </summary>
    private VehicleSetUp? _vehicleSetUp;

    /// <summary>Puts a freshly built vehicle in place of the last one.</summary>
    public void VehicleSetUp(Node instance, int skin)
    {
        if (_vehicleTransform != null)
        {
            // Off at once, so the old car's bodies leave the world before the new one's arrive.
            _vehicleTransform.SetActive(false);
            Destroy(_vehicleTransform);
        }
        // Must be set before InitVehicle, which looks up the style bonus, the driven-before flag
        // and the pictures by this skin.
        CurrentSkin = skin;
        InitVehicle(instance);
    }

    /// <summary>The vehicle's catalogue figures become its engine.</summary>
    public void SetEngineData(VehicleDataStruct row)
    {
        _tractionControl = row.TractionControl;
        _topSpeed = row.TopSpeed;
        _fullTorqueOverAllWheels = row.FullTorque;
        _numberOfGears = row.NumberOfGears;
        // A top speed of 150 gives 200, the base of the force ApplyDrive puts on the chassis.
        _chasisPowerBoost = row.TopSpeed + 50;
        // Without a data manager both limits equal the row's own figure, so the range is empty and
        // the result below is 0.5.
        float min = _dataManager?.MinPossibleAccel ?? row.Acceleration;
        float max = _dataManager?.MaxPossibleAccel ?? row.Acceleration;
        // The scale is reversed: the lowest figure gives 0.5 and the highest 0. With limits 2 and
        // 10, a figure of 4 gives (1 - 0.25) * 0.5 = 0.375, which ApplyDrive adds to the throttle.
        _vehicleAcceleration = max > min ? (1f - (row.Acceleration - min) / (max - min)) * 0.5f : 0.5f;
    }

    private void InitVehicle(Node instance)
    {
        _vehicleTransform = instance;
        PlayerCar.AddChild(instance);
        instance.LocalPosition = Vector2.Zero;
        instance.SetActive(true);

        var references = instance.GetComponent<VehicleReferences>()!;
        _vehicleReference = references;
        _spriteReferences = instance.GetComponent<VehicleSpriteReferences>();
        if (_dataManager != null)
        {
            _styleBonus = _dataManager.VehicleStyleData.GetVehicleStyleData(references.VehicleType, CurrentSkin);
            _drivenBefore = _dataManager.OwnedVehicles.DrivenBefore(references.VehicleType, CurrentSkin);
        }

        Chassis = references.Chassis;
        _chassisBody = references.ChassisBody;
        _frontWheelJoint = references.FrontWheelJoint;
        _rearWheelJoint = references.RearWheelJoint;
        _frontWheelMotor = _frontWheelJoint.Motor;
        _rearWheelMotor = _rearWheelJoint.Motor;
        // Zero means the launch wheel spin is still to come, so a new vehicle gets its two seconds
        // at the next press of the pedal.
        _wheelSpinCnt = 0f;
        _frontWheelSpinParticles = references.FrontWheelSpinParticles;
        _rearWheelSpinParticles = references.RearWheelSpinParticles;
        _nitroFlames = references.NitroFlames;

        // Only the anchor's height is replaced; its x stays as the joint has it.
        _frontWheelJoint.ConnectedAnchor = _frontWheelJoint.ConnectedAnchor with { Y = references.frontWheelAnchorY };
        _rearWheelJoint.ConnectedAnchor = _rearWheelJoint.ConnectedAnchor with { Y = references.rearWheelAnchorY };

        ShowSkin(references);
        TakeEngineLoops(references);
        pos = references.TntPoint;

        // Each kind of harm has one limit for a single impact and one for the summed force;
        // TakeImpact acts when either is exceeded.
        _impactForceToBeDamaged = references.ImpactForceToBeDamaged;
        _cumulativeImpactForceToBeDamaged = references.CumulativeImpactForceToBeDamaged;
        _impactForceToLoseDoors = references.ImpactForceToLoseDoors;
        _cumulativeImpactForceToLoseDoors = references.CumulativeImpactForceToLoseDoors;
        _impactForceToExplode = references.ImpactForceToExplode;
        _cumulativeImpactForceToExplode = references.CumulativeImpactForceToExplode;

        _frontWheelJoint.Suspension = _frontWheelJoint.Suspension with
        {
            DampingRatio = references.SuspensionDamping,
            Frequency = references.SuspensionFrequency,
        };
        _rearWheelJoint.Suspension = _rearWheelJoint.Suspension with
        {
            DampingRatio = references.RearSuspensionDamping,
            Frequency = references.RearSuspensionFrequency,
        };

        _gameController?.CameraHandler?.SetFollowTarget(Chassis);
        _speedo = _gameController?.SpeedoHandler?.SetSpeedo(references.VehicleType);
        if (_dataManager != null) _targetRivs = _dataManager.VehiclesData.GetVehicleData(_dataManager.CurrentVehicle).RevTarget;
        // SetMotors does nothing until this is set, because there are no joints to switch before.
        _vehicleInited = true;
    }

    /// <summary>The skin's pictures: the normal ones shown, the damaged ones kept for the crash.</summary>
    private void ShowSkin(VehicleReferences references)
    {
        // Taken even when there are no sprite references, since burning and losing the door need
        // them without any skin pictures.
        _chassisSpriteRenderer = references.ChassisSprite;
        _door = references.Door;
        if (_spriteReferences == null) return;
        _chassisSprite = _spriteReferences.GetChassis(CurrentSkin);
        _chassisDamagedSprite = _spriteReferences.GetDamagedChassis(CurrentSkin);
        _doorSprite = _spriteReferences.GetDoor(CurrentSkin);
        _doorDamagedSprite = _spriteReferences.GetDamagedDoor(CurrentSkin);
        if (_chassisSpriteRenderer != null) _chassisSpriteRenderer.Picture = _chassisSprite;
        _door.DoorSprite = _doorSprite;
        _door.DoorDamagedSprite = _doorDamagedSprite;
        _door.ShowNormal();
    }

    /// <summary>
    /// Needs the vehicle in place and its engine data set. The best speed, the wheel spin count and
    /// the last driving distance are deliberately outside this reset.
    /// </summary>
    private void ResetCurrentValues()
    {
        _combinedImpactForce = 0f;
        _isDamaged = _doorsRemoved = _hasExploded = _hasHitJunker = _playerHitRampStart = _displayedMangaFlash = false;
        TouchedTheGround = false;
        PublicCurrentSpeed = _rampFailCnt = _launchFailCnt = _gearFactor = _accel = Revs = 0f;
        _currentGear = 0;
        _nitroMultiplier = 1f;
        // Traction control takes its share off the torque and half of the rest remains: 23000 at
        // 0.9 gives (23000 - 20700) * 0.5 = 1150.
        _currentTorque = (_fullTorqueOverAllWheels - _fullTorqueOverAllWheels * _tractionControl) * 0.5f;
        _maxNitroBoost = _vehicleReference?.MaxNitroBoost ?? 1f;
        _lastRotationPoint = _totalRotations = 0f;
        _currentRotationCount = FinalRotations = 0;
        _traveledDistance = 0f;
        // Starting from the standing height keeps TrackHeight silent until the chassis rises above
        // it.
        _highestHeight = Chassis?.Position.Y ?? 0f;
        _drivingDistanceCounted = _heightCounted = 0;
        Failure = RunFailure.None;
        PlayEngineLoops();
        LastLaunch = LaunchJudgement.None;
    }

    /// <summary>Gets the vehicle onto the start line at the start of a level.</summary>
    public void Init()
    {
        _vehicleSetUp = SceneManager.FindFirst<VehicleSetUp>();
        // Starting from the stored record means LaunchedOffRamp writes the statistic only when a
        // higher speed was reached.
        _highestSpeed = _dataManager?.Stats.GetStat(StatOffsets.HighestSpeed) ?? 0f;
        ResetCurrentValues();
        MoveVehicle();
        SpeedHolder?.SetActive(true);
        CurrentMode = Mode.Waiting;
    }

    /// <summary>Another attempt: a fresh vehicle on the start line.</summary>
    public void Restart()
    {
        // The start sequence's follow-ups belong to the attempt that is over.
        StopAllRoutines();
        ListenToChassis(false);
        _highestHeightBonusSent = false;
        CurrentMode = Mode.PlayerSelecting;
        _vehicleSetUp?.Restart();
        if (PerfectStartSurround != null)
        {
            PerfectStartSurround.SetActive(false);
            PerfectStartSurround.LocalPosition = new Vector2(PerfectStartSurroundHiddenX, 0f);
        }
        Revs = 0f;
        // Runs after the vehicle set-up has restarted, because the starting height and the nitro
        // limit are read from the vehicle standing there now.
        ResetCurrentValues();
        ListenToChassis(true);
        SpeedHolder?.SetActive(true);
        CurrentMode = Mode.Waiting;
    }
}
