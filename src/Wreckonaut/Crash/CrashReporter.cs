using Wreckonaut.Engine;

namespace Wreckonaut.Crash;

/// <summary>
/// Turns an exception that nothing caught, on any thread, into a report file under crash-reports/
/// in the user's data folder, one line to the player saying where it is, a last save of the profile
/// through the app-quit notifications (the path a normal quit takes), and exit code 70.
/// </summary>
public static class CrashReporter
{
    public const int ExitCode = 70;
    private const int LogLines = 200;

    private static LogTail? _tail;
    private static string[] _commandLine = [];
    private static int _crashed;

    /// <summary>Call first thing in Main, so the report has every log line of the run.</summary>
    public static void Install(string[] args)
    {
        _tail = new LogTail(LogLines);
        _commandLine = [Path.GetFileName(Environment.GetCommandLineArgs()[0]), .. args];
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Crashed(e.ExceptionObject as Exception ?? new Exception(e.ExceptionObject?.ToString()));
    }

    private static void Crashed(Exception exception)
    {
        if (Interlocked.Exchange(ref _crashed, 1) != 0) return;
        var report = CrashReport.Text(exception, _commandLine, _tail?.Lines ?? [], DateTime.UtcNow);
        var file = Write(report);
        Console.Error.WriteLine(file != null
            ? $"{GameHost.Title} stopped on an error ({exception.GetType().Name}: {exception.Message}). A report is in {file}; please attach it when you report the problem."
            : $"{GameHost.Title} stopped on an error and could not write a report:{Environment.NewLine}{report}");
        SaveProfile();
        Log.CloseFile();
        Environment.Exit(ExitCode);
    }

    /// <summary>The report's path, or null when neither the data folder nor the temporary folder took it.</summary>
    private static string? Write(string report)
    {
        var name = $"crash-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}.txt";
        foreach (var folder in new Func<string>[] { () => Path.Combine(Folders.UserData, "crash-reports"), () => Path.Combine(Path.GetTempPath(), "wreckonaut-crash-reports") })
        {
            try
            {
                var file = Path.Combine(Folders.Ensure(folder()), name);
                File.WriteAllText(file, report);
                return file;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        return null;
    }

    private static void SaveProfile()
    {
        try { Runtime.NotifyQuit(); }
        catch (Exception e) { Console.Error.WriteLine($"The profile could not be saved: {e.Message}"); }
    }
}
