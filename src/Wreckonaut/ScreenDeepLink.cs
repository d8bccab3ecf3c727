using Script.Scenes;
using Script.UI;
using Wreckonaut.Engine;

namespace Wreckonaut;

/// <summary>
/// --screen NAME: once the normal boot has the title up, the menu screen of that scene name is opened
/// as if the player had come there from the title, for screenshots and scripts.
/// </summary>
public sealed class ScreenDeepLink
{
    /// <summary>The screens that can be opened this way: those whose scenes are in the game.</summary>
    public static IEnumerable<string> Known => GameScenes.MenuScreens.Prepend(SceneNames.TitleScreen).Append(SceneNames.SpotLightScreen);

    private readonly UIScreens? _screen;

    private ScreenDeepLink(UIScreens? screen) => _screen = screen;

    public static (ScreenDeepLink? Link, string? Error) From(LaunchOptions options)
    {
        if (!options.Values.TryGetValue("--screen", out var name)) return (null, null);
        if (name == SceneNames.TitleScreen) return (new ScreenDeepLink(null), null);
        // The spotlight opens over a run, not from the menus: see SpotLightDeepLink.
        if (name == SceneNames.SpotLightScreen) return (null, null);
        var match = UIScreenScenes.Names.Where(e => e.Value == name && GameScenes.MenuScreens.Contains(name)).Select(e => (UIScreens?)e.Key).FirstOrDefault();
        if (match == null) return (null, $"--screen {name}: no such screen; the screens are {string.Join(", ", Known)}");
        return (new ScreenDeepLink(match), null);
    }

    public void Arrange()
    {
        if (_screen != null) SceneManager.SceneLoaded += OnSceneLoaded;
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (scene.Name != SceneNames.TitleScreen || MenuManager.Instance is not { } navigator) return;
        SceneManager.SceneLoaded -= OnSceneLoaded;
        // Settings opens over the title, as the title's own settings button opens it.
        if (_screen == UIScreens.Settings)
        {
            navigator.History.AddToHistory(UIScreens.TitleScreen);
            navigator.buttonPressedTitleScreen(UIScreens.Settings);
        }
        else navigator.LoadScreen(_screen!.Value);
    }
}
