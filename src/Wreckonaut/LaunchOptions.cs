using System.Globalization;

namespace Wreckonaut;

/// <summary>The command line: a command (play, bench, ...) and its options.</summary>
public sealed class LaunchOptions
{
    public string Command = "play";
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
    public readonly List<string> Arguments = new();
    public readonly Dictionary<string, string> Values = new(StringComparer.Ordinal);

    private static readonly HashSet<string> Commands = new(StringComparer.Ordinal) { "play", "bench", "simulate", SaveLoop.Command };
    private static readonly HashSet<string> Flags = new(StringComparer.Ordinal) { "--headless", "--fast", "--gallery", "--nitro", "--tnt" };

    /// <summary>Reads the arguments; a malformed one gives an error message instead of options.</summary>
    public static (LaunchOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var o = new LaunchOptions();
        int i = 0;
        if (args.Count > 0 && !args[0].StartsWith("--", StringComparison.Ordinal))
        {
            if (!Commands.Contains(args[0])) return (null, $"Unknown command '{args[0]}'");
            o.Command = args[0];
            i = 1;
        }
        for (; i < args.Count; i++)
        {
            var a = args[i];
            if (!a.StartsWith("--", StringComparison.Ordinal)) { o.Arguments.Add(a); continue; }
            if (Flags.Contains(a))
            {
                if (a == "--headless") o.Headless = true;
                if (a == "--fast") { o.Fast = true; o.Headless = true; }
                if (a == "--gallery") o.Gallery = true;
                o.Values[a] = "true";
                continue;
            }
            if (i + 1 >= args.Count) return (null, $"Option {a} needs a value");
            var value = args[++i];
            o.Values[a] = value;
            switch (a)
            {
                case "--frames":
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 0)
                        return (null, $"--frames needs a whole number of frames, not '{value}'");
                    o.Frames = frames;
                    break;
                case "--profile": o.Profile = value; break;
                case "--script": o.Script = value; break;
                case "--screenshot": o.Screenshot = value; break;
                case "--sample": o.Sample = value; break;
                case "--window":
                    var size = value.Split('x');
                    if (size.Length != 2
                        || !int.TryParse(size[0], NumberStyles.None, CultureInfo.InvariantCulture, out o.WindowWidth)
                        || !int.TryParse(size[1], NumberStyles.None, CultureInfo.InvariantCulture, out o.WindowHeight)
                        || o.WindowWidth < 320 || o.WindowHeight < 180)
                        return (null, $"--window needs a size like 1920x1080 (at least 320x180), not '{value}'");
                    break;
            }
        }
        return (o, null);
    }

    public const string Usage =
        "usage: wreckonaut [play] [--headless] [--fast] [--frames N] [--profile DIR]\n" +
        "                  [--window WxH] [--screenshot FILE.png] [--sample NAME] [--gallery] [--script FILE]\n" +
        "                  [--level N [--vehicle NAME] [--skin K]]\n" +
        "       wreckonaut bench [NAME...]\n" +
        Simulate.SimulateOptions.Usage;
}
