using System.Collections;
using System.Globalization;
using Script.Base;
using Script.GamePlay.Bonus;
using Script.GamePlay.Controller;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>
/// The results card. Opened once per finished run (<see cref="Init"/>), it shows the run's award as
/// the run worked it out when it ended (<see cref="GameController.Award"/>): it raises the results'
/// own bonuses, lists every bonus paid, counts the percentage and the score up, pays the coins,
/// shows the stars and moves the crowd, and celebrates; then Next leads on and Try again retries.
/// Every part and collaborator is handed over by its builder.
/// </summary>
public sealed class LevelCompleteDisplayHandler : Component, ILevelCompleteDisplayHandler
{
    public const float OpenFadeSeconds = 0.3f;
    public const float CloseFadeSeconds = 0.2f;
    public const float PercentageDelaySeconds = ResultsCount.PercentageDelaySeconds;
    public const float CountSeconds = ResultsCount.CountSeconds;
    public const float StarStepSeconds = StarsDisplay.StarStepSeconds;
    public const float StarPunchSeconds = StarsDisplay.StarPunchSeconds;
    public const string FtueNextClick2Key = "ftue_5";

    public ScrollView BonusListView = null!;
    public Image star1 = null!, star2 = null!, star3 = null!;
    public Label CompletePercentage = null!, RecordPercentage = null!, CoinsAwaredText = null!, BonusScoreText = null!, ScoreText = null!;
    public Node ScrollHolder = null!;
    public Node _buttonsHolder = null!;
    public Button TryAgainButton = null!, NextButton = null!;
    /// <summary>Replay and its clip, offered once the tutorial is over (a replay never replays a lesson).</summary>
    public Node ReplayButtons = null!;
    public Node TimeLocked = null!;
    public Label _timeLockedText = null!;
    public UIRect ScrollerHitArea = null!;
    public AudioSource CheeringCrowdSFX = null!, FireworksLaunchSFX = null!, MoneyCollectedSFX = null!;
    public Node CelebrationFireWorks = null!;
    public Node FireWorksPopSFXHolder = null!;
    public Canvas Canvas = null!;
    public Label Title = null!;
    /// <summary>The wreck the card waits on before it shows.</summary>
    public WreckSettling Wreck = null!;
    public CanvasGroup CanvasGroup = null!;

    /// <summary>The bonus rows, by bonus, in the order they are walked.</summary>
    public BonusRowTable BonusLookUps = null!;

    // The run it shows (and pays through, by its ledger) and the app-wide services it reports to.
    public GameController Run = null!;
    public DataManager Profile = null!;
    public TimeHandler Locks = null!;
    public AnalyticsHandler Analytics = null!;

    private static readonly ClassEvent<Action> _onNextLevelSelected = new();
    public static event Action? OnNextLevelSelected { add => _onNextLevelSelected.Add(value); remove => _onNextLevelSelected.Remove(value); }

    private static readonly ClassEvent<Action<string, float>> _onBonusEarned = new();
    public static event Action<string, float>? OnBonusEarned { add => _onBonusEarned.Add(value); remove => _onBonusEarned.Remove(value); }

    private static readonly ClassEvent<Action<int>> _onBonusCountCompleted = new();
    public static event Action<int>? OnBonusCountCompleted { add => _onBonusCountCompleted.Add(value); remove => _onBonusCountCompleted.Remove(value); }

    event Action ILevelCompleteDisplayHandler.OnNextLevelSelected
    {
        add => _onNextLevelSelected.Add(value);
        remove => _onNextLevelSelected.Remove(value);
    }

    private ResultsCount _count = null!;
    private StarsDisplay _stars = null!;
    private ResultsCelebration _celebration = null!;
    private LevelLockCountDown _lock = null!;
    private System.Numerics.Vector2 _hitAreaPosition;

    private GameResult? _gameResult;
    private AwardOutcome? _award;
    private List<LevelCompleteStatsText> _activeText = new();
    private bool _hasAwardedCash;
    private bool _hasAwardedStars;

    public IReadOnlyList<LevelCompleteStatsText> ActiveText => _activeText;
    public int XPAdded => _award?.BonusXP ?? 0;
    public bool HasAwardedCash => _hasAwardedCash;
    public bool HasAwardedStars => _hasAwardedStars;
    public bool IsOpen => Canvas.Enabled;

