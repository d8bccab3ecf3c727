/*
 * Builds the whole report in memory and touches no file, so CrashReporter can save the text or, if
 * that fails, print the same text to the console.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Wreckonaut.Crash;

/// <summary>The text of a crash report: which build, how it was started, the exception, the log's last lines.</summary>
public static class CrashReport
{
    public static string Text(Exception exception, IReadOnlyList<string> commandLine, IReadOnlyList<string> logTail, DateTime utc)
    {
        var text = new StringBuilder();
        text.AppendLine($"{GameHost.Title} crash report");
        text.AppendLine($"version: {BuildInfo.Version}");
        text.AppendLine($"build: {BuildInfo.Identifier}");
        // The Z is literal text and converts nothing, so the caller must pass a UTC time.
        text.AppendLine($"time: {utc:yyyy-MM-ddTHH:mm:ssZ}");
        text.AppendLine($"command line: {string.Join(' ', commandLine.Select(Quote))}");
        text.AppendLine($"system: {RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}, {RuntimeInformation.FrameworkDescription}");
        text.AppendLine();
        text.AppendLine("exception:");
        text.AppendLine(exception.ToString());
        text.AppendLine();
        text.AppendLine($"last {logTail.Count} log lines:");
        foreach (var line in logTail) text.AppendLine(line);
        return text.ToString();
    }

    /// <summary>
    /// Quotes for a POSIX shell, so the printed command line can be pasted back: level=3 stays
    /// bare, an empty argument becomes '', and it's becomes 'it'\''s'.
    /// </summary>
    private static string Quote(string argument) =>
        argument.Length > 0 && argument.All(c => char.IsAsciiLetterOrDigit(c) || "-_./=:".Contains(c)) ? argument : $"'{argument.Replace("'", "'\\''")}'";
}
