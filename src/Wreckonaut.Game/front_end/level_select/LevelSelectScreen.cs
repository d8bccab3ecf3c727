using System.Collections;
using Script.Base;
using Script.Scenes;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The level map, root of the menus: every level as a button in a scrolling grid, the details pop-up,
/// and the level the player should play next pulsing and scrolled into view. The grid is built the
/// first time the screen shows after its scene loads; showing it again only fades it in.
/// </summary>
public sealed class LevelSelectScreen : ScreenBoilerPlate, IProfileBarHost
{
    public const string LastPressedLevelKey = "_lastPressedLevel";

    private static readonly ClassEvent<Action<UIScreens>> _onLoadScreenButtonPressed = new();
    private static readonly ClassEvent<Action> _onDisplayChallengePopUp = new();
    private static readonly ClassEvent<Action<ToolTipsEnum>> _onShowToolTip = new();

    public static event Action<UIScreens>? OnLoadScreenButtonPressed { add => _onLoadScreenButtonPressed.Add(value); remove => _onLoadScreenButtonPressed.Remove(value); }
    public static event Action? OnDisplayChallengePopUp { add => _onDisplayChallengePopUp.Add(value); remove => _onDisplayChallengePopUp.Remove(value); }
    public static event Action<ToolTipsEnum>? OnShowToolTip { add => _onShowToolTip.Add(value); remove => _onShowToolTip.Remove(value); }

    public DataManager Profile = null!;
    public MenuManager Navigator = null!;
    public ScreenHistory History = null!;
    public LevelDetailsPopUp LevelDetailsPopUp = null!;
    public ScrollView LevelListView = null!;
    public CanvasGroup LevelListViewGroup = null!;
    public TimeHandler ReplayLocks = null!;
    public Context Registry = null!;
    public DiscountBanner DiscountBanner = null!;
    public LevelSelectTutorial Tutorial = null!;

    /// <summary>The buttons to the other screens, each with its lock and its newly-opened mark.</summary>
    public Button GarageButton = null!, ShopButton = null!, ChallengesButton = null!;
    public Image GarageButtonLock = null!, ShopButtonLock = null!, ChallengesButtonLock = null!;
    public Node GarageButtonNewlyUnlocked = null!, ShopButtonNewlyUnlocked = null!, ChallengesButtonNewlyUnlocked = null!;

    /// <summary>The horn a locked press sounds.</summary>
    public AudioSource HonkSFX = null!;

    /// <summary>Makes a row of buttons under the scroller's content; the builder's, so the screen does not know the layout.</summary>
    public Func<Node, LevelSelectRow> MakeRow = null!;

    private LevelSelectRow[] _rowStorage = [];
    private LevelView[] _views = [];
    private bool _needActivated = true;
    private bool _canPulse;
    private RankIncreaseReceiver? _rankIncreaseReceiver;
    private readonly HashSet<Node> _punching = new();

    public IReadOnlyList<LevelSelectRow> Rows => _rowStorage;
    public int SuggestedLevel { get; private set; }

    /// <summary>True once the grid is built and the suggested level scrolled to.</summary>
    public bool IsReady { get; private set; }

    public static int LastPressedLevel => Prefs.GetInt(LastPressedLevelKey, 0);

    protected override void PreStart()
    {
        _currentScreen = UIScreens.LevelSelect;
        if (_rankIncreaseReceiver == null)
        {
            _rankIncreaseReceiver = new RankIncreaseReceiver { RegistratedAction = CheckRankAcces };
            Registry.EventShell.RegisterReceiver(_rankIncreaseReceiver);
        }
        Profile.CanViewMultiplayer = Profile.MultiplayerUnlockByProgress;
        GarageButton.OnClick += OnGarageButtonPressed;
        ShopButton.OnClick += OnShopButtonPressed;
        ChallengesButton.OnClick += OnChallengesButtonPressed;
        CheckAcces();
    }

    protected override void OnDestroy()
    {
        if (_rankIncreaseReceiver != null) Registry.EventShell.RemoveReceiver(_rankIncreaseReceiver);
    }

    /// <summary>A rank up opens the shop from rank 1, the challenges from 2 and the arena from 3.</summary>
    public void CheckRankAcces(RankIncreaseEvent rankMassage)
    {
        Profile.CanViewMultiplayer = Profile.MultiplayerUnlockByProgress;
        Profile.CanViewShop = rankMassage.rank > 0;
        Profile.CanViewChallenges = rankMassage.rank > 1;
        Profile.CanViewArena = rankMassage.rank > 2;
        CheckAcces();
    }

