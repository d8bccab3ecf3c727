using Script.Base;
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

    /// <summary>Clears the game's class-wide state so a new boot starts from nothing (tests, restarts).</summary>
    public static void ResetStatics()
    {
        Context.ResetStatics();
        DataManager.Data = null;
        Script.Services.AnalyticsHandler.ResetStatics();
        Script.Services.SoftPurchaseHandler.ResetStatics();
        TimeHandler.ResetStatics();
        QuitHandler.ResetStatics();
        Script.GamePlay.Level.LevelPlotter.ResetStatics();
        Script.GamePlay.Stack.Junker.ResetStatics();
        Script.GamePlay.Stack.StackCarHandler.ResetStatics();
        Script.GamePlay.Controller.GameController.ResetStatics();
    }

    /// <summary>Loads the first scene; the boot manager takes it from there.</summary>
    public static void Boot() => SceneManager.Load(SceneNames.Boot);
}
