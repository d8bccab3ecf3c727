/*
 * Checks which events the analytics handler passes on to the platform service. The constructor
 * puts a Recorder in the static PlatformServices.Analytics slot before a test calls Boot, and the
 * tests then call the handler and compare the recorder's lines in order. Dispose puts a
 * LogAnalyticsService back, because the static slot would otherwise carry this recorder into later
 * tests.
 */
using Script.Services;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Services;

public class AnalyticsTests : GameTest
{
    private sealed class Recorder : IAnalyticsService
    {
        public readonly List<string> Sent = new();
        public void Send(string eventName) => Sent.Add(eventName);
        public void Send(string eventName, string key, string value) => Sent.Add($"{eventName} {key}={value}");
    }

    private readonly Recorder _sent = new();

    public AnalyticsTests() => PlatformServices.Analytics = _sent;

    public override void Dispose()
    {
        PlatformServices.Analytics = new LogAnalyticsService();
        base.Dispose();
    }

    [Fact]
    public void First_time_steps_are_sent_once_per_device_and_again_after_a_reinstall()
    {
        Boot();
        var analytics = AnalyticsHandler.Instance!;
        analytics.LogFTUE("ftue_init", 1);
        analytics.LogFTUE("ftue_init", 1);
        Assert.Equal(new[] { "ftue_init" }, _sent.Sent);
        Assert.Equal(1, Prefs.GetInt("ftue_1"));

        // The mark that a step was sent lives in the settings store (ftue_1 is 1 above), so an
        // empty store acts as a reinstall and the same step goes out again.
        Prefs.Store = new MemorySettingsStore();
        analytics.LogFTUE("ftue_init", 1);
        Assert.Equal(2, _sent.Sent.Count);
    }

    [Fact]
    public void Events_are_logged_and_sent_with_at_most_one_parameter()
    {
        Boot();
        AnalyticsHandler.Instance!.Log("coins5000");
        AnalyticsHandler.Instance.Log("LevelStarted", "LevelNumber", "4");
        Assert.Equal(new[] { "coins5000", "LevelStarted LevelNumber=4" }, _sent.Sent);
        Assert.Contains("AnalyticsHandler::Log - LevelStarted", LogLines.Messages);
    }
}
