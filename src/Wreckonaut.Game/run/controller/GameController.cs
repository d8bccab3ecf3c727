using Script.Base;
using Script.Data;
using Script.GamePlay.Level;
using Script.GamePlay.Ramp;
using Script.GamePlay.Stack;
using Script.GamePlay.Vehicle;
using Script.Services;
using Wreckonaut.Engine;

namespace Script.GamePlay.Controller;

/// <summary>
/// Runs one level in the game scene: wires the scene's parts together, steps the physics, starts the
/// run, reacts to the milestones the vehicle, the ramp and the stack report, computes the result and
/// leads on to a retry or back to level select. The scene's builder hands it every part it talks
/// to (<see cref="Script.Scenes.GamePlayScene"/>); a part not made yet is a stand-in. This file
/// holds its state, set-up and physics step; the other parts of the class hold each stage of the run.
/// </summary>
public sealed partial class GameController : Manager<GameController>, ILevelRun
{
    public const string TotalGamesPlayedKey = "TotalGamesPlayed";

    private static readonly ClassSlot<GameController> _instance = new();

    public static GameController? Instance { get => _instance.Value; private set => _instance.Value = value; }

    private static readonly ClassEvent<Action> _onRankIncreased = new();
    public static event Action? OnRankIncreased { add => _onRankIncreased.Add(value); remove => _onRankIncreased.Remove(value); }

    public event Action? OnPlayerStartDriving;
    public event Action? OnNitroUsed;
    public event Action? OnFailedRun;
    public event Action? OnResetLevel;
    public event Action? OnCalculateGameResult;
    public event Action<int>? OnLevelComplete;

    /// <summary>The game's mixer; set by the scene.</summary>
    public AudioMixer? MasterMixer;

    // The scene's parts, handed over by the scene's builder; a part the scene runs without is a stand-in that does nothing.
    public Player Player = null!;
    public VehicleSetUp VehicleSetUp = null!;
    public ICameraHandler CameraHandler = null!;
    public IPFXHandler PFXHandler = null!;
    public IPiPHandler PiPHandler = null!;
    public IHUD HUD = null!;
    public ISpeedoHandler SpeedoHandler = null!;
    public ILevelCompleteDisplayHandler LevelCompleteDisplayHandler = null!;
    public ICoverAll CoverAll = null!;
    public IStackCarHandler StackCarHandler = null!;
    public IPointsPlotter PointsPlotter = null!;
    public ICountDownLights CountDownLights = null!;
    public ISFXHandler SFXHandler = null!;
    public IVehicleUnlockedPopUp VehicleUnlockedPopUp = null!;
    public IBonusTextPlotter BonusTextPlotter = null!;
    public ITutorialTextBoxHandler TutorialTextBoxHandler = null!;
    public IPowerupPurchaseController powerupPurchaseController = null!;
    public LevelPlotter LevelPlotter = null!;
    internal Scroller _scroller = null!;
    internal RampUIHandler _rampUIHandler = null!;
    internal RampPositioner _rampPositioner = null!;

    // App-wide parts the run reports to; they outlive the game scene.
    public IChallengeHandler ChallengeHandler = null!;
    public IBonusChecks BonusChecks = null!;
    internal IMusicPlayer _musicPlayer = null!;
    internal IScreenNavigator _navigator = null!;
    internal ICoverAllCanvas _coverAllCanvas = null!;
    internal IRewardAdHandler _rewardAdHandler = null!;
    internal IInterstitialAds _interstitialAds = null!;
    /// <summary>What the run spends and grants; a replay's books nothing.</summary>
    public IRunLedger Ledger = null!;

    IPFXHandler ILevelRun.Effects => PFXHandler;
    ISFXHandler ILevelRun.Sounds => SFXHandler;
    ICameraHandler ILevelRun.Camera => CameraHandler;
    IChallengeHandler ILevelRun.Challenges => ChallengeHandler;
    IBonusTextPlotter ILevelRun.Feed => BonusTextPlotter;
    IRunLedger ILevelRun.Ledger => Ledger;

