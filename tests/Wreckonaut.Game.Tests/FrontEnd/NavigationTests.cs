/*
 * Checks how the player moves between screens: the history behind the back button, the advert at a
 * level start, and the cover that hides a change. The history and advert rules are tested on plain
 * values, the rest on a booted game whose MenuManager loads, hides and returns to screens. Tests
 * that press Escape add an InputSystem before booting and then step enough frames for the change
 * to finish. Where a real run is not needed, an empty scene is registered under the GamePlay name.
 */
using Script.Base;
using Script.GamePlay;
using Script.GamePlay.Controller;
using Script.Scenes;
using Script.UI;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.FrontEnd;

public class NavigationTests : GameTest
{
    [Fact]
    public void The_history_keeps_one_of_each_screen_and_an_empty_one_returns_the_title()
    {
        var history = new ScreenHistory();
        Assert.Equal(UIScreens.TitleScreen, history.GetPreviousScreen());
        history.AddToHistory(UIScreens.LevelSelect);
        history.AddToHistory(UIScreens.Shop);
        // Adding LevelSelect a second time neither duplicates it nor moves it to the end, so the
        // order stays LevelSelect, Shop.
        history.AddToHistory(UIScreens.LevelSelect);
        Assert.Equal([UIScreens.LevelSelect, UIScreens.Shop], history.History);
        Assert.False(history.IsComingFromGame());
        history.AddToHistory(UIScreens.Game);
        Assert.True(history.IsComingFromGame());
        // GetPreviousScreen removes what it returns: Game comes out first, then Shop. LevelSelect
        // is still left at that point, so the title returned after Flush proves that the history
        // was emptied.
        Assert.Equal(UIScreens.Game, history.GetPreviousScreen());
        Assert.Equal(UIScreens.Shop, history.GetPreviousScreen());
        history.Flush();
        Assert.Equal(UIScreens.TitleScreen, history.GetPreviousScreen());
    }

    /// <summary>
    /// The last row meets two refusals at once, no advert ready and money spent, and reports the
    /// spending, so that test comes before readiness. Counts 1 and 3 fail as odd, while 2 passes.
    /// </summary>
    [Theory]
    // challenges, count after this start, ad ready, spent, shown, events
    [InlineData(false, 2, true, "no", false, "InterstitialAdFailed_CantViewChallenges")]
    [InlineData(true, 1, true, "no", false, "InterstitialAdFailed_OddLevel")]
    [InlineData(true, 3, true, "no", false, "InterstitialAdFailed_OddLevel")]
    [InlineData(true, 2, true, "no", true, "GeneralAdComplete RequestedInterstitialAd")]
    [InlineData(true, 4, true, "yes", false, "InterstitialAdFailed_SpentMoney")]
    [InlineData(true, 6, false, "no", false, "InterstitialAdFailed_AdwellNotReady")]
    [InlineData(true, 6, false, "yes", false, "InterstitialAdFailed_SpentMoney")]
    public void A_level_start_tries_an_interstitial_on_every_second_game_only_with_challenges_open_and_never_after_a_purchase(
        bool challenges, int count, bool ready, string spent, bool shown, string events)
    {
        var decision = LevelStartInterstitial.Of(challenges, count, ready, spent);
        Assert.Equal(shown, decision.Show);
        // Joining the events into one string checks their number and order as well as their names;
        // a shown advert reports two.
        Assert.Equal(events, string.Join(" ", decision.Events));
    }

    /// <summary>
    /// Reports an advert as ready for any placement, so the number shown depends on the navigator's
    /// own rules alone.
    /// </summary>
    private sealed class CountingAds : IInterstitialAds
    {
        public int Shown;
        public bool IsInterstitialReady(string placement) => true;
        public void ShowInterstitial(string placement) => Shown++;
    }

