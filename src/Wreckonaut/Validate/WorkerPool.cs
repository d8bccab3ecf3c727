using System.Collections.Concurrent;
using System.Diagnostics;

namespace Wreckonaut.Validate;

/// <summary>
/// Plays grid runs on worker processes of this same program, one per core: the game's runtime is
/// process-wide, so one process holds one world. Each worker is fed one run at a time, so a slow
/// run never holds up a queue of others behind it.
/// </summary>
public static class WorkerPool
{
    /// <param name="progress">Told of each result as it comes in, with the count so far.</param>
    /// <param name="content">The content folder the workers read (levels included) instead of the shipped one.</param>
    public static List<GridResult> Play(IReadOnlyList<GridRun> runs, int workers, Action<int, GridResult>? progress = null, string? content = null)
    {
        var queue = new ConcurrentQueue<GridRun>(runs);
        var results = new ConcurrentBag<GridResult>();
        int done = 0;
        var failures = new ConcurrentBag<string>();
        var threads = Enumerable.Range(0, Math.Max(1, Math.Min(workers, runs.Count))).Select(_ => new Thread(() =>
        {
            try
            {
                using var worker = Start(content);
                while (queue.TryDequeue(out var run))
                {
                    worker.StandardInput.WriteLine(run.ToLine());
                    worker.StandardInput.Flush();
                    var line = worker.StandardOutput.ReadLine()
                        ?? throw new InvalidOperationException($"a validation worker stopped at {run.ToLine()}");
                    var result = GridResult.FromLine(line);
                    results.Add(result);
                    progress?.Invoke(Interlocked.Increment(ref done), result);
                }
                worker.StandardInput.Close();
                worker.WaitForExit();
            }
            catch (Exception e)
            {
                failures.Add(e.Message);
            }
        })).ToList();
        foreach (var t in threads) t.Start();
        foreach (var t in threads) t.Join();
        if (!failures.IsEmpty) throw new InvalidOperationException(string.Join("\n", failures));
        return results.ToList();
    }

    private static Process Start(string? content)
    {
        var path = Environment.ProcessPath ?? throw new InvalidOperationException("the program's own path is unknown");
        var start = new ProcessStartInfo(path)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        if (content != null) start.Environment["WRECKONAUT_CONTENT"] = content;
        // Run as a dll through the host, the worker needs the host's path and the program's.
        if (Path.GetFileNameWithoutExtension(path) == "dotnet") start.ArgumentList.Add(typeof(WorkerPool).Assembly.Location);
        start.ArgumentList.Add(ValidationWorker.Command);
        return Process.Start(start) ?? throw new InvalidOperationException("could not start a validation worker");
    }
}
