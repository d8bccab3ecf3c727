/*
 * Builds level records with fixed, known values and writes them as the numbered text files the
 * level reader loads. Junker and StarCar make the vehicles, Record wraps them into a level, and
 * Write stores it at PathOf. Paths come from Folders.StreamingAssets at the time of the call, so
 * the test's content folder must be in place before writing.
 */
using System.Numerics;
using Script.Data;
using Script.GamePlay.Level;
using Script.GamePlay.Stack;
using Wreckonaut.Engine;

namespace Wreckonaut.Game.Tests.Run.Level;

/// <summary>Level files for tests: records to write into the packaged-files folder of a throwaway content folder.</summary>
internal static class LevelFiles
{
    public static readonly Quaternion Upright = Quaternion.Identity;
    public static readonly Quaternion UpsideDown = new(0f, 0f, 1f, 0f);
    /// <summary>
    /// A turn about z is stored as (0, 0, sin(a/2), cos(a/2)); for 90 degrees both are the root of
    /// 0.5, for 180 they are 1 and 0.
    /// </summary>
    public static readonly Quaternion QuarterTurn = new(0f, 0f, MathF.Sqrt(0.5f), MathF.Sqrt(0.5f));

    public static VehicleSave_Struct Junker(Junker_Enum type, float x, float y, int skin = 0, Quaternion? rotation = null) => new()
    {
        Position = new Vector2(x, y),
        Rotation = rotation ?? Upright,
        CurrentSkin = skin,
        JunkerType = type,
        StarCarType = Vehicles.Rodge_Larger,
    };

    public static VehicleSave_Struct StarCar(Vehicles vehicle, float x, float y) => new()
    {
        Position = new Vector2(x, y),
        Rotation = Upright,
        CurrentSkin = 3,
        JunkerType = Junker_Enum.Stack4,
        IsStarCar = true,
        StarCarType = vehicle,
    };

    /// <summary>
    /// Tests search the written text for these values, such as "TruckPosition":4, and expect them
    /// in events, so a change here must be made there too. Without vehicles the list is empty, not
    /// null.
    /// </summary>
    public static LevelData_Struct Record(int id, params VehicleSave_Struct[] vehicles) => new()
    {
        LevelID = id,
        TruckPosition = 4f,
        RampType = 3,
        StackPosition = -6f,
        ThreeStars = 100,
        TwoStars = 80,
        OneStar = 70,
        Vehicles = vehicles,
    };

    public static string PathOf(int level) => Path.Combine(Folders.StreamingAssets, "Levels", $"Level{level}.txt");

    /// <summary>
    /// The number names only the file, so a test can store a text whose LevelID differs from it.
    /// </summary>
    public static void Write(int fileNumber, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(fileNumber))!);
        File.WriteAllText(PathOf(fileNumber), text);
    }

    public static void Write(LevelData_Struct level) => Write(level.LevelID, LevelData_Struct.Format.WriteRow(level));
}
