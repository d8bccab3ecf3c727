/*
 * Turns trimmed script lines into typed commands for ScriptRunner to play in order. Parse numbers
 * the lines and hands each one that isn't skipped to ParseLine, which returns either a command or
 * an error. Parse may return both commands and errors; ScriptFile.Load then drops the commands if
 * there is any error. No state is kept between lines.
 */
using System.Globalization;

namespace Wreckonaut.Scripting;

/// <summary>
/// Reads a script: one command a line, blank lines and lines starting with '#' skipped. Every
/// malformed line is reported with its number, so a script is either run whole or not at all.
/// </summary>
public static class ScriptParser
{
    public static (List<ScriptCommand> Commands, List<string> Errors) Parse(IEnumerable<string> lines)
    {
        var commands = new List<ScriptCommand>();
        var errors = new List<string>();
        int number = 0;
        foreach (var raw in lines)
        {
            number++;
            var text = raw.Trim();
            if (text.Length == 0 || text.StartsWith('#')) continue;
            var (command, error) = ParseLine(number, text);
            if (command != null) commands.Add(command);
            else errors.Add($"line {number}: {error}");
        }
        return (commands, errors);
    }

    private static (ScriptCommand? Command, string? Error) ParseLine(int n, string text)
    {
        // The verb ends at the first space only, so a tab after it stays part of the verb and
        // gives an unknown command. Verbs match in exact letter case.
        int space = text.IndexOf(' ');
        string verb = space < 0 ? text : text[..space];
        string rest = space < 0 ? "" : text[(space + 1)..].Trim();
        var words = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        switch (verb)
        {
            case "wait":
                return words.Length == 1 && Seconds(words[0]) is { } s ? (new WaitCommand(n, text, s), null) : (null, $"wait needs a number of seconds, not '{rest}'");
            case "click":
                return rest.Length > 0 ? (new ClickCommand(n, text, rest), null) : (null, "click needs a node path or a button's text");
            case "hold":
                // The last word is the time and everything before it the target, so a target may
                // hold spaces: "hold Big Pedal 1.5" gives "Big Pedal" and 1.5. Cutting rest at its
                // last space keeps the target's inner spacing, which joining the words would lose.
                return words.Length >= 2 && Seconds(words[^1]) is { } holdFor
                    ? (new HoldCommand(n, text, rest[..rest.LastIndexOf(' ')].Trim(), holdFor), null)
                    : (null, $"hold needs a node path or a button's text and a number of seconds, not '{rest}'");
            case "down" or "up":
                return words.Length == 1 && ScriptInput.TryParse(words[0], out var input)
                    ? (new InputCommand(n, text, input, verb == "down"), null)
                    : (null, $"{verb} needs one key name, not '{rest}'");
            case "press":
                return words.Length == 2 && ScriptInput.TryParse(words[0], out var pressed) && Seconds(words[1]) is { } held
                    ? (new PressCommand(n, text, pressed, held), null)
                    : (null, $"press needs a key name and a number of seconds, not '{rest}'");
            case "expect-scene":
                return words.Length == 1 ? (new ExpectSceneCommand(n, text, rest), null) : (null, "expect-scene needs one scene name");
            case "expect-text":
                return rest.Length > 0 ? (new ExpectTextCommand(n, text, rest), null) : (null, "expect-text needs the text to look for");
            case "screenshot":
                return rest.EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? (new ScreenshotCommand(n, text, rest), null) : (null, $"screenshot needs a file name ending in .png, not '{rest}'");
            case "quit":
                return rest.Length == 0 ? (new QuitCommand(n, text), null) : (null, "quit takes nothing after it");
            default:
                return (null, $"unknown command '{verb}'");
        }
    }

    /// <summary>
    /// Zero is accepted; negative numbers, NaN and infinity give null, which the callers turn into
    /// the line's error. The invariant culture makes "1.5" read alike on every machine, and "1,5"
    /// is refused.
    /// </summary>
    private static float? Seconds(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s >= 0 && float.IsFinite(s) ? s : null;
}
