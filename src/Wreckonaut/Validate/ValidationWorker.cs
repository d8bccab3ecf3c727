using Script.GamePlay.Controller.Scripted;
using Wreckonaut.Engine;

namespace Wreckonaut.Validate;

/// <summary>
/// The hidden `validate-worker` command: reads grid runs from standard input, one a line, plays each
/// in a fresh runtime and answers each with its result line. The runtime is process-wide, so the
/// validation runs one of these per core.
/// </summary>
public static class ValidationWorker
{
    public const string Command = "validate-worker";

    public static int Run()
    {
        Log.ToConsole = false;
        string scratch = Directory.CreateTempSubdirectory("wreckonaut-validate-").FullName;
        Folders.UserData = scratch;
        try
        {
            string? line;
            while ((line = Console.In.ReadLine()) != null)
            {
                if (line.Length == 0) continue;
                Console.Out.WriteLine(Play(GridRun.FromLine(line)).ToLine());
                Console.Out.Flush();
            }
            return 0;
        }
        finally
        {
            Runtime.Reset();
            Directory.Delete(scratch, recursive: true);
        }
    }

    public static GridResult Play(GridRun run)
    {
        Prefs.Store = new MemorySettingsStore();
        try
        {
            var report = RunScenario.Play(run.Options);
            int percentage = report.Result is { } r ? r.CompletePercentage : 0;
            return new GridResult(run, percentage, report.Stars, report.Outcome.ToString().ToLowerInvariant());
        }
        finally
        {
            Runtime.NotifyQuit();
            Runtime.Reset();
            Prefs.Store.Dispose();
        }
    }
}
