using System.Text.Json;
using Wreckonaut.Engine;

namespace Script.Data;

/// <summary>The star thresholds of every level, from the shipped level-targets file, padded with 70, 80, 100.</summary>
public sealed class LevelTargets_SO
{
    public const string ResourcePath = "GameData/LevelTargets";
    private static readonly int[] DefaultTargets = { 70, 80, 100 };

    private int[][] _targets = Array.Empty<int[]>();

    /// <summary>Reads the level-targets file; levels past its end get the usual triple.</summary>
    public static LevelTargets_SO CreateInstance(int maxLevel)
    {
        var text = Resources.LoadText(ResourcePath) ?? throw new FileNotFoundException($"Level targets \"{ResourcePath}\" are missing");
        Leveltarget_Struct[] stored;
        try
        {
            stored = LeveltargetsStorage_Struct.Format.ReadRow(text).Storage ?? Array.Empty<Leveltarget_Struct>();
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"Level targets \"{ResourcePath}\" could not be read: {e.Message}", e);
        }
        var table = new LevelTargets_SO { _targets = new int[maxLevel][] };
        for (int i = 0; i < maxLevel; i++)
            table._targets[i] = i < stored.Length ? Triple(stored[i].TargetStorage, i + 1) : (int[])DefaultTargets.Clone();
        return table;
    }

    /// <summary>The targets of a level from 1; the stored array itself. A level past the table has three zeros.</summary>
    public int[] GetLevelTargets(int levelNumber) => levelNumber > _targets.Length ? new int[3] : _targets[levelNumber - 1];

    private static int[] Triple(int[]? values, int level) =>
        values is { Length: >= 3 } ? values[..3] : throw new InvalidDataException($"Level {level} has fewer than three targets");
}