    [Fact]
    public void Level_starts_count_in_the_shared_games_played_key_only_once_challenges_are_open()
    {
        Boot();
        var navigator = MenuManager.Instance!;
        var ads = new CountingAds();
        navigator.InterstitialAds = ads;
        // With challenges closed this start leaves the counter at 0. The four starts after opening
        // them bring it to 4, and the even counts, 2 and 4, show the two adverts expected below.
        navigator.LoadingGameFromLevelSelect();
        Assert.Equal(0, Prefs.GetInt(GameController.TotalGamesPlayedKey, 0));
        DataManager.Data!.CanViewChallenges = true;
        for (int i = 0; i < 4; i++) navigator.LoadingGameFromLevelSelect();
        Assert.Equal(4, Prefs.GetInt(GameController.TotalGamesPlayedKey, 0));
        Assert.Equal(2, ads.Shown);
        Assert.Equal(UIScreens.Game, navigator.SelectedScreen);
        Assert.False(navigator.IsLoaded(UIScreens.LevelSelect));
    }

    private void OpenLevelSelect()
    {
        Boot();
        DataManager.Data!.AwardedStars = 1;
        MenuManager.Instance!.LoadScreen(UIScreens.LevelSelect);
        Frames(40);
    }

    [Fact]
    public void Back_on_level_select_returns_to_the_title_it_replaced_and_back_from_a_garage_opened_in_a_run_reloads_the_run()
    {
        Runtime.AddSystem(new InputSystem());
        OpenLevelSelect();
        Assert.True(SceneManager.IsLoaded(SceneNames.LevelSelectScreen));
        // The card is inactive until it is displayed, so the search has to include inactive nodes.
        var popUp = SceneManager.FindFirst<LevelDetailsPopUp>(includeInactive: true)!;
        popUp.display(1);
        Escape();
        Assert.False(popUp.IsShown); // the first press closes the card and stays on the map
        Assert.True(SceneManager.IsLoaded(SceneNames.LevelSelectScreen));
        Escape();
        Assert.True(SceneManager.IsLoaded(SceneNames.TitleScreen));
        Assert.False(SceneManager.IsLoaded(SceneNames.LevelSelectScreen));

        var navigator = MenuManager.Instance!;
        ((IScreenNavigator)navigator).RecordGameScreen();
        SceneManager.Register(SceneNames.GamePlay, _ => { });
        // RecordGameScreen has put Game in the history, so GetPreviousScreen hands back Game as
        // the target, and going back from the garage loads the GamePlay scene.
        navigator.backButtonPressed(UIScreens.Garage, navigator.History.GetPreviousScreen());
        Frames(30);
        Assert.True(SceneManager.IsLoaded(SceneNames.GamePlay));
        Assert.Equal(UIScreens.Game, navigator.SelectedScreen);
    }

    [Fact]
    public void The_currency_shop_opened_over_a_run_goes_back_to_it_at_the_pages_back_press_instead_of_loading_a_menu()
    {
        Runtime.AddSystem(new InputSystem());
        Boot();
        var navigator = MenuManager.Instance!;
        SceneManager.Register(SceneNames.GamePlay, _ => { });
        SceneManager.Load(SceneNames.GamePlay);
        Frames(10);
        // Counts how often the shop hands control back. Exactly one is expected, since a second
        // call would resume the run twice.
        var returned = 0;
        new MenuCurrencyShop { Navigator = navigator }.Open(() => returned++);
        Frames(60);
        Assert.True(SceneManager.IsLoaded(SceneNames.ShopScreen));
        Escape();
        Frames(40);
        Assert.Equal(1, returned);
        // The shop scene stays loaded and just its canvas is switched off, which is why the screen
        // can still be found here.
        Assert.False(SceneManager.FindFirst<ShopScreen>()!.Canvas.Enabled);
        Assert.False(SceneManager.IsLoaded(SceneNames.TitleScreen));
        Assert.True(SceneManager.IsLoaded(SceneNames.GamePlay));
        Assert.False(navigator.Cover.IsUp);
    }

