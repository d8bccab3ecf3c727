using Wreckonaut.Engine;

namespace Script.Services;

/// <summary>
/// The one front for usage analytics: every part reports an event name and at most one
/// parameter here, and it forwards them to the platform's analytics service. First-time-user
/// steps are reported once per device, remembered under "ftue_" + step.
/// </summary>
public sealed class AnalyticsHandler : Component
{
    private static readonly ClassSlot<AnalyticsHandler> _instance = new();

    public static AnalyticsHandler? Instance { get => _instance.Value; private set => _instance.Value = value; }

    protected override void Awake() => Instance ??= this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Log(string eventType)
    {
        Wreckonaut.Engine.Log.Info("AnalyticsHandler::Log - " + eventType);
        PlatformServices.Analytics.Send(eventType);
    }

    public void Log(string eventType, string paramKey, string paramValue)
    {
        Wreckonaut.Engine.Log.Info("AnalyticsHandler::Log - " + eventType);
        PlatformServices.Analytics.Send(eventType, paramKey, paramValue);
    }

    /// <summary>Reports a first-time-user step unless this device has reported it before.</summary>
    public void LogFTUE(string eventType, int step)
    {
        var key = "ftue_" + step;
        if (Prefs.GetInt(key, 0) != 0) return;
        Prefs.SetInt(key, 1);
        Log(eventType);
    }

    /// <summary>Called at the start of a run; nothing is reported for it.</summary>
    public void LogLevelStart(int level) { }

    /// <summary>Called at the end of a run; nothing is reported for it.</summary>
    public void LogLevelEnd(int level) { }
}
