using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;

namespace Wreckonaut.Engine;

/// <summary>
/// Desktop analytics: each event becomes one JSON line (universal time, name, optional key and
/// value) appended to a file, and a log line. Sending only queues the line; a background thread
/// writes it, so a frame never waits on the disk. Disposing writes what is queued and closes the file.
/// A file that cannot be written is reported once in the log; later events still reach the log.
/// </summary>
public sealed class JsonLinesAnalyticsService : IAnalyticsService, IDisposable
{
    private readonly BlockingCollection<string> _queue = new();
    private readonly Thread _writer;
    private readonly string _path;
    private volatile bool _writerFailed;

    public JsonLinesAnalyticsService(string path)
    {
        _path = path;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        _writer = new Thread(WriteLoop) { IsBackground = true, Name = "analytics writer" };
        _writer.Start();
    }

    public void Send(string eventName) => Enqueue(eventName, null, null);

    public void Send(string eventName, string key, string value) => Enqueue(eventName, key, value);

    private void Enqueue(string name, string? key, string? value)
    {
        var line = JsonSerializer.Serialize(new AnalyticsLine(Clock.UtcNow.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture), name, key, value), AnalyticsJson.Default.AnalyticsLine);
        Log.Info($"Analytics: {line}");
        if (!_queue.IsAddingCompleted && !_writerFailed) _queue.Add(line);
    }

    private void WriteLoop()
    {
        try
        {
            using var file = new StreamWriter(new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.Read));
            foreach (var line in _queue.GetConsumingEnumerable())
            {
                file.WriteLine(line);
                if (_queue.Count == 0) file.Flush();
            }
        }
        // An exception leaving this thread would end the process, and analytics never fail visibly.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _writerFailed = true;
            Log.Error($"Analytics file could not be written: {e.Message}");
        }
    }

    /// <summary>Writes every queued event, then closes the file.</summary>
    public void Dispose()
    {
        _queue.CompleteAdding();
        _writer.Join(TimeSpan.FromSeconds(5));
    }
}

internal sealed record AnalyticsLine(string time, string name, string? key, string? value);

[System.Text.Json.Serialization.JsonSerializable(typeof(AnalyticsLine))]
[System.Text.Json.Serialization.JsonSourceGenerationOptions(DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull)]
internal sealed partial class AnalyticsJson : System.Text.Json.Serialization.JsonSerializerContext
{
}
