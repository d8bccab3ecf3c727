using System.Collections;
using System.Globalization;
using System.Numerics;
using Script.Base;
using Script.Data;
using Script.GamePlay.Controller;
using Script.GamePlay.Stack;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle;

/// <summary>
/// The player's vehicle during a run. It puts the built vehicle under <see cref="PlayerCar"/>, steps
/// its engine (<see cref="VehicleEngine"/>) and applies it to the wheels and chassis, runs the start
/// count that judges the launch, tracks the way and the flight (<see cref="FlightTracker"/>), lets
/// <see cref="VehicleDamage"/> judge the impacts and <see cref="VehicleShow"/> show them, and tells
/// the run controller of the run's milestones. The run controller steps it once per physics step
/// through <see cref="Simulate"/>.
/// </summary>
public sealed class Player : Component
{
    /// <summary>Metres a second to the miles per hour the speedometer shows.</summary>
    public const float MilesPerHour = 2.2369363f;

    /// <summary>The count before the vehicle moves off, during which the pedal sets the launch revs.</summary>
    public const float CountSeconds = 3f;

    public const float PerfectStartMargin = VehicleEngine.PerfectStartMargin;

    /// <summary>An over-revved start spins on slippery tyres this long before the car drives.</summary>
    public const float OverRevStallSeconds = 3f;

    /// <summary>A vehicle that touched the start of the ramp has this long to leave its lip.</summary>
    public const float RampFailSeconds = 4f;

    /// <summary>A vehicle that flies this long after the launch without waking a junker has missed the stack.</summary>
    public const float LaunchFailSeconds = 5f;

    // Until the launch the wheels cannot come off; from then on a joint loaded beyond these gives way,
    // so a crash can tear a wheel off.
    public const float LaunchJointBreakForce = 4000f;
    public const float LaunchJointBreakTorque = 3000f;

    public const string OnFireBonus = "On Fire Bonus";
    public const string WickedRotationBonus = "Wicked Rotation Bonus";
    public const string AwesomeRotationBonus = "Awesome Rotation Bonus";
    public const string MegaRotationBonus = "Mega Rotation Bonus";
    public const string RocketManBonus = "Rocket Man Bonus";
    public const string MetalTag = VehicleDamage.MetalTag;

    /// <summary>The ground scroller moves the ground by −60 times this a second: back at three quarters of the chassis's speed.</summary>
    private const float GroundScrollDivisor = 80f;

    /// <summary>The trackside fireworks stand this far apart along the run-up, in metres.</summary>
    private const float FireworkSpacing = 11f;

    /// <summary>Catching fire throws the car up at this speed (m/s), a hop of about 20 m.</summary>
    private const float FireHopSpeed = 20f;

    /// <summary>The TNT's own kick, up and forward (m/s), is small: its blast is what wrecks the junkers near it.</summary>
    private const float TntKickSpeed = 2f;

    /// <summary>The in-run tutorial has three stages, one for each of the first three levels; a player past them has seen it.</summary>
    private const int FirstLevelAfterTutorial = 4;

    private static readonly ClassEvent<Action> _onPlayerAccelerating = new();
    private static readonly ClassEvent<Action> _onPlayerWheelSpinComplete = new();
    private static readonly ClassEvent<Action> _onPlayerOnRamp = new();
    private static readonly ClassEvent<Action<string, int>> _onBonusEarned = new();

    /// <summary>Raised when the vehicle moves off (and again after an over-rev stall).</summary>
    public static event Action? OnPlayerAccelerating { add => _onPlayerAccelerating.Add(value); remove => _onPlayerAccelerating.Remove(value); }

    /// <summary>Raised when the launch wheel spin ends.</summary>
    public static event Action? OnPlayerWheelSpinComplete { add => _onPlayerWheelSpinComplete.Add(value); remove => _onPlayerWheelSpinComplete.Remove(value); }

    /// <summary>Raised at the launch off the ramp's lip.</summary>
    public static event Action? OnPlayerOnRamp { add => _onPlayerOnRamp.Add(value); remove => _onPlayerOnRamp.Remove(value); }

    /// <summary>Raised with the bonus and its amount when the vehicle catches fire.</summary>
    public static event Action<string, int>? OnBonusEarned { add => _onBonusEarned.Add(value); remove => _onBonusEarned.Remove(value); }

    /// <summary>The node the built vehicle is placed under; set by the scene.</summary>
    public Node PlayerCar = null!;

