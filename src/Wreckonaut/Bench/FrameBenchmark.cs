/*
 * Times whole engine frames over a scene registered and loaded just for this, and yields their
 * median; as an iterator, it does nothing until enumerated.
 */
using Wreckonaut.Engine;

namespace Wreckonaut.Bench;

/// <summary>Engine overhead of an idle frame: 1,000 nodes with two components each, one of them ticking.</summary>
public sealed class FrameBenchmark : IBenchmark
{
    public string Name => "frame";

    private sealed class Ticker : Component
    {
        public int Ticks;
        protected override void Update() => Ticks++;
    }

    /// <summary>
    /// Overrides nothing, so it adds only what the engine itself spends on a component without an
    /// update.
    /// </summary>
    private sealed class Idle : Component
    {
    }

    public IEnumerable<Figure> Run()
    {
        Runtime.Reset();
        SceneManager.Register("Bench", scene =>
        {
            for (int i = 0; i < 1000; i++)
            {
                var node = scene.Add(new Node($"Node{i}"));
                node.AddComponent<Ticker>();
                node.AddComponent<Idle>();
            }
        });
        SceneManager.Load("Bench");
        double ms = BenchRunner.MedianMs(() => Runtime.Frame(1f / 60f), runs: 2000, warmup: 500);
        // Comes before the yield, so the runtime is reset even if the caller stops after this
        // figure.
        Runtime.Reset();
        yield return new Figure("frame.idle1000", ms, "ms");
    }
}
