/*
 * Checks the settings screen and the choices it stores: volume, language, window, text size,
 * motion, palette and keys. Screen tests boot the game, reach settings through the title or the
 * shop and press the real controls; the key and palette tests call their classes directly. To
 * prove that a choice was stored, a test changes or resets the live state, restarts and reads it
 * again. Language, window and palette are static state shared between tests, so they are put back
 * afterwards.
 */
using Script.Base;
using Script.GamePlay.Controller;
using Script.Settings;
using Script.UI;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Game.Tests.FrontEnd;

public class SettingsTests : GameTest
{
    private SettingsScreen Settings => SceneManager.FindFirst<SettingsScreen>()!;
    private TitleScreen Title => SceneManager.FindFirst<TitleScreen>()!;
    private DesktopSettingsPanel Desktop => SceneManager.FindFirst<DesktopSettingsPanel>()!;

    /// <summary>
    /// The language is static and would otherwise stay German for whichever test runs next.
    /// </summary>
    public override void Dispose()
    {
        Localization.Reset();
        base.Dispose();
    }

    private void OpenFromTitle()
    {
        Boot();
        Title.OnSettingsPressed();
        Frames(60);
        Assert.True(Settings.Canvas.Enabled);
    }

    /// <summary>
    /// Decibels are 20 times the base-ten logarithm of the level: 0.5 gives -6.0206 and 1 gives 0.
    /// Zero has no logarithm, so it maps to the floor of -144.
    /// </summary>
    [Theory]
    [InlineData("SFX", 0f, -144f)]
    [InlineData("SFX", 0.5f, -6.0206f)]
    [InlineData("SFX", 1f, 0f)]
    [InlineData("Music", 0f, -144f)]
    [InlineData("Music", 0.5f, -6.0206f)]
    public void A_slider_sets_its_two_mixer_parameters_in_decibels_and_keeps_the_level_in_the_profile(string slider, float value, float db)
    {
        OpenFromTitle();
        var (control, parameters) = slider == "SFX"
            ? (Settings.SFXSlider, new[] { RunMixer.SFXVolume, RunMixer.GamePlaySFXVolume })
            : (Settings.MusicSlider, new[] { RunMixer.MusicVolume, RunMixer.GamePlayMusicVolume });
        // Moves the slider away first, so that the tested value is a real change even if the
        // slider already stood there.
        control.Value = 0.25f;
        control.Value = value;
        foreach (var parameter in parameters)
        {
            // GetFloat returns false for a parameter the mixer does not know; the name is passed
            // along as the failure message.
            Assert.True(Settings.masterMixer.GetFloat(parameter, out float set), parameter);
            Assert.Equal(db, set, 2);
        }
        Assert.Equal(value, slider == "SFX" ? DataManager.Data!.SFXVolume : DataManager.Data!.MusicVolume);
    }

    [Fact]
    public void Back_on_the_shop_opened_from_settings_also_hides_settings_and_returns_to_the_title()
    {
        OpenFromTitle();
        Settings.OnShopPressed();
        Frames(60);
        Assert.True(MenuManager.Instance!.IsShopShortCut);
        var shop = SceneManager.FindFirst<ShopScreen>()!;
        Assert.True(shop.Canvas.Enabled);
        Assert.False(Settings.Canvas.Enabled);
        // Settings is already hidden at this point, so its canvas cannot show whether going back
        // hides it again. The log line is counted before and after instead.
        int hidesBefore = LogLines.Messages.Count(m => m == "SettingsScreen::hideScreen");

        // Several loaded screens have a back button, so it is picked by its screen. Single throws
        // if there is none or more than one.
        SceneManager.FindAll<BackButton>().Single(b => b.CurrentScreen == UIScreens.Shop).OnPress();
        Frames(60);
        Assert.Equal(hidesBefore + 1, LogLines.Messages.Count(m => m == "SettingsScreen::hideScreen"));
        Assert.False(Settings.Canvas.Enabled);
        Assert.False(shop.Canvas.Enabled);
        Assert.True(Title.Canvas.Enabled);
        Assert.Equal(1f, Title.CanvasGroup.Alpha);
        Assert.False(CoverAllCanvas.Instance!.IsUp);
    }

    [Fact]
    public void Settings_opened_from_the_shop_goes_back_to_the_shop()
    {
        Boot();
        MenuManager.Instance!.LoadScreen(UIScreens.Shop);
        Frames(60);
        var shop = SceneManager.FindFirst<ShopScreen>()!;
        shop.OnSettingsButtonPressed();
        Frames(60);
        Assert.True(Settings.Canvas.Enabled);
        // Opening settings hides the shop without unloading it, so the same instance can be shown
        // again when the player goes back.
        Assert.False(shop.Canvas.Enabled);

        SceneManager.FindAll<BackButton>().Single(b => b.CurrentScreen == UIScreens.Settings).OnPress();
        Frames(60);
        Assert.False(Settings.Canvas.Enabled);
        Assert.True(shop.Canvas.Enabled);
        Assert.False(CoverAllCanvas.Instance!.IsUp);
    }