    /// <summary>Chooses and builds the vehicle of the run; set by the scene.</summary>
    public VehicleSetUp SetUp = null!;

    /// <summary>The screech of the wheels when an over-revved start stalls; set by the scene.</summary>
    public AudioSource SkidSFX = null!;

    /// <summary>The run this vehicle reports to; set by the scene's builder.</summary>
    public GameController Run = null!;
    private DataManager _dataManager = null!;

    private readonly VehicleEngine _engine = new();
    private readonly FlightTracker _flight = new();
    private readonly VehicleDamage _damage = new();

    private VehicleReferences _vehicleReference = null!;
    private EngineLoops _engineLoops = null!;
    private VehicleShow _show = null!;
    private ISpeedo _speedo = NoSpeedo.Instance;
    private bool _vehicleInited;

    public int CurrentSkin;

    /// <summary>Where TNT goes off, in the chassis frame; each vehicle's template gives its own.</summary>
    public Vector2 pos;

    public Mode CurrentMode = Mode.PlayerSelecting;
    private bool _isPedalDown;
    private float _highestSpeed;

    /// <summary>The wheel motors' torque limit as the vehicle was built; a perfect start raises it for a while.</summary>
    private float _motorTorque;
    private float _styleBonus;
    private bool _drivenBefore;
    private float _rampFailCnt;
    private float _launchFailCnt;
    private bool _playerHitRampStart;

    /// <summary>The whole turns of the run, taken when its destruction is complete.</summary>
    public int ReallyFinalRotations;

    /// <summary>The last speed shown, in miles per hour.</summary>
    public float PublicCurrentSpeed { get; private set; }

    public bool TNTused { get; private set; }

    /// <summary>How the last launch was judged; set when the count ends.</summary>
    public LaunchJudgement LastLaunch { get; private set; }

    /// <summary>Why the last attempt failed; None while it runs or when it did not.</summary>
    public RunFailure Failure { get; private set; }

    internal VehicleEngine Engine => _engine;

    public Node? Chassis => _vehicleInited ? _vehicleReference.Chassis : null;
    public float Revs => _engine.Revs;

    /// <summary>The revs a launch is judged against: the catalogue's figure for the vehicle.</summary>
    public float RevTarget => _engine.TargetRevs;

    public float DrivingDistance => _flight.DrivingDistance;
    public float FlightDistance => _flight.FlightDistance;
    public float HighestHeight => _flight.HighestHeight;
    public int FinalRotations => _flight.FinalRotations;
    public bool Reached250Feet => _flight.Reached250Feet;
    public bool Driven500Feet => _flight.Driven500Feet;

    public bool TouchedTheGround { get => _damage.TouchedTheGround; set => _damage.TouchedTheGround = value; }
    public bool IsDamaged => _damage.IsDamaged;
    public bool DoorsRemoved => _damage.DoorsRemoved;
    public bool HasExploded => _damage.HasExploded;
    public bool HasHitJunker => _damage.HasHitJunker;

    public float StyleBonus => _styleBonus;
    public bool DrivenBefore => _drivenBefore;

    /// <summary>The chassis's horizontal speed ÷ 80, the rate the ground scrolls at.</summary>
    public float RigidBodySpeed => _vehicleInited ? ChassisBody.Velocity.X / GroundScrollDivisor : 0f;

    /// <summary>The chassis's speed in miles per hour.</summary>
    public float CurrentSpeed => _vehicleInited ? ChassisBody.Velocity.Length() * MilesPerHour : 0f;

    public bool PlayerHitRampStart
    {
        get => _playerHitRampStart;
        set
        {
            _playerHitRampStart = value;
            _rampFailCnt = RampFailSeconds;
        }
    }

    public bool IsPedalDown { set => _isPedalDown = value; }

    private Body ChassisBody => _vehicleReference.ChassisBody;
    private static float Dt => Time.FixedDeltaTime;

    /// <summary>Fails the build of <paramref name="scene"/> when a collaborator the vehicle cannot run without was not given.</summary>
    public void CheckWiring(Scene scene)
    {
        scene.Require(PlayerCar, nameof(Player), nameof(PlayerCar));
        scene.Require(SetUp, nameof(Player), nameof(SetUp));
        scene.Require(SkidSFX, nameof(Player), nameof(SkidSFX));
        scene.Require(Run, nameof(Player), nameof(Run));
    }

