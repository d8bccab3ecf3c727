using System.Globalization;
using System.Text;
using System.Text.Json;
using Script.GamePlay.Controller.Scripted;
using Script.Scenes;
using Wreckonaut.Engine;
using Wreckonaut.Simulate;

namespace Wreckonaut.Soak;

/// <summary>
/// `wreckonaut soak --runs N [--seed S]`: N scripted runs back to back in one booted game, each on a
/// level, car, ramp, start and boosters drawn from the seed, some followed by retries in the same
/// scene (whose bodies and routines at each start must match the first retry's), back to the title between levels. Prints
/// one JSON object: the exceptions and logged errors, managed memory and resident set at the start,
/// after runs 1, 10 and 100 and at the end, and the live nodes, components, bodies, tweens and routines on the
/// title after each run against the title's first count. Exits 1 when a run threw or logged an
/// error, a count did not come back, or memory grew by 5% or more after run 100.
/// </summary>
public static class SoakCommand
{
    public const string Name = "soak";
    public const string Usage = "       wreckonaut soak --runs N [--seed S]";

    /// <summary>By then the caches, pools and the JIT have what they keep; later growth is a leak.</summary>
    public const int WarmRuns = 100;
    public const double MaxGrowthAfterWarm = 0.05;
    private const int TitleFrameLimit = 100;
    private const int RetrySettleFrames = 300;

    public static int Run(LaunchOptions launch)
    {
        var v = launch.Values;
        int seed = 0;
        if (!v.TryGetValue("--runs", out var runsText) || !int.TryParse(runsText, NumberStyles.None, CultureInfo.InvariantCulture, out int runs) || runs < 1)
            return Refuse($"--runs needs a number of runs from 1, not '{v.GetValueOrDefault("--runs", "")}'");
        if (v.TryGetValue("--seed", out var seedText) && !int.TryParse(seedText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out seed))
            return Refuse($"--seed needs a whole number, not '{seedText}'");
        return HeadlessRun.InScratchGame(launch, () => Soak(runs, seed));
    }

    private static int Refuse(string message)
    {
        Console.Error.WriteLine(message);
        Console.Error.WriteLine(Usage);
        return 2;
    }

    private static int Soak(int runs, int seed)
    {
        var plan = new SoakPlan(seed);
        var errors = new List<string>();
        void OnLog(LogLine line)
        {
            if (line.Level == LogLevel.Error) errors.Add(line.Message);
        }
        var exceptions = new List<string>();
        var outcomes = new Dictionary<RunOutcome, int>();
        var offBaseline = new List<(int Run, LiveCounts Counts)>();
        var offRetryBaseline = new List<(int Run, LiveCounts Counts)>();
        var retryDrift = new List<(int Run, LiveCounts Counts)>();
        int retries = 0;
        void Count(RunReport report) => outcomes[report.Outcome] = outcomes.GetValueOrDefault(report.Outcome) + 1;

        RunScenario.Boot();
        // The baseline is the title as every run leaves it: loaded again, past the boot's own routines.
        BackToTitle();
        var baseline = LiveCounts.Now();
        var memory = new List<(int AfterRuns, MemoryUse Use)> { (0, MemoryUse.Now()) };
        Log.Written += OnLog;
        try
        {
            var marks = new Queue<int>(new[] { 1, 10, WarmRuns, runs }.Where(m => m <= runs).Distinct().Order());
            for (int run = 1; run <= runs; run++)
            {
                var options = plan.Next();
                try
                {
                    Count(RunScenario.PlayBooted(options));
                    // Retries in the scene the run left up: each attempt starts with the bodies and routines the
                    // first retry started with. Nodes, components and tweens are listed when they differ: a
                    // few of the last attempt's leftovers depend on how it ended.
                    LiveCounts? firstRetry = null;
                    for (int retry = plan.Retries(); retry > 0 && run < runs; retry--)
                    {
                        run++;
                        options = plan.Retry(options);
                        var live = RunRetry.Reset(options);
                        // The last attempt's card and counts fade out over the first moments of the next.
                        for (int i = 0; i < RetrySettleFrames; i++) Runtime.Frame(Time.FixedDeltaTime);
                        var atStart = LiveCounts.Now();
                        if (firstRetry is { } first && (atStart.Bodies, atStart.Routines) != (first.Bodies, first.Routines)) offRetryBaseline.Add((run, atStart));
                        else if (firstRetry is { } same && atStart != same) retryDrift.Add((run, atStart));
                        firstRetry ??= atStart;
                        retries++;
                        Count(RunRetry.Play(live, options));
                    }
                    BackToTitle();
                }
                catch (Exception e)
                {
                    exceptions.Add($"run {run} ({options}): {e}");
                    RunScenario.Boot();
                }
                var counts = LiveCounts.Now();
                if (counts != baseline) offBaseline.Add((run, counts));
                while (marks.TryPeek(out int mark) && run >= mark)
                {
                    marks.Dequeue();
                    memory.Add((run, MemoryUse.Now()));
                }
            }
        }
        finally
        {
            Log.Written -= OnLog;
        }

        var warm = memory.FirstOrDefault(m => m.AfterRuns >= WarmRuns);
        double? growth = runs > WarmRuns && memory[^1].AfterRuns > warm.AfterRuns ? (double)(memory[^1].Use.Managed - warm.Use.Managed) / warm.Use.Managed : null;
        bool passed = exceptions.Count == 0 && errors.Count == 0 && offBaseline.Count == 0 && offRetryBaseline.Count == 0 && !(growth >= MaxGrowthAfterWarm);
        Console.WriteLine(Json(runs, seed, plan, passed, exceptions, errors, outcomes, baseline, offBaseline, retries, offRetryBaseline, retryDrift, memory, growth));
        return passed ? 0 : 1;
    }