    [Fact]
    public void The_shops_arena_door_opens_the_arena_screen_and_back_on_it_returns_to_the_shop()
    {
        Runtime.AddSystem(new InputSystem());
        Boot();
        var navigator = MenuManager.Instance!;
        navigator.LoadScreen(UIScreens.Shop);
        Frames(60);
        var shop = SceneManager.FindFirst<ShopScreen>()!;
        shop.OnArenaButtonPressed();
        Frames(60);
        Assert.True(SceneManager.IsLoaded(SceneNames.ArenaScreen));
        Escape();
        Frames(30);
        // The shop instance found before the arena opened must be the one shown again; a reloaded
        // shop would leave this reference stale.
        Assert.True(shop.Canvas.Enabled);
        Assert.False(SceneManager.IsLoaded(SceneNames.TitleScreen));
        Assert.False(navigator.Cover.IsUp);
    }

    [Fact]
    public void Settings_opened_from_level_select_goes_back_to_it()
    {
        Runtime.AddSystem(new InputSystem());
        OpenLevelSelect();
        // Held across the visit to settings, so the later canvas check proves that the same map
        // came back into view.
        var map = SceneManager.FindFirst<LevelSelectScreen>()!;
        map.OnSettingsButtonPressed();
        Frames(60);
        Assert.True(SceneManager.IsLoaded(SceneNames.SettingsScreen));
        Escape();
        Frames(30);
        Assert.True(map.Canvas.Enabled);
        Assert.False(SceneManager.IsLoaded(SceneNames.TitleScreen));
        Assert.False(MenuManager.Instance!.Cover.IsUp);
    }

    /// <summary>
    /// Presses the key for one frame, releases it and lets 40 frames run for the screen change.
    /// Without the release the key would stay down, and a second call would not count as a new
    /// press.
    /// </summary>
    private static void Escape()
    {
        Input.Injected.Keys[(int)Key.Escape] = true;
        Frames(1);
        Input.Injected.Keys[(int)Key.Escape] = false;
        Frames(40);
    }

    [Fact]
    public void A_loaded_screen_asked_for_again_shows_itself_without_a_second_load()
    {
        OpenLevelSelect();
        var loads = 0;
        // Subscribed after the first load has finished, so the counter sees just what the repeated
        // request causes.
        SceneManager.SceneLoaded += (_, _) => loads++;
        var screen = SceneManager.FindFirst<LevelSelectScreen>()!;
        // Hides the loaded screen by hand, so that a visible canvas at the end can come from
        // nothing but the request.
        screen.Canvas.Enabled = false;
        MenuManager.Instance!.buttonPressed(UIScreens.LevelSelect);
        Frames(40);
        Assert.Equal(0, loads);
        Assert.True(screen.Canvas.Enabled);
    }

    [Fact]
    public void The_cover_shows_a_tip_term_of_two_digits_and_the_loading_text_only_before_a_level()
    {
        Boot();
        var cover = CoverAllCanvas.Instance!;
        // The pattern demands exactly two digits for every index, so one below ten needs a leading
        // zero and a tip count above one hundred would fail.
        Assert.All(Enumerable.Range(0, CoverAllCanvas.TipCount), i => Assert.Matches(@"^Top Tip \d\d$", CoverAllCanvas.TipTerm(i)));
        Assert.Equal("Top Tip 34", CoverAllCanvas.TipTerm(34));
        cover.FadeUp();
        Assert.True(cover.IsUp);
        Assert.False(cover.LoadingText.ActiveSelf);
        // The cover must be fully down before the second half, or IsUp and the loading text could
        // be left over from the first. ShowSplashScreen is set before FadeUp, which decides
        // whether the loading text appears.
        cover.FadeDown(0f);
        Frames(30);
        Assert.False(cover.IsUp);
        cover.ShowSplashScreen = true;
        cover.FadeUp();
        Assert.True(cover.LoadingText.ActiveSelf);
        Assert.Matches(@"^Top Tip \d\d$", cover.TipLocalization.Term);
    }
}
