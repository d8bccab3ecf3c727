using Wreckonaut.Engine;

namespace Wreckonaut;

/// <summary>
/// What a game started from a terminal prints: warnings, errors, each scene as it becomes active and
/// the screenshots saved; the log file gets every line. --verbose (or WRECKONAUT_VERBOSE=1, which the
/// tests use) prints every line on the console too.
/// </summary>
public static class ConsoleLog
{
    public const string VerboseVariable = "WRECKONAUT_VERBOSE";

    /// <summary>Only the game itself: the other commands keep the console as they set it.</summary>
    public static void Apply(LaunchOptions options)
    {
        if (options.Command != "play") return;
        bool verbose = options.Values.ContainsKey("--verbose") || Environment.GetEnvironmentVariable(VerboseVariable) == "1";
        Log.ConsoleLevel = verbose ? LogLevel.Info : LogLevel.Warning;
        Log.ConsoleAlso = verbose ? null : IsMilestone;
    }

    public static bool IsMilestone(LogLine line) =>
        line.Message.StartsWith("Scene active: ", StringComparison.Ordinal) || line.Message.StartsWith("Screenshot saved", StringComparison.Ordinal);
}
