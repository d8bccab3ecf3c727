using System.Numerics;
using Script.Base;
using Script.GamePlay.Controller;
using Script.GamePlay.Stack;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle;

/// <summary>
/// The player's vehicle during a run: builds the chosen vehicle under <see cref="PlayerCar"/>, runs
/// its engine (revs, gears, torque, drive force), judges the launch revs at the start, drives while
/// the pedal is down, tracks the flight and takes the impacts, and tells the run controller of the
/// run's milestones. The run controller steps it once per physics step through <see cref="Simulate"/>.
/// This file holds its state and lifecycle; the other parts of the class hold each concern.
/// </summary>
public sealed partial class Player : Component
{
    public const float MilesPerHour = 2.2369363f;
    public const float KilometresPerHour = 3.6f;

    /// <summary>A vehicle is started and raised when it moves off (and again after an over-rev stall).</summary>
    private static readonly ClassEvent<Action> _onPlayerAccelerating = new();
    public static event Action? OnPlayerAccelerating { add => _onPlayerAccelerating.Add(value); remove => _onPlayerAccelerating.Remove(value); }
    private static readonly ClassEvent<Action> _onPlayerWheelSpinComplete = new();
    public static event Action? OnPlayerWheelSpinComplete { add => _onPlayerWheelSpinComplete.Add(value); remove => _onPlayerWheelSpinComplete.Remove(value); }

    /// <summary>Raised at the launch off the ramp's lip.</summary>
    private static readonly ClassEvent<Action> _onPlayerOnRamp = new();
    public static event Action? OnPlayerOnRamp { add => _onPlayerOnRamp.Add(value); remove => _onPlayerOnRamp.Remove(value); }
    private static readonly ClassEvent<Action<string, int>> _onBonusEarned = new();
    public static event Action<string, int>? OnBonusEarned { add => _onBonusEarned.Add(value); remove => _onBonusEarned.Remove(value); }

    /// <summary>The node the built vehicle is placed under; set by the scene.</summary>
    public Node PlayerCar = null!;
    private Vector2 _defaultPlayerCarPosition;

    public Node? Chassis;
    private VehicleReferences? _vehicleReference;
    private VehicleSpriteReferences? _spriteReferences;
    private Node? _vehicleTransform;
    public int CurrentSkin;

    private Body _chassisBody = null!;
    private WheelJoint _frontWheelJoint = null!;
    private WheelJoint _rearWheelJoint = null!;
    private JointMotor _frontWheelMotor;
    private JointMotor _rearWheelMotor;

    public Mode CurrentMode = Mode.PlayerSelecting;
    private bool _isPedalDown;

    /// <summary>The displayed unit; set by the scene.</summary>
    public SpeedType _speedDisplayType = SpeedType.Speed_MPH;
    private float _speedMultipier = MilesPerHour;
    public float PublicCurrentSpeed;

    /// <summary>The highlight shown after a perfect start and the rev gauge of the count; set by the scene when it has them.</summary>
    public Node? PerfectStartSurround;
    public Node? SpeedHolder;
    private ISpeedo? _speedo;

    /// <summary>Where TNT goes off, in the chassis frame; each vehicle's template gives its own.</summary>
    public Vector2 pos;

    private GameController? _gameController;
    private DataManager? _dataManager;
    private bool _vehicleInited;

    public bool Reached250Feet => _highestHeight > 70f;
    public bool Driven500Feet => _traveledDistance > 250f;
    public float StyleBonus => _styleBonus;
    public bool DrivenBefore => _drivenBefore;
    public bool HasExploded => _hasExploded;

    /// <summary>The chassis's horizontal speed ÷ 80, the rate the ground scrolls at.</summary>
    public float RigidBodySpeed => _vehicleInited ? _chassisBody.Velocity.X / 80f : 0f;

    /// <summary>The chassis's speed in the displayed unit.</summary>
    public float CurrentSpeed => _vehicleInited ? _chassisBody.Velocity.Length() * _speedMultipier : 0f;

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

    protected override void Awake() => _defaultPlayerCarPosition = PlayerCar.Position;

    protected override void Start()
    {
        var context = Context.Instance;
        _gameController = context?.Get<GameController>();
        _dataManager = context?.Get<DataManager>();
        CurrentMode = Mode.PlayerSelecting;
        _speedMultipier = _speedDisplayType == SpeedType.Speed_MPH ? MilesPerHour : KilometresPerHour;
        if (_dataManager is { Level: >= 4 }) _dataManager.TutorialSeen = true;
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

    private static float Dt => Time.FixedDeltaTime;

    // The effects are found by the run controller once it is set up, which may be after this starts.
    private IPFXHandler? Effects => _gameController?.PFXHandler;
}
