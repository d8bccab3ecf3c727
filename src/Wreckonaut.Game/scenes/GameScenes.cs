using Wreckonaut.Engine;

namespace Script.Scenes;

/// <summary>Registers every scene of the game and starts the boot.</summary>
public static class GameScenes
{
    /// <summary>The menu screens the game has, by scene name.</summary>
    public static readonly string[] MenuScreens = [SceneNames.LevelSelectScreen, SceneNames.GarageScreen, SceneNames.ShopScreen, SceneNames.ChallengesScreen, SceneNames.ArenaScreen, SceneNames.SettingsScreen];

    public static void RegisterAll()
    {
        SceneManager.Register(SceneNames.Boot, BootScene.Build);
        SceneManager.Register(SceneNames.TitleScreen, TitleScreenScene.Build);
        SceneManager.Register(SceneNames.GamePlay, GamePlayScene.Build);
        SceneManager.Register(SceneNames.LevelSelectScreen, LevelSelectScene.Build);
        SceneManager.Register(SceneNames.GarageScreen, GarageScene.Build);
        SceneManager.Register(SceneNames.ArenaScreen, ArenaScene.Build);
        SceneManager.Register(SceneNames.Loader, LoaderScene.Build);
        SceneManager.Register(SceneNames.ShopScreen, ShopScene.Build);
        SceneManager.Register(SceneNames.SpotLightScreen, SpotLightScene.Build);
        SceneManager.Register(SceneNames.ChallengesScreen, ChallengesScene.Build);
        SceneManager.Register(SceneNames.SettingsScreen, SettingsScene.Build);
    }

    /// <summary>Loads the first scene; the boot manager takes it from there.</summary>
    public static void Boot() => SceneManager.Load(SceneNames.Boot);
}
