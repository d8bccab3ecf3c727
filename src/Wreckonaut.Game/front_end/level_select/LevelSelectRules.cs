using System.Globalization;
using Script.Base;
using Script.Data;
using Script.GamePlay.Level;

namespace Script.UI;

/// <summary>What level select shows of one level, read from the profile at the moment the grid is drawn.</summary>
public readonly record struct LevelView(int Level, int Record, int[] Targets, int StarsNeeded, bool IsUnlocked, TimeSpan Remaining)
{
    /// <summary>Open when its flag is set or enough stars are won.</summary>
    public bool IsOpen(int awardedStars) => IsUnlocked || awardedStars >= StarsNeeded;

    public bool IsTimed => LevelSelectRules.IsTimed(Remaining);

    public int Stars => LevelSelectRules.Stars(Record, Targets);
}

/// <summary>The rules of level select as plain functions: rows, stars, timers and the level to suggest.</summary>
public static class LevelSelectRules
{
    public const int NumberOfButtonsPerRow = 6;

    /// <summary>The rows of the grid: one more than whole rows in the level count, the buttons past the last level hidden.</summary>
    public static int RowCount(int maxLevel, int perRow = NumberOfButtonsPerRow) => maxLevel / perRow + 1;

    /// <summary>A level is under a timer from a whole minute left; the last seconds show no timer.</summary>
    public static bool IsTimed(TimeSpan remaining) => (int)remaining.TotalMinutes > 0;

    /// <summary>The remaining replay time as minutes and seconds, "07:05".</summary>
    public static string TimerText(TimeSpan remaining) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", (int)Math.Max(0, remaining.TotalMinutes), Math.Max(0, remaining.Seconds));

    public static int Stars(int record, int[] targets) =>
        record >= targets[2] ? 3 : record >= targets[1] ? 2 : record >= targets[0] ? 1 : 0;

    /// <summary>
    /// The level to suggest: the one after the highest with a record (2 with none), unless it is closed
    /// or timed; then the highest open, untimed level below three stars; with none, the first choice stays.
    /// </summary>
    public static int Suggest(IReadOnlyList<LevelView> levels, int awardedStars)
    {
        int candidate = NextAfterRecords(levels);
        if (IsPlayable(levels, candidate, awardedStars)) return candidate;
        return RoomForImprovement(levels, awardedStars) ?? candidate;
    }

    /// <summary>The level after the highest one with a record; 2 when none has one.</summary>
    public static int NextAfterRecords(IReadOnlyList<LevelView> levels)
    {
        for (int l = levels.Count; l >= 1; l--)
            if (levels[l - 1].Record > 0) return l + 1;
        return 2;
    }

    /// <summary>Whether a suggested level can be played now: there, its stars won and not under a timer.</summary>
    public static bool IsPlayable(IReadOnlyList<LevelView> levels, int level, int awardedStars) =>
        level >= 1 && level <= levels.Count && levels[level - 1].StarsNeeded <= awardedStars && !levels[level - 1].IsTimed;

    /// <summary>The highest open, untimed level below three stars, or none.</summary>
    public static int? RoomForImprovement(IReadOnlyList<LevelView> levels, int awardedStars)
    {
        for (int l = levels.Count; l >= 1; l--)
        {
            var v = levels[l - 1];
            if (v.Record < v.Targets[2] && !v.IsTimed && v.StarsNeeded <= awardedStars) return l;
        }
        return null;
    }

    /// <summary>The first level of the row before the suggested one's (of its own in the first row): the map's top.</summary>
    public static int CursorIndex(int candidate, int perRow = NumberOfButtonsPerRow)
    {
        int cursor = candidate - candidate % perRow;
        return cursor >= perRow ? cursor - perRow : cursor;
    }

    /// <summary>The vertical scroll position (1 = top) that brings the suggested level's row into view.</summary>
    public static float ScrollPosition(int candidate, int maxLevel, int perRow = NumberOfButtonsPerRow) =>
        1f - (float)CursorIndex(candidate, perRow) / maxLevel;

    /// <summary>Every level's view, from the profile's tables and the replay locks.</summary>
    public static LevelView[] Read(DataManager profile, Func<int, TimeSpan> remaining)
    {
        var views = new LevelView[profile.MaxLevel];
        for (int l = 1; l <= profile.MaxLevel; l++)
            views[l - 1] = new LevelView(l, profile.RecordsData.GetRecord(l), profile.LevelTargets.GetLevelTargets(l),
                l == 1 ? 0 : profile.UnlockStars.GetStarTarget(l - 1), profile.GetLevelDataStruct(l).IsUnlocked, remaining(l));
        return views;
    }
}

/// <summary>
/// A level's stack as its file records it, read once and kept while the file is unchanged, so the map
/// does not read every level file each time it is drawn.
/// </summary>
public static class LevelStacks
{
    private static readonly Dictionary<int, (DateTime Written, VehicleSave_Struct[] Vehicles)> Known = new();

    /// <summary>The stack's vehicles; none when the level has no file or it cannot be read.</summary>
    public static VehicleSave_Struct[] Of(int level)
    {
        var path = Wreckonaut.Engine.Folders.StreamingAssets + "/" + LevelIO.LevelFileName(level);
        var written = File.Exists(path) ? File.GetLastWriteTimeUtc(path) : DateTime.MinValue;
        lock (Known)
        {
            if (Known.TryGetValue(level, out var known) && known.Written == written) return known.Vehicles;
        }
        VehicleSave_Struct[] vehicles = [];
        if (written != DateTime.MinValue)
        {
            var (data, problem) = LevelIO.Read(level);
            if (problem == null && data.Vehicles != null) vehicles = data.Vehicles;
        }
        lock (Known) Known[level] = (written, vehicles);
        return vehicles;
    }

    /// <summary>The last stack vehicle flagged as the star car, or none.</summary>
    public static Vehicles? StarCarOf(int level)
    {
        Vehicles? found = null;
        foreach (var v in Of(level))
            if (v.IsStarCar) found = v.StarCarType;
        return found;
    }
}
