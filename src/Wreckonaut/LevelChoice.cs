using Script.GamePlay.Level;

namespace Wreckonaut;

/// <summary>The --level given on the command line against the shipped level files.</summary>
public static class LevelChoice
{
    /// <summary>Why a level beyond the shipped ones cannot be asked for, naming the highest there is; null when it has a file.</summary>
    public static string? Missing(int level) =>
        LevelIO.HasLevelFile(level) ? null : $"--level {level}: there is no level {level}; the highest level is {LevelIO.HighestLevel()}";

    /// <summary>Why the level cannot be played (missing, or the reader's error naming the file and its problem); null when it can.</summary>
    public static string? Problem(int level) => Missing(level) ?? LevelIO.Read(level).Problem;
}