    protected override void Start()
    {
        // The profile is an app-wide service the boot scene always registers.
        _dataManager = Context.Instance?.Get<DataManager>()
            ?? throw new InvalidOperationException($"{nameof(Player)} in scene {Node.Scene?.Name} needs the player profile");
        CurrentMode = Mode.PlayerSelecting;
        if (_dataManager.Level >= FirstLevelAfterTutorial) _dataManager.TutorialSeen = true;
    }

    protected override void OnEnable()
    {
        ListenToChassis(true);
        EndOfLevelCollider.OnPlayerImpact += OnHitEndOfLevel;
        Junker.OnJunkerCollision += OnJunkerCollision;
    }

    protected override void OnDisable()
    {
        ListenToChassis(false);
        EndOfLevelCollider.OnPlayerImpact -= OnHitEndOfLevel;
        Junker.OnJunkerCollision -= OnJunkerCollision;
    }

    private void ListenToChassis(bool listen)
    {
        ChassisCollider.OnChassisCollision -= OnChassisCollision;
        if (listen) ChassisCollider.OnChassisCollision += OnChassisCollision;
    }

    /// <summary>One physics step of the vehicle, after the physics and the player's commands.</summary>
    public void Simulate()
    {
        switch (CurrentMode)
        {
            case Mode.Waiting:
                SimulateWaiting();
                break;
            case Mode.Moving:
                SimulateMoving();
                break;
            case Mode.LeavingRamp:
                SimulateFlight();
                break;
            case Mode.PlayerSelecting:
                HandleSounds();
                break;
        }
    }

    // ---- Building the vehicle and starting an attempt ----

    /// <summary>Puts a freshly built vehicle in place of the last one.</summary>
    public void VehicleSetUp(Node instance, int skin)
    {
        TakeVehicleOff();
        CurrentSkin = skin;
        InitVehicle(instance);
    }

    /// <summary>The car of the last attempt leaves at once, so its bodies are out of the world before the next one's arrive.</summary>
    public void TakeVehicleOff()
    {
        if (!_vehicleInited) return;
        var old = _vehicleReference.Node;
        old.SetActive(false);
        Destroy(old);
    }

    /// <summary>The vehicle's catalogue figures become its engine.</summary>
    public void SetEngineData(VehicleDataStruct row) =>
        _engine.SetFigures(row, _dataManager.MinPossibleAccel, _dataManager.MaxPossibleAccel);

    private void InitVehicle(Node instance)
    {
        PlayerCar.AddChild(instance);
        instance.LocalPosition = Vector2.Zero;
        instance.SetActive(true);

        var vehicle = instance.GetComponent<VehicleReferences>()
            ?? throw new InvalidOperationException($"The vehicle {instance.Name} has no {nameof(VehicleReferences)}");
        _vehicleReference = vehicle;
        _styleBonus = _dataManager.VehicleStyleData.GetVehicleStyleData(vehicle.VehicleType, CurrentSkin);
        _drivenBefore = _dataManager.OwnedVehicles.DrivenBefore(vehicle.VehicleType, CurrentSkin);
        _engine.NewVehicle();

        var front = vehicle.FrontWheelJoint;
        var rear = vehicle.RearWheelJoint;
        _motorTorque = rear.Motor.MaxMotorTorque;
        front.ConnectedAnchor = front.ConnectedAnchor with { Y = vehicle.frontWheelAnchorY };
        rear.ConnectedAnchor = rear.ConnectedAnchor with { Y = vehicle.rearWheelAnchorY };
        vehicle.JoinRun(Run);
        _show = new VehicleShow(Run, vehicle, CurrentSkin);
        var sound = Run.MasterMixer?.FindGroup(RunMixer.GamePlaySFX);
        _engineLoops = new EngineLoops(vehicle, sound);
        SkidSFX.OutputGroup = sound;
        pos = vehicle.TntPoint;
        front.Suspension = front.Suspension with { DampingRatio = vehicle.SuspensionDamping, Frequency = vehicle.SuspensionFrequency };
        rear.Suspension = rear.Suspension with { DampingRatio = vehicle.RearSuspensionDamping, Frequency = vehicle.RearSuspensionFrequency };

        Run.CameraHandler.SetFollowTarget(vehicle.Chassis);
        _speedo = Run.SpeedoHandler.SetSpeedo(vehicle.VehicleType) ?? NoSpeedo.Instance;
        _engine.TargetRevs = _dataManager.VehiclesData.GetVehicleData(_dataManager.CurrentVehicle).RevTarget;
        _vehicleInited = true;
    }

