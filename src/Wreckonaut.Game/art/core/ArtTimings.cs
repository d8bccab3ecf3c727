/*
 * Times picture-making callbacks and folds each duration into one static table of count, total and
 * longest time per kind, which can be read as a copy or cleared.
 */
using System.Diagnostics;

namespace Script.Art;

/// <summary>How long generating pictures took, per kind of picture, for the art tool and benchmarks.</summary>
public static class ArtTimings
{
    private static readonly object Gate = new();
    private static readonly Dictionary<string, (int Count, double TotalMs, double MaxMs)> ByKind = new();

    public static T Measure<T>(string kind, Func<T> make)
    {
        long start = Stopwatch.GetTimestamp();
        var result = make();
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        // Taken only after the callback returns, so slow painting never holds the lock, and a
        // callback that throws records nothing.
        lock (Gate)
        {
            // A kind not seen before yields zeros, so its first run needs no special case.
            ByKind.TryGetValue(kind, out var t);
            ByKind[kind] = (t.Count + 1, t.TotalMs + ms, Math.Max(t.MaxMs, ms));
        }
        return result;
    }

    public static IReadOnlyDictionary<string, (int Count, double TotalMs, double MaxMs)> Snapshot()
    {
        lock (Gate) return new Dictionary<string, (int, double, double)>(ByKind);
    }

    public static void Reset()
    {
        lock (Gate) ByKind.Clear();
    }
}
