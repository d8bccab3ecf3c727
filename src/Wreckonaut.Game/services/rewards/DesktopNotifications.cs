using Wreckonaut.Engine;

namespace Script.Services;

/// <summary>
/// Notifications on the desktop: each is logged when scheduled and, if the game is still running
/// when it falls due, logged again and handed to the desktop's notify command. One waits at a time.
/// </summary>
public sealed class DesktopNotifications : ILocalNotifications
{
    private static readonly ClassSlot<DesktopNotifications> _shared = new();

    private readonly Action<string, string> _show;
    private Timer? _pending;

    public DesktopNotifications(Action<string, string>? show = null) => _show = show ?? NotifyCommand.Show;

    /// <summary>The game's one notifier, so a later schedule replaces the one before.</summary>
    public static DesktopNotifications Shared => _shared.Value ??= new DesktopNotifications();

    public void CancelAll()
    {
        lock (this)
        {
            _pending?.Dispose();
            _pending = null;
        }
    }

    public void Schedule(string title, string text, TimeSpan delay)
    {
        Log.Info("Notification scheduled in " + delay.TotalSeconds + " s: " + title + ": " + text);
        lock (this)
        {
            _pending?.Dispose();
            _pending = new Timer(_ => Fire(title, text), null, delay, Timeout.InfiniteTimeSpan);
        }
    }

    private void Fire(string title, string text)
    {
        lock (this) _pending = null;
        Log.Info("Notification: " + title + ": " + text);
        _show(title, text);
    }
}
