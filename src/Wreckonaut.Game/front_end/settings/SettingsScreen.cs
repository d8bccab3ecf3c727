using Script.Base;
using Script.GamePlay;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The settings screen, opened over the screen that asked for it: the two volume sliders on the
/// mixer, the languages, the desktop settings, a way to the shop and the credits. It records nothing
/// in the history, and every back press while its scene is loaded hides it, whichever screen the
/// press was made on. The volumes are saved when it hides.
/// </summary>
public sealed class SettingsScreen : ScreenBoilerPlate
{
    private static readonly ClassEvent<Action<UIScreens>> _onLoadScreenButtonPressed = new();

    public static event Action<UIScreens>? OnLoadScreenButtonPressed { add => _onLoadScreenButtonPressed.Add(value); remove => _onLoadScreenButtonPressed.Remove(value); }

    public DataManager Profile = null!;
    public GameSaveManager Saves = null!;
    public MenuManager Navigator = null!;
    public IMusicPlayer Music = null!;
    public Slider SFXSlider = null!;
    public Slider MusicSlider = null!;
    public CreditsHandler Credits = null!;

    public AudioMixer masterMixer => Profile.masterMixer;

    protected override void Awake()
    {
        base.Awake();
        SFXSlider.OnValueChanged += _ => OnSFXSliderChange();
        MusicSlider.OnValueChanged += _ => OnMusicSliderChange();
    }

    protected override void PreStart()
    {
        _currentScreen = UIScreens.Settings;
        SFXSlider.SetValueWithoutNotify(Profile.SFXVolume);
        MusicSlider.SetValueWithoutNotify(Profile.MusicVolume);
    }

    protected override void OnEnableExtra() => BackButton.OnBackButtonPressed += OnBackButtonPressed;

    protected override void OnDisableExtra() => BackButton.OnBackButtonPressed -= OnBackButtonPressed;

    public void OnSFXSliderChange() => Profile.SetSFXVolume(SFXSlider.Value);

    /// <summary>Music brought back from silence fades the menu track up again.</summary>
    public void OnMusicSliderChange()
    {
        bool wasOff = Profile.MusicVolume <= 0f;
        Profile.SetMusicVolume(MusicSlider.Value);
        if (wasOff && Profile.MusicVolume > 0f) Music.FadeUp(1f);
    }

    public void OnCreditsButtonPressed() => Credits.Init();

    public void OnShopPressed()
    {
        AnalyticsHandler.Instance?.Log("ShopSelected", "Settings", "1");
        Navigator.IsShopShortCut = true;
        _onLoadScreenButtonPressed.Raise?.Invoke(UIScreens.Shop);
        hideScreen();
    }

    public void OnBackButtonPressed(UIScreens screenType, UIScreens callingScreen) => hideScreen();

    /// <summary>Stops taking input, raises the cover and fades out; the volumes chosen are saved.</summary>
    public void hideScreen()
    {
        Log.Info("SettingsScreen::hideScreen");
        if (Canvas.Enabled) Saves.SaveNow("settings closed");
        HideBehindCover();
    }

    public static float linearToDecibel(float linear) => DataManager.linearToDecibel(linear);
}
