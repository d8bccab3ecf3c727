using Script.GamePlay;
using Script.GamePlay.Level;

namespace Script.LevelEditor;

/// <summary>
/// Plays a layout over a grid of ramp settings with the starter car, away from the editor's own
/// runtime (a run resets the process-wide one), and reports as it goes. The editor asks for a drive
/// and shows <see cref="Progress"/> every frame; the drive never blocks the window.
/// </summary>
public interface ITestDrive
{
    /// <summary>Starts a drive of the level; false (and nothing started) while one is still going.</summary>
    bool Begin(LevelData_Struct level);

    /// <summary>How far the last drive got and the best run so far; null before the first.</summary>
    TestDriveProgress? Progress { get; }
}

/// <summary>A drive's runs played of all, the best percentage so far with its setting, and what stopped it when it failed.</summary>
public sealed record TestDriveProgress(int Done, int Total, int BestPercentage, string BestSetting, string? Problem)
{
    public bool Finished => Problem != null || Done >= Total;
}

/// <summary>For scenes without the worker processes a drive needs (the tests' editor): nothing is driven.</summary>
public sealed class NoTestDrive : ITestDrive, IAbsentPart
{
    public const string Refusal = "No test drive here: it needs the game's worker processes";

    public bool Begin(LevelData_Struct level) => false;

    public TestDriveProgress? Progress => null;
}
