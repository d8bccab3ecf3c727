using System.Diagnostics;
using Script.Base;
using Script.GamePlay;
using Script.GamePlay.Bonus;
using Script.GamePlay.Controller;
using Script.GamePlay.HUD;
using Script.Scenes;
using Wreckonaut.Engine;

namespace Wreckonaut.Bench;

/// <summary>
/// The results card's opening frame with all twenty bonus rows earned: equalising the list's text,
/// awarding and populating the rows, and the first frame of the fade-in, in a freshly loaded game
/// scene each round so no label has been measured before. Headless, so text is measured by the
/// null surface's estimate, not by the window's font.
/// </summary>
public sealed class ResultsBenchmark : IBenchmark
{
    private const int Rounds = 15;
    private const int Warmup = 3;
    private const float Frame = 1f / 60f;

    public string Name => "results";

    public IEnumerable<Figure> Run() =>
        BenchRunner.InBootedGame(() => new[] { new Figure("results.open.frame", OpeningFrameMs(), "ms") });

    private static double OpeningFrameMs()
    {
        var samples = new List<double>();
        for (int round = 0; round < Warmup + Rounds; round++)
        {
            var results = FreshScene();
            long start = Stopwatch.GetTimestamp();
            results.Init(Context.Instance!, false);
            Runtime.Frame(Frame);
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (round >= Warmup) samples.Add(ms);
            if (results.ActiveText.Count != RunAward.BonusNames.Count) throw new InvalidOperationException("not every bonus row was shown");
        }
        return BenchRunner.Median(samples);
    }

    /// <summary>The run scene on the start line, its result computed for a wrecked stack, every bonus earned.</summary>
    private static LevelCompleteDisplayHandler FreshScene()
    {
        GameController controller = null!;
        SceneManager.Register(SceneNames.GamePlay, scene =>
            controller = GamePlayScene.Build(scene, new RunParts { StackCarHandler = new Stack { NumberOfCarsInStack = 12, NumberOfCarsDestroyed = 9 } }));
        SceneManager.Load(SceneNames.GamePlay);
        SceneManager.Register(SceneNames.GamePlay, GamePlayScene.Build);
        for (int i = 0; i < 120 && controller.Player.CurrentMode != Script.GamePlay.Vehicle.Mode.Waiting; i++) Runtime.Frame(Frame);
        var table = DataManager.Data!.BonusScores;
        // Enough doors off for the door bonus to stand with nothing exploded.
        foreach (var name in RunAward.BonusNames) table.SetBonusDataStruct(name, table.GetBonusDataStruct(name) with { Amount = 20f });
        controller.CalculateGameResultInternal();
        return (LevelCompleteDisplayHandler)controller.LevelCompleteDisplayHandler;
    }

    private sealed class Stack : IStackCarHandler
    {
        public event Action? OnDestructionFinished { add { } remove { } }
        public int NumberOfCarsInStack { get; init; }
        public int NumberOfCarsDestroyed { get; init; }
        public int NumberOfCarsExploded { get; init; }
        public void Init() { }
    }
}
