using System.Collections;
using Script.Base;
using Script.GamePlay;
using Script.GamePlay.Controller;
using Script.Scenes;
using Script.Services;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>
/// The one navigator of the menus: decides which scene to load and how (in place of everything, or
/// on top), keeps which menu scenes are loaded, and asks a loaded screen to show itself again instead
/// of loading it twice. Every move waits half a second of real time, for the leaving screen's fade.
/// It is also how the run leaves: back to level select, to the garage or to the spotlight.
/// </summary>
public sealed class MenuManager : Component, IScreenNavigator
{
    public const float DelaySeconds = 0.5f;
    public const float CoverDelaySeconds = 0.4f;

    private static readonly ClassSlot<MenuManager> _instance = new();
    private static readonly ClassEvent<Action<UIScreens>> _onInitLoadedScene = new();

    public static MenuManager? Instance => _instance.Value;

    /// <summary>Asks the loaded screen of that type to show itself again.</summary>
    public static event Action<UIScreens>? OnInitLoadedScene { add => _onInitLoadedScene.Add(value); remove => _onInitLoadedScene.Remove(value); }

    public ScreenHistory History = null!;
    public CoverAllCanvas Cover = null!;
    public IInterstitialAds InterstitialAds = null!;
    public DataManager Profile = null!;

    private UIScreens _selectedScreen = UIScreens.None;
    private readonly Dictionary<UIScreens, bool> _loadedScreens = UIScreenScenes.Names.Keys.ToDictionary(s => s, _ => false);
    private string _thisSceneName = "";

    /// <summary>The shop was opened as a side trip from the garage or settings: it does not record itself in the history.</summary>
    public bool IsShopShortCut;

    public UIScreens SelectedScreen => _selectedScreen;
    public bool IsLoaded(UIScreens screen) => _loadedScreens.GetValueOrDefault(screen);

    protected override void Awake()
    {
        _instance.Value = this;
        _thisSceneName = Node.Scene?.Name ?? "";
        SceneManager.DontDestroyOnLoad(Node);
    }

    protected override void OnDestroy()
    {
        if (_instance.Value == this) _instance.Value = null;
    }

    protected override void OnEnable()
    {
        SceneManager.SceneLoaded += sceneLoaded;
        BackButton.OnBackButtonPressed += backButtonPressed;
        TitleScreen.OnLoadScreenButtonPressed += buttonPressedTitleScreen;
        LevelSelectScreen.OnLoadScreenButtonPressed += buttonPressed;
        GarageScreen.OnLoadScreenButtonPressed += buttonPressed;
        SettingsScreen.OnLoadScreenButtonPressed += buttonPressed;
    }

    protected override void OnDisable()
    {
        SceneManager.SceneLoaded -= sceneLoaded;
        BackButton.OnBackButtonPressed -= backButtonPressed;
        TitleScreen.OnLoadScreenButtonPressed -= buttonPressedTitleScreen;
        LevelSelectScreen.OnLoadScreenButtonPressed -= buttonPressed;
        GarageScreen.OnLoadScreenButtonPressed -= buttonPressed;
        SettingsScreen.OnLoadScreenButtonPressed -= buttonPressed;
    }

    /// <summary>Opens a screen from a menu screen; screens not loaded yet are loaded on top.</summary>
    public void buttonPressed(UIScreens screenType)
    {
        Log.Info($"MenuManager::buttonPressed - {screenType} loaded? {IsLoaded(screenType)}");
        _selectedScreen = screenType;
        if (screenType == UIScreens.Game)
        {
            Cover.ShowSplashScreen = true;
            LeaveGarage();
            return;
        }
        if (History.IsComingFromGame()) _loadedScreens[UIScreens.Settings] = false;
        After(DelaySeconds, () => ShowOrLoad(LoadSceneMode.Additive));
    }

    /// <summary>Opens a screen from the title: settings over it, anything else in its place.</summary>
    public void buttonPressedTitleScreen(UIScreens screenType)
    {
        _selectedScreen = screenType;
        if (screenType is UIScreens.Game or UIScreens.LevelSelect) _loadedScreens[UIScreens.Settings] = false;
        if (screenType == UIScreens.Game)
        {
            Cover.ShowSplashScreen = true;
            LeaveGarage();
            return;
        }
        var mode = screenType == UIScreens.Settings ? LoadSceneMode.Additive : LoadSceneMode.Single;
        After(DelaySeconds, () => ShowOrLoad(mode));
    }

