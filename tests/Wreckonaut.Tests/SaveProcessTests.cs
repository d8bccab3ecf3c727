using System.Collections.Concurrent;
using System.Diagnostics;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Tests;

/// <summary>The player's progress across real runs of the program on a real settings database.</summary>
public class SaveProcessTests : IDisposable
{
    private readonly string _profile = Directory.CreateTempSubdirectory("wreckonaut-save-").FullName;

    public SaveProcessTests() => Log.ToConsole = false;

    public void Dispose() => Directory.Delete(_profile, recursive: true);

    private string Database(string profile) => Path.Combine(profile, "settings.db");

    [Fact]
    public void Progress_stored_before_a_run_is_there_unchanged_after_two_runs_with_its_version_and_hash()
    {
        Dictionary<string, StoredSetting> written;
        using (var store = new SqliteSettingsStore(Database(_profile)))
        {
            store.SetInt("SaveVersion", 4);
            store.SetInt("SaveHash", 123456789);
            SavedRecord.Write(store, generation: 7);
            written = SavedRecord.Snapshot(store);
        }

        // The second run loads what the first one saved when it quit.
        for (int run = 0; run < 2; run++)
        {
            var result = ProgramRun.Run(TimeSpan.FromSeconds(60), "--headless", "--fast", "--frames", "30", "--profile", _profile);
            Assert.Equal(0, result.ExitCode);
            Assert.Contains("SavePlayer:: Spent? yes", result.Output);
        }

        using var after = new SqliteSettingsStore(Database(_profile));
        Assert.All(written, stored => Assert.Equal(stored.Value, after.TryGet(stored.Key, out var value) ? value : default));
    }

    [Fact]
    public void A_damaged_ownership_value_is_logged_kept_aside_and_the_game_starts_with_the_rest_of_the_progress()
    {
        const string damaged = "{\"SaveArray\":[{\"NameID\":\"Rodge Lar";
        string records;
        using (var store = new SqliteSettingsStore(Database(_profile)))
        {
            SavedRecord.Write(store, generation: 7);
            store.SetString("OwnedVehicles", damaged);
            records = store.GetString("RecordsData");
        }

        var result = ProgramRun.Run(TimeSpan.FromSeconds(60), "--headless", "--fast", "--frames", "30", "--profile", _profile);
        Assert.Equal(0, result.ExitCode);
        Assert.Contains("Scene active: TitleScreen", result.Output);
        Assert.Contains("Saved value \"OwnedVehicles\" could not be read", result.Errors);

        using var after = new SqliteSettingsStore(Database(_profile));
        Assert.Equal(damaged, after.GetString("OwnedVehicles.damaged"));
        Assert.StartsWith("{\"SaveArray\":[{\"NameID\":", after.GetString("OwnedVehicles"));
        Assert.Equal((7, 7), (after.GetInt("Currency1"), after.GetInt("Rank")));
        Assert.Equal(records, after.GetString("RecordsData"));
    }

    [Fact]
    public void A_process_killed_while_saving_never_leaves_a_record_or_a_last_good_copy_that_mixes_two_saves()
    {
        // A few hundred kills, or as many as fit in the time on a machine with fewer cores.
        const int kills = 300;
        var deadline = Stopwatch.StartNew();
        int workers = Math.Clamp(Environment.ProcessorCount - 1, 2, 12);
        int started = 0, made = 0;
        var faults = new ConcurrentQueue<string>();

        // Each worker kills one saving child after another on its own database, so every child
        // also starts from what the previous kill left behind.
        Parallel.For(0, workers, new ParallelOptions { MaxDegreeOfParallelism = workers }, worker =>
        {
            var profile = Directory.CreateDirectory(Path.Combine(_profile, $"worker{worker}")).FullName;
            var random = new Random(worker);
            while (deadline.Elapsed < TimeSpan.FromSeconds(8) && Interlocked.Increment(ref started) <= kills)
            {
                if (KillWhileSaving(profile, random) is { } fault) faults.Enqueue(fault);
                Interlocked.Increment(ref made);
            }
        });

        Assert.Empty(faults);
        Assert.True(made >= 60, $"only {made} kills in the time");
    }

    /// <summary>Kills a child at a random moment of its save loop; describes what is wrong with the record it left, if anything.</summary>
    private string? KillWhileSaving(string profile, Random random)
    {
        int acknowledged;
        using (var child = Process.Start(ProgramRun.StartInfo(SaveLoop.Command, "--profile", profile))!)
        {
            if (child.StandardOutput.ReadLine() == null) return "the child ended before its first save: " + child.StandardError.ReadToEnd();
            Thread.Sleep(random.Next(0, 12));
            child.Kill();
            var rest = child.StandardOutput.ReadToEnd();
            child.WaitForExit();
            // Only whole lines count: the kill may have cut the last one short.
            var whole = rest[..(rest.LastIndexOf('\n') + 1)].Split('\n', StringSplitOptions.RemoveEmptyEntries);
            acknowledged = whole.Length > 0 ? int.Parse(whole[^1]) : 1;
        }

        if (Directory.GetFiles(profile, "settings.db.damaged-*").Length > 0) return "the database was unreadable after a kill";
        int generation;
        using (var store = new SqliteSettingsStore(Database(profile)))
        {
            generation = store.GetInt("Currency1", -1);
            if (generation < acknowledged) return $"generation {acknowledged} was reported saved but the record is of {generation}";
            if (Mixed(store, generation) is { } mixed) return mixed;
        }

        // The last good copy is rewritten after every save: it holds a whole record, at least the
        // last one reported saved, and restores it in place of a damaged database.
        var restored = Directory.CreateDirectory(Path.Combine(profile, "restored")).FullName;
        File.Copy(Database(profile) + ".backup", Database(restored) + ".backup", overwrite: true);
        File.WriteAllText(Database(restored), "damaged");
        try
        {
            using var fromCopy = new SqliteSettingsStore(Database(restored));
            int copied = fromCopy.GetInt("Currency1", -1);
            if (copied < acknowledged || copied > generation) return $"the last good copy holds generation {copied}, not one from {acknowledged} to {generation}";
            return Mixed(fromCopy, copied) is { } mixed ? "the last good copy: " + mixed : null;
        }
        finally
        {
            Directory.Delete(restored, recursive: true);
        }
    }

    private static string? Mixed(SettingsStore store, int generation)
    {
        var mixed = SavedRecord.Generation(generation)
            .Where(expected => !store.TryGet(expected.Key, out var value) || !value.Equals(expected.Value))
            .Select(expected => expected.Key)
            .ToList();
        return mixed.Count == 0 ? null : $"the record of generation {generation} differs in {string.Join(", ", mixed)}";
    }
}
