using Script.Base;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The title: the way into the game. Single player opens level select, or, while the player has not
/// won a star yet, starts the first level straight away.
/// </summary>
public sealed class TitleScreen : ScreenBoilerPlate
{
    private static readonly ClassEvent<Action<UIScreens>> _onLoadScreenButtonPressed = new();

    public static event Action<UIScreens>? OnLoadScreenButtonPressed { add => _onLoadScreenButtonPressed.Add(value); remove => _onLoadScreenButtonPressed.Remove(value); }

    public DataManager Profile = null!;
    public Context Registry = null!;
    public ScreenHistory History = null!;

    /// <summary>The language badge: the chosen language's flag and code, following every change of language.</summary>
    public Image LanguageImage = null!;
    public Label LanguageCode = null!;

    /// <summary>The flag of each language, by the profile's country code.</summary>
    public Func<CountryCodes, Picture> LanguageSprites = null!;

    private readonly EventReceiver<LanguageChangeEvent> _receiver = new();

    protected override void PreStart()
    {
        _currentScreen = UIScreens.TitleScreen;
        AnalyticsHandler.Instance?.LogFTUE("ftue_init", 1);
        ShowLanguage();
        _receiver.RegistratedAction = _ => ShowLanguage();
        Registry.EventShell.RegisterReceiver(_receiver);
    }

    private void ShowLanguage()
    {
        LanguageImage.Picture = LanguageSprites(Profile.CountryCode);
        LanguageCode.Text = Profile.CountryCode.ToString().ToUpperInvariant();
    }

    protected override void OnDestroy() => Registry.EventShell.RemoveReceiver(_receiver);

    public void OnSinglePlayerPressed()
    {
        if (_onLoadScreenButtonPressed.Raise is { } listeners)
        {
            AnalyticsHandler.Instance?.LogFTUE("ftue_playclick", 3);
            var target = UIScreens.LevelSelect;
            if (Profile.AwardedStars <= 0)
            {
                target = UIScreens.Game;
                Profile.Level = 1;
                AnalyticsHandler.Instance?.Log("LevelStarted", "LevelNumber", "1");
            }
            listeners(target);
        }
        HideBehindCover();
    }

    /// <summary>Settings opens over the title; back there returns to the title.</summary>
    public void OnSettingsPressed()
    {
        AnalyticsHandler.Instance?.Log("SettingsSelected", "TitleScreen", "1");
        History.AddToHistory(UIScreens.TitleScreen);
        _onLoadScreenButtonPressed.Raise?.Invoke(UIScreens.Settings);
        HideBehindCover();
    }
}
