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
/// leads on to a retry or back to level select. Parts of the scene that are not there (in a test
/// scene, or not yet made) are skipped. This file holds its state, set-up and physics step; the
/// other parts of the class hold each stage of the run.
/// </summary>
public sealed partial class GameController : Manager<GameController>
{
    public const string TotalGamesPlayedKey = "TotalGamesPlayed";

    public static GameController? Instance { get; private set; }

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

    public Player? Player;
    public VehicleSetUp? VehicleSetUp;
    public ICameraHandler? CameraHandler;
    public IPFXHandler? PFXHandler;
    public IPiPHandler? PiPHandler;
    public IHUD? HUD;
    public ISpeedoHandler? SpeedoHandler;
    public ILevelCompleteDisplayHandler? LevelCompleteDisplayHandler;
    public ICoverAll? CoverAll;
    public IStackCarHandler? StackCarHandler;
    public IPointsPlotter? PointsPlotter;
    public ICountDownLights? CountDownLights;
    public ISFXHandler? SFXHandler;
    public IVehicleUnlockedPopUp? VehicleUnlockedPopUp;
    public IBonusTextPlotter? BonusTextPlotter;
    public ITutorialTextBoxHandler? TutorialTextBoxHandler;
    public IPowerupPurchaseController? powerupPurchaseController;
    public LevelPlotter? LevelPlotter;
    private Scroller? _scroller;
    private RampUIHandler? _rampUIHandler;

    // App-wide services the run reports to; they outlive the game scene.
    public IChallengeHandler? ChallengeHandler;
    public IBonusChecks? BonusChecks;
    private IMusicPlayer? _musicPlayer;
    private IScreenNavigator? _navigator;

    /// <summary>The screen navigator the run leaves through (tests put a recorder here).</summary>
    internal IScreenNavigator? Navigator { get => _navigator; set => _navigator = value; }
    private ICoverAllCanvas? _coverAllCanvas;
    private IRewardAdHandler? _rewardAdHandler;
    private IInterstitialAds? _interstitialAds;

    /// <summary>Set in the level editor's test scene: the level is not built from the profile and no results flow follows.</summary>
    public bool IsEditor;

    private int _score;
    private bool _powerUpUsed;
    private int _xp;
    private int _rewardXP;
    private bool _rankFloaterShown;
    private bool _starCarDestroyed;
    private Vehicles _starCarType;
    private bool _autoSimulation;
    private DataManager _dataManager = null!;
    private PlayerController _playerController = null!;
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

    public override void Load(Context context)
    {
        _playerController = new PlayerController();
        context.Add(_playerController);
    }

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

        Player = SceneManager.FindFirst<Player>();
        if (Player != null) context.Add(Player);
        FindSceneParts();

        _playerController.Init(context);
        _coverAllCanvas?.FadeAway(0.4f);
        Invoke(startGame, 0.1f);
        Invoke(() => SFXHandler?.PlayIntroduction(), 3f);
        _musicPlayer?.FadeDown(0f);
        Subscribe(true);

        Physics.World.AutoSimulation = false;
        _autoSimulation = true;
    }

    public override void Destruct()
    {
        var context = Context.Instance;
        context?.Remove(_playerController);
        if (Player != null) context?.Remove(Player);
        if (Instance == this) Instance = null;
        Subscribe(false);
    }

    private void FindSceneParts()
    {
        VehicleSetUp = SceneManager.FindFirst<VehicleSetUp>();
        LevelPlotter = SceneManager.FindFirst<LevelPlotter>();
        _scroller = SceneManager.FindFirst<Scroller>();
        _rampUIHandler = SceneManager.FindFirst<RampUIHandler>();
        CameraHandler = SceneManager.FindFirst<ICameraHandler>();
        PFXHandler = SceneManager.FindFirst<IPFXHandler>();
        PiPHandler = SceneManager.FindFirst<IPiPHandler>();
        HUD = SceneManager.FindFirst<IHUD>();
        SpeedoHandler = SceneManager.FindFirst<ISpeedoHandler>();
        LevelCompleteDisplayHandler = SceneManager.FindFirst<ILevelCompleteDisplayHandler>();
        CoverAll = SceneManager.FindFirst<ICoverAll>();
        StackCarHandler = SceneManager.FindFirst<IStackCarHandler>();
        PointsPlotter = SceneManager.FindFirst<IPointsPlotter>();
        CountDownLights = SceneManager.FindFirst<ICountDownLights>();
        SFXHandler = SceneManager.FindFirst<ISFXHandler>();
        VehicleUnlockedPopUp = SceneManager.FindFirst<IVehicleUnlockedPopUp>();
        BonusTextPlotter = SceneManager.FindFirst<IBonusTextPlotter>();
        TutorialTextBoxHandler = SceneManager.FindFirst<ITutorialTextBoxHandler>();
        powerupPurchaseController ??= SceneManager.FindFirst<IPowerupPurchaseController>();
        ChallengeHandler = SceneManager.FindFirst<IChallengeHandler>();
        BonusChecks = SceneManager.FindFirst<IBonusChecks>();
        _musicPlayer = SceneManager.FindFirst<IMusicPlayer>();
        _navigator = SceneManager.FindFirst<IScreenNavigator>();
        _coverAllCanvas = SceneManager.FindFirst<ICoverAllCanvas>();
        _rewardAdHandler = SceneManager.FindFirst<IRewardAdHandler>();
        _interstitialAds = SceneManager.FindFirst<IInterstitialAds>();
    }

    private void Subscribe(bool on)
    {
        if (StackCarHandler != null)
        {
            StackCarHandler.OnDestructionFinished -= DestructionComplete;
            if (on) StackCarHandler.OnDestructionFinished += DestructionComplete;
        }
        Junker.OnStarCarDestroyed -= OnStarCarDestroyed;
        if (on) Junker.OnStarCarDestroyed += OnStarCarDestroyed;
        if (IsEditor) return;
        if (LevelCompleteDisplayHandler != null)
        {
            LevelCompleteDisplayHandler.OnNextLevelSelected -= nextLevel;
            if (on) LevelCompleteDisplayHandler.OnNextLevelSelected += nextLevel;
        }
        if (VehicleUnlockedPopUp != null)
        {
            VehicleUnlockedPopUp.OnVehicleUnlockedPopUpClosed -= OnLoadSpotLight;
            if (on) VehicleUnlockedPopUp.OnVehicleUnlockedPopUpClosed += OnLoadSpotLight;
        }
        if (_rewardAdHandler != null)
        {
            _rewardAdHandler.OnRewardAdViewed -= rewardAdViewed;
            _rewardAdHandler.OnRewardAdComplete -= rewardAdComplete;
            if (on)
            {
                _rewardAdHandler.OnRewardAdViewed += rewardAdViewed;
                _rewardAdHandler.OnRewardAdComplete += rewardAdComplete;
            }
        }
    }

    /// <summary>Physics, then the player's commands, then the vehicle, then the ground scroller.</summary>
    protected override void FixedUpdate()
    {
        if (!_autoSimulation) return;
        Physics.World.Simulate(Time.FixedDeltaTime);
        _playerController.Process();
        Player?.Simulate();
        _scroller?.Simulate();
    }

    /// <summary>Linear volume 0..1 to decibels; 0 is silence (−144 dB).</summary>
    public static float linearToDecibel(float linear) => DataManager.linearToDecibel(linear);
}
