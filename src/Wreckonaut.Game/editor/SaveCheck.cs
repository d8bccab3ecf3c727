using Script.GamePlay.Level;

namespace Script.LevelEditor;

/// <summary>
/// What the editor checks before it writes a level: everything the level reader checks (so it never
/// writes a file the game would refuse), and star percentages from 0 to 100 that do not fall as the
/// stars rise.
/// </summary>
public static class SaveCheck
{
    /// <summary>The first reason the level must not be saved, or null.</summary>
    public static string? Problem(in LevelData_Struct level, int levelNumber)
    {
        if (levelNumber is < 1 or > 100) return $"level {levelNumber} is not one of the levels 1 to 100";
        if (LevelFileCheck.Problem(level, levelNumber) is { } problem) return problem;
        int one = level.OneStar, two = level.TwoStars, three = level.ThreeStars;
        if (one < 0 || three > 100) return $"the star percentages {one}, {two}, {three} must lie from 0 to 100";
        if (one > two || two > three) return $"the star percentages {one}, {two}, {three} must not fall from one star to three";
        return null;
    }

    /// <summary>The first two vehicles (by index) whose bodies reach into each other more than the game allows; none when no two do.</summary>
    public static (int First, int Second)? Overlapping(in LevelData_Struct level)
    {
        var vehicles = level.Vehicles ?? [];
        for (int i = 0; i < vehicles.Length; i++)
            for (int j = i + 1; j < vehicles.Length; j++)
                if (LevelFileCheck.Problem(level with { Vehicles = [vehicles[i], vehicles[j]] }, level.LevelID) != null) return (i, j);
        return null;
    }
}
