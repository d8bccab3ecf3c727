namespace Script.Scenes;

public static class SceneNames
{
    /// <summary>The first scene: the registry and the managers that live for the whole app run.</summary>
    public const string Boot = "Boot";
    public const string TitleScreen = "TitleScreen";
    public const string GamePlay = "GamePlay";
    public const string LevelSelectScreen = "LevelSelectScreen";
    public const string GarageScreen = "GarageScreen";
    public const string ShopScreen = "ShopScreen";
    public const string ChallengesScreen = "ChallengesScreen";
    public const string ArenaScreen = "ArenaScreen";
    public const string SettingsScreen = "SettingsScreen";

    /// <summary>The star-car spotlight, loaded on top of the run.</summary>
    public const string SpotLightScreen = "SpotLightScreen";

    /// <summary>The empty scene between the menus and a run.</summary>
    public const string Loader = "Loader";
}
