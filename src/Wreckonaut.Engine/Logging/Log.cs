namespace Wreckonaut.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogLine(LogLevel Level, string Message)
{
    public override string ToString() => Level == LogLevel.Info ? Message : $"{Level}: {Message}";
}

/// <summary>
/// The one log front: console, an optional log file, and capture hooks for tests.
/// Writes are serialised so background threads may log too.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly List<List<LogLine>> Captures = new();
    private static StreamWriter? _file;

    /// <summary>Whether lines go to the console (off in tests unless asked for).</summary>
    public static bool ToConsole { get; set; } = true;

    /// <summary>Lowest level echoed to the console; the file and captures get everything.</summary>
    public static LogLevel ConsoleLevel { get; set; } = LogLevel.Info;

    /// <summary>Lines below <see cref="ConsoleLevel"/> that still go to the console (the milestones a quiet console keeps).</summary>
    public static Predicate<LogLine>? ConsoleAlso { get; set; }

    public static event Action<LogLine>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);
    public static void Exception(Exception e) => Write(LogLevel.Error, e.ToString());

    public static void Write(LogLevel level, string message)
    {
        var line = new LogLine(level, message);
        lock (Gate)
        {
            // Under the capture's own lock too: that is the one its readers take.
            foreach (var capture in Captures) lock (capture) capture.Add(line);
            if (ToConsole && (level >= ConsoleLevel || ConsoleAlso?.Invoke(line) == true))
            {
                if (level == LogLevel.Info) Console.Out.WriteLine(line.ToString());
                else Console.Error.WriteLine(line.ToString());
            }
            WriteToFile(line);
        }
        Written?.Invoke(line);
    }

    // A full disk or a vanished folder must not turn every log call into a crash: the file is given
    // up, once, with a note on the console, and the lines go on to the console and the captures.
    private static void WriteToFile(LogLine line)
    {
        if (_file == null) return;
        try
        {
            _file.WriteLine($"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {line}");
        }
        catch (IOException e)
        {
            var file = _file;
            _file = null;
            try { file.Dispose(); } catch (IOException) { }
            Console.Error.WriteLine($"The log file cannot be written ({e.Message}); the log goes on to the console only");
        }
    }

    /// <summary>Appends every line to a file (flushed on each line so a crash keeps the tail).</summary>
    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            _file?.Dispose();
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
    }

    public static void CloseFile()
    {
        lock (Gate) { _file?.Dispose(); _file = null; }
    }

    /// <summary>Collects every line written until disposed.</summary>
    public static LogCapture Capture()
    {
        var capture = new LogCapture();
        lock (Gate) Captures.Add(capture.Buffer);
        return capture;
    }

    internal static void Release(List<LogLine> buffer)
    {
        lock (Gate) Captures.Remove(buffer);
    }
}

public sealed class LogCapture : IDisposable
{
    internal readonly List<LogLine> Buffer = new();

    public IReadOnlyList<LogLine> Lines
    {
        get { lock (Buffer) return Buffer.ToArray(); }
    }

    public IEnumerable<string> Messages => Lines.Select(l => l.Message);

    public bool Contains(string message) => Lines.Any(l => l.Message == message);

    public int Count(string message) => Lines.Count(l => l.Message == message);

    public void Dispose() => Log.Release(Buffer);
}
