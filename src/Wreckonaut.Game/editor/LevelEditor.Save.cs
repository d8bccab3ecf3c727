using Script.Data;
using Wreckonaut.Engine;

namespace Script.LevelEditor;

// Saving: the level file, then the level's row of the level-targets file, then the table read back.
public sealed partial class LevelEditor
{
    /// <summary>The targets of a level the table has no row for yet.</summary>
    public static readonly int[] DefaultTargets = [70, 80, 100];

    /// <summary>Saves the level being edited; the reason nothing was written, or null once both files are written.</summary>
    public string? OnSavePressed()
    {
        var level = Current();
        var problem = SaveCheck.Problem(level, _currentLevel);
        _targetStorage ??= LoadTargets(ref problem);
        if (problem != null)
        {
            var vehicles = VehiclePlotter.GetAllVehicles();
            _overlapping = SaveCheck.Overlapping(level) is var (first, second) ? [vehicles[first], vehicles[second]] : [];
            Status = $"Not saved: {problem}";
            Log.Warning($"LevelEditor: level {_currentLevel} not saved: {problem}");
            return problem;
        }
        try
        {
            LevelIO.Save(VehiclePlotter.GetAllVehicles(), _currentLevel, RampXPosition, (int)CurrentRamp + 1, StackXPosition,
                ThreeStarPercentage, TwoStarPercentage, OneStarPercentage);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Refused($"the level file cannot be written ({e.Message}); the file as it was is kept");
        }
        _asOpened = level;
        try
        {
            LevelIO.SaveLevelTargets(WithRow(_targetStorage!, _currentLevel, OneStarPercentage, TwoStarPercentage, ThreeStarPercentage));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Status = $"Saved level {_currentLevel}, but not its targets row: the level-targets file cannot be written ({e.Message})";
            Log.Error($"LevelEditor: {Status}");
            return Status;
        }
        Resources.Refresh();
        _targetStorage = LevelIO.LoadLevelTargets();
        Status = $"Saved level {_currentLevel} ({level.Vehicles!.Length} vehicles)";
        Log.Info($"LevelEditor: saved level {_currentLevel}");
        return null;
    }

    private string Refused(string problem)
    {
        Status = $"Not saved: {problem}";
        Log.Error($"LevelEditor: level {_currentLevel} not saved: {problem}");
        return problem;
    }

    /// <summary>
    /// The shipped level-targets rows. A table that is there but cannot be read is not written over
    /// (that would reset every level's targets): the save is refused instead.
    /// </summary>
    private int[][]? LoadTargets(ref string? problem)
    {
        var table = LevelIO.LoadLevelTargets();
        if (table.Length > 0 || !Resources.Exists(LevelTargets_SO.ResourcePath)) return table;
        problem ??= $"the level-targets file \"{LevelTargets_SO.ResourcePath}\" cannot be read; mend it first (see the log)";
        return null;
    }

    /// <summary>
    /// The table with the row of a level set to its one-, two- and three-star percentages; a table
    /// shorter than the level is first extended with <see cref="DefaultTargets"/> rows up to it.
    /// </summary>
    public static int[][] WithRow(int[][] table, int level, int one, int two, int three)
    {
        var rows = table.Select(row => row.ToArray()).ToList();
        while (rows.Count < level) rows.Add(DefaultTargets.ToArray());
        rows[level - 1] = [one, two, three];
        return rows.ToArray();
    }
}