    protected override void Awake()
    {
        Hide();
        _count = new ResultsCount(CompletePercentage, RecordPercentage, ScoreText);
        _stars = new StarsDisplay([star1, star2, star3]);
        _celebration = new ResultsCelebration(CheeringCrowdSFX, FireworksLaunchSFX,
            CelebrationFireWorks.GetComponentsInChildren<ParticleSystem>(includeInactive: true),
            FireWorksPopSFXHolder.GetComponentsInChildren<AudioSource>(includeInactive: true));
        _lock = new LevelLockCountDown(Locks, TimeLocked, _timeLockedText, TryAgainButton);
        _hitAreaPosition = ScrollerHitArea.AnchoredPosition;
        NextButton.OnClick += OnNextPressed;
        TryAgainButton.OnClick += OnRestartPressed;
    }

    /// <summary>
    /// Opens the results of the run just finished; <paramref name="starCarDestroyed"/> when a star
    /// car was won, which locks the level for a while instead of offering a retry. The card's
    /// collaborators come from its builder, not from <paramref name="context"/>.
    /// </summary>
    public void Init(Context context, bool starCarDestroyed)
    {
        ScrollerHitArea.AnchoredPosition = _hitAreaPosition;
        _activeText = new List<LevelCompleteStatsText>();
        _hasAwardedCash = _hasAwardedStars = false;
        _gameResult = Run.GameResult;
        _award = Run.Award;
        if (_gameResult == null || _award == null)
        {
            Log.Warning("LevelCompleteDisplayHandler: no result to show");
            return;
        }
        var award = _award;
        ScoreText.Text = Text(award.RunScore);
        Title.Localized(ResultsCelebration.TitleFor(award.Percentage));
        _stars.Clear();
        BonusListMotion.EqualiseTextSize(ScrollHolder);
        RecordPercentage.Text = Text(award.PreviousRecord) + "%";
        CompletePercentage.Text = "0%";

        foreach (var bonus in award.ByResults) _onBonusEarned.Raise?.Invoke(bonus.Name, bonus.Amount);
        _activeText = BonusLookUps.Bind(award);
        foreach (var _ in _activeText) Run.ChallengeHandler.BonusEarned();
        _onBonusCountCompleted.Raise?.Invoke(award.BonusScore);
        Run.SetScoreResult(award.BonusScore);
        Run.IncXP(award.BonusXP);
        BonusScoreText.Text = Text(award.BonusScore);

        ShowButtons(starCarDestroyed);

        Run.CameraHandler.ZoomCrashCam();
        CanvasGroup.Alpha = 0f;
        Canvas.Enabled = true;
        SetInteractive(true);
        UIEventSystem.NavigationEnabled = true;
        // Enter or gamepad A presses Next; the focus ring shows only once the keys are used.
        UIEventSystem.Select(NextButton);
        Tweens.Kill(CanvasGroup);
        StartRoutine(FadeInOnceSettled());
    }

    /// <summary>The crash camera looks on while the last pieces come down; then the flight's bonus feed goes and the card fades in over the wreck.</summary>
    private IEnumerator FadeInOnceSettled()
    {
        float waited = 0f, down = 0f;
        while (waited < WreckSettling.MaxWaitSeconds && down < WreckSettling.RestSeconds)
        {
            down = Wreck.AtRest() ? down + Time.DeltaTime : 0f;
            waited += Time.DeltaTime;
            yield return null;
        }
        Run.BonusTextPlotter.Hide();
        CanvasGroup.FadeTo(1f, OpenFadeSeconds).OnComplete(startUpdateSequence);
    }

    private void ShowButtons(bool starCarDestroyed)
    {
        bool singlePlayer = Run.IsSinglePlayerGame;
        _buttonsHolder.SetActive(singlePlayer);
        ReplayButtons.SetActive(singlePlayer && Profile.TutorialSeen);
        if (!singlePlayer) return;
        // A level locked by a star car won stays locked for a retry, also from a replay of that run.
        if (starCarDestroyed || Locks.GetTimeStamp(Level - 1) > TimeSpan.Zero)
        {
            _lock.Start(this, Level - 1);
            return;
        }
        TimeLocked.SetActive(false);
        TryAgainButton.Node.SetActive(Profile.TutorialSeen || Profile.CurrentTutorialStage != TutorialStages.Level1);
    }

