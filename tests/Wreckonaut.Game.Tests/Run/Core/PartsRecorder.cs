using System.Numerics;
using Script.Base;
using Script.Data;
using Script.GamePlay;
using Wreckonaut.Engine;

namespace Wreckonaut.Game.Tests.Run.Core;

/// <summary>
/// Stands in for the scene's results screen, HUD, bonus feed and stack handler, recording what the
/// run asks of them with the time it asked, so tests can see the run's calls into parts it does not own.
/// </summary>
public sealed class PartsRecorder : ILevelCompleteDisplayHandler, IHUD, IBonusTextPlotter, IStackCarHandler
{
    public readonly List<(string Call, double Time)> Calls = new();

    public event Action? OnNextLevelSelected;
    public event Action? OnDestructionFinished;

    public int NumberOfCarsInStack { get; set; }
    public int NumberOfCarsDestroyed { get; set; }
    public int NumberOfCarsExploded { get; set; }

    public IEnumerable<string> Named(string prefix) => Calls.Where(c => c.Call.StartsWith(prefix, StringComparison.Ordinal)).Select(c => c.Call);

    public double TimeOf(string call) => Calls.First(c => c.Call == call).Time;

    public void SelectNextLevel() => OnNextLevelSelected?.Invoke();
    public void FinishDestruction() => OnDestructionFinished?.Invoke();

    public void Init(Context context, bool starCarDestroyed) => Record($"Results {starCarDestroyed}");
    void IHUD.Init() => Record("HUD Init");
    public void OnPlayerHitRamp() => Record("HUD OnPlayerHitRamp");
    public void FailedAttemptAtLevel() => Record("HUD FailedAttemptAtLevel");
    public void Hide() => Record("HUD Hide");
    public void Tutorial1Part1Complete() => Record("HUD Tutorial1Part1Complete");
    public void DisplayStartButton(bool show) => Record($"HUD DisplayStartButton {show}");
    public void Display() => Record("Feed Display");
    public void RequestBonusText(string copy) => Record("Feed " + copy);
    void IStackCarHandler.Init() => Record("Stack Init");

    private void Record(string call) => Calls.Add((call, Time.ElapsedDouble));
}