    /// <summary>Back to the title, as the player going to the menu between runs; counts are taken the frame it is up, as at boot.</summary>
    private static void BackToTitle()
    {
        SceneManager.Load(SceneNames.TitleScreen);
        int frame = Time.FrameCount;
        for (int i = 0; i < TitleFrameLimit && !(Time.FrameCount > frame && SceneManager.IsLoaded(SceneNames.TitleScreen) && !SceneManager.IsLoaded(SceneNames.GamePlay)); i++)
            Runtime.Frame(Time.FixedDeltaTime);
        if (!SceneManager.IsLoaded(SceneNames.TitleScreen)) throw new InvalidOperationException("The game did not go back to the title scene");
    }

    private static string Json(int runs, int seed, SoakPlan plan, bool passed, List<string> exceptions, List<string> errors,
        Dictionary<RunOutcome, int> outcomes, LiveCounts baseline, List<(int Run, LiveCounts Counts)> offBaseline,
        int retries, List<(int Run, LiveCounts Counts)> offRetryBaseline, List<(int Run, LiveCounts Counts)> retryDrift,
        List<(int AfterRuns, MemoryUse Use)> memory, double? growth)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream))
        {
            json.WriteStartObject();
            json.WriteNumber("runs", runs);
            json.WriteNumber("seed", seed);
            json.WriteNumber("levels", plan.Levels.Count);
            json.WriteBoolean("passed", passed);
            json.WriteStartObject("outcomes");
            foreach (var outcome in Enum.GetValues<RunOutcome>()) json.WriteNumber(outcome.ToString().ToLowerInvariant(), outcomes.GetValueOrDefault(outcome));
            json.WriteEndObject();
            Texts(json, "exceptions", exceptions);
            Texts(json, "errors", errors);
            json.WritePropertyName("baseline");
            Counts(json, baseline);
            Off(json, "offBaseline", offBaseline);
            json.WriteNumber("retries", retries);
            Off(json, "offRetryBaseline", offRetryBaseline);
            Off(json, "retryDrift", retryDrift);
            json.WriteStartArray("memory");
            foreach (var (after, use) in memory)
            {
                json.WriteStartObject();
                json.WriteNumber("afterRuns", after);
                json.WriteNumber("managedMB", Math.Round(use.Managed / 1048576.0, 1));
                json.WriteNumber("residentMB", Math.Round(use.Resident / 1048576.0, 1));
                json.WriteEndObject();
            }
            json.WriteEndArray();
            if (growth is { } g) json.WriteNumber("managedGrowthAfterWarm", Math.Round(g, 4));
            else json.WriteNull("managedGrowthAfterWarm");
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    private static void Off(Utf8JsonWriter json, string name, List<(int Run, LiveCounts Counts)> off)
    {
        json.WriteStartArray(name);
        foreach (var (run, counts) in off.Take(20))
        {
            json.WriteStartObject();
            json.WriteNumber("run", run);
            json.WritePropertyName("counts");
            Counts(json, counts);
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }

    private static void Texts(Utf8JsonWriter json, string name, List<string> texts)
    {
        json.WriteNumber(name + "Count", texts.Count);
        json.WriteStartArray(name);
        foreach (var text in texts.Take(5)) json.WriteStringValue(text.Length <= 2000 ? text : text[..2000]);
        json.WriteEndArray();
    }

    private static void Counts(Utf8JsonWriter json, LiveCounts counts)
    {
        json.WriteStartObject();
        json.WriteNumber("nodes", counts.Nodes);
        json.WriteNumber("components", counts.Components);
        json.WriteNumber("bodies", counts.Bodies);
        json.WriteNumber("tweens", counts.Tweens);
        json.WriteNumber("routines", counts.Routines);
        json.WriteEndObject();
    }
}
