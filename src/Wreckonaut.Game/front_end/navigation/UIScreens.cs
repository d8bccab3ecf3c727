namespace Script.UI;

/// <summary>The menu screens; the stored values are fixed.</summary>
public enum UIScreens
{
    Settings = 0,
    Shop = 1,
    Arena = 2,
    Challenges = 3,
    LevelSelect = 4,
    Licence = 5,
    Garage = 6,
    TitleScreen = 7,
    None = 8,
    ProfilePage = 9,
    Game = 10,
    Scoreboard = 11,
    Multiplayer = 12,
    Avatar = 13,
}

/// <summary>The scene each screen is loaded from; the title and the game are loaded by name, not from here.</summary>
public static class UIScreenScenes
{
    public static readonly IReadOnlyDictionary<UIScreens, string> Names = new Dictionary<UIScreens, string>
    {
        [UIScreens.Settings] = "SettingsScreen",
        [UIScreens.Shop] = "ShopScreen",
        [UIScreens.Arena] = "ArenaScreen",
        [UIScreens.Challenges] = "ChallengesScreen",
        [UIScreens.LevelSelect] = "LevelSelectScreen",
        [UIScreens.Garage] = "GarageScreen",
        [UIScreens.ProfilePage] = "ProfilePage",
        [UIScreens.Scoreboard] = "ScoreboardScreen",
        [UIScreens.Multiplayer] = "MultiplayerScreen",
        [UIScreens.Avatar] = "AvatarScreen",
    };
}
