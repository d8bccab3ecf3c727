namespace Wreckonaut.Engine;

/// <summary>The platform's analytics service: events with at most one key/value parameter.</summary>
public interface IAnalyticsService
{
    void Send(string eventName);
    void Send(string eventName, string key, string value);
}

/// <summary>Analytics that only write to the log (the default until a real service is plugged in).</summary>
public sealed class LogAnalyticsService : IAnalyticsService
{
    public void Send(string eventName) => Log.Info($"Analytics event: {eventName}");
    public void Send(string eventName, string key, string value) => Log.Info($"Analytics event: {eventName} {key}={value}");
}

/// <summary>The platform services the game talks to; the program plugs in the desktop versions.</summary>
public static class PlatformServices
{
    public static IAnalyticsService Analytics { get; set; } = new LogAnalyticsService();
}
