using System.Numerics;
using Script.GamePlay.Controller;
using Script.GamePlay.Controller.Scripted;
using Script.GamePlay.Effects;
using Script.GamePlay.HUD;
using Script.GamePlay.Stack;
using Wreckonaut.Engine;

namespace Wreckonaut.Bench;

/// <summary>
/// The busiest show of a run, in a window: level 1 played as `simulate` plays it, and as the car
/// first hits the stack every pool of effects is filled at once (all 96: dust, glass, sparks,
/// explosions, fire and burning tyres, the fires riding on the junkers) while the stack collapses.
/// Figures: the main thread's CPU time per frame over the next three seconds (typical and p99),
/// and the worst frame of the second around the results card opening.
/// </summary>
public sealed class EffectsBenchmark : IBenchmark
{
    private const int Rounds = 2;
    private const int MeasuredFrames = 150;
    private const int FramesAroundOpening = 30;
    private static readonly RunOptions Options = new() { Level = 1 };

    public string Name => "effects";

    public IEnumerable<Figure> Run()
    {
        var problem = DisplayCheck.Problem();
        if (problem != null || !ThreadCpuClock.IsAvailable)
        {
            Console.Error.WriteLine($"effects: skipped, it needs a window and a thread clock. {problem}");
            yield break;
        }
        var profile = BenchRunner.TempProfile();
        Folders.UserData = profile;
        Prefs.Store = new MemorySettingsStore();
        var busy = new List<double>();
        var opening = new List<double>();
        try
        {
            using var window = GameWindow.Open("Wreckonaut bench");
            for (int round = 0; round < Rounds; round++)
            {
                busy.Clear();
                opening.Clear();
                RunScenario.Boot(() => EngineSystems.Install(window));
                int filledAt = -1, openedAt = -1, frame = 0;
                bool hit = false;
                Junker.OnJunkerCollision += () => hit = true;
                var recent = new Queue<double>();
                void Measured(Action run)
                {
                    var controller = GameController.Instance;
                    if (filledAt < 0 && hit && controller != null)
                    {
                        FillEveryPool(controller);
                        filledAt = frame;
                    }
                    window.BeginFrame();
                    double start = ThreadCpuClock.NowMs();
                    run();
                    double ms = ThreadCpuClock.NowMs() - start;
                    window.EndFrame();
                    if (filledAt >= 0 && frame - filledAt < MeasuredFrames) busy.Add(ms);
                    recent.Enqueue(ms);
                    if (recent.Count > FramesAroundOpening) recent.Dequeue();
                    if (openedAt < 0 && controller?.LevelCompleteDisplayHandler is LevelCompleteDisplayHandler { IsOpen: true })
                    {
                        openedAt = frame;
                        opening.AddRange(recent);
                    }
                    else if (openedAt >= 0 && frame - openedAt <= FramesAroundOpening) opening.Add(ms);
                    frame++;
                }
                RunScenario.PlayBooted(Options, Measured);
                // The run ends as the card is opened: the frames after it show it fading in.
                for (int i = 0; i < 2 * FramesAroundOpening; i++) Measured(() => Runtime.Frame(Time.FixedDeltaTime));
            }
        }
        finally
        {
            Runtime.Reset();
            Directory.Delete(profile, recursive: true);
        }
        yield return new Figure("effects.full.window.cpu", BenchRunner.Median(busy), "ms");
        yield return new Figure("effects.full.window.cpu.p99", Percentile(busy, 0.99), "ms");
        yield return new Figure("effects.results.open.window.cpu.max", opening.Count == 0 ? double.NaN : opening.Max(), "ms");
    }

    /// <summary>Asks each pool for as many effects as it holds, spread over the stack; fires ride on its junkers.</summary>
    private static void FillEveryPool(GameController run)
    {
        var effects = run.PFXHandler;
        var junkers = (run.StackCarHandler as StackCarHandler)?.StackHolder is { } holder ? holder.Children : [];
        var random = new Random(7);
        Vector2 Near() => new(215f + random.NextSingle() * 8f - 4f, 1f + random.NextSingle() * 6f);
        Node Rider(int i) => junkers.Count > 0 ? junkers[i % junkers.Count] : run.Player.Chassis!;
        foreach (var (kind, size) in PFXHandler.PoolSizes)
            for (int i = 0; i < size; i++)
                switch (kind)
                {
                    case PFXType.VehicleToVehicleCollisionDust: effects.RequestVehicleToVehicleCollisionDust(Near()); break;
                    case PFXType.Glass: effects.RequestGlass(Near()); break;
                    case PFXType.Sparks: effects.RequestSparks(Near()); break;
                    case PFXType.Explosion: effects.RequestExplosion(Near()); break;
                    case PFXType.Fire: effects.RequestFire(Near(), Rider(i)); break;
                    case PFXType.WheelFire: effects.RequestWheelFire(Near(), Rider(i)); break;
                }
    }

    private static double Percentile(List<double> values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? double.NaN : sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))];
    }
}
