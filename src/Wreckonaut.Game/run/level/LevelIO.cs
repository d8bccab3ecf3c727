using System.Text.Json;
using Script.Data;
using Script.GamePlay.Stack;
using Wreckonaut.Engine;

namespace Script.GamePlay.Level;

/// <summary>
/// Reads and writes the level files ("Levels/Level" + number + ".txt" in the packaged-files folder)
/// and the level-targets file. A level that cannot be used reads as the empty record, with an error
/// in the log, and never throws.
/// </summary>
public sealed class LevelIO : Component
{
    public const string FileNotFound = "File not found";
    public const string ProblemWithFile = "There is a problem with this file!";
    private const string LevelTargetsName = "levelTargets";

    public static string LevelFileName(int levelNumber) => "Levels/Level" + levelNumber + ".txt";

    /// <summary>Whether a level number has a shipped level file.</summary>
    public static bool HasLevelFile(int levelNumber) => File.Exists(FullPath(LevelFileName(levelNumber)));

    /// <summary>The last of the shipped levels counted from 1 without a gap (0 when there is none).</summary>
    public static int HighestLevel()
    {
        int level = 0;
        while (HasLevelFile(level + 1)) level++;
        return level;
    }

    /// <summary>
    /// What the last <see cref="LoadInGame"/> logged when it gave the empty record: the error with the
    /// file and its first problem; null after a level that reads.
    /// </summary>
    public string? LastProblem { get; private set; }

    /// <summary>The level file of a level, or the empty record when it is missing or cannot be played; the reason is logged.</summary>
    public LevelData_Struct LoadInGame(int levelNumber)
    {
        var (level, problem) = Read(levelNumber);
        LastProblem = problem;
        if (problem != null) Log.Error(problem);
        return level;
    }

    /// <summary>
    /// Reads a level without logging: the record and null, or the empty record and the error
    /// <see cref="LoadInGame"/> logs ("File not found" or "There is a problem with this file!"
    /// followed by the file and the first problem found).
    /// </summary>
    public static (LevelData_Struct Level, string? Problem) Read(int levelNumber)
    {
        var path = FullPath(LevelFileName(levelNumber));
        if (!File.Exists(path)) return (LevelData_Struct.Empty, $"{FileNotFound}: {path}");
        var problem = ReadFile(path, out var level) ?? LevelFileCheck.Problem(level, levelNumber);
        return problem == null ? (level, null) : (LevelData_Struct.Empty, $"{ProblemWithFile} {path}: {problem}");
    }

    /// <summary>One-, two- and three-star percentages per level from the shipped level-targets file; none when it cannot be read.</summary>
    public int[][] LoadLevelTargets()
    {
        var text = Resources.LoadText(LevelTargets_SO.ResourcePath);
        try
        {
            if (text == null) throw new FileNotFoundException("missing");
            var storage = LeveltargetsStorage_Struct.Format.ReadRow(text).Storage ?? Array.Empty<Leveltarget_Struct>();
            return storage.Select(entry => entry.TargetStorage is { Length: >= 3 } t
                ? new[] { t[0], t[1], t[2] }
                : throw new InvalidDataException("a level has fewer than three targets")).ToArray();
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or FileNotFoundException)
        {
            Log.Error($"Level targets \"{LevelTargets_SO.ResourcePath}\" cannot be read: {e.Message}");
            return Array.Empty<int[]>();
        }
    }

    public string GetFullPath(string fileName) => FullPath(fileName);

    private static string FullPath(string fileName) => Folders.StreamingAssets + "/" + fileName;

    /// <summary>Writes a level file from the junkers as they stand under their parent, replacing any file of that level.</summary>
    public void Save(Junker[] stackVehicles, int levelNumber, float RampXPosition, int currentRamp, float StackXPosition,
        int ThreeStarPercentage, int TwoStarPercentage, int OneStarPercentage)
    {
        var level = Record(stackVehicles, levelNumber, RampXPosition, currentRamp, StackXPosition, ThreeStarPercentage, TwoStarPercentage, OneStarPercentage);
        var path = GetFullPath(LevelFileName(levelNumber));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        WholeFile.WriteText(path, LevelData_Struct.Format.WriteRow(level));
    }

    /// <summary>The record <see cref="Save"/> writes for these junkers and settings (for checking it before it is written).</summary>
    public static LevelData_Struct Record(Junker[] stackVehicles, int levelNumber, float RampXPosition, int currentRamp, float StackXPosition,
        int ThreeStarPercentage, int TwoStarPercentage, int OneStarPercentage)
    {
        return new LevelData_Struct
        {
            LevelID = levelNumber,
            TruckPosition = RampXPosition,
            RampType = currentRamp,
            StackPosition = StackXPosition,
            ThreeStars = ThreeStarPercentage,
            TwoStars = TwoStarPercentage,
            OneStar = OneStarPercentage,
            Vehicles = stackVehicles.Select(ToSaved).ToArray(),
        };
    }

    /// <summary>Writes the level-targets file into the authoring content, where it becomes the shipped resource.</summary>
    public void SaveLevelTargets(int[][] targetStorage)
    {
        var storage = new LeveltargetsStorage_Struct
        {
            Storage = targetStorage.Select(row => new Leveltarget_Struct { TargetStorage = row }).ToArray(),
        };
        var folder = Path.Combine(Folders.AuthoringData, "Resources", "GameData");
        Directory.CreateDirectory(folder);
        saveJSON(Path.Combine(folder, LevelTargetsName), LeveltargetsStorage_Struct.Format.WriteRow(storage));
    }

    /// <summary>Writes a text as the whole of fileName + ".txt", creating the file or replacing it.</summary>
    public void saveJSON(string fileName, string jsonArg) => WholeFile.WriteText(fileName + ".txt", jsonArg);

    private static VehicleSave_Struct ToSaved(Junker junker) => new()
    {
        Position = junker.Node.LocalPosition,
        Rotation = StoredTransforms.FromDegrees(junker.Node.LocalRotation),
        CurrentSkin = junker.CurrentSkin,
        JunkerType = junker.JunkerType,
        IsStarCar = junker.IsStarCar,
        StarCarType = junker.StarCarType,
    };

    /// <summary>Parses a level file; the reason it cannot be read, or null.</summary>
    private static string? ReadFile(string path, out LevelData_Struct level)
    {
        level = LevelData_Struct.Empty;
        try
        {
            long length = new FileInfo(path).Length;
            if (length > LevelFileCheck.MaxFileBytes)
                return $"it is {length} bytes, more than the {LevelFileCheck.MaxFileBytes} bytes a level file may hold";
            level = LevelData_Struct.Format.ReadRow(File.ReadAllText(path));
            return null;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return e is JsonException json ? JsonText.Describe(json) : e.Message;
        }
    }
}
