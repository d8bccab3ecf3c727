using Script.Base;
using Script.GamePlay.Controller;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>
/// The results card. Opened once per finished run (<see cref="Init"/>), it awards the end-of-run
/// bonuses, lists every bonus earned with its score, counts the percentage and the score up, pays
/// the coins, shows the stars against the level's targets, moves the crowd, records a new best and
/// celebrates; then Next leads on and Try again retries the level. This file holds its scene
/// references, state and creation; the other parts of the class hold each stage.
/// </summary>
public sealed partial class LevelCompleteDisplayHandler : Component, ILevelCompleteDisplayHandler
{
    public ScrollView? BonusListView;
    public Image? star1, star2, star3;
    public Label? CompletePercentage, RecordPercentage, CoinsAwaredText, BonusScoreText, ScoreText;
    public Node? ScrollHolder;
    public Node? _buttonsHolder;
    public Button? TryAgainButton;
    public Button? NextButton;
    public Node? TimeLocked;
    public Label? _timeLockedText;
    public UIRect? ScrollerHitArea;
    public AudioSource? CheeringCrowdSFX, FireworksLaunchSFX, MoneyCollectedSFX;
    public Node? CelebrationFireWorks;
    public Node? FireWorksPopSFXHolder;

    /// <summary>The game's mixer, when the scene has one: Next gives the music its level back.</summary>
    public AudioMixer? MasterMixer;

    public LevelCompleteStatsText? Amount_100, Amount_OnFire, Amount_WickedRot, Amount_AwesomeRot, Amount_MegaRot,
        Amount_RocketMan, Amount_EpicLength, Amount_TyreonFire, Amount_Concrete, Amount_Pity, Amount_ShockandAwe,
        Amount_ClinicalStrike, Amount_HappyLanding, Amount_FullHouse, Amount_HardcoreCrowd, Amount_Style,
        Amount_OnlyDoors, Amount_Purist, Amount_NewCar, Amount_Fireproof;

    public static event Action? OnNextLevelSelected;
    public static event Action<string, float>? OnBonusEarned;
    public static event Action<int>? OnBonusCountCompleted;

    event Action ILevelCompleteDisplayHandler.OnNextLevelSelected
    {
        add => OnNextLevelSelected += value;
        remove => OnNextLevelSelected -= value;
    }

    private readonly System.Numerics.Vector2 _punchSize = new(1.2f, 1.2f);
    private readonly TimeSpan _secondCount = TimeSpan.FromSeconds(1);

    private readonly List<(string Name, LevelCompleteStatsText Row)> _bonusLookUps = new();
    private readonly List<ParticleSystem> _celebrationFireWorks = new();
    private readonly List<AudioSource> _fireWorksPopSFXStorage = new();
    private int _fireWorksPopSFXOffset;
    private System.Numerics.Vector2 _hitAreaPosition;

    private Canvas? _canvas;
    private CanvasGroup? _canvasGroup;
    private GameController? _gameController;
    private DataManager? _dataManager;

    private GameResult? _gameResult;
    private bool _newRecordSet;
    private int _completePercentage;
    private List<LevelCompleteStatsText> _activeText = new();
    private int _finalScore;
    private int _xpToAdd;
    private TimeSpan _lockedTime;
    private bool _hasAwardedCash;
    private bool _hasAwardedStars;
    private bool _starCarDestroyed;

    public IReadOnlyList<LevelCompleteStatsText> ActiveText => _activeText;
    public IReadOnlyList<(string Name, LevelCompleteStatsText Row)> BonusLookUps => _bonusLookUps;
    public bool NewRecordSet => _newRecordSet;
    public int FinalScore => _finalScore;
    public int XPAdded => _xpToAdd;
    public bool HasAwardedCash => _hasAwardedCash;
    public bool HasAwardedStars => _hasAwardedStars;
    public bool IsOpen => _canvas is { Enabled: true };

    protected override void Awake()
    {
        _canvas = GetComponent<Canvas>();
        _canvasGroup = GetComponent<CanvasGroup>();
        Hide();
        var context = Context.Instance;
        _gameController = context?.Get<GameController>();
        _dataManager = context?.Get<DataManager>();
        BuildLookUps();
        if (ScrollerHitArea != null) _hitAreaPosition = ScrollerHitArea.AnchoredPosition;
        if (CelebrationFireWorks != null) _celebrationFireWorks.AddRange(CelebrationFireWorks.GetComponentsInChildren<ParticleSystem>(includeInactive: true));
        if (FireWorksPopSFXHolder != null) _fireWorksPopSFXStorage.AddRange(FireWorksPopSFXHolder.GetComponentsInChildren<AudioSource>(includeInactive: true));
        if (NextButton != null) NextButton.OnClick += OnNextPressed;
        if (TryAgainButton != null) TryAgainButton.OnClick += OnRestartPressed;
    }

    /// <summary>The bonus rows paired with their names, in the order they are walked (and faded in).</summary>
    private void BuildLookUps()
    {
        LevelCompleteStatsText?[] rows =
        [
            Amount_100, Amount_OnFire, Amount_WickedRot, Amount_AwesomeRot, Amount_MegaRot, Amount_RocketMan, Amount_EpicLength,
            Amount_TyreonFire, Amount_Concrete, Amount_Pity, Amount_ShockandAwe, Amount_ClinicalStrike, Amount_HappyLanding,
            Amount_FullHouse, Amount_HardcoreCrowd, Amount_Style, Amount_OnlyDoors, Amount_Purist, Amount_NewCar, Amount_Fireproof,
        ];
        for (int i = 0; i < rows.Length; i++)
            if (rows[i] is { } row) _bonusLookUps.Add((BonusWalkOrder.Names[i], row));
    }

    public void Hide()
    {
        if (_canvas != null) _canvas.Enabled = false;
    }

    private void SetInteractive(bool on)
    {
        if (_canvasGroup != null) _canvasGroup.Interactable = _canvasGroup.BlocksInput = on;
    }

    private int Level => _dataManager?.Level ?? 1;
}