    /// <summary>Set in the level editor's test scene: the level is not built from the profile and no results flow follows.</summary>
    public bool IsEditor;

    private int _score;
    private bool _powerUpUsed;
    private int _xp;
    private int _rewardXP;
    private bool _rankFloaterShown;
    private bool _runRewardsGranted;
    private bool _starCarDestroyed;
    private Vehicles _starCarType;
    private bool _autoSimulation;
    private DataManager _dataManager = null!;
    private readonly PlayerController _playerController = new();
    private DiscountManager? _discountManager;
    private GameResult? _gameResult;

    public bool IsSinglePlayerGame { get; private set; }

    /// <summary>The vehicle hit the end of the level without touching the stack in this run.</summary>
    public bool HitEnd;

    /// <summary>The end of this run has already been handled.</summary>
    public bool levelCompleteShown;

    public bool PowerUpUsed => _powerUpUsed;
    public GameResult? GameResult => _gameResult;
    public bool AutoSimulation { set => _autoSimulation = value; }
    public int Score => _score;
    public int XP => _xp;
    public int RewardXP => _rewardXP;
    public PlayerController PlayerController => _playerController;

    public override void Init(Context context)
    {
        Instance = this;
        _dataManager = context.Get<DataManager>()!;
        _dataManager.gameMode = "game";
        _discountManager = context.Get<DiscountManager>();
        IsSinglePlayerGame = true;
        if (MasterMixer != null)
        {
            MasterMixer.SetFloat(RunMixer.SFXVolume, linearToDecibel(_dataManager.SFXVolume));
            MasterMixer.SetFloat(RunMixer.MusicVolume, Decibels.Silence);
        }

        _playerController.Init(Player, this);
        _coverAllCanvas.FadeAway(0.4f);
        Invoke(startGame, 0.1f);
        Invoke(() => SFXHandler.PlayIntroduction(), 3f);
        _musicPlayer.FadeDown(0f);
        Subscribe(true);

        Physics.World.AutoSimulation = false;
        // While authoring nothing moves by itself: a vehicle stays where the author put it.
        _autoSimulation = !IsEditor;
    }

    public override void Destruct()
    {
        if (Instance == this) Instance = null;
        Subscribe(false);
    }

    private void Subscribe(bool on)
    {
        StackCarHandler.OnDestructionFinished -= DestructionComplete;
        if (on) StackCarHandler.OnDestructionFinished += DestructionComplete;
        Junker.OnStarCarDestroyed -= OnStarCarDestroyed;
        if (on) Junker.OnStarCarDestroyed += OnStarCarDestroyed;
        if (IsEditor) return;
        Script.UI.SpotLightScreen.OnSpotLightScreenDisposed -= OnSpotLightScreenDisposed;
        if (on) Script.UI.SpotLightScreen.OnSpotLightScreenDisposed += OnSpotLightScreenDisposed;
        LevelCompleteDisplayHandler.OnNextLevelSelected -= nextLevel;
        VehicleUnlockedPopUp.OnVehicleUnlockedPopUpClosed -= OnLoadSpotLight;
        _rewardAdHandler.OnRewardAdViewed -= rewardAdViewed;
        _rewardAdHandler.OnRewardAdComplete -= rewardAdComplete;
        if (!on) return;
        LevelCompleteDisplayHandler.OnNextLevelSelected += nextLevel;
        VehicleUnlockedPopUp.OnVehicleUnlockedPopUpClosed += OnLoadSpotLight;
        _rewardAdHandler.OnRewardAdViewed += rewardAdViewed;
        _rewardAdHandler.OnRewardAdComplete += rewardAdComplete;
    }

    /// <summary>Physics, then the player's commands, then the vehicle, then the ground scroller.</summary>
    protected override void FixedUpdate()
    {
        if (!_autoSimulation) return;
        Physics.World.Simulate(Time.FixedDeltaTime);
        _playerController.Process();
        Player.Simulate();
        _scroller.Simulate();
    }

    /// <summary>Linear volume 0..1 to decibels; 0 is silence (−144 dB).</summary>
    public static float linearToDecibel(float linear) => DataManager.linearToDecibel(linear);
}
