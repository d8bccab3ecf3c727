using Wreckonaut.Engine;

namespace Script.Scenes;

/// <summary>Registers every scene of the game and starts the boot.</summary>
public static class GameScenes
{
    public static void RegisterAll()
    {
        SceneManager.Register(SceneNames.Boot, BootScene.Build);
        SceneManager.Register(SceneNames.TitleScreen, TitleScreenScene.Build);
        SceneManager.Register(SceneNames.GamePlay, GamePlayScene.Build);
    }

    /// <summary>Loads the first scene; the boot manager takes it from there.</summary>
    public static void Boot() => SceneManager.Load(SceneNames.Boot);
}