    private void ShowOrLoad(LoadSceneMode mode)
    {
        if (IsLoaded(_selectedScreen)) _onInitLoadedScene.Raise?.Invoke(_selectedScreen);
        else SceneManager.LoadAsync(UIScreenScenes.Names[_selectedScreen], mode);
    }

    public void backButtonPressed(UIScreens screenType, UIScreens callingScreen) => After(DelaySeconds, () =>
    {
        if (callingScreen == UIScreens.Game)
        {
            _selectedScreen = UIScreens.Game;
            SceneManager.Load(SceneNames.GamePlay);
        }
        // The title is no longer loaded once level select replaced it: nobody would answer, and the cover would stay up.
        else if (callingScreen == UIScreens.TitleScreen && !SceneManager.IsLoaded(SceneNames.TitleScreen))
        {
            _selectedScreen = UIScreens.TitleScreen;
            SceneManager.Load(SceneNames.TitleScreen);
        }
        // A side trip over a screen that is not a menu (the shop over the star-car spotlight): the shop has
        // hidden itself, and the screen under it shows again once the cover is down.
        else if (callingScreen == UIScreens.None) Cover.FadeDown(CoverDelaySeconds);
        else _onInitLoadedScene.Raise?.Invoke(callingScreen);
    });

    public void sceneLoaded(Scene scene, LoadSceneMode mode)
    {
        Log.Info($"SceneLoaded[{_thisSceneName}]:: {scene.Name} mode {mode}");
        if (scene.Name == _thisSceneName || _selectedScreen == UIScreens.Game) return;
        Cover.FadeDown(CoverDelaySeconds);
        if (_loadedScreens.ContainsKey(_selectedScreen)) _loadedScreens[_selectedScreen] = true;
    }

    /// <summary>Level select is about to load the loader: the menus are forgotten, and every second game may show an interstitial.</summary>
    public void LoadingGameFromLevelSelect()
    {
        GameLoaded();
        var profile = Profile;
        Log.Info($"Interstitial check: {profile.CanViewChallenges} spent? {profile.HasSpentRealMoney}");
        int played = Prefs.GetInt(GameController.TotalGamesPlayedKey, 0);
        if (profile.CanViewChallenges)
        {
            played++;
            Prefs.SetInt(GameController.TotalGamesPlayedKey, played);
        }
        var decision = LevelStartInterstitial.Of(profile.CanViewChallenges, played,
            InterstitialAds.IsInterstitialReady(LevelStartInterstitial.Placement), profile.HasSpentRealMoney);
        foreach (var name in decision.Events) AnalyticsHandler.Instance?.Log(name);
        if (decision.Show) InterstitialAds.ShowInterstitial(LevelStartInterstitial.Placement);
    }

    /// <summary>After half a second, the game scene in place of everything.</summary>
    public void LeaveGarage() => After(DelaySeconds, () =>
    {
        _selectedScreen = UIScreens.Game;
        SceneManager.Load(SceneNames.GamePlay);
    });

    /// <summary>The garage unloaded itself: opening it again loads it afresh.</summary>
    public void LeaveGarageNormal() => _loadedScreens[UIScreens.Garage] = false;

    /// <summary>The run is over: the given screen's scene in place of everything.</summary>
    public void GameComplete(UIScreens screens) => LoadScreen(screens);

    /// <summary>Selects a screen and loads its scene in place of everything (the end of a run, a start straight into a menu).</summary>
    public void LoadScreen(UIScreens screen)
    {
        _selectedScreen = screen;
        SceneManager.LoadAsync(UIScreenScenes.Names[screen]);
    }

    public void ClearAll()
    {
        _selectedScreen = UIScreens.None;
        foreach (var screen in _loadedScreens.Keys.ToArray()) _loadedScreens[screen] = false;
    }

    public void GameLoaded()
    {
        ClearAll();
        _selectedScreen = UIScreens.Game;
    }

    void IScreenNavigator.ReturnToLevelSelect() => GameComplete(UIScreens.LevelSelect);

    void IScreenNavigator.RecordGameScreen() => History.AddToHistory(UIScreens.Game);

    /// <summary>The in-run garage button: the garage in place of everything; its play button goes back into the game.</summary>
    void IScreenNavigator.LoadGarage() => LoadScreen(UIScreens.Garage);

    void IScreenNavigator.LoadSpotLightScreen() => SceneManager.LoadAsync(SceneNames.SpotLightScreen, LoadSceneMode.Additive);

    private void After(float seconds, Action action) => StartRoutine(Delayed(seconds, action));

    private static IEnumerator Delayed(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }
}