    private void ResetCurrentValues()
    {
        _damage.ResetAttempt(_vehicleReference.DamageThresholds);
        _playerHitRampStart = false;
        PublicCurrentSpeed = _rampFailCnt = _launchFailCnt = 0f;
        _engine.ResetAttempt(_vehicleReference.MaxNitroBoost);
        _flight.ResetAttempt(_vehicleReference.Chassis.Position.Y);
        Run.ChallengeHandler.AttemptStarted();
        Failure = RunFailure.None;
        _engineLoops.Play();
        LastLaunch = LaunchJudgement.None;
    }

    /// <summary>Gets the vehicle onto the start line at the start of a level.</summary>
    public void Init()
    {
        _highestSpeed = _dataManager.Stats.GetStat(StatOffsets.HighestSpeed);
        ResetCurrentValues();
        MoveVehicle();
        CurrentMode = Mode.Waiting;
    }

    /// <summary>Another attempt: a fresh vehicle on the start line.</summary>
    public void Restart()
    {
        // The start sequence's follow-ups belong to the attempt that is over.
        StopAllRoutines();
        ListenToChassis(false);
        _flight.ForgetRocketMan();
        CurrentMode = Mode.PlayerSelecting;
        SetUp.Restart();
        ResetCurrentValues();
        ListenToChassis(true);
        CurrentMode = Mode.Waiting;
    }

    // ---- The engine on the line and on the way to the ramp ----

    private void SimulateWaiting()
    {
        MoveVehicle();
        _engine.RevOnTheLine(_isPedalDown, Dt);
        _speedo.PlotData(Revs, 0f);
    }

    private void SimulateMoving()
    {
        MoveVehicle();
        PublicCurrentSpeed = ChassisBody.Velocity.Length() * MilesPerHour;
        _speedo.PlotData(Revs, PublicCurrentSpeed);
        TrackDrivingDistance();
        RunRampFailureTimer();
    }

    private void MoveVehicle()
    {
        _engine.SetThrottle(_isPedalDown, Dt);
        SetMotors(_isPedalDown);
        _engine.FadeNitro(Dt);
        if (_isPedalDown && CurrentMode == Mode.Moving)
        {
            ApplyDrive();
            WheelSpinSmoke();
            _highestSpeed = MathF.Max(_highestSpeed, PublicCurrentSpeed);
        }
        _engine.SetSpeed(CurrentSpeed);
        if (CurrentMode == Mode.Moving) _engine.CalculateRevs(Dt);
        _engine.ChangeGear();
        HandleSounds();
    }

    private void SetMotors(bool on)
    {
        _vehicleReference.FrontWheelJoint.UseMotor = on;
        _vehicleReference.RearWheelJoint.UseMotor = on;
    }

    private void ApplyDrive()
    {
        var drive = _engine.Drive(Dt);
        var front = _vehicleReference.FrontWheelJoint;
        var rear = _vehicleReference.RearWheelJoint;
        float torque = _motorTorque * drive.TorqueShare;
        front.Motor = front.Motor with { MotorSpeed = drive.MotorSpeed, MaxMotorTorque = torque };
        rear.Motor = rear.Motor with { MotorSpeed = drive.MotorSpeed, MaxMotorTorque = torque };
        ChassisBody.AddForce(new Vector2(drive.Push, 0f));
        if (drive.WheelSpinEnded) _onPlayerWheelSpinComplete.Raise?.Invoke();
    }

    /// <summary>Smoke and a squeal off both tyres while the car is slow and the throttle wide open.</summary>
    private void WheelSpinSmoke()
    {
        var rear = _vehicleReference.RearWheelSpinParticles;
        if (!_engine.SpinsTyres || rear.IsPlaying) return;
        var front = _vehicleReference.FrontWheelSpinParticles;
        PlaceAtWheel(front, _vehicleReference.FrontWheelJoint);
        PlaceAtWheel(rear, _vehicleReference.RearWheelJoint);
        front.Play();
        rear.Play();
        if (!SkidSFX.IsPlaying) SkidSFX.Play();
    }

    private static void PlaceAtWheel(ParticleSystem smoke, WheelJoint wheel)
    {
        float radius = wheel.GetComponent<CircleCollider>()!.Radius;
        smoke.Node.Position = wheel.Node.Position - new Vector2(0f, radius);
    }

