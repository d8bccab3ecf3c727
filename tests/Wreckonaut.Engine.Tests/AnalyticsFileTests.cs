/*
 * Checks the analytics service by what it leaves on disk: tests send events through a real service
 * writing to a throwaway folder, close it, then parse the lines back as JSON. The clock is pinned
 * before each test, so the time written can be compared as an exact string.
 */
using System.Globalization;
using System.Text.Json;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests;

public class AnalyticsFileTests : EngineTest
{
    private readonly string _dir = Directory.CreateTempSubdirectory("wreckonaut-analytics-").FullName;
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public AnalyticsFileTests() => Clock.Current = new ManualClock(new DateTime(2026, 12, 22, 10, 0, 0, DateTimeKind.Utc));

    public override void Dispose()
    {
        // The clock is static and the culture belongs to the running thread, so a value left
        // behind could reach the next test.
        CultureInfo.CurrentCulture = _culture;
        Clock.Current = new SystemClock();
        Directory.Delete(_dir, recursive: true);
        base.Dispose();
    }

    private JsonElement[] SendAndRead(Action<JsonLinesAnalyticsService> send)
    {
        var path = Path.Combine(_dir, "analytics.jsonl");
        // The service must be disposed before the file is read, since events are only expected
        // there once it closes. Parsing then throws on a malformed line.
        using (var service = new JsonLinesAnalyticsService(path)) send(service);
        return File.ReadAllLines(path).Select(l => JsonDocument.Parse(l).RootElement).ToArray();
    }

    [Fact]
    public void Each_event_becomes_one_readable_json_line_once_the_service_closes()
    {
        var lines = SendAndRead(service =>
        {
            service.Send("GarageUnlocked");
            service.Send("LevelComplete", "LevelNumber", "3");
        });
        Assert.Equal(2, lines.Length);
        Assert.Equal("2026-12-22T10:00:00.000Z", lines[0].GetProperty("time").GetString());
        Assert.Equal("GarageUnlocked", lines[0].GetProperty("name").GetString());
        // An event sent without a parameter leaves the property out instead of writing it empty.
        Assert.False(lines[0].TryGetProperty("key", out _));
        Assert.Equal("3", lines[1].GetProperty("value").GetString());
    }

    /// <summary>
    /// These cultures default to non-Gregorian calendars: under the Thai one, culture-sensitive
    /// formatting would turn 2026 into 2569.
    /// </summary>
    [Theory]
    [InlineData("th-TH")]
    [InlineData("fa-IR")]
    public void The_time_is_written_the_same_way_whatever_the_players_culture(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var lines = SendAndRead(service => service.Send("GarageUnlocked"));
        Assert.Equal("2026-12-22T10:00:00.000Z", lines[0].GetProperty("time").GetString());
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_reported_and_events_still_reach_the_log()
    {
        using var log = Log.Capture();
        using (var service = new JsonLinesAnalyticsService(_dir)) // a folder, not a file
        {
            service.Send("GarageUnlocked");
            service.Send("CreditsViewed");
        }
        Assert.Contains(log.Lines, line => line.Level == LogLevel.Error && line.Message.StartsWith("Analytics file could not be written"));
        Assert.Contains(log.Messages, message => message.Contains("CreditsViewed"));
    }
}
