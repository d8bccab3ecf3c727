using Wreckonaut.Engine;

namespace Wreckonaut.Crash;

/// <summary>The last lines the log wrote, each with its time, kept for a crash report.</summary>
public sealed class LogTail
{
    private readonly Queue<string> _lines = new();
    private readonly int _capacity;

    public LogTail(int capacity)
    {
        _capacity = capacity;
        Log.Written += Add;
    }

    public IReadOnlyList<string> Lines
    {
        get { lock (_lines) return _lines.ToArray(); }
    }

    private void Add(LogLine line)
    {
        lock (_lines)
        {
            _lines.Enqueue($"{DateTime.UtcNow:HH:mm:ss.fff} {line}");
            while (_lines.Count > _capacity) _lines.Dequeue();
        }
    }
}