    /// <summary>Shows the locks of what is still closed and points out one feature newly opened.</summary>
    public void CheckAcces()
    {
        GarageButtonLock.Node.SetActive(!Profile.CanViewGarage);
        ChallengesButtonLock.Node.SetActive(!Profile.CanViewChallenges);
        ShopButtonLock.Node.SetActive(!Profile.CanViewShop);
        Log.Info("Changed Name = " + Profile.HasChangedName);
        if (Profile.CanViewChallenges)
        {
            if (!Profile.HasViewedChallenges) Highlight(ChallengesButtonNewlyUnlocked, ToolTipsEnum.ViewChallenges);
        }
        else if (Profile.CanViewShop)
        {
            if (!Profile.HasViewedShop) Highlight(ShopButtonNewlyUnlocked, ToolTipsEnum.ViewShop);
        }
        else if (Profile.CanViewGarage && !Profile.HasViewedGarage) Highlight(GarageButtonNewlyUnlocked, ToolTipsEnum.ViewGarage);
        // Each feature opened but not yet visited pulses with its arrow.
        if (Profile.CanViewShop && !Profile.HasViewedShop) Tutorial.CheckShop(false);
        if (Profile.CanViewGarage && !Profile.HasViewedGarage) Tutorial.CheckGarage(false);
        if (Profile.CanViewChallenges && !Profile.HasViewedChallenges) Tutorial.CheckDC(false);
    }

    private static void Highlight(Node mark, ToolTipsEnum tip)
    {
        mark.SetActive(true);
        _onShowToolTip.Raise?.Invoke(tip);
    }

    public void OnGarageButtonPressed()
    {
        AnalyticsHandler.Instance?.Log("GarageSelected", "LevelSelect", "1");
        if (IsLocked(GarageButtonLock, ToolTipsEnum.UnlockGarage)) { Tutorial.CheckGarage(true); return; }
        Tutorial.Followed(LevelSelectTutorial.Feature.Garage);
        Open(UIScreens.Garage);
    }

    public void OnShopButtonPressed()
    {
        AnalyticsHandler.Instance?.Log("ShopSelected", "LevelSelect", "1");
        if (IsLocked(ShopButtonLock, ToolTipsEnum.UnlockShop)) { Tutorial.CheckShop(true); return; }
        Tutorial.Followed(LevelSelectTutorial.Feature.Shop);
        Navigator.IsShopShortCut = false;
        Open(UIScreens.Shop);
    }

    public void OnChallengesButtonPressed()
    {
        AnalyticsHandler.Instance?.Log("ChallengesSelected");
        if (IsLocked(ChallengesButtonLock, ToolTipsEnum.UnlockDailyChallenges)) { Tutorial.CheckDC(true); return; }
        Tutorial.Followed(LevelSelectTutorial.Feature.DailyChallenges);
        Profile.HasViewedChallenges = true;
        ChallengesButtonNewlyUnlocked.SetActive(false);
        _onDisplayChallengePopUp.Raise?.Invoke();
    }

    public void OnHomeButtonPressed() => Open(UIScreens.LevelSelect);

    /// <summary>Settings opens over the map (never locked); hiding records the map, so back returns here.</summary>
    public void OnSettingsButtonPressed()
    {
        AnalyticsHandler.Instance?.Log("SettingsSelected", "LevelSelect", "1");
        Open(UIScreens.Settings);
    }

    /// <summary>A press on a closed feature shakes its lock, sounds the horn and says how to open it.</summary>
    private bool IsLocked(Image lockImage, ToolTipsEnum tip)
    {
        if (!lockImage.Node.ActiveSelf) return false;
        PunchLock(lockImage.Node);
        HonkSFX.Play();
        _onShowToolTip.Raise?.Invoke(tip);
        return true;
    }

    private void PunchLock(Node node)
    {
        if (!_punching.Add(node)) return;
        node.PunchScale(new System.Numerics.Vector2(0.3f), 0.5f, 8, 0.3f).SetUpdate(true).OnComplete(() => _punching.Remove(node));
    }

    /// <summary>Leaves for another screen (or shows this one again): the navigator opens it behind the cover.</summary>
    private void Open(UIScreens screen)
    {
        _onLoadScreenButtonPressed.Raise?.Invoke(screen);
        Hide();
    }

    /// <summary>Level select records itself, so back returns here; the card goes with it behind the cover.</summary>
    private void Hide()
    {
        History.AddToHistory(UIScreens.LevelSelect);
        LevelDetailsPopUp.Hide();
        HideBehindCover();
    }

    /// <summary>Makes the garage button breathe until the screen shows again (the rank notification asks).</summary>
    public void PulseGarage() => Pulse(GarageButton.Node);

    public void PulseShop() => Pulse(ShopButton.Node);

    /// <summary>The profile bar's buy-car panel: the shop, as its button opens it.</summary>
    public void OpenShop() => OnShopButtonPressed();

    private void Pulse(Node button)
    {
        _canPulse = true;
        StartRoutine(PulseWhileAllowed(button));
    }

    private IEnumerator PulseWhileAllowed(Node button)
    {
        var scale = button.LocalScale;
        while (_canPulse)
        {
            yield return button.ScaleTo(scale * 1.25f, 1f).SetUpdate(true);
            yield return button.ScaleTo(scale, 1f).SetUpdate(true);
        }
    }

