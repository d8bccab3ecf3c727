/*
 * Turns a replay into JSON text and back. Write emits the members in one pass, while Load checks
 * the file's size and hands its bytes to Read, which parses them and lets FromJson build the
 * replay through small helpers that each check one member. A helper that finds a bad value throws
 * the exception made by Bad, and Read turns it into the error text of its result. The member names
 * and the ActionNames table are shared knowledge of both directions, so a change to one side needs
 * the same change on the other.
 */
using System.Text;
using System.Text.Json;
using Script.Data;
using Script.GamePlay.Controller.Scripted;

namespace Script.GamePlay.Controller.Replays;

/// <summary>
/// The replay file: one small JSON object with a format name and version, the build, the set-up,
/// the seed, the script (for scripted runs), the result it reached and the commands as [step, action] pairs. Reading checks
/// everything a damaged or foreign file could get wrong and says what, never throwing.
/// </summary>
public static class ReplayFile
{
    /// <summary>
    /// Compared exactly, case included, before anything else is read from the object.
    /// </summary>
    public const string Format = "wreckonaut-replay";
    /// <summary>
    /// FromJson accepts this number only, so raising it makes files written under the earlier
    /// number unreadable unless the reader learns both.
    /// </summary>
    public const int Version = 1;
    /// <summary>
    /// Has two dots, so Path.GetExtension on such a file gives only ".json"; match the whole ending
    /// instead.
    /// </summary>
    public const string Extension = ".replay.json";

    /// <summary>Far above any real run (a minute of pedal work is a few KB); a bigger file is not a replay.</summary>
    public const int MaxBytes = 1 << 20;

    /// <summary>
    /// Upper bounds for reading only: a level runs from 1 to MaxLevel, a skin from 0 to MaxSkin,
    /// and each car count of a result from 0 to MaxCount.
    /// </summary>
    private const int MaxLevel = 10_000;
    private const int MaxSkin = 64;
    private const int MaxCount = 10_000;

    /// <summary>More than a person's presses can queue between two steps.</summary>
    public const int MaxCommandsAStep = 8;

    /// <summary>
    /// The limit is inclusive: a second start is read, a third is refused.
    /// </summary>
    public const int MaxStarts = 2;

    /// <summary>
    /// Used in both directions: Write looks up by action, Commands searches by name. Names must
    /// therefore stay distinct, and a new action needs an entry here or Write throws on it.
    /// Renaming one makes saved files that use the old name unreadable.
    /// </summary>
    private static readonly Dictionary<ReplayAction, string> ActionNames = new()
    {
        [ReplayAction.Start] = "start",
        [ReplayAction.PedalDown] = "down",
        [ReplayAction.PedalUp] = "up",
        [ReplayAction.Nitro] = "nitro",
        [ReplayAction.Tnt] = "tnt",
    };