    /// <summary>The engine's sound follows the revs and the throttle once the vehicle is built.</summary>
    private void HandleSounds()
    {
        if (_vehicleInited) _engineLoops.Mix(EngineSoundMix.For(Revs, _engine.Throttle));
    }

    // ---- The start: a 3-second count, then the launch revs are judged ----

    public void PlayerStartDriving()
    {
        CurrentMode = Mode.Waiting;
        _flight.StartAt(_vehicleReference.Chassis.Position.X);
        StartRoutine(StartCounting());
    }

    private IEnumerator StartCounting()
    {
        yield return Wait.Seconds(CountSeconds);

        _onPlayerAccelerating.Raise?.Invoke();
        CurrentMode = Mode.Moving;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Target= {_engine.TargetRevs}Revs= {Revs}"));

        float launchRevs = Revs;
        LastLaunch = _engine.JudgeLaunch();
        var sound = Run.SFXHandler;
        switch (LastLaunch)
        {
            case LaunchJudgement.Perfect:
                StartRoutine(TorqueBonus(launchRevs));
                sound?.PlayPerfectStart();
                break;
            case LaunchJudgement.Plain:
                sound?.PlayGoGoGo();
                break;
            case LaunchJudgement.OverRevved:
                SkidSFX.Play();
                SetWheelsSlippery(true);
                yield return Wait.Seconds(OverRevStallSeconds);
                SetWheelsSlippery(false);
                _onPlayerAccelerating.Raise?.Invoke();
                Run.SFXHandler.PlayPooreStart();
                StartRoutine(PowerPenalty(launchRevs));
                break;
        }
    }

    private IEnumerator TorqueBonus(float launchRevs)
    {
        yield return Wait.Seconds(_engine.BoostTorque(launchRevs));
        _engine.SettleTorque();
    }

    private IEnumerator PowerPenalty(float launchRevs)
    {
        float cut = _engine.CutPower(launchRevs);
        yield return Wait.Seconds(VehicleEngine.PowerCutSeconds(launchRevs));
        _engine.RestorePower(cut);
    }

    private void SetWheelsSlippery(bool slippery)
    {
        foreach (var wheel in _vehicleReference.Node.GetComponentsInChildren<Wheel>())
        {
            if (slippery) wheel.SlippyWheels();
            else wheel.DefaultWheels();
        }
    }

    // ---- The ramp, the launch and the flight ----

    private void TrackDrivingDistance()
    {
        int driven = _flight.DriveTo(_vehicleReference.Chassis.Position.X);
        float distance = _flight.DrivingDistance;
        Run.ChallengeHandler.DrivingDistance(distance);
        Run.PFXHandler.RequestTracksideFirework((int)MathF.Round(distance / FireworkSpacing) - 1);
        AddToStatistic(StatOffsets.DistanceDriven, driven);
    }

    private void RunRampFailureTimer()
    {
        if (!_playerHitRampStart) return;
        Run.HUD.OnPlayerHitRamp();
        _rampFailCnt -= Dt;
        if (_rampFailCnt > 0f) return;
        Fail(RunFailure.StuckOnRamp);
    }

    private void Fail(RunFailure failure)
    {
        Failure = failure;
        CurrentMode = Mode.PlayerSelecting;
        Run.FailedRun();
    }

    public void LaunchedOffRamp()
    {
        CurrentMode = Mode.LeavingRamp;
        _onPlayerOnRamp.Raise?.Invoke();
        SetMotors(false);
        foreach (var joint in new[] { _vehicleReference.FrontWheelJoint, _vehicleReference.RearWheelJoint })
        {
            joint.BreakForce = LaunchJointBreakForce;
            joint.BreakTorque = LaunchJointBreakTorque;
        }
        _engineLoops.FadeOut();
        _launchFailCnt = LaunchFailSeconds;
        _playerHitRampStart = false;
        _flight.Launch();
        Run.Ledger.Best(StatOffsets.HighestSpeed, (int)MathF.Round(_highestSpeed));
    }

    /// <summary>The vehicle is past the on-ramp zone; nothing changes for it.</summary>
    public void PlayerMidRamp() { }

    public void DestructionComplete() => ReallyFinalRotations = FinalRotations;

    private void SimulateFlight()
    {
        if (!RunLaunchFailureTimer()) return;
        var chassis = _vehicleReference.Chassis;
        TrackRotations(chassis.LocalRotation);
        TrackHeight(chassis.Position.Y);
        _flight.FlyTo(chassis.Position.X);
        Run.ChallengeHandler.JumpDistance(_flight.FlightDistance);
    }