    private void startUpdateSequence()
    {
        StartRoutine(BonusListMotion.FadeIn(_activeText, BonusListView));
        _count.Start(this, _award!, _award!.RunScore, startStarsDisplay, increaseCash);
    }

    /// <summary>Pays the award's coins, once per opening, whichever of the score count and Next gets here first.</summary>
    private void increaseCash()
    {
        if (_hasAwardedCash || _award == null) return;
        _hasAwardedCash = true;
        Run.Ledger.PayCoins(_award.Coins);
        MoneyCollectedSFX.Play();
        CoinsAwaredText.Text = Text(_award.Coins);
        Run.Ledger.Save();
    }

    /// <summary>The percentage count has ended: the stars come on, the crowd moves and the card celebrates, unless Next came first.</summary>
    private void startStarsDisplay()
    {
        if (_hasAwardedStars || _award == null) return;
        if (_award.NewRecord) LogLevel("NewRecord");
        _stars.Reveal(_award.Stars);
        AwardStars(_award);
        Run.Ledger.MoveCrowd(_award.CrowdChange);
        Run.Ledger.Save();
        _celebration.Play(this, _award.NewRecord, _award.StarCount, _award.Percentage, Run.SFXHandler);
    }

    /// <summary>The stars without the show, for Next pressed before the count ended: the crowd stays as it is.</summary>
    public void SetAwardedStars()
    {
        if (_award != null) AwardStars(_award);
    }

    /// <summary>The stars go to the challenges and, as the run's stars, to the profile; analytics hear whether the level was completed.</summary>
    private void AwardStars(AwardOutcome award)
    {
        foreach (var _ in award.Stars.Where(star => star)) Run.ChallengeHandler.StarEarned();
        LogLevel(award.Stars[0] ? "LevelComplete" : "LevelFailed");
        Run.Ledger.HoldRunStars(award.StarCount);
        _hasAwardedStars = true;
    }

    public void OnNextPressed()
    {
        if (Prefs.GetInt(FtueNextClick2Key, 0) == 1) Analytics.LogFTUE("ftue_nextclick2", 13);
        Analytics.LogFTUE("ftue_nextclick", 5);
        SetInteractive(false);
        increaseCash();
        if (!_hasAwardedStars) SetAwardedStars();
        StopCelebration();
        Run.MasterMixer?.SetFloat(RunMixer.MusicVolume, DataManager.linearToDecibel(Profile.MusicVolume));
        _onNextLevelSelected.Raise?.Invoke();
        FadeOut(Hide);
    }

    // A quit while the card is up keeps what the run earned.
    protected override void OnApplicationQuit() => KeepEarnings();

    /// <summary>
    /// While the card is up, grants what the run earned and the card has not paid yet: the coins its
    /// count would pay and the XP and stars Next would add, each still granted once; then saves.
    /// </summary>
    public void KeepEarnings()
    {
        if (!CanvasGroup.Interactable || _award == null) return;
        increaseCash();
        if (!_hasAwardedStars) SetAwardedStars();
        Run.GrantRunRewards();
        Run.Ledger.Save();
    }

    /// <summary>Closes the card to leave the run, its earnings kept.</summary>
    public void Leave()
    {
        KeepEarnings();
        SetInteractive(false);
        StopCelebration();
        FadeOut(Hide);
    }

    public void OnRestartPressed()
    {
        Run.Ledger.Retry(Run);
        OnResetLevel();
    }

    /// <summary>Closes the card for a retry; counts already running carry on to their end.</summary>
    public void OnResetLevel()
    {
        SetInteractive(false);
        StopCelebration();
        LogLevel("LevelReplayed");
        FadeOut(Hide);
    }

    public void Hide() => Canvas.Enabled = false;

    private void StopCelebration()
    {
        StopAllRoutines();
        _celebration.Stop();
    }

    private void FadeOut(Action then)
    {
        Tweens.Kill(CanvasGroup);
        CanvasGroup.FadeTo(0f, CloseFadeSeconds).OnComplete(then);
    }

    private void SetInteractive(bool on) => CanvasGroup.Interactable = CanvasGroup.BlocksInput = on;

    private void LogLevel(string eventName) => Analytics.Log(eventName, "LevelNumber", Text(Level));

    private int Level => Profile.Level;

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
