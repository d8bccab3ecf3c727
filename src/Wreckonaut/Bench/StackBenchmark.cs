using System.Diagnostics;
using Script.GamePlay.Stack;
using Script.GamePlay.Stack.Scenario;
using Wreckonaut.Engine;

namespace Wreckonaut.Bench;

/// <summary>
/// The physics step while thirty junkers collapse: a car flies into the stack scenario on the level's
/// own ground, and the steps of the first seconds after the first junker wakes are timed, the median
/// over several fresh scenes. How much of the stack was wrecked in that time is printed with it.
/// </summary>
public sealed class StackBenchmark : IBenchmark
{
    private const float Step = 0.02f;
    private const int StepsAfterImpact = 200;
    private const int StepsToImpactLimit = 200;
    private const int Rounds = 7;

    public string Name => "stack";

    public IEnumerable<Figure> Run()
    {
        var warmUp = Stopwatch.StartNew();
        while (warmUp.Elapsed < TimeSpan.FromSeconds(4)) Collapse();

        var medians = new List<double>();
        Wreck wreck = default;
        for (int round = 0; round < Rounds; round++) medians.Add(Collapse(out wreck));
        Runtime.Reset();

        yield return new Figure("stack.step.collapse30", BenchRunner.Median(medians), "ms");
        yield return new Figure("stack.collapse30.destroyed", wreck.Destroyed, "junkers");
        yield return new Figure("stack.collapse30.exploded", wreck.Exploded, "junkers");
        yield return new Figure("stack.collapse30.doorsOff", wreck.DoorsOff, "doors");
    }

    private readonly record struct Wreck(int Destroyed, int Exploded, int DoorsOff);

    private static double Collapse() => Collapse(out _);

    private static double Collapse(out Wreck wreck)
    {
        Runtime.Reset();
        StackScene? stack = null;
        SceneManager.Register("StackBench", scene => stack = StackScenario.Build(scene, StackLayout.Thirty));
        SceneManager.Load("StackBench");
        var world = Physics.World;
        world.AutoSimulation = false;
        Runtime.Frame(Step);
        stack!.Handler.Init();

        for (int i = 0; i < StepsToImpactLimit && stack.Junkers.All(j => !j.IsAwake); i++) StepOnce(world);
        var samples = new double[StepsAfterImpact];
        for (int i = 0; i < samples.Length; i++) samples[i] = StepOnce(world);
        wreck = new Wreck(stack.Handler.NumberOfCarsDestroyed, stack.Handler.NumberOfCarsExploded, stack.Junkers.Count(j => j.DoorsRemoved));
        return BenchRunner.Median(samples);
    }

    /// <summary>One timed physics step, then the rest of a frame (reports' follow-ups, tweens) untimed.</summary>
    private static double StepOnce(PhysicsWorld world)
    {
        long start = Stopwatch.GetTimestamp();
        world.Simulate(Step);
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Runtime.Frame(Step);
        return ms;
    }
}
