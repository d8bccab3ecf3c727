using Script.GamePlay.Level;
using System.Globalization;

namespace Wreckonaut;

/// <summary>The --level given on the command line against the shipped level files.</summary>
public static class LevelChoice
{
    /// <summary>
    /// Why a level with no file cannot be asked for: beyond the shipped ones (naming the highest), or
    /// missing among them (naming the file); null when it has a file.
    /// </summary>
    public static string? Missing(int level)
    {
        if (LevelIO.HasLevelFile(level)) return null;
        int last = LastLevelFile();
        return level < last
            ? $"--level {level}: the file of level {level} is missing ({new LevelIO().GetFullPath(LevelIO.LevelFileName(level))}); the level files go up to level {last}"
            : $"--level {level}: there is no level {level}; the highest level is {LevelIO.HighestLevel()}";
    }

    /// <summary>Why the level cannot be played (missing, or the reader's error naming the file and its problem); null when it can.</summary>
    public static string? Problem(int level) => Missing(level) ?? LevelIO.Read(level).Problem;

    /// <summary>The highest level with a file, whatever gaps lie below it.</summary>
    private static int LastLevelFile()
    {
        var folder = Path.GetDirectoryName(new LevelIO().GetFullPath(LevelIO.LevelFileName(1)))!;
        if (!Directory.Exists(folder)) return 0;
        return Directory.EnumerateFiles(folder, "Level*.txt")
            .Select(file => int.TryParse(Path.GetFileNameWithoutExtension(file)["Level".Length..], NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0)
            .DefaultIfEmpty(0).Max();
    }
}