    [Fact]
    public void A_language_chosen_in_the_list_relocalizes_live_labels_and_survives_a_restart()
    {
        OpenFromTitle();
        // The label is fetched before the language changes, so the German text proves that a live
        // label was updated in place.
        var heading = SceneManager.FindAll<Localize>().First(l => l.Term == "Settings").Label!;
        SceneManager.FindAll<LanguageButton>(includeInactive: true).Single(b => b.CountryCode == CountryCodes.de).OnClick();
        Assert.Equal("Einstellungen", heading.Text);
        Assert.Equal("DE", Title.LanguageCode.Text);

        // Drops the language held in memory, so that German after the restart can come from the
        // profile alone.
        Localization.Reset();
        Restart();
        Assert.Equal(CountryCodes.de, DataManager.Data!.CountryCode);
        Assert.Equal("German", Localization.CurrentLanguage);
    }

    [Fact]
    public void Window_mode_text_size_reduced_motion_palette_and_a_rebound_key_survive_a_restart()
    {
        Runtime.AddSystem(new InputSystem());
        OpenFromTitle();
        Desktop.WindowMode.Button.Click();
        Desktop.TextSize.Button.Click();
        Desktop.ReducedMotion.Button.Click();
        Desktop.SafePalette.Button.Click();
        Desktop.Keys[RunAction.Pedal].Button.Click();
        Assert.Equal("Press a key", Desktop.Keys[RunAction.Pedal].Caption.Text);
        // The row waits for the next key pressed. Two frames let it take W, and the key is then
        // released so that it does not act as held input later.
        Input.Injected.Keys[(int)Key.W] = true;
        Frames(2);
        Input.Injected.Keys[(int)Key.W] = false;
        Assert.Equal("W", Desktop.Keys[RunAction.Pedal].Caption.Text);
        Assert.True(Screen.Fullscreen);
        Assert.Equal(1.15f, UIText.Scale);

        // Window mode is undone by hand, so full screen after the restart must come from the
        // stored setting.
        Screen.Fullscreen = false;
        Restart();
        Assert.Equal(WindowMode.BorderlessFullscreen, DesktopSettings.WindowMode);
        Assert.True(Screen.Fullscreen);
        Assert.Equal(1.15f, UIText.Scale);
        Assert.True(DesktopSettings.ReducedMotion);
        Assert.True(DesktopSettings.SafePalette);
        Assert.Equal(Key.W, KeyBindings.KeyOf(RunAction.Pedal));
        Screen.Fullscreen = false;
    }

    [Fact]
    public void Binding_a_key_another_action_holds_swaps_them_and_reserved_or_unknown_stored_keys_are_refused()
    {
        // Nitro held N, so it receives Space, the key Pedal gives up, and no action is left
        // without a key.
        Assert.True(KeyBindings.Bind(RunAction.Pedal, Key.N));
        Assert.Equal(Key.N, KeyBindings.KeyOf(RunAction.Pedal));
        Assert.Equal(Key.Space, KeyBindings.KeyOf(RunAction.Nitro));

        Assert.False(KeyBindings.Bind(RunAction.TNT, Key.Escape));
        // Written straight into the store, past the check in Bind. Escape is a real key but
        // reserved, and NotAKey names no key, so reading falls back to the defaults, Enter and T.
        Prefs.SetString(KeyBindings.StoreKey(RunAction.Start), "Escape");
        Prefs.SetString(KeyBindings.StoreKey(RunAction.TNT), "NotAKey");
        Assert.Equal(Key.Enter, KeyBindings.KeyOf(RunAction.Start));
        Assert.Equal(Key.T, KeyBindings.KeyOf(RunAction.TNT));
    }

    [Fact]
    public void The_safe_palette_paints_stars_and_locked_plates_of_its_own_and_switching_back_reuses_the_first()
    {
        var star = MenuPictures.Get(MenuPicture.Star);
        var locked = MenuPictures.Get(MenuPicture.LevelLocked);
        var notes = ShopLook.PriceColor(usingCoins: false);
        DesktopSettings.SafePalette = true;
        Assert.NotSame(star, MenuPictures.Get(MenuPicture.Star));
        Assert.NotSame(locked, MenuPictures.Get(MenuPicture.LevelLocked));
        Assert.NotEqual(notes, ShopLook.PriceColor(usingCoins: false));
        DesktopSettings.SafePalette = false;
        // Being the same object, not just an equal one, shows that the first palette's pictures
        // are kept and not painted again.
        Assert.Same(star, MenuPictures.Get(MenuPicture.Star));
    }
}
