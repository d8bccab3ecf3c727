using System.Globalization;

namespace Wreckonaut;

/// <summary>
/// The command line: a command (play, bench, ...) and its options. Every option is in one table
/// with the commands that take it; anything else is an error, so a mistyped option is never
/// silently ignored.
/// </summary>
public sealed class LaunchOptions
{
    public string Command = "play";
    public bool Help;
    public bool Headless;
    public bool Fast;
    public bool Gallery;
    public int? Frames;
    public string? Profile;
    public string? Script;
    public string? Screenshot;
    public string? Sample;
    public int WindowWidth = 1280;
    public int WindowHeight = 720;
    /// <summary>The window draws but is not shown (a replay rendered into a clip).</summary>
    public bool HiddenWindow;
    public readonly List<string> Arguments = new();
    public readonly Dictionary<string, string> Values = new(StringComparer.Ordinal);

    /// <summary>An option, the name of its value (null for a flag) and the commands that take it.</summary>
    private sealed record OptionSpec(string Name, string? Value, params string[] Commands);

    private const string Play = "play", Bench = "bench", Simulate = "simulate", Fuzz = "fuzz", Validate = "validate-levels",
        Replay = Replays.ReplayCommand.Name, Soak = Wreckonaut.Soak.SoakCommand.Name;

    private static readonly string[] Commands = [Play, Bench, Simulate, Replay, Soak, Fuzz, Validate];

    /// <summary>Commands for the tests, left out of the usage.</summary>
    private static readonly string[] HiddenCommands = [SaveLoop.Command, Wreckonaut.Validate.ValidationWorker.Command];

    /// <summary>Commands that take free arguments (the benchmarks' names, the replay file) besides their options.</summary>
    private static readonly string[] CommandsWithNames = [Bench, Replay];

    private static readonly OptionSpec[] Table =
    [
        new("--headless", null, Play, Replay),
        new("--fast", null, Play),
        new("--gallery", null, Play),
        new("--editor", null, Play),
        new("--frames", "N", Play, Replay),
        new("--window", "WxH", Play),
        new("--screenshot", "FILE", Play),
        new("--sample", "NAME", Play),
        new("--script", "FILE", Play),
        new("--profile", "DIR", Play, Simulate, SaveLoop.Command),
        new("--level", "N", Play, Simulate),
        new("--vehicle", "NAME", Play, Simulate),
        new("--skin", "K", Play, Simulate),
        new("--screen", "NAME", Play),
        new(SandboxStoreOption.Name, null, Play),
        new("--no-ads", null, Play),
        new("--verbose", null, Play),
        new("--ramp-type", "T", Simulate),
        new("--sliders", "a,b,c", Simulate),
        new("--start", "perfect|plain|over", Simulate),
        new("--nitro", null, Simulate),
        new("--tnt", null, Simulate),
        new("--seed", "N", Simulate, Fuzz, Soak),
        new("--runs", "N", Soak),
        new("--record", "FILE", Simulate, Replay),
        new("--gif", "FILE", Replay),
        new("--seconds", "S", Replay),
        new("--background", null, Replay),
        new("--cases", "N", Fuzz),
        new("--out", "DIR", Validate),
        new("--levels", "A-B", Validate),
        new("--json", null, Bench),
    ];

    /// <summary>Reads the arguments; a malformed one gives an error message instead of options.</summary>
    public static (LaunchOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var o = new LaunchOptions();
        int i = 0;
        if (args.Count > 0 && !args[0].StartsWith('-'))
        {
            if (!Commands.Contains(args[0]) && !HiddenCommands.Contains(args[0]))
                return (null, $"Unknown command '{args[0]}'; the commands are {string.Join(", ", Commands)}");
            o.Command = args[0];
            i = 1;
        }
        for (; i < args.Count; i++)
        {
            var a = args[i];
            if (a is "--help" or "-h")
            {
                o.Help = true;
                continue;
            }
            if (!a.StartsWith('-'))
            {
                if (!CommandsWithNames.Contains(o.Command)) return (null, $"Unexpected argument '{a}' for {o.Command}");
                o.Arguments.Add(a);
                continue;
            }
            var spec = Array.Find(Table, s => s.Name == a);
            if (spec == null || !spec.Commands.Contains(o.Command)) return (null, $"Unknown option '{a}' for {o.Command}");
            if (spec.Value == null)
            {
                o.Values[a] = "true";
                continue;
            }
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal)) return (null, $"Option {a} needs a value ({spec.Value})");
            o.Values[a] = args[++i];
            if (o.Take(a, args[i]) is { } error) return (null, error);
        }
        o.TakeFlags();
        return (o, null);
    }

    /// <summary>Keeps the value of an option the program itself reads; the commands read the rest from <see cref="Values"/>.</summary>
    private string? Take(string option, string value)
    {
        // Files the program writes: a folder's name is a slip that would only show once the run is over.
        if (option is "--screenshot" or "--record" or "--gif" && Directory.Exists(value))
            return $"{option} needs a file name, not the folder '{value}'";
        switch (option)
        {
            case "--frames":
                if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames))
                    return $"--frames needs a whole number of frames, not '{value}'";
                Frames = frames;
                break;
            case "--profile": Profile = value; break;
            case "--script": Script = value; break;
            case "--screenshot": Screenshot = value; break;
            case "--sample": Sample = value; break;
            case "--window":
                var size = value.Split('x');
                if (size.Length != 2
                    || !int.TryParse(size[0], NumberStyles.None, CultureInfo.InvariantCulture, out WindowWidth)
                    || !int.TryParse(size[1], NumberStyles.None, CultureInfo.InvariantCulture, out WindowHeight)
                    || WindowWidth < 320 || WindowHeight < 180)
                    return $"--window needs a size like 1920x1080 (at least 320x180), not '{value}'";
                break;
        }
        return null;
    }

    /// <summary>Sets the flags the program reads once all arguments are in.</summary>
    private void TakeFlags()
    {
        Fast = Values.ContainsKey("--fast");
        Headless = Fast || Values.ContainsKey("--headless");
        Gallery = Values.ContainsKey("--gallery");
    }

    public const string Usage =
        "usage: wreckonaut [play] [--headless] [--fast] [--frames N] [--profile DIR]\n" +
        "                  [--window WxH] [--screenshot FILE.png] [--sample NAME] [--gallery] [--editor] [--script FILE]\n" +
        "                  [--screen NAME] [--screen SpotLightScreen [--vehicle NAME]] [--sandbox-store] [--no-ads] [--verbose]\n" +
        "                  [--level N [--vehicle NAME] [--skin K]]\n" +
        "       wreckonaut bench [NAME...] [--json]\n" +
        Wreckonaut.Simulate.SimulateOptions.Usage + "\n" +
        Replays.ReplayCommand.Usage + "\n" +
        Wreckonaut.Soak.SoakCommand.Usage + "\n" +
        "       wreckonaut fuzz [--cases N] [--seed S]\n" +
        Wreckonaut.Validate.ValidateCommand.Usage + "\n" +
        "       wreckonaut COMMAND --help\n" +
        "       wreckonaut --version";
}