    public static string Write(Replay replay)
    {
        using var stream = new MemoryStream();
        // The inner block disposes the writer, which flushes its buffer into the stream; reading
        // the stream before that would give cut-off JSON.
        using (var json = new Utf8JsonWriter(stream))
        {
            json.WriteStartObject();
            json.WriteString("format", Format);
            json.WriteNumber("version", Version);
            json.WriteString("build", replay.Build);
            var s = replay.SetUp;
            json.WriteNumber("level", s.Level);
            // Stored by name, so reordering the enum leaves saved files valid, but renaming a
            // member does not.
            json.WriteString("vehicle", s.Vehicle.ToString());
            json.WriteNumber("skin", s.Skin);
            json.WriteNumber("rampType", s.RampType);
            json.WriteStartArray("sliders");
            foreach (var slider in s.Sliders) json.WriteNumberValue(slider);
            json.WriteEndArray();
            json.WriteNumber("seed", replay.Seed);
            // A null script or result is left out rather than written as null, because the reader
            // takes absence as null and refuses a JSON null there.
            if (replay.Script is { } script)
            {
                json.WriteStartObject("script");
                // Lower case is safe for the reader because Named ignores case, and the invariant
                // form keeps the text the same under any system language.
                json.WriteString("start", script.Start.ToString().ToLowerInvariant());
                json.WriteBoolean("nitro", script.Nitro);
                json.WriteBoolean("tnt", script.Tnt);
                json.WriteEndObject();
            }
            if (replay.Result is { } result)
            {
                json.WriteStartObject("result");
                json.WriteNumber("carsInStack", result.CarsInStack);
                json.WriteNumber("carsDestroyed", result.CarsDestroyed);
                json.WriteNumber("carsExploded", result.CarsExploded);
                json.WriteNumber("completePercentage", result.CompletePercentage);
                json.WriteNumber("score", result.Score);
                json.WriteEndObject();
            }
            json.WriteStartArray("commands");
            // Written in list order; the reader needs the steps never to go down.
            foreach (var command in replay.Commands)
            {
                json.WriteStartArray();
                json.WriteNumberValue(command.Step);
                json.WriteStringValue(ActionNames[command.Action]);
                json.WriteEndArray();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>Reads a replay file; a missing, damaged or foreign one gives the reason instead.</summary>
    public static (Replay? Replay, string? Error) Load(string path)
    {
        try
        {
            // The length comes from the file's metadata, so an oversized file is turned away
            // before its bytes are loaded into memory.
            var info = new FileInfo(path);
            if (!info.Exists) return (null, $"{path}: no such replay file");
            if (info.Length > MaxBytes) return (null, $"{path}: {info.Length} bytes is too big for a replay (at most {MaxBytes})");
            var (replay, error) = Read(File.ReadAllBytes(path));
            // Exactly one half of the pair is set; the path goes in front of the reason here
            // because Read knows only bytes.
            return (replay, error == null ? null : $"{path}: {error}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, $"{path}: cannot be read ({e.Message})");
        }
    }

    /// <summary>
    /// The size is checked again for callers that come with bytes instead of a path.
    /// </summary>
    public static (Replay? Replay, string? Error) Read(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > MaxBytes) return (null, $"{bytes.Length} bytes is too big for a replay (at most {MaxBytes})");
        try
        {
            // The format nests three deep (object, command list, pair), so 8 leaves room; deeper
            // nesting raises a JsonException and comes back as damaged JSON. The document is
            // disposed on return, which is fine because FromJson copies values out and keeps no
            // element.
            using var document = JsonDocument.Parse(bytes.ToArray(), new JsonDocumentOptions { MaxDepth = 8 });
            return (FromJson(document.RootElement), null);
        }
        catch (JsonException e)
        {
            return (null, $"not a replay: damaged JSON ({e.Message})");
        }
        catch (InvalidDataException e)
        {
            return (null, e.Message);
        }
    }

    /// <summary>
    /// The root must be known to be an object before any member is asked for, since TryGetProperty
    /// throws on other kinds. Format and version come next, so a foreign or newer file is named as
    /// such and not blamed for some missing member.
    /// </summary>
    private static Replay FromJson(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object) throw Bad("not a replay: the file is not a JSON object");
        if (!root.TryGetProperty("format", out var format) || format.ValueKind != JsonValueKind.String || format.GetString() != Format)
            throw Bad($"not a replay: \"format\" is not \"{Format}\"");
        // Version 0 fails the range check in Whole, while version 2 passes it and gets the clearer
        // message below.
        int version = Whole(root, "version", 1, int.MaxValue);
        if (version != Version) throw Bad($"replay format version {version} is not one this game reads (it reads {Version})");

        var build = Text(root, "build");
        var setUp = new ReplaySetUp(
            Whole(root, "level", 1, MaxLevel),
            Named<Vehicles>(root, "vehicle"),
            Whole(root, "skin", 0, MaxSkin),
            Whole(root, "rampType", 1, 3),
            Sliders(root));
        int seed = Whole(root, "seed", int.MinValue, int.MaxValue);
        ReplayScript? script = null;
        if (root.TryGetProperty("script", out var s))
        {
            if (s.ValueKind != JsonValueKind.Object) throw Bad("\"script\" is not an object");
            script = new ReplayScript(Named<StartStyle>(s, "start"), Flag(s, "nitro"), Flag(s, "tnt"));
        }
        ReplayResult? result = null;
        if (root.TryGetProperty("result", out var r))
        {
            if (r.ValueKind != JsonValueKind.Object) throw Bad("\"result\" is not an object");
            result = new ReplayResult(Whole(r, "carsInStack", 0, MaxCount), Whole(r, "carsDestroyed", 0, MaxCount), Whole(r, "carsExploded", 0, MaxCount),
                Whole(r, "completePercentage", 0, 100), Whole(r, "score", 0, int.MaxValue));
        }
        return new Replay { Build = build, SetUp = setUp, Seed = seed, Script = script, Result = result, Commands = Commands(root) };
    }

    private static float[] Sliders(JsonElement root)
    {
        var array = Member(root, "sliders", JsonValueKind.Array);
        if (array.GetArrayLength() != 3) throw Bad("\"sliders\" needs three values");
        var values = new float[3];
        int i = 0;
        foreach (var item in array.EnumerateArray())
        {
            // The range test is written as a negated "inside" so that NaN, which fails both
            // comparisons, would be refused too. Both ends, 0 and 1, are allowed.
            if (item.ValueKind != JsonValueKind.Number || !item.TryGetSingle(out values[i]) || !(values[i] >= 0f && values[i] <= 1f))
                throw Bad($"\"sliders\" needs numbers from 0 to 1, not {item.GetRawText()}");
            i++;
        }
        return values;
    }

    /// <summary>
    /// Checks the list as a whole as well as each pair, stopping at the first bad command; an empty
    /// list is accepted.
    /// </summary>
    private static List<ReplayCommand> Commands(JsonElement root)
    {
        var array = Member(root, "commands", JsonValueKind.Array);
        var commands = new List<ReplayCommand>(array.GetArrayLength());
        // Starting last at 0 also refuses a negative first step, since -1 is below it.
        int last = 0, atLast = 0;
        bool nitro = false, tnt = false;
        int starts = 0;
        foreach (var item in array.EnumerateArray())
        {
            // The count so far is the zero-based position of this item, used in the messages.
            int index = commands.Count;
            if (item.ValueKind != JsonValueKind.Array || item.GetArrayLength() != 2
                || item[0].ValueKind != JsonValueKind.Number || !item[0].TryGetInt32(out int step)
                || item[1].ValueKind != JsonValueKind.String)
                throw Bad($"command {index} is not a [step, action] pair: {Clip(item.GetRawText())}");
            if (step < last) throw Bad($"command {index} is at step {step}, before the one ahead of it ({last})");
            var name = item[1].GetString();
            // With no match this gives a default pair whose key equals ReplayAction.Start, so only
            // the null name tells an unknown action apart.
            var action = ActionNames.FirstOrDefault(a => a.Value == name);
            if (action.Value == null) throw Bad($"command {index} has an unknown action \"{Clip(name ?? "")}\"");
            // The controls give one nitro and one TNT a run; a file with more was not played by them.
            // The start button goes away once pressed; a tutorial can press start once more.
            if (action.Key == ReplayAction.Start && ++starts > MaxStarts) throw Bad($"command {index} is start number {starts}; a run is started at most {MaxStarts} times");
            if (action.Key == ReplayAction.Nitro)
            {
                if (nitro) throw Bad($"command {index} is a second nitro; a run has one");
                nitro = true;
            }
            if (action.Key == ReplayAction.Tnt)
            {
                if (tnt) throw Bad($"command {index} is a second TNT; a run has one");
                tnt = true;
            }
            // Counts commands in a row on one step: steps 4, 4, 7 give 1, 2, 1. Equal steps lie
            // next to each other because going back was refused above, so the ninth command on a
            // step is caught.
            atLast = step == last ? atLast + 1 : 1;
            if (atLast > MaxCommandsAStep) throw Bad($"command {index} is one of more than {MaxCommandsAStep} at step {step}");
            commands.Add(new ReplayCommand(step, action.Key));
            last = step;
        }
        return commands;
    }

    /// <summary>
    /// The one gate for required members: missing and wrong kind give the same message. The element
    /// passed in must be an object.
    /// </summary>
    private static JsonElement Member(JsonElement root, string name, JsonValueKind kind) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == kind ? value : throw Bad($"\"{name}\" is missing or not {Article(kind)}");

    /// <summary>
    /// Both bounds are inclusive. A fraction such as 2.5, or a number too large for an int, fails
    /// TryGetInt32 and gets the same message as one out of range.
    /// </summary>
    private static int Whole(JsonElement root, string name, int min, int max)
    {
        var value = Member(root, name, JsonValueKind.Number);
        return value.TryGetInt32(out int n) && n >= min && n <= max
            ? n : throw Bad($"\"{name}\" needs a whole number from {min} to {max}, not {Clip(value.GetRawText())}");
    }

    /// <summary>
    /// Accepts 1 to 200 characters; Member has already ruled out null.
    /// </summary>
    private static string Text(JsonElement root, string name)
    {
        var text = Member(root, name, JsonValueKind.String).GetString()!;
        return text.Length is > 0 and <= 200 ? text : throw Bad($"\"{name}\" needs a short text");
    }

    /// <summary>
    /// JSON has separate kinds for true and false, so Member, which expects a single kind, cannot
    /// serve here.
    /// </summary>
    private static bool Flag(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? value.GetBoolean() : throw Bad($"\"{name}\" is missing or not true or false");

    /// <summary>An enum by its name, any case; numbers are refused so a stray value never maps onto a member.</summary>
    private static T Named<T>(JsonElement root, string name) where T : struct, Enum
    {
        var text = Member(root, name, JsonValueKind.String).GetString()!;
        // Enum.TryParse also takes numbers and comma-joined names; the int test refuses the first,
        // and IsDefined refuses a joined value that matches no member.
        return !int.TryParse(text, out _) && Enum.TryParse<T>(text, ignoreCase: true, out var value) && Enum.IsDefined(value)
            ? value : throw Bad($"\"{name}\" has an unknown value \"{Clip(text)}\"");
    }

    private static string Article(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Array => "a list",
        JsonValueKind.Number => "a number",
        JsonValueKind.String => "a text",
        _ => "an object",
    };

    /// <summary>
    /// Keeps error messages short when the file holds a huge value: at most 40 characters and three
    /// dots.
    /// </summary>
    private static string Clip(string text) => text.Length <= 40 ? text : text[..40] + "...";

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can use it in throw expressions.
    /// The type matters: Read catches InvalidDataException, and another type would escape it.
    /// </summary>
    private static InvalidDataException Bad(string message) => new(message);
}