    /// <summary>Counts down unless a junker was hit; false once the attempt has failed.</summary>
    private bool RunLaunchFailureTimer()
    {
        if (_damage.HasHitJunker) return true;
        _launchFailCnt -= Dt;
        if (_launchFailCnt > 0f) return true;
        Fail(RunFailure.MissedStack);
        return false;
    }

    internal void TrackRotations(float angle)
    {
        var text = _flight.Turn(angle) switch
        {
            1 => WickedRotationBonus,
            2 => AwesomeRotationBonus,
            3 => MegaRotationBonus,
            _ => null,
        };
        if (text != null) Run.BonusTextPlotter.RequestBonusText(text);
    }

    private void TrackHeight(float y)
    {
        if (!_flight.Climb(y, out int flown)) return;
        AddToStatistic(StatOffsets.DistanceFlown, flown);
        if (!_flight.HighEnoughToReport) return;
        Run.ChallengeHandler.JumpHeight(_flight.HighestHeight);
        if (_flight.TakeRocketManLine()) Run.BonusTextPlotter.RequestBonusText(RocketManBonus);
    }

    private void AddToStatistic(StatOffsets stat, int gain)
    {
        if (gain > 0) Run.Ledger.Count(stat, gain);
    }

    // ---- Impacts, the boosters and the end wall ----

    /// <summary>A junker woke up: from now on the run ends when the stack settles.</summary>
    public void OnJunkerCollision() => _damage.HitJunker();

    public void OnChassisCollision(Collision collision, float force)
    {
        if (!_vehicleInited) return;
        TakeImpact(force, collision.Points.Count > 0 ? collision.Points[0] : _vehicleReference.Chassis.Position, collision.OtherTag);
    }

    /// <summary>One impact in flight: sparks and dust, then the door, fire and damage when it is hard enough, alone or summed.</summary>
    internal void TakeImpact(float force, Vector2 point, string otherTag)
    {
        if (CurrentMode != Mode.LeavingRamp) return;
        var outcome = _damage.Take(force, otherTag);
        _show.Hit(outcome, point);
        if (outcome.CatchFire) SmallExplosion(point);
        if (outcome.Damaged) _show.Damaged();
    }

    /// <summary>The vehicle catches fire at a point of impact and is thrown upwards.</summary>
    private void SmallExplosion(Vector2 point)
    {
        _show.Explosion(point);
        _onBonusEarned.Raise?.Invoke(OnFireBonus, 1);
        _show.Blast(point);
        ChassisBody.AddForceAtPosition(new Vector2(0f, ChassisBody.Mass * FireHopSpeed), point, ForceMode.Impulse);
        _show.Burn();
    }

    /// <summary>The nitro burns: the drive is multiplied, falling back to normal at 5 a second.</summary>
    public void TriggerNitro()
    {
        float burnSeconds = _engine.FireNitro();
        var flames = _vehicleReference.NitroFlames;
        flames.Play(withChildren: true);
        Invoke(() => flames.Stop(), burnSeconds);
    }

    public void TriggerTNT()
    {
        Log.Info("BOOOOOOOOM!!");
        _damage.Explode();
        var blast = _vehicleReference.Chassis.TransformPoint(pos);
        _show.Explosion(blast);
        _show.Blast(blast);
        float mass = ChassisBody.Mass;
        ChassisBody.AddForceAtPosition(new Vector2(mass * TntKickSpeed, mass * TntKickSpeed), blast, ForceMode.Impulse);
        _show.Burn();
        TNTused = true;
    }

    /// <summary>
    /// The end wall was hit. Only a vehicle still in flight that has touched no junker blows up and
    /// ends the run there; a car rolling on after a failed attempt (already being reset) does not.
    /// </summary>
    private void OnHitEndOfLevel()
    {
        Log.Info("Player::OnHitEndoOfLevel: " + _damage.HasHitJunker);
        if (_damage.HasHitJunker || CurrentMode != Mode.LeavingRamp) return;
        CurrentMode = Mode.PlayerSelecting;
        ChassisBody.Simulated = false;
        _vehicleReference.FrontWheelBody.Simulated = false;
        _vehicleReference.RearWheelBody.Simulated = false;
        _show.EndWall(_vehicleReference.Chassis.Position);
        Run.HitEndOfLevel();
    }
}
