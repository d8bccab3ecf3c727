using System.Diagnostics;
using System.Globalization;
using Script.Base;
using Script.Data;
using Script.GamePlay.Controller.Scripted;
using Script.GamePlay.Level;
using Wreckonaut.Engine;

namespace Wreckonaut.Validate;

/// <summary>
/// `wreckonaut validate-levels [--out DIR] [--levels A-B]`: plays every shipped level over a grid of
/// ramps and slider settings with the starter car and the best car a player can have by then, on
/// worker processes (one per core), prints a line per level, and with --out writes a heat map per
/// level and the star targets the grid suggests. Exits 1 when a level breaks a rule.
/// </summary>
public static class ValidateCommand
{
    public const string Usage = "       wreckonaut validate-levels [--out DIR] [--levels A-B]";

    public static int Run(LaunchOptions launch)
    {
        var clock = Stopwatch.StartNew();
        Log.ToConsole = false;
        var (profile, scratch) = BootForTables();
        try
        {
            int highest = LevelIO.HighestLevel();
            if (Chosen(launch, highest) is not { } chosen)
            {
                Console.Error.WriteLine($"--levels needs A-B (or several, A-B,C,D-E) within 1-{highest}, not '{launch.Values["--levels"]}'");
                return 2;
            }
            var levels = new Dictionary<int, LevelData_Struct>();
            for (int n = 1; n <= highest; n++)
            {
                var (level, problem) = LevelIO.Read(n);
                if (problem != null)
                {
                    Console.Error.WriteLine(problem);
                    return 1;
                }
                levels[n] = level;
            }
            var ladder = Ladder(profile, levels);
            var runs = chosen.SelectMany(n => LevelGrid.Runs(n, ladder.BestBy(n))).ToList();
            int workers = Environment.ProcessorCount;
            Console.Error.WriteLine($"validate-levels: {runs.Count} runs over {chosen.Count} levels on {workers} workers");
            var results = WorkerPool.Play(runs, workers);
            var order = runs.Select((run, i) => (run, i)).ToDictionary(x => x.run, x => x.i);

            var verdicts = chosen.Select(n =>
            {
                // In the grid's own order, so a tie between settings names the same one every time, whichever worker finished first.
                var mine = results.Where(r => r.Run.Level == n).OrderBy(r => order[r.Run]).ToList();
                var rest = mine.First(r => r.Run == LevelGrid.Default(n));
                return new LevelVerdict(n, levels[n].Vehicles?.Length ?? 0, profile.LevelTargets.GetLevelTargets(n), mine, rest);
            }).ToList();

            ValidationTable.Print(verdicts, Console.Out);
            var problems = verdicts.SelectMany(v => v.Problems()).ToList();
            // The unlock rows can be judged over levels 1 to K played in full.
            if (chosen.SequenceEqual(Enumerable.Range(1, chosen.Count))) problems.AddRange(LevelVerdict.UnlockProblems(verdicts, k => StarsToOpen(profile, k + 1)));
            if (launch.Values.TryGetValue("--out", out var folder)) Write(folder, verdicts, profile);

            foreach (var p in problems) Console.WriteLine($"FAIL {p}");
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{verdicts.Count} levels, {runs.Count} runs, {problems.Count} problems, {clock.Elapsed.TotalSeconds:0.0} s"));
            return problems.Count == 0 ? 0 : 1;
        }
        finally
        {
            Runtime.Reset();
            Prefs.Store.Dispose();
            Prefs.Store = new MemorySettingsStore();
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>The game booted once in this process for its tables; the runs themselves are the workers'.</summary>
    private static (DataManager Profile, string Scratch) BootForTables()
    {
        string scratch = Directory.CreateTempSubdirectory("wreckonaut-validate-").FullName;
        Folders.UserData = scratch;
        Prefs.Store = new MemorySettingsStore();
        RunScenario.Boot();
        return (DataManager.Data!, scratch);
    }

    /// <summary>The levels of --levels ("A-B", "A" or several joined by commas), in order; all of them without it; null when malformed.</summary>
    private static List<int>? Chosen(LaunchOptions launch, int highest)
    {
        if (!launch.Values.TryGetValue("--levels", out var text)) return highest > 0 ? Enumerable.Range(1, highest).ToList() : null;
        var chosen = new SortedSet<int>();
        var c = CultureInfo.InvariantCulture;
        foreach (var range in text.Split(','))
        {
            var parts = range.Split('-');
            if (parts.Length == 1) parts = [parts[0], parts[0]];
            if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.None, c, out int a) || !int.TryParse(parts[1], NumberStyles.None, c, out int b)
                || a < 1 || a > b || b > highest) return null;
            for (int n = a; n <= b; n++) chosen.Add(n);
        }
        return chosen.ToList();
    }

    private static CarLadder Ladder(DataManager profile, IReadOnlyDictionary<int, LevelData_Struct> levels)
    {
        var catalogue = profile.VehiclesData.GetAllVehicleData().Select(row =>
        {
            var coins = profile.VehiclesPricesData.GetVehicleCostData(row.enumID).Cost1.Where(c => c > 0).DefaultIfEmpty(0).Min();
            return (row.enumID, row.TopSpeed, coins);
        }).ToList();
        var starCars = levels.ToDictionary(kv => kv.Key,
            kv => (kv.Value.Vehicles ?? []).Where(v => v.IsStarCar).Select(v => v.StarCarType).ToArray());
        return new CarLadder(catalogue, starCars);
    }

    private static int? StarsToOpen(DataManager profile, int level)
    {
        try { return profile.UnlockStars.GetStarTarget(level - 1); }
        catch (KeyNotFoundException) { return null; }
    }

    private static void Write(string folder, IReadOnlyList<LevelVerdict> verdicts, DataManager profile)
    {
        Folders.Ensure(folder);
        foreach (var v in verdicts)
        {
            var file = Path.Combine(folder, $"level{v.Level:000}.png");
            if (!PictureFiles.SavePng(HeatMap.Paint(v, LevelGrid.Slider1, LevelGrid.Slider2, LevelGrid.Slider3), file))
                Console.Error.WriteLine($"Could not write {file}");
        }
        int highest = Math.Max(LevelIO.HighestLevel(), verdicts.Max(v => v.Level));
        // Each level played now gets the targets its grid suggests; the others keep theirs as shipped.
        var targets = Enumerable.Range(1, highest)
            .Select(n => verdicts.FirstOrDefault(v => v.Level == n)?.ProposedTargets() ?? profile.LevelTargets.GetLevelTargets(n)).ToArray();
        File.WriteAllText(Path.Combine(folder, "levelTargets.txt"), LeveltargetsStorage_Struct.Format.WriteRow(new LeveltargetsStorage_Struct { Storage = targets.Select(t => new Leveltarget_Struct { TargetStorage = t }).ToArray() }));
        File.WriteAllLines(Path.Combine(folder, "runs.txt"), verdicts.SelectMany(v => v.AllResults).Select(r => r.ToLine()));
    }
}
