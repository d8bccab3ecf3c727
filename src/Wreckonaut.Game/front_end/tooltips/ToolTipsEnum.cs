namespace Script.UI;

/// <summary>The menus' hints; the stored values are fixed.</summary>
public enum ToolTipsEnum
{
    None = 0,
    UnlockGarage = 1,
    UnlockShop = 2,
    UnlockLeaderboard = 3,
    UnlockMultiplayer = 4,
    UnlockDailyChallenges = 5,
    ViewGarage = 6,
    ViewShop = 7,
    ViewLeaderboard = 8,
    ViewMultiPlayer = 9,
    ViewChallenges = 10,
    ChangeYourName = 11,
}

/// <summary>
/// Each hint's text (also its localization term), the bubble's x (anchored to the middle of the
/// screen's width, in canvas units) and whether its pointer is on the left. The hints about one
/// feature share a place; <see cref="ToolTipsEnum.None"/> has no row and is never shown.
/// </summary>
public static class ToolTips
{
    public readonly record struct Row(string Text, float X, bool PointerLeft);

    public static readonly IReadOnlyDictionary<ToolTipsEnum, Row> Rows = new Dictionary<ToolTipsEnum, Row>
    {
        [ToolTipsEnum.UnlockGarage] = new("Complete level 3 to unlock the garage", -250, true),
        [ToolTipsEnum.UnlockShop] = new("Earn 100 coins to unlock the shop", 250, false),
        [ToolTipsEnum.UnlockLeaderboard] = new("The leaderboard opens at level 2", 2, false),
        [ToolTipsEnum.UnlockMultiplayer] = new("Multiplayer is coming soon!", 72, true),
        [ToolTipsEnum.UnlockDailyChallenges] = new("Play level 4 to view the daily challenges", -152, false),
        [ToolTipsEnum.ViewGarage] = new("Check out your new vehicle!", -250, true),
        [ToolTipsEnum.ViewShop] = new("The shop is open- go buy stuff!", 250, false),
        [ToolTipsEnum.ViewLeaderboard] = new("Check out the leaderboard!", 2, false),
        [ToolTipsEnum.ViewMultiPlayer] = new("Multiplayer is coming soon", 72, true),
        [ToolTipsEnum.ViewChallenges] = new("Check out today s challenges.", -152, false),
        [ToolTipsEnum.ChangeYourName] = new("Change your name on your profile page to unlock multiplayer", -411, true),
    };
}
