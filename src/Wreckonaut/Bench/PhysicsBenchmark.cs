using System.Diagnostics;
using Wreckonaut.Engine;
using Wreckonaut.Samples;

namespace Wreckonaut.Bench;

/// <summary>
/// One physics step of the crash-stack scene (60 boxes hit by a two-wheeled car at 30 m/s) through the
/// engine layer, and the same world stepped directly on Aether, measured side by side: the median step
/// over the first 500 steps after the impact, the median of several fresh scenes each.
/// </summary>
public sealed class PhysicsBenchmark : IBenchmark
{
    private const float Step = 0.02f;
    private const int StepsAfterImpact = 500;
    private const int Rounds = 15;

    public string Name => "physics";

    public IEnumerable<Figure> Run()
    {
        var layout = new CrashStackLayout();
        int impact = ImpactStep(layout);

        var warmUp = Stopwatch.StartNew();
        while (warmUp.Elapsed < TimeSpan.FromSeconds(4))
        {
            TimeLayer(layout, impact);
            TimeAether(layout, impact);
        }

        // Rounds alternate, and the ratio is taken round by round, so a busy moment on the machine
        // slows both sides of one comparison instead of one side of the whole figure.
        var layer = new List<double>();
        var aether = new List<double>();
        var ratios = new List<double>();
        for (int round = 0; round < Rounds; round++)
        {
            layer.Add(TimeLayer(layout, impact));
            aether.Add(TimeAether(layout, impact));
            ratios.Add(layer[^1] / aether[^1]);
        }
        Runtime.Reset();

        yield return new Figure("physics.step.stack60", BenchRunner.Median(layer), "ms");
        yield return new Figure("physics.step.stack60.aether", BenchRunner.Median(aether), "ms");
        yield return new Figure("physics.step.stack60.ratio", BenchRunner.Median(ratios), "x");
    }

    /// <summary>Steps before the first box is set moving; both worlds are the same, so one count serves both.</summary>
    private static int ImpactStep(CrashStackLayout layout)
    {
        var parts = CrashStackAether.Build(layout);
        int step = 0;
        while (parts.Boxes.All(b => b.LinearVelocity.Length() < 1f))
        {
            parts.World.Step(Step);
            step++;
        }
        return step;
    }

    private static double TimeLayer(CrashStackLayout layout, int impact)
    {
        Runtime.Reset();
        SceneManager.Register("PhysicsBench", scene => CrashStackScene.Build(scene, layout));
        SceneManager.Load("PhysicsBench");
        var world = Physics.World;
        world.AutoSimulation = false;
        return MedianAfterImpact(() => world.Simulate(Step), impact);
    }

    private static double TimeAether(CrashStackLayout layout, int impact)
    {
        var world = CrashStackAether.Build(layout).World;
        return MedianAfterImpact(() => world.Step(Step), impact);
    }

    private static double MedianAfterImpact(Action step, int impact)
    {
        for (int i = 0; i < impact; i++) step();
        var samples = new double[StepsAfterImpact];
        for (int i = 0; i < samples.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            step();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return BenchRunner.Median(samples);
    }
}
