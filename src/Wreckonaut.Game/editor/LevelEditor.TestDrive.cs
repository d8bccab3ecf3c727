using System.Globalization;
using Script.GamePlay;

namespace Script.LevelEditor;

// The test drive: the layout as it stands (saved or not) played over the ramp grid with the starter car.
public sealed partial class LevelEditor
{
    /// <summary>What drives the layout; set by the scene.</summary>
    public ITestDrive TestDrive = null!;

    /// <summary>Starts a drive of the layout as it stands; a layout the game would refuse is not driven.</summary>
    public void TestDriveButton()
    {
        var level = Current();
        if (SaveCheck.Problem(level, _currentLevel) is { } problem)
        {
            Status = $"Not driven: {problem}";
            return;
        }
        if (!TestDrive.Begin(level)) Status = TestDrive.IsAbsent() ? NoTestDrive.Refusal : "A test drive is still going";
    }

    /// <summary>The drive's line of the panel: progress, then the best percentage and the stars it wins at the targets set now.</summary>
    public string TestDriveText => TestDrive.Progress is not { } p ? "Not driven yet"
        : p.Done == 0 ? p.Problem ?? $"Driving 0/{p.Total}"
        : string.Create(CultureInfo.InvariantCulture, $"{(p.Finished ? "Driven" : "Driving")} {p.Done}/{p.Total}: best {p.BestPercentage}% = {StarsAt(p.BestPercentage)} stars ({p.BestSetting})")
          + (p.Problem != null ? $"; stopped: {p.Problem}" : "");

    /// <summary>The stars a percentage wins at the star percentages being edited.</summary>
    public int StarsAt(int percentage) => new[] { OneStarPercentage, TwoStarPercentage, ThreeStarPercentage }.Count(t => percentage >= t);
}
