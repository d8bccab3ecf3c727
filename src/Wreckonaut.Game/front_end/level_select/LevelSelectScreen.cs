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
public sealed class LevelSelectScreen : ScreenBoilerPlate
{
    public const string LastPressedLevelKey = "_lastPressedLevel";

    private static readonly ClassEvent<Action<UIScreens>> _onLoadScreenButtonPressed = new();

    public static event Action<UIScreens>? OnLoadScreenButtonPressed { add => _onLoadScreenButtonPressed.Add(value); remove => _onLoadScreenButtonPressed.Remove(value); }

    public DataManager Profile = null!;
    public MenuManager Navigator = null!;
    public ScreenHistory History = null!;
    public LevelDetailsPopUp LevelDetailsPopUp = null!;
    public ScrollView LevelListView = null!;
    public CanvasGroup LevelListViewGroup = null!;
    public TimeHandler ReplayLocks = null!;

    /// <summary>Makes a row of buttons under the scroller's content; the builder's, so the screen does not know the layout.</summary>
    public Func<Node, LevelSelectRow> MakeRow = null!;

    private LevelSelectRow[] _rowStorage = [];
    private LevelView[] _views = [];
    private bool _needActivated = true;

    public IReadOnlyList<LevelSelectRow> Rows => _rowStorage;
    public int SuggestedLevel { get; private set; }

    /// <summary>True once the grid is built and the suggested level scrolled to.</summary>
    public bool IsReady { get; private set; }

    public static int LastPressedLevel => Prefs.GetInt(LastPressedLevelKey, 0);

    protected override void PreStart() => _currentScreen = UIScreens.LevelSelect;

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
        int candidate = LevelSelectRules.Suggest(_views, Profile.AwardedStars);
        Log.Info("Next level to play: " + candidate);
        SuggestedLevel = candidate;
        int row = (candidate - 1) / perRow;
        if (row < _rowStorage.Length)
        {
            _rowStorage[row].AddPulse((candidate - 1) % perRow);
            UIEventSystem.Select(_rowStorage[row].GetButton((candidate - 1) % perRow).GetComponent<Button>());
        }
        float position = LevelSelectRules.ScrollPosition(candidate, Profile.MaxLevel);
        Log.Info("Updated cursor index: " + position);
        LevelListView.NormalizedPosition = position;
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

    /// <summary>Leaving for another screen: level select records itself, so back returns here.</summary>
    protected override void BackButtonPressedExtra() => LevelDetailsPopUp.Hide();
}