    protected override void OnEnableExtra()
    {
        LevelSelectButton.OnLevelButtonPressed += popUpOpened;
        LevelDetailsPopUp.OnLevelCloseButtonPressed += popUpclosed;
        LevelDetailsPopUp.OnLevelPlayButtonPressed += playButtonPressed;
    }

    protected override void OnDisableExtra()
    {
        LevelSelectButton.OnLevelButtonPressed -= popUpOpened;
        LevelDetailsPopUp.OnLevelCloseButtonPressed -= popUpclosed;
        LevelDetailsPopUp.OnLevelPlayButtonPressed -= playButtonPressed;
    }

    public override void Init()
    {
        Log.Info("LevelSelectScreen::Init");
        _canPulse = false;
        History.Flush();
        Canvas.Enabled = true;
        Profile.gameMode = "menu";
        if (_needActivated)
        {
            BuildRows();
            StartRoutine(SetUpRows());
            _needActivated = false;
        }
        Tweens.Kill(CanvasGroup);
        CanvasGroup.FadeTo(1f, FadeSeconds).SetUpdate(true).OnComplete(() => CanvasGroup.Interactable = CanvasGroup.BlocksInput = true);
    }

    private void BuildRows()
    {
        int rows = LevelSelectRules.RowCount(Profile.MaxLevel);
        _rowStorage = new LevelSelectRow[rows];
        var content = LevelListView.Content!.Node;
        for (int i = 0; i < rows; i++) _rowStorage[i] = MakeRow(content);
    }

    private IEnumerator SetUpRows()
    {
        yield return Wait.EndOfFrame;
        DiscountBanner.Init();
        _views = LevelSelectRules.Read(Profile, level => ReplayLocks.GetTimeStamp(level - 1));
        for (int i = 0; i < _rowStorage.Length; i++)
            _rowStorage[i].Init(1 + i * LevelSelectRules.NumberOfButtonsPerRow, _views, Profile, ReplayLocks);
        yield return Wait.EndOfFrame;
        MoveCursor();
        IsReady = true;
    }

    /// <summary>Pulses the level to play next and scrolls its row into view.</summary>
    public void MoveCursor()
    {
        int perRow = LevelSelectRules.NumberOfButtonsPerRow;
        int candidate = LevelSelectRules.NextAfterRecords(_views);
        Log.Info("Next level to play: " + candidate);
        if (!LevelSelectRules.IsPlayable(_views, candidate, Profile.AwardedStars))
        {
            Log.Info("Not open or under a timer, find a different one");
            if (LevelSelectRules.RoomForImprovement(_views, Profile.AwardedStars) is { } better)
            {
                Log.Info("Found latest level with room for improvement: " + better);
                candidate = better;
            }
        }
        SuggestedLevel = candidate;
        int row = (candidate - 1) / perRow;
        if (row < _rowStorage.Length)
        {
            _rowStorage[row].AddPulse((candidate - 1) % perRow);
            UIEventSystem.Select(_rowStorage[row].GetButton((candidate - 1) % perRow).GetComponent<Button>());
        }
        Log.Info("Updated cursor index: " + LevelSelectRules.CursorIndex(candidate, perRow));
        LevelListView.NormalizedPosition = LevelSelectRules.ScrollPosition(candidate, Profile.MaxLevel, perRow);
    }

    public void popUpOpened(int levelNumber)
    {
        LevelListView.Enabled = false;
        LevelListViewGroup.Alpha = 0.7f;
        LevelListViewGroup.Interactable = LevelListViewGroup.BlocksInput = false;
        LevelDetailsPopUp.display(levelNumber);
    }

    public void popUpclosed()
    {
        LevelListView.Enabled = true;
        LevelListViewGroup.Alpha = 1f;
        LevelListViewGroup.Interactable = LevelListViewGroup.BlocksInput = true;
        var button = FindButton(LevelDetailsPopUp.LevelNumber);
        if (button != null) UIEventSystem.Select(button.GetComponent<Button>());
    }

    private LevelSelectButton? FindButton(int level)
    {
        int row = (level - 1) / LevelSelectRules.NumberOfButtonsPerRow;
        return row < _rowStorage.Length ? _rowStorage[row].GetButton((level - 1) % LevelSelectRules.NumberOfButtonsPerRow) : null;
    }

    public void playButtonPressed(int levelNumber)
    {
        Profile.Level = levelNumber;
        AnalyticsHandler.Instance?.Log("LevelStarted", "LevelNumber", levelNumber.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Prefs.SetInt(LastPressedLevelKey, levelNumber);
        Cover.ShowSplashScreen = true;
        Cover.FadeUp();
        CanvasGroup.Interactable = CanvasGroup.BlocksInput = false;
        Tweens.Kill(CanvasGroup);
        CanvasGroup.FadeTo(0f, FadeSeconds).SetUpdate(true).OnComplete(() =>
        {
            Canvas.Enabled = false;
            Navigator.LoadingGameFromLevelSelect();
            SceneManager.Load(SceneNames.Loader);
        });
    }

    protected override void BackButtonPressedExtra() => LevelDetailsPopUp.Hide();
}
