using System.Text;
using System.Text.Json;
using Script.Base;
using Script.GamePlay.Controller.Scripted;
using Wreckonaut.Engine;

namespace Wreckonaut.Fuzz;

/// <summary>
/// Damaged values under the save record's keys, loaded the way the game starts: the record from the
/// settings store, then the profile from the record, then the profile back into a record. Nothing
/// may throw; a value that cannot be read (stored as another kind, JSON that does not parse, a name
/// that is no name) must log an error naming its key; every other key must come back as it was.
/// </summary>
public static class StoredValueFuzz
{
    // A generation of the save-durability test's record: every field set, none at its default.
    private const int RecordGeneration = 7;

    private static readonly int[] OddInts = [int.MinValue, int.MaxValue, -1, 0, 1, 1_000_000_000];
    private static readonly float[] OddFloats = [float.NaN, float.PositiveInfinity, float.NegativeInfinity, float.MaxValue, -1f, float.Epsilon, -0f, 2f];
    private static readonly string[] OddTexts = ["", " ", "null", "[]", "{}", "[null]", "\"text\"", "\uD800", "0", "-1", "1e39", "NaN", "true"];

    public static void Run(int cases, Random random, FuzzReport report)
    {
        var userData = Folders.UserData;
        var store = Prefs.Store;
        var scratch = Directory.CreateTempSubdirectory("wreckonaut-fuzz-store-").FullName;
        try
        {
            Folders.UserData = scratch;
            Prefs.Store = new MemorySettingsStore();
            RunScenario.Boot();
            var profile = DataManager.Data ?? throw new InvalidOperationException("the boot made no profile");
            var record = Record();
            var (unstable, checkedTexts) = Survey(profile, record, report);
            var mutator = new JsonMutator(random);
            var keys = record.Keys.Where(k => !unstable.Contains(k)).OrderBy(k => k, StringComparer.Ordinal).ToArray();
            for (int i = 0; i < cases; i++)
            {
                var damaged = Copy(record);
                var faults = new Dictionary<string, bool>(StringComparer.Ordinal);
                var what = new List<string>();
                int count = random.Next(5) == 0 ? 2 + random.Next(2) : 1;
                for (int k = 0; k < count; k++)
                {
                    var key = keys[random.Next(keys.Length)];
                    record.TryGet(key, out var good);
                    var (value, mustRefuse) = Damage(good, checkedTexts.Contains(key), random, mutator);
                    Put(damaged, key, value);
                    // The store itself refuses some values at write (non-finite floats): the key keeps
                    // its good value, so the load has nothing to refuse.
                    bool taken = damaged.TryGet(key, out var stored) && stored.Kind == value.Kind && stored.Text == value.Text;
                    faults[key] = mustRefuse && taken;
                    what.Add($"{key} = {Show(value)}");
                }
                Check(profile, record, damaged, faults, unstable, $"stored-value case {i} ({string.Join("; ", what)})", report);
                report.StoredValueCases++;
            }
        }
        finally
        {
            Runtime.Reset();
            Prefs.Store = store;
            Folders.UserData = userData;
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>A full record as the game writes it.</summary>
    private static MemorySettingsStore Record()
    {
        var record = new MemorySettingsStore();
        Prefs.Store = record;
        var saves = new GameSaveManager();
        SaveLoop.Fill(saves.CurrentSave, RecordGeneration);
        saves.SavePlayer();
        return record;
    }

    /// <summary>
    /// Keys whose good value does not come back unchanged through a load (reported: the profile
    /// changes them on its own) and text keys that accept only some texts (names, JSON).
    /// </summary>
    private static (HashSet<string> Unstable, HashSet<string> CheckedTexts) Survey(DataManager profile, SettingsStore record, FuzzReport report)
    {
        var (after, _) = Load(profile, Copy(record));
        var unstable = record.Keys.Where(k => !Same(record, after, k)).ToHashSet(StringComparer.Ordinal);
        foreach (var key in unstable)
            report.Fault($"the good record's \"{key}\" does not survive a load: {Text(record, key)} -> {Text(after, key)}");
        var checkedTexts = new HashSet<string>(StringComparer.Ordinal);
        foreach (var key in record.Keys)
        {
            if (!record.TryGet(key, out var value) || value.Kind != SettingKind.String) continue;
            var probe = Copy(record);
            probe.SetString(key, "\u0001 no value");
            if (Load(profile, probe).Errors.Any(e => Names(e, key))) checkedTexts.Add(key);
        }
        return (unstable, checkedTexts);
    }

    private static void Check(DataManager profile, SettingsStore record, SettingsStore damaged, Dictionary<string, bool> faults,
        HashSet<string> unstable, string what, FuzzReport report)
    {
        SettingsStore after;
        List<string> errors;
        try
        {
            (after, errors) = Load(profile, damaged);
        }
        catch (Exception e)
        {
            report.Escape(what, e);
            return;
        }
        if (errors.Count > 0) report.StoredValuesRefused++;
        foreach (var (key, mustRefuse) in faults)
            if (mustRefuse && !errors.Any(e => Names(e, key))) report.Fault($"{what}: no error names \"{key}\"");
        foreach (var error in errors)
            if (!faults.Keys.Any(k => Names(error, k))) report.Fault($"{what}: an error names none of the damaged keys: {error}");
        bool startsNew = CountsAsNewPlayer(damaged);
        foreach (var key in record.Keys)
            if (!faults.ContainsKey(key) && !unstable.Contains(key) && !(startsNew && TableKeys.Contains(key)) && !Same(record, after, key))
                report.Fault($"{what}: \"{key}\" did not survive: {Text(record, key)} -> {Text(after, key)}");
    }

    // The tables a record that counts as a new player's starts afresh.
    private static readonly string[] TableKeys = ["RecordsData", "OwnedVehicles", "Stats", "ChallengeMaster"];

    /// <summary>
    /// The record counts as a new player's when its name is empty or its ownership holds no vehicle
    /// (an empty text is no ownership): then its tables start new, by rule, whatever else it holds.
    /// </summary>
    private static bool CountsAsNewPlayer(SettingsStore damaged)
    {
        if (damaged.TryGet("PlayerName", out var name) && name is { Kind: SettingKind.String, Value: "" }) return true;
        if (!damaged.TryGet("OwnedVehicles", out var owned) || owned.Value is not string text) return false;
        if (text.Length == 0) return true;
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement is { ValueKind: JsonValueKind.Object } root
                && root.TryGetProperty("SaveArray", out var list) && list is { ValueKind: JsonValueKind.Array } && list.GetArrayLength() == 0;
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>The game's load of a stored record, and the record the profile then saves, with the errors logged.</summary>
    private static (SettingsStore After, List<string> Errors) Load(DataManager profile, SettingsStore stored)
    {
        var store = Prefs.Store;
        using var capture = Log.Capture();
        try
        {
            Prefs.Store = stored;
            var saves = new GameSaveManager();
            var save = saves.LoadPlayerLocal();
            profile.ApplyGameSave(save);
            profile.FillGameSave(save);
            var after = new MemorySettingsStore();
            Prefs.Store = after;
            saves.SavePlayer();
            return (after, capture.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message).ToList());
        }
        finally
        {
            Prefs.Store = store;
        }
    }

    /// <summary>A damaged value for a key, and whether the game must refuse it (rather than may take it).</summary>
    private static (StoredSetting Value, bool MustRefuse) Damage(StoredSetting good, bool checkedText, Random random, JsonMutator mutator)
    {
        // One case in four stores the value as another kind, which is never readable.
        if (random.Next(4) == 0)
        {
            var other = (SettingKind)(((int)good.Kind + 1 + random.Next(2)) % 3);
            return (Any(other, random, mutator, good), true);
        }
        var value = Any(good.Kind, random, mutator, good);
        bool refuse = good.Kind == SettingKind.String && checkedText && value.Value is string text && text.Trim().Length > 0 && !IsJson(text) && !IsName(text);
        return (value, refuse);
    }

    private static StoredSetting Any(SettingKind kind, Random random, JsonMutator mutator, StoredSetting good) => kind switch
    {
        SettingKind.Int => new(kind, random.Next(2) == 0 ? OddInts[random.Next(OddInts.Length)] : random.Next(int.MinValue, int.MaxValue)),
        SettingKind.Float => new(kind, OddFloats[random.Next(OddFloats.Length)]),
        _ => new(kind, AnyText(random, mutator, good)),
    };

    private static string AnyText(Random random, JsonMutator mutator, StoredSetting good)
    {
        var text = good.Kind == SettingKind.String ? (string)good.Value : good.Text;
        return random.Next(6) switch
        {
            0 => OddTexts[random.Next(OddTexts.Length)],
            1 => new string((char)random.Next(1, 0xD7FF), random.Next(1, 70_000)),
            2 => "\u0001" + text,
            _ => Encoding.UTF8.GetString(mutator.Mutate(text).Text),
        };
    }

    private static bool IsJson(string text)
    {
        try
        {
            using var _ = JsonDocument.Parse(text);
            return true;
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            // A lone surrogate is not even text JSON could hold.
            return false;
        }
    }

    // A text a name could be (letters, digits, underscores): whether it names a constant is the reader's to say.
    private static bool IsName(string text) => text.All(c => char.IsLetterOrDigit(c) || c == '_');

    private static bool Names(string error, string key) => error.Contains($"\"{key}\"", StringComparison.Ordinal);

    private static MemorySettingsStore Copy(SettingsStore from)
    {
        var copy = new MemorySettingsStore();
        copy.Batch(() =>
        {
            foreach (var key in from.Keys)
                if (from.TryGet(key, out var value)) Put(copy, key, value);
        });
        return copy;
    }

    private static void Put(SettingsStore store, string key, StoredSetting value)
    {
        switch (value.Kind)
        {
            case SettingKind.Int: store.SetInt(key, (int)value.Value); break;
            case SettingKind.Float: store.SetFloat(key, (float)value.Value); break;
            default: store.SetString(key, (string)value.Value); break;
        }
    }

    private static bool Same(SettingsStore a, SettingsStore b, string key) =>
        a.TryGet(key, out var x) == b.TryGet(key, out var y) && x.Kind == y.Kind && x.Text == y.Text;

    private static string Text(SettingsStore store, string key) => store.TryGet(key, out var v) ? Show(v) : "(missing)";

    private static string Show(StoredSetting value)
    {
        var text = value.Text;
        return $"{value.Kind} {(text.Length > 60 ? text[..60] + $"... ({text.Length} chars)" : text)}";
    }
}
